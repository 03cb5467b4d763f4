using System;
using Engine;

namespace Services.Sdk;

/// <summary>The SDK's information pop-up: a modal text with a close button; the close action runs once.</summary>
public sealed partial class InfoPopUp : Behaviour
{
    private Action _closed;
    private Action<InfoPopUp> _forget;

    public string BodyText { get; private set; }
    public bool IsClosed { get; private set; }

    internal static InfoPopUp Create(string body, Action closed, Action<InfoPopUp> forget)
    {
        InfoPopUp popUp = null;
        Runtime.Current.Build(() =>
        {
            var go = CreateRoot("[SDK] Info pop-up");
            popUp = go.AddComponent<InfoPopUp>();
            popUp.BodyText = body;
            popUp._closed = closed;
            popUp._forget = forget;
            popUp.BuildView();
        });
        return popUp;
    }

    /// <summary>What the close button does.</summary>
    public void Close()
    {
        if (IsClosed) return;
        IsClosed = true;
        _forget?.Invoke(this);
        Destroy(GameObject);
        var closed = _closed;
        _closed = null;
        if (closed == null) return;
        try { closed(); }
        catch (Exception e) { Log.Error($"Info pop-up close action failed: {e}"); }
    }

    protected override void OnDestroy()
    {
        // Gone without the player closing it (the runtime ended): nothing was closed, so nothing runs.
        if (!IsClosed) _forget?.Invoke(this);
    }
}
