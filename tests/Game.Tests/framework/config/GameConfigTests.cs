/*
 * Checks how GameConfig turns a dictionary of strings into typed values, and how it hands out its
 * shared instance. SampleConfig reads one key through each of the four getters, and Parse fills a
 * fresh one from key and value pairs, so a test needs to name only the key it cares about. The
 * current culture and GameConfig.Instance outlive a single test body, so the tests that change
 * them put the old value back in a finally block.
 */
using System.Globalization;
using Talsen;
using Xunit;

namespace Game.Tests.Framework.Config;

public class GameConfigTests
{
    private sealed class SampleConfig : GameConfig
    {
        public int Lives;
        public float Speed;
        public bool Sound;
        public string Title;

        public override void ParseValues(IReadOnlyDictionary<string, string> source)
        {
            // The fallbacks differ from zero and false, so a test can tell an absent key from text
            // that fails to parse: no "lives" gives 5, while "twelve" gives 0.
            Lives = GetIntValue(source, "lives", 5);
            Speed = GetFloatValue(source, "speed", 2.5f);
            Sound = GetBoolValue(source, "sound", true);
            Title = GetStringValue(source, "title", "Office");
        }
    }

    private static SampleConfig Parse(params (string key, string value)[] entries)
    {
        var config = new SampleConfig();
        // ToDictionary throws on a repeated key, so a call may name each key only once.
        config.ParseValues(entries.ToDictionary(e => e.key, e => e.value));
        return config;
    }

    [Fact]
    public void AbsentKeysGiveTheDefaults()
    {
        var config = Parse();
        Assert.Equal((5, 2.5f, true, "Office"), (config.Lives, config.Speed, config.Sound, config.Title));
    }

    [Theory]
    [InlineData("12", 12)]
    [InlineData(" -7 ", -7)]
    [InlineData("+3", 3)]
    [InlineData("twelve", 0)]
    [InlineData("1.5", 0)]
    [InlineData("", 0)]
    public void IntegersParseOrGiveZero(string text, int expected)
    {
        Assert.Equal(expected, Parse(("lives", text)).Lives);
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("2", false)]
    [InlineData("0", false)]
    [InlineData("TRUE", true)]
    [InlineData(" false ", false)]
    [InlineData("yes", false)]
    public void BooleansAcceptOneOrTheWords(string text, bool expected)
    {
        Assert.Equal(expected, Parse(("sound", text)).Sound);
    }

    [Fact]
    public void StringsAreTakenAsTheyStand()
    {
        Assert.Equal(" Desk 3 ", Parse(("title", " Desk 3 ")).Title);
    }

    [Theory]
    [InlineData("1.5", 1.5f)]
    [InlineData("-0.25", -0.25f)]
    [InlineData("1e2", 100f)]
    [InlineData("1,5", 0f)]
    [InlineData("fast", 0f)]
    public void NumbersIgnoreTheMachinesLocale(string text, float expected)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // Under these separators a culture-bound parse would take "1,5" as one and a half and
            // the dot in "1.5" as grouping. The expected 0 and 1.5 hold only if the getter ignores
            // the current culture.
            CultureInfo.CurrentCulture = GermanStyleNumbers();
            Assert.Equal(expected, Parse(("speed", text)).Speed);
            Assert.Equal(-1234, Parse(("lives", "-1234")).Lives);
        }
        finally { CultureInfo.CurrentCulture = before; }
    }

    /// <summary>
    /// The build runs in globalization-invariant mode, where named cultures are unavailable; a clone of the
    /// invariant culture with German separators (decimal comma, dot for thousands) stands in for de-DE.
    /// </summary>
    private static CultureInfo GermanStyleNumbers()
    {
        // InvariantCulture is read-only; its clone can be written to.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.NumberFormat.NumberGroupSeparator = ".";
        culture.NumberFormat.NegativeSign = "\u2212";
        return culture;
    }

    [Fact]
    public void GetInstanceGivesTheInstanceOfTheAskedType()
    {
        var before = GameConfig.Instance;
        try
        {
            // With no instance set, the generic getter must give null instead of throwing.
            GameConfig.Instance = null;
            Assert.Null(GameConfig.GetInstance<SampleConfig>());
            var config = new SampleConfig();
            GameConfig.Instance = config;
            Assert.Same(config, GameConfig.GetInstance<SampleConfig>());
        }
        finally { GameConfig.Instance = before; }
    }
}
