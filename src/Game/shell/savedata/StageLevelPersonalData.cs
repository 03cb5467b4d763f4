/*
 * Tracks the day number, the day's stage names, the progress through them, and a seed and index
 * for random choices. ProgressNewStage counts a finished stage, IsLevelComplete compares that
 * count with the list, and ProgressNewLevel starts the next day with a new list. The seed is drawn
 * when the record is created, and Deserialize replaces it when the file holds one. Loading sets
 * the properties directly, so it does not raise ProgressNewLevelCallback.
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
        // The + 1 counts on Range leaving out its upper end, so that 9999 itself can be drawn.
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
    /// A day without stages counts as complete, since 0 &gt;= 0; that includes a new record before
    /// its first ProgressNewLevel.
    /// </summary>
    public bool IsLevelComplete() => StageCompleteCount >= _stages.Count;

    public void ProgressNewStage()
    {
        StageCompleteCount++;
        // Unlike StageCompleteCount, this total is not reset by a new day: two days of three
        // stages leave it at 6.
        AccStageCompleteCount++;
    }

    public void ProgressNewLevel(IEnumerable<string> stages)
    {
        Level++;
        StageCompleteCount = 0;
        // The old list is emptied before the argument is read, so do not pass Stages itself or a
        // lazy query over it. A null argument leaves the day without stages.
        _stages.Clear();
        if (stages != null) _stages.AddRange(stages);
        // Raised last, so listeners see the new day number, its stages and a zero count together.
        ProgressNewLevelCallback?.Invoke(Level);
    }

    /// <summary>
    /// Returns the index before the increase: the first call on a new record gives 0 and leaves 1.
    /// </summary>
    public int GetAndIncrementRandomIndex() => RandomIndex++;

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
        if (SaveJson.TryGet(root, LevelKey, out var e)) Level = SaveJson.ReadInt(e);
        if (SaveJson.TryGet(root, StageCompleteCountKey, out e)) StageCompleteCount = SaveJson.ReadInt(e);
        if (SaveJson.TryGet(root, AccStageCompleteCountKey, out e)) AccStageCompleteCount = SaveJson.ReadInt(e);
        if (SaveJson.TryGet(root, StagesKey, out e))
        {
            _stages.Clear();
            // ReadStrings is lazy and reads from the open document; AddRange runs it to the end
            // here, before the document is disposed.
            _stages.AddRange(SaveJson.ReadStrings(e));
        }
        if (SaveJson.TryGet(root, RandomSeedKey, out e)) RandomSeed = SaveJson.ReadInt(e);
        if (SaveJson.TryGet(root, RandomIndexKey, out e)) RandomIndex = SaveJson.ReadInt(e);
    }
}
