using Shell.Minigame;

namespace Minigames.Desk.Stapler;

/// <summary>How the shell, the App and the checks know this minigame.</summary>
public static class StaplerMinigame
{
    public static readonly MinigameDescriptor Descriptor = new()
    {
        Stage = "stapler",
        Scene = () => new StaplerScene(),
        DisplayName = "Stapler",
        DisplayKey = "Minigame.Stapler",
        Picture = TaskPicture.Stapler,
        // The first paper under the stapler's aim, the tutorial hand showing the slide.
        SmokeRuns = new[] { new SmokeRun("StaplerAim", 120, new[] { new SmokeTap(270, 700, 10) }) },
    };
}
