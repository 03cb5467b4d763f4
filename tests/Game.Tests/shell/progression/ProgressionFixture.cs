using Engine;
using Shell.Progression;
using Shell.Repositories;
using Shell.UIKit;

namespace Game.Tests.Shell.Progression;

/// <summary>Managers on a plain object, with a small repository of eight minigames ("m0" … "m7") plus "email".</summary>
internal static class ProgressionFixture
{
    public static GameRepo Repo(int count = 8, bool withEmail = true, params string[] disabled)
    {
        var list = new List<GameRepo.Data>();
        if (withEmail) list.Add(new GameRepo.Data("email", "EmailScene", "Email", "Game.Email", !disabled.Contains("email")));
        for (var i = 0; i < count; i++)
        {
            var name = "m" + i;
            list.Add(new GameRepo.Data(name, "Scene_" + name, "Game " + i, "Game." + name, !disabled.Contains(name), isShowNewTask: i % 2 == 0));
        }
        return new GameRepo(list);
    }

    public static StageLevelManager StageLevel(GameRepo repo, StageLevelManager.Setting setting)
    {
        var manager = new GameObject("Stage Level").AddComponent<StageLevelManager>();
        manager.GameRepo = repo;
        manager.SetSetting(setting);
        return manager;
    }

    /// <summary>Days that grow with the day number, every slot empty (the long list is empty).</summary>
    public static StageLevelManager.Setting Growing(int baseCount = 2, int step = 3, int max = 6, List<string> blocked = null) =>
        new(baseCount, step, max, new List<string>(), blocked, null, new RandomRangeInt(2, 2), false);

    /// <summary>One explicit list per day (index 0 unused).</summary>
    public static StageLevelManager.Setting PerDay(params List<string>[] days)
    {
        var lists = new List<List<string>> { new() };
        lists.AddRange(days);
        return new StageLevelManager.Setting(2, 3, 6, null, null, lists, new RandomRangeInt(2, 2), true);
    }
}
