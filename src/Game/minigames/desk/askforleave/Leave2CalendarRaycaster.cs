using Minigames.Desk;

namespace Leave2;

/// <summary>Paints the ask-for-leave calendar's cells under the held pointer.</summary>
public sealed class Leave2CalendarRaycaster : CalendarCellRaycaster<Leave2CalendarCell>
{
    protected override void InvokeSelect(Leave2CalendarCell cell) => cell.InvokeSelect();
}
