namespace Engine;

/// <summary>Loads scenes by name; a load takes effect at the end of the current frame.</summary>
public static class SceneManager
{
    public static Scene ActiveScene => Runtime.Current.ActiveScene;

    /// <summary>Raised after a scene has been built, before any of its Start calls.</summary>
    public static event Action<Scene, LoadSceneMode> SceneLoaded
    {
        add => Runtime.Current.SceneLoaded += value;
        remove => Runtime.Current.SceneLoaded -= value;
    }

    public static void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single) => Runtime.Current.RequestSceneLoad(name, mode);

    public static bool HasScene(string name) => SceneRegistry.Contains(name);
}
