/*
 * Checks the game manager's handlers for settings links, developer shortcuts, the office and
 * updated settings. LoopFixture boots each test into day 2 with the stages "alpha" and "beta", and
 * most tests then call the handlers directly; the link button test taps the real popup instead.
 * Results are read from what the player or the services would see: opened addresses, the toast,
 * popups, the save file and request counters.
 */
using Engine.Hosting;
using Services.Sdk;
using Shell.GameManagement;
using Shell.Hud;
using Xunit;

namespace Game.Tests.Shell.GameManagement;

public class SettingsAndDevHookTests
{
    [Fact]
    public void FeedbackMailAndBannerOpenOnlySafeLinks()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (manager, _) = LoopFixture.Boot(host, LoopFixture.Day(2, 0, 1, "alpha", "beta"));
        manager.OnSettingEmail();
        var mail = host.Runtime.OpenedUrls.Last();
        Assert.StartsWith("mailto:", mail);
        Assert.DoesNotContain(" ", mail);
        // In a mailto query a plus sign is a literal plus, so spaces in the texts must be written
        // as %20.
        Assert.DoesNotContain("+", mail);
        // The player ID is looked for in its escaped form, since reserved characters in it would
        // otherwise break the query.
        Assert.Contains(Uri.EscapeDataString(Umbrella.Server.GetPlayerID()), mail);
        // Splitting at the question marks gives the address first, which the range drops; exactly
        // one piece may remain.
        Assert.Single(mail.Split('?')[1..]); // one query: nothing in the texts opened another

        manager.OnSettingBanner();
        Assert.StartsWith("https://", host.Runtime.OpenedUrls.Last());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryLinkButtonOfTheSettingsAnswersATapEvenWhenNothingCanOpenLinks(bool machineOpensLinks)
    {
        using var host = HeadlessHost.CreateTemporary();
        var (manager, _) = LoopFixture.Boot(host, LoopFixture.Day(2, 0, 1, "alpha", "beta"));
        LoopFixture.WaitForGame(host, LoopFixture.SceneA);
        // A null opener makes links fail to open, while the delegate reports success without
        // launching anything.
        host.Runtime.UrlOpener = machineOpensLinks ? _ => true : null;
        var hud = manager.ViewManager;
        var popup = hud.SettingPopup;
        manager.OnSettingButtonClicked();
        host.StepSeconds(1f);

        host.TapUI(popup._emailButton.GameObject.RectTransform);
        host.Step();
        // The toast is the fallback answer: it appears when the link could not be opened and stays
        // hidden when it could.
        Assert.Equal(!machineOpensLinks, hud.ToastView.GameObject.ActiveSelf);
        if (!machineOpensLinks) Assert.Equal("Could not open " + GameManager.FeedbackRecipientFallback, hud.ToastView.Message);

        // Waits out the toast's fade in, hold and fade out plus a small margin, so the first
        // message cannot be mistaken for the banner's.
        host.StepSeconds(ToastView.FadeInDuration + ToastView.HoldDuration + ToastView.FadeOutDuration + 0.1f);
        Assert.False(hud.ToastView.GameObject.ActiveSelf);
        host.TapUI(popup._bannerButton.GameObject.RectTransform);
        host.Step();
        Assert.Equal(!machineOpensLinks, hud.ToastView.GameObject.ActiveSelf);
        if (!machineOpensLinks) Assert.Equal("Could not open " + GameManager.PublisherSubmitGameUrl, hud.ToastView.Message);

        host.TapUI(popup._privacyPolicyButton.GameObject.RectTransform);
        host.Step();
        // The privacy button answers with a popup in both cases, so it does not depend on the link
        // opener.
        Assert.NotNull(Umbrella.Core.CurrentPopUp);
    }

    [Fact]
    public void DeveloperMoneyHooksSaveTheRecord()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (manager, _) = LoopFixture.Boot(host, LoopFixture.Day(2, 0, 1, "alpha", "beta"));
        manager.OnDevAddMoney();
        // The file is read straight after the call with no step in between, so the hook must save
        // before it returns.
        Assert.Contains("\"money\":50000", File.ReadAllText(Path.Combine(host.DataPath, "game.dat")).Replace(" ", ""));
        manager.OnDevResetMoney();
        Assert.Contains("\"money\":0", File.ReadAllText(Path.Combine(host.DataPath, "game.dat")).Replace(" ", ""));
    }

    [Fact]
    public void DeveloperFinishComposesTheNextDay()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (manager, _) = LoopFixture.Boot(host, LoopFixture.Day(2, 0, 1, "alpha", "beta"));
        manager.OnDevFinishLevel();
        // Finishing from the first stage skips the whole day: the level goes from 2 to 3 and the
        // stage index returns to 0. The completed total rises from the saved 1 to 3, as both
        // stages are counted.
        Assert.Equal(3, manager.StageLevelManager.GetCurrentLevel());
        Assert.Equal(0, manager.StageLevelManager.GetCurrentStageIndex());
        Assert.Equal(3, manager.StageLevelManager.GetAccStageCompletedCount());
        // Just the prefix is compared, because the stages chosen for the new day are not fixed
        // here.
        Assert.StartsWith("STAGES: ", manager.ViewManager.DevMenuPopup.StagesText.Value);
    }

    [Fact]
    public void TheOfficeStartNeedsAConnection()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (manager, _) = LoopFixture.Boot(host, LoopFixture.Day(2, 0, 1, "alpha", "beta"));
        Assert.True(manager.CheckCanNavigateFromOfficeToGame());
        Assert.Null(Umbrella.Core.CurrentPopUp);
        // Switched off after the online case has passed, so the refusal and its popup can be put
        // down to the lost connection.
        Engine.Application.InternetReachable = false;
        Assert.False(manager.CheckCanNavigateFromOfficeToGame());
        Assert.NotNull(Umbrella.Core.CurrentPopUp);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)] // a promotion being celebrated skips the rating prompt
    public void TheRatingPromptIsAskedForOnlyWithoutAPromotion(bool ongoing, int requests)
    {
        using var host = HeadlessHost.CreateTemporary();
        var (manager, _) = LoopFixture.Boot(host, LoopFixture.Day(2, 0, 1, "alpha", "beta"));
        // The flag must be set before the office start is reported, because the handler uses it to
        // decide on the prompt.
        manager.PromotionManager.SetOngoingPromotion(ongoing);
        manager.OnOfficeStarted();
        Assert.Equal(requests, Umbrella.Rating.Requests);
    }

    [Fact]
    public void ASettingsUpdateReachesTheManagersButNotTheRunningMinigame()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (manager, _) = LoopFixture.Boot(host, LoopFixture.Day(2, 0, 1, "alpha", "beta"));
        var game = LoopFixture.WaitForGame(host, LoopFixture.SceneA);
        // The references are kept from before the update, because the checks below compare object
        // identity: the managers must hold new objects even if the values are equal.
        var received = game.ReceivedSetting;
        var currency = manager.EarningManager.CurrentCurrencySetting;
        var stages = manager.StageLevelManager.CurrentSetting;
        manager.GameSettingHandler.TriggerUpdate();
        Assert.NotSame(currency, manager.EarningManager.CurrentCurrencySetting);
        Assert.NotSame(stages, manager.StageLevelManager.CurrentSetting);
        Assert.Same(received, game.ReceivedSetting);
        // The counts stay at 1 from the initial start, so the update neither passed settings to
        // the running minigame again nor restarted it.
        Assert.Equal(1, game.SetSettingCount);
        Assert.Equal(1, game.StartCount);
    }
}
