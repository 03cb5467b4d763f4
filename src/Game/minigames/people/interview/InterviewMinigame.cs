using Shell.Minigame;
using Shell.Popups;

namespace Minigames.People.Interview;

/// <summary>How the shell, the App and the checks know this minigame.</summary>
public static class InterviewMinigame
{
    public static readonly MinigameDescriptor Descriptor = new()
    {
        Stage = "interview",
        Scene = () => new InterviewScene(),
        DisplayName = "Interview",
        DisplayKey = "Minigame.Interview",
        Picture = TaskPicture.Chair,
        // The monitor with both balloons up: the first tap opens it, the second asks the first question.
        SmokeRuns = new[] { new SmokeRun("InterviewAsk", 330, new[] { new SmokeTap(60, 420, 150), new SmokeTap(420, 660, 200) }) },
    };
}
