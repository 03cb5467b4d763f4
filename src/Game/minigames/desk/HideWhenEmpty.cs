using Engine;
using Engine.UI;

namespace Minigames.Desk;

/// <summary>Shows a text's backing plate only while the text is shown and has words.</summary>
public sealed class HideWhenEmpty : Behaviour
{
    public RectTransform plate;
    private Text _text;
    private Image _plateImage;

    protected override void Awake() => _text = GetComponent<Text>();

    protected override void LateUpdate()
    {
        _plateImage ??= plate?.GameObject.GetComponent<Image>();
        if (_plateImage == null || _text == null) return;
        bool show = _text.Enabled && !string.IsNullOrEmpty(_text.Value);
        if (_plateImage.Enabled != show) _plateImage.Enabled = show;
    }
}
