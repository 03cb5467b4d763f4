using Shell.Minigame;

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
        // The first tap on the floor starts the game; then the finger holds the middle paper: the aim dots show.
        SmokeRuns = new[] { new SmokeRun("TossMidAim", 100, new[] { new SmokeTap(270, 900, 20), new SmokeTap(270, 672, 40, Held: true) }) },
    };
}
