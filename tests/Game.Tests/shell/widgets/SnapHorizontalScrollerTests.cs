/*
 * Checks how a SnapHorizontalScroller moves its content along X, where page n rests at -n times
 * the page width. Make builds a viewport with wide content and routes the content's drag events to
 * the scroller. A drag shifts the content directly; its end, ScrollToPage or a page count that
 * leaves the content out of range starts a timed snap, which reports its page through
 * SlideCompleteCallback on arrival. The tests step the host until that report or for a fixed time,
 * then compare the reported pages and the final position.
 */
using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Engine.UI;
using Shell.Widgets;
using Xunit;

namespace Game.Tests.Shell.Widgets;

public class SnapHorizontalScrollerTests
{
    private const float PageWidth = 500f;

    private static (SnapHorizontalScroller scroller, RectTransform content, List<int> slides) Make(int pages = 5, float speed = 1000f)
    {
        SnapHorizontalScroller scroller = null;
        RectTransform content = null;
        Runtime.Current.Build(() =>
        {
            var canvas = UIKitFixture.Canvas();
            var viewport = UIKitFixture.Element(canvas.Transform, "Viewport", new Vector2(PageWidth, 800));
            content = UIKitFixture.Element(viewport, "Content", new Vector2(PageWidth * pages, 800));
            // With the pivot on the left edge, the anchored position follows that edge, and
            // showing later pages means moving to negative X.
            content.Pivot = new Vector2(0f, 0.5f);
            // The image gives the content something for the pointer to hit, so simulated drags
            // reach the listener below.
            content.GameObject.AddComponent<Image>();
            scroller = viewport.GameObject.AddComponent<SnapHorizontalScroller>();
            scroller._contentRectTransform = content;
            scroller._pageCount = pages;
            scroller._perPageWidth = PageWidth;
            scroller._snapSpeed = speed;
            var listener = PointerListener.Get(content.GameObject);
            listener.Drag += scroller.HandleDragEvent;
            listener.EndDrag += scroller.HandleDragEndEvent;
        });
        var slides = new List<int>();
        scroller.SlideCompleteCallback += slides.Add;
        return (scroller, content, slides);
    }

    /// <summary>
    /// The page is the distance divided by 500, rounded: -1600 gives 3.2 and so page 3, -400 gives
    /// 0.8 and so page 1. Exact halves go to the even neighbour, so 1.5 and 2.5 both land on page
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(-750f, 2)]  // 1.5 rounds to the even 2
    [InlineData(-1250f, 2)] // 2.5 rounds to the even 2
    [InlineData(-250f, 0)]  // 0.5 rounds to 0
    [InlineData(-1750f, 4)] // 3.5 rounds to 4
    [InlineData(-1600f, 3)]
    [InlineData(-2000f, 4)]
    [InlineData(0f, 0)]
    [InlineData(-400f, 1)]
    public void TheEndOfADragSnapsToTheNearestPage(float x, int page)
    {
        using var host = HeadlessHost.CreateTemporary();
        var (scroller, content, slides) = Make();
        content.AnchoredPosition = new Vector2(x, 0);

        // The end handler is called without event data, since the target page depends only on
        // where the content stands.
        scroller.HandleDragEndEvent(null);
        host.StepUntil(() => slides.Count > 0, 200, "the snap");

        Assert.Equal(new[] { page }, slides);
        Assert.Equal(-page * PageWidth, content.AnchoredPosition.X, 3);
    }

    /// <summary>
    /// The result is clamped to 0 through pageCount - 1: -50000 over 500 gives 100, which becomes 9
    /// with ten pages. A position of 300 gives 0.6 and rounds to 1. Input that cannot be divided
    /// meaningfully falls back to page 0.
    /// </summary>
    [Theory]
    [InlineData(-50000f, 500f, 10, 9)]
    [InlineData(300f, 500f, 5, 1)]    // the sign does not matter
    [InlineData(-750f, 0f, 5, 0)]     // no page width: the first page
    [InlineData(-750f, 500f, 0, 0)]   // no pages: the first page
    [InlineData(float.NaN, 500f, 5, 0)]
    public void TheNearestPageStaysWithinThePages(float x, float width, int pageCount, int expected) =>
        Assert.Equal(expected, SnapHorizontalScroller.NearestPage(x, width, pageCount));

    [Fact]
    public void ASnapTakesItsDistanceOverTheSpeed()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (scroller, content, slides) = Make(speed: 500f);

        scroller.ScrollToPage(2); // 1000 units at 500 per second
        host.StepSeconds(1f);
        // Only requires the content to be under way after half of the two seconds, so the test
        // does not depend on the easing.
        Assert.InRange(content.AnchoredPosition.X, -999f, -1f);
        Assert.Empty(slides);
        // Slightly more than the remaining second, leaving room for the last frame to complete the
        // snap.
        host.StepSeconds(1.05f);

        Assert.Equal(new[] { 2 }, slides);
        Assert.Equal(-1000f, content.AnchoredPosition.X, 3);
    }

    [Fact]
    public void ASnapOfNoDistanceStillReportsItsPage()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (scroller, _, slides) = Make();

        scroller.ScrollToPage(0);
        // The report is awaited for one frame even though the content is already on page 0, so
        // callers waiting for the callback are not left hanging.
        host.Step();

        Assert.Equal(new[] { 0 }, slides);
    }

    [Fact]
    public void DraggingMovesTheContentByTheScaledDeltaWithinThePagesAndKillsTheSnap()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (scroller, content, slides) = Make(speed: 100f);
        scroller._deltaMultiplier = 2f;
        host.Step();
        // 2000 units at a speed of 100 take 20 seconds, so the snap is still running when the drag
        // begins a few frames later.
        scroller.ScrollToPage(4);
        host.Step(3);

        var from = host.ScreenCenterOf(content);
        host.Press(from);
        host.Step();
        // Read after the press has been processed, because the snap may move the content until the
        // first drag event stops it.
        float before = content.AnchoredPosition.X;
        host.MovePointer(from + new Vector2(-100, 0));
        host.Step();
        Assert.Equal(before - 200f, content.AnchoredPosition.X, 3);
        host.MovePointer(from + new Vector2(-2000, 0));
        host.Step();
        // The pointer went 1900 further left, which doubles to 3800 and would pass the last page,
        // so the content stops at MinX.
        Assert.Equal(scroller.MinX, content.AnchoredPosition.X, 3);
        host.MovePointer(from + new Vector2(-1500, 0));
        host.Step();
        // Moving back 500 pixels shifts the content by 1000 from the limit of -2000. The part of
        // the earlier move beyond the limit is not remembered, so the content responds at once.
        Assert.Equal(-1000f, content.AnchoredPosition.X, 3);
        Assert.Empty(slides); // the snap to page 4 was killed and never reports
        host.Release();
        host.Step();
        host.StepUntil(() => slides.Count > 0, 600, "the snap after the drag");

        Assert.Equal(new[] { 2 }, slides);
        Assert.Equal(0f, content.AnchoredPosition.Y);
    }

    /// <summary>
    /// An expectedSnap of -1 means that no snap may be reported. From page 3 with two pages left,
    /// the content goes from -1500 to -500 and reports page 1.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 1)]    // past the new last page: to the last page
    [InlineData(1, 2, -1)]   // still within the pages: left alone
    [InlineData(4, 5, -1)]
    [InlineData(2, 0, 0)]    // no pages at all: back to the first
    public void SetPageCountBringsTheContentBackWithinThePages(int shownPage, int newCount, int expectedSnap)
    {
        using var host = HeadlessHost.CreateTemporary();
        var (scroller, content, slides) = Make();
        content.AnchoredPosition = new Vector2(-shownPage * PageWidth, 0);

        scroller.SetPageCount(newCount);
        // The longest snap here is 1000 units at 1000 per second, so three seconds also suffice to
        // show that the rows without a snap stay still.
        host.StepSeconds(3f);

        Assert.Equal(expectedSnap < 0 ? new int[0] : new[] { expectedSnap }, slides);
        Assert.Equal(expectedSnap < 0 ? -shownPage * PageWidth : -expectedSnap * PageWidth, content.AnchoredPosition.X, 3);
    }

    [Fact]
    public void ContentPushedAboveTheFirstPageIsBroughtBackByTheCount()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (scroller, content, slides) = Make();
        // A positive X lies before the first page, so it is out of range for any page count.
        content.AnchoredPosition = new Vector2(120f, 0);

        scroller.SetPageCount(3);
        host.StepSeconds(1f);

        Assert.Equal(new[] { 0 }, slides);
        Assert.Equal(0f, content.AnchoredPosition.X, 3);
    }
}
