using Engine;
using Shell.Repositories;
using Shell.SaveData;
using Talsen.PersonalDataManagement;

namespace Shell.Progression;

/// <summary>Decides whether a minigame is announced by the new-task popup before its first play.</summary>
public partial class NewTaskManager : Behaviour
{
    /// <summary>Set by the scene.</summary>
    internal GameRepo _gameRepo;

    public Setting CurrentSetting { get; private set; }

    public GameRepo GameRepo
    {
        get => _gameRepo;
        set => _gameRepo = value;
    }

    public void SetSetting(Setting setting) => CurrentSetting = setting;

    public GameRepo.Data GetGameRepoData(string gameName) => _gameRepo?.GetByName(gameName);

    /// <summary>Only a flagged minigame that was never completed and whose popup was never continued.</summary>
    public bool IsNeedShowNewTask(string gameName)
    {
        if (CurrentSetting == null || !CurrentSetting.IsOn) return false;
        var entry = GetGameRepoData(gameName);
        if (entry == null || !entry.IsShowNewTask) return false;
        var stats = PersonalDataManager.Instance.GetPersonalData<PlayStatsPersonalData>();
        return !stats.IsNewTaskShown(gameName) && stats.GetGameCompleteCount(gameName) <= 0;
    }
}
