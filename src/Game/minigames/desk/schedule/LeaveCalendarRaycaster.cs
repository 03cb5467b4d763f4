namespace Minigames.Desk.Schedule;

/// <summary>Marks the schedule calendar's cells under the held pointer.</summary>
public sealed class LeaveCalendarRaycaster : CalendarCellRaycaster<LeaveCalendarCell>
{
    protected override void InvokeSelect(LeaveCalendarCell cell) => cell.InvokeSelect();
}
