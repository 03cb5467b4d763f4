using Shell.Minigame;

namespace Minigames.Desk.Backup;

/// <summary>How the shell, the App and the checks know this minigame.</summary>
public static class BackupMinigame
{
    public static readonly MinigameDescriptor Descriptor = new()
    {
        Stage = "backup",
        Scene = () => new BackupScene(),
        DisplayName = "Backup",
        DisplayKey = "Minigame.Backup",
        Picture = TaskPicture.Drive,
        // The drive goes into its port behind the first tap.
        SmokeRuns = new[] { new SmokeRun("BackupPort", 130, new[] { new SmokeTap(270, 900, 30) }) },
    };
}
