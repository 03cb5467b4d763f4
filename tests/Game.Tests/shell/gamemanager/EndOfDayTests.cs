/*
 * Follows the end of a day from the last stage's result screen to the outfit offer, the office or
 * the announcement of a new minigame. FinishDay is the common path: it boots a saved day, sets the
 * offer's video switch, completes the running stage and continues from the result. The tests then
 * compare the popups on view with the analytics events, the cosmetic record and the save files.
 * The announcement test boots by itself, because it needs its own minigame repository in the
 * middle of a day.
 */
using Engine;
using Engine.Hosting;
using Shell.GameManagement;
using Shell.Progression;
using Shell.Repositories;
using Shell.SaveData;
using Talsen.PersonalDataManagement;
using Xunit;

namespace Game.Tests.Shell.GameManagement;

public class EndOfDayTests
{
    /// <summary>Plays the day's last stage and continues from its result without the video.</summary>
    private static (GameManager Manager, RecordingAnalyticClient Analytics) FinishDay(HeadlessHost host, int day, bool offerVideoOn, string cosmeticJson = null)
    {
        // Stage index 1 selects "alpha", the second and last of the two stages, so completing it
        // ends the day.
        var (manager, analytics) = LoopFixture.Boot(host, LoopFixture.Day(day, 1, day, "beta", "alpha"),
            cosmeticJson ?? "{\"selected_gender\":1}");
        var s = manager.CosmeticManager.CurrentSetting;
        // Copies the current setting with one value changed. This has to happen before the stage
        // is completed, since the offer is decided after that.
        manager.CosmeticManager.CurrentSetting = new GameCosmeticManager.Setting(offerVideoOn, s.ProgressPerLevel, s.ProgressOverride, s.MaleUnlockOrder, s.FemaleUnlockOrder);
        var game = LoopFixture.WaitForGame(host, LoopFixture.SceneA);
        game.ReportGameComplete(1, 1, "");
        var screen = manager.ViewManager.ResultScreen;
        // Waits for the data as well as the visible screen, because the tests continue from a
        // result that has been filled in.
        host.StepUntil(() => screen.GameObject.ActiveSelf && screen.CurrentData != null, 600, "result");
        screen.TriggerContinue();
        return (manager, analytics);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(10, false)]
    public void APromotionDayWithoutAnOutfitOfferGoesStraightHome(int day, bool allOwned)
    {
        using var host = HeadlessHost.CreateTemporary();
        // Either every outfit is owned (no offer left) or the offer's video is switched off.
        var cosmetic = allOwned
            ? "{\"selected_gender\":1,\"owned_cosmetics\":[" + string.Join(",", GameRepos.Cosmetic.DataList.Select(d => "\"" + d.Key + "\"")) + "]}"
            : null;
        // The trip home loads a scene named "Home", which the wait below looks for, so it has to
        // be registered before the day ends.
        SceneRegistry.Register(new global::Home.HomeScene());
        // Each case leaves one reason for the missing offer: with everything owned the video stays
        // on, otherwise outfits remain but the video is off.
        var (manager, analytics) = FinishDay(host, day, offerVideoOn: allOwned, cosmetic);
        if (allOwned) Assert.False(manager.CosmeticManager.IsOfferExist());
        host.StepUntil(() => SceneManager.ActiveScene?.Name == "Home", 600, "the office");

        Assert.False(manager.ViewManager.CosmeticOffer.GameObject.ActiveSelf);
        Assert.False(manager.ViewManager.PromotionPopup.GameObject.ActiveSelf);
        Assert.False(manager.PromotionManager.HasOngoingPromotion);
        // Nothing is offered after the pay, and the only item reported is the result screen's own video.
        var afterPay = analytics.Events.SkipWhile(e => e.Name != "currency_transaction").Skip(1).ToList();
        Assert.DoesNotContain(afterPay, e => e.Name == "ad_reward_offered");
        // Assert.All also passes on an empty list, so a run that reports no item after the pay is
        // accepted.
        Assert.All(afterPay.Where(e => e.Name == "game_item"), e => Assert.Equal("reward_ad", e.Data["game_item_context"]));
    }

    [Fact]
    public void AnOrdinaryDayWithoutAnOfferGoesStraightHome()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (manager, analytics) = FinishDay(host, 4, offerVideoOn: false);
        Assert.False(manager.ViewManager.PromotionPopup.GameObject.ActiveSelf);
        Assert.False(manager.ViewManager.CosmeticOffer.GameObject.ActiveSelf);
        // Events before the payment are skipped, because the result screen may offer its own video
        // there.
        Assert.DoesNotContain("ad_reward_offered", analytics.Names.SkipWhile(n => n != "currency_transaction"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFullOfferIsLostWhenDeclinedAndWornWhenClaimed(bool claim)
    {
        using var host = HeadlessHost.CreateTemporary();
        var (manager, analytics) = FinishDay(host, 4, offerVideoOn: true);
        var offer = manager.ViewManager.CosmeticOffer;
        Assert.True(offer.GameObject.ActiveSelf);
        var data = offer.CurrentData;
        // Kept before continuing, because the record moves on to a different outfit afterwards.
        var key = data.CosmeticKey;
        // Force a full bar: the continue takes the data as shown.
        data.ToPct = 115;
        if (claim) data.SetIsClaimed(true);
        // Calls the manager's handler directly, so the test does not depend on the popup's buttons
        // or animation.
        manager.OnCosmeticOfferContinue(data);

        var record = PersonalDataManager.Instance.GetPersonalData<CosmeticPersonalData>();
        Assert.Equal(claim, record.HasOwned(key));
        // Declining leaves the outfit worn so far in place; claiming puts the new one on at once.
        Assert.Equal(claim ? key : "hrd_male_vip", record.ActiveCosmetic);
        Assert.Equal(1, record.OfferedCount);
        // The bar restarts from zero: the 15 points above 100 are not carried over to the next
        // outfit.
        Assert.Equal(0, record.OfferPct);
        Assert.NotEqual(key, record.OfferCosmetic);
        var item = analytics.Last("game_item");
        Assert.Equal("cosmetic", item["game_item_context"]);
        // The item is reported in both cases, and its value tells them apart: 1 for claimed, 0 for
        // declined.
        Assert.Equal(claim ? 1 : 0, item["game_item_value"]);
    }

    [Fact]
    public void APartialOfferKeepsItsPercentageEvenWhenThePlayerQuitsUnderThePopup()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (manager, _) = FinishDay(host, 4, offerVideoOn: true);
        var offer = manager.ViewManager.CosmeticOffer;
        var data = offer.CurrentData;
        // Guards the setup: with a full bar the popup would not move on by itself and the rest
        // would test another path.
        Assert.True(data.ToPct < 100);
        var record = PersonalDataManager.Instance.GetPersonalData<CosmeticPersonalData>();
        // Saved as the popup comes up, before it has moved on.
        Assert.False(offer.IsContinueTriggered);
        Assert.Equal(data.ToPct, record.OfferPct);
        // Spaces are removed so that the match does not depend on how the JSON is laid out.
        Assert.Contains("\"offer_pct\":" + data.ToPct, File.ReadAllText(Path.Combine(host.DataPath, "cosmetic.dat")).Replace(" ", ""));
        // Below 100 the popup moves on by itself once its bar has filled, and the share is not counted twice.
        host.StepUntil(() => offer.IsContinueTriggered, 900, "the offer to move on");
        Assert.Equal(data.ToPct, record.OfferPct);
    }

    [Fact]
    public void ANewMinigameIsAnnouncedBeforeItsFirstPlay()
    {
        using var host = HeadlessHost.CreateTemporary();
        // Just "beta" has the new task flag, so the popup can come from the coming stage and not
        // from the one being played.
        var repo = new GameRepo(new[]
        {
            new GameRepo.Data("alpha", LoopFixture.SceneA, "Alpha", "Test.Alpha", isShowNewTask: false),
            new GameRepo.Data("beta", LoopFixture.SceneB, "Beta", "Test.Beta", isShowNewTask: true),
        });
        var (manager, analytics) = LoopFixture.Boot(host, LoopFixture.Day(2, 0, 1, "alpha", "beta"));
        // Both managers are given the same repository, so the stage that comes next and the
        // decision to announce it rest on the same data.
        manager.StageLevelManager.GameRepo = repo;
        manager.NewTaskManager.GameRepo = repo;
        manager.NewTaskManager.SetSetting(new NewTaskManager.Setting(true));
        var game = LoopFixture.WaitForGame(host, LoopFixture.SceneA);
        game.ReportGameComplete(1, 1, "");
        var screen = manager.ViewManager.ResultScreen;
        host.StepUntil(() => screen.GameObject.ActiveSelf && screen.CurrentData != null, 600, "result");
        screen.TriggerContinue();

        var popup = manager.ViewManager.NewTaskPopup;
        // No step is run after the continue, so the popup must open within that call.
        Assert.True(popup.GameObject.ActiveSelf);
        Assert.Equal("beta", popup.CurrentData.TaskKey);
        Assert.Equal("Beta", popup.CurrentData.TaskName);
        popup.TriggerContinue();
        // The announcement is already on disk when the popup is left, before the new stage has
        // loaded.
        Assert.Contains("\"new_task_shown_games\":[\"beta\"]", File.ReadAllText(Path.Combine(host.DataPath, "play_stats.dat")).Replace(" ", ""));
        Assert.Equal("new_task", analytics.Last("game_item")["game_item_context"]);
        // The next scene is reached once the popup has been continued.
        LoopFixture.WaitForGame(host, LoopFixture.SceneB);
    }
}
