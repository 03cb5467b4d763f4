/*
 * Answers every settings getter with fixed values, so nothing here reads a document or can fail on
 * a missing one. VLGameSettingHandler keeps one static instance and calls the matching getter
 * whenever its own section is absent, which makes these values the game's behaviour under a thin
 * download. Each call builds a new record, so a caller that keeps or changes the lists inside
 * cannot affect the next caller.
 */
using Home;
using House;
using Minigames.Desk.Email;
using Minigames.People.Interview;
using Services.Ads;
using Shell.Popups;
using Shell.Progression;
using Shell.UIKit;

namespace Services.Settings;

/// <summary>The built-in settings of a scene that runs without the remote service (and the fallback of the remote handler).</summary>
public class DummyGameSettingHandler : BaseGameSettingHandler
{
    public override GameCosmeticManager.Setting GetGameCosmeticSetting() => new(
        true, 0.25f, new List<float> { 0.5f, 0.5f },
        new List<string> { "hrd_male_police", "hrd_male_worker" },
        new List<string> { "hrd_female_police", "hrd_female_worker" });

    /// <summary>
    /// The arguments line up with the remote fields: baseDayLength 2, increaseLengthEveryXDays 3,
    /// maxDayLength 6, then the order, no blocked stages, no fixed day lists and 2 to 3 stages by
    /// default. The final true is the inverse of the remote stagesOrderOnOff.
    /// </summary>
    public override StageLevelManager.Setting GetStageLevelSetting() => new(
        2, 3, 6,
        new List<string> { "interview", "schedule", "email", "findObject", "stamp", "payday", "sort", "toss" },
        new List<string>(), new List<List<string>>(), new RandomRangeInt(2, 3), true);

    public override EarningManager.CurrencySetting GetEarningCurrencySetting() => new(
        100, new List<float> { 1f, 1.25f, 1.25f, 1.5f, 1.5f, 1.5f, 1.75f, 2f }, 0.75f);

    public override EarningManager.EarnBonusSetting GetEarningBonusSetting() => new(true, 3);
    /// <summary>
    /// Popup delays are in seconds here; the remote handler divides its milliseconds by 1000, so 3f
    /// equals a remote 3000.
    /// </summary>
    public override CosmeticOfferPopup.Setting GetCosmeticOfferSetting() => new(3f);
    public override UpgradeManager.Setting GetUpgradeSetting() => new(500, 750, true);
    public override UpgradeAgainOffer.Setting GetUpgradeAgainOfferSetting() => new(3f);
    public override VLAdsManager.Setting GetAdsManagerSetting() => new(true);
    public override NewTaskManager.Setting GetNewTaskManagerSetting() => new(true);
    public override NewTaskPopup.Setting GetNewTaskPopupSetting() => new(0.75f);
    public override EmpGiftManager.Setting GetEmpGiftSetting() => new(true, 1, 1);
    public override EmpGiftPopup.Setting GetEmpGiftPopupSetting() => new(0.75f);
    public override PromotionManager.Setting GetPromotionSetting() => PromotionTable.Create();
    public override PromotionPopup.Setting GetPromotionPopupSetting() => new(1f);
    /// <summary>
    /// The empty map prices no prop, so the prices set in the house scene stay in force.
    /// </summary>
    public override HouseSetting GetHouseSetting() => new(2, 50, 300, new Dictionary<string, int>());
    public override object GetInterviewMinigameSetting() => new InterviewGameplayManager.Setting();
    /// <summary>
    /// Null tells the minigame to play with its own defaults; the other null getters below mean the
    /// same.
    /// </summary>
    public override object GetScheduleMinigameSetting() => null;
    public override object GetApplicationMinigameSetting() => new EmailGameplay.Setting();
    public override object GetFindObjectMinigameSetting() => null;
    public override object GetStampMinigameSetting() => null;
    public override object GetPaydayMinigameSetting() => null;
    public override object GetSortMinigameSetting() => null;
    public override object GetTossMinigameSetting() => null;
    public override object GetSalaryNegoMinigameSetting() => null;
    public override object GetAskForLeaveMinigameSetting() => null;
    public override object GetBonusPaymentMinigameSetting() => null;
}
