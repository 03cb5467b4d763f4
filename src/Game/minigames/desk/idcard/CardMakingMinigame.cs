using Shell.Minigame;

namespace CardMake;

/// <summary>How the shell, the App and the checks know this minigame.</summary>
public static class CardMakingMinigame
{
    public static readonly MinigameDescriptor Descriptor = new()
    {
        Stage = "cardMaking",
        Scene = () => new CardMakingScene(),
        DisplayName = "ID card",
        DisplayKey = "Minigame.CardMaking",
        Picture = TaskPicture.IdCard,
        // The first tap brings the employee in and the camera down to the keyboard and the name fields.
        SmokeRuns = new[] { new SmokeRun("CardMakingKeys", 250, new[] { new SmokeTap(270, 120, 30) }) },
    };
}
