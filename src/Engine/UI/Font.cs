namespace Engine.UI;

/// <summary>A typeface: a name and its regular and bold files under the assets folder.</summary>
public sealed class Font
{
    /// <summary>The face the game ships with; texts without a font of their own use it.</summary>
    public static readonly Font Default = new("Comfortaa", "fonts/Comfortaa-Regular.ttf", "fonts/Comfortaa-Bold.ttf");

    public Font(string name, string regularFile, string boldFile)
    {
        Name = name ?? throw new ArgumentNullException(nameof(name));
        RegularFile = regularFile ?? throw new ArgumentNullException(nameof(regularFile));
        BoldFile = boldFile ?? regularFile;
    }

    public string Name { get; }
    public string RegularFile { get; }
    public string BoldFile { get; }

    public override string ToString() => $"Font({Name})";
}
