/*
 * Checks the screen transition overlay and its fade: how it is wired, how it covers a scene
 * change, and how it behaves with no show time. Overlay fetches the shared manager and its fade
 * view, and the tests then step a headless host and read the image's alpha. A transition runs from
 * showing, through the covered callback, to HideAllTransitionView, after which the overlay
 * switches itself off.
 */
using Engine;
using Engine.Hosting;
using Engine.UI;
using Shell.Hud;
using Talsen;
using Talsen.ScreenTransition;
using Xunit;

namespace Game.Tests.Shell.Hud;

public class FadeTransitionViewTests
{
    /// <summary>
    /// Registers the game's resources before it touches the manager's Instance. The cast throws if
    /// the fade tag belongs to another kind of view.
    /// </summary>
    private static (ScreenTransitionManager manager, FadeTransitionView fade, Image image) Overlay()
    {
        GameResources.RegisterAll();
        var manager = ScreenTransitionManager.Instance;
        var fade = (FadeTransitionView)manager.GetTransitionView(FadeTransitionView.FadeTag);
        return (manager, fade, fade._image);
    }

    [Fact]
    public void TheGamesOverlayHasAnIdleCameraABlockerAndTheFade()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (manager, fade, image) = Overlay();

        var root = manager.GameObject;
        Assert.Equal("ScreenTransition", root.Name);
        Assert.NotNull(root.GetComponent<Canvas>());
        Assert.Same(root.GetComponent<GraphicRaycaster>(), manager._graphicRaycaster);
        Assert.Same(root.Transform.Find("Blocker").GameObject.GetComponent<Image>(), manager._blockerImage);
        Assert.Same(root.Transform, manager._camera.Transform.Parent);
        // One assertion covers all three parts, as any of them being on makes the expression true.
        // An idle overlay must not catch taps meant for the game.
        Assert.False(manager._camera.Enabled || manager._graphicRaycaster.Enabled || manager._blockerImage.RaycastTarget);
        Assert.Equal("fade", fade.TransitionTag);
        Assert.False(image.Enabled);
        Assert.Equal(0f, image.Alpha);
    }

    [Fact]
    public void FadeCoversTheScreenLoadsTheSceneBehindItAndClearsAgain()
    {
        using var host = HeadlessHost.CreateTemporary();
        SceneRegistry.Register("FadeNext", _ => new GameObject("next scene object"));
        var (manager, fade, image) = Overlay();
        bool covered = false;

        manager.ShowTransitionView("fade", null, () =>
        {
            // Read inside the callback, because the alpha falls again once hiding starts.
            covered = image.Alpha >= 1f;
            SceneManager.LoadScene("FadeNext");
            manager.HideAllTransitionView();
        });
        host.Step();
        Assert.True(image.Enabled);
        Assert.True(manager._blockerImage.RaycastTarget);
        host.StepSeconds(fade._showDuration / 2f);
        // Half the show time should give roughly half the alpha; the wide band allows for the
        // frame already stepped.
        Assert.InRange(image.Alpha, 0.3f, 0.7f);

        host.StepUntil(() => SceneManager.ActiveScene.Name == "FadeNext", 120, "the next scene behind the fade");
        Assert.True(covered);
        Assert.True(EngineObject.IsAlive(manager));

        // The camera going off marks the end of the transition. The image cannot serve for that,
        // as it stays enabled at alpha 0.
        host.StepUntil(() => !manager._camera.Enabled, 120, "the overlay to switch off");
        Assert.Equal(0f, image.Alpha);
        Assert.True(image.Enabled);
        Assert.False(manager._blockerImage.RaycastTarget);
    }

    [Fact]
    public void ZeroShowDurationIsOpaqueInTheFirstFrame()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (manager, fade, image) = Overlay();
        // The edge case where progress cannot be worked out by dividing by the duration.
        fade._showDuration = 0f;
        bool ended = false;

        manager.ShowTransitionView("fade", null, () => ended = true);
        host.Step();

        Assert.Equal(1f, image.Alpha);
        Assert.False(ended);
        // Even without a fade the callback waits for the hold time; the extra 0.02 seconds carries
        // the clock past it.
        host.StepSeconds(fade._postShowDuration + 0.02f);
        Assert.True(ended);
    }

    [Fact]
    public void InspectorHooksSwitchTheImage()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (_, fade, image) = Overlay();
        // The hooks act at once, so no host step is needed before the checks.
        fade.InspectorShow();
        Assert.True(image.Enabled);
        fade.InspectorHide();
        Assert.False(image.Enabled);
    }
}
