using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text;
using System.Text.Json;
using Engine;

namespace Services.Sdk;

/// <summary>
/// The SDK's analytics: every sent or closed record becomes one JSON line in "analytics.jsonl" in the data
/// folder (rolled over to "analytics-prev.jsonl" at 10 MB). Open records wait, one per kind, until they are closed.
/// </summary>
public sealed class AnalyticsAccess
{
    public const string FileName = "analytics.jsonl";

    /// <summary>Where the lines go once the file reaches <see cref="MaxFileBytes"/>; the one before is dropped.</summary>
    public const string PreviousFileName = "analytics-prev.jsonl";

    /// <summary>The size at which the file is rolled over, so it never grows without bound.</summary>
    public const long MaxFileBytes = 10L * 1024 * 1024;

    private readonly ServerAccess _server;
    private readonly Dictionary<Type, AnalyticsSchema> _open = new();

    internal AnalyticsAccess(ServerAccess server)
    {
        _server = server;
        // The reward-offer count is always open: offers gather in it until a video is asked for.
        _open[typeof(RewardAdOfferedSchema)] = new RewardAdOfferedSchema();
    }

    /// <summary>Sends a record, or opens it when it is an open kind (an older open one of that kind is sent first).</summary>
    public void AddEvent(AnalyticsSchema schema)
    {
        if (schema == null) return;
        if (!schema.IsOpenEvent)
        {
            Write(schema);
            return;
        }
        if (_open.TryGetValue(schema.GetType(), out var older) && !ReferenceEquals(older, schema)) Write(older);
        _open[schema.GetType()] = schema;
    }

    /// <summary>The open record of kind T, or null.</summary>
    public T GetOrJoinEvent<T>() where T : AnalyticsSchema => _open.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>Sends and forgets the open record of kind T; nothing when none is open.</summary>
    public void CloseEvent<T>() where T : AnalyticsSchema
    {
        if (!_open.Remove(typeof(T), out var schema)) return;
        Write(schema);
        if (typeof(T) == typeof(RewardAdOfferedSchema)) _open[typeof(T)] = new RewardAdOfferedSchema();
    }

    /// <summary>Called when a rewarded video is asked for: the offers counted so far go out.</summary>
    internal void OnRewardedVideoRequested()
    {
        var offers = GetOrJoinEvent<RewardAdOfferedSchema>();
        if (offers != null && offers.OfferedCount > 0) CloseEvent<RewardAdOfferedSchema>();
    }

    /// <summary>The JSON line a record is written as.</summary>
    public string ToJsonLine(AnalyticsSchema schema)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("event", schema.EventName);
            w.WriteString("player_id", _server.GetPlayerID());
            w.WriteNumber("frame", Runtime.CurrentOrNull?.Clock.FrameCount ?? 0);
            w.WriteStartObject("params");
            foreach (var (key, value) in schema.GetParameters()) WriteValue(w, key, value);
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private void Write(AnalyticsSchema schema)
    {
        if (Runtime.CurrentOrNull == null) return;
        try
        {
            var path = Path.Combine(Application.PersistentDataPath, FileName);
            var file = new FileInfo(path);
            if (file.Exists && file.Length >= MaxFileBytes)
                File.Move(path, Path.Combine(Application.PersistentDataPath, PreviousFileName), overwrite: true);
            File.AppendAllText(path, ToJsonLine(schema) + "\n", AtomicFile.Utf8NoBom);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Analytics line not written: {e.Message}");
        }
    }

    private static void WriteValue(Utf8JsonWriter w, string key, object value)
    {
        switch (value)
        {
            case null: w.WriteNull(key); break;
            case bool b: w.WriteBoolean(key, b); break;
            case int i: w.WriteNumber(key, i); break;
            case long l: w.WriteNumber(key, l); break;
            case float f: w.WriteNumber(key, f); break;
            case double d: w.WriteNumber(key, d); break;
            default: w.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture)); break;
        }
    }
}
