/*
 * Tests the reader that fills settings objects from JSON text, without the service or a host.
 * Parse builds a new document and returns null for text that isn't a JSON object; TryParseObject
 * and Populate are the two steps for laying a second text over an existing document. Values that
 * don't fit are skipped and reported in a list of problems instead of stopping the read. Keys have
 * to match exactly, down to case and trailing blanks.
 */
using Services.Settings.Sdk;
using VLGameSettings.GameSettings;
using Xunit;

namespace Game.Tests.Services.Settings;

public class ServerObjectReaderTests
{
    [Fact]
    public void A_document_without_a_section_leaves_that_section_null()
    {
        var doc = Documents.Parse("""{ "currencySettings": { "earningsPerLevel": 120 } }""");

        // A missing section stays null and is not created empty, so code reading a partial
        // document has to check for it.
        Assert.Null(doc.minigameSettings);
        Assert.Null(doc.daySettings);
        Assert.Equal(120, doc.currencySettings.earningsPerLevel);
    }

    [Fact]
    public void A_wrong_typed_value_costs_only_that_value_and_is_reported()
    {
        var problems = new List<string>();
        var doc = Documents.Parse("""
            { "currencySettings": { "earningsPerLevel": "lots", "percentageWhenWrong": 0.5, "levelMultiplier": [1, 2] },
              "officeUpgradeSettings": { "rewardAdOn": 1, "upgradeCosts": 700 },
              "daySettings": "every day" }
            """, problems);

        // There is no default document underneath here, so a rejected number stays at 0, whereas
        // the service would keep its shipped default.
        Assert.Equal(0, doc.currencySettings.earningsPerLevel);
        Assert.Equal(0.5f, doc.currencySettings.percentageWhenWrong);
        Assert.Equal(new List<float> { 1f, 2f }, doc.currencySettings.levelMultiplier);
        // The number 1 is not taken as true; a switch needs a JSON boolean.
        Assert.False(doc.officeUpgradeSettings.rewardAdOn);
        Assert.Equal(700, doc.officeUpgradeSettings.upgradeCosts);
        Assert.Null(doc.daySettings);
        // Each problem starts with the dotted path of the value, which makes it traceable in a
        // large document.
        Assert.Contains(problems, p => p.StartsWith("currencySettings.earningsPerLevel", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.StartsWith("officeUpgradeSettings.rewardAdOn", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.StartsWith("daySettings", StringComparison.Ordinal));
    }

    /// <summary>
    /// Only the first key, with its trailing blank and lower-case start, matches. The other two
    /// leave the frequency at 0.
    /// </summary>
    [Theory]
    [InlineData("frequencyIncreasing ", 4)]
    [InlineData("frequencyIncreasing", 0)]
    [InlineData("FrequencyIncreasing ", 0)]
    public void The_reward_frequency_key_needs_its_trailing_blank(string key, int expected)
    {
        var doc = Documents.Parse($$"""
            { "mainMenu": { "collectibleRoom": { "rewardPrice": { "{{key}}": 4, "increasingNumber": 60 } } } }
            """);

        var reward = doc.mainMenu.collectibleRoom.rewardPrice;
        Assert.Equal(expected, reward.frequencyIncreasing);
        Assert.Equal(60, reward.increasingNumber);
    }

    [Fact]
    public void Keys_are_matched_exactly_including_case()
    {
        var doc = Documents.Parse("""
            { "minigameSettings": {
                "judgeSettings": { "onAndoff": true },
                "meetingSettings": { "onAndoff": true },
                "virusSettings": { "onAndOff": true, "virusGameFrequency": 900 } } }
            """);

        // The same spelling onAndoff misses here, where the field is onANDoff, but matches in
        // meetingSettings. Likewise virusGameFrequency misses virusGamefrequency, which stays 0.
        Assert.False(doc.minigameSettings.judgeSettings.onANDoff);
        Assert.True(doc.minigameSettings.meetingSettings.onAndoff);
        Assert.True(doc.minigameSettings.virusSettings.onAndOff);
        Assert.Equal(0, doc.minigameSettings.virusSettings.virusGamefrequency);
    }

    [Fact]
    public void Nested_objects_merge_into_what_is_there_and_lists_replace_it()
    {
        // The 7 in the list is not an object and is dropped, so one entry is left.
        var doc = Documents.Parse("""
            { "daySettings": { "defaultNoOfGamesMin": 2, "daySubsequence": [ { "subsequenceName1": "email" }, 7 ] },
              "currencySettings": { "earningsPerLevel": 100, "levelMultiplier": [1, 2, 3] } }
            """);
        // Created after the first parse, so it collects only what the overlay causes.
        var problems = new List<string>();

        Assert.True(ServerObjectReader.TryParseObject("""
            { "daySettings": { "defaultNoOfGamesMax": 4 }, "currencySettings": { "levelMultiplier": [5] } }
            """, out var overlay, out _));
        ServerObjectReader.Populate(doc, overlay, "", problems);

        // The overlay names only the maximum, so the minimum of 2 survives in the same object.
        Assert.Equal(2, doc.daySettings.defaultNoOfGamesMin);
        Assert.Equal(4, doc.daySettings.defaultNoOfGamesMax);
        Assert.Single(doc.daySettings.daySubsequence);
        Assert.Equal(100, doc.currencySettings.earningsPerLevel);
        // Lists are not merged by position or appended to: [5] takes the place of [1, 2, 3].
        Assert.Equal(new List<float> { 5f }, doc.currencySettings.levelMultiplier);
        Assert.Empty(problems);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"currencySettings\": ")]
    [InlineData("not json")]
    public void Text_that_is_not_a_json_object_is_refused(string text)
    {
        // Refused text comes with a non-empty error here, while Parse signals the same failure by
        // returning null.
        Assert.False(ServerObjectReader.TryParseObject(text, out _, out var error));
        Assert.False(string.IsNullOrEmpty(error));
        Assert.Null(ServerObjectReader.Parse<ProjectGameSettings>(text));
    }

    [Fact]
    public void The_service_root_reads_its_banner_switch_and_skips_unknown_sections()
    {
        var doc = Documents.Parse("""
            { "abGroup": "b", "adSettings": { "regularBannersEnabled": true }, "huqSettings": { "x": 1 }, "pushNotificationInfos": [] }
            """);

        Assert.Equal("b", doc.abGroup);
        Assert.True(doc.GetAdSettings().regularBannersEnabled);
        // A document made without any JSON already has a group, so "b" above replaced that initial
        // value.
        Assert.Equal("default", new ProjectGameSettings().abGroup);
    }
}
