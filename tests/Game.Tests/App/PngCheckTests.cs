/*
 * Runs PngCheckCommand on pictures drawn in memory with Raylib's image functions, which need no
 * window. A good picture gives exit code 0 and a summary of size and colours; a bad one gives 1
 * and a text that starts with FAIL and names the reason. xUnit makes a new instance for each case,
 * so the folder made in the constructor and deleted in Dispose belongs to that case alone.
 */
using OfficeDays;
using Raylib_cs;
using Xunit;

namespace Game.Tests.App;

public sealed class PngCheckTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "office-days-png-" + Guid.NewGuid().ToString("N"));

    public PngCheckTests() => Directory.CreateDirectory(_dir);
    public void Dispose() => Directory.Delete(_dir, true);

    /// <summary>
    /// Takes over the image: its native memory is freed after the export, so the caller must not
    /// use it again.
    /// </summary>
    private string Write(string name, Image image)
    {
        var path = Path.Combine(_dir, name);
        Assert.True(Raylib.ExportImage(image, path));
        Raylib.UnloadImage(image);
        return path;
    }

    [Fact]
    public void A_picture_with_several_colours_passes_and_reports_them()
    {
        var image = Raylib.GenImageColor(8, 4, new Raylib_cs.Color(250, 240, 230, 255));
        // The background, this 4x4 block and the single pixel in the far corner, outside the
        // block, make the three colours reported.
        Raylib.ImageDrawRectangle(ref image, 0, 0, 4, 4, new Raylib_cs.Color(30, 60, 90, 255));
        Raylib.ImageDrawPixel(ref image, 7, 3, new Raylib_cs.Color(200, 0, 0, 255));
        var path = Write("ok.png", image);
        var output = new StringWriter();
        Assert.Equal(0, PngCheckCommand.Run(path, output));
        Assert.Contains("8x4, 3 distinct colours", output.ToString());
    }

    [Theory]
    [InlineData("single", "a single colour")]
    [InlineData("transparent", "fully transparent")]
    [InlineData("missing", "No such file")]
    [InlineData("garbage", "Not a readable picture")]
    public void Bad_pictures_fail(string kind, string reason)
    {
        string path = Path.Combine(_dir, kind + ".png");
        // "missing" has no case here, so its path names a file that was not written.
        switch (kind)
        {
            case "single": Write("single.png", Raylib.GenImageColor(16, 16, new Raylib_cs.Color(240, 230, 220, 255))); break;
            case "transparent":
                var img = Raylib.GenImageColor(4, 4, new Raylib_cs.Color(0, 0, 0, 0));
                // The pixel differs in red but has alpha 0 like the rest, so the picture must be
                // rejected for its transparency, not for having one colour.
                Raylib.ImageDrawPixel(ref img, 1, 1, new Raylib_cs.Color(255, 0, 0, 0));
                Write("transparent.png", img);
                break;
            case "garbage": File.WriteAllText(path, "this is not a picture"); break;
        }
        var output = new StringWriter();
        Assert.Equal(1, PngCheckCommand.Run(path, output));
        Assert.Contains(reason, output.ToString());
        Assert.StartsWith("FAIL", output.ToString());
    }
}
