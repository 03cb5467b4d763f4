/*
 * Switches the monitor between the waiting panel, the employee card and the calendar, and gives
 * access to the red flash. Initialize passes the localisation manager on to the card and the
 * calendar and translates the two loose labels. After that the three SetShow methods all go
 * through Show, which turns one panel on and the other two off. The red overlay is outside that
 * switch and runs on its own sequence.
 */
using System;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Localisation;

namespace Minigames.Desk.Schedule;

/// <summary>The monitor: the waiting panel, the employee card or the calendar, and the red flash over them.</summary>
public sealed class LeaveScreen : Behaviour
{
    public const float RedScreenAlpha = Minigames.Desk.LeaveDesk.RedFlashAlpha;

    // Set in the scene.
    internal LeaveEmployeeInfo _employeeInfo;
    internal LeaveCalendar _calendar;
    internal GameObject _loadingGO;
    internal Text _loadingText;
    internal Text _completedText;
    internal Image _redScreen;

    /// <summary>
    /// A plain delegate field, so assigning with = replaces the previous listener.
    /// </summary>
    public Action ShowCalendarCallback;

    public LeaveEmployeeInfo EmployeeInfo => _employeeInfo;
    public LeaveCalendar Calendar => _calendar;
    public GameObject LoadingGO => _loadingGO;
    public Image RedScreen => _redScreen;

    public void Initialize(BaseL10NManager l10nManager)
    {
        _employeeInfo.Initialize(l10nManager);
        _calendar.Initialize(l10nManager);
        if (_loadingText != null) _loadingText.Value = l10nManager.Locallise("Scheduling.UI.Loading", _loadingText.Value);
        if (_completedText != null) _completedText.Value = l10nManager.Locallise("Scheduling.UI.Completed", _completedText.Value);
    }

    public void SetShowLoading() => Show(card: false, calendar: false, loading: true);

    public void SetShowEmployeeInfo() => Show(card: true, calendar: false, loading: false);

    public void SetShowCalendar()
    {
        Show(card: false, calendar: true, loading: false);
        // Runs after the switch, so the listener finds the calendar already active.
        ShowCalendarCallback?.Invoke();
    }

    /// <summary>The red overlay fades up, holds and fades away, all linear.</summary>
    public Sequence TweenRedScreen(float showDuration, float idleDuration, float hideDuration) =>
        Minigames.Desk.LeaveDesk.TweenRedFlash(_redScreen, showDuration, idleDuration, hideDuration);

    /// <summary>
    /// Sets all three panels on each call, so callers need not know which one was showing.
    /// </summary>
    private void Show(bool card, bool calendar, bool loading)
    {
        _employeeInfo.GameObject.SetActive(card);
        _calendar.GameObject.SetActive(calendar);
        _loadingGO?.SetActive(loading);
    }
}
