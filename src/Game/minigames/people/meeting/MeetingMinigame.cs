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
        Picture = TaskPicture.Papers,
    };
}
