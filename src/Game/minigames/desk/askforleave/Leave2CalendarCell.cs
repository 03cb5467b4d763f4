using Engine;
using Minigames.Desk;

namespace Leave2;

/// <summary>One day of the ask-for-leave calendar, which may also hold a meeting that day.</summary>
public sealed class Leave2CalendarCell : LeaveDeskCalendarCell<Leave2CalendarCell>
{
    // Set in the scene.
    internal GameObject _meetingGO;

    public GameObject MeetingGO => _meetingGO;
    public bool IsMeeting { get; private set; }

    public void SetIsMeeting(bool value) => IsMeeting = value;

    public override void UpdateView()
    {
        base.UpdateView();
        _meetingGO?.SetActive(IsActive && IsMeeting);
    }
}
