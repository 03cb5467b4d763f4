using System;
using Engine;

namespace Shell.Minigame;

/// <summary>
/// Tells a scene whether it runs under the shell. The shell's host registers itself when it wakes and withdraws
/// when it is destroyed, so the answer follows the object itself, never its name; <see cref="Probe"/> can
/// replace the answer (a test).
/// </summary>
public static class GameManagerLocator
{
    private static Component _host;
    private static Runtime _hostRuntime;

    /// <summary>When set, answers instead of the registration.</summary>
    public static Func<bool> Probe { get; set; }

    /// <summary>Called by the host when it wakes; a later host replaces an earlier one.</summary>
    public static void Register(Component host)
    {
        _host = host;
        _hostRuntime = Runtime.CurrentOrNull;
    }

    /// <summary>Called by the host when it is destroyed; another host's registration stays.</summary>
    public static void Unregister(Component host)
    {
        if (!ReferenceEquals(_host, host)) return;
        _host = null;
        _hostRuntime = null;
    }

    /// <summary>Whether a live host registered in the running runtime (a host of an earlier runtime does not count).</summary>
    public static bool Exists()
    {
        var probe = Probe;
        if (probe != null) return probe();
        var runtime = Runtime.CurrentOrNull;
        return runtime != null && _host != null && !_host.IsDestroyed && ReferenceEquals(_hostRuntime, runtime);
    }
}
