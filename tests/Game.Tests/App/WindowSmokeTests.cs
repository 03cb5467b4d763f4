/*
 * Starts the built App in a real window, lets it save a screenshot and judges the picture from the
 * file. The checks go from coarse to fine: exit code, then PngCheckCommand, then size and number
 * of colours.
 */
using OfficeDays;
using Xunit;

namespace Game.Tests.App;

public sealed class WindowSmokeTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "office-days-smoke-" + Guid.NewGuid().ToString("N"));

    public WindowSmokeTests() => Directory.CreateDirectory(_dir);
    public void Dispose() => Directory.Delete(_dir, true);

    [WindowFact]
    public void The_start_scene_draws_a_picture_that_is_not_blank()
    {
        var png = Path.Combine(_dir, "start.png");
        // The start boots behind the fade; by 90 frames the first scene is in view.
        var (code, output) = WindowSmoke.RunApp("--frames", "90", "--screenshot", png, "--data", Path.Combine(_dir, "data"));
        // The App's own output is the failure message, since it ran in another process.
        Assert.True(code == 0, output);
        var check = new StringWriter();
        Assert.True(PngCheckCommand.Run(png, check) == 0, check.ToString());
        var r = Engine.RaylibHost.ImageCheck.Inspect(png);
        Assert.Equal((540, 960), (r.Width, r.Height));
        // Stricter than PngCheckCommand, which accepts a picture of three colours.
        Assert.True(r.DistinctColors > 50, $"only {r.DistinctColors} colours: the scene looks undrawn");
    }
}
