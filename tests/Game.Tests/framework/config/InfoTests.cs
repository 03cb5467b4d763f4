/*
 * Covers Info, a bag of objects under string keys, then the bags kept per scene and the order of
 * work in a scene load. The bag tests need no engine, while the scene tests run inside a temporary
 * headless host. Scene names carry a fresh Guid, so registrations from different tests can't
 * clash.
 */
using Engine;
using Engine.Hosting;
using Talsen;
using Talsen.SceneManagement;
using Xunit;

namespace Game.Tests.Framework.Config;

public class InfoTests
{
    [Fact]
    public void MergeLetsTheOtherBagWinAndKeepsTheRest()
    {
        var bag = new Info();
        bag.SetInfo("coins", 1);
        bag.SetInfo("name", "Ana");
        var other = new Info();
        other.SetInfo("coins", 9);
        other.SetInfo("day", 3);

        // "coins" is in both bags, so 1 gives way to 9; "day" is added and "name" stays. Nothing
        // flows back into the other bag.
        bag.Merge(other);

        Assert.Equal((9, "Ana", 3), ((int)bag.GetInfo("coins"), (string)bag.GetInfo("name"), (int)bag.GetInfo("day")));
        Assert.False(other.HasInfo("name"));
    }

    [Fact]
    public void CopyHasItsOwnMapButSharesTheValues()
    {
        var list = new List<int>();
        var bag = new Info();
        bag.SetInfo("list", list);
        var copy = new Info(bag);
        copy.SetInfo("extra", true);
        // Removing a key that isn't there must pass quietly.
        copy.RemoveInfo("missing");

        Assert.False(bag.HasInfo("extra"));
        Assert.Same(list, copy.GetInfo("list"));
        copy.RemoveInfo("list");
        Assert.True(bag.HasInfo("list"));
        // A missing key reads as null and doesn't throw.
        Assert.Null(copy.GetInfo("list"));
        bag.RemoveAllInfo();
        Assert.False(bag.HasInfo("list"));
    }

    [Fact]
    public void SceneBagsAreMadeOnFirstAskAndFollowTheActiveScene()
    {
        using var host = HeadlessHost.CreateTemporary();
        string name = "InfoScene-" + Guid.NewGuid().ToString("N");
        SceneRegistry.Register(name, _ => { });
        host.LoadScene(name);

        var made = SceneInfoProvider.GetSceneInfo();
        // The call without a name uses the active scene, so both calls must reach the same bag.
        Assert.Same(made, SceneInfoProvider.GetSceneInfo(name));

        var replacement = new Info();
        Assert.Same(replacement, SceneInfoProvider.SetSceneInfo(name, replacement));
        Assert.Same(replacement, SceneInfoProvider.GetSceneInfo());
    }

    [Fact]
    public void SceneLoaderRunsTheGlobalHookThenTheCallersThenLoads()
    {
        using var host = HeadlessHost.CreateTemporary();
        string name = "LoaderScene-" + Guid.NewGuid().ToString("N");
        var order = new List<string>();
        SceneRegistry.Register(name, _ => order.Add("built"));
        // The hook is static and would run in other tests' loads if it were not restored.
        var before = SceneLoader.GlobalPreSceneLoadCallback;
        try
        {
            SceneLoader.GlobalPreSceneLoadCallback = () => order.Add("global");
            SceneLoader.LoadScene(name, LoadSceneMode.Single, () => order.Add("caller"));
            // Both callbacks have run when LoadScene returns, but the scene itself is built only
            // in the next Step.
            Assert.Equal(new[] { "global", "caller" }, order);
            host.Step();
            Assert.Equal(new[] { "global", "caller", "built" }, order);
            Assert.Equal(name, SceneManager.ActiveScene.Name);
        }
        finally { SceneLoader.GlobalPreSceneLoadCallback = before; }
    }
}
