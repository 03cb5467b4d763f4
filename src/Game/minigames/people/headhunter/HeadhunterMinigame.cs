using Shell.Minigame;

/// <summary>How the shell, the App and the checks know this minigame.</summary>
public static class HeadhunterMinigame
{
    public static readonly MinigameDescriptor Descriptor = new()
    {
        Stage = "headhunter",
        Scene = () => new HeadhunterScene(),
        DisplayName = "Headhunter",
        DisplayKey = "Minigame.Headhunter",
        Picture = TaskPicture.Briefcase,
        // It counts nothing until the manager's verdict.
        ReportsProgress = false,
        // The first press lets the manager speak; the phone slides up 2 s later and shows its splash, then the cards.
        SmokeRuns = new[]
        {
            new SmokeRun("HeadhunterSplash", 225, new[] { new SmokeTap(270, 200, 30) }),
            new SmokeRun("HeadhunterCards", 380, new[] { new SmokeTap(270, 200, 30) }),
        },
    };
}
