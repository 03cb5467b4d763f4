using Shell.Minigame;

namespace SalaryNego;

/// <summary>How the shell, the App and the checks know this minigame.</summary>
public static class SalaryNegoMinigame
{
    public static readonly MinigameDescriptor Descriptor = new()
    {
        Stage = "salaryNegotiation",
        Scene = () => new SalaryNegoScene(),
        DisplayName = "Salary negotiation",
        DisplayKey = "Minigame.SalaryNegotiation",
        Picture = TaskPicture.Money,
        // The first tap starts the first ask; the budget and the three buttons are up a few seconds later.
        SmokeRuns = new[] { new SmokeRun("SalaryNegotiationOffer", 400, new[] { new SmokeTap(60, 420, 240) }) },
    };
}
