/*
 * Opens the settings popup over three real scenes and checks that nothing beneath it can be
 * tapped. The shell is booted first and the scene loaded afterwards, so the HUD and the scene's
 * own UI are up together. The test then raycasts at the centre of each tappable scene graphic,
 * expects the popup on top and counts clicks that reach scene buttons.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Engine.UI;
using Game.Tests.Shell.GameManagement;
using Shell.Hud;
using Xunit;

namespace Game.Tests.Shell.Hud;

/// <summary>The HUD's popups stack above whatever the scene draws, and take every tap over them.</summary>
public class PopupLayerTests
{
    [Theory]
    [InlineData("Home")]
    [InlineData("House")]
    [InlineData("Backup")]
    public void WithTheSettingsPopupOpenNothingOfTheSceneUnderItTakesATap(string scene)
    {
        using var host = HeadlessHost.CreateTemporary();
        var (manager, _) = LoopFixture.Boot(host, LoopFixture.Day(4, 0, 8, "alpha", "beta"));
        // The scenes are loaded by name below, so they have to be registered first.
        OfficeDays.SceneCatalogue.RegisterAll();
        LoopFixture.WaitForGame(host, LoopFixture.SceneA);
        SceneManager.LoadScene(scene);
        host.StepUntil(() => SceneManager.ActiveScene?.Name == scene, 600, scene);
        host.StepSeconds(2f);

        var hud = GameObject.FindObjectOfType<GameViewManager>();
        Assert.True(hud.SettingButton.GameObject.ActiveInHierarchy, "the settings button shows in " + scene);
        host.TapUI(hud.SettingButton.GameObject.RectTransform);
        host.StepSeconds(1f);
        var popup = hud.SettingPopup.Transform;
        Assert.True(popup.GameObject.ActiveInHierarchy);

        int clicks = 0, targets = 0;
        // Listens on the buttons outside the HUD before any tap is made, so a single tap that gets
        // through shows up in the count.
        foreach (var button in GameObject.FindObjectsOfType<Button>())
            if (!IsUnder(button.Transform, hud.Transform)) button.OnClick.AddListener(() => clicks++);
        foreach (var graphic in GameObject.FindObjectsOfType<Graphic>())
        {
            // Leaves out graphics that take no raycasts, the HUD's own, and those without a
            // rectangle to aim at.
            if (!graphic.RaycastTarget || IsUnder(graphic.Transform, hud.Transform) || graphic.Transform is not RectTransform rect) continue;
            var at = host.ScreenCenterOf(rect);
            // A centre off the screen cannot be tapped. Valid positions run from 0 up to, but not
            // including, the width and height.
            if (at.X < 0 || at.Y < 0 || at.X >= Screen.Width || at.Y >= Screen.Height) continue;
            targets++;
            var top = EventSystem.Current.RaycastTop(at);
            Assert.True(top.GameObject != null && IsUnder(top.GameObject.Transform, popup),
                $"{Path(graphic.Transform)} of {scene} is hit over the open popup (top: {(top.GameObject == null ? "nothing" : Path(top.GameObject.Transform))})");
            // A tap there reaches the popup itself; one on the popup's own buttons would close it or open a link.
            if (top.GameObject.GetComponentInParent<Button>() == null) host.Tap(at);
        }

        // Without this, a scene with no targets would pass with nothing checked.
        Assert.True(targets > 0, scene + " has something to tap");
        Assert.Equal(0, clicks);
        Assert.True(popup.GameObject.ActiveInHierarchy);
    }

    /// <summary>
    /// Builds the full path from the root down, such as "Canvas/Panel/Button", for the failure
    /// message.
    /// </summary>
    private static string Path(Transform t) => t.Parent == null ? t.GameObject.Name : Path(t.Parent) + "/" + t.GameObject.Name;

    /// <summary>
    /// Climbs the parents until it meets root. An object counts as under itself, and a null start
    /// gives false.
    /// </summary>
    private static bool IsUnder(Transform t, Transform root)
    {
        for (; t != null; t = t.Parent)
            if (t == root) return true;
        return false;
    }
}
