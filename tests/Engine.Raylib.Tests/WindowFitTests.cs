using Engine.RaylibHost;
using Xunit;

namespace Engine.Raylib.Tests;

public class WindowFitTests
{
    [Theory]
    [InlineData(1920, 1080, 540, 960)]   // room enough: the full size
    [InlineData(1280, 1024, 540, 960)]   // the smoke test's screen still gets 540x960
    [InlineData(1366, 768, 396, 704)]    // a small laptop: the whole game on screen, same shape
    [InlineData(800, 600, 302, 536)]
    [InlineData(0, 0, 540, 960)]         // no monitor known: as asked
    public void TheWindowIsTheLargestPortraitThatFitsTheScreen(int monitorW, int monitorH, int w, int h)
    {
        var size = WindowFit.Largest(540, 960, monitorW, monitorH);
        Assert.Equal((w, h), size);
        Assert.True(size.Width <= 540 && size.Height <= 960);
        if (monitorH > 0) Assert.True(size.Height <= monitorH - WindowFit.DesktopMargin);
    }

    [Theory]
    [InlineData(600, 960, 540, 960, 600, 1067)]  // dragged wider: the width leads
    [InlineData(540, 700, 540, 960, 394, 700)]   // dragged shorter: the height leads
    [InlineData(540, 960, 540, 960, 540, 960)]   // unchanged
    public void AResizedWindowKeepsTheGamesShape(int w, int h, int prevW, int prevH, int expectW, int expectH)
    {
        Assert.Equal((expectW, expectH), WindowFit.KeepAspect(w, h, prevW, prevH, 540, 960));
    }
}
