/*
 * Checks that a canvas designed for 1080x1920 scales to the actual window. The first test calls
 * the scale formula directly; the others open a headless host, build a canvas and compare its
 * elements in screen pixels. Canvas units times the scale factor give pixels, so a window half the
 * design size halves every length.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class CanvasScalerTests
{
    /// <summary>
    /// The width and height ratios are blended as a weighted geometric mean. For 1080x1080 they are
    /// 1 and 0.5625, which blend evenly to 0.75, and for 2160x960 the ratios 2 and 0.5 cancel to 1.
    /// A plain average would give 0.78125 and 1.25.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.5f, 0.5f)]
    [InlineData(1080, 1920, 0.5f, 1f)]
    [InlineData(1080, 1080, 0f, 1f)]
    [InlineData(1080, 1080, 1f, 0.5625f)]
    [InlineData(1080, 1080, 0.5f, 0.75f)]
    [InlineData(2160, 960, 0.5f, 1f)]
    public void ScaleBlendsWidthAndHeightMatch(int w, int h, float match, float expected)
    {
        Assert.Equal(expected, Canvas.ComputeScaleFactor(new Vector2(w, h), new Vector2(1080, 1920), match), 4);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(800, 600)]
    public void StretchedPanelCoversTheWholeWindow(int w, int h)
    {
        using var host = HeadlessHost.CreateTemporary(configure: o => { o.ScreenWidth = w; o.ScreenHeight = h; });
        var canvas = UiFixture.ScreenCanvas();
        var panel = GameObject.CreateUI("Panel", canvas.Transform).RectTransform;
        panel.StretchToParent();

        var rect = host.ScreenRectOf(panel);
        Assert.Equal(0f, rect.X, 3);
        Assert.Equal(0f, rect.Y, 3);
        Assert.Equal(w, rect.Width, 2);
        Assert.Equal(h, rect.Height, 2);
        float s = canvas.ScaleFactor;
        // Canvas units are pixels divided by the scale, so the canvas is not 800 units wide in an
        // 800 pixel window unless the scale is 1.
        Assert.Equal(w / s, canvas.RectTransform.Rect.Width, 2);
    }

    [Fact]
    public void ReferenceLayoutFillsHalfSizeWindow()
    {
        using var host = HeadlessHost.CreateTemporary();
        var canvas = UiFixture.ScreenCanvas();
        // A 540x192 reference-pixel bar at the top-left corner of the 1080x1920 design.
        var bar = UiFixture.Element(canvas.Transform, "Bar", new Vector2(540, 192), Vector2.Zero, new Vector2(0, 1), new Vector2(0, 1));

        // The default window is 540x960, so the scale is 0.5 and 540x192 units become 270x96
        // pixels. The top-left corner maps to (0, 0), so screen Y is measured from the top.
        Assert.Equal(new Engine.UI.Rect(0, 0, 270, 96), host.ScreenRectOf(bar));
        Assert.Equal(new Vector2(135, 48), host.ScreenCenterOf(bar));
    }
}
