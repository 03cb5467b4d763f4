/*
 * Reports a rewarded-advert offer through AnalyticManager, passing an empty dictionary because it
 * has no parameters.
 */
using System.Collections.Generic;
using Talsen.Analytic;

namespace Services.Analytics;

public static class AnalyticUtil
{
    public static void SendAdRewardOfferedEvent() =>
        AnalyticManager.Instance.SendEvent("ad_reward_offered", new Dictionary<string, object>());
}
