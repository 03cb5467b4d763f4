using System;
using System.Collections.Generic;
using System.Globalization;
using Engine;
using Engine.UI;
using Services.Localisation;
using Shell.UIKit;
using Random = Engine.Random;

namespace Leave2;

/// <summary>
/// A month of 2020 on the monitor with important-meeting days, on a grid whose first weekday is drawn (Monday or
/// Tuesday). The player paints one run of working days: weekends never belong to a run, meetings break it.
/// </summary>
public sealed partial class Leave2Calendar : Behaviour
{
    public const int CalendarYear = 2020;
    public const int Sunday = 0;
    public const int Saturday = 6;

    // Set in the scene.
    internal List<Leave2CalendarCell> _cells = new();
    internal RectTransform _todayMarkRectTransform;
    internal Text _monthText;
    internal Text[] _dayTexts = Array.Empty<Text>();
    internal Text _todayText;
    internal Text _meetingText;

    private bool _isTodayDirty;
    private BaseL10NManager _l10nManager;
    private readonly List<List<int>> _possibleRanges = new();

    public int TodayDay { get; private set; } = 1;
    public int StartDayOfWeek { get; private set; } = 1;
    public int Month { get; private set; } = 1;
    public int DayInMonth { get; private set; } = 31;
    public int Year { get; private set; } = CalendarYear;
    public IReadOnlyList<Leave2CalendarCell> Cells => _cells;
    public IReadOnlyList<List<int>> PossibleRanges => _possibleRanges;
    public RectTransform TodayMark => _todayMarkRectTransform;

    public void Localise(BaseL10NManager l10nManager)
    {
        _l10nManager = l10nManager;
        if (_todayText != null)
            _todayText.Value = string.Format(CultureInfo.InvariantCulture, "= {0}", l10nManager.Locallise("Scheduling.UI.Today", "Today"));
        if (_meetingText != null)
            _meetingText.Value = string.Format(CultureInfo.InvariantCulture, "= {0}",
                l10nManager.Locallise("AskForLeave.ImportantMeeting", "Important Meeting"));
    }

    /// <summary>A new random month: January to November, day 1 on a Monday or Tuesday, today and the meetings drawn.</summary>
    public void Initialize(int meetingCount)
    {
        Year = CalendarYear;
        Month = Random.Range(1, 12);
        DayInMonth = DateTime.DaysInMonth(Year, Month);
        StartDayOfWeek = Random.Range(1, 3);
        InitCells(StartDayOfWeek);
        RandomizeTodayDay();
        RandomizeMeeting(meetingCount);
        InitializePossibleRanges();

        var l10n = _l10nManager ?? new DummyL10NManager();
        if (_monthText != null) _monthText.Value = DateTimeFormatter.GetLongMonth(l10n, new DateTime(Year, Month, 1));
        for (int i = 0; i < _dayTexts.Length; i++)
            if (_dayTexts[i] != null) _dayTexts[i].Value = DateTimeFormatter.GetShortDay(l10n, i);
    }

    /// <summary>Lays out a given month without drawing, for the steps that follow it.</summary>
    internal void SetMonth(int month, int startDayOfWeek)
    {
        Year = CalendarYear;
        Month = month;
        DayInMonth = DateTime.DaysInMonth(Year, month);
        StartDayOfWeek = startDayOfWeek;
        InitCells(startDayOfWeek);
    }

    /// <summary>Sets today without drawing it, hiding the mark until the calendar next shows.</summary>
    internal void SetToday(int day)
    {
        TodayDay = day;
        _todayMarkRectTransform?.GameObject.SetActive(false);
        _isTodayDirty = true;
    }

    public void InitCells(int startDay)
    {
        for (int i = 0; i < _cells.Count; i++)
        {
            var cell = _cells[i];
            if (i >= startDay && i < startDay + DayInMonth)
            {
                cell.SetDay(i - startDay + 1);
                cell.SetIsActive(true);
                cell.SetIsSelected(false);
                cell.SetIsMeeting(false);
            }
            else cell.SetIsActive(false);
            cell.UpdateView();
        }
    }

    public int RandomizeTodayDay()
    {
        var candidates = GetTodayDayCandidates();
        SetToday(candidates[Random.Range(0, candidates.Count)]);
        return TodayDay;
    }

    /// <summary>The Mondays to Wednesdays of the first two weeks.</summary>
    public List<int> GetTodayDayCandidates()
    {
        var list = new List<int>();
        for (int d = 1; d <= DayInMonth; d++)
        {
            int dow = GetDayOfWeek(d);
            int week = GetWeekNumber(d);
            if (dow >= 1 && dow <= 3 && week <= 2) list.Add(d);
        }
        return list;
    }

    public void RandomizeMeeting(int count)
    {
        var candidates = GetMeetingCandidates();
        for (int i = 0; i < count && candidates.Count > 0; i++)
        {
            int index = Random.Range(0, candidates.Count);
            var cell = GetCell(candidates[index]);
            candidates.RemoveAt(index);
            if (cell == null) continue;
            cell.SetIsMeeting(true);
            cell.UpdateView();
        }
    }

    /// <summary>The working days after today, ascending.</summary>
    public List<int> GetMeetingCandidates()
    {
        var list = new List<int>();
        for (int d = TodayDay + 1; d <= DayInMonth; d++)
            if (IsWorkingDay(d)) list.Add(d);
        return list;
    }

    /// <summary>The runs of free working days after today: a weekend neither joins nor ends a run, a meeting ends it.</summary>
    public void InitializePossibleRanges()
    {
        _possibleRanges.Clear();
        _possibleRanges.Add(new List<int>());
        for (int d = TodayDay + 1; d <= DayInMonth; d++)
        {
            if (!IsWorkingDay(d)) continue;
            var cell = GetCell(d);
            if (cell != null && cell.IsMeeting) _possibleRanges.Add(new List<int>());
            else _possibleRanges[^1].Add(d);
        }
        _possibleRanges.RemoveAll(r => r.Count == 0);
    }

    protected override void Update()
    {
        if (!_isTodayDirty || _todayMarkRectTransform == null) return;
        var cell = GetCell(TodayDay);
        if (cell == null) return;
        _todayMarkRectTransform.GameObject.SetActive(true);
        _todayMarkRectTransform.AnchoredPosition = cell.RectTransform.AnchoredPosition;
        _isTodayDirty = false;
    }

    public Leave2CalendarCell GetCell(int day)
    {
        foreach (var cell in _cells)
            if (cell.IsActive && cell.Day == day) return cell;
        return null;
    }

    public int GetDayOfWeek(int day) => (day + StartDayOfWeek - 1) % 7;

    public int GetWeekNumber(int day) => (day + StartDayOfWeek - 1) / 7 + 1;

    private bool IsWorkingDay(int day)
    {
        int dow = GetDayOfWeek(day);
        return dow != Saturday && dow != Sunday;
    }
}
