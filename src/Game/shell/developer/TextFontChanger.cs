using Engine;
using Engine.UI;

namespace Shell.Developer;

/// <summary>
/// Swaps the face (and look) of every text the game holds, shown or hidden, by a list of rules: for recording
/// the game in another style without touching the scenes. Only the developer aids carry it.
/// </summary>
public sealed class TextFontChanger : Behaviour
{
    /// <summary>The key that runs the swap in a developer build.</summary>
    public const Key ChangeKey = Key.F8;

    /// <summary>One rule: texts in a font (and, when given, a look) are moved to another font and look.</summary>
    public sealed class Config
    {
        internal string _configName = "";
        internal Font _sourceFont = Font.Default;
        internal FontMaterial _sourceMat;
        internal Font _targetFont = Font.Default;
        internal FontMaterial _targetMat;

        public string ConfigName => _configName;

        /// <summary>Applies the rule to <paramref name="text"/> when it matches; false leaves the text untouched.</summary>
        public bool CheckApplyConfig(Text text)
        {
            if (text == null || text.Font != _sourceFont) return false;
            if (_sourceMat != null && text.FontMaterial != _sourceMat) return false;
            text.Font = _targetFont ?? Font.Default;
            // The look goes on the text it matched, not on the font every other text shares.
            if (_targetMat != null) text.FontMaterial = _targetMat;
            text.SetAllDirty();
            return true;
        }
    }

    // Set in the scene.
    internal Config[] _configs = System.Array.Empty<Config>();

    protected override void Update()
    {
        if (Input.GetKeyDown(ChangeKey)) ChangeFont();
    }

    /// <summary>Runs the rules over every text in the runtime, inactive ones and those kept across scenes too.</summary>
    public void ChangeFont()
    {
        var configs = _configs ?? System.Array.Empty<Config>();
        var objects = Runtime.Current.Objects;
        for (int o = 0; o < objects.Count; o++)
        {
            foreach (var text in objects[o].GetComponents<Text>())
            {
                foreach (var config in configs)
                {
                    if (config == null || !config.CheckApplyConfig(text)) continue;
                    Log.Info($"Config {config.ConfigName} applied to {text.GameObject.Name}");
                    break;
                }
            }
        }
    }

    /// <summary>The developer build's rule: plain default texts take a dark rim.</summary>
    public static Config PlainToOutlined() => new()
    {
        _configName = "Plain to outlined",
        _sourceFont = Font.Default,
        _targetFont = Font.Default,
        _targetMat = new FontMaterial("Outlined") { OutlineWidth = 2f, OutlineColor = new Color(0.1f, 0.1f, 0.15f, 1f) },
    };
}
