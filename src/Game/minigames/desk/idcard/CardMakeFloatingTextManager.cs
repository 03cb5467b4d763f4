/*
 * Picks a random line from one of three lists, localises it and floats it from a fixed origin to a
 * fixed target through the base class. The three parameterless Show methods pair a list with a
 * colour and share ShowFloatingText. Initialize supplies the localisation manager and should run
 * before the first text is shown, or the untranslated value appears.
 */
using System.Numerics;
using Engine;
using Services.Localisation;
using Shell.FloatingText;
using Random = Engine.Random;

namespace CardMake;

/// <summary>The words that rise over the desk: praise for a right name or photo, a groan for a wrong one.</summary>
public sealed class CardMakeFloatingTextManager : UIFloatingTextManager
{
    // Set in the scene.
    internal L10NString[] _correctL10Ns = System.Array.Empty<L10NString>();
    internal L10NString[] _failL10Ns = System.Array.Empty<L10NString>();
    internal L10NString[] _failShotL10Ns = System.Array.Empty<L10NString>();
    internal Color _correctColor = Feedback.Right;
    internal Color _failColor = Feedback.Wrong;
    internal Vector2 _floatOriginPos;
    internal Vector2 _floatTargetPos;
    internal float _floatDuration = 1.66f;
    internal float _floatFadeDelay = 1f;

    private BaseL10NManager _l10nManager;

    public L10NString[] CorrectL10Ns => _correctL10Ns;
    public L10NString[] FailL10Ns => _failL10Ns;
    public L10NString[] FailShotL10Ns => _failShotL10Ns;

    public void Initialize(BaseL10NManager l10nManager) => _l10nManager = l10nManager;

    public void ShowFloatingText(L10NString[] l10ns, Color color)
    {
        // An empty list shows nothing; without this return the index below would be read from an
        // array with no entries.
        if (l10ns.Length == 0) return;
        var entry = l10ns[Random.Range(0, l10ns.Length)];
        var text = _l10nManager != null ? _l10nManager.Localise(entry) : entry.Value;
        FloatByTarget(text, color, _floatOriginPos, _floatTargetPos, _floatDuration, _floatFadeDelay);
    }

    public void ShowCorrectFloatingText() => ShowFloatingText(_correctL10Ns, _correctColor);

    public void ShowFailFloatingText() => ShowFloatingText(_failL10Ns, _failColor);

    /// <summary>
    /// A bad photo has its own words but shares the colour of a wrong name.
    /// </summary>
    public void ShowFailShotFloatingText() => ShowFloatingText(_failShotL10Ns, _failColor);
}
