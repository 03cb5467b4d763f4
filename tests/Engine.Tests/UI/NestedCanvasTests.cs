/*
 * Checks which canvas draws on top and which one receives a tap when canvases are nested or belong
 * to different cameras. The tests stack centred panels, ask the current event system for the
 * topmost hit at the screen centre, then change sorting, raycasters or camera depth and ask again.
 * The first test also compares draw order and painted calls, so drawing and tapping are held to
 * the same stacking.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class NestedCanvasTests
{
    /// <summary>
    /// The middle of the 540x960 screen, which every centred panel in these tests covers.
    /// </summary>
    private static readonly Vector2 Centre = new(270, 480);

    /// <summary>
    /// Gives null when nothing is hit, so a miss shows up as a failed name comparison and not as an
    /// exception.
    /// </summary>
    private static string TopName(Vector2 screen) => EventSystem.Current.RaycastTop(screen).GameObject?.Name;

    [Fact]
    public void OverridingCanvasLiftsACardAboveTheBlockerForDrawingAndTaps()
    {
        using var host = HeadlessHost.CreateTemporary();
        var root = UiFixture.ScreenCanvas();
        var card = UiFixture.Panel(root.Transform, "Card", new Vector2(200, 200));
        // Created after the card under the same parent, so it covers the card until the card gets
        // sorting of its own.
        var blocker = GameObject.CreateUI("Blocker", root.Transform);
        blocker.RectTransform.StretchToParent();
        blocker.AddComponent<Image>().Color = Color.Black.WithAlpha(0.5f);
        Assert.Equal("Blocker", TopName(Centre));

        var lifted = card.GameObject.AddComponent<Canvas>();
        lifted.OverrideSorting = true;
        lifted.SortingOrder = 10;
        lifted.SortingLayerName = "UI";
        card.GameObject.AddComponent<GraphicRaycaster>();
        Assert.Equal("Card", TopName(Centre));
        // Neither value was set on the nested canvas; both agree with the screen canvas around it.
        // The scale of 0.5 turns the card's 200x200 units into 100x100 pixels.
        Assert.Equal(RenderMode.ScreenSpaceOverlay, lifted.RenderMode);
        Assert.Equal(0.5f, lifted.ScaleFactor);

        var order = new List<Canvas>();
        Canvas.CollectDrawOrder(order);
        Assert.Equal(new[] { root, lifted }, order);
        var under = new RecordingPainter();
        // Painting the root yields only the blocker: the card's graphic now belongs to the nested
        // canvas and must not be painted twice.
        root.Paint(under);
        Assert.Equal(new[] { "rect 0,0 540x960 a=0.5 r=0" }, under.Calls);
        var over = new RecordingPainter();
        lifted.Paint(over);
        Assert.Equal(new[] { "rect 220,430 100x100 a=1 r=0" }, over.Calls);
        Assert.Equal(new Engine.UI.Rect(220, 430, 100, 100), host.ScreenRectOf(card.RectTransform));
    }

    [Fact]
    public void NestedCanvasWithItsOwnRaycasterDecidesForItsGraphics()
    {
        using var host = HeadlessHost.CreateTemporary();
        var root = UiFixture.ScreenCanvas();
        var panel = UiFixture.Panel(root.Transform, "Panel", new Vector2(600, 600));
        var monitor = UiFixture.Panel(panel.Transform, "Monitor", new Vector2(200, 200));
        monitor.GameObject.AddComponent<Canvas>();
        Assert.Equal("Monitor", TopName(Centre)); // no raycaster of its own: follows the outer one

        var raycaster = monitor.GameObject.AddComponent<GraphicRaycaster>();
        // With its own raycaster disabled the nested canvas takes no hits, even though the outer
        // raycaster is still on, so the tap falls through to the panel.
        raycaster.Enabled = false;
        Assert.Equal("Panel", TopName(Centre));

        // The reverse case: the outer raycaster is off, yet the nested one still answers for its
        // own graphic.
        root.GetComponent<GraphicRaycaster>().Enabled = false;
        raycaster.Enabled = true;
        Assert.Equal("Monitor", TopName(Centre));
        // The point at x = 370 lies inside the panel (120 to 420) but outside the monitor (220 to
        // 320), so only the disabled outer raycaster could have hit it.
        Assert.False(EventSystem.Current.IsPointerOverUI(Centre + new Vector2(100, 0)));
    }
    /// <summary>
    /// Gives each canvas its own camera, so that camera depth and sorting order can be set against
    /// each other.
    /// </summary>
    private static Canvas CameraCanvas(string name, float cameraDepth, int sortingOrder)
    {
        var cam = new GameObject(name + " Camera").AddComponent<Camera>();
        cam.Depth = cameraDepth;
        var canvas = UiFixture.ScreenCanvas(sortingOrder, name);
        canvas.RenderMode = RenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = cam;
        return canvas;
    }

    [Fact]
    public void CanvasesOfDifferentCamerasStackAsTheirCamerasDrawEvenWhenNested()
    {
        using var host = HeadlessHost.CreateTemporary();
        // A high sorting order under an early camera still loses to a later camera's canvas.
        var early = CameraCanvas("Early", cameraDepth: 0, sortingOrder: 50);
        UiFixture.Panel(early.Transform, "EarlyPanel", new Vector2(400, 400));
        var late = CameraCanvas("Late", cameraDepth: 5, sortingOrder: 0);
        var holder = UiFixture.Panel(late.Transform, "LatePanel", new Vector2(400, 400));
        Assert.Equal("LatePanel", TopName(Centre));

        // A nested overriding canvas answers for its outer canvas's camera, not for a camera of its own.
        var card = UiFixture.Panel(holder.Transform, "Card", new Vector2(200, 200));
        // The nested canvas is given no camera. Its sorting order of 10 lifts the card within the
        // late canvas.
        var lifted = card.GameObject.AddComponent<Canvas>();
        lifted.OverrideSorting = true;
        lifted.SortingOrder = 10;
        card.GameObject.AddComponent<GraphicRaycaster>();
        Assert.Equal("Card", TopName(Centre));

        // Depth 9 now beats the late camera's 5, so the early panel covers everything of the late
        // canvas, including the nested canvas with its override.
        early.WorldCamera.Depth = 9;
        Assert.Equal("EarlyPanel", TopName(Centre));
    }
}
