using Engine;
using Engine.UI;

namespace Services.Localisation;

/// <summary>
/// Localises a label laid out in a scene each time it is enabled; the text typed into the label is the fallback,
/// so a key the table lacks leaves the label as it was.
/// </summary>
public class VLL10NTextLookup : Behaviour
{
    private Text _text;
    private string _localeKey;
    private VLL10NManager _l10nManager;

    /// <summary>The label; its own object's text when none is set.</summary>
    public Text Label { get => _text ??= GetComponent<Text>(); set => _text = value; }

    public string LocaleKey { get => _localeKey; set => _localeKey = value; }

    public VLL10NManager GetL10NManager() => _l10nManager ??= new VLL10NManager();

    protected override void OnEnable()
    {
        var label = Label;
        if (label == null || string.IsNullOrEmpty(_localeKey)) return;
        label.Value = GetL10NManager().Locallise(_localeKey, label.Value);
    }
}
