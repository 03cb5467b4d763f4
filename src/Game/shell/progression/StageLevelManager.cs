using System.Collections.Generic;
using Engine;
using Shell.Repositories;
using Shell.SaveData;
using Talsen.PersonalDataManagement;

namespace Shell.Progression;

/// <summary>
/// The day model: which stages the current day holds, which one is next, and how the next day is composed.
/// Everything lives in "stage_level.dat", which is saved right after each change.
/// </summary>
public partial class StageLevelManager : Behaviour
{
    /// <summary>Minigames the days can hold; set by the scene.</summary>
    internal GameRepo _gameRepo;

    public Setting CurrentSetting { get; private set; }

    /// <summary>Raised after a new day has been composed and saved.</summary>
    public System.Action ProgressNewLevelCallback;

    private StageLevelPersonalData _repairedRecord;

    public GameRepo GameRepo
    {
        get => _gameRepo;
        set => _gameRepo = value;
    }

    public void SetSetting(Setting setting) => CurrentSetting = setting;

    /// <summary>The record; the first time it is read, stage names the repository no longer has are replaced.</summary>
    public StageLevelPersonalData GetStageLevelPersonal()
    {
        var record = PersonalDataManager.Instance.GetPersonalData<StageLevelPersonalData>();
        if (!ReferenceEquals(record, _repairedRecord))
        {
            _repairedRecord = record;
            RepairUnknownStages(record);
        }
        return record;
    }

    public int GetCurrentLevel() => GetStageLevelPersonal().Level;
    public int GetCurrentStageIndex() => GetStageLevelPersonal().StageCompleteCount;
    public int GetAccStageCompletedCount() => GetStageLevelPersonal().AccStageCompleteCount;
    public IReadOnlyList<string> GetLevelStageNames() => GetStageLevelPersonal().Stages;
    public int GetTotalStage() => GetStageLevelPersonal().Stages.Count;

    /// <summary>The stage being played; null when the day has none left.</summary>
    public string GetCurrentStageName()
    {
        var record = GetStageLevelPersonal();
        var index = record.StageCompleteCount;
        return index >= 0 && index < record.Stages.Count ? record.Stages[index] : null;
    }

    /// <summary>The scene of a stage name, or null when the repository has no such minigame.</summary>
    public string GetStageSceneName(string stageName) => _gameRepo?.GetByName(stageName)?.SceneName;

    public string GetCurrentStageSceneName() => GetStageSceneName(GetCurrentStageName());

    public bool HasStage() => GetCurrentStageIndex() < GetTotalStage();
    public bool HasNextStage() => GetCurrentStageIndex() < GetTotalStage() - 1;
    public bool IsLevelComplete() => GetStageLevelPersonal().IsLevelComplete();

    public void ProgressNewStage()
    {
        GetStageLevelPersonal().ProgressNewStage();
        Save();
    }

    /// <summary>Composes and starts the next day.</summary>
    public void ProgressNewLevel()
    {
        var record = GetStageLevelPersonal();
        var stages = ArrangeStages(record.Level, record.AccStageCompleteCount);
        record.ProgressNewLevel(stages);
        Save();
        ProgressNewLevelCallback?.Invoke();
    }

    /// <summary>Marks every stage of the day played, then composes the next day.</summary>
    public void FinishLevelStages()
    {
        var record = GetStageLevelPersonal();
        while (!record.IsLevelComplete()) record.ProgressNewStage();
        ProgressNewLevel();
    }

    private static void Save() => PersonalDataManager.Instance.SavePersonalData<StageLevelPersonalData>();
}
