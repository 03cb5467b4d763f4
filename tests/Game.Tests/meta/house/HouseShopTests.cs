/*
 * Checks the house shop from the player's side: buying, using and previewing props, the labels on
 * the cards, prices from settings, the defaults given on a first visit, and the menu buttons.
 * Tests start the scene through HouseFixture with chosen money and a seeded house record, tap real
 * UI elements, then compare the records, the save files and the props in the room. Those that
 * check saving delete the files just before the action, so a file found afterwards was written by
 * it. PricedSettings supplies changeable sofa prices.
 */
using System.Collections.Generic;
using System.Linq;
using Engine.Hosting;
using Engine.UI;
using House;
using Services.Settings;
using Shell.SaveData;
using Xunit;

namespace Game.Tests.Meta.House;

public class HouseShopTests
{
    [Fact]
    public void BuyingSpendsThePriceSavesBothRecordsAndShowsTheProp()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = HouseFixture.Start(host, money: 1000);
        f.OpenGroup("sofa");
        // Clears what starting up may have saved, so both files read below come from the purchase:
        // 1000 - 500 leaves 500.
        f.DeleteSaves();

        f.TapUI(f.Card("sofa1").ActionButton.Transform as RectTransform);

        Assert.Equal(500, f.Money);
        Assert.True(f.House.SafeGetProp("sofa").IsOwn("sofa1"));
        Assert.Equal("sofa1", f.House.SafeGetProp("sofa").UsedName);
        Assert.Contains("\"prop_used\":\"sofa1\"", f.SavedText("house.dat"));
        Assert.Contains("\"money\":500", f.SavedText("game.dat"));
        Assert.Equal("sofa1", f.Group("sofa").ActiveProp.PropName);
        // ActiveProp changes at once, but the scale is animated, so the full size is checked after
        // a wait.
        host.StepSeconds(0.5f);
        Assert.Equal(System.Numerics.Vector3.One, f.Group("sofa").ActiveProp.Transform.LocalScale);
        // The bought card is now the used one: no button, the used label.
        Assert.False(f.Card("sofa1").ActionButton.GameObject.ActiveSelf);
        Assert.True(f.Card("sofa1").UsedText.Enabled);
    }

    /// <summary>
    /// The lower edge of what can be bought: sofa2 costs 900, so equal money is enough, while the
    /// next test has 899 and is refused.
    /// </summary>
    [Fact]
    public void ExactMoneyBuysAndLeavesNothing()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = HouseFixture.Start(host, money: 900);
        f.OpenGroup("sofa");
        f.TapUI(f.Card("sofa2").ActionButton.Transform as RectTransform);
        Assert.Equal(0, f.Money);
        Assert.True(f.House.SafeGetProp("sofa").IsOwn("sofa2"));
    }

    [Fact]
    public void ShortOfMoneyOnlyShowsThePopup()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = HouseFixture.Start(host, money: 899);
        f.OpenGroup("sofa");
        f.DeleteSaves();

        // One short of the price of 900, so money, ownership and both save files must stay as they
        // were.
        f.TapUI(f.Card("sofa2").ActionButton.Transform as RectTransform);

        Assert.True(f.Manager.NotEnoughMoneyPopup.IsShown);
        Assert.Equal(1f, f.Manager.NotEnoughMoneyPopup.CanvasGroup.Alpha);
        Assert.Equal(899, f.Money);
        Assert.False(f.House.SafeGetProp("sofa").IsOwn("sofa2"));
        Assert.False(f.Saved("house.dat"));
        Assert.False(f.Saved("game.dat"));

        // Closing takes it out of sight at once.
        f.Manager.NotEnoughMoneyPopup.CloseButton.OnClick.Invoke();
        host.Step();
        Assert.False(f.Manager.NotEnoughMoneyPopup.IsShown);
        Assert.Equal(0f, f.Manager.NotEnoughMoneyPopup.CanvasGroup.Alpha);
        // An invisible popup that still blocked raycasts would swallow taps meant for the room and
        // the cards behind it.
        Assert.False(f.Manager.NotEnoughMoneyPopup.CanvasGroup.BlocksRaycasts);
    }

    [Fact]
    public void UsingAnOwnedPropSavesOnlyTheHouseAndSpendsNothing()
    {
        using var host = HeadlessHost.CreateTemporary();
        // The fixture has already given sofa0 as the tutorial prop before the seed runs, so the
        // player owns both sofas here and sofa0 is the one in use.
        var f = HouseFixture.Start(host, money: 50, seed: h => { h.SafeGetProp("sofa").Own("sofa2"); h.SafeGetProp("sofa").SetUsed("sofa0"); });
        f.OpenGroup("sofa");
        f.DeleteSaves();
        Assert.Equal("USE", f.Card("sofa2").ButtonText.Value);

        f.TapUI(f.Card("sofa2").ActionButton.Transform as RectTransform);

        Assert.Equal(50, f.Money);
        Assert.Equal("sofa2", f.House.SafeGetProp("sofa").UsedName);
        Assert.True(f.Saved("house.dat"));
        // No money changes hands, so the game record has nothing new to save.
        Assert.False(f.Saved("game.dat"));
    }

    [Fact]
    public void CardsShowUsedUseOrPrice()
    {
        using var host = HeadlessHost.CreateTemporary();
        // Sets up one card of each kind: tv0 in use, tv1 owned but not in use, tv2 neither. tv0
        // gets no Own call of its own, yet its card shows the used label.
        var f = HouseFixture.Start(host, seed: h => { h.SafeGetProp("tv").Own("tv1"); h.SafeGetProp("tv").SetUsed("tv0"); });
        f.OpenGroup("tv");
        var used = f.Card("tv0");
        var owned = f.Card("tv1");
        var forSale = f.Card("tv2");
        Assert.False(used.ActionButton.GameObject.ActiveSelf);
        Assert.True(used.UsedText.Enabled);
        Assert.True(owned.ActionButton.GameObject.ActiveSelf);
        Assert.Equal("USE", owned.ButtonText.Value);
        Assert.False(owned.UsedText.Enabled);
        Assert.Equal("$1300", forSale.ButtonText.Value);
        Assert.False(forSale.UsedText.Enabled);
        // The used prop is on preview, and only its card is lit.
        Assert.True(used.CurrentData.IsOnPreview);
        Assert.False(forSale.CurrentData.IsOnPreview);
        // The panel finds cards of the open group alone, so a bed prop gives null while the tv is
        // open.
        Assert.Null(f.Panel.GetHouseItemUI("bed0"));
    }

    [Fact]
    public void FewerPropsThanCardsHidesTheSpareCards()
    {
        using var host = HeadlessHost.CreateTemporary();
        // The panel is fed by hand here, without opening a group, so the number of items can
        // differ from its three cards.
        var f = HouseFixture.Start(host);
        var items = new List<HouseItemUI.Data> { Item("a"), Item("b") };
        f.Panel.SetData(new HouseItemSelectionView.Data("g", items, "a", ""));
        f.Panel.UpdateItemViews();
        Assert.Equal(new[] { true, true, false }, f.Panel.ItemUIs.Select(c => c.GameObject.ActiveSelf));

        // A card hidden for lack of an item has to come back once there are enough items again.
        f.Panel.SetData(new HouseItemSelectionView.Data("g", new List<HouseItemUI.Data> { Item("a"), Item("b"), Item("c") }, "a", ""));
        f.Panel.UpdateItemViews();
        Assert.All(f.Panel.ItemUIs, c => Assert.True(c.GameObject.ActiveSelf));
    }

    /// <summary>
    /// Sets just a name and a price; the price of 10 has no bearing on the result, as the test
    /// looks at which cards are active.
    /// </summary>
    private static HouseItemUI.Data Item(string name)
    {
        var d = new HouseItemUI.Data();
        d.SetPropName(name);
        d.SetPrice(10);
        return d;
    }

    [Fact]
    public void PreviewShowsTheCardsPropAndBackPutsTheUsedOneBack()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = HouseFixture.Start(host, money: 0);
        // The sofa has nothing in use: opening it shows its first prop at once, Back hides it again.
        f.OpenGroup("sofa");
        Assert.Equal("sofa0", f.Group("sofa").ActiveProp.PropName);
        f.House.SafeGetProp("sofa");

        // Tapping the card's background previews the prop, while its action button buys or uses
        // it. With no money the preview still works and costs nothing.
        var cardBackground = f.Card("sofa2").BackgroundImage.RectTransform;
        f.TapUI(cardBackground);
        Assert.Equal("sofa2", f.Group("sofa").ActiveProp.PropName);
        Assert.Equal("sofa2", f.Panel.CurrentData.PreviewPropName);
        Assert.Equal(0, f.Money);

        f.Back();
        // The tutorial sofa is owned but was never set as used, so there is no prop to return to
        // and the group goes back to showing none.
        Assert.Null(f.Group("sofa").ActiveProp);
        Assert.All(f.Group("sofa").Props, p => Assert.Equal(System.Numerics.Vector3.Zero, p.Transform.LocalScale));
    }

    [Fact]
    public void BackPutsTheUsedPropBackAtOnce()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = HouseFixture.Start(host);
        // A first visit gives bed0 and puts it in use, so Back has a prop to restore here, unlike
        // the sofa in the test above.
        f.OpenGroup("bed");
        f.TapUI(f.Card("bed2").BackgroundImage.RectTransform);
        Assert.Equal("bed2", f.Group("bed").ActiveProp.PropName);
        f.Back();
        Assert.Equal("bed0", f.Group("bed").ActiveProp.PropName);
        Assert.Equal(System.Numerics.Vector3.One, f.Group("bed").ActiveProp.Transform.LocalScale);
    }

    [Fact]
    public void ASettingsUpdateWhileTheShopIsOpenRepricesTheCards()
    {
        using var host = HeadlessHost.CreateTemporary();
        var handler = new PricedSettings();
        var f = HouseFixture.Start(host, money: 400, settings: handler);
        f.OpenGroup("sofa");
        // 250 x 1.25 = 312.5, shown as 312.
        Assert.Equal("$312", f.Card("sofa1").ButtonText.Value);

        handler.Normal = 1.5f;
        // Changing the multiplier alone tells the shop nothing; the update event makes it fetch
        // the setting again and relabel the open cards.
        handler.TriggerUpdate();
        Assert.Equal("$375", f.Card("sofa1").ButtonText.Value);
        f.TapUI(f.Card("sofa1").ActionButton.Transform as RectTransform);
        // 400 - 375 = 25, so the purchase charges the new price too and not just the label; the
        // old price would have left 88.
        Assert.Equal(25, f.Money);
    }

    /// <summary>A remote document that prices the sofas from a cheap price of 250 and its multipliers.</summary>
    private sealed class PricedSettings : DummyGameSettingHandler
    {
        /// <summary>
        /// Multiplier for the middle sofa. GetHouseSetting reads it on each call, so a test can
        /// change it between updates.
        /// </summary>
        public float Normal = 1.25f;

        /// <summary>
        /// Builds a fresh map each time: sofa0 at 250, sofa1 at 250 x Normal and sofa2 at 250 x 2 =
        /// 500. Props of other groups are left out, which makes the manager fall back to the
        /// repository's prices.
        /// </summary>
        public override HouseSetting GetHouseSetting()
        {
            var map = new Dictionary<string, int>();
            new VLGameSettingHandler().AddPropPricemap(map, "sofa", 250, Normal, 2f);
            return new HouseSetting(2, 50, 300, map);
        }
    }

    /// <summary>
    /// The value 312.5 is exact in a float, so it is a true tie; rounding away from zero would give
    /// 313. Prices outside the map, such as bed1's, must still be found.
    /// </summary>
    [Fact]
    public void RemotePricesReplaceTheRepositoryPricesRoundedToTheNearest()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = HouseFixture.Start(host, settings: new PricedSettings());
        Assert.Equal(250, f.Manager.GetPropPrice("sofa", "sofa0"));
        Assert.Equal(312, f.Manager.GetPropPrice("sofa", "sofa1"));  // 250 x 1.25 = 312.5, to even
        Assert.Equal(500, f.Manager.GetPropPrice("sofa", "sofa2"));
        Assert.Equal(600, f.Manager.GetPropPrice("bed", "bed1"));    // not in the map: the repository's
    }

    [Fact]
    public void TheFirstVisitSeedsTheDefaultsOnceAndSavesThem()
    {
        using var host = HeadlessHost.CreateTemporary();
        // The tutorial prop is not given here, so the house record is untouched when the scene
        // starts and its contents come from the seeding.
        var f = HouseFixture.Start(host, skipTutorial: false);
        var expected = new Dictionary<string, string>
        {
            ["floor"] = "floor_base", ["wall"] = "wall_base", ["bed"] = "bed0", ["carpet"] = "carpet0", ["clock"] = "clock0",
        };
        foreach (var (group, prop) in expected)
        {
            Assert.True(f.House.SafeGetProp(group).IsOwn(prop));
            Assert.Equal(prop, f.House.SafeGetProp(group).UsedName);
            Assert.Equal(prop, f.Group(group).ActiveProp.PropName);
        }
        // The sofa has no default and stays empty.
        Assert.Null(f.Group("sofa").ActiveProp);
        Assert.True(f.Saved("house.dat"));

        // Seeding again changes nothing, so nothing is saved.
        f.DeleteSaves();
        f.Manager.GetOrInitializeHousePersonal();
        // A missing file shows that the record is saved when seeding changed something and not on
        // every call.
        Assert.False(f.Saved("house.dat"));
    }

    [Fact]
    public void AnOwnedDefaultIsLeftAloneEvenWithNothingInUse()
    {
        using var host = HeadlessHost.CreateTemporary();
        // Owning bed0 is enough for the seeding to pass the bed by, so nothing is put in use and
        // the group shows nothing. An unset used name reads as an empty string, not null.
        var f = HouseFixture.Start(host, seed: h => h.SafeGetProp("bed").Own("bed0"));
        Assert.Equal("", f.House.SafeGetProp("bed").UsedName);
        Assert.Null(f.Group("bed").ActiveProp);
    }

    [Fact]
    public void TheVisibilityToggleHidesOnlyButtonsOfGroupsWithABoughtProp()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = HouseFixture.Start(host, money: 1000);
        f.TapUI(f.Manager.MenuView.VisibilityButton.Transform as RectTransform);
        // Gives the fade time to end before the alpha values are read.
        host.StepSeconds(0.5f);
        // The sofa's tutorial prop and the starter bed were bought or given from the shop; the plain floor was not.
        Assert.False(f.Button("sofa").IsPropButtonEnabled);
        Assert.Equal(0f, f.Button("sofa").CanvasGroup.Alpha);
        Assert.False(f.Button("bed").IsPropButtonEnabled);
        // The floor's base prop is owned and in use, yet its button stays, so ownership by itself
        // does not decide which buttons are hidden.
        Assert.True(f.Button("floor").IsPropButtonEnabled);
        Assert.Equal(1f, f.Button("floor").CanvasGroup.Alpha);

        // Buying the first prop of a group while hidden keeps its button hidden when the others come back.
        f.OpenGroup("tv");
        f.TapUI(f.Card("tv0").ActionButton.Transform as RectTransform);
        f.Back();
        // The tv button was still visible, and so could be tapped, because nothing in its group
        // was owned; buying tv0 changes that while the toggle is on.
        Assert.False(f.Button("tv").IsPropButtonEnabled);
        Assert.Equal(0f, f.Button("tv").CanvasGroup.Alpha);
        Assert.Equal(1f, f.Button("floor").CanvasGroup.Alpha);

        // The second tap turns the toggle off, which brings back every button, tv included.
        f.TapUI(f.Manager.MenuView.VisibilityButton.Transform as RectTransform);
        host.StepSeconds(0.5f);
        Assert.All(f.Manager.PropButtons, b => Assert.Equal(1f, b.CanvasGroup.Alpha));
    }

    [Fact]
    public void AloneTheMenuOnlyVibratesUnderTheShellItLeavesThroughTheCallbacks()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = HouseFixture.Start(host);
        f.TapUI(f.Manager.MenuView.StartButton.Transform as RectTransform);
        f.TapUI(f.Manager.MenuView.OfficeButton.Transform as RectTransform);
        // With nobody subscribed, each of the two taps leaves one vibration entry in the log.
        Assert.Equal(2, host.Log.Count(e => e.Message == "Handle Vibrate Light"));

        var calls = new List<string>();
        // Once there are subscribers, the same buttons call them, in the order tapped. Both
        // callbacks are added before the taps so that neither goes unheard.
        f.Manager.GoToGameCallback += () => calls.Add("game");
        f.Manager.GoToOfficeCallback += () => calls.Add("office");
        f.TapUI(f.Manager.MenuView.StartButton.Transform as RectTransform);
        f.TapUI(f.Manager.MenuView.OfficeButton.Transform as RectTransform);
        Assert.Equal(new[] { "game", "office" }, calls);
    }

    [Fact]
    public void LeavingTheSceneStopsListeningToSettingsUpdates()
    {
        using var host = HeadlessHost.CreateTemporary();
        var handler = new PricedSettings();
        HouseFixture.Start(host, settings: handler);
        // A null delegate means no subscribers, so this first check proves that the manager did
        // subscribe; without it the last check could pass for nothing.
        Assert.NotNull(handler.UpdateCallback);
        // Loading the scene again unloads the first one. The handler is not handed to the new
        // scene, so a subscriber still found would belong to the manager that has gone.
        Assert.True(host.LoadScene(HouseScene.SceneName));
        host.Step();
        Assert.Null(handler.UpdateCallback);
    }
}
