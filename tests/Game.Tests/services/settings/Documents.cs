using Services.Settings.Sdk;
using VLGameSettings.GameSettings;
using Xunit;

namespace Game.Tests.Services.Settings;

/// <summary>Small documents written inline.</summary>
internal static class Documents
{
    public static ProjectGameSettings Parse(string json, List<string> problems = null)
    {
        var doc = ServerObjectReader.Parse<ProjectGameSettings>(json, problems);
        Assert.NotNull(doc);
        return doc;
    }

    /// <summary>A document with the reward-video flow, the usual path of the popup and offer getters.</summary>
    public static string WithRewardFlow(string rewardAdFlowBody) =>
        $$"""{ "minigameSettings": { "flowSettings": { "rewardAdFlow": { {{rewardAdFlowBody}} } } } }""";
}
