/*
 * Runs the three reward popups: new task, cosmetic offer and promotion. Each claim handler starts
 * a rewarded ad; its success handler marks the popup's current data as claimed and triggers
 * continue. The continue handler then does the lasting work, claimed or not: it updates saved
 * progress, moves on to a scene or the next popup, and reports the outcome to analytics.
 */
using Services.Analytics;
using Shell.Popups;
using Shell.SaveData;
using Talsen.Analytic;
using Talsen.PersonalDataManagement;

namespace Shell.GameManagement;

public sealed partial class GameManager
{
    public void OnNewTaskPopupClaim(NewTaskPopup.Data data) => _newTaskVLRVHandler.HandleShow("tool_unlock_reward");

    public void OnClaimNewTaskSuccess()
    {
        var popup = _viewManager.NewTaskPopup;
        popup.CurrentData?.SetIsClaimed(true);
        popup.TriggerContinue();
    }

    public void OnNewTaskPopupContinue(NewTaskPopup.Data data)
    {
        PlayStats.AddNewTaskShown(data.TaskKey);
        PersonalDataManager.Instance.SavePersonalData<PlayStatsPersonalData>();
        // The popup hides inside the fade's callback, so it stays on screen until the fade covers
        // it.
        LoadGameScene(_stageLevelManager.GetCurrentStageSceneName(), () => _viewManager.NewTaskPopup.AnimateHide());
        AnalyticManager.Instance.SendEvent("game_item", GameItem("new_task", data.TaskKey, data.IsClaimed));
    }

    public void OnCosmeticOfferClaim(CosmeticOfferPopup.Data data) => _claimCosmeticVLRVHandler.HandleShow("cosmetic_unlock_reward");

    public void OnClaimCosmeticSuccess()
    {
        var popup = _viewManager.CosmeticOffer;
        popup.CurrentData?.SetIsClaimed(true);
        popup.TriggerContinue();
    }

    public void OnCosmeticOfferContinue(CosmeticOfferPopup.Data data)
    {
        // An unfinished bar, say 60, only stores its percentage: the same offer carries on after
        // the next day and no item event is sent.
        if (data.ToPct < 100)
        {
            _cosmeticManager.UpdateOfferPct(data.ToPct, true);
        }
        else
        {
            // A full bar declined moves on to the next offer without granting the outfit.
            if (data.IsClaimed) _cosmeticManager.ClaimOfferCosmetic(data.CosmeticKey, false);
            _cosmeticManager.IncrementOfferedCount(false);
            _cosmeticManager.RerandomizeOffer(true);
            AnalyticManager.Instance.SendEvent("game_item", GameItem("cosmetic", data.CosmeticKey, data.IsClaimed));
        }
        // Without a promotion the offer needs no hiding here, because the home load hides all
        // views under the fade.
        if (!ShowPromotionPopup(() => _viewManager.CosmeticOffer.AnimateHide())) LoadHomeScene();
    }

    /// <summary>Shows the promotion of the day just played, if it grants one.</summary>
    private bool ShowPromotionPopup(System.Action beforeShow)
    {
        // The level still names the finished day: it advances only when the next day is started
        // from the office or at boot.
        var promotion = _promotionManager.GetEligiblePromotionData(_stageLevelManager.GetCurrentLevel());
        if (promotion == null) return false;
        beforeShow?.Invoke();
        var jobName = _l10nManager.Localise(promotion.JobL10N);
        _viewManager.PromotionPopup.AnimateShow(new PromotionPopup.Data(promotion.Id, jobName));
        AnalyticUtil.SendAdRewardOfferedEvent();
        return true;
    }

    public void OnPromotionPopupClaim(PromotionPopup.Data data) => _claimPromotionVLRVHandler.HandleShow("office_upgrade_alt_reward");

    public void OnClaimPromotionSuccess()
    {
        var popup = _viewManager.PromotionPopup;
        popup.CurrentData?.SetIsClaimed(true);
        popup.TriggerContinue();
    }

    public void OnPromotionPopupContinue(PromotionPopup.Data data)
    {
        // The promotion takes effect either way; claiming only changes what is reported.
        _promotionManager.SetOngoingPromotion(true);
        // Comes after the flag is set, since loading the office clears it again.
        LoadHomeScene();
        AnalyticManager.Instance.SendEvent("game_item", GameItem("promotion", data.Id, data.IsClaimed));
    }
}
