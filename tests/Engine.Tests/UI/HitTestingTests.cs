/*
 * Checks which UI element a screen point hits, and how sorting, groups, masks, scale, rotation and
 * cameras change the answer. Tests build canvases inside a headless host and query
 * EventSystem.Current directly, without stepping, so a changed property must count at the very
 * next query. Screen canvases are probed at offsets from Centre, where one pixel is two canvas
 * units. World canvases are probed through points projected by the camera that WorldSetup creates.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class HitTestingTests
{
    // At 540x960 the canvas scale is 0.5: the screen centre (270, 480) is the canvas origin.
    private static readonly Vector2 Centre = new(270, 480);

    /// <summary>
    /// Returns null when nothing is hit, so a miss can be asserted with Assert.Null.
    /// </summary>
    private static string TopName(Vector2 screen) => EventSystem.Current.RaycastTop(screen).GameObject?.Name;

    [Fact]
    public void LaterSiblingIsOnTopAndResultsComeTopmostFirst()
    {
        using var host = HeadlessHost.CreateTemporary();
        var canvas = UiFixture.ScreenCanvas();
        var back = UiFixture.Panel(canvas.Transform, "Back", new Vector2(400, 400));
        // A child is drawn over its parent but stays under the parent's later sibling, which is
        // why the order is Front, BackChild, Back.
        UiFixture.Panel(back.Transform, "BackChild", new Vector2(100, 100));
        UiFixture.Panel(canvas.Transform, "Front", new Vector2(200, 200));

        var results = new List<RaycastResult>();
        EventSystem.Current.RaycastAll(Centre, results);
        Assert.Equal(new[] { "Front", "BackChild", "Back" }, results.Select(r => r.GameObject.Name));
        // 80 pixels are 160 canvas units: past the half widths of Front (100) and BackChild (50),
        // but within Back's 200.
        Assert.Equal("Back", TopName(Centre + new Vector2(80, 0)));
        // Near the screen corner, about 530 by 950 units from the middle, no panel reaches.
        Assert.Null(TopName(new Vector2(5, 5)));
    }

    [Fact]
    public void HigherSortingOrderWinsWhateverTheCreationOrder()
    {
        using var host = HeadlessHost.CreateTemporary();
        // Created first but sorted higher, so creation order and sorting order disagree and only
        // the sorting order can explain the result.
        var high = UiFixture.ScreenCanvas(5, "High");
        var low = UiFixture.ScreenCanvas(0, "Low");
        UiFixture.Panel(high.Transform, "OnHigh", new Vector2(100, 100));
        UiFixture.Panel(low.Transform, "OnLow", new Vector2(100, 100));
        Assert.Equal("OnHigh", TopName(Centre));

        // Changing the order on a live canvas must take effect at the next raycast.
        low.SortingOrder = 10;
        Assert.Equal("OnLow", TopName(Centre));
    }

    /// <summary>
    /// Each name selects one case in the switch below. A name without a matching case would change
    /// nothing, and the final assertion would then fail because Top is still hit.
    /// </summary>
    public static TheoryData<string> Blockers => new() { "group-no-block", "inactive", "disabled-graphic", "no-raycast-target", "raycaster-off", "canvas-off" };

    [Theory]
    [MemberData(nameof(Blockers))]
    public void SkippedTargetsLetThePointerThrough(string how)
    {
        using var host = HeadlessHost.CreateTemporary();
        var under = UiFixture.ScreenCanvas(0, "Under");
        UiFixture.Panel(under.Transform, "Below", new Vector2(300, 300));
        var over = UiFixture.ScreenCanvas(1, "Over");
        var holder = GameObject.CreateUI("Holder", over.Transform);
        holder.RectTransform.StretchToParent();
        var top = UiFixture.Panel(holder.Transform, "Top", new Vector2(300, 300));
        // Confirms that Top covers Below beforehand, so the later change of target is caused by
        // the switch alone.
        Assert.Equal("Top", TopName(Centre));

        switch (how)
        {
            // Applied to the holder, not to the panel, so the setting has to reach descendants.
            case "group-no-block": holder.AddComponent<CanvasGroup>().BlocksRaycasts = false; break;
            case "inactive": holder.SetActive(false); break;
            case "disabled-graphic": top.Enabled = false; break;
            case "no-raycast-target": top.RaycastTarget = false; break;
            case "raycaster-off": over.GetComponent<GraphicRaycaster>().Enabled = false; break;
            case "canvas-off": over.Enabled = false; break;
        }
        Assert.Equal("Below", TopName(Centre));
    }

    /// <summary>
    /// Runs once with the element itself collapsed and once with its parent, since a zero scale
    /// must also count when it is inherited.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnElementScaledToNothingIsHitNowhere(bool parentScaled)
    {
        using var host = HeadlessHost.CreateTemporary();
        var canvas = UiFixture.ScreenCanvas();
        var holder = UiFixture.Element(canvas.Transform, "Holder", new Vector2(560, 150), new Vector2(0, -700));
        var button = UiFixture.Panel(holder, "Collapsed", new Vector2(560, 150));
        (parentScaled ? holder : button.RectTransform).LocalScale = Vector3.Zero;

        // Sweeps the whole 540 by 960 screen on an 8 pixel grid, because a degenerate transform
        // could report a hit far from where the element sits.
        for (int y = 0; y < 960; y += 8)
            for (int x = 0; x < 540; x += 8)
                Assert.Null(TopName(new Vector2(x, y)));

        (parentScaled ? holder : button.RectTransform).LocalScale = Vector3.One;
        // The holder is 700 units below the middle. Canvas Y grows upwards and screen Y downwards,
        // so that is 350 pixels added to the centre.
        Assert.Equal("Collapsed", TopName(Centre + new Vector2(0, 350)));

        // Flat in depth only, it is drawn as before and is hit as before.
        (parentScaled ? holder : button.RectTransform).LocalScale = new Vector3(1f, 1f, 0f);
        // A zero Z scale also makes the 3D matrix impossible to invert, so rejecting elements on
        // that test alone would wrongly lose this one.
        Assert.Equal("Collapsed", TopName(Centre + new Vector2(0, 350)));
        // The flattened element must be hit only inside its own rectangle, not wherever the
        // pointer happens to be.
        Assert.Null(TopName(Centre));
    }

    [Fact]
    public void NestedGroupThatIgnoresParentsBlocksAgain()
    {
        using var host = HeadlessHost.CreateTemporary();
        var canvas = UiFixture.ScreenCanvas();
        var outer = UiFixture.Element(canvas.Transform, "Outer", new Vector2(500, 500));
        outer.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        var plain = UiFixture.Panel(outer, "Plain", new Vector2(100, 100), new Vector2(-150, 0));
        var inner = UiFixture.Panel(outer, "Inner", new Vector2(100, 100), new Vector2(150, 0));
        var g = inner.GameObject.AddComponent<CanvasGroup>();
        // Cuts the inner group off from the outer one, so the outer refusal to block no longer
        // applies to this panel.
        g.IgnoreParentGroups = true;

        // Plain has no group of its own and inherits the outer setting. Its centre at -150 units
        // is -75 pixels from the middle.
        Assert.Null(TopName(Centre + new Vector2(-75, 0)));
        Assert.Equal("Inner", TopName(Centre + new Vector2(75, 0)));
    }

    [Fact]
    public void MaskClipsHitsToItsRectangle()
    {
        using var host = HeadlessHost.CreateTemporary();
        var canvas = UiFixture.ScreenCanvas();
        var viewport = UiFixture.Element(canvas.Transform, "Viewport", new Vector2(200, 200));
        viewport.GameObject.AddComponent<RectMask>();
        UiFixture.Panel(viewport, "Wide", new Vector2(600, 100));

        Assert.Equal("Wide", TopName(Centre + new Vector2(40, 0)));   // 80 canvas units from the middle: inside
        Assert.Null(TopName(Centre + new Vector2(100, 0)));           // 200 units: inside the child, outside the mask
        // The pointer-over query has to respect the mask just as the raycast does.
        Assert.False(EventSystem.Current.IsPointerOverUI(Centre + new Vector2(100, 0)));
    }

    [Fact]
    public void RotatedElementIsHitInItsOwnFrame()
    {
        using var host = HeadlessHost.CreateTemporary();
        var canvas = UiFixture.ScreenCanvas();
        var bar = UiFixture.Panel(canvas.Transform, "Bar", new Vector2(400, 40));
        bar.Transform.LocalEulerAngles = new Vector3(0, 0, 90);

        // After the quarter turn the bar stands upright, reaching 200 units up and down but only
        // 20 sideways. The 80 pixel offset is 160 units, so it hits vertically and misses
        // horizontally; ignoring the rotation would swap the two answers.
        Assert.Equal("Bar", TopName(Centre + new Vector2(0, 80)));
        Assert.Null(TopName(Centre + new Vector2(80, 0)));
    }

    /// <summary>
    /// Places the camera 10 units in front of a canvas at the world origin. At a scale of 0.004,
    /// 250 canvas units equal one world unit, which the callers use to turn panel offsets into
    /// world points.
    /// </summary>
    private static (Canvas canvas, Camera camera) WorldSetup()
    {
        var camGo = new GameObject("Camera") { Tag = "MainCamera" };
        var cam = camGo.AddComponent<Camera>();
        camGo.Transform.Position = new Vector3(0, 0, -10);
        var canvas = Canvas.CreateWorldCanvas("Monitor", new Vector2(1000, 1000));
        canvas.Transform.LocalScale = new Vector3(0.004f, 0.004f, 0.004f); // 4 x 4 world units
        return (canvas, cam);
    }

    [Fact]
    public void WorldCanvasIsHitThroughTheCamera()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (canvas, cam) = WorldSetup();
        var left = UiFixture.Panel(canvas.Transform, "Left", new Vector2(400, 400), new Vector2(-250, 0));
        UiFixture.Panel(canvas.Transform, "Right", new Vector2(400, 400), new Vector2(250, 0));

        var leftScreen = host.ScreenCenterOf(left.RectTransform);
        // The panel's offset of -250 units puts its centre at world x = -1, so projecting that
        // point must agree with the host's answer.
        var expected = cam.WorldToScreenPoint(new Vector3(-1, 0, 0));
        Assert.Equal(expected.X, leftScreen.X, 2);
        Assert.Equal(expected.Y, leftScreen.Y, 2);
        Assert.Equal("Left", TopName(leftScreen));
        // Right spans 0.2 to 1.8 in x and -0.8 to 0.8 in y, so this point is inside but off
        // centre.
        Assert.Equal("Right", TopName(new Vector2(cam.WorldToScreenPoint(new Vector3(1, 0.5f, 0)).X, cam.WorldToScreenPoint(new Vector3(1, 0.5f, 0)).Y)));
        Assert.Null(TopName(new Vector2(2, 2)));

        // Turned away it is not hit from behind, unless asked; behind the camera never.
        canvas.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        Assert.Null(TopName(leftScreen));
        canvas.GetComponent<GraphicRaycaster>().IgnoreReversedGraphics = false;
        // Half a turn about Y swaps the sides, so the place where Left used to be now shows the
        // back of Right.
        Assert.Equal("Right", TopName(leftScreen));
        // Moves the canvas behind the camera at z = -10. Reversed graphics are still accepted
        // here, so the miss comes from the position alone.
        canvas.Transform.Position = new Vector3(0, 0, -20);
        Assert.Null(TopName(leftScreen));
    }

    [Fact]
    public void OverlayCanvasIsAboveWorldCanvasAndRaycasterSwitchesTheMonitorOn()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (world, cam) = WorldSetup();
        var screenPanel = UiFixture.Panel(world.Transform, "Screen", new Vector2(1000, 1000));
        // The sorting order of -5 shows that an overlay canvas wins over a world canvas even with
        // a low order.
        var overlay = UiFixture.ScreenCanvas(-5, "Overlay");
        var hud = UiFixture.Panel(overlay.Transform, "Hud", new Vector2(100, 100));
        var p = cam.WorldToScreenPoint(Vector3.Zero);
        var screen = new Vector2(p.X, p.Y);

        Assert.Equal("Hud", TopName(screen));
        hud.GameObject.SetActive(false);
        Assert.Equal("Screen", TopName(screen));
        // With the hud inactive, this raycaster is the last thing that could report a hit, so the
        // pointer is then over no UI.
        world.GetComponent<GraphicRaycaster>().Enabled = false;
        Assert.False(EventSystem.Current.IsPointerOverUI(screen));
    }

    [Fact]
    public void ScreenPointsMapIntoWorldCanvasRectangles()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (canvas, cam) = WorldSetup();
        var panel = UiFixture.Panel(canvas.Transform, "Panel", new Vector2(400, 400), new Vector2(-250, 0));
        var p = cam.WorldToScreenPoint(new Vector3(-0.6f, 0.2f, 0));

        Assert.True(RectTransformUtility.ScreenPointToLocalPointInRectangle(panel.RectTransform, new Vector2(p.X, p.Y), out var local));
        Assert.Equal(100f, local.X, 1);   // -0.6 world is 100 units right of the panel centre at -1
        // The height works the same way: 0.2 / 0.004 = 50 units above the panel centre.
        Assert.Equal(50f, local.Y, 1);
        Assert.True(RectTransformUtility.RectangleContainsScreenPoint(panel.RectTransform, new Vector2(p.X, p.Y)));
        Assert.True(RectTransformUtility.ScreenPointToWorldPointInRectangle(panel.RectTransform, new Vector2(p.X, p.Y), out var world));
        // Mapping back to world space must return the x that was projected at the start.
        Assert.Equal(-0.6f, world.X, 3);
    }
}
