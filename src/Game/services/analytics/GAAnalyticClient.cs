using System.Collections.Generic;
using Talsen.Analytic;

namespace Services.Analytics;

/// <summary>A client for a further analytics service that reads the level and stage and sends nothing (nothing registers it).</summary>
public sealed class GAAnalyticClient : BaseAnalyticClient
{
    public override void Initialize() { }

    public override void SendEvent(string eventName, Dictionary<string, object> data)
    {
        if (eventName != "start_level" && eventName != "complete_level") return;
        GetIntValue(data, "game_level_value", 0);
        GetIntValue(data, "game_stage_value", 0);
    }

    public int GetIntValue(Dictionary<string, object> data, string key, int defaultValue) =>
        AnalyticValues.GetInt(data, key, defaultValue);

    public string GetStringValue(Dictionary<string, object> data, string key, string defaultValue) =>
        AnalyticValues.GetString(data, key, defaultValue);
}
