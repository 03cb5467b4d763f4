using System.Collections.Generic;

namespace Leave2;

public sealed partial class Leave2Calendar
{
    /// <summary>As many days as asked when some free run is that long, else the longest run's length.</summary>
    public int ValidateLeaveCount(int count)
    {
        int longest = 0;
        foreach (var run in _possibleRanges)
        {
            if (run.Count >= count) return count;
            if (run.Count > longest) longest = run.Count;
        }
        return longest;
    }

    /// <summary>The first <paramref name="dayCount"/> days of the first free run that long; empty when none is.</summary>
    public List<Leave2CalendarCell> GetTutorialCells(int dayCount)
    {
        var cells = new List<Leave2CalendarCell>();
        foreach (var run in _possibleRanges)
        {
            if (run.Count < dayCount) continue;
            for (int i = 0; i < dayCount; i++)
            {
                var cell = GetCell(run[i]);
                if (cell != null) cells.Add(cell);
            }
            break;
        }
        return cells;
    }

    /// <summary>The runs of selected working days in calendar order; weekends neither join nor break a run.</summary>
    public List<List<int>> GetSelectedRanges()
    {
        var runs = new List<List<int>> { new() };
        for (int d = 1; d <= DayInMonth; d++)
        {
            if (!IsWorkingDay(d)) continue;
            var cell = GetCell(d);
            if (cell != null && cell.IsSelected) runs[^1].Add(d);
            else if (runs[^1].Count > 0) runs.Add(new List<int>());
        }
        runs.RemoveAll(r => r.Count == 0);
        return runs;
    }

    /// <summary>
    /// Applies a touch so that at most one run stays selected: a day taken away keeps the days before it (or the
    /// rest, for the first day); a day added keeps the run it belongs to, so a far day starts over and a weekend clears.
    /// </summary>
    public void SelectCell(Leave2CalendarCell cell)
    {
        bool wasSelected = cell.IsSelected;
        cell.SetIsSelected(!wasSelected);
        var runs = GetSelectedRanges();
        List<int> kept = null;
        if (wasSelected)
        {
            if (runs.Count > 0) kept = runs[0];
        }
        else
        {
            foreach (var run in runs)
                if (run.Contains(cell.Day)) { kept = run; break; }
        }
        for (int d = 1; d <= DayInMonth; d++)
        {
            var c = GetCell(d);
            if (c == null) continue;
            c.SetIsSelected(kept != null && kept.Contains(d));
            c.UpdateView();
        }
    }

    public void UnselectAllCells()
    {
        foreach (var cell in _cells)
        {
            cell.SetIsSelected(false);
            cell.UpdateView();
        }
    }

    public int GetSelectedCount()
    {
        int n = 0;
        foreach (var cell in _cells) if (cell.IsSelected) n++;
        return n;
    }

    /// <summary>Selected days from today on.</summary>
    public int GetEGTTodaySelectedCount()
    {
        int n = 0;
        foreach (var cell in _cells) if (cell.IsSelected && cell.Day >= TodayDay) n++;
        return n;
    }

    public bool AnyMeetingSelected()
    {
        foreach (var cell in _cells) if (cell.IsSelected && cell.IsMeeting) return true;
        return false;
    }

    public bool AnyPastSelected()
    {
        foreach (var cell in _cells) if (cell.IsSelected && cell.Day < TodayDay) return true;
        return false;
    }
}
