/*
 * Connects the close button and each game button on Awake, so the button fields must be filled
 * before then.
 */
using Engine;
using Engine.UI;

namespace Shell.DevMenu;

/// <summary>A plain minigame chooser: each button raises its own label.</summary>
public sealed class ChangeGamePopup : Behaviour
{
    internal Button _closeButton;
    internal Button[] _gameButtons = Array.Empty<Button>();

    public Action<string> GameCallback;

    protected override void Awake()
    {
        _closeButton?.OnClick.AddListener(() => GameObject.SetActive(false));
        foreach (var button in _gameButtons)
        {
            var label = button.GameObject.GetComponentInChildren<Text>();
            button.OnClick.AddListener(() =>
            {
                // The label is read at click time, so a text changed later is the one raised.
                if (label != null) GameCallback?.Invoke(label.Value);
            });
        }
    }
}
