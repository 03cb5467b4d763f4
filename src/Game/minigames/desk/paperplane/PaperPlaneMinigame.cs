using Shell.Minigame;
using Shell.Popups;

namespace Minigames.Desk.PaperPlane;

/// <summary>How the shell, the App and the checks know this minigame.</summary>
public static class PaperPlaneMinigame
{
    public static readonly MinigameDescriptor Descriptor = new()
    {
        Stage = "paperPlane",
        Scene = () => new PaperPlaneScene(),
        DisplayName = "Paper plane",
        DisplayKey = "Minigame.PaperPlane",
        Picture = TaskPicture.Plane,
        // The throw after the intro, and the plane in flight.
        SmokeRuns = new[] { new SmokeRun("PaperPlaneFlight", 300, new[] { new SmokeTap(270, 700, 200) }) },
    };
}
