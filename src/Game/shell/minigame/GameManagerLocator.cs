using System;
using Engine;

namespace Shell.Minigame;

/// <summary>
/// Tells a scene whether it runs under the shell. The shell's host component is found by its type name,
/// "GameManager", so scenes do not depend on the shell's assembly layout; <see cref="Probe"/> can replace
/// the search (a host of another name, or a test).
/// </summary>
public static class GameManagerLocator
{
    public const string GameManagerTypeName = "GameManager";

    /// <summary>When set, answers instead of the search by type name.</summary>
    public static Func<bool> Probe { get; set; }

    public static bool Exists()
    {
        var probe = Probe;
        if (probe != null) return probe();
        if (Runtime.CurrentOrNull == null) return false;
        foreach (var c in GameObject.FindObjectsOfType<Component>(includeInactive: true))
            if (c.GetType().Name == GameManagerTypeName) return true;
        return false;
    }
}
