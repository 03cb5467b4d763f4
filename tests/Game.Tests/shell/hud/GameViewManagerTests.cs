/*
 * Builds the HUD from its template, without the rest of the shell, and checks which elements each
 * layout shows and when the result screen appears. A Setup call switches elements at once, while
 * the day bar, the instruction and the result screen also need time, so the tests step the host by
 * the HUD's own durations plus or minus a small margin. SetupResultView only starts a wait: the
 * screen opens after _resultShowDelay, unless another layout, HideAll or a scene change cancels it
 * first.
 */
using Engine;
using Engine.Hosting;
using Shell.Hud;
using Shell.Result;
using Xunit;

namespace Game.Tests.Shell.Hud;

public class GameViewManagerTests
{
    /// <summary>
    /// Makes a new object on each call, so the Assert.Same checks can tell one result from another
    /// by reference.
    /// </summary>
    private static GameResultScreen.Data Result() => new(GameResultScreen.Verdict.Good, true, "3/4", 100, 2);

    [Fact]
    public void TheTemplateWiresEveryElement()
    {
        using var host = HeadlessHost.CreateTemporary();
        var hud = HudFixture.Build();

        Assert.NotNull(hud._uiCamera);
        Assert.NotNull(hud._gameUICanvas);
        Assert.NotNull(hud.SettingButton);
        Assert.NotNull(hud.MoneyView);
        Assert.NotNull(hud.StageInfoView);
        Assert.NotNull(hud.LevelInfoView);
        // The node array must be as long as the template's own count, as a non-null view could
        // still hold too few nodes.
        Assert.Equal(GameViewManagerTemplate.NodeCount, hud.LevelInfoView._nodes.Length);
        Assert.NotNull(hud.DayInfoView);
        Assert.NotNull(hud.InstructionView);
        Assert.NotNull(hud.SettingPopup);
        Assert.NotNull(hud.ResultScreen);
        Assert.NotNull(hud.CosmeticOffer);
        Assert.NotNull(hud.NewTaskPopup);
        Assert.NotNull(hud.PromotionPopup);
        Assert.NotNull(hud.DevMenuPopup);
        Assert.NotNull(hud.CrossPromoGO);
        Assert.NotNull(hud.LeftRightRainbowConfetti);
    }

    [Fact]
    public void LayoutsSwitchTheElementsAsTheGameMovesOn()
    {
        using var host = HeadlessHost.CreateTemporary();
        var hud = HudFixture.Build();
        host.Step();

        hud.HideAll();
        Assert.False(hud.SettingButton.GameObject.ActiveSelf);
        Assert.False(hud.MoneyView.GameObject.ActiveSelf);
        Assert.False(hud.DayInfoView.GameObject.ActiveSelf);
        // Hiding also empties the bar, so an old fill does not show when the bar comes back.
        Assert.Equal(0f, hud.DayInfoView._barFillImage.FillAmount);

        hud.SetupHomeView();
        Assert.True(hud.SettingButton.GameObject.ActiveSelf);
        Assert.True(hud.MoneyView.GameObject.ActiveSelf);
        Assert.False(hud.CrossPromoGO.ActiveSelf); // the SDK has no games to promote: no empty badge
        // The badge does not follow the flag by itself. It is decided when the home layout is set
        // up, which is why the layout is run a second time.
        global::Services.Sdk.Umbrella.Core.HasCrossPromotion = true;
        hud.SetupHomeView();
        Assert.True(hud.CrossPromoGO.ActiveSelf);

        hud.SetupHouseView();
        Assert.True(hud.MoneyView.GameObject.ActiveSelf);
        Assert.False(hud.CrossPromoGO.ActiveSelf);

        hud.SetupGameSceneLoadedView(1, 0, 3);
        Assert.False(hud.MoneyView.GameObject.ActiveSelf);
        // Runs just past the slide-in, so the bar must stand exactly at _showPos and not near it.
        host.StepSeconds(hud.DayInfoView._showDuration + 0.1f);
        Assert.True(hud.DayInfoView.GameObject.ActiveSelf);
        Assert.Equal(hud.DayInfoView._showPos, hud.DayInfoView._rectTransform.AnchoredPosition);

        hud.ShowInstructionView("Tap the mail");
        Assert.True(hud.InstructionView.GameObject.ActiveSelf);
        Assert.Equal("Tap the mail", hud.InstructionView.InstructionText.Value);
        // It has its say and then clears the foot of the screen, where the things to grab lie.
        host.StepSeconds(InstructionView.HoldDuration - 0.1f);
        // Still up 0.1 seconds before the hold ends. The next step brings the total to hold plus
        // fade plus 0.1, by which time it must be gone.
        Assert.True(hud.InstructionView.GameObject.ActiveSelf);
        host.StepSeconds(InstructionView.FadeDuration + 0.2f);
        Assert.False(hud.InstructionView.GameObject.ActiveSelf);
        // The text has faded out by now. It is shown again so that the start layout has something
        // to hide; otherwise the check below would pass without it.
        hud.ShowInstructionView("Tap the mail");

        hud.SetupStartGameView();
        Assert.False(hud.SettingButton.GameObject.ActiveSelf);
        Assert.False(hud.InstructionView.GameObject.ActiveSelf);
        Assert.True(hud.DayInfoView.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheResultShowsAfterItsUnscaledDelay()
    {
        using var host = HeadlessHost.CreateTemporary();
        var hud = HudFixture.Build();
        hud.SetupGameSceneLoadedView(1, 0, 1);
        host.StepSeconds(1f);
        // Stops scaled time. A delay counted in scaled time would never end here, so the screen
        // can open only if the wait uses unscaled time.
        Time.TimeScale = 0f;

        var data = Result();
        hud.SetupResultView(data, new LevelInfoView.Data(1, 0, 1, true, false));
        Assert.False(hud.ResultScreen.GameObject.ActiveSelf);
        host.StepSeconds(hud._resultShowDelay - 0.1f);
        Assert.False(hud.ResultScreen.GameObject.ActiveSelf);
        // The two steps add up to the delay plus 0.1 seconds, so the screen is checked just before
        // and just after its moment.
        host.StepSeconds(0.2f);
        Assert.True(hud.ResultScreen.GameObject.ActiveSelf);
        Assert.Same(data, hud.ResultScreen.CurrentData);
        Time.TimeScale = 1f;
    }

    [Fact]
    public void ASceneChangeCallsOffAResultStillWaitingForItsDelay()
    {
        using var host = HeadlessHost.CreateTemporary();
        SceneRegistry.Register("HudNextScene", _ => new GameObject("next"));
        var hud = HudFixture.Build();
        // Keeps the HUD alive through the scene change. Were it destroyed with its scene, the test
        // could not show that the wait itself was called off.
        EngineObject.DontDestroyOnLoad(hud.GameObject);

        hud.SetupResultView(Result(), null);
        Assert.True(hud.HasPendingResultShow);
        SceneManager.LoadScene("HudNextScene");
        host.Step();
        // Waits well past the moment the screen would have opened, so a wait that survived the
        // change would be caught. The two cases below do the same for HideAll and the home layout.
        host.StepSeconds(hud._resultShowDelay + 0.5f);
        Assert.False(hud.HasPendingResultShow);
        Assert.False(hud.ResultScreen.GameObject.ActiveSelf);

        hud.SetupResultView(Result(), null);
        hud.HideAll();
        host.StepSeconds(hud._resultShowDelay + 0.5f);
        Assert.False(hud.ResultScreen.GameObject.ActiveSelf);

        hud.SetupResultView(Result(), null);
        hud.SetupHomeView();
        host.StepSeconds(hud._resultShowDelay + 0.5f);
        Assert.False(hud.ResultScreen.GameObject.ActiveSelf);
    }

    /// <summary>
    /// With a delay D, the second result arrives at D/2 and is due at 1.5 D. The check comes 0.1
    /// seconds after that and expects the second object itself, so the first result must not be
    /// left on the screen.
    /// </summary>
    [Fact]
    public void ASecondResultWithinTheDelayRestartsTheScreenWithItsData()
    {
        using var host = HeadlessHost.CreateTemporary();
        var hud = HudFixture.Build();
        var first = Result();
        var second = new GameResultScreen.Data(GameResultScreen.Verdict.Bad, false, "0/4", 10, 0);

        hud.SetupResultView(first, null);
        host.StepSeconds(hud._resultShowDelay / 2f);
        hud.SetupResultView(second, null);
        host.StepSeconds(hud._resultShowDelay + 0.1f);

        Assert.Same(second, hud.ResultScreen.CurrentData);
    }
}
