using System.Collections.Generic;

namespace Services.Sdk;

/// <summary>The SDK's open count of rewarded-video offers, written out when a video is requested.</summary>
public sealed class RewardAdOfferedSchema : AnalyticsSchema
{
    public int OfferedCount { get; set; }

    public override string EventName => "reward_ad_offered";
    public override bool IsOpenEvent => true;

    public override IEnumerable<KeyValuePair<string, object>> GetParameters()
    {
        yield return P("offered_count", OfferedCount);
    }
}
