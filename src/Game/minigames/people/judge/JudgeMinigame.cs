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
    };
}
