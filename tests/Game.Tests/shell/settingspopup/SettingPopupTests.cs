/*
 * Checks the settings popup that HudFixture builds in a headless host: its version text, the
 * vibrate sign that slides and turns between two marks, and the callbacks raised by taps.
 * AnimateVibrate returns an animation, which a test either finishes at once with Complete or lets
 * run by stepping the host.
 */
using System.Numerics;
using Engine.Hosting;
using Game.Tests.Shell.Hud;
using Shell.SettingsPopup;
using Xunit;

namespace Game.Tests.Shell.SettingsPopup;

public class SettingPopupTests
{
    [Fact]
    public void TheVersionReadsVersionAndBuild()
    {
        using var host = HeadlessHost.CreateTemporary();
        var popup = HudFixture.Build().SettingPopup;
        host.Step();
        Assert.Equal("v1.2.0 (1727)", popup._versionNumberText.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSignJumpsToItsMarkWithItsPicture(bool on)
    {
        using var host = HeadlessHost.CreateTemporary();
        var popup = HudFixture.Build().SettingPopup;
        popup.AnimateVibrate(on, 0.5f).Complete();

        var mark = on ? popup._vibrateOnRectTransform : popup._vibrateOffRectTransform;
        Assert.Equal(mark.AnchoredPosition, popup._vibrateSignRectTransform.AnchoredPosition);
        Assert.Same(on ? popup._vibrateOnSprite : popup._vibrateOffSprite, popup._vibrateSignImage.Sprite);
        // Turning the up vector and measuring how far it lands from upright accepts whole turns as
        // well as no turn.
        var up = Vector3.Transform(Vector3.UnitY, popup._vibrateSignRectTransform.LocalRotation);
        Assert.True(Vector3.Distance(Vector3.UnitY, up) < 1e-3f);
    }

    [Fact]
    public void ToggleSpinsOnTheWayAndTheButtonsRaiseTheirActions()
    {
        using var host = HeadlessHost.CreateTemporary();
        var popup = HudFixture.Build().SettingPopup;
        int toggles = 0, mails = 0, banners = 0;
        popup.ToggleVibrateCallback += () => toggles++;
        popup.EmailCallback += () => mails++;
        popup.BannerCallback += () => banners++;
        popup.Show();
        host.Step();

        popup.AnimateVibrate(false, 0.5f);
        // A quarter of a second is half of the 0.5 second run, so the sign should lie strictly
        // between the marks.
        host.StepSeconds(0.25f);
        var halfway = popup._vibrateSignRectTransform.AnchoredPosition;
        Assert.True(halfway.X < popup._vibrateOnRectTransform.AnchoredPosition.X && halfway.X > popup._vibrateOffRectTransform.AnchoredPosition.X);
        // An upward part below 0.9 means a tilt of more than about 25 degrees.
        Assert.True(Vector3.Transform(Vector3.UnitY, popup._vibrateSignRectTransform.LocalRotation).Y < 0.9f);

        host.TapUI(popup._vibrateButtons[1].GameObject.RectTransform);
        host.TapUI(popup._emailButton.GameObject.RectTransform);
        host.TapUI(popup._bannerButton.GameObject.RectTransform);
        Assert.Equal((1, 1, 1), (toggles, mails, banners));

        // Closing comes last, since it deactivates the popup that holds the other buttons.
        host.TapUI(popup._closeButton.GameObject.RectTransform);
        Assert.False(popup.GameObject.ActiveSelf);
    }
}
