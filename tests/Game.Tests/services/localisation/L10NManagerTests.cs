/*
 * Checks how the managers choose between the SDK's text and the caller's fallback. The SDK-backed
 * manager takes the fallback only when the SDK answers with its exact missing-key text, while the
 * dummy returns the fallback without a lookup.
 */
using Engine.Hosting;
using Services.Localisation;
using Services.Sdk;
using Xunit;

namespace Game.Tests.Services.Localisation;

public class L10NManagerTests
{
    [Theory]
    [InlineData("Promotion.Level01", "Assistant des RH", "HR Assistant", "Assistant des RH")]
    [InlineData("Promotion.Level01", null, "HR Assistant", "HR Assistant")]
    [InlineData("Any.Key", "see -KEY NOT FOUND- here", "fallback", "see -KEY NOT FOUND- here")] // only an exact answer falls back
    [InlineData("Any.Key", "-key not found-", "fallback", "-key not found-")]
    public void TheSdkTextWinsUnlessTheSdkAnswersKeyNotFound(string key, string sdkText, string fallback, string expected)
    {
        using var host = HeadlessHost.CreateTemporary();
        // A null row leaves the key unset, so the SDK gives its missing-key answer and the
        // fallback is used.
        if (sdkText != null) Umbrella.Localisation.SetText(key, sdkText);
        Assert.Equal(expected, new VLL10NManager().Locallise(key, fallback));
        Assert.Equal(expected, new VLL10NManager().Localise(new L10NString(key, fallback)));
    }

    [Fact]
    public void TheShippedTableHoldsTheSdkTextsAndNothingElse()
    {
        using var host = HeadlessHost.CreateTemporary();
        Assert.Equal("No video is available right now. Please try again later.", Umbrella.Localisation.GetLocalisedString("PopupNoConnection.NoAdToShow"));
        Assert.Equal("-KEY NOT FOUND-", Umbrella.Localisation.GetLocalisedString("UI.LevelInfo.Day"));
        // A null key gets the same missing-key answer instead of an exception.
        Assert.Equal("-KEY NOT FOUND-", Umbrella.Localisation.GetLocalisedString(null));
        Assert.Equal("Day", new VLL10NManager().Locallise("UI.LevelInfo.Day", "Day"));
    }

    /// <summary>
    /// The key does have a text in the shipped table, so getting the fallback back, even empty or
    /// null, shows that the table is not consulted.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Tap three times")]
    [InlineData(null)]
    public void DummyAlwaysGivesTheFallback(string fallback) =>
        Assert.Equal(fallback, new DummyL10NManager().Locallise("PopupNoConnection.NoAdToShow", fallback));
}
