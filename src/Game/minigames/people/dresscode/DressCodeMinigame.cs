using Shell.Minigame;

/// <summary>How the shell, the App and the checks know this minigame.</summary>
public static class DressCodeMinigame
{
    public static readonly MinigameDescriptor Descriptor = new()
    {
        Stage = "dressCode",
        Scene = () => new DressCodeScene(),
        DisplayName = "Dress code",
        DisplayKey = "Minigame.DressCode",
        Picture = TaskPicture.Shirt,
        // An employee called forward: the first press forms the line, the second taps the middle of the screen.
        SmokeRuns = new[] { new SmokeRun("DressCodeForward", 330, new[] { new SmokeTap(270, 200, 40), new SmokeTap(270, 560, 260) }) },
    };
}
