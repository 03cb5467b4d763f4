/*
 * Checks the rules by which TextFontChanger swaps fonts and font materials. Fixture builds five
 * texts that differ in font, material, visibility and canvas, and a changer with three rules whose
 * order matters. The tests run all the rules through ChangeFont, or a single one through
 * CheckApplyConfig, and compare the texts by reference afterwards. The last test leaves the
 * fixture out and presses the change key in the booted game.
 */
using System.Collections.Generic;
using System.Linq;
using Engine;
using Engine.Hosting;
using Engine.UI;
using Shell.Developer;
using Xunit;

namespace Game.Tests.Shell.Developer;

public class TextFontChangerTests
{
    private static readonly Font Serif = new("Serif", "fonts/Serif.ttf", "fonts/Serif-Bold.ttf");
    private static readonly Font Round = new("Round", "fonts/Round.ttf", "fonts/Round-Bold.ttf");
    /// <summary>
    /// Target of the last rule only. A text showing this font would mean that the search did not
    /// stop at its first match.
    /// </summary>
    private static readonly Font Never = new("Never", "fonts/Never.ttf", "fonts/Never.ttf");

    /// <summary>
    /// Gives each test its own texts, materials and rules, so changes made by one test do not reach
    /// the next. The fonts are static and shared, and serve only for comparison.
    /// </summary>
    private sealed class Fixture
    {
        public readonly FontMaterial Shiny = new("Shiny");
        public readonly FontMaterial Gold = new("Gold") { Tint = new Color(1f, 0.8f, 0.2f, 1f) };
        public readonly FontMaterial Outlined = new("Outlined") { OutlineWidth = 2f };
        public readonly FontMaterial Own = new("Own");
        public TextFontChanger Changer;
        public Text Plain, Styled, Other, Hidden, Kept;

        public Fixture(HeadlessHost host)
        {
            host.Runtime.Build(() =>
            {
                var canvas = Canvas.CreateScreenCanvas("Canvas");
                // The name is also the displayed text, so there is something to lay out, and the
                // log lines can be matched to the object.
                Text Make(string name, Transform parent)
                {
                    var text = GameObject.CreateUI(name, parent).AddComponent<Text>();
                    text.Value = name;
                    text.GameObject.RectTransform.SizeDelta = new System.Numerics.Vector2(300f, 60f);
                    return text;
                }
                Plain = Make("Plain", canvas.Transform);
                Styled = Make("Styled", canvas.Transform);
                Styled.FontMaterial = Shiny;
                Other = Make("Other", canvas.Transform);
                // No rule has Serif as its source, so this text must come through unchanged,
                // although Serif is also a target of the second rule.
                Other.Font = Serif;
                Other.FontMaterial = Own;
                Hidden = Make("Hidden", canvas.Transform);
                // An inactive text, to show that the changer also reaches what is not on display.
                Hidden.GameObject.SetActive(false);
                var keptCanvas = Canvas.CreateScreenCanvas("Kept Canvas");
                // Keeps this canvas outside the loaded scene's lifetime, so its text tests that
                // the search is not limited to scene objects.
                EngineObject.DontDestroyOnLoad(keptCanvas.GameObject);
                Kept = Make("Kept", keptCanvas.Transform);

                Changer = new GameObject("Changer").AddComponent<TextFontChanger>();
                // All three rules start from the default font. The first also asks for a material
                // and must come before the second, which takes any material and would otherwise
                // claim the styled text.
                Changer._configs = new[]
                {
                    new TextFontChanger.Config { _configName = "shiny", _sourceFont = Font.Default, _sourceMat = Shiny, _targetFont = Round, _targetMat = Gold },
                    new TextFontChanger.Config { _configName = "any", _sourceFont = Font.Default, _targetFont = Serif, _targetMat = Outlined },
                    new TextFontChanger.Config { _configName = "late", _sourceFont = Font.Default, _targetFont = Never },
                };
            });
            host.Step();
        }
    }

    [Fact]
    public void EveryTextTakesTheFirstRuleItMatchesShownHiddenOrKept()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new Fixture(host);

        f.Changer.ChangeFont();

        // The material filter sends the styled text to the first rule; every other default text to the second,
        // so the third is never reached.
        Assert.Same(Round, f.Styled.Font);
        Assert.Same(f.Gold, f.Styled.FontMaterial);
        foreach (var text in new[] { f.Plain, f.Hidden, f.Kept })
        {
            Assert.Same(Serif, text.Font);
            Assert.Same(f.Outlined, text.FontMaterial);
        }
        // A text no rule matched keeps its font and its own look: the new looks went on the matched texts only.
        Assert.Same(Serif, f.Other.Font);
        Assert.Same(f.Own, f.Other.FontMaterial);

        // Sorted, so the order in which texts are visited does not matter. Four lines for four
        // matched texts also show that each took exactly one rule.
        var lines = host.Log.Select(e => e.Message).Where(m => m.StartsWith("Config ")).OrderBy(m => m).ToArray();
        Assert.Equal(new[]
        {
            "Config any applied to Hidden", "Config any applied to Kept", "Config any applied to Plain", "Config shiny applied to Styled",
        }, lines);
    }

    /// <summary>
    /// LayoutBuilds counts how often a text was laid out, which makes an unneeded rebuild visible.
    /// </summary>
    [Fact]
    public void AMatchedTextIsLaidOutAfreshAndAnUnmatchedOneIsNot()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new Fixture(host);
        // Reading Layout builds it when needed, so both texts are settled before the counts are
        // taken.
        _ = f.Plain.Layout;
        _ = f.Other.Layout;
        int plainBuilds = f.Plain.LayoutBuilds, otherBuilds = f.Other.LayoutBuilds;
        Assert.True(plainBuilds > 0);

        f.Changer.ChangeFont();
        _ = f.Plain.Layout;
        _ = f.Other.Layout;

        // Font and material both changed, yet only one rebuild may follow.
        Assert.Equal(plainBuilds + 1, f.Plain.LayoutBuilds);
        Assert.Equal(otherBuilds, f.Other.LayoutBuilds);
    }

    /// <summary>
    /// A rule without a material accepts the plain text, while one with a material needs that same
    /// material. A text without one fails the "Shiny" rule.
    /// </summary>
    [Theory]
    [InlineData(false, null, true)]
    [InlineData(false, "Shiny", false)]
    [InlineData(true, "Shiny", true)]
    [InlineData(true, "Gold", false)]
    public void ARuleWithAMaterialMatchesOnlyTextsInThatMaterial(bool textIsShiny, string ruleMaterial, bool applies)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new Fixture(host);
        var text = textIsShiny ? f.Styled : f.Plain;
        // Remembered because the rule has no target material, so the text must keep this one
        // whether or not the rule applies.
        var before = text.FontMaterial;
        var rule = new TextFontChanger.Config
        {
            _configName = "rule", _sourceFont = Font.Default, _targetFont = Serif,
            _sourceMat = ruleMaterial switch { "Shiny" => f.Shiny, "Gold" => f.Gold, _ => null },
        };

        // The call applies the rule when it matches and also returns whether it did, so both
        // effects are checked.
        Assert.Equal(applies, rule.CheckApplyConfig(text));
        Assert.Same(applies ? Serif : Font.Default, text.Font);
        // No target material: the text keeps the look it had.
        Assert.Same(before, text.FontMaterial);
    }

    /// <summary>
    /// The same key press is tried in both modes. Without developer mode no changer may exist and
    /// the texts must stay as they were.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void F8InTheBootedGameGivesPlainTextsTheRimOnlyInDeveloperMode(bool developer)
    {
        using var host = HeadlessHost.CreateTemporary(configure: o => o.DeveloperMode = developer);
        global::Game.Tests.Shell.Boot.BootFixture.LoadBoot(host);
        host.StepSeconds(1f);
        // Holds the texts with the material each had before the key press, since afterwards the
        // filter would no longer find the changed ones.
        var plain = new List<(Text Text, FontMaterial Before)>();
        foreach (var o in Runtime.Current.Objects)
            foreach (var text in o.GetComponents<Text>())
                if (text.Font == Font.Default && text.FontMaterial is not { HasOutline: true }) plain.Add((text, text.FontMaterial));
        // Without this the loop below could pass by having nothing to check.
        Assert.NotEmpty(plain);

        host.PressKey(TextFontChanger.ChangeKey);

        Assert.Equal(developer, GameObject.FindObjectOfType<TextFontChanger>() != null);
        foreach (var (text, before) in plain)
        {
            if (developer)
            {
                Assert.Equal("Outlined", text.FontMaterial?.Name);
                Assert.True(text.FontMaterial.HasOutline, text.GameObject.Name);
            }
            else Assert.Same(before, text.FontMaterial);
            // Holds in both modes: the key changes the material of these texts but leaves their
            // font alone.
            Assert.Same(Font.Default, text.Font);
        }
    }
}
