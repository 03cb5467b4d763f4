/*
 * Checks the screen layout of the headhunter scene by comparing rectangles in window pixels, in a
 * window of 540 by 960 where Y grows downwards. Both tests start the scene with its default tuning
 * and wait until the cards are displayed before measuring. The first looks at one settled moment,
 * the second follows the moving swipe hint frame by frame.
 */
using Engine.Hosting;
using Engine.UI;
using Game.Tests.Shell.Minigame;
using Xunit;

namespace Game.Tests.Minigames.People.Headhunter;

public class HeadhunterFramingTests
{
    [Fact]
    public void TheBalloonAndPlateSitBetweenTheDayHeaderAndThePhoneWhichFitsTheWindow()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 3);
        var f = HeadhunterFixture.Tuned(host, null);
        f.BeginAndWaitCards();
        host.StepSeconds(0.5f);

        var balloon = host.ScreenRectOf(f.Game.Balloon);
        var plate = host.ScreenRectOf(f.Game.NamePlate.RectTransform.Parent as RectTransform);
        // The phone is measured by the root canvas that holds the candidate list, not by the list
        // itself.
        var phone = host.ScreenRectOf(f.Game.candidateParent.Canvas.RootCanvas.RectTransform);

        // The window is half the reference's size.
        Assert.True(balloon.YMin >= DayHeaderFrame.Foot, $"balloon top {balloon.YMin}");
        // YMin is the upper edge, so each check asks that the lower piece starts no higher than
        // the upper one ends; touching edges pass.
        Assert.True(plate.YMin >= balloon.YMax, $"plate {plate.YMin} under balloon {balloon.YMax}");
        Assert.True(plate.YMax <= phone.YMin, $"plate {plate.YMax} above phone {phone.YMin}");
        Assert.InRange(phone.XMin, 0f, 540f);
        Assert.InRange(phone.XMax, 0f, 540f);
        Assert.InRange(phone.YMax, 0f, 960f);
        Assert.InRange(balloon.XMax, 0f, 540f);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void TheSwipeHintNeverCoversAButtonOfAShownCard(int seed)
    {
        using var host = HeadlessHost.CreateTemporary(seed: seed);
        var f = HeadhunterFixture.Tuned(host, null);
        f.BeginAndWaitCards();
        var hand = f.Game.ScrollHint;
        // Were the hint hidden, the loop below would prove nothing.
        Assert.True(hand.GameObject.ActiveSelf);
        var list = host.ScreenRectOf(f.Game.candidateParent.Parent as RectTransform);
        // One whole bob, a frame at a time.
        for (int frame = 0; frame < 180; frame++)
        {
            // The hint moves, so its rectangles are read again after each step.
            host.Step();
            for (int part = 0; part < hand.ChildCount; part++)
            {
                var piece = hand.GetChild(part) as RectTransform;
                // The ring is exempt and may lie over a button or past the edge.
                if (piece.GameObject.Name == "Ring") continue;
                var r = host.ScreenRectOf(piece);
                Assert.True(r.XMax <= 540f, $"the hint's {piece.GameObject.Name} {r} runs off screen");
                foreach (var card in f.Game.Candidates)
                    foreach (var button in new[] { card.ScoutButton, card.SkipButton })
                    {
                        var b = host.ScreenRectOf(button);
                        // Buttons scrolled wholly outside the list's window are not visible, so
                        // the hint may cross their place; one that is partly inside still counts.
                        if (!b.Overlaps(list)) continue;
                        Assert.False(r.Overlaps(b), $"the hint's {piece.GameObject.Name} {r} covers {button.GameObject.Name} {b} at frame {frame}");
                    }
            }
        }
    }
}
