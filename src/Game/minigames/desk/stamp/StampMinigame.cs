using Shell.Minigame;

namespace Minigames.Desk.Stamp;

/// <summary>How the shell, the App and the checks know this minigame.</summary>
public static class StampMinigame
{
    public static readonly MinigameDescriptor Descriptor = new()
    {
        Stage = "stamp",
        Scene = () => new StampScene(),
        DisplayName = "Stamp",
        DisplayKey = "Minigame.Stamp",
        Picture = TaskPicture.Stamp,
    };
}
