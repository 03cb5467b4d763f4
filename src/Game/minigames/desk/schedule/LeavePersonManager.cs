namespace Minigames.Desk.Schedule;

/// <summary>The employees of the schedule desk.</summary>
public class LeavePersonManager : LeaveDeskPersonManager<LeavePerson>
{
}
