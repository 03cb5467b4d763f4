/*
 * Checks how office items are unlocked, by money or by video, and the offer of a further item that
 * follows a paid unlock. A payment changes the money and the save at once, then a close-up plays,
 * and then the offer appears, to be claimed by video or rejected. UpgradeFixture.StandAlone gives
 * a scene that starts itself, while Held waits for StartHome with services the test picks. Some
 * tests call the manager's handlers directly, to reach it when the button is hidden or covered.
 * The last tests cover settings updates, vibration, clean-up and the listing of items.
 */
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Home;
using Services.Haptics;
using Services.Settings;
using Shell.Repositories;
using Shell.SaveData;
using Talsen.PersonalDataManagement;
using Xunit;

namespace Game.Tests.Meta.Office;

public class OfficeUpgradeTests
{
    [Fact]
    public void AVisitBuysAnItemThenClaimsTheOfferedNextOneByVideo()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = UpgradeFixture.StandAlone(host, money: 3000);
        var camera = f.Manager.CameraManager.Camera.Transform;
        var rug = f.Item(0);
        Assert.False(rug.GameObject.ActiveSelf);
        Assert.Equal("$500", f.Button.CostText.Value);

        f.TapPay();
        // Money and save are settled by the press itself, before the close-up plays: 3000 - 500 =
        // 2500.
        Assert.Equal(2500, f.Money);
        Assert.Contains("\"money\":2500", f.SavedFile("game.dat"));
        Assert.Contains("\"unlocked_items\":[\"rug\"]", f.SavedFile("home_upgrade.dat"));
        Assert.False(f.Button.GameObject.ActiveSelf);
        Assert.Equal(new (object, object, object)[] { ("home_upgrade", "rug", 1) }, f.GameItems());
        // The offer is already counted at the purchase, although its popup appears after the
        // close-up.
        Assert.Equal(1, f.Offered);

        // The close-up: the camera steps in and the turning stops, the item pops in, then all goes back.
        var from = camera.Position;
        // Far enough into the close-up for the camera to have moved and its turning to have
        // stopped.
        host.StepSeconds(0.7f);
        Assert.False(f.Manager.CameraManager.RotateSequencer.IsPlaying);
        Assert.True(Vector3.Distance(from, camera.Position) > 0.5f);
        f.PlayUnlock();
        Assert.True(rug.GameObject.ActiveSelf);
        Assert.Equal(Vector3.One, rug.Transform.LocalScale);
        Assert.True(f.Manager.CameraManager.RotateSequencer.IsPlaying);
        Assert.True(f.Offer.IsShown);
        Assert.Equal("plant", f.Offer.OfferItemKey);

        f.TapClaim();
        host.StepSeconds(UpgradeFixture.VideoSeconds);
        Assert.False(f.Offer.IsShown);
        // The video pays for the plant, so the money stays where the rug left it.
        Assert.Equal(2500, f.Money);
        Assert.Contains("\"unlocked_items\":[\"rug\",\"plant\"]", f.SavedFile("home_upgrade.dat"));
        f.PlayUnlock();
        Assert.True(f.Item(1).GameObject.ActiveSelf);
        Assert.False(f.Offer.IsShown);
        Assert.Equal(("home_upgrade", "plant", 1), f.GameItems().Last());
        Assert.Equal(1, f.Offered);
        Assert.True(f.Button.GameObject.ActiveSelf);
        // Two items are unlocked now, so the price is 500 + 2 * 750 = 2000.
        Assert.Equal("$2000", f.Button.CostText.Value);
    }

    /// <summary>
    /// The price is 500 plus 750 for each unlocked item, no matter in which visit: 3 unlocked give
    /// 500 + 3 * 750 = 2750.
    /// </summary>
    [Theory]
    // unlocked before the visit, unlocked in this visit, money: type, enabled, hints, on the front layer, price
    [InlineData(0, 0, 400, UpgradeButton.ButtonType.Default, false, false, false, "$500")]
    [InlineData(0, 0, 600, UpgradeButton.ButtonType.Default, true, true, true, "$500")]
    [InlineData(1, 0, 1000, UpgradeButton.ButtonType.Ad, true, false, false, "$1250")]
    [InlineData(1, 0, 1300, UpgradeButton.ButtonType.Default, true, false, false, "$1250")]
    [InlineData(1, 1, 100, UpgradeButton.ButtonType.Default, false, false, false, "$2000")] // short after an unlock: no video
    [InlineData(0, 1, 0, UpgradeButton.ButtonType.Default, false, false, false, "$1250")]
    [InlineData(3, 0, 5000, UpgradeButton.ButtonType.Default, true, false, false, "$2750")]
    public void TheButtonFollowsTheStepTheMoneyAndTheVisit(int before, int thisVisit, int money, UpgradeButton.ButtonType type,
        bool enabled, bool hints, bool front, string price)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = UpgradeFixture.StandAlone(host, money: money, unlocked: before);
        // Reports finished videos directly, which unlocks items in this visit without spending
        // money.
        for (int i = 0; i < thisVisit; i++) f.Manager.OnUpgradeAdSuccess();
        f.PlayUnlock();
        PersonalDataManager.Instance.GetPersonalData<GamePersonalData>().SetMoney(money);

        Assert.True(f.Button.GameObject.ActiveSelf);
        // The video button needs three things together: too little money, an item unlocked before
        // the visit and none unlocked during it. With 1000 against 1250 it shows; after another
        // unlock the pay button stays, disabled.
        Assert.Equal(type, f.Button.CurrentButtonType);
        var shown = type == UpgradeButton.ButtonType.Ad ? f.Button.AdButton : f.Button.PayButton;
        Assert.True(shown.GameObject.ActiveSelf);
        Assert.False((type == UpgradeButton.ButtonType.Ad ? f.Button.PayButton : f.Button.AdButton).GameObject.ActiveSelf);
        Assert.Equal(enabled, shown.IsButtonEnabled);
        Assert.Equal(enabled, f.Button.IsDecorActive);
        Assert.Equal(hints, f.Button.IsHintActive);
        if (type == UpgradeButton.ButtonType.Default)
            Assert.Equal(front ? f.Manager._frontCanvasTransform : f.Manager._backCanvasTransform, f.Button.Transform.Parent);
        Assert.Equal(price, f.Button.CostText.Value);
    }

    [Fact]
    public void WithEveryItemUnlockedTheButtonIsGoneAndAPressDoesNothing()
    {
        using var host = HeadlessHost.CreateTemporary();
        // The count equals the number of items, so there is no next one to price or unlock.
        var f = UpgradeFixture.StandAlone(host, money: 100000, unlocked: OfficeUpgradesScene.Items.Length);
        Assert.False(f.Button.GameObject.ActiveSelf);
        Assert.All(f.Upgrades.Items, i => Assert.True(i.GameObject.ActiveSelf));
        // The button is hidden, so the handler is called directly to show that it refuses by
        // itself.
        f.Manager.OnUpgradeButtonClicked();
        Assert.Equal(100000, f.Money);
        Assert.Empty(f.GameItems());
    }

    [Theory]
    // unlocked before the purchase: whether the next one is offered
    [InlineData(6, true)]  // two left: one remains after the purchase
    [InlineData(7, false)] // the last one
    public void APaidUnlockOffersTheNextItemOnlyWhenOneRemains(int before, bool offered)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = UpgradeFixture.StandAlone(host, money: 100000, unlocked: before);
        f.TapPay();
        f.PlayUnlock();
        Assert.Equal(offered, f.Offer.IsShown);
        Assert.Equal(offered ? 1 : 0, f.Offered);
        // The purchase takes the item at index before, so the offer is the one after it: with 6
        // unlocked, index 6 is bought and index 7 offered.
        if (offered) Assert.Equal(OfficeUpgradesScene.Items[before + 1].Key, f.Offer.OfferItemKey);
        // The button stays exactly when an item is left to unlock.
        Assert.Equal(!offered, !f.Button.GameObject.ActiveSelf);
    }

    [Fact]
    public void AVideoUnlockNeverOffersAnother()
    {
        using var host = HeadlessHost.CreateTemporary();
        // One item from an earlier visit and 100 against a price of 1250 bring up the video
        // button.
        var f = UpgradeFixture.StandAlone(host, money: 100, unlocked: 1);
        Assert.Equal(UpgradeButton.ButtonType.Ad, f.Button.CurrentButtonType);
        f.TapAd();
        host.StepSeconds(UpgradeFixture.VideoSeconds);
        f.PlayUnlock();
        Assert.True(f.Item(1).GameObject.ActiveSelf);
        Assert.False(f.Offer.IsShown);
        Assert.Equal(0, f.Offered);
        Assert.Equal(100, f.Money);
        // After an unlock in this visit the button asks for money again.
        Assert.Equal(UpgradeButton.ButtonType.Default, f.Button.CurrentButtonType);
    }

    [Fact]
    public void RejectingShowsOnlyAfterTheDelayAndReportsARefusal()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = UpgradeFixture.StandAlone(host, money: 3000);
        f.TapPay();
        host.StepUntil(() => f.Offer.IsShown, 1000, "the offer");
        // The delay counts from the moment the offer is shown and not from the payment, so the
        // clock is read after the wait.
        float t0 = Time.Now;
        host.StepUntil(() => Time.Now - t0 >= f.Offer.RejectDelay - 0.05f, 1000, "the reject delay");
        Assert.Equal(Vector3.Zero, f.Offer.RejectButton.Transform.LocalScale);
        // The first 0.05 s reach the end of the delay, the button then takes its show duration,
        // and the last 0.05 s are slack.
        host.StepSeconds(0.05f + UpgradeAgainOffer.RejectShowDuration + 0.05f);
        Assert.Equal(Vector3.One, f.Offer.RejectButton.Transform.LocalScale);
        Assert.Equal(3f, f.Offer.CurrentSetting.DelayRejectDuration);

        f.TapReject();
        Assert.False(f.Offer.IsShown);
        Assert.Equal(("home_upgrade", "plant", 0), f.GameItems().Last());
        // A refusal leaves the plant locked and refunds or charges nothing; it is just reported
        // with 0.
        Assert.Contains("\"unlocked_items\":[\"rug\"]", f.SavedFile("home_upgrade.dat"));
        Assert.Equal(2500, f.Money);
    }

    [Theory]
    [InlineData(false)] // skipped
    [InlineData(true)]  // offline: the notice instead of a video
    public void ASkippedOrFailedVideoChangesNothing(bool offline)
    {
        // Being offline is set when the host is created. No video plays then, so there is none to
        // skip further down.
        using var host = HeadlessHost.CreateTemporary(configure: o => o.Offline = offline);
        var f = UpgradeFixture.StandAlone(host, money: 3000);
        f.TapPay();
        f.PlayUnlock();
        f.TapClaim();
        if (!offline) f.SkipVideo();
        // The full video length passes in both cases, so a reward that arrived late would still be
        // caught.
        host.StepSeconds(UpgradeFixture.VideoSeconds);
        // The offer stays open after a failed attempt, and the rug's purchase remains the one
        // report.
        Assert.True(f.Offer.IsShown);
        Assert.Equal(1, f.Upgrades.GetStepCount());
        Assert.Single(f.GameItems());
    }

    [Fact]
    public void NothingIsBoughtUnderTheOpenOfferSoItsClaimUnlocksWhatItOffered()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = UpgradeFixture.StandAlone(host, money: 100000);
        f.TapPay();
        f.PlayUnlock();
        Assert.True(f.Offer.IsShown);

        f.Manager.OnUpgradeButtonClicked();
        f.Manager.OnUpgradeAdSuccess();
        // Neither call may get through. If one did, the plant would already be taken and the claim
        // would unlock a different item from the one offered.
        Assert.Equal(100000 - 500, f.Money);
        Assert.Equal(1, f.Upgrades.GetStepCount());

        f.Manager.OnUpgradeAgainAdSuccess();
        f.Manager.OnUpgradeAgainAdSuccess(); // a late second report pays nothing more
        Assert.Contains("\"unlocked_items\":[\"rug\",\"plant\"]", f.SavedFile("home_upgrade.dat"));
    }

    [Fact]
    public void APressDuringTheCloseUpNeitherBuysNorCutsItShort()
    {
        using var host = HeadlessHost.CreateTemporary();
        // Seven unlocked leaves the last item, so no offer follows the close-up.
        var f = UpgradeFixture.StandAlone(host, money: 100000, unlocked: 7);
        f.TapPay();
        host.StepSeconds(0.3f);
        f.Manager.OnUpgradeButtonClicked();
        // A change of money normally refreshes the button; during the close-up it must not bring
        // it back.
        PersonalDataManager.Instance.GetPersonalData<GamePersonalData>().AddMoney(5);
        Assert.False(f.Button.GameObject.ActiveSelf);
        // One purchase at 500 + 7 * 750 = 5750 and the 5 just added give 94255; a second purchase
        // would show here.
        Assert.Equal(100000 - 500 - 7 * 750 + 5, f.Money);
        f.PlayUnlock();
        Assert.True(f.Item(7).GameObject.ActiveSelf);
    }

    /// <summary>
    /// Game settings whose base price a test can change while the office is running.
    /// </summary>
    private sealed class PriceHandler : DummyGameSettingHandler
    {
        public int BaseCost = 500;
        /// <summary>
        /// Builds a new setting from the current BaseCost on every call, so a changed price is seen
        /// at the next read, which TriggerUpdate prompts.
        /// </summary>
        public override UpgradeManager.Setting GetUpgradeSetting() => new(BaseCost, 750, true);
    }

    [Fact]
    public void ASettingsUpdateRedrawsThePriceSoThePriceShownIsThePriceCharged()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = UpgradeFixture.Held(host, money: 3000);
        var settings = new PriceHandler();
        f.Manager.StartHome(settings, f.Vibrate, null, null);
        Assert.Equal("$500", f.Button.CostText.Value);

        settings.BaseCost = 900;
        settings.TriggerUpdate();
        Assert.Equal("$900", f.Button.CostText.Value);
        f.TapPay();
        // 3000 - 900 = 2100: the charge uses the updated price, the same one the button shows.
        Assert.Equal(2100, f.Money);
    }

    [Fact]
    public void TheSwapButtonGivesALightTapOnEveryShownRefresh()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = UpgradeFixture.Held(host);
        f.Manager.StartHome(null, f.Vibrate, null, null);
        // Starting already gives at least one tap, so the swap is measured against this count and
        // not against zero.
        int atStart = f.Vibrate.Modes.Count;
        Assert.True(atStart >= 1);
        Assert.All(f.Vibrate.Modes, m => Assert.Equal(VibrateMode.Light, m));

        host.TapUI(f.Manager.SwapCosmeticButton.GetComponent<Engine.UI.RectTransform>());
        Assert.Equal(atStart + 1, f.Vibrate.Modes.Count);
        Assert.Equal(CosmeticRepoContent.MaleVip, PersonalDataManager.Instance.GetPersonalData<CosmeticPersonalData>().ActiveCosmetic);
    }

    [Fact]
    public void ADestroyedSceneUnhooksItsCallbacks()
    {
        using var host = HeadlessHost.CreateTemporary();
        var settings = new PriceHandler();
        var f = UpgradeFixture.Held(host);
        f.Manager.StartHome(settings, f.Vibrate, null, null);
        var save = PersonalDataManager.Instance.GetPersonalData<GamePersonalData>();
        // Proves the hook was there before, so that finding null later means it was removed.
        Assert.NotNull(save.MoneyChangedCallback);

        EngineObject.Destroy(f.Manager.GameObject);
        // The destroyed object is cleaned up during the step. The save and the settings outlive
        // it, and a hook left on them would call into a scene that is gone.
        host.Step();
        Assert.Null(save.MoneyChangedCallback);
        Assert.Null(settings.UpdateCallback);
    }

    [Fact]
    public void ListingTheItemsSkipsChildrenWithoutAScriptAKeyOrWithATakenKey()
    {
        using var host = HeadlessHost.CreateTemporary();
        var parent = new GameObject("Items");
        UpgradeItem Add(string name, string key)
        {
            var item = new GameObject(name, parent.Transform).AddComponent<UpgradeItem>();
            item._key = key;
            return item;
        }
        // Comes before Desk Two, so it keeps the shared key: the first child with a key wins and a
        // later one is skipped.
        var desk = Add("Desk", "desk");
        new GameObject("Bare", parent.Transform);
        Add("Blank", "");
        Add("Desk Two", "desk");
        var lamp = Add("Lamp", "lamp");
        var manager = new GameObject("Upgrades").AddComponent<UpgradeManager>();
        manager._unlockableParentTransform = parent.Transform;

        manager.PopulateUnlockablesContext();

        Assert.Equal(new[] { desk, lamp }, manager.Items);
        // One error per skipped child, in child order, naming the child; a duplicate also names
        // the item that holds the key.
        Assert.Equal(new[] { "Bare does not have script attached!", "Blank key have not been filled!", "Desk Two has duplicate key with Desk!" },
            host.Log.Where(e => e.Level == LogLevel.Error).Select(e => e.Message));
    }
}
