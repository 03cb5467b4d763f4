/*
 * Checks how the anchors, pivot, size delta and anchored position of a UI element turn into its
 * local position and rectangle, and back again. Each test starts a temporary headless host before
 * it creates UI objects, takes a 200x100 element from Parent() and hangs a child on it, directly
 * or through UiFixture.Element. The asserts read results straight after a property is set, with no
 * host step in between, so the layout has to be up to date at once.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class RectTransformTests
{
    private static RectTransform Parent()
    {
        var p = GameObject.CreateUI("Parent").RectTransform;
        p.SizeDelta = new Vector2(200, 100);
        return p;
    }

    // Parent is 200x100 with its pivot in the middle, so its rectangle runs from (-100,-50) to (100,50).
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 50f, 20f, 0f, 0f, -25f, -10f, 50f, 20f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 5f, 50f, 20f, -90f, -45f, 0f, 0f, 50f, 20f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -20f, -10f, 0f, 0f, -90f, -45f, 180f, 90f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -10f, 30f, 30f, 90f, 40f, -30f, -30f, 30f, 30f)]
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, 0f, 0f, 40f, 0f, 50f, -100f, -40f, 200f, 40f)]
    [InlineData(0.25f, 0f, 0.75f, 1f, 0f, 0.5f, 5f, 0f, 10f, 0f, -45f, 0f, 0f, -50f, 110f, 100f)]
    public void AnchorsPivotPositionAndSizePlaceTheChild(float aMinX, float aMinY, float aMaxX, float aMaxY, float pX, float pY,
        float posX, float posY, float sdX, float sdY, float lpX, float lpY, float rX, float rY, float rW, float rH)
    {
        using var host = HeadlessHost.CreateTemporary();
        // In the last row the x anchors 0.25 and 0.75 lie at -50 and 50 in the parent. The span of
        // 100 plus a size delta of 10 gives a width of 110, and with pivot x 0 the position is -50
        // + 5 = -45.
        var child = GameObject.CreateUI("Child", Parent()).RectTransform;
        child.AnchorMin = new Vector2(aMinX, aMinY);
        child.AnchorMax = new Vector2(aMaxX, aMaxY);
        child.Pivot = new Vector2(pX, pY);
        child.SizeDelta = new Vector2(sdX, sdY);
        child.AnchoredPosition = new Vector2(posX, posY);

        Assert.Equal(new Vector3(lpX, lpY, 0), child.LocalPosition);
        // The rectangle is relative to the child's own pivot, not to the parent: a 50x20 child
        // with a centred pivot starts at (-25,-10), and one with pivot (0,0) starts at (0,0).
        Assert.Equal(new Engine.UI.Rect(rX, rY, rW, rH), child.Rect);
    }

    [Fact]
    public void OffsetsSetTheCornersInsideStretchedAnchors()
    {
        using var host = HeadlessHost.CreateTemporary();
        var child = GameObject.CreateUI("Child", Parent()).RectTransform;
        child.AnchorMin = Vector2.Zero;
        child.AnchorMax = Vector2.One;
        // Offsets are measured from the anchored corners, here the parent's own: (-100,-50) +
        // (10,5) is (-90,-45), and (100,50) + (-30,-15) is (70,35). That is 160x80 with its middle
        // at (-10,-5).
        child.OffsetMin = new Vector2(10, 5);
        child.OffsetMax = new Vector2(-30, -15);

        Assert.Equal(new Vector2(160, 80), child.Rect.Size);
        Assert.Equal(new Vector3(-10, -5, 0), child.LocalPosition);
        Assert.Equal(new Vector2(10, 5), child.OffsetMin);
        Assert.Equal(new Vector2(-30, -15), child.OffsetMax);
    }

    [Fact]
    public void ParentResizeMovesAnchoredChildrenAtOnce()
    {
        using var host = HeadlessHost.CreateTemporary();
        var parent = Parent();
        var corner = UiFixture.Element(parent, "Corner", new Vector2(10, 10), Vector2.Zero, new Vector2(1, 1), new Vector2(1, 1));
        var grandChild = GameObject.CreateUI("Fill", corner).RectTransform;
        grandChild.StretchToParent();

        parent.SizeDelta = new Vector2(400, 300);

        Assert.Equal(new Vector3(200, 150, 0), corner.LocalPosition);
        // The corner's pivot is its top right at (200,150). The stretched grandchild has its pivot
        // in the middle of that 10x10 square, so it sits 5 lower on both axes.
        Assert.Equal(new Vector3(195, 145, 0), grandChild.Position);
    }

    [Fact]
    public void MovingThroughTheTransformMovesTheAnchoredPosition()
    {
        using var host = HeadlessHost.CreateTemporary();
        var child = UiFixture.Element(Parent(), "Child", new Vector2(10, 10), new Vector2(5, 5));
        child.LocalPosition = new Vector3(25, -5, 0);
        Assert.Equal(new Vector2(25, -5), child.AnchoredPosition);

        // Growing the element must keep the pivot where it is; only the edges around it move.
        child.SizeDelta = new Vector2(20, 20);
        Assert.Equal(new Vector3(25, -5, 0), child.LocalPosition);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPositionWhenAsked()
    {
        using var host = HeadlessHost.CreateTemporary();
        var a = Parent();
        var b = Parent();
        b.LocalPosition = new Vector3(50, 0, 0);
        var child = UiFixture.Element(a, "Child", new Vector2(10, 10), new Vector2(20, 0));

        // Keeping the world position means a new anchored position: world x 20 under a parent at x
        // 50 is 20 - 50 = -30.
        child.Transform.SetParent(b, true);
        Assert.Equal(new Vector3(20, 0, 0), child.Position);
        Assert.Equal(new Vector2(-30, 0), child.AnchoredPosition);

        // Without that request the anchored position stays at -30, so the child moves in the world
        // instead.
        child.Transform.SetParent(a, false);
        Assert.Equal(new Vector2(-30, 0), child.AnchoredPosition);
        Assert.Equal(new Vector3(-30, 0, 0), child.LocalPosition);
    }

    [Fact]
    public void SizeWithCurrentAnchorsAccountsForStretch()
    {
        using var host = HeadlessHost.CreateTemporary();
        var child = GameObject.CreateUI("Child", Parent()).RectTransform;
        child.AnchorMin = new Vector2(0, 0);
        child.AnchorMax = new Vector2(0.5f, 1);
        // The anchors span half the width and the full height, 100x100. A width of 150 therefore
        // needs a size delta of 50, and a height of 40 needs -60.
        child.SetSizeWithCurrentAnchors(Axis.Horizontal, 150);
        child.SetSizeWithCurrentAnchors(Axis.Vertical, 40);
        Assert.Equal(new Vector2(150, 40), child.Rect.Size);
        Assert.Equal(new Vector2(50, -60), child.SizeDelta);
    }
}
