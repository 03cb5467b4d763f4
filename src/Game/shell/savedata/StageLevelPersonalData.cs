/*
 * Tracks progress through numbered days, each a list of stage names with a count of how many are
 * done, plus a seed and a running index for random choices. ProgressNewStage advances within a
 * day, and ProgressNewLevel starts the next one with its stages and then reports it. On load,
 * ReadKeys takes the raw values and Deserialize brings them into range afterwards, because the
 * limit for the stage count depends on the loaded stage list.
 */
using System;
using System.Collections.Generic;
using Talsen.PersonalDataManagement;

namespace Shell.SaveData;

/// <summary>"stage_level.dat": the day number, the day's stages and the seed of the day composition.</summary>
public sealed class StageLevelPersonalData : BasePersonalData
{
    public const string LevelKey = "level";
    public const string StageCompleteCountKey = "stage_complete_count";
    public const string AccStageCompleteCountKey = "acc_stage_complete_count";
    public const string StagesKey = "stages";
    public const string RandomSeedKey = "random_seed";
    public const string RandomIndexKey = "random_index";

    public const int MinRandomSeed = 1;
    public const int MaxRandomSeed = 9999;

    public Action<int> ProgressNewLevelCallback;

    private readonly List<string> _stages = new();

    public StageLevelPersonalData()
    {
        // Gives a new record its seed; loading replaces it only if the save has the seed key.
        RandomSeed = Engine.Random.Range(MinRandomSeed, MaxRandomSeed + 1);
    }

    public override string FileName => "stage_level.dat";

    public int Level { get; private set; }
    public int StageCompleteCount { get; private set; }
    public int AccStageCompleteCount { get; private set; }
    public IReadOnlyList<string> Stages => _stages;
    public int RandomSeed { get; private set; }
    public int RandomIndex { get; private set; }

    /// <summary>
    /// A day with no stages counts as complete, since 0 &gt;= 0; that is also the state before the
    /// first ProgressNewLevel.
    /// </summary>
    public bool IsLevelComplete() => StageCompleteCount >= _stages.Count;

    /// <summary>
    /// Raises both counters, but only the first starts again at 0 with each new day; the other
    /// keeps the running total.
    /// </summary>
    public void ProgressNewStage()
    {
        StageCompleteCount = SavedRange.Increment(StageCompleteCount);
        AccStageCompleteCount = SavedRange.Increment(AccStageCompleteCount);
    }

    public void ProgressNewLevel(IEnumerable<string> stages)
    {
        Level = SavedRange.Increment(Level);
        StageCompleteCount = 0;
        // The list is emptied before the argument is read, so the argument must not be this
        // object's own Stages, which would be empty by then.
        _stages.Clear();
        if (stages != null) _stages.AddRange(stages);
        // Called last, so a listener already sees the new level, a count of 0 and the new stages.
        ProgressNewLevelCallback?.Invoke(Level);
    }

    /// <summary>
    /// Returns the index before the step: at 4 it returns 4 and stores 5, so successive calls give
    /// successive numbers until int.MaxValue, where it stays.
    /// </summary>
    public int GetAndIncrementRandomIndex()
    {
        int index = RandomIndex;
        RandomIndex = SavedRange.Increment(RandomIndex);
        return index;
    }

    /// <summary>
    /// Puts the index of the current stage back inside the day (0 to the stage count, the count meaning the day
    /// is done). True when it had to move: an index outside the day would load no stage at any start.
    /// </summary>
    public bool FitStageIndexToDay()
    {
        // With 3 stages, a count of 5 becomes 3 (day done) and -1 becomes 0, each with a logged
        // warning.
        int fitted = SavedRange.Clamp(FileName, StageCompleteCountKey, StageCompleteCount, 0, _stages.Count);
        if (fitted == StageCompleteCount) return false;
        StageCompleteCount = fitted;
        return true;
    }

    /// <summary>Swaps the day's stage names in place: same day, same progress through it.</summary>
    public void ReplaceStages(IEnumerable<string> stages)
    {
        _stages.Clear();
        if (stages != null) _stages.AddRange(stages);
    }

    public override string Serialize() => SaveJson.Write(w =>
    {
        w.WriteNumber(LevelKey, Level);
        w.WriteNumber(StageCompleteCountKey, StageCompleteCount);
        w.WriteNumber(AccStageCompleteCountKey, AccStageCompleteCount);
        SaveJson.WriteStrings(w, StagesKey, _stages);
        w.WriteNumber(RandomSeedKey, RandomSeed);
        w.WriteNumber(RandomIndexKey, RandomIndex);
    });

    public override void Deserialize(string value)
    {
        using var doc = SaveJson.Parse(value);
        var root = doc.RootElement;
        // The finally block corrects the values but does not swallow the error, so a malformed
        // record still throws to the caller.
        try
        {
            ReadKeys(root);
        }
        finally
        {
            // Whatever was read, even before a failure, is kept within what a day can play.
            Level = SavedRange.Count(FileName, LevelKey, Level);
            AccStageCompleteCount = SavedRange.Count(FileName, AccStageCompleteCountKey, AccStageCompleteCount);
            RandomSeed = SavedRange.Clamp(FileName, RandomSeedKey, RandomSeed, MinRandomSeed, MaxRandomSeed);
            RandomIndex = SavedRange.Count(FileName, RandomIndexKey, RandomIndex);
            // Needs the final _stages, hence its place after all the reading.
            FitStageIndexToDay();
        }
    }

    private void ReadKeys(System.Text.Json.JsonElement root)
    {
        if (SaveJson.TryGet(root, LevelKey, out var e)) Level = SaveJson.ReadInt(e);
        if (SaveJson.TryGet(root, StageCompleteCountKey, out e)) StageCompleteCount = SaveJson.ReadInt(e);
        if (SaveJson.TryGet(root, AccStageCompleteCountKey, out e)) AccStageCompleteCount = SaveJson.ReadInt(e);
        if (SaveJson.TryGet(root, StagesKey, out e))
        {
            // If the value is not an array, the read below throws with the list already emptied,
            // and FitStageIndexToDay then sets the stage count to 0.
            _stages.Clear();
            _stages.AddRange(SaveJson.ReadStrings(e));
        }
        if (SaveJson.TryGet(root, RandomSeedKey, out e)) RandomSeed = SaveJson.ReadInt(e);
        if (SaveJson.TryGet(root, RandomIndexKey, out e)) RandomIndex = SaveJson.ReadInt(e);
    }
}
