/*
 * Tests the manager that shows and hides tagged full-screen views and switches a shared overlay
 * (camera, raycaster and blocker image) on while any of them is in use. The constructor registers
 * a hand-built two-view template under the manager's resource path, and reading Instance then
 * builds the overlay from it. Show and hide calls only start sequences, so each test steps the
 * headless host to move time before checking states. The half-second animations make those steps
 * predictable: 0.6 seconds finishes one and 0.3 seconds stops inside it.
 */
using Engine;
using Engine.Hosting;
using Engine.Tweening;
using Engine.UI;
using Talsen;
using Talsen.ScreenTransition;
using Xunit;

namespace Game.Tests.Framework.ScreenTransition;

public sealed class ScreenTransitionManagerTests : IDisposable
{
    /// <summary>A transition view whose show and hide take half a second each.</summary>
    private sealed class HalfSecondView : BaseTransitionView
    {
        /// <summary>
        /// Appending to the base sequence keeps whatever the base class puts there and only
        /// lengthens it to a known duration.
        /// </summary>
        protected override Sequence MakeShowSequence() => base.MakeShowSequence().AppendInterval(0.5f);
        protected override Sequence MakeHideSequence() => base.MakeHideSequence().AppendInterval(0.5f);
    }

    private readonly HeadlessHost _host = HeadlessHost.CreateTemporary();

    public ScreenTransitionManagerTests()
    {
        // Must run before a test first reads Instance, since the overlay is built from whatever is
        // registered under this path.
        Resources.Register(ScreenTransitionManager.ResourcePath, new Template("TwoViews", BuildTwoViews));
    }

    public void Dispose()
    {
        _host.Dispose();
        // The constructor replaced the entry under ResourcePath, so registration runs again here
        // to keep the two-view template from reaching later tests.
        GameResources.RegisterAll();
    }

    private static GameObject BuildTwoViews(Transform parent)
    {
        var root = Canvas.CreateScreenCanvas("Overlay", 500, parent).GameObject;
        var raycaster = root.GetComponent<GraphicRaycaster>();
        // The raycaster, camera and blocker all start off, which is the idle state that OverlayOn
        // reads as false.
        raycaster.Enabled = false;
        var camera = new GameObject("Camera", root.Transform).AddComponent<Camera>();
        camera.Enabled = false;
        var blockerObject = GameObject.CreateUI("Blocker", root.Transform);
        blockerObject.RectTransform.StretchToParent();
        var blocker = blockerObject.AddComponent<Image>();
        blocker.RaycastTarget = false;
        // "wipe" is created before "fade", and the hide-all test expects its end callbacks in this
        // same order.
        foreach (var tag in new[] { "wipe", "fade" })
            GameObject.CreateUI(tag, root.Transform).AddComponent<HalfSecondView>()._transitionTag = tag;
        var manager = root.AddComponent<ScreenTransitionManager>();
        manager._camera = camera;
        manager._graphicRaycaster = raycaster;
        manager._blockerImage = blocker;
        manager._transitionViews = root.GetComponentsInChildren<BaseTransitionView>(true);
        return root;
    }

    /// <summary>
    /// The three switches must agree. A mixed state such as camera on with blocker off throws, so a
    /// half-switched overlay fails a test instead of counting as on or off.
    /// </summary>
    private static bool OverlayOn(ScreenTransitionManager m) =>
        (m._camera.Enabled, m._graphicRaycaster.Enabled, m._blockerImage.RaycastTarget) switch
        {
            (true, true, true) => true,
            (false, false, false) => false,
            var mixed => throw new Xunit.Sdk.XunitException($"Overlay half on: {mixed}"),
        };

    private static BaseTransitionView ViewOf(ScreenTransitionManager m, string tag) => m.GetTransitionView(tag);

    /// <summary>
    /// Asks the event system about the middle of the screen, which checks the blocking a player
    /// would meet and not just the flags.
    /// </summary>
    private static bool BlocksCentre() =>
        EventSystem.Current.IsPointerOverUI(new System.Numerics.Vector2(Screen.Width / 2f, Screen.Height / 2f));

    [Fact]
    public void InstanceIsBuiltOnceAndSurvivesSceneLoads()
    {
        SceneRegistry.Register("TransitionEmpty", _ => { });
        var manager = ScreenTransitionManager.Instance;
        Assert.Same(manager, ScreenTransitionManager.Instance);

        _host.LoadScene("TransitionEmpty");
        _host.Step();

        Assert.True(EngineObject.IsAlive(manager));
        Assert.Same(manager, ScreenTransitionManager.Instance);
        // Counting by name catches a second overlay built during the scene load, which comparing
        // references alone would miss.
        Assert.Single(_host.Runtime.Objects, o => o.Name == "Overlay");
    }

    [Fact]
    public void OverlayTurnsOnWhenAShowStartsAndOffOnlyWhenTheLastHideEnds()
    {
        var manager = ScreenTransitionManager.Instance;
        Assert.False(OverlayOn(manager));

        manager.ShowTransitionView("wipe");
        // The show call itself changes nothing visible; the overlay turns on when the sequence
        // starts in the next step.
        Assert.False(OverlayOn(manager));
        _host.Step();
        Assert.True(OverlayOn(manager));
        Assert.True(BlocksCentre());

        manager.ShowTransitionView("fade");
        _host.StepSeconds(0.6f);
        manager.HideTransitionView("fade");
        _host.StepSeconds(0.6f);
        Assert.Equal(Talsen.View.ViewState.Hide, ViewOf(manager, "fade").CurrentState);
        // "fade" is fully hidden but "wipe" is still shown, so the overlay has to stay on.
        Assert.True(OverlayOn(manager));

        manager.HideTransitionView("wipe");
        // At 0.3 of 0.5 seconds the last hide is still running. The next 0.3 brings it to 0.6,
        // past the end, and the overlay goes off.
        _host.StepSeconds(0.3f);
        Assert.True(OverlayOn(manager));
        _host.StepSeconds(0.3f);
        Assert.False(OverlayOn(manager));
        Assert.False(BlocksCentre());
    }

    [Fact]
    public void ActionsRunAroundTheNamedView()
    {
        var manager = ScreenTransitionManager.Instance;
        var order = new List<string>();
        ViewOf(manager, "fade").ShowEndedCallback = () => order.Add("view ended");

        manager.ShowTransitionView("fade", () => order.Add("begin"), () => order.Add("end"));
        _host.StepSeconds(0.6f);

        // The caller's end action runs after the view's own ended callback, so it sees a view that
        // has finished its handling.
        Assert.Equal(new[] { "begin", "view ended", "end" }, order);
        Assert.Equal(Talsen.View.ViewState.Show, ViewOf(manager, "fade").CurrentState);
        Assert.Equal(Talsen.View.ViewState.None, ViewOf(manager, "wipe").CurrentState);
    }

    [Fact]
    public void HideAllWhenNothingIsShownHidesEveryViewAndLeavesTheOverlayOff()
    {
        var manager = ScreenTransitionManager.Instance;
        manager.Activate();
        var ended = new List<string>();
        // Each pass of the foreach has its own tag variable, so each callback records its own
        // view.
        foreach (var tag in new[] { "wipe", "fade" }) ViewOf(manager, tag).HideEndedCallback = () => ended.Add(tag);

        manager.HideAllTransitionView();
        _host.StepSeconds(0.6f);

        Assert.Equal(new[] { "wipe", "fade" }, ended);
        Assert.All(new[] { "wipe", "fade" }, t => Assert.Equal(Talsen.View.ViewState.Hide, ViewOf(manager, t).CurrentState));
        Assert.False(OverlayOn(manager));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("Fade")]
    public void UnknownTagRunsNothingChangesNothingAndWarns(string tag)
    {
        var manager = ScreenTransitionManager.Instance;
        bool ran = false;

        manager.ShowTransitionView(tag, () => ran = true, () => ran = true);
        manager.HideTransitionView(tag, () => ran = true, () => ran = true);
        _host.StepSeconds(1f);

        Assert.False(ran);
        Assert.False(OverlayOn(manager));
        Assert.Null(manager.GetTransitionView(tag));
        // One warning comes from the show call and one from the hide call, each quoting the tag.
        Assert.Equal(2, _host.Log.Count(e => e.Level == LogLevel.Warning && e.Message.Contains($"\"{tag}\"")));
    }
}
