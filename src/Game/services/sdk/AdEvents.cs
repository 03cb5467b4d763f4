using System;
using Engine;

namespace Services.Sdk;

/// <summary>Events the SDK raises around its adverts, on the main thread.</summary>
public static class AdEvents
{
    public static event Action AdStartedShow;
    public static event Action<string> AdShown;
    public static event Action AdFailedShow;
    /// <summary>An ad break ended with a money reward for the player.</summary>
    public static event Action<long> AdBreakFinishedEvent;

    internal static void RaiseAdStartedShow() => Raise(AdStartedShow, a => a());
    internal static void RaiseAdShown(string location) => Raise(AdShown, a => a(location));
    internal static void RaiseAdFailedShow() => Raise(AdFailedShow, a => a());

    /// <summary>Pays an ad break's reward to every listener (the developer menu and tests use it; no ad breaks run on a desktop).</summary>
    public static void RaiseAdBreakFinished(long reward) => Raise(AdBreakFinishedEvent, a => a(reward));

    // One failing listener must not keep the SDK's event from the others.
    private static void Raise<T>(T handlers, Action<T> call) where T : Delegate
    {
        if (handlers == null) return;
        foreach (var d in handlers.GetInvocationList())
        {
            try { call((T)d); }
            catch (Exception e) { Log.Error($"Ad event listener failed: {e}"); }
        }
    }
}
