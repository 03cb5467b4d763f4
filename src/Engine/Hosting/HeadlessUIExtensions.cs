using System.Numerics;
using Engine.UI;

namespace Engine.Hosting;

/// <summary>Scripted pointer input aimed at UI elements, for tests and scripted play.</summary>
public static class HeadlessUIExtensions
{
    /// <summary>The element's bounding box on screen in pixels (top-left origin, y down).</summary>
    public static Rect ScreenRectOf(this HeadlessHost host, RectTransform element)
    {
        Prepared(element);
        return element.GetScreenRect();
    }

    /// <summary>The element's centre on screen; world-space canvases are projected through their event camera.</summary>
    public static Vector2 ScreenCenterOf(this HeadlessHost host, RectTransform element)
    {
        Prepared(element);
        return element.GetScreenCenter();
    }

    /// <summary>Press at the element's centre, one frame, release, one frame.</summary>
    public static void TapUI(this HeadlessHost host, RectTransform element) => host.Tap(host.ScreenCenterOf(element));

    /// <summary>Press at the element's centre and run one frame (release with <see cref="HeadlessHost.Release()"/>).</summary>
    public static void PressUI(this HeadlessHost host, RectTransform element)
    {
        host.Press(host.ScreenCenterOf(element));
        host.Step();
    }

    /// <summary>Press at the element's centre, move by <paramref name="screenDelta"/> pixels over <paramref name="steps"/> frames, release.</summary>
    public static void DragUI(this HeadlessHost host, RectTransform element, Vector2 screenDelta, int steps = 10)
    {
        var from = host.ScreenCenterOf(element);
        host.Drag(from, from + screenDelta, steps);
    }

    private static void Prepared(RectTransform element)
    {
        ArgumentNullException.ThrowIfNull(element);
        var canvas = element.Canvas ?? throw new InvalidOperationException($"{element.GameObject.Name} is not on a canvas.");
        canvas.Prepare();
    }
}
