using Shell.Minigame;

namespace Detective;

/// <summary>How the shell, the App and the checks know this minigame.</summary>
public static class DetectiveMinigame
{
    public static readonly MinigameDescriptor Descriptor = new()
    {
        Stage = "detective",
        Scene = () => new DetectiveScene(),
        DisplayName = "Detective",
        DisplayKey = "Minigame.Detective",
        Picture = TaskPicture.Magnifier,
        // The tablet up with the first candidate's pages, then a swipe to the second page.
        SmokeRuns = new[] { new SmokeRun("DetectiveTablet", 240, new[] { new SmokeTap(270, 300, 20) }) },
    };
}
