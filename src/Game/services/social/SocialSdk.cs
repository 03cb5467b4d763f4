using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Engine;

namespace Services.Social;

/// <summary>
/// The social SDK on a desktop: it initialises at once and writes its app events to the log (and keeps the latest
/// ones, so tests and the developer menu can read them back).
/// </summary>
public static class SocialSdk
{
    private static Runtime _owner;
    private static bool _initialized;
    private static readonly List<SocialAppEvent> Events = new();

    /// <summary>The most recent events kept for reading back; older ones live on only in the log.</summary>
    public const int MaxKeptEvents = 200;

    public static bool IsInitialized { get { Bind(); return _initialized; } }

    /// <summary>Times the app's activation was reported.</summary>
    public static int Activations { get; private set; }

    public static IReadOnlyList<SocialAppEvent> LoggedEvents { get { Bind(); return Events; } }

    public static void Init(Action onInitComplete)
    {
        Bind();
        _initialized = true;
        Log.Info("Social SDK initialised");
        onInitComplete?.Invoke();
    }

    public static void ActivateApp()
    {
        Bind();
        Activations++;
        Log.Info("Social SDK: app activated");
    }

    public static void LogAppEvent(string eventName, float? valueToSum, Dictionary<string, object> parameters)
    {
        Bind();
        var copy = parameters == null ? new Dictionary<string, object>() : new Dictionary<string, object>(parameters);
        if (Events.Count >= MaxKeptEvents) Events.RemoveRange(0, Events.Count - MaxKeptEvents + 1);
        Events.Add(new SocialAppEvent(eventName, valueToSum, copy));
        var text = string.Join(", ", copy.Select(p => p.Key + "=" + Convert.ToString(p.Value, CultureInfo.InvariantCulture)));
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Social SDK event {0} ({1}) {{{2}}}", eventName, valueToSum, text));
    }

    // State belongs to one runtime, so a new runtime (a new test) starts uninitialised.
    private static void Bind()
    {
        var current = Runtime.CurrentOrNull;
        if (ReferenceEquals(_owner, current)) return;
        _owner = current;
        _initialized = false;
        Activations = 0;
        Events.Clear();
    }
}
