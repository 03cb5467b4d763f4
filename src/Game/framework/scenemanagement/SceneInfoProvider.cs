using Engine;

namespace Talsen.SceneManagement;

/// <summary>A bag of values per scene name, kept for the whole process.</summary>
public static class SceneInfoProvider
{
    private static readonly Dictionary<string, Info> _sceneInfos = new();

    public static Info SetSceneInfo(string sceneName, Info sceneInfo)
    {
        _sceneInfos[sceneName] = sceneInfo;
        return sceneInfo;
    }

    /// <summary>The bag stored for the scene; a new empty one is stored and returned when there is none.</summary>
    public static Info GetSceneInfo(string sceneName)
    {
        if (!_sceneInfos.TryGetValue(sceneName, out var info)) _sceneInfos[sceneName] = info = new Info();
        return info;
    }

    public static Info GetSceneInfo() => GetSceneInfo(SceneManager.ActiveScene.Name);
}
