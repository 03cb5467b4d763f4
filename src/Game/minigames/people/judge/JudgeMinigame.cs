using Shell.Minigame;

namespace Judge;

/// <summary>How the shell, the App and the checks know this minigame.</summary>
public static class JudgeMinigame
{
    public static readonly MinigameDescriptor Descriptor = new()
    {
        Stage = "judging",
        Scene = () => new JudgeScene(),
        DisplayName = "Judge",
        DisplayKey = "Minigame.Judge",
        Picture = TaskPicture.Gavel,
        // The argument with both colleagues seated, a balloon up and the director's two answers: the first tap
        // starts the chat, the second picks its first answer, which leads on to the office.
        SmokeRuns = new[] { new SmokeRun("JudgeDialog", 1800, new[] { new SmokeTap(270, 900, 40), new SmokeTap(270, 728, 400) }) },
    };
}
