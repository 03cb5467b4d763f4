/*
 * Turns a month and a first weekday into numbered day cells and answers questions about days by
 * that grid, where 0 is Sunday. Initialize draws the values, Layout gives them to the cells, and a
 * later Update puts the today mark on its cell. StartDayOfWeek is the offset they share, so a
 * weekday must come from GetDayOfWeek and not from a DateTime, which knows only the real 2020. The
 * cells hold the selection themselves, and GetSelectedDateTimes reads it back from them.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using Engine;
using Engine.UI;
using Services.Localisation;
using Shell.UIKit;
using Random = Engine.Random;

namespace Minigames.Desk.Schedule;

/// <summary>
/// A month of 2020 on the monitor, laid on a grid of day cells from Sunday. The weekday of the first day is drawn
/// (Sunday to Tuesday), so every weekday shown follows the grid; today is a Monday or Tuesday of its second or third row.
/// </summary>
public sealed class LeaveCalendar : Behaviour
{
    public const int CalendarYear = 2020;

    // Set in the scene.
    internal List<LeaveCalendarCell> _cells = new();
    internal GridLayoutGroup _cellGridLayout;
    internal RectTransform _todayMarkRectTransform;
    internal Text _monthText;
    internal Text[] _dayTexts = Array.Empty<Text>();
    internal Text _todayText;
    internal Button _submitButton;
    internal Text _submitButtonText;

    /// <summary>
    /// Layout clears this and Update sets it, so the mark is placed once per layout and not on
    /// every frame.
    /// </summary>
    private bool _isTodayMarkPosUpdated;

    public Action SubmitCallback;

    public int Year { get; private set; } = CalendarYear;
    public int Month { get; private set; } = 1;
    public int DayInMonth { get; private set; } = 31;
    public int StartDayOfWeek { get; private set; }
    public int TodayDay { get; private set; } = 1;
    public IReadOnlyList<LeaveCalendarCell> Cells => _cells;
    public RectTransform TodayMark => _todayMarkRectTransform;
    public Button SubmitButton => _submitButton;

    /// <summary>Draws the month, the grid's first weekday and today, lays the cells out and puts up the texts.</summary>
    public void Initialize(BaseL10NManager l10nManager)
    {
        _submitButton?.OnClick.AddListener(OnSubmitButtonClicked);
        int month = Random.Range(1, 12);
        int start = Random.Range(0, 3);
        // Must come before the candidates are drawn, because Layout sets DayInMonth. TodayDay may
        // still change afterwards, since the mark is placed only in Update.
        Layout(month, start, l10nManager);
        var candidates = GetTodayCandidates(DayInMonth, start);
        TodayDay = candidates[Random.Range(0, candidates.Count)];

        if (_monthText != null) _monthText.Value = DateTimeFormatter.GetLongMonth(l10nManager, new DateTime(Year, Month, 1));
        for (int i = 0; i < _dayTexts.Length; i++)
            if (_dayTexts[i] != null) _dayTexts[i].Value = DateTimeFormatter.GetShortDay(l10nManager, i);
        if (_todayText != null)
            _todayText.Value = string.Format(CultureInfo.InvariantCulture, "= {0}", l10nManager.Locallise("Scheduling.UI.Today", "Today"));
        if (_submitButtonText != null)
            _submitButtonText.Value = l10nManager.Locallise("Scheduling.UI.Submit", _submitButtonText.Value);
    }

    /// <summary>Lays out <paramref name="month"/> of 2020 from weekday <paramref name="startDayOfWeek"/>, today set apart.</summary>
    internal void Layout(int month, int startDayOfWeek, BaseL10NManager l10nManager = null, int? todayDay = null)
    {
        Year = CalendarYear;
        Month = month;
        DayInMonth = DateTime.DaysInMonth(Year, month);
        StartDayOfWeek = startDayOfWeek;
        if (todayDay is { } t) TodayDay = t;
        for (int i = 0; i < _cells.Count; i++)
        {
            var cell = _cells[i];
            // The offset turns a cell index into a day: with a start of 2 and 31 days, cells 2 to
            // 32 show days 1 to 31 and the rest are switched off. If the list is too short, the
            // last days get no cell.
            if (i >= startDayOfWeek && i < startDayOfWeek + DayInMonth)
            {
                cell.SetDay(i - startDayOfWeek + 1);
                cell.SetIsActive(true);
                cell.SetIsSelected(false);
            }
            else cell.SetIsActive(false);
            cell.UpdateView();
        }
        _todayMarkRectTransform?.GameObject.SetActive(false);
        _isTodayMarkPosUpdated = false;
    }

    /// <summary>The Mondays and Tuesdays of the second and third grid rows.</summary>
    public static List<int> GetTodayCandidates(int dayInMonth, int startDayOfWeek)
    {
        var list = new List<int>();
        int row = 1;
        for (int d = 1; d <= dayInMonth; d++)
        {
            int dow = (d + startDayOfWeek - 1) % 7;
            // A Sunday opens a new row, except when it is day 1, which is already in row 1. With a
            // start of 0 the result is 9, 10, 16 and 17; with a start of 2 it is 7, 8, 14 and 15.
            if (dow == 0 && d != 1) row++;
            if ((dow == 1 || dow == 2) && (row == 2 || row == 3)) list.Add(d);
        }
        return list;
    }

    protected override void Update()
    {
        if (_isTodayMarkPosUpdated || _todayMarkRectTransform == null) return;
        var cell = GetCell(TodayDay);
        // With no cell for today the flag stays false, so the search is repeated on the next
        // Update.
        if (cell == null) return;
        _todayMarkRectTransform.GameObject.SetActive(true);
        _todayMarkRectTransform.AnchoredPosition = cell.RectTransform.AnchoredPosition;
        _isTodayMarkPosUpdated = true;
    }

    public LeaveCalendarCell GetCell(int day)
    {
        foreach (var cell in _cells)
            if (cell.Day == day) return cell;
        return null;
    }

    public List<DateTime> GetSelectedDateTimes()
    {
        var list = new List<DateTime>();
        // Walks the cells in list order, so after Layout the dates come out ascending, whatever
        // order they were marked in.
        foreach (var cell in _cells)
            if (cell.IsSelected) list.Add(new DateTime(Year, Month, cell.Day));
        return list;
    }

    public void SelectCell(LeaveCalendarCell cell)
    {
        // Toggles, so selecting a marked cell again clears it.
        cell.SetIsSelected(!cell.IsSelected);
        cell.UpdateView();
    }

    public void UnselectAllCells()
    {
        foreach (var cell in _cells)
        {
            cell.SetIsSelected(false);
            cell.UpdateView();
        }
    }

    /// <summary>
    /// With a start of 2, day 1 gives 2 (Tuesday) and day 6 gives 0 (Sunday).
    /// </summary>
    public int GetDayOfWeek(int day) => (day + StartDayOfWeek - 1) % 7;

    /// <summary>
    /// Grid rows count from 1: with a start of 2, day 5 gives 6 / 7 + 1 = 1 and day 6 gives 7 / 7 +
    /// 1 = 2.
    /// </summary>
    public int GetWeekNumber(int day) => (day + StartDayOfWeek - 1) / 7 + 1;

    public void OnSubmitButtonClicked() => SubmitCallback?.Invoke();
}
