namespace Services.Localisation;

/// <summary>The lookup for styled (rich) labels; our one text component renders both, so it behaves the same.</summary>
public sealed class VLL10NStyledTextLookup : VLL10NTextLookup
{
}
