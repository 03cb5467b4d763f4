using Shell.Minigame;

namespace Leave2;

/// <summary>How the shell, the App and the checks know this minigame.</summary>
public static class AskForLeaveMinigame
{
    public static readonly MinigameDescriptor Descriptor = new()
    {
        Stage = "askForLeave",
        Scene = () => new AskForLeaveScene(),
        DisplayName = "Ask for leave",
        DisplayKey = "Minigame.AskForLeave",
        Picture = TaskPicture.Calendar,
        SmokeRuns = new[] { new SmokeRun("AskForLeaveCalendar", 240, PaintTaps()) },
    };

    /// <summary>
    /// The first press, then one tap on every cell of the grid in a 540x960 window: the tutorial leaves only the
    /// guided days open, so these taps paint exactly them.
    /// </summary>
    private static SmokeTap[] PaintTaps()
    {
        var taps = new System.Collections.Generic.List<SmokeTap> { new(270, 300, 10) };
        int frame = 125;
        for (int row = 0; row < 5; row++)
            for (int column = 0; column < 7; column++, frame += 3)
                taps.Add(new SmokeTap(109 + column * 107 / 2, 583 + row * 173 / 4, frame));
        return taps.ToArray();
    }
}
