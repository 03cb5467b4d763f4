/*
 * Checks WorldCanvasDetail.Scale, which picks the texture scale for a canvas from its own size and
 * the size it covers on screen. The scale starts at 1 and halves while enough texels remain, down
 * to an eighth.
 */
using Engine.RaylibHost;
using Xunit;

namespace Engine.Raylib.Tests;

public class WorldCanvasDetailTests
{
    /// <summary>
    /// For 1200 across 480 pixels, half gives 600 texels and a quarter 300, so 0.5 is kept. Sizes
    /// of 1 or 0 stop at 0.125, and a canvas magnified on screen stays at 1.
    /// </summary>
    [Theory]
    // A 540x1890 poster 200 pixels wide on screen needs 200 texels across: half (270) holds, a quarter (135) not.
    [InlineData(540, 1890, 200, 380, 0.5f)]
    [InlineData(540, 1890, 270, 380, 0.5f)]
    // At 300 pixels wide, half would give fewer texels than pixels: full detail.
    [InlineData(540, 1890, 300, 380, 1f)]
    [InlineData(1200, 720, 300, 180, 0.25f)]
    [InlineData(1200, 720, 480, 290, 0.5f)]
    [InlineData(1200, 720, 100, 60, 0.125f)]
    [InlineData(1200, 720, 1, 1, 0.125f)]
    [InlineData(1200, 720, 0, 0, 0.125f)]
    [InlineData(400, 200, 400, 200, 1f)]
    [InlineData(400, 200, 5000, 100, 1f)]
    public void Detail_halves_while_every_covered_pixel_keeps_enough_texels(float cw, float ch, float sw, float sh, float expected) =>
        Assert.Equal(expected, WorldCanvasDetail.Scale(cw, ch, sw, sh));

    [Fact]
    public void A_canvas_reaching_behind_the_camera_or_without_size_keeps_full_detail()
    {
        // An infinite screen size stands for a canvas reaching behind the camera.
        Assert.Equal(1f, WorldCanvasDetail.Scale(800, 600, float.PositiveInfinity, float.PositiveInfinity));
        Assert.Equal(1f, WorldCanvasDetail.Scale(0, 600, 100, 100));
    }

    [Fact]
    public void The_chosen_scale_always_covers_the_screen_size()
    {
        for (float sw = 1; sw < 1200; sw += 37)
        {
            float s = WorldCanvasDetail.Scale(1200, 720, sw, sw * 0.6f);
            // Full detail passes even when it falls short, since there is no larger scale to
            // choose.
            Assert.True(1200 * s >= sw * WorldCanvasDetail.Oversample || s == 1f, $"scale {s} for {sw}");
        }
    }
}
