using Shell.Minigame;

namespace Minigames.Desk.Email;

/// <summary>How the shell, the App and the checks know this minigame.</summary>
public static class EmailMinigame
{
    public static readonly MinigameDescriptor Descriptor = new()
    {
        Stage = "email",
        Scene = () => new EmailScene(),
        DisplayName = "Email",
        DisplayKey = "Minigame.Email",
        Picture = TaskPicture.Envelope,
        // The inbox opens behind the first tap on the start screen.
        SmokeRuns = new[] { new SmokeRun("EmailInbox", 390, new[] { new SmokeTap(270, 560, 330) }) },
    };
}
