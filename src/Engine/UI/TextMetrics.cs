namespace Engine.UI;

/// <summary>The font measurements text layout uses; the window host installs the real font's.</summary>
public static class TextMetrics
{
    private static IFontMetrics _provider = DefaultFontMetrics.Instance;

    /// <summary>Null puts the built-in estimates back.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public static IFontMetrics Provider
    {
        get => _provider;
        set { _provider = value ?? DefaultFontMetrics.Instance; Version++; }
    }

    /// <summary>Bumped when the provider changes, so cached layouts are redone.</summary>
    public static int Version { get; private set; }
}
