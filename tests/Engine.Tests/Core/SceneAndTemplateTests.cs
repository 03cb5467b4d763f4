/*
 * Checks how objects and assets are produced by name: templates, text files under an assets root,
 * and registered scenes. Templates and scenes are callbacks that build objects in code; a template
 * runs when Instantiate is called, a scene when its requested load is carried out during a host
 * step. The tests then inspect the resulting objects, the active scene or the host's log.
 */
using Engine;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Core;

public class SceneAndTemplateTests
{
    private sealed class Tagged : Behaviour
    {
        public string Value;
        /// <summary>
        /// Copy of Value taken at wake-up. It stays null if Awake runs before the template callback
        /// has assigned Value, so it tells early waking from late.
        /// </summary>
        public string SeenInAwake;
        protected override void Awake() => SeenInAwake = Value;
    }

    [Fact]
    public void TemplateInstancesAreFreshAndSeeTheirFieldsInAwake()
    {
        using var host = HeadlessHost.CreateTemporary();
        var template = new Template("Badge", parent =>
        {
            var go = new GameObject("Badge", parent);
            go.AddComponent<Tagged>().Value = "set by template";
            new GameObject("Icon", go.Transform);
            return go;
        });
        Resources.Register("Tests/Badge", template);
        var root = new GameObject("root").Transform;
        var a = Resources.Load<Template>("Tests/Badge").Instantiate(root);
        var b = template.Instantiate(root);
        Assert.NotSame(a, b);
        Assert.Same(root, a.Transform.Parent);
        Assert.Equal("set by template", a.GetComponent<Tagged>().SeenInAwake);
        Assert.NotNull(a.Transform.Find("Icon"));
        Assert.Equal(2, root.ChildCount);
    }

    [Fact]
    public void TextAssetsLoadByPathWithoutExtension()
    {
        using var host = HeadlessHost.CreateTemporary();
        var root = Path.Combine(host.DataPath, "assets");
        Directory.CreateDirectory(Path.Combine(root, "Sheets"));
        File.WriteAllText(Path.Combine(root, "Sheets", "game.txt"), "a|b");
        // AssetsRoot is static and would leak into other tests, so the old value is put back in
        // the finally block even when an assertion fails.
        var old = Resources.AssetsRoot;
        try
        {
            Resources.AssetsRoot = root;
            // The key is the path below the root, with a forward slash and no extension:
            // Sheets/game finds Sheets/game.txt.
            Assert.Equal("a|b", Resources.Load<TextAsset>("Sheets/game").Text);
            Assert.Null(Resources.Load<TextAsset>("Sheets/missing"));
            Assert.Null(Resources.Load<TextAsset>("../secrets"));
        }
        finally { Resources.AssetsRoot = old; }
    }

    [Fact]
    public void UnknownSceneIsLoggedAndTheCurrentSceneStays()
    {
        using var host = HeadlessHost.CreateTemporary();
        new GameObject("stay");
        // An unknown name must not throw here. The step that follows gives the load its chance to
        // replace the scene, and stay has to survive it.
        SceneManager.LoadScene("No.Such.Scene");
        host.Step();
        Assert.NotNull(GameObject.Find("stay"));
        Assert.Contains(host.Log, e => e.Level == LogLevel.Error && e.Message.Contains("No.Such.Scene"));
    }

    [Fact]
    public void LastLoadRequestOfAFrameWinsAndFindObjectOfTypeSeesTheNewScene()
    {
        SceneRegistry.Register("Scenes.A", s => new GameObject("A").AddComponent<Tagged>().Value = "A");
        SceneRegistry.Register("Scenes.B", s => new GameObject("B").AddComponent<Tagged>().Value = "B");
        using var host = HeadlessHost.CreateTemporary();
        SceneManager.LoadScene("Scenes.A");
        SceneManager.LoadScene("Scenes.B");
        host.Step();
        Assert.Equal("Scenes.B", SceneManager.ActiveScene.Name);
        Assert.Equal("B", GameObject.FindObjectOfType<Tagged>().Value);
        // A single root shows that A's object was not left beside B's.
        Assert.Single(SceneManager.ActiveScene.GetRootGameObjects());
    }
}
