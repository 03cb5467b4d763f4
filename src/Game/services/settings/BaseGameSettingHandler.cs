using Home;
using House;
using Leave2;
using Minigames.Desk.Email;
using Minigames.Desk.FindObject;
using Minigames.Desk.Schedule;
using Minigames.Desk.Stamp;
using Minigames.People.Interview;
using Minigames.People.Payday;
using SalaryNego;
using Services.Ads;
using Shell.Minigame;
using Shell.Popups;
using Shell.Progression;
using SortCV;
using ThrowPaper;

namespace Services.Settings;

/// <summary>
/// The one source of every settings record. Each getter builds a new record per call. The minigame getters
/// answer a plain object (null when the minigame plays with its own defaults).
/// </summary>
public abstract class BaseGameSettingHandler
{
    /// <summary>Raised when newer settings are available; subscribers fetch their records again.</summary>
    public Action UpdateCallback;

    public abstract GameCosmeticManager.Setting GetGameCosmeticSetting();
    public abstract StageLevelManager.Setting GetStageLevelSetting();
    public abstract EarningManager.CurrencySetting GetEarningCurrencySetting();
    public abstract EarningManager.EarnBonusSetting GetEarningBonusSetting();
    public abstract CosmeticOfferPopup.Setting GetCosmeticOfferSetting();
    public abstract UpgradeManager.Setting GetUpgradeSetting();
    public abstract UpgradeAgainOffer.Setting GetUpgradeAgainOfferSetting();
    public abstract VLAdsManager.Setting GetAdsManagerSetting();
    public abstract NewTaskManager.Setting GetNewTaskManagerSetting();
    public abstract NewTaskPopup.Setting GetNewTaskPopupSetting();
    public abstract EmpGiftManager.Setting GetEmpGiftSetting();
    public abstract EmpGiftPopup.Setting GetEmpGiftPopupSetting();
    public abstract PromotionManager.Setting GetPromotionSetting();
    public abstract PromotionPopup.Setting GetPromotionPopupSetting();
    public abstract HouseSetting GetHouseSetting();
    public abstract object GetInterviewMinigameSetting();
    public abstract object GetScheduleMinigameSetting();
    public abstract object GetApplicationMinigameSetting();
    public abstract object GetFindObjectMinigameSetting();
    public abstract object GetStampMinigameSetting();
    public abstract object GetPaydayMinigameSetting();
    public abstract object GetSortMinigameSetting();
    public abstract object GetTossMinigameSetting();
    public abstract object GetSalaryNegoMinigameSetting();
    public abstract object GetAskForLeaveMinigameSetting();
    public abstract object GetBonusPaymentMinigameSetting();

    public void TriggerUpdate() => UpdateCallback?.Invoke();

    private readonly SettingClamp _clamp = new();

    /// <summary>
    /// The record with each field that declares a <see cref="SettingRangeAttribute"/> kept within its range;
    /// a clamped value is logged once. Every getter that reads outside data hands its record through here.
    /// </summary>
    protected T Clamped<T>(T record) => _clamp.Apply(record);

    /// <summary>
    /// The record for a minigame about to start, picked by its controller class (a subclass counts as its
    /// base); null for a minigame without remote settings. Its ranged fields are clamped here too, so a
    /// minigame record is safe even when its getter forgets to.
    /// </summary>
    public object GetMinigameSetting(BaseGame game) => Clamped(PickMinigameSetting(game));

    private object PickMinigameSetting(BaseGame game) => game switch
    {
        null => null,
        InterviewGameplayManager => GetInterviewMinigameSetting(),
        LeaveGameplayManager => GetScheduleMinigameSetting(),
        EmailGameplay => GetApplicationMinigameSetting(),
        FindObjectScript => GetFindObjectMinigameSetting(),
        StampGameplayManager => GetStampMinigameSetting(),
        PayDayScript => GetPaydayMinigameSetting(),
        SortCVGameplayManager => GetSortMinigameSetting(),
        ThrowPaperGameplayManager => GetTossMinigameSetting(),
        SalaryNegoGameplayManager => GetSalaryNegoMinigameSetting(),
        Leave2GameplayManager => GetAskForLeaveMinigameSetting(),
        _ => null,
    };
}
