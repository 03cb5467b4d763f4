using Engine;

namespace Talsen.SceneManagement;

/// <summary>Loads a scene after a global hook and the caller's own pre-load action.</summary>
public static class SceneLoader
{
    public static Action GlobalPreSceneLoadCallback;

    public static void LoadScene(string sceneName, LoadSceneMode loadSceneMode = LoadSceneMode.Single, Action preSceneLoadCallback = null)
    {
        GlobalPreSceneLoadCallback?.Invoke();
        preSceneLoadCallback?.Invoke();
        SceneManager.LoadScene(sceneName, loadSceneMode);
    }
}
