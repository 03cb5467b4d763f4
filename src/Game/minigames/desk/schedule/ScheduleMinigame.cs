using Shell.Minigame;

namespace Minigames.Desk.Schedule;

/// <summary>How the shell, the App and the checks know this minigame.</summary>
public static class ScheduleMinigame
{
    public static readonly MinigameDescriptor Descriptor = new()
    {
        Stage = "schedule",
        Scene = () => new ScheduleScene(),
        DisplayName = "Schedule",
        DisplayKey = "Minigame.Schedule",
        Picture = TaskPicture.Calendar,
        // The first employee's calendar, with the tutorial hand over the asked days.
        SmokeRuns = new[] { new SmokeRun("ScheduleCalendar", 150, new[] { new SmokeTap(270, 300, 10) }) },
    };
}
