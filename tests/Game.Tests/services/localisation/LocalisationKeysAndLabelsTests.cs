/*
 * Checks that the localisation key constants mirror their key strings, and that a label with a
 * lookup component shows the table's text. LabelWith builds the label through the current runtime,
 * so a headless host has to exist before it is called. The label test then changes the table and
 * toggles the object to pin down when the text is read again.
 */
using System.Reflection;
using Engine;
using Engine.Hosting;
using Engine.UI;
using Services.Localisation;
using Services.Sdk;
using Xunit;

namespace Game.Tests.Services.Localisation;

public class LocalisationKeysAndLabelsTests
{
    [Fact]
    public void EveryConstantIsItsKeyWithDotsAsUnderscores()
    {
        var fields = typeof(LocalisationKeys).GetFields(BindingFlags.Public | BindingFlags.Static);
        // Guards the loop below: if reflection found no fields, it would pass without comparing
        // anything.
        Assert.True(fields.Length > 400);
        foreach (var f in fields)
            Assert.Equal(f.Name, ((string)f.GetRawConstantValue()).Replace('.', '_'));
        Assert.Equal("PopupNoConnection.NoAdToShow", LocalisationKeys.PopupNoConnection_NoAdToShow);
    }

    private static Text LabelWith(string text, string key, bool styled)
    {
        Text label = null;
        Runtime.Current.Build(() =>
        {
            var canvas = Canvas.CreateScreenCanvas("c");
            var go = GameObject.CreateUI("label", canvas.Transform);
            label = go.AddComponent<Text>();
            label.Value = text;
            // The styled lookup can also be fetched as a VLL10NTextLookup, which is how the test
            // reaches both kinds.
            var lookup = styled ? go.AddComponent<VLL10NStyledTextLookup>() : go.AddComponent<VLL10NTextLookup>();
            lookup.LocaleKey = key;
        });
        return label;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALabelTakesTheTableTextEachTimeItIsEnabledAndKeepsItsOwnOtherwise(bool styled)
    {
        using var host = HeadlessHost.CreateTemporary();
        var missing = LabelWith("Day", "UI.LevelInfo.Day", styled);
        Assert.Equal("Day", missing.Value);

        Umbrella.Localisation.SetText("UI.Settings.Title", "Réglages");
        var known = LabelWith("Settings", "UI.Settings.Title", styled);
        Assert.Equal("Réglages", known.Value);

        Umbrella.Localisation.SetText("UI.Settings.Title", "Einstellungen");
        known.GameObject.SetActive(false);
        // The table already holds the German text here, but a label reads it only on being
        // enabled, so the French one stays until the object is switched on again.
        Assert.Equal("Réglages", known.Value);
        known.GameObject.SetActive(true);
        Assert.Equal("Einstellungen", known.Value);
        Assert.Same(known.GetComponent<VLL10NTextLookup>().GetL10NManager(), known.GetComponent<VLL10NTextLookup>().GetL10NManager());
    }
}
