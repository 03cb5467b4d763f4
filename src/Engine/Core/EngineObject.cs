namespace Engine;

/// <summary>Base of everything that lives in a scene and can be destroyed.</summary>
public abstract class EngineObject
{
    public bool IsDestroyed { get; internal set; }

    /// <summary>True for a live engine object, and for any other non-null value.</summary>
    public static bool IsAlive(object value) => value is EngineObject e ? !e.IsDestroyed : value != null;

    /// <summary>Destroys at the end of the frame (or after <paramref name="delay"/> scaled seconds).</summary>
    public static void Destroy(EngineObject target, float delay = 0f)
    {
        if (target == null || target.IsDestroyed) return;
        Runtime.Current.ScheduleDestroy(target, delay);
    }

    public static void DestroyImmediate(EngineObject target)
    {
        if (target == null || target.IsDestroyed) return;
        Runtime.Current.DestroyNow(target);
    }

    /// <summary>Keeps the object (or a component's object) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject target)
    {
        var go = target as GameObject ?? (target as Component)?.GameObject;
        if (go == null) return;
        go.Transform.Root.GameObject.SurvivesLoads = true;
    }
}
