/*
 * Drives a scroll view with simulated pointer input and direct position changes, then reads where
 * its content ends up. List builds the shared scene with inertia off, and each test calls it after
 * starting a headless host. With 1200 units of content in a view of 400 the scroll range is 800:
 * an anchored y of 0 is the top, with normalized position 1, and 800 is the bottom, with
 * normalized position 0.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class ScrollRectTests
{
    /// <summary>A 400x400 viewport (canvas units) at the screen centre holding 400x1200 content pinned to its top.</summary>
    private static ScrollRect List(MovementType movement)
    {
        var canvas = UiFixture.ScreenCanvas();
        var view = UiFixture.Panel(canvas.Transform, "View", new Vector2(400, 400));
        view.GameObject.AddComponent<RectMask>();
        // Anchor and pivot are both at the top centre, so the content's anchored y equals the
        // distance scrolled.
        var content = UiFixture.Element(view.Transform, "Content", new Vector2(400, 1200), Vector2.Zero, new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        UiFixture.Panel(content, "Item", new Vector2(400, 100));
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.MovementType = movement;
        // Without inertia the content stays where the drag left it, which lets tests compare exact
        // positions.
        scroll.Inertia = false;
        return scroll;
    }

    private static RectTransform View(ScrollRect s) => (RectTransform)s.Transform;

    [Fact]
    public void DragMovesContentWithThePointerInCanvasUnits()
    {
        using var host = HeadlessHost.CreateTemporary();
        var scroll = List(MovementType.Clamped);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);

        // 100 screen pixels up is 200 canvas units at scale 0.5; y goes up in canvas space.
        host.DragUI(View(scroll), new Vector2(30, -100), 5);
        // The 30 pixels sideways have no effect because horizontal scrolling is off. With 200 of
        // 800 units scrolled, the normalized position is 1 - 200/800 = 0.75.
        Assert.Equal(new Vector2(0, 200), scroll.Content.AnchoredPosition);
        Assert.Equal(0.75f, scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void ClampedStopsAtTheEnds()
    {
        using var host = HeadlessHost.CreateTemporary();
        var scroll = List(MovementType.Clamped);
        host.DragUI(View(scroll), new Vector2(0, 200), 5);
        Assert.Equal(0f, scroll.Content.AnchoredPosition.Y, 3);
        // 900 pixels are 1800 canvas units, well past the range of 800, so the content has to stop
        // at 800.
        host.DragUI(View(scroll), new Vector2(0, -900), 5);
        Assert.Equal(800f, scroll.Content.AnchoredPosition.Y, 3);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void ElasticStretchesPastTheEndAndSpringsBack()
    {
        using var host = HeadlessHost.CreateTemporary();
        var scroll = List(MovementType.Elastic);
        host.Press(host.ScreenCenterOf(View(scroll)));
        host.Step();
        host.MovePointer(host.ScreenCenterOf(View(scroll)) + new Vector2(0, 100));
        host.Step();
        // Read while the pointer is still down, because the spring pulls the content back after
        // release.
        float pulled = scroll.Content.AnchoredPosition.Y;
        Assert.InRange(pulled, -199f, -1f); // resisted: less than the 200 units the pointer moved
        host.Release();
        host.StepSeconds(1f);
        Assert.Equal(0f, scroll.Content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void NormalizedPositionScrollsAndReportsChanges()
    {
        using var host = HeadlessHost.CreateTemporary();
        var scroll = List(MovementType.Clamped);
        var seen = new List<float>();
        scroll.OnValueChanged.AddListener(v => seen.Add(v.Y));
        scroll.VerticalNormalizedPosition = 0f;
        Assert.Equal(800f, scroll.Content.AnchoredPosition.Y, 3);
        // Half of the range is 400 units. Both ways of setting the position must raise the event,
        // once each, as the list of seen values shows.
        scroll.NormalizedPosition = new Vector2(0, 0.5f);
        Assert.Equal(400f, scroll.Content.AnchoredPosition.Y, 3);
        Assert.Equal(new[] { 0f, 0.5f }, seen.Select(v => MathF.Round(v, 3)));
    }

    [Fact]
    public void InertiaCoastsAfterAFlingAndSlowsDown()
    {
        using var host = HeadlessHost.CreateTemporary();
        var scroll = List(MovementType.Clamped);
        scroll.Inertia = true;
        // 60 pixels are 120 units, which leaves 680 units of range for the content to coast into.
        host.DragUI(View(scroll), new Vector2(0, -60), 3);
        float atRelease = scroll.Content.AnchoredPosition.Y;
        host.Step(3);
        float later = scroll.Content.AnchoredPosition.Y;
        Assert.True(later > atRelease, "keeps moving after release");
        host.StepSeconds(5f);
        // Compared without tolerance: the velocity has to come to rest at exactly zero, not just
        // get small.
        Assert.Equal(0f, scroll.Velocity.Y);
    }
}
