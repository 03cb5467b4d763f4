/*
 * Turns an answer into a coloured button and reports its clicks with the view itself as argument,
 * so the listener can read CurrentData. Awake parses the colour strings once and subscribes to the
 * button; after that the owner calls SetData, then UpdateView, to put an answer on it. SetData
 * alone changes nothing on screen.
 */
using System;
using Engine;
using Engine.UI;

namespace Judge;

/// <summary>One coloured answer button of the chat; its colours follow the answer's scheme name.</summary>
public sealed class JudgeChatChoiceView : Behaviour
{
    public const string CorrectColorSchemeName = "correct";
    public const string WrongColorSchemeName = "wrong";
    public const string CorrectButtonColorHex = "#64C378";
    public const string CorrectShadowColorHex = "#2D8C41";
    public const string CorrectTextColorHex = "#FFFFFF";
    public const string WrongButtonColorHex = "#EE5858";
    public const string WrongShadowColorHex = "#B93535";
    public const string WrongTextColorHex = "#FFFFFF";
    public const string DefaultButtonColorHex = "#FFA317";
    public const string DefaultShadowColorHex = "#BC7723";
    public const string DefaultTextColorHex = "#FFFFFF";

    internal Button _button;
    internal Image _shadowImage;
    internal Text _text;

    private Color _correctButtonColor, _correctShadowColor, _correctTextColor;
    private Color _wrongButtonColor, _wrongShadowColor, _wrongTextColor;
    private Color _defaultButtonColor, _defaultShadowColor, _defaultTextColor;
    /// <summary>
    /// The button Awake subscribed to, kept apart from _button so that OnDestroy removes the
    /// listener from that same one even if _button has been reassigned. Null when no button was
    /// set.
    /// </summary>
    private Button _subscribed;

    public Action<JudgeChatChoiceView> ClickCallback;

    public Data CurrentData { get; private set; }
    public Button Button => _button;
    /// <summary>
    /// Looked up on the button's object at each read; that object needs an Image, as UpdateView
    /// sets its colour without a null check.
    /// </summary>
    public Image ButtonImage => _button.GameObject.GetComponent<Image>();
    public Image ShadowImage => _shadowImage;
    public Text Text => _text;

    protected override void Awake()
    {
        _correctButtonColor = Parse(CorrectButtonColorHex);
        _correctShadowColor = Parse(CorrectShadowColorHex);
        _correctTextColor = Parse(CorrectTextColorHex);
        _wrongButtonColor = Parse(WrongButtonColorHex);
        _wrongShadowColor = Parse(WrongShadowColorHex);
        _wrongTextColor = Parse(WrongTextColorHex);
        _defaultButtonColor = Parse(DefaultButtonColorHex);
        _defaultShadowColor = Parse(DefaultShadowColorHex);
        _defaultTextColor = Parse(DefaultTextColorHex);
        _subscribed = _button;
        _subscribed?.OnClick.AddListener(OnButtonClick);
    }

    protected override void OnDestroy() => _subscribed?.OnClick.RemoveListener(OnButtonClick);

    /// <summary>
    /// Text that isn't a valid colour gives white instead of an exception.
    /// </summary>
    private static Color Parse(string hex) => Color.TryParseHtml(hex, out var color) ? color : Color.White;

    private void OnButtonClick() => ClickCallback?.Invoke(this);

    public void SetData(Data data) => CurrentData = data;

    public void UpdateView()
    {
        if (CurrentData == null) return;
        _text.Value = CurrentData.Choice ?? "";
        // The match is exact and case-sensitive: "correct" gives the green set, while "Correct",
        // null or an unknown name falls to the default set. Awake must have filled these fields by
        // now.
        var (face, shadow, text) = CurrentData.ColorScheme switch
        {
            CorrectColorSchemeName => (_correctButtonColor, _correctShadowColor, _correctTextColor),
            WrongColorSchemeName => (_wrongButtonColor, _wrongShadowColor, _wrongTextColor),
            _ => (_defaultButtonColor, _defaultShadowColor, _defaultTextColor),
        };
        ButtonImage.Color = face;
        if (_shadowImage != null) _shadowImage.Color = shadow;
        _text.Color = text;
    }

    /// <summary>One answer as shown: its words, its colour scheme and the id it leads to.</summary>
    public sealed class Data
    {
        public Data(string choice, string colorScheme, string nextId)
        {
            Choice = choice;
            ColorScheme = colorScheme;
            NextId = nextId;
        }

        public string Choice { get; }
        public string ColorScheme { get; }
        public string NextId { get; }
    }
}
