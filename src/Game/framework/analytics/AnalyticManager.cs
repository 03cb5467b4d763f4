using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using Engine;

namespace Talsen.Analytic;

/// <summary>
/// Hands each analytics event to every registered client in registration order. A client that fails is logged
/// and skipped: the clients after it still get the event and the game goes on.
/// </summary>
/// <remarks>One instance per engine runtime, made on first use (a new runtime, as each test makes, starts empty).</remarks>
public sealed class AnalyticManager
{
    private static AnalyticManager _instance;

    private readonly List<BaseAnalyticClient> _clients = new();
    private readonly Runtime _owner;

    /// <summary>When set, every event is also written to the debug log.</summary>
    public bool IsDebugMode;

    private AnalyticManager(Runtime owner) => _owner = owner;

    public static AnalyticManager Instance
    {
        get
        {
            var current = Runtime.CurrentOrNull;
            if (_instance == null || !ReferenceEquals(_instance._owner, current)) _instance = new AnalyticManager(current);
            return _instance;
        }
    }

    public IReadOnlyList<BaseAnalyticClient> Clients => _clients;

    public bool HasClient() => _clients.Count > 0;

    public void AddClient(BaseAnalyticClient client)
    {
        if (client != null) _clients.Add(client);
    }

    public void SendEvent(string eventName, Dictionary<string, object> data)
    {
        // A copy of the list, so a client that registers another while handling an event cannot break the loop.
        foreach (var client in _clients.ToArray())
        {
            try { client.SendEvent(eventName, data); }
            catch (Exception e)
            {
                Log.Error($"Analytic client {client.GetType().Name} failed on {eventName}: {e.Message}");
            }
        }
        if (IsDebugMode) Log.Info(Describe(eventName, data));
    }

    internal static string Describe(string eventName, Dictionary<string, object> data)
    {
        var sb = new StringBuilder();
        sb.Append("ANALYTIC EVENT\n");
        sb.Append("--------------\n");
        sb.Append("event name: ").Append(eventName);
        if (data != null)
            foreach (var (key, value) in data)
                sb.Append('\n').Append(key).Append(": ").Append(Convert.ToString(value, CultureInfo.InvariantCulture));
        return sb.ToString();
    }
}
