using System.IO;
using System.Linq;
using Engine;
using Engine.Hosting;
using Engine.UI;
using Game.Tests.Shell.GameManagement;
using Home;
using Services.Sdk;
using Game.Tests.Shell.Minigame;
using Shell.SaveData;
using Talsen.Analytic;
using Talsen.PersonalDataManagement;
using Xunit;

namespace Game.Tests.Meta.Office;

/// <summary>
/// The stand-alone office with upgrades on a headless host, on a seeded save: the money, the day index and
/// the items already unlocked. Alone it starts itself; held by a stand-in shell the test starts it.
/// </summary>
internal sealed class UpgradeFixture
{
    public const float Step = 0.01f;
    /// <summary>The stand-in advert's countdown and a little more.</summary>
    public const float VideoSeconds = 3.2f;

    public readonly HeadlessHost Host;
    public readonly HomeManager Manager;
    public readonly RecordingAnalyticClient Analytics = new();
    public readonly RecordingVibrateManager Vibrate = new();

    private UpgradeFixture(HeadlessHost host, int money, int level, int unlocked, bool underShell, bool dressed)
    {
        Host = host;
        host.FixedStep = Step;
        // The haptics have read "game.dat" already: the money goes into the cached record.
        PersonalDataManager.Instance.GetPersonalData<GamePersonalData>().SetMoney(money);
        File.WriteAllText(Path.Combine(host.DataPath, "stage_level.dat"), "{\"level\":" + level + "}");
        var keys = OfficeUpgradesScene.Items.Take(unlocked).Select(i => "\"" + i.Key + "\"");
        File.WriteAllText(Path.Combine(host.DataPath, "home_upgrade.dat"), "{\"unlocked_items\":[" + string.Join(",", keys) + "]}");
        if (dressed) OfficeFixture.DressMale(PersonalDataManager.Instance.GetPersonalData<CosmeticPersonalData>());
        AnalyticManager.Instance.AddClient(Analytics);

        SceneRegistry.Register(new OfficeUpgradesScene());
        Assert.True(host.LoadScene(OfficeUpgradesScene.SceneName));
        if (underShell) new GameObject("Shell").AddComponent<GameManager>();
        Manager = GameObject.FindObjectOfType<HomeManager>();
    }

    public static UpgradeFixture StandAlone(HeadlessHost host, int money = 3000, int level = 1, int unlocked = 0)
    {
        var f = new UpgradeFixture(host, money, level, unlocked, underShell: false, dressed: true);
        host.Step();
        return f;
    }

    /// <summary>Held until the test starts it with its own haptics; <paramref name="dressed"/> false leaves the outfits to the scene.</summary>
    public static UpgradeFixture Held(HeadlessHost host, bool dressed = true, int money = 3000)
    {
        var f = new UpgradeFixture(host, money, 1, 0, underShell: true, dressed);
        host.Step();
        return f;
    }

    public UpgradeManager Upgrades => Manager.UpgradeManager;
    public UpgradeButton Button => Manager.UpgradeButton;
    public UpgradeAgainOffer Offer => Manager.UpgradeAgainOffer;
    public int Money => PersonalDataManager.Instance.GetPersonalData<GamePersonalData>().Money;

    public UpgradeItem Item(int index) => Upgrades.Items[index];

    public string SavedFile(string name) => File.ReadAllText(Path.Combine(Host.DataPath, name)).Replace(" ", "").Replace("\n", "");

    public void TapPay() => Host.TapUI(Button.PayButton.GetComponent<RectTransform>());

    public void TapAd() => Host.TapUI(Button.AdButton.GetComponent<RectTransform>());

    public void TapClaim() => Host.TapUI(Offer.ClaimButton.GetComponent<RectTransform>());

    public void TapReject() => Host.TapUI(Offer.RejectButton.GetComponent<RectTransform>());

    public void SkipVideo()
    {
        Host.Step();
        Host.TapUI(Umbrella.Ads.CurrentAdvert.CloseButton.GetComponent<RectTransform>());
    }

    /// <summary>Runs a whole unlock: the close-up, the offer's delay and the popup's slide.</summary>
    public void PlayUnlock() => Host.StepSeconds(Manager.UpgradeFocusAnimator.Duration + HomeManager.OfferDelay + 0.6f);

    /// <summary>The "game_item" lines as (context, type, value).</summary>
    public (object, object, object)[] GameItems() => Analytics.Events.Where(e => e.Name == "game_item")
        .Select(e => (e.Data["game_item_context"], e.Data["game_item_type"], e.Data["game_item_value"])).ToArray();

    public int Offered => Analytics.Names.Count(n => n == "ad_reward_offered");
}
