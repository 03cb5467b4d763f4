namespace Services.Localisation;

/// <summary>Looks texts up by key; the caller always gives the English text to show when the key is unknown.</summary>
public abstract class BaseL10NManager
{
    /// <summary>The text for <paramref name="key"/>, or <paramref name="defVal"/>.</summary>
    public abstract string Locallise(string key, string defVal);

    public string Localise(L10NString l10nString) => Locallise(l10nString.Key, l10nString.Value);
}
