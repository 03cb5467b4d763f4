using Engine;

namespace Talsen;

/// <summary>A persistent, behaviour-less component on which the framework runs its routines.</summary>
public sealed class ComponentSingleton : Behaviour
{
    private static ComponentSingleton _instance;

    /// <summary>The live host; made on first use (or after its runtime ended) and kept across scene loads.</summary>
    public static ComponentSingleton Instance
    {
        get
        {
            if (_instance != null && EngineObject.IsAlive(_instance) && _instance.GameObject != null) return _instance;
            var go = new GameObject("[Singleton]" + nameof(ComponentSingleton));
            _instance = go.AddComponent<ComponentSingleton>();
            DontDestroyOnLoad(go);
            return _instance;
        }
    }
}
