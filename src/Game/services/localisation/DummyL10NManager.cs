namespace Services.Localisation;

/// <summary>The stand-alone lookup: every text is the caller's fallback.</summary>
public sealed class DummyL10NManager : BaseL10NManager
{
    public override string Locallise(string key, string defVal) => defVal;
}
