using Shell.Minigame;
using Shell.Popups;

namespace Minigames.Desk.PourCoffee;

/// <summary>How the shell, the App and the checks know this minigame.</summary>
public static class PourCoffeeMinigame
{
    public static readonly MinigameDescriptor Descriptor = new()
    {
        Stage = "pourCoffee",
        Scene = () => new PourCoffeeScene(),
        DisplayName = "Pour coffee",
        DisplayKey = "Minigame.PourCoffee",
        Picture = TaskPicture.Mug,
        // Coffee pouring: the first tap brings the camera in and lifts the dripper; a press held from then on tilts
        // the dripper, runs the charge and pours.
        SmokeRuns = new[] { new SmokeRun("PourCoffeePour", 300, new[] { new SmokeTap(270, 600, 10), new SmokeTap(270, 600, 180, Held: true) }) },
    };
}
