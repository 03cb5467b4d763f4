/*
 * Starts the whole application in a window for 90 frames with its own data folder, then judges the
 * run by exit code, log text, screenshot and saved file.
 */
using Game.Tests.App;
using OfficeDays;
using Xunit;

namespace Game.Tests.Shell.Boot;

public sealed class BootWindowTests : IDisposable
{
    /// <summary>
    /// The random part keeps runs apart; Dispose deletes the folder with everything in it.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "office-days-boot-" + Guid.NewGuid().ToString("N"));

    public BootWindowTests() => Directory.CreateDirectory(_dir);
    public void Dispose() => Directory.Delete(_dir, true);

    [WindowFact]
    public void TheDefaultStartBootsIntoTheCharacterSelection()
    {
        var png = Path.Combine(_dir, "boot.png");
        var data = Path.Combine(_dir, "data");
        var (code, output) = WindowSmoke.RunApp("--frames", "90", "--screenshot", png, "--data", data);
        Assert.True(code == 0, output);
        Assert.Contains("Scene \"CharacterSelection\" loaded", output);
        Assert.DoesNotContain("[error]", output);
        var r = Engine.RaylibHost.ImageCheck.Inspect(png);
        // A blank or barely drawn frame has few colours, so more than 50 counts as drawn.
        Assert.True(r.DistinctColors > 50, $"only {r.DistinctColors} colours: the character selection looks undrawn");
        Assert.True(File.Exists(Path.Combine(data, "cosmetic.dat")), "the boot repaired and saved the outfits");
    }
}
