using Shell.Minigame;

namespace Minigames.People.Payday;

/// <summary>How the shell, the App and the checks know this minigame.</summary>
public static class PayDayMinigame
{
    public static readonly MinigameDescriptor Descriptor = new()
    {
        Stage = "payday",
        Scene = () => new PayDayScene(),
        DisplayName = "Pay day",
        DisplayKey = "Minigame.Payday",
        Picture = TaskPicture.Envelope,
        // The first tap turns the camera and brings the three buttons up beside the note.
        SmokeRuns = new[] { new SmokeRun("PaydayNote", 150, new[] { new SmokeTap(270, 560, 60) }) },
    };
}
