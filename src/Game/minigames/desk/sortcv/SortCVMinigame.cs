using Shell.Minigame;

namespace SortCV;

/// <summary>How the shell, the App and the checks know this minigame.</summary>
public static class SortCVMinigame
{
    public static readonly MinigameDescriptor Descriptor = new()
    {
        Stage = "sort",
        Scene = () => new SortCVScene(),
        DisplayName = "Sort CVs",
        DisplayKey = "Minigame.Sort",
        Picture = TaskPicture.Papers,
    };
}
