/*
 * Parses the file into one JSON element per non-empty line, from which Single picks an event's
 * parameters and Keys lists their names.
 */
using System.Text.Json;
using Engine.Hosting;

namespace Game.Tests.Services.Analytics;

/// <summary>Reads back the lines the SDK wrote to "analytics.jsonl".</summary>
internal static class AnalyticsFile
{
    public static List<JsonElement> Lines(HeadlessHost host)
    {
        var path = Path.Combine(host.DataPath, "analytics.jsonl");
        // No file means nothing was written yet, which tests may expect.
        if (!File.Exists(path)) return new List<JsonElement>();
        return File.ReadAllLines(path).Where(l => l.Length > 0).Select(l => JsonDocument.Parse(l).RootElement.Clone()).ToList();
    }

    /// <summary>
    /// Throws unless exactly one line has this event name, so calling it is a check in itself.
    /// </summary>
    public static JsonElement Single(HeadlessHost host, string eventName) =>
        Lines(host).Single(l => l.GetProperty("event").GetString() == eventName).GetProperty("params");

    public static string[] Keys(JsonElement obj) => obj.EnumerateObject().Select(p => p.Name).ToArray();
}
