using Shell.Minigame;
using Shell.Popups;

namespace Minigames.Desk.BonusPayment;

/// <summary>How the shell, the App and the checks know this minigame.</summary>
public static class BonusPaymentMinigame
{
    public static readonly MinigameDescriptor Descriptor = new()
    {
        Stage = "bonusPayment",
        Scene = () => new BonusPaymentScene(),
        DisplayName = "Bonus payment",
        DisplayKey = "Minigame.BonusPayment",
        Picture = TaskPicture.Money,
        ReportsProgress = false,
        // A hold on the guided employee: notes fly from the stack.
        SmokeRuns = new[]
        {
            new SmokeRun("BonusPaymentNotes", 90, new[] { new SmokeTap(270, 300, 40), new SmokeTap(270, 300, 60, Held: true) }),
        },
    };
}
