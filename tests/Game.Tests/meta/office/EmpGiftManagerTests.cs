/*
 * Checks when a colleague's gift is offered in the office and what receiving, declining and
 * resetting leave in the save. The Gifts helper writes the save files, builds an EmpGiftManager
 * with four gifts and fixes its random draw; a test then calls Initialize, which picks
 * CurrentGift, before it receives or rejects that gift. Outcomes are read from the callbacks, the
 * gift objects and the saved record.
 */
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Engine;
using Engine.Hosting;
using Home;
using Shell.SaveData;
using Talsen.PersonalDataManagement;
using Xunit;

namespace Game.Tests.Meta.Office;

public class EmpGiftManagerTests
{
    /// <summary>
    /// The order matters: the draw in these tests takes the last key not yet received, so a fresh
    /// save offers "bonsai".
    /// </summary>
    private static readonly string[] Keys = { "mug", "frame", "globe", "bonsai" };

    /// <summary>Four gifts on a save at the given day index, with the gifts and the last gift day already saved.</summary>
    private static EmpGiftManager Gifts(HeadlessHost host, int level, int start = 1, int interval = 1, bool on = true,
        int lastLevel = 0, params string[] received)
    {
        // Both files are written before the manager is made, so that its records are read from
        // them.
        File.WriteAllText(Path.Combine(host.DataPath, "stage_level.dat"), "{\"level\":" + level + "}");
        File.WriteAllText(Path.Combine(host.DataPath, "home_upgrade.dat"), "{\"unlocked_empGifts\":[" +
            string.Join(",", received.Select(k => "\"" + k + "\"")) + "],\"last_emp_gift_received_level\":" + lastLevel + "}");
        var manager = new GameObject("Gifts").AddComponent<EmpGiftManager>();
        foreach (var key in Keys)
        {
            var gift = new GameObject(key, manager.Transform).AddComponent<EmpGiftItem>();
            gift._key = key;
            manager._empGiftItems.Add(gift);
        }
        // Replaces the random draw by the last of n candidates. With "bonsai" and "globe"
        // received, "mug" and "frame" remain, n is 2 and index 1 gives "frame".
        manager._randomIndex = n => n - 1;
        manager.CurrentSetting = new EmpGiftManager.Setting(on, start, interval);
        return manager;
    }

    /// <summary>
    /// A day is expected when it is not before the start, lies a whole number of intervals after it
    /// and is later than the last gift day. Start 3 with interval 2 gives 3, 5 and 7.
    /// </summary>
    [Theory]
    // start, interval, last received level, days (0-based) that offer a gift among 0..8
    [InlineData(1, 1, 0, new[] { 1, 2, 3, 4, 5, 6, 7, 8 })]
    [InlineData(3, 2, 0, new[] { 3, 5, 7 })]
    [InlineData(1, 1, 4, new[] { 5, 6, 7, 8 })] // one gift a day: none up to the day of the last one
    [InlineData(0, 3, 0, new[] { 3, 6 })]       // day 0 never: nothing was received before it, yet 0 >= 0
    public void TheScheduleFollowsTheStartTheIntervalAndTheLastGift(int start, int interval, int last, int[] days)
    {
        using var host = HeadlessHost.CreateTemporary();
        var gifts = Gifts(host, 0, start, interval);
        Assert.Equal(days, Enumerable.Range(0, 9).Where(d => gifts.IsLevelGiveGift(d, last)));
    }

    [Theory]
    // day index, switch, received gifts: the gift on offer
    [InlineData(0, true, new string[0], null)]
    [InlineData(1, true, new string[0], "bonsai")]
    [InlineData(1, true, new[] { "bonsai", "globe" }, "frame")] // drawn among those not yet received
    [InlineData(1, false, new string[0], null)]
    [InlineData(1, true, new[] { "mug", "frame", "globe", "bonsai" }, null)] // all received: no colleague
    public void AVisitOffersAGiftOnlyOnAGiftDay(int level, bool on, string[] received, string expected)
    {
        using var host = HeadlessHost.CreateTemporary();
        var gifts = Gifts(host, level, on: on, received: received);
        var changes = new List<EmpGiftItem>();
        gifts.GiftChangedCallback += changes.Add;
        gifts.Initialize();
        Assert.Equal(expected, gifts.CurrentGift?.Key);
        // Initialize reports exactly once, even with nothing on offer; the list then holds a
        // single null.
        Assert.Equal(new[] { gifts.CurrentGift }, changes);
        // Only gifts already received stand in the office. The one on offer stays hidden until it
        // is taken.
        Assert.All(gifts.Items, g => Assert.Equal(received.Contains(g.Key), g.GameObject.ActiveSelf));
    }

    [Fact]
    public void ReceivingSavesTheGiftAndTheDaySoTheSameDayOffersNoMore()
    {
        using var host = HeadlessHost.CreateTemporary();
        var gifts = Gifts(host, 2);
        gifts.Initialize();
        EmpGiftItem received = null;
        gifts.GiftReceiveCallback += g => received = g;
        gifts.ReceiveCurrentGift();

        Assert.Equal("bonsai", received.Key);
        Assert.Null(gifts.CurrentGift);
        // Spaces are removed so that the checks do not depend on how the file is laid out.
        var text = File.ReadAllText(Path.Combine(host.DataPath, "home_upgrade.dat")).Replace(" ", "");
        Assert.Contains("\"unlocked_empGifts\":[\"bonsai\"]", text);
        Assert.Contains("\"last_emp_gift_received_level\":2", text);
        // The last gift day is now 2, the same as the current day, so this visit finds nothing
        // although three gifts are left.
        gifts.Initialize();
        Assert.Null(gifts.CurrentGift);
        gifts.ReceiveCurrentGift(); // nothing on offer: nothing happens
        Assert.Equal(1, PersonalDataManager.Instance.GetPersonalData<HomeUpgradePersonalData>().GetUnlockEmpGiftCount());
    }

    [Fact]
    public void DecliningSavesNothingSoTheNextVisitOffersAgain()
    {
        using var host = HeadlessHost.CreateTemporary();
        var gifts = Gifts(host, 1);
        gifts.Initialize();
        EmpGiftItem rejected = null;
        gifts.GiftRejectCallback += g => rejected = g;
        gifts.RejectCurrentGift();

        Assert.Equal("bonsai", rejected.Key);
        Assert.Null(gifts.CurrentGift);
        // Either no file or a file without the key passes; what counts is that the declined gift
        // was not recorded.
        Assert.False(File.Exists(Path.Combine(host.DataPath, "home_upgrade.dat")) &&
            File.ReadAllText(Path.Combine(host.DataPath, "home_upgrade.dat")).Contains("bonsai"));
        // The day of the last gift is still 0, so day 1 remains a gift day, and the fixed draw
        // picks the same gift again.
        gifts.Initialize();
        Assert.Equal("bonsai", gifts.CurrentGift?.Key);
    }

    [Fact]
    public void ResettingClearsTheGiftsButKeepsTheDayOfTheLastOne()
    {
        using var host = HeadlessHost.CreateTemporary();
        var gifts = Gifts(host, 3, lastLevel: 3, received: new[] { "mug" });
        gifts.UnlockAllItem();
        Assert.All(gifts.Items, g => Assert.True(g.GameObject.ActiveSelf));
        gifts.ResetAllItem();
        Assert.All(gifts.Items, g => Assert.False(g.GameObject.ActiveSelf));
        var save = PersonalDataManager.Instance.GetPersonalData<HomeUpgradePersonalData>();
        Assert.Equal(0, save.GetUnlockEmpGiftCount());
        // Keeping the day matters for the schedule: with the last gift on day 3, a reset does not
        // make day 3 a gift day again.
        Assert.Equal(3, save.LastEmpGiftReceivedLevel);
    }
}
