using Shell.Minigame;

namespace Minigames.Desk.Shredder;

/// <summary>How the shell, the App and the checks know this minigame.</summary>
public static class ShredderMinigame
{
    public static readonly MinigameDescriptor Descriptor = new()
    {
        Stage = "shredder",
        Scene = () => new ShredderScene(),
        DisplayName = "Shredder",
        DisplayKey = "Minigame.Shredder",
        Picture = TaskPicture.Bin,
    };
}
