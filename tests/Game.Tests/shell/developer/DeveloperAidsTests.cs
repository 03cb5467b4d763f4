/*
 * Checks the developer aids: a timed switcher for screenshot props, a parser and formatter for
 * memory figures, and the developer menu with its key and shake triggers. The switcher and menu
 * tests advance a headless host step by step and look at which objects are active, while the
 * memory test feeds text straight to the plugin and needs no host.
 */
using Engine;
using Engine.Hosting;
using Shell.Boot;
using Shell.Developer;
using Shell.GameManagement;
using Xunit;

namespace Game.Tests.Shell.Developer;

public class DeveloperAidsTests
{
    [Fact]
    public void PropSwitcherShowsEachPropForItsDurationOnce()
    {
        using var host = HeadlessHost.CreateTemporary();
        GameObject[] props = null;
        ScreenshotPropSwitcher switcher = null;
        host.Runtime.Build(() =>
        {
            props = new[] { new GameObject("a"), new GameObject("b"), new GameObject("c") };
            switcher = new GameObject("Switcher").AddComponent<ScreenshotPropSwitcher>();
            switcher.SetProps(props);
            switcher._isAutoPlay = true;
        });
        // Joins the names of all active props, so two props visible at once would read as "ab" and
        // fail the comparison as well.
        string Shown() => string.Join("", props.Where(p => p.ActiveSelf).Select(p => p.Name));
        host.Step();
        Assert.Equal("a", Shown());
        // The samples fall about 0.45, 0.55, 1.05 and 1.55 s after the first step, which fits half
        // a second per prop. They stay clear of the exact switching moments. The last one shows
        // that the sequence ends on "c" and does not wrap round to "a".
        host.StepSeconds(0.45f);
        Assert.Equal("a", Shown());
        host.StepSeconds(0.1f);
        Assert.Equal("b", Shown());
        host.StepSeconds(0.5f);
        Assert.Equal("c", Shown());
        Assert.True(switcher.Tween.IsActive);
        host.StepSeconds(0.5f);
        Assert.Equal("c", Shown());
        Assert.False(switcher.Tween.IsActive);
    }

    [Fact]
    public void MemoryFiguresAreReadFromTheReportAndShownWithTheirSum()
    {
        var plugin = new MemoryInfoPlugin();
        // Holds a line without a colon and one whose value is not a number; neither may stop the
        // parsing. SwapFree is absent from the report and therefore stays 0.
        plugin.Refresh("MemTotal:       16000 kB\nMemFree:  4000 kB\nMemAvailable: 9000 kB\nCached: 2500 kB\nSwapTotal: 100 kB\nbroken line\nOdd: x kB\n");
        Assert.Equal((16000L, 4000L, 9000L, 2500L, 100L, 0L), (plugin.MemTotal, plugin.MemFree, plugin.MemAvailable, plugin.MemCache, plugin.SwapTotal, plugin.SwapFree));
        var lines = test.FormatLines(plugin);
        Assert.Equal(10, lines.Length);
        Assert.StartsWith("memtotal: \t<color=#00FFFF>16000</color>", lines[0]);
        // The total is derived, not read: MemFree 4000 plus Cached 2500 gives 6500.
        Assert.Equal("Total Free: \t<color=#00FF00>6500</color>", lines[9]);
    }

    [Fact]
    public void WithoutDeveloperModeSpaceAndEscapeDoNothingSpecial()
    {
        using var host = HeadlessHost.CreateTemporary();
        var manager = global::Game.Tests.Shell.Boot.BootFixture.LoadBoot(host);
        host.PressKey(Key.Space);
        host.PressKey(Key.Escape);
        host.Step();
        Assert.False(manager.ViewManager.DevMenuPopup.GameObject.ActiveSelf);
        Assert.Empty(host.Runtime.ScreenshotRequests);
        Assert.False(Application.IsQuitRequested);
        Assert.Null(GameObject.FindObjectOfType<test>());
    }

    [Fact]
    public void AShakeOpensTheMenu()
    {
        using var host = HeadlessHost.CreateTemporary(configure: o => o.DeveloperMode = true);
        var manager = global::Game.Tests.Shell.Boot.BootFixture.LoadBoot(host);
        try
        {
            DevMenuManager.AccelerationSource = () => new System.Numerics.Vector3(1.5f, 1.5f, 1f); // 5.5 g²
            host.Step();
            Assert.True(manager.ViewManager.DevMenuPopup.GameObject.ActiveSelf);
        }
        finally
        {
            // The source is static and outlives the host, so leaving the shake in place would open
            // the menu in later tests.
            DevMenuManager.AccelerationSource = () => System.Numerics.Vector3.Zero;
        }
    }
}
