/*
 * Paints small canvases into a RecordingPainter and compares the recorded lines with positions
 * worked out in advance. The screen tests share one geometry: the screen is 540x960 pixels and a
 * canvas unit is half a pixel, so the centre is 270,480, and canvas y runs up while painter y runs
 * down. Each test creates its host first, builds elements under a canvas, calls Paint and reads
 * the calls. The last test turns recording off and measures allocated bytes over steady frames
 * instead.
 */
using Engine.Diagnostics;
using System.Numerics;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class PaintingTests
{
    [Fact]
    public void OverlayCanvasPaintsInScreenPixelsInHierarchyOrder()
    {
        using var host = HeadlessHost.CreateTemporary();
        var canvas = UiFixture.ScreenCanvas();
        // 400x200 units become 200x100 pixels. The centre lies 100 units up, at 270,430, which
        // puts the top-left corner at 170,380.
        var panel = UiFixture.Panel(canvas.Transform, "Panel", new Vector2(400, 200), new Vector2(0, 100));
        panel.CornerRadius = 20;
        var label = GameObject.CreateUI("Label", panel.Transform).AddComponent<Text>();
        label.RectTransform.StretchToParent();
        label.FontSize = 40;
        // The tags split the text into two runs with a call each. The second starts 24 pixels
        // further right, past "Hi" and the space, and only that one is bold and red.
        label.Value = "Hi <b><color=#FF0000>there</color></b>";
        // An inactive element must leave no line, and the exact list below would show one.
        UiFixture.Panel(canvas.Transform, "Hidden", new Vector2(10, 10)).GameObject.SetActive(false);

        var painter = new RecordingPainter();
        canvas.Paint(painter);
        Assert.Equal(new[]
        {
            "rect 170,380 200x100 a=1 r=10",
            "text 'Hi' 170,380 s=20 #FFFFFF",
            "text 'there' 194,380 s=20 b #FF0000",
        }, painter.Calls);
    }

    [Fact]
    public void AnOutlinedTextPaintsItsRimAllRoundUnderTheWordsAndFadesWithThem()
    {
        using var host = HeadlessHost.CreateTemporary();
        var canvas = UiFixture.ScreenCanvas();
        var label = GameObject.CreateUI("Label", canvas.Transform).AddComponent<Text>();
        label.RectTransform.SizeDelta = new Vector2(400, 100);
        label.FontSize = 40;
        label.Value = "Great!";
        label.Color = new Color(0f, 1f, 0f, 0.5f);
        label.OutlineWidth = 4f;
        label.OutlineColor = new Color(0.2f, 0.2f, 0.2f, 1f);

        var painter = new RecordingPainter { TextAlpha = true };
        canvas.Paint(painter);

        // Eight rim copies and then the words, which must come last to lie on top.
        Assert.Equal(9, painter.Calls.Count);
        Assert.EndsWith("#00FF00 a=0.5", painter.Calls[^1]);
        var rim = painter.Calls.Take(8).ToArray();
        // The outline colour is opaque, so the 0.5 comes from the text's own alpha. 0.2 of 255 is
        // 51, or 33 in hex.
        Assert.All(rim, c => Assert.EndsWith("#333333 a=0.5", c));
        // At 540x960 four canvas units are two pixels: the copies sit two pixels out, in all eight directions.
        var positions = rim.Select(c => c.Split(' ')[2]).Distinct().ToArray();
        // The position is the third space-separated part of a line only because "Great!" holds no
        // space.
        Assert.Equal(8, positions.Length);
        Assert.Contains("172,455", positions);
        Assert.Contains("168,455", positions);

        label.OutlineWidth = 0f;
        // Calls keeps growing from one paint to the next, so it is emptied before the second paint
        // is counted.
        painter.Calls.Clear();
        canvas.Paint(painter);
        Assert.Single(painter.Calls);
    }

    [Fact]
    public void GroupsMultiplyAlphaAndMasksClipTheirChildren()
    {
        using var host = HeadlessHost.CreateTemporary();
        var canvas = UiFixture.ScreenCanvas();
        var outer = UiFixture.Panel(canvas.Transform, "Outer", new Vector2(400, 400));
        outer.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        outer.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        var inner = UiFixture.Panel(outer.Transform, "Inner", new Vector2(800, 100));
        inner.Color = Color.White.WithAlpha(0.5f);
        inner.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var off = UiFixture.Panel(outer.Transform, "Outside", new Vector2(10, 10), new Vector2(1000, 0));

        var painter = new RecordingPainter();
        canvas.Paint(painter);
        // The outer group, the inner colour and the inner group each halve the alpha: 0.5 x 0.5 x
        // 0.5 = 0.125. The inner panel is wider than the clip, yet its whole rectangle is passed
        // on. "Outside" starts at x 767.5, beyond the clip's right edge at 370, and gets no call,
        // and the hidden mask graphic gets none either.
        Assert.Equal(new[] { "clip 170,380 200x200", "rect 70,455 400x50 a=0.125 r=0", "unclip" }, painter.Calls);
    }

    [Fact]
    public void ImagesMapSourceRectsSlicesAndFills()
    {
        using var host = HeadlessHost.CreateTemporary();
        var canvas = UiFixture.ScreenCanvas();
        var tex = new Texture(100, 50);
        var simple = UiFixture.Panel(canvas.Transform, "Simple", new Vector2(200, 200), new Vector2(-300, 0));
        simple.Sprite = tex;
        simple.SourceRect = new Engine.UI.Rect(50, 0, 50, 25);
        // The 50x25 source is twice as wide as high, so the 100x100 pixel box shrinks to 100x50
        // and stays centred, which moves its top from 430 to 455.
        simple.PreserveAspect = true;
        var sliced = UiFixture.Panel(canvas.Transform, "Sliced", new Vector2(200, 100), new Vector2(0, 0));
        sliced.Sprite = tex;
        sliced.Type = ImageType.Sliced;
        // On the 100x50 texture these borders are 0.2 of each side; on screen, 20x10 units are
        // 10x5 pixels.
        sliced.Border = new Vector4(20, 10, 20, 10);
        var fill = UiFixture.Panel(canvas.Transform, "Fill", new Vector2(200, 200), new Vector2(300, 0));
        fill.Type = ImageType.Filled;
        fill.FillAmount = 0.3f;

        var painter = new RecordingPainter();
        canvas.Paint(painter);
        Assert.Equal("tex 70,455 100x50 uv 0.5,0 0.5x0.5", painter.Calls[0]);
        // One call for the simple image and nine for the slices.
        Assert.Equal(10, painter.Calls.Count(c => c.StartsWith("tex")));
        Assert.Contains("tex 220,455 10x5 uv 0,0 0.2x0.2", painter.Calls);   // top-left corner keeps its border size
        Assert.Contains("tex 230,460 80x40 uv 0.2,0.2 0.6x0.6", painter.Calls); // the stretched centre
        Assert.Equal("fan 4", painter.Calls[^1]); // hub, start, the corner passed, end
    }

    [Fact]
    public void RotatedElementTellsThePainterItsAngle()
    {
        using var host = HeadlessHost.CreateTemporary();
        var canvas = UiFixture.ScreenCanvas();
        var panel = UiFixture.Panel(canvas.Transform, "Spin", new Vector2(100, 100));
        // After the turn the element's top-left corner sits at the bottom left of its box, which
        // spans 245,455 to 295,505, so the recorded rectangle starts at 245,505.
        panel.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        var painter = new RecordingPainter();
        canvas.Paint(painter);
        // +90 about z turns counter-clockwise in a y-up world: -90 on a y-down screen.
        Assert.Equal("rect 245,505 50x50 a=1 r=0 rot=-90", painter.Calls[0]);
    }

    [Fact]
    public void WorldCanvasPaintsInItsOwnPixels()
    {
        using var host = HeadlessHost.CreateTemporary();
        var canvas = Canvas.CreateWorldCanvas("Sign", new Vector2(400, 200));
        canvas.Transform.Position = new Vector3(5, 2, 0);
        canvas.Transform.LocalScale = new Vector3(0.01f);
        // The left edge falls at 200 - 150 - 50 = 0 and the top at 100 - 75 - 25 = 0, whatever the
        // canvas's world position and scale.
        UiFixture.Panel(canvas.Transform, "Corner", new Vector2(100, 50), new Vector2(-150, 75));
        var painter = new RecordingPainter();
        canvas.Paint(painter);

        Assert.Equal(new Vector2(400, 200), canvas.PixelSize);
        Assert.Equal("rect 0,0 100x50 a=1 r=0", painter.Calls[0]);
        Span<Vector3> corners = stackalloc Vector3[4];
        canvas.GetWorldCorners(corners);
        // 400x200 at scale 0.01 is 4x2 world units around 5,2, so the left edge is x = 3 and the
        // top is y = 3. Corner 0 is on the left edge and corner 1 on the top edge.
        Assert.Equal(3f, corners[0].X, 4);
        Assert.Equal(3f, corners[1].Y, 4);
    }

    [Fact]
    public void SteadyPaintingAndPointerFramesAllocateNothing()
    {
        using var host = HeadlessHost.CreateTemporary();
        var canvas = UiFixture.ScreenCanvas();
        var list = UiFixture.Element(canvas.Transform, "List", new Vector2(600, 1200));
        list.GameObject.AddComponent<RectMask>();
        var vlg = list.GameObject.AddComponent<VerticalLayoutGroup>();
        vlg.Spacing = 10;
        for (int i = 0; i < 20; i++)
        {
            var row = UiFixture.Panel(list, "Row" + i, new Vector2(100, 100));
            row.GameObject.AddComponent<Button>();
            row.GameObject.AddComponent<LayoutElement>().PreferredHeight = 80;
            var label = GameObject.CreateUI("Label", row.Transform).AddComponent<Text>();
            label.RectTransform.StretchToParent();
            label.Value = $"Row <b>{i}</b> with a longer label";
            label.AutoSize = true;
        }
        var ring = UiFixture.Panel(canvas.Transform, "Ring", new Vector2(100, 100));
        ring.Type = ImageType.Filled;
        ring.FillAmount = 0.6f;
        // Recorded lines are strings and would show up as allocations, so this painter only
        // counts.
        var painter = new RecordingPainter { Record = false };
        host.MovePointer(new Vector2(270, 480));
        // Unmeasured frames, so that first-time work is done before the meter starts.
        for (int i = 0; i < 5; i++) { host.Step(); canvas.Paint(painter); }

        using var meter = AllocationMeter.Start();
        for (int i = 0; i < 20; i++)
        {
            host.Step();
            canvas.Paint(painter);
            EventSystem.Current.IsPointerOverUI();
        }
        // Read before the assertions, so nothing they allocate is included.
        long allocated = meter.Bytes;
        // The count takes in the warm-up paints too. It shows that painting took place, since zero
        // bytes from an empty paint would prove nothing.
        Assert.True(painter.Count > 40);
        Assert.Equal(0, allocated);
    }
}
