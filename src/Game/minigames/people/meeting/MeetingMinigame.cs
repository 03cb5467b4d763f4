using Shell.Minigame;

namespace Meeting;

/// <summary>How the shell, the App and the checks know this minigame.</summary>
public static class MeetingMinigame
{
    public static readonly MinigameDescriptor Descriptor = new()
    {
        Stage = "meeting",
        Scene = () => new MeetingScene(),
        DisplayName = "Meeting",
        DisplayKey = "Minigame.Meeting",
        Picture = TaskPicture.Chart,
        // The first press starts the intro; the first question's hands are up and tagged by frame 330.
        SmokeRuns = new[] { new SmokeRun("MeetingHands", 340, new[] { new SmokeTap(270, 60, 30) }) },
    };
}
