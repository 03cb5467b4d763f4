using Shell.Minigame;
using Shell.Popups;

namespace Minigames.Desk.FindObject;

/// <summary>How the shell, the App and the checks know this minigame.</summary>
public static class FindObjectMinigame
{
    public static readonly MinigameDescriptor Descriptor = new()
    {
        Stage = "findObject",
        Scene = () => new FindObjectScene(),
        DisplayName = "Find the object",
        DisplayKey = "Minigame.FindObject",
        Picture = TaskPicture.Magnifier,
        // The first visitor's request, then the open rack.
        SmokeRuns = new[] { new SmokeRun("FindObjectRack", 330, new[] { new SmokeTap(270, 600, 30) }) },
    };
}
