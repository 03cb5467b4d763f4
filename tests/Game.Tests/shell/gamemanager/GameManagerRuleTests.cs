/*
 * Checks the static rules of GameManager that turn plain values into decisions, numbers and texts,
 * such as the next scene, the weekday, the grade and the offer's fill. The functions are called
 * directly with no host or booted game, so each row is a complete case. Many rows sit on a
 * threshold or outside the normal range, which is where a small change to a rule would show first.
 */
using Services.Localisation;
using Shell.GameManagement;
using Shell.Progression;
using Shell.Result;
using Shell.SaveData;
using Xunit;

namespace Game.Tests.Shell.GameManagement;

public class GameManagerRuleTests
{
    /// <summary>
    /// A missing gender outranks everything else, even a completed day. Once it is chosen, a
    /// completed day leads home, except at level 0, and an unfinished day leads to its stage.
    /// </summary>
    [Theory]
    [InlineData(Gender.None, 0, false, GameManager.NextScene.CharacterSelection)]
    [InlineData(Gender.None, 4, true, GameManager.NextScene.CharacterSelection)]
    [InlineData(Gender.Male, 0, true, GameManager.NextScene.Stage)]   // day 0: the first day is composed, then played
    [InlineData(Gender.Female, 3, true, GameManager.NextScene.Home)]
    [InlineData(Gender.Female, 3, false, GameManager.NextScene.Stage)]
    public void SceneChoice(Gender gender, int level, bool complete, GameManager.NextScene expected) =>
        Assert.Equal(expected, GameManager.ChooseNextScene(gender, level, complete));

    /// <summary>
    /// Weeks have five days and both counts start at 1, so day 6 is Monday again and day 10 is
    /// Friday, not 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "Mon")]
    [InlineData(4, 4, "Thu")]
    [InlineData(5, 5, "Fri")]
    [InlineData(6, 1, "Mon")]
    [InlineData(10, 5, "Fri")]
    [InlineData(15, 5, "Fri")]
    public void DayHeaderWeekday(int day, int weekday, string shortName)
    {
        Assert.Equal(weekday, GameManager.GetWeekday(day));
        Assert.Equal(shortName, global::Shell.UIKit.DateTimeFormatter.GetShortDay(new DummyL10NManager(), weekday));
        Assert.Equal("DAY " + day, GameManager.GetDayText(new DummyL10NManager(), day));
    }

    /// <summary>
    /// The bar moves in whole stages: (index + 1) / count once progress reaches 0.97, otherwise
    /// index / count. For index 1 of 4 that is 0.25 at half progress and 0.5 at the end.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0.96f, 0f)]
    [InlineData(0, 2, 0.97f, 0.5f)]
    [InlineData(1, 4, 0.5f, 0.25f)]
    [InlineData(1, 4, 1f, 0.5f)]
    [InlineData(2, 3, 0.97f, 1f)]
    [InlineData(0, 0, 1f, 0f)] // an empty day draws an empty bar rather than NaN
    public void DayBarCountsAStageFromPointNinetySeven(int index, int count, float progress, float expected) =>
        Assert.Equal(expected, GameManager.GetDayBarPct(index, count, progress), 4);

    /// <summary>
    /// Perfect needs a ratio above 0.66 and Good one above 0.33. The rows 2 of 3 (0.667) and 1 of 3
    /// (0.333) therefore only just reach their grade. Scores beyond the maximum or below zero still
    /// get the nearest grade.
    /// </summary>
    [Theory]
    [InlineData(2, 3, GameResultScreen.Verdict.Perfect)]
    [InlineData(1, 3, GameResultScreen.Verdict.Good)]
    [InlineData(0, 3, GameResultScreen.Verdict.Bad)]
    [InlineData(66, 100, GameResultScreen.Verdict.Good)]  // 0.66 itself is Good
    [InlineData(33, 100, GameResultScreen.Verdict.Bad)]   // 0.33 itself is Bad
    [InlineData(7, 5, GameResultScreen.Verdict.Perfect)]
    [InlineData(-2, 5, GameResultScreen.Verdict.Bad)]
    [InlineData(3, 0, GameResultScreen.Verdict.Bad)]      // no maximum: ratio 0, not a division by zero
    [InlineData(3, -4, GameResultScreen.Verdict.Bad)]
    public void GradeThresholds(int score, int max, GameResultScreen.Verdict expected)
    {
        Assert.Equal(expected, GameManager.GetVerdict(score, max));
        if (max <= 0) Assert.Equal(0f, GameManager.GetScoreRatio(score, max));
    }

    /// <summary>
    /// An index with no argument or an unclosed brace makes string.Format throw. The format is then
    /// shown as it stands, so a faulty translation can't break the result screen.
    /// </summary>
    [Theory]
    [InlineData("{0}/{1} answered", "3/4 answered")]
    [InlineData("no numbers", "no numbers")]
    [InlineData("broken {2}", "broken {2}")]
    [InlineData("{0", "{0")]
    public void EvaluationTextFallsBackToTheFormat(string format, string expected) =>
        Assert.Equal(expected, GameManager.FormatEvaluation(format, 3, 4));

    /// <summary>
    /// Fractions are cut off, not rounded: 12.9 - 10 gives 2. An end before the start gives 0
    /// instead of a negative duration.
    /// </summary>
    [Theory]
    [InlineData(0f, 65.2f, 65)]  // the whole duration, not the 5 seconds past the minute
    [InlineData(10f, 12.9f, 2)]
    [InlineData(5f, 4f, 0)]
    public void StageDurationIsTheWholeSeconds(float start, float end, int expected) =>
        Assert.Equal(expected, GameManager.StageDurationSeconds(start, end));

    /// <summary>
    /// The share becomes a rounded percentage and is added to the starting value: 90 + 25 = 115.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 1, 90, 115)] // may pass 100; the popup stops its bar there
    [InlineData(0.25f, 0, 90, 115)] // day 0 and day 1 share the first day's value
    [InlineData(0.125f, 1, 0, 12)]  // 12.5 rounds to even
    [InlineData(0.375f, 1, 0, 38)]  // 37.5 rounds to even
    public void OfferFillArithmetic(float first, int level, int from, int expected)
    {
        var setting = new GameCosmeticManager.Setting(true, 0.1f, new List<float> { first }, null, null);
        Assert.Equal(expected, GameManager.GetOfferToPct(setting, level, from));
    }

    [Fact]
    public void LaterDaysUseTheirOwnShare()
    {
        // Level 2 takes the second entry, 0.5. Level 9 lies beyond the list and falls back to the
        // general share of 0.1.
        var setting = new GameCosmeticManager.Setting(true, 0.1f, new List<float> { 0.25f, 0.5f }, null, null);
        Assert.Equal(50, GameManager.GetOfferToPct(setting, 2, 0));
        Assert.Equal(10, GameManager.GetOfferToPct(setting, 9, 0));
    }

    /// <summary>
    /// The multiplier counts only when the ad was watched: 2 without an ad is still an ordinary
    /// level_complete.
    /// </summary>
    [Theory]
    [InlineData(0, false, "level_complete")]
    [InlineData(2, false, "level_complete")]
    [InlineData(2, true, "double_reward")]
    [InlineData(3, true, "triple_reward")]
    public void CurrencyContext(int multiplier, bool watched, string expected)
    {
        var data = new GameResultScreen.Data(GameResultScreen.Verdict.Good, true, "", 10, multiplier);
        data.SetAdWatched(watched);
        Assert.Equal(expected, GameManager.CurrencyContext(data));
    }

    [Fact]
    public void FeedbackMailEscapesEveryPart()
    {
        // Each part contains characters that have a meaning in a mailto link. Escaping ? and =
        // keeps the address from opening the query early, and escaping & stops the subject from
        // ending halfway. The line break becomes %0A.
        var link = GameManager.BuildFeedbackMailLink("help@studio.test?cc=all@x.test", "Office Days & more", "Player id: 42\nbcc=x");
        Assert.Equal("mailto:help@studio.test%3Fcc%3Dall@x.test?subject=Office%20Days%20%26%20more&body=Player%20id%3A%2042%0Abcc%3Dx", link);
        // Spaces must be written as %20, because a mailto link doesn't read a plus sign as a space
        // and the mail would show it literally.
        Assert.DoesNotContain("+", link);
    }
}
