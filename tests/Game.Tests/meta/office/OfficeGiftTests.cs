/*
 * Checks the colleague who offers a gift in the office, from the tap that opens the popup to
 * claiming it by video or declining it. Each test builds its own temporary host and a scene that
 * starts itself, where level 1 is a day with a gift and level 0 one without. Results are read from
 * three sides: the scene objects, the saved home_upgrade.dat and the reported game items. Time
 * moves through the host, so every delay is stepped explicitly.
 */
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Engine.UI;
using Home;
using Xunit;

namespace Game.Tests.Meta.Office;

public class OfficeGiftTests
{
    /// <summary>
    /// Aims one unit above the colleague's position, through the office camera. It also works while
    /// the colleague is hidden, which lets a test show that such a tap opens nothing.
    /// </summary>
    private static void TapColleague(UpgradeFixture f) =>
        f.Host.TapWorld(f.Manager.EmpGiftPerson.Transform.Position + new Vector3(0f, 1f, 0f), f.Manager.CameraManager.Camera);

    [Fact]
    public void AVisitOnAGiftDayClaimsTheColleaguesGiftByVideo()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = UpgradeFixture.StandAlone(host, money: 0, level: 1);
        var gift = f.Manager.EmpGiftManager.CurrentGift;
        Assert.NotNull(gift);
        Assert.True(f.Manager.EmpGiftPerson.GameObject.ActiveSelf);
        // The day's gift is already chosen but stays hidden in the room until it is claimed.
        Assert.False(gift.GameObject.ActiveSelf);

        TapColleague(f);
        var popup = f.Manager.EmpGiftPopup;
        Assert.True(popup.IsShown);
        Assert.Equal(1, f.Offered);
        Assert.Equal(gift.Key, popup.CurrentData.GiftKey);
        Assert.Contains(popup.DialogText.Value, OfficeGiftPopupTemplate.Dialogs.Select(d => d.DefaultValue));
        Assert.NotNull(popup.PortraitImage.Texture);
        Assert.Equal(new[] { gift.Key }, popup.Gifts.Where(g => g.ModelGO.ActiveSelf).Select(g => g.Key));

        host.StepSeconds(1.5f);
        f.Host.TapUI(popup.ClaimButton.GetComponent<RectTransform>());
        host.StepSeconds(UpgradeFixture.VideoSeconds);
        Assert.False(popup.IsShown);
        Assert.False(f.Manager.EmpGiftPerson.GameObject.ActiveSelf);
        var saved = f.SavedFile("home_upgrade.dat");
        Assert.Contains("\"unlocked_empGifts\":[\"" + gift.Key + "\"]", saved);
        Assert.Contains("\"last_emp_gift_received_level\":1", saved);
        // The last number tells the outcome: 1 for a claimed gift, 0 for a declined one.
        Assert.Equal(("employee_gift", gift.Key, 1), f.GameItems().Last());

        // The gift appears in the room during the camera's focus move, so the full duration plus
        // 0.1 s must pass before it is checked and the turning has resumed.
        host.StepSeconds(f.Manager.UpgradeFocusAnimator.Duration + 0.1f);
        Assert.True(gift.GameObject.ActiveSelf);
        Assert.True(f.Manager.CameraManager.RotateSequencer.IsPlaying);
    }

    [Fact]
    public void DecliningWaitsForItsButtonThenSavesNothingAndReportsARefusal()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = UpgradeFixture.StandAlone(host, money: 0, level: 1);
        var key = f.Manager.EmpGiftManager.CurrentGift.Key;
        TapColleague(f);
        var popup = f.Manager.EmpGiftPopup;
        Assert.Equal(0.75f, popup.CurrentSetting.NoThanksDelay);
        float t0 = Time.Now;
        // Stops 0.05 s short of the delay, where the button must still have no size. The 0.5 s
        // that follow leave 0.45 s for it to grow.
        host.StepUntil(() => Time.Now - t0 >= popup.NoThanksAt - 0.05f, 1000, "the decline delay");
        Assert.Equal(Vector3.Zero, popup.NoThanksButton.Transform.LocalScale);
        host.StepSeconds(0.5f);
        Assert.Equal(Vector3.One, popup.NoThanksButton.Transform.LocalScale);

        f.Host.TapUI(popup.NoThanksButton.GetComponent<RectTransform>());
        host.Step();
        Assert.False(popup.IsShown);
        Assert.False(f.Manager.EmpGiftPerson.GameObject.ActiveSelf);
        Assert.Equal(("employee_gift", key, 0), f.GameItems().Last());
        Assert.DoesNotContain(key, f.SavedFile("home_upgrade.dat"));
    }

    [Fact]
    public void ADayWithoutAGiftHasNoColleagueAndATapOpensNothing()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = UpgradeFixture.StandAlone(host, money: 0, level: 0);
        Assert.Null(f.Manager.EmpGiftManager.CurrentGift);
        Assert.False(f.Manager.EmpGiftPerson.GameObject.ActiveSelf);
        TapColleague(f);
        Assert.False(f.Manager.EmpGiftPopup.IsShown);
        Assert.Equal(0, f.Offered);
    }

    [Fact]
    public void ATapOnTheColleagueDuringAnUnlockIsIgnored()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = UpgradeFixture.StandAlone(host, money: 3000, level: 1);
        // Paying starts the close-up, and 0.3 s later it is still running. The tap must neither
        // open the popup nor disturb the unlock, which then finishes at full size.
        f.TapPay();
        host.StepSeconds(0.3f);
        TapColleague(f);
        Assert.False(f.Manager.EmpGiftPopup.IsShown);
        f.PlayUnlock();
        Assert.True(f.Item(0).GameObject.ActiveSelf);
        Assert.Equal(Vector3.One, f.Item(0).Transform.LocalScale);
    }
}
