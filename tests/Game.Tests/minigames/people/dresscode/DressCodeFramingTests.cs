/*
 * Checks on screen rectangles that the dress code stage keeps faces, judged body parts and its
 * rule card clear of each other and of the shell's day card. The close-up test runs once for each
 * dress part: it sets that part's camera pose, calls each employee forward in turn and compares
 * the boxes of face and part with the buttons and the rule pill. The rule card test looks at the
 * whole line before anyone is called. Both get their body boxes from ScreenRect, which projects
 * renderer bounds into pixels.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Characters;
using Engine.Hosting;
using Engine.UI;
using Game.Tests.Shell.Minigame;
using Xunit;

namespace Game.Tests.Minigames.People.DressCode;

/// <summary>What the player sees: the rule, the employee's face and the part the rule judges, none under another.</summary>
public class DressCodeFramingTests
{
    // The shell's day card covers the top of the screen while a stage plays; the screen is half the reference's size.
    private const float HudFoot = DayHeaderFrame.Foot;
    private const float ScreenWidth = 540f;

    /// <summary>
    /// One row per enum value, so a newly added part is tested without touching this list;
    /// JudgedParts would then treat it as feet until it gets its own case.
    /// </summary>
    public static IEnumerable<object[]> Parts() =>
        System.Enum.GetValues<DressCodeRepo.DressPart>().Select(p => new object[] { p });

    [Theory]
    [MemberData(nameof(Parts))]
    public void EveryCloseUpShowsTheFaceAndTheJudgedPartClearOfTheScreensWords(DressCodeRepo.DressPart part)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 12);
        var f = DressCodeFixture.StandAlone(host);
        // The pose is written over the game's zoom fields before play, so each case uses its own
        // part's framing whatever rule the seed drew.
        Assert.True(ImpostorScript.ZoomPose(part, out var pose, out float pitch));
        f.Game.zoomCameraPosition = pose;
        f.Game.zoomCameraRotation = pitch;
        f.BeginPlay();

        foreach (var person in f.Game.People)
        {
            f.CallForward(person.index);
            host.StepSeconds(0.5f);
            // A zero scale means the rule card has shrunk away in the close-up, which is why it is
            // absent from the words checked below.
            Assert.Equal(0f, f.Game.RuleCard.LocalScale.X);
            var words = new[] { f.Game.KickButton, f.Game.CancelButton, f.Game.RulePill }.Select(r => (r.GameObject.Name, Rect: host.ScreenRectOf(r))).ToArray();
            var custom = person.CharacterCustomization;
            var face = ScreenRect(host, custom, CharacterParts.Face);
            // An employee may have no renderer for the judged part, such as one without glasses.
            // The head then stands in, so there is still a box to check.
            var judged = ScreenRect(host, custom, JudgedParts(part).Where(p => custom.GetBodyPartRenderers(p).Count > 0).DefaultIfEmpty(CharacterParts.Head).ToArray());
            foreach (var (what, rect) in new[] { ("face", face), (part.ToString(), judged) })
            {
                string who = $"{person.Name}'s {what} {rect}";
                Assert.True(rect.YMin >= HudFoot && rect.XMin >= 0f && rect.XMax <= ScreenWidth, who + " runs under the day card or off screen");
                foreach (var w in words) Assert.False(rect.Overlaps(w.Rect), $"{who} is under {w.Name} {w.Rect}");
            }
            // The employee is sent back and given time to return, so the next close-up starts from
            // the line.
            host.TapUI(f.Game.CancelButton);
            host.StepSeconds(0.6f);
        }
    }

    [Fact]
    public void TheRuleCardSitsBetweenTheDayCardAndTheLine()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 13);
        var f = DressCodeFixture.StandAlone(host);
        f.BeginPlay();
        var card = host.ScreenRectOf(f.Game.RuleCard);
        Assert.True(card.YMin >= HudFoot, $"the card {card} runs under the day card");
        foreach (var person in f.Game.People)
        {
            var head = ScreenRect(host, person.CharacterCustomization, CharacterParts.Head, CharacterParts.Hat, CharacterParts.Hair);
            // The line is wider than the screen, so heads wholly past the left or right edge are
            // skipped.
            if (head.XMax < 0f || head.XMin > ScreenWidth) continue;
            // Screen y grows downwards, so a head lies clear below the card when its top is
            // greater than the card's foot.
            Assert.True(head.YMin > card.YMax, $"{person.Name}'s head {head} is under the card {card}");
        }
        Assert.Equal(0f, f.Game.RulePill.LocalScale.X);
    }

    private static string[] JudgedParts(DressCodeRepo.DressPart part) => part switch
    {
        DressCodeRepo.DressPart.glasses => new[] { CharacterParts.Glasses },
        DressCodeRepo.DressPart.hat => new[] { CharacterParts.Hat, CharacterParts.Hair },
        DressCodeRepo.DressPart.sleeves => new[] { CharacterParts.ArmL, CharacterParts.ArmR, CharacterParts.HandL, CharacterParts.HandR },
        DressCodeRepo.DressPart.pants => new[] { CharacterParts.LegL, CharacterParts.LegR },
        _ => new[] { CharacterParts.FootL, CharacterParts.FootR },
    };

    /// <summary>The screen box (pixels, y down) of the shown renderers of the named body parts.</summary>
    private static Rect ScreenRect(HeadlessHost host, CharacterCustomization custom, params string[] parts)
    {
        // The box starts inside out, so the first projected corner replaces all four limits. If
        // nothing is drawn it stays inside out, and the check on x0 and x1 reports it.
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var r in parts.SelectMany(custom.GetBodyPartRenderers).Where(r => r.IsDrawn))
        {
            var b = r.Bounds;
            for (int i = 0; i < 8; i++)
            {
                // The three bits of i choose Min or Max on X, Y and Z, which visits all eight
                // corners: i = 5 takes Max X, Min Y, Max Z. All are needed because perspective can
                // make any of them the outermost on screen.
                var corner = new Vector3((i & 1) == 0 ? b.Min.X : b.Max.X, (i & 2) == 0 ? b.Min.Y : b.Max.Y, (i & 4) == 0 ? b.Min.Z : b.Max.Z);
                var s = host.WorldToScreen(corner);
                x0 = System.MathF.Min(x0, s.X); y0 = System.MathF.Min(y0, s.Y);
                x1 = System.MathF.Max(x1, s.X); y1 = System.MathF.Max(y1, s.Y);
            }
        }
        Assert.True(x0 <= x1, $"no shown renderer in {string.Join(", ", parts)}");
        return Rect.MinMax(x0, y0, x1, y1);
    }
}
