namespace Services.Localisation;

/// <summary>
/// Keys of the text table, grouped by screen and minigame; each constant is its key with "." written as "_".
/// The code passes keys as literal texts at its call sites (always with an English fallback), so these constants
/// are a catalogue for translators and tools rather than something the game reads at run time.
/// </summary>
public static partial class LocalisationKeys
{
}
