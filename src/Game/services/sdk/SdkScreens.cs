using Engine;

namespace Services.Sdk;

/// <summary>Where the SDK's modal screens live: roots kept across scene loads, drawn above the game.</summary>
internal static class SdkScreens
{
    public const int SortOrder = 30000;

    public static GameObject CreateRoot(string name)
    {
        var go = GameObject.CreateUI(name);
        EngineObject.DontDestroyOnLoad(go);
        return go;
    }
}
