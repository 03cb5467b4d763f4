namespace Minigames.Desk.Schedule;

/// <summary>One day of the leave calendar.</summary>
public sealed class LeaveCalendarCell : LeaveDeskCalendarCell<LeaveCalendarCell>
{
}
