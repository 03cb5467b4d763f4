using Shell.People;

namespace Minigames.Desk.Schedule;

/// <summary>An employee who asks for leave: the request and how many leave days are left.</summary>
public class LeavePerson : Person
{
    public BaseLeaveModel LeaveData { get; private set; }
    public int LeaveQuota { get; private set; }

    public void SetLeaveData(BaseLeaveModel leaveData) => LeaveData = leaveData;
    public void SetLeaveQuota(int quota) => LeaveQuota = quota;

    /// <summary>Enough days left for the request (equal is enough).</summary>
    public bool CanTakeLeave() => LeaveData != null && LeaveQuota >= LeaveData.LeaveDateTimes.Count;

    /// <summary>
    /// Takes the card's portrait again where the employee stands now: it was first taken while everyone waited
    /// bunched up at the door.
    /// </summary>
    public void RefreshPortrait() => GameObject.GetComponentInChildren<Engine.Camera>(includeInactive: true)?.Render();
}
