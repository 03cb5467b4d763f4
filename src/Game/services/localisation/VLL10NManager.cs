using Services.Sdk;

namespace Services.Localisation;

/// <summary>Texts from the publisher SDK's table; a key the table lacks gives the caller's fallback.</summary>
public sealed class VLL10NManager : BaseL10NManager
{
    public const string KeyNotFoundValue = "-KEY NOT FOUND-";

    public override string Locallise(string key, string defVal)
    {
        // Asked every time, so a language change in the SDK shows at the next lookup.
        var text = Umbrella.Localisation.GetLocalisedString(key);
        return string.Equals(text, KeyNotFoundValue, System.StringComparison.Ordinal) ? defVal : text;
    }
}
