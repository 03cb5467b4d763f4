using System.Collections.Generic;
using Shell.Repositories;
using Shell.SaveData;

namespace Shell.Progression;

public partial class StageLevelManager
{
    /// <summary>The stages of the day after day <paramref name="level"/>: the settings' list, empty slots filled from the seeded cycle.</summary>
    public List<string> ArrangeStages(int level, int accStageCompleteCount)
    {
        var record = GetStageLevelPersonal();
        var setting = CurrentSetting ?? DefaultSetting();
        var list = setting.GetStages(level, accStageCompleteCount) ?? new List<string>();
        var order = GetRandomOrderedStages(record.RandomSeed);
        for (var i = 0; i < list.Count; i++)
        {
            if (!string.IsNullOrEmpty(list[i])) continue;
            // With every minigame switched off or blocked there is no cycle to walk: the first day's stage stands in.
            list[i] = order.Count == 0
                ? Setting.FirstDayStage
                : order[record.GetAndIncrementRandomIndex() % order.Count];
        }
        var stages = SanitizeStages(list);
        // A day without a stage would be over before it began, and every visit to the office would skip a day.
        if (stages.Count == 0) stages.Add(Setting.FirstDayStage);
        return stages;
    }

    /// <summary>The enabled, unblocked minigames in an order fixed by the seed.</summary>
    public List<string> GetRandomOrderedStages(int seed)
    {
        var random = new System.Random(seed);
        var result = new List<string>();
        foreach (var game in GetEnabledRepoGames())
            result.Insert(random.Next(0, result.Count + 1), game.Name);
        return result;
    }

    /// <summary>Each known name once, in order; the freed places refilled with enabled minigames not yet in the day.</summary>
    public List<string> SanitizeStages(List<string> stages)
    {
        var kept = new List<string>();
        foreach (var name in stages)
            if (name != null && _gameRepo?.GetByName(name) != null && !kept.Contains(name)) kept.Add(name);
        var missing = stages.Count - kept.Count;
        if (missing <= 0) return kept;

        var candidates = new List<string>();
        foreach (var game in GetEnabledRepoGames())
        {
            if (kept.Contains(game.Name)) continue;
            candidates.Insert(Engine.Random.Range(0, candidates.Count), game.Name);
        }
        for (var i = 0; i < missing && i < candidates.Count; i++) kept.Add(candidates[i]);
        return kept;
    }

    public List<GameRepo.Data> GetEnabledRepoGames()
    {
        var result = new List<GameRepo.Data>();
        if (_gameRepo == null) return result;
        var blocked = CurrentSetting?.BlockedStages;
        foreach (var game in _gameRepo.GetAllEnabled())
            if (game.IsEnabled && (blocked == null || !blocked.Contains(game.Name))) result.Add(game);
        return result;
    }

    /// <summary>
    /// A saved day may name a minigame a later build no longer ships; such a stage would load no scene at every
    /// boot, so each unknown name is swapped for an enabled minigame the day does not hold yet. A stage index
    /// outside the day is put back inside it.
    /// </summary>
    private void RepairUnknownStages(StageLevelPersonalData record)
    {
        // A stage index outside the day loads no stage either: every start would fall back to the office.
        if (record.FitStageIndexToDay()) Save();
        if (_gameRepo == null) return;
        var stages = new List<string>(record.Stages);
        var changed = false;
        for (var i = 0; i < stages.Count; i++)
        {
            if (stages[i] != null && _gameRepo.GetByName(stages[i]) != null) continue;
            stages[i] = PickReplacement(stages);
            changed = true;
        }
        if (!changed) return;
        Engine.Log.Warning("Saved day named minigames that no longer exist; replaced: " + string.Join(", ", stages));
        record.ReplaceStages(stages);
        Save();
    }

    private string PickReplacement(List<string> day)
    {
        var candidates = new List<string>();
        foreach (var game in GetEnabledRepoGames())
            if (!day.Contains(game.Name)) candidates.Add(game.Name);
        if (candidates.Count > 0) return candidates[Engine.Random.Range(0, candidates.Count)];
        var any = GetEnabledRepoGames();
        return any.Count > 0 ? any[0].Name : Setting.FirstDayStage;
    }

    /// <summary>Used until the boot hands over the real record: every day the one first-day stage plus one slot.</summary>
    private static Setting DefaultSetting() =>
        new(2, 3, Setting.MaxStagesPerDay, null, null, null, new Shell.UIKit.RandomRangeInt(2, 3), false);
}
