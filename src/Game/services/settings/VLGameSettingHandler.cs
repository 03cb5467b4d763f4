using Home;
using Services.Ads;
using Services.Sdk;
using Shell.Popups;
using Shell.Progression;
using Shell.UIKit;

namespace Services.Settings;

using VLGameSettings.GameSettings;
using RemoteDocument = Services.Settings.Sdk.GameSettings;

/// <summary>
/// Builds every settings record from the document the settings service holds at the moment of the call.
/// Where the document, or a section on a getter's path, is missing, the getter answers what
/// <see cref="DummyGameSettingHandler"/> gives, so a thin or broken download never stops the game.
/// </summary>
public partial class VLGameSettingHandler : BaseGameSettingHandler
{
    private static readonly DummyGameSettingHandler Fallback = new();
    private readonly Func<RemoteDocument> _documentSource;

    public VLGameSettingHandler() : this(() => Umbrella.GameSettings.GetGameSettings())
    {
    }

    /// <summary>Reads from the given source instead of the service (tools and tests).</summary>
    internal VLGameSettingHandler(Func<RemoteDocument> documentSource)
    {
        _documentSource = documentSource;
        // The handler lives as long as the game; it never unsubscribes.
        GameSettingsEvents.GameSettingsUpdated += TriggerUpdate;
    }

    private ProjectGameSettings Document => _documentSource() as ProjectGameSettings;
    private MinigameSettings Minigames => Document?.minigameSettings;
    private RewardAdFlow RewardFlow => Minigames?.flowSettings?.rewardAdFlow;

    public override GameCosmeticManager.Setting GetGameCosmeticSetting()
    {
        if (RewardFlow?.progressReward is not { } p) return Fallback.GetGameCosmeticSetting();
        // The record keeps the unlock orders it is given, so it gets lists of its own, not the document's.
        return Clamped(new GameCosmeticManager.Setting(p.adOnOff, p.progressPerLevel, p.progressOverride,
            CopyOrEmpty(p.characterMaleUnlockOrder), CopyOrEmpty(p.characterFemaleUnlockOrder)));
    }

    public override EarningManager.CurrencySetting GetEarningCurrencySetting()
    {
        if (Document?.currencySettings is not { } c) return Fallback.GetEarningCurrencySetting();
        return Clamped(new EarningManager.CurrencySetting(c.earningsPerLevel, c.levelMultiplier, c.percentageWhenWrong));
    }

    public override EarningManager.EarnBonusSetting GetEarningBonusSetting()
    {
        if (RewardFlow?.salaryBonus is not { } b) return Fallback.GetEarningBonusSetting();
        return Clamped(new EarningManager.EarnBonusSetting(b.adOnOff, b.tripleAfterXNo));
    }

    public override CosmeticOfferPopup.Setting GetCosmeticOfferSetting() => Clamped(
        RewardFlow is { } r ? new CosmeticOfferPopup.Setting(Seconds(r.noThanksTimer)) : Fallback.GetCosmeticOfferSetting());

    public override UpgradeManager.Setting GetUpgradeSetting()
    {
        if (Document?.officeUpgradeSettings is not { } u) return Fallback.GetUpgradeSetting();
        return Clamped(new UpgradeManager.Setting(u.upgradeCosts, u.upgradeCostIncrease, u.rewardAdOn));
    }

    public override UpgradeAgainOffer.Setting GetUpgradeAgainOfferSetting() => Clamped(
        RewardFlow is { } r ? new UpgradeAgainOffer.Setting(Seconds(r.noThanksTimer)) : Fallback.GetUpgradeAgainOfferSetting());

    public override VLAdsManager.Setting GetAdsManagerSetting() => Clamped(
        _documentSource()?.GetAdSettings() is { } ads
            ? new VLAdsManager.Setting(ads.regularBannersEnabled)
            : Fallback.GetAdsManagerSetting());

    public override NewTaskManager.Setting GetNewTaskManagerSetting() => Clamped(
        RewardFlow?.newMinigame is { } n ? new NewTaskManager.Setting(n.adOnOff) : Fallback.GetNewTaskManagerSetting());

    public override NewTaskPopup.Setting GetNewTaskPopupSetting() => Clamped(
        RewardFlow is { } r ? new NewTaskPopup.Setting(Seconds(r.noThanksTimer)) : Fallback.GetNewTaskPopupSetting());

    public override EmpGiftManager.Setting GetEmpGiftSetting() => Clamped(
        RewardFlow?.giftReward is { } g
            ? new EmpGiftManager.Setting(g.adOnOff, g.showAfterXDays, g.showEveryXDays)
            : Fallback.GetEmpGiftSetting());

    public override EmpGiftPopup.Setting GetEmpGiftPopupSetting() => Clamped(
        RewardFlow is { } r ? new EmpGiftPopup.Setting(Seconds(r.noThanksTimer)) : Fallback.GetEmpGiftPopupSetting());

    public override PromotionManager.Setting GetPromotionSetting() => PromotionTable.Create();

    public override PromotionPopup.Setting GetPromotionPopupSetting() => Clamped(
        RewardFlow is { } r ? new PromotionPopup.Setting(Seconds(r.noThanksTimer)) : Fallback.GetPromotionPopupSetting());

    private static float Seconds(int milliseconds) => milliseconds / 1000f;

    private static List<string> CopyOrEmpty(List<string> list) => list == null ? new List<string>() : new List<string>(list);
}
