using System.Numerics;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class NestedCanvasTests
{
    private static readonly Vector2 Centre = new(270, 480);

    private static string TopName(Vector2 screen) => EventSystem.Current.RaycastTop(screen).GameObject?.Name;

    [Fact]
    public void OverridingCanvasLiftsACardAboveTheBlockerForDrawingAndTaps()
    {
        using var host = HeadlessHost.CreateTemporary();
        var root = UiFixture.ScreenCanvas();
        var card = UiFixture.Panel(root.Transform, "Card", new Vector2(200, 200));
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
        Assert.Equal(RenderMode.ScreenSpaceOverlay, lifted.RenderMode);
        Assert.Equal(0.5f, lifted.ScaleFactor);

        var order = new List<Canvas>();
        Canvas.CollectDrawOrder(order);
        Assert.Equal(new[] { root, lifted }, order);
        var under = new RecordingPainter();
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
        raycaster.Enabled = false;
        Assert.Equal("Panel", TopName(Centre));

        root.GetComponent<GraphicRaycaster>().Enabled = false;
        raycaster.Enabled = true;
        Assert.Equal("Monitor", TopName(Centre));
        Assert.False(EventSystem.Current.IsPointerOverUI(Centre + new Vector2(100, 0)));
    }
}
