/*
 * Forwards events to SocialSdk.LogAppEvent with their name and data untouched, except
 * complete_level, which SendEvent first renames and cuts down to one level number.
 */
using System.Collections.Generic;
using Services.Social;
using Talsen.Analytic;

namespace Services.Analytics;

/// <summary>Logs every event to the social SDK; a finished level becomes the SDK's own level event.</summary>
public sealed class FacebookAnalyticClient : BaseAnalyticClient
{
    public const string CompleteLevelEvent = "complete_level";
    public const string LevelAchievedEvent = "fb_mobile_level_achieved";
    public const string LevelParameter = "fb_level";

    public override void Initialize() { }

    public override void SendEvent(string eventName, Dictionary<string, object> data)
    {
        if (eventName == CompleteLevelEvent)
        {
            // A new dictionary leaves the caller's unchanged and drops its other parameters. The
            // level name is sent as a number: "12" gives 12, while a missing name or one that is
            // not an integer gives 0.
            data = new Dictionary<string, object> { [LevelParameter] = GetIntValue(data, "level_name", 0) };
            eventName = LevelAchievedEvent;
        }
        SocialSdk.LogAppEvent(eventName, 1.0f, data);
    }

    public int GetIntValue(Dictionary<string, object> data, string key, int defaultValue) =>
        AnalyticValues.GetInt(data, key, defaultValue);
}
