/*
 * Boots the real game manager in a headless host over a fixed repository of two stages, so that
 * tests can drive a day step by step. Boot writes the save files, builds the manager, swaps in
 * Repo and runs the boot step; WaitForGame then steps the host until the scene's LoopTestGame has
 * started. The test ends the stage through that game and reads the events back from the
 * RecordingAnalyticClient that Boot returned.
 */
using Engine;
using Engine.Hosting;
using Shell.Boot;
using Shell.GameManagement;
using Shell.Minigame;
using Shell.Repositories;
using Talsen.Analytic;

namespace Game.Tests.Shell.GameManagement;

/// <summary>A stand-in minigame that does nothing until the test reports its result.</summary>
public sealed class LoopTestGame : BaseGame
{
    /// <summary>
    /// The "unset" start value tells a SetSetting(null) call from no call at all.
    /// </summary>
    public object ReceivedSetting = "unset";
    public int StartCount;

    /// <summary>
    /// Counted separately because a second call with the same object would leave ReceivedSetting
    /// looking untouched.
    /// </summary>
    public int SetSettingCount;

    public override void SetSetting(object setting)
    {
        ReceivedSetting = setting;
        SetSettingCount++;
    }
    public override void StartGame() => StartCount++;
}

/// <summary>Records every analytics event in order.</summary>
internal sealed class RecordingAnalyticClient : BaseAnalyticClient
{
    public readonly List<(string Name, Dictionary<string, object> Data)> Events = new();

    public override void Initialize() { }

    /// <summary>
    /// Stores a copy, so a caller that reuses or changes its dictionary cannot alter the record.
    /// Null data becomes an empty dictionary.
    /// </summary>
    public override void SendEvent(string eventName, Dictionary<string, object> data) =>
        Events.Add((eventName, data == null ? new Dictionary<string, object>() : new Dictionary<string, object>(data)));

    public IEnumerable<string> Names => Events.Select(e => e.Name);

    /// <summary>
    /// Takes the latest event of that name and throws when none was sent.
    /// </summary>
    public Dictionary<string, object> Last(string name) => Events.Last(e => e.Name == name).Data;
}

/// <summary>The game manager with its managers and HUD, over a repository of two test stages.</summary>
internal static class LoopFixture
{
    public const string SceneA = "LoopTest.StageA";
    public const string SceneB = "LoopTest.StageB";

    public static readonly GameRepo Repo = new(new[]
    {
        new GameRepo.Data("alpha", SceneA, "Alpha", "Test.Alpha", isShowNewTask: false),
        new GameRepo.Data("beta", SceneB, "Beta", "Test.Beta", isShowNewTask: false),
    });

    public static void RegisterScenes()
    {
        Talsen.GameResources.RegisterAll();
        foreach (var name in new[] { SceneA, SceneB })
            SceneRegistry.Register(name, (Scene _) => new GameObject("Game").AddComponent<LoopTestGame>());
    }

    /// <summary>Writes save files, builds the manager and boots it (which starts loading the first scene).</summary>
    public static (GameManager Manager, RecordingAnalyticClient Analytics) Boot(HeadlessHost host, string stageLevelJson, string cosmeticJson = "{\"selected_gender\":1}")
    {
        RegisterScenes();
        // A null argument leaves the file unwritten, which boots the game without that save.
        if (cosmeticJson != null) File.WriteAllText(Path.Combine(host.DataPath, "cosmetic.dat"), cosmeticJson);
        if (stageLevelJson != null) File.WriteAllText(Path.Combine(host.DataPath, "stage_level.dat"), stageLevelJson);
        var analytics = new RecordingAnalyticClient();
        // Added before the manager is built, so that events sent during boot are recorded too.
        AnalyticManager.Instance.AddClient(analytics);
        GameManager manager = null;
        host.Runtime.Build(() => manager = BootScene.BuildGameManager());
        // Must come before RunBootStep, so that the ids "alpha" and "beta" of the saved day lead
        // to the test scenes.
        manager.StageLevelManager.GameRepo = Repo;
        manager.NewTaskManager.GameRepo = Repo;
        manager.RunBootStep();
        return (manager, analytics);
    }

    /// <summary>
    /// Day(2, 0, 1, "alpha", "beta") gives level 2, no stage done today, one done overall and
    /// stages ["alpha","beta"]. Ids are not escaped, so they must hold no quotes or backslashes.
    /// </summary>
    public static string Day(int level, int played, int acc, params string[] stages) =>
        "{\"level\":" + level + ",\"stage_complete_count\":" + played + ",\"acc_stage_complete_count\":" + acc +
        ",\"stages\":[" + string.Join(",", stages.Select(s => "\"" + s + "\"")) + "],\"random_seed\":7,\"random_index\":0}";

    public static LoopTestGame WaitForGame(HeadlessHost host, string scene)
    {
        // While no game object exists the null-conditional comparison is false, so the wait simply
        // goes on.
        host.StepUntil(() => SceneManager.ActiveScene?.Name == scene && GameObject.FindObjectOfType<LoopTestGame>()?.StartCount > 0, 600, scene + " started");
        return GameObject.FindObjectOfType<LoopTestGame>();
    }
}
