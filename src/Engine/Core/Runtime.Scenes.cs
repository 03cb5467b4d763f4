namespace Engine;

public sealed partial class Runtime
{
    private string? _pendingScene;
    private LoadSceneMode _pendingMode;

    public Scene ActiveScene { get; private set; }
    public event Action<Scene, LoadSceneMode>? SceneLoaded;

    /// <summary>The scene requested for the end of this frame, or null.</summary>
    public string? PendingSceneLoad => _pendingScene;

    internal void RequestSceneLoad(string name, LoadSceneMode mode)
    {
        _pendingScene = name;
        _pendingMode = mode;
    }

    private void RunSceneLoad()
    {
        if (_pendingScene == null) return;
        var name = _pendingScene; var mode = _pendingMode;
        _pendingScene = null;
        LoadSceneNow(name, mode);
    }

    /// <summary>Loads a scene at once (hosts use it for the first scene; game code calls SceneManager.LoadScene).</summary>
    public bool LoadSceneNow(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        var builder = SceneRegistry.Create(name);
        if (builder == null)
        {
            Logger.Write(LogLevel.Error, $"Scene '{name}' is not registered");
            return false;
        }
        if (mode == LoadSceneMode.Single)
        {
            foreach (var root in _roots.ToArray())
                if (!root.GameObject.SurvivesLoads) DestroyNow(root.GameObject);
            ActiveScene.IsLoaded = false;
            Compact();
        }
        var scene = new Scene(name);
        ActiveScene = scene;
        // Survivors belong to no scene; keep them findable as roots all the same.
        Build(() => builder.Build(scene));
        scene.IsLoaded = true;
        try { SceneLoaded?.Invoke(scene, mode); }
        catch (Exception e) { LastException = e; Logger.Write(LogLevel.Error, $"Scene-loaded handler failed: {e}"); }
        return true;
    }
}
