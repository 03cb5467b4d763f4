/*
 * Plays the cosmetic offer, new task and promotion popups through their timed sequences on a HUD
 * built by HudFixture, and checks texts, scales and callbacks at chosen moments. Each test passes
 * the settings first, then calls AnimateShow and steps the host. Most waits are sums of the
 * popup's own durations plus a small margin, so changing the order or length of a phase shifts
 * what a check sees. Buttons count as hidden at scale zero and as shown at scale one.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Game.Tests.Shell.Hud;
using Shell.Popups;
using Xunit;

namespace Game.Tests.Shell.Popups;

public class RewardPopupTests
{
    [Fact]
    public void AnOfferShortOfFullFillsAndContinuesByItself()
    {
        using var host = HeadlessHost.CreateTemporary();
        var popup = HudFixture.Build().CosmeticOffer;
        popup.SetSetting(new CosmeticOfferPopup.Setting(1.5f));
        var continued = new List<CosmeticOfferPopup.Data>();
        popup.ContinueCallback += continued.Add;
        // The last two numbers are the old and new progress in percent; the gauge starts at 30 and
        // stops at 60.
        var data = new CosmeticOfferPopup.Data("hrd_male_casual", null, null, 30, 60);

        popup.AnimateShow(data);
        host.Step();
        Assert.Equal("30%", popup._progressText.Value);
        // An outfit without pictures of its own still shows a gauge, not a blank square.
        Assert.NotNull(popup._backImage.Sprite);
        Assert.NotNull(popup._frontImage.Sprite);
        host.StepSeconds(popup._initialDuration + popup._barDuration / 2f);
        // Halfway through the bar phase the fill must lie strictly between 0.3 and 0.6, which
        // rules out a gauge that jumps to its end.
        Assert.InRange(popup._frontImage.FillAmount, 0.31f, 0.59f);
        host.StepSeconds(popup._barDuration / 2f + 0.05f);
        Assert.Equal("60%", popup._progressText.Value);
        Assert.Empty(continued);

        // Below 100 percent no tap is needed: the popup waits out this delay and continues with
        // the data it was shown.
        host.StepSeconds(popup._incompleteHideDelay + 0.1f);
        Assert.Equal(new[] { data }, continued);
        Assert.Equal(Vector3.Zero, popup._claimButton.Transform.Parent.LocalScale);
        Assert.Equal(Vector3.Zero, popup._noThanksButton.Transform.LocalScale);
    }

    [Theory]
    [InlineData("hrd_female_police")]
    [InlineData("hrd_male_casual")]
    public void TheOfferedOutfitIsSeenWholeAndFromTheFront(string outfit)
    {
        using var host = HeadlessHost.CreateTemporary();
        var popup = HudFixture.Build().CosmeticOffer;
        popup.SetSetting(new CosmeticOfferPopup.Setting(1f));
        popup.AnimateShow(new CosmeticOfferPopup.Data(outfit, null, null, 80, 110));
        // Single throws unless exactly one stage has this name, so the name is part of what the
        // test relies on.
        var stage = GameObject.FindObjectsOfType<TurntableStage>().Single(s => s.GameObject.Name == "Outfit Stage");
        var figure = stage._turntable;

        for (int second = 0; second < 12; second++)
        {
            host.StepSeconds(1f);
            // Facing the camera, give or take a sway: never its side or its back.
            var facing = Vector3.Transform(-Vector3.UnitZ, figure.Rotation);
            // Height is dropped so that only the turn around the vertical axis counts. That
            // shortens the vector, hence the second normalising below, where a dot product above
            // 0.8 allows roughly 37 degrees to either side.
            var toCamera = Vector3.Normalize(stage.Camera.Transform.Position - figure.Position) with { Y = 0f };
            Assert.True(Vector3.Dot(Vector3.Normalize(facing with { Y = 0f }), Vector3.Normalize(toCamera)) > 0.8f, $"turned away at {second + 1} s");

            // Hat to shoes inside the picture, with a margin.
            foreach (var r in figure.GameObject.GetComponentsInChildren<Renderer>())
            {
                var b = r.Bounds;
                // These four corners pair left and right with top and bottom in every combination,
                // each at one depth.
                foreach (var corner in new[] { b.Min, b.Max, new Vector3(b.Min.X, b.Max.Y, b.Min.Z), new Vector3(b.Max.X, b.Min.Y, b.Max.Z) })
                {
                    // Viewport coordinates run from 0 to 1 across the picture, so the limits leave
                    // 3 percent on each side.
                    var v = stage.Camera.WorldToViewportPoint(corner);
                    Assert.InRange(v.X, 0.03f, 0.97f);
                    Assert.InRange(v.Y, 0.03f, 0.97f);
                }
            }
        }
    }

    [Fact]
    public void AFullOfferStopsAtAHundredAndOffersTheClaimThenTheDecline()
    {
        using var host = HeadlessHost.CreateTemporary();
        var popup = HudFixture.Build().CosmeticOffer;
        popup.SetSetting(new CosmeticOfferPopup.Setting(2f));
        int continued = 0;
        popup.ContinueCallback += _ => continued++;

        // 80 to 110 passes the full mark, so both the text and the fill must stop at 100 percent.
        popup.AnimateShow(new CosmeticOfferPopup.Data("hrd_female_casual", null, null, 80, 110));
        host.StepSeconds(popup._initialDuration + popup._barDuration + 0.05f);
        Assert.Equal("100%", popup._progressText.Value);
        Assert.Equal(1f, popup._frontImage.FillAmount);
        Assert.True(popup._shineGO.ActiveSelf);
        Assert.True(popup._completeParticle.ActiveSelf);

        host.StepSeconds(popup._completeDelayDuration + popup._buttonDuration + 0.05f);
        Assert.Equal(Vector3.One, popup._claimButton.Transform.Parent.LocalScale);
        Assert.True(popup._claimButtonAnimator.Enabled);
        // The claim button is fully grown by now, while the decline still waits for the 2 seconds
        // given in the setting.
        Assert.Equal(Vector3.Zero, popup._noThanksButton.Transform.LocalScale);

        host.StepSeconds(2f + popup._buttonDuration + 0.05f);
        Assert.Equal(Vector3.One, popup._noThanksButton.Transform.LocalScale);
        host.StepSeconds(popup._pulseDuration * 2f + 1.2f);
        Assert.NotNull(popup.PreviewTwitchTween);
        // Unlike an offer short of full, a full one stays open until the player chooses.
        Assert.Equal(0, continued);
    }

    [Fact]
    public void EachShowingContinuesOnceWhateverAsksForIt()
    {
        using var host = HeadlessHost.CreateTemporary();
        var popup = HudFixture.Build().CosmeticOffer;
        popup.SetSetting(new CosmeticOfferPopup.Setting(0f));
        var continued = new List<CosmeticOfferPopup.Data>();
        int claims = 0;
        popup.ContinueCallback += continued.Add;
        popup.ClaimCallback += _ => claims++;
        var data = new CosmeticOfferPopup.Data("k", null, null, 90, 120);
        popup.AnimateShow(data);
        // Long enough for the bar and both buttons to finish, so that the taps land on buttons at
        // full size.
        host.StepSeconds(5f);

        host.TapUI(popup._claimButton.GameObject.RectTransform);
        Assert.Equal(1, claims);
        // The test marks the data as claimed itself, and the flag reaches the continue callback
        // because it is set before TriggerContinue.
        data.SetIsClaimed(true);
        popup.TriggerContinue();
        popup.TriggerContinue();
        host.TapUI(popup._noThanksButton.GameObject.RectTransform);
        // Once the popup has continued, a late claim is ignored as well, so the count stays at
        // one.
        popup.TriggerClaim();
        Assert.Single(continued);
        Assert.True(continued[0].IsClaimed);
        Assert.Equal(1, claims);

        var next = new CosmeticOfferPopup.Data("k2", null, null, 0, 100);
        // Showing new data opens the popup for one more continue. Declining hands over that data
        // with IsClaimed still false.
        popup.AnimateShow(next);
        host.StepSeconds(5f);
        host.TapUI(popup._noThanksButton.GameObject.RectTransform);
        Assert.Equal(2, continued.Count);
        Assert.False(continued[1].IsClaimed);
    }

    [Fact]
    public void TheNewTaskTitleDropsInThenTheNameThenTheDecline()
    {
        using var host = HeadlessHost.CreateTemporary();
        var popup = HudFixture.Build().NewTaskPopup;
        popup.SetSetting(new NewTaskPopup.Setting(1f));

        popup.AnimateShow(new NewTaskPopup.Data("stamp", "Stamp"));
        host.Step();
        Assert.Equal(NewTaskPopup.TitleStartPos, popup.TitlePanel.AnchoredPosition);
        Assert.Equal("Stamp", popup._nameText.Value);
        Assert.NotNull(popup.ShownModel);
        Assert.True(popup.ShownModel.ActiveSelf);
        Assert.Single(popup._taskContents, c => c.ModelGO.ActiveSelf);

        // Half a second of waiting and half a second of dropping bring the title to rest, and the
        // decline must still be hidden then.
        host.StepSeconds(0.5f + 0.5f + 0.05f);
        Assert.Equal(NewTaskPopup.TitleEndY, popup.TitlePanel.AnchoredPosition.Y, 3);
        Assert.Equal(Vector3.Zero, popup._noThanksButton.Transform.LocalScale);
        host.StepSeconds(0.5f + 1f + popup._noThanksShowDuration + 0.05f);
        Assert.Equal(Vector3.One, popup._noThanksButton.Transform.LocalScale);
        Assert.Equal(Vector3.One, popup.ShownModel.Transform.LocalScale);
    }

    [Fact]
    public void ThePromotionNamesTheJobAndShowsItsButtons()
    {
        using var host = HeadlessHost.CreateTemporary();
        var popup = HudFixture.Build().PromotionPopup;
        popup.SetSetting(new PromotionPopup.Setting(0f));
        popup.Localise(new global::Services.Localisation.DummyL10NManager());

        popup.AnimateShow(new PromotionPopup.Data("p1", "Senior Manager"));
        // Read before any step, so AnimateShow itself must set the starting scale and the job
        // text.
        Assert.Equal(new Vector3(0.8f, 0.8f, 0.8f), popup._contentTransform.LocalScale);
        Assert.Equal("Senior Manager", popup._jobShadowText.Value);
        // The phases add up to 2.4 seconds, and the last 0.1 is margin.
        host.StepSeconds(0.35f + 0.35f + 1f + 0.35f + 0.35f + 0.1f);
        Assert.True(popup._confettiGO.ActiveSelf);
        Assert.Equal(Vector3.One, popup._claimButton.Transform.Parent.LocalScale);
        Assert.Equal(Vector3.One, popup._noThanksButton.Transform.LocalScale);

        popup.AnimateHide();
        // One step is enough for the hidden popup to become inactive.
        host.Step();
        Assert.False(popup.GameObject.ActiveSelf);
    }
}
