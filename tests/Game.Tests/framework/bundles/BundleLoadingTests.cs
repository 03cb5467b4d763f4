/*
 * Checks the way from a manifest to loaded assets: ordering bundles by dependency, reading them
 * from disk and downloading them. BundleFolder supplies the files, and the host's log shows which
 * problems were reported. A plain path finishes inside the constructor of BundleAssetGroup, while
 * a file address runs as a routine that moves on only when the host is stepped. Failures are
 * logged and leave gaps, but completion is still reported.
 */
using Engine;
using Engine.Hosting;
using Talsen.AssetManagement;
using Xunit;

namespace Game.Tests.Framework.Bundles;

public class BundleLoadingTests
{
    /// <summary>
    /// For "app:ui,core" the walk enters ui first, which brings core and fonts, then adds ui and
    /// finally app. With A:B and B:A the walk from A reaches B, whose way back to A is the cycle:
    /// it is logged once and the result is B,A. In the last row three names with path parts are
    /// refused, yet A stays although its dependency is gone.
    /// </summary>
    [Theory]
    [InlineData(new[] { "A:B", "B:C", "C" }, "C,B,A", 0)]
    [InlineData(new[] { "C", "B:C", "A:B" }, "C,B,A", 0)]
    [InlineData(new[] { "app:ui,core", "ui:core,fonts", "core", "fonts" }, "core,fonts,ui,app", 0)]
    [InlineData(new[] { "A:B", "B:A" }, "B,A", 1)]
    [InlineData(new[] { "A:A", "B" }, "A,B", 1)]
    [InlineData(new[] { "A:B", "B:C", "C:A", "D:C" }, "C,B,A,D", 1)]
    [InlineData(new[] { "A:../secrets", "..", "sub/B", "C" }, "A,C", 3)]
    public void Bundles_come_after_their_dependencies_and_cycles_are_reported(string[] manifest, string expected, int errors)
    {
        using var host = HeadlessHost.CreateTemporary();

        var order = BundleNames.DependencyOrder(AssetBundleManifest.Parse(BundleFolder.ManifestJson(manifest)));

        Assert.Equal(expected, string.Join(",", order));
        Assert.Equal(errors, host.Log.Count(e => e.Level == LogLevel.Error));
    }

    [Fact]
    public void A_group_loads_every_listed_bundle_from_folders_and_zips()
    {
        using var host = HeadlessHost.CreateTemporary();
        using var dir = new BundleFolder();
        // "gone" is listed but has no files, so its load fails while the rest of the group still
        // completes.
        dir.Manifest("ui:core", "core", "gone");
        dir.Folder("ui", ("texts/title.txt", "Office Days"));
        dir.Zip("core", ("colors.json", "{\"bg\":1}"));
        int completed = 0;

        var group = new BundleAssetGroup("remote", dir.Uri, "manifest", () => completed++);

        Assert.Equal(1, completed);
        Assert.Equal("Office Days", group.GetAsset<string>("ui", "texts/title.txt"));
        // An asset is found by its path in the bundle or by its bare file name without extension,
        // and the requested type decides whether text comes as a string or a TextAsset.
        Assert.Equal("Office Days", group.GetAsset<TextAsset>("ui", "title").Text);
        Assert.Equal("{\"bg\":1}", group.GetAsset<string>("core", "colors"));
        Assert.Null(group.GetAsset<string>("gone", "anything"));
        Assert.Null(group.GetAsset<string>("ui", "missing"));
        // An unloaded bundle, an unknown asset and a null bundle name give the same answer, null.
        Assert.Null(group.GetAsset<string>(null, "title"));
        Assert.Contains(host.Log, e => e.Level == LogLevel.Error && e.Message.Contains("gone"));
    }

    [Fact]
    public void A_missing_manifest_is_logged_and_the_group_completes_empty()
    {
        using var host = HeadlessHost.CreateTemporary();
        using var dir = new BundleFolder();
        int completed = 0;

        var group = new BundleAssetGroup("remote", dir.Uri, "manifest", () => completed++);

        Assert.Equal(1, completed);
        // The group counts as loaded even without a manifest, so code waiting for completion is
        // not left hanging.
        Assert.True(group.IsLoaded);
        Assert.Null(group.GetAsset<string>("manifest", "bundles.manifest.json"));
        Assert.Contains(host.Log, e => e.Level == LogLevel.Error && e.Message.Contains("manifest"));
    }

    [Fact]
    public void Downloads_run_as_a_routine_and_a_second_Run_restarts_the_list()
    {
        using var host = HeadlessHost.CreateTemporary();
        using var dir = new BundleFolder();
        dir.Zip("a", ("x.txt", "1"));
        dir.Zip("b", ("y.txt", "2"));
        var results = new List<Dictionary<string, AssetBundle>>();
        var job = new LoadBundleJob(dir.FileUri) { CompleteCallback = results.Add };
        job.AddAssetBundle("a");
        job.AddAssetBundle("missing");
        job.AddAssetBundle("b");
        job.AddAssetBundle("../a");

        job.Run();
        // One step puts the first run under way but does not finish it, so the second Run
        // interrupts work in progress.
        host.Step();
        job.Run();
        Assert.Empty(results);
        host.Step(8);

        // Just one result arrives: the abandoned run must not call back as well.
        var loaded = Assert.Single(results);
        // The failed and the refused bundle are left out of the result instead of appearing with a
        // null value.
        Assert.Equal(new[] { "a", "b" }, loaded.Keys.OrderBy(k => k));
        Assert.Equal("2", loaded["b"].LoadAsset<string>("y"));
        Assert.Equal(2, host.Log.Count(e => e.Level == LogLevel.Error)); // the refused name and the failed download
    }

    [Fact]
    public void A_group_over_a_url_completes_after_its_downloads()
    {
        using var host = HeadlessHost.CreateTemporary();
        using var dir = new BundleFolder();
        // Over an address the manifest is downloaded too, so it has to be a zip and not a folder.
        dir.Zip("manifest", ("bundles.manifest.json", BundleFolder.ManifestJson("a:b", "b")));
        dir.Zip("a", ("x.txt", "from a"));
        dir.Zip("b", ("y.txt", "from b"));
        BundleAssetGroup group = null;
        int completed = 0;

        group = new BundleAssetGroup("web", dir.FileUri, "manifest", () => completed++);
        Assert.False(group.IsLoaded);
        // Asking before the downloads are done is allowed and gives null.
        Assert.Null(group.GetAsset<string>("a", "x"));
        // Stepping drives the downloads; the limit of 60 steps keeps a stuck one from hanging the
        // test.
        host.StepUntil(() => completed > 0, 60, "the bundles to load");

        Assert.Equal("from a", group.GetAsset<string>("a", "x"));
        Assert.Equal("from b", group.GetAsset<string>("b", "y"));
    }
}
