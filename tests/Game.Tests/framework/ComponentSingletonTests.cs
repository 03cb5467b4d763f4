/*
 * Checks how long ComponentSingleton.Instance lives: the same object is returned across a scene
 * load within one headless host, and a new host gets its own. The first host is disposed before
 * the second is created.
 */
using Engine;
using Engine.Hosting;
using Talsen;
using Xunit;

namespace Game.Tests.Framework;

public class ComponentSingletonTests
{
    [Fact]
    public void OneNamedHostSurvivesSceneLoadsAndRuntimesGetTheirOwn()
    {
        ComponentSingleton first;
        using (var host = HeadlessHost.CreateTemporary())
        {
            // The scene is registered empty, so nothing in it could supply a replacement
            // singleton.
            SceneRegistry.Register("SingletonEmpty", _ => { });
            first = ComponentSingleton.Instance;
            Assert.Equal("[Singleton]ComponentSingleton", first.GameObject.Name);
            Assert.Same(first, ComponentSingleton.Instance);

            host.LoadScene("SingletonEmpty");
            host.Step();
            Assert.True(EngineObject.IsAlive(first));
            Assert.Same(first, ComponentSingleton.Instance);
        }
        using var next = HeadlessHost.CreateTemporary();
        // The old reference was kept outside the using block so it can be compared here.
        Assert.NotSame(first, ComponentSingleton.Instance);
        Assert.True(EngineObject.IsAlive(ComponentSingleton.Instance));
    }
}
