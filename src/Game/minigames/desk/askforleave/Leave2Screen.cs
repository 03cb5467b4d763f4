/*
 * Switches the monitor between the waiting panel and the calendar, and tells its listener when the
 * calendar has come up. The gameplay manager shows the waiting panel while an employee walks in,
 * then calls SetShowCalendar at the end of that tween chain, and the callback starts the tutorial
 * step. The panels, texts and result are optional, but the calendar must be set.
 */
using System;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Localisation;
using Shell.Motion;

namespace Leave2;

/// <summary>The monitor: the waiting panel or the calendar, the red flash over them and the result panel.</summary>
public sealed class Leave2Screen : Behaviour
{
    public const float RedScreenAlpha = Minigames.Desk.LeaveDesk.RedFlashAlpha;

    // Set in the scene.
    internal Leave2Calendar _calendar;
    internal GameObject _loadingGO;
    internal Text _loadingText;
    internal ScreenResult _screenResult;
    internal Text _completedText;
    internal Image _redScreen;

    public Action ShowCalendarCallback;

    public Leave2Calendar Calendar => _calendar;
    public ScreenResult Result => _screenResult;
    public GameObject LoadingGO => _loadingGO;
    public Image RedScreen => _redScreen;

    public void Localise(BaseL10NManager l10nManager)
    {
        _calendar.Localise(l10nManager);
        // The text already set in the scene serves as the fallback for a missing translation.
        if (_loadingText != null) _loadingText.Value = l10nManager.Locallise("Scheduling.UI.Loading", _loadingText.Value);
        if (_completedText != null) _completedText.Value = l10nManager.Locallise("Scheduling.UI.Completed", _completedText.Value);
    }

    public void SetShowLoading()
    {
        _calendar.GameObject.SetActive(false);
        _loadingGO?.SetActive(true);
    }

    public void SetShowCalendar()
    {
        _calendar.GameObject.SetActive(true);
        _loadingGO?.SetActive(false);
        // Invoked last, so that listeners find the calendar already active.
        ShowCalendarCallback?.Invoke();
    }

    /// <summary>The red overlay fades up, holds and fades away, all linear.</summary>
    public Sequence TweenRedScreen(float showDuration, float idleDuration, float hideDuration) =>
        Minigames.Desk.LeaveDesk.TweenRedFlash(_redScreen, showDuration, idleDuration, hideDuration);
}
