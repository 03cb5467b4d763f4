using Shell.Minigame;
using Shell.Popups;

namespace Minigames.Desk.Toss;

/// <summary>How the shell, the App and the checks know this minigame.</summary>
public static class TossMinigame
{
    public static readonly MinigameDescriptor Descriptor = new()
    {
        Stage = "toss",
        Scene = () => new TossTrashScene(),
        DisplayName = "Toss the trash",
        DisplayKey = "Minigame.Toss",
        Picture = TaskPicture.Bin,
    };
}
