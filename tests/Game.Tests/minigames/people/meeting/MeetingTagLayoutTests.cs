/*
 * Checks the answer tags at two levels. The first tests hand crowds of rectangles straight to
 * Resolve, which moves them within the array it is given, so the same array is judged afterwards.
 * The later tests start the game on a headless host, begin play, and ask the running layout for
 * the tags it shows or for the colleague under a point. AssertReadable is the common measure for
 * drawn and resolved tags alike.
 */
using System;
using System.Linq;
using Engine;
using Engine.Hosting;
using Meeting;
using Xunit;
using Rect = Meeting.MeetingTagLayout.Rect;

namespace Game.Tests.Minigames.People.Meeting;

/// <summary>The answer tags over the raised hands: each whole on the screen, none over another, and a tap on one chooses its colleague.</summary>
public class MeetingTagLayoutTests
{
    /// <summary>
    /// Margin and Gap are only passed on to Resolve; the assertions don't measure them. Top is the
    /// upper limit for tags, and Y grows downwards.
    /// </summary>
    private const float Width = 540f, Height = 960f, Margin = 6f, Top = 120f, Gap = 4f;

    /// <summary>
    /// Compares each pair once, because j stays below i. An empty span passes without a check, so a
    /// caller that reads tags from the game must also check their count.
    /// </summary>
    private static void AssertReadable(ReadOnlySpan<Rect> rects, float width, float height)
    {
        for (int i = 0; i < rects.Length; i++)
        {
            var r = rects[i];
            Assert.True(r.Left >= -0.5f && r.Right <= width + 0.5f && r.Top >= -0.5f && r.Bottom <= height + 0.5f, $"tag {i} at {r} leaves the screen");
            for (int j = 0; j < i; j++)
                Assert.False(r.Overlaps(rects[j], -1f), $"tag {i} at {r} overlaps tag {j} at {rects[j]}");
        }
    }

    public static TheoryData<string, Rect[]> Crowds => new()
    {
        { "cut off at both sides", new[] { new Rect(-30f, 420f, 75f, 21f), new Rect(560f, 400f, 75f, 21f) } },
        { "one over another", new[] { new Rect(120f, 430f, 75f, 21f), new Rect(140f, 420f, 75f, 21f) } },
        { "three in one spot at the edge", new[] { new Rect(500f, 300f, 75f, 21f), new Rect(510f, 305f, 75f, 21f), new Rect(520f, 310f, 75f, 21f) } },
        { "pressed against the header", new[] { new Rect(270f, 100f, 75f, 21f), new Rect(280f, 110f, 75f, 21f) } },
        { "four where four hands rise", new[] { new Rect(20f, 440f, 75f, 21f), new Rect(60f, 380f, 75f, 21f), new Rect(520f, 430f, 75f, 21f), new Rect(480f, 385f, 75f, 21f) } },
        // Pushed above the tag it met, the third landed on the second.
        { "a column at the edge under the header", new[] { new Rect(-1f, 250f, 54f, 24f), new Rect(14f, 183f, 58f, 15f), new Rect(20f, 114f, 50f, 21f), new Rect(573f, 103f, 59f, 20f) } },
    };

    [Fact]
    public void AnyCrowdThatFitsTheScreenResolvesApart()
    {
        // The fixed seed draws the same crowds on every run, so a failing crowd can be reproduced.
        var draw = new System.Random(1);
        for (int crowd = 0; crowd < 5000; crowd++)
        {
            // The upper bound of Next is exclusive, so a crowd has 2 to 6 tags.
            var rects = new Rect[draw.Next(2, 7)];
            for (int i = 0; i < rects.Length; i++)
                rects[i] = new Rect(draw.Next(-40, 580), draw.Next(100, 900), draw.Next(40, 90), draw.Next(15, 25));
            Array.Sort(rects, (a, b) => b.Y.CompareTo(a.Y)); // nearest first, as the layout hands them over
            MeetingTagLayout.Resolve(rects, rects.Length, Width, Height, Margin, Top, Gap);
            AssertReadable(rects, Width, Height);
        }
    }

    [Theory]
    [MemberData(nameof(Crowds))]
    public void ResolvedTagsStayOnScreenAndApart(string crowd, Rect[] rects)
    {
        // The name only labels the case in the test output; Resolve never receives it.
        Assert.NotEmpty(crowd);
        MeetingTagLayout.Resolve(rects, rects.Length, Width, Height, Margin, Top, Gap);
        AssertReadable(rects, Width, Height);
        // Stricter than the screen check, with no tolerance: a top edge at 120 passes, one at
        // 119.9 fails.
        Assert.All(rects, r => Assert.True(r.Top >= Top, $"{r} under the header"));
    }

    [Theory]
    [InlineData(1, -13f)]
    [InlineData(1, 0f)]
    [InlineData(1, 13f)]
    [InlineData(5, -13f)]
    [InlineData(5, 6f)]
    [InlineData(8, 13f)]
    [InlineData(0, 13f)] // the two nearest at one side stacked onto one another at the end of a row
    [InlineData(8, -13f)]
    public void RaisedHandsTagsAreWholeAndApartAtEveryTurnOfTheView(int seed, float yaw)
    {
        using var host = HeadlessHost.CreateTemporary(seed: seed);
        var f = MeetingFixture.UnderShell(host);
        host.Step();
        f.BeginPlay();
        f.Game.CameraManager.Rotate(yaw);
        host.StepSeconds(0.5f);

        Span<Rect> rects = stackalloc Rect[8];
        // Only the first n slots are filled, so the rest of the buffer is sliced off before the
        // check.
        int n = f.Game.TagLayout.GetShownRects(rects);
        // Without this count, a raised hand with no tag would go unnoticed, since AssertReadable
        // judges only the tags it gets.
        Assert.Equal(f.Raised.Count, n);
        AssertReadable(rects[..n], Screen.Width, Screen.Height);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(6)]
    public void ATapOnAnyTagChoosesItsColleague(int seed)
    {
        using var host = HeadlessHost.CreateTemporary(seed: seed);
        var f = MeetingFixture.UnderShell(host);
        host.Step();
        f.BeginPlay();
        foreach (var person in f.Raised.ToList())
        {
            // Lookups for all the raised hands come before the one real choice below, so they run
            // while play is still waiting for an answer.
            Assert.Same(person, f.Game.TagLayout.PersonAt(f.TagOf(person)));
        }
        var last = f.Raised.Last();
        f.Choose(last);
        Assert.Same(last, f.Chooser.LastChosenPerson);
    }
}
