using System;
using Engine;
using Engine.UI;
using Services.Localisation;
using Shell.People;

namespace Detective;

/// <summary>One page of the tablet, of one kind; the kinds fill themselves from the candidate and the page's text.</summary>
public abstract class DetectivePageBaseContent : Behaviour
{
    /// <summary>A fixed caption of the page and the key of its text.</summary>
    public sealed class L10NPair
    {
        internal Text _text;
        internal string _l10nKey = "";

        public L10NPair() { }

        public L10NPair(Text text, string l10nKey)
        {
            _text = text;
            _l10nKey = l10nKey ?? "";
        }

        public Text Text => _text;
        public string L10NKey => _l10nKey;
    }

    // Set in the scene.
    internal string _pageName = "";
    internal L10NPair[] _l10nPairs = Array.Empty<L10NPair>();
    private bool? _isActive;

    public string PageName => _pageName;
    /// <summary>False until the tablet first shows a candidate.</summary>
    public bool IsActive => _isActive ?? false;

    public void Localise(BaseL10NManager l10nManager)
    {
        if (l10nManager == null) return;
        foreach (var pair in _l10nPairs)
        {
            if (pair?._text == null || string.IsNullOrEmpty(pair._l10nKey)) continue;
            pair._text.Value = l10nManager.Locallise(pair._l10nKey, pair._text.Value);
        }
    }

    public void SetContentActive(bool value)
    {
        _isActive = value;
        GameObject.SetActive(value);
    }

    public abstract void UpdateContent(Person person, string content);
}
