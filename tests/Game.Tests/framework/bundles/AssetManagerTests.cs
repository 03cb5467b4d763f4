/*
 * Checks how AssetManager keeps asset groups: by tag, with one of them as the default, and across
 * a scene load within the same host.
 */
using Engine;
using Engine.Hosting;
using Talsen.AssetManagement;
using Xunit;

namespace Game.Tests.Framework.Bundles;

public class AssetManagerTests
{
    [Fact]
    public void Groups_are_kept_by_tag_and_the_first_of_a_tag_wins()
    {
        using var host = HeadlessHost.CreateTemporary();
        var manager = AssetManager.Instance;
        var first = new LocalAssetGroup("main", "/data");
        var second = new LocalAssetGroup("main", "/other");

        Assert.Null(manager.GetAssetGroup());
        Assert.True(manager.AddAssetGroup(first, true));
        // Refused because the tag is taken. It also asked to become the default, but the default
        // stays with the first group.
        Assert.False(manager.AddAssetGroup(second, true));
        Assert.True(manager.AddAssetGroup(new LocalAssetGroup("extra", "/x"), false));

        Assert.Same(first, manager.GetAssetGroup());
        Assert.Equal("main", manager.DefaultGroupTag);
        Assert.Null(manager.GetAssetGroup("none"));
        // An asset that cannot be found gives null, not an exception.
        Assert.Null(first.GetAsset<string>("any", "thing"));
        SceneRegistry.Register("AssetManagerEmpty", _ => { });
        host.LoadScene("AssetManagerEmpty");
        host.Step();
        // Loading a scene drops neither the manager nor its groups.
        Assert.Same(manager, AssetManager.Instance);
        Assert.Same(first, AssetManager.Instance.GetAssetGroup("main"));
    }
}
