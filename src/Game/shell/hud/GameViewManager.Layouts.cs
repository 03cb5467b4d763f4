using Engine;
using Engine.Tweening;
using Shell.Result;
using Talsen;

namespace Shell.Hud;

public sealed partial class GameViewManager
{
    public void HideAll()
    {
        // Every scene change passes here first, so a result still waiting for its delay is called off.
        ResetBar(_stageInfoView.AnimateBar(0f));
        ResetBar(_dayInfoView.AnimateBar(0f));
        ApplyLayout(settingButton: false, money: false, crossPromo: false);
        HideAtOnce(_dayInfoView);
        SetLeftRightRainbowConfettiActive(false);
    }

    public void SetupHomeView()
    {
        ResetBar(_stageInfoView.AnimateBar(0f));
        ApplyLayout(settingButton: true, money: true, crossPromo: true);
        HideAtOnce(_dayInfoView);
    }

    public void SetupHouseView()
    {
        ResetBar(_stageInfoView.AnimateBar(0f));
        ApplyLayout(settingButton: true, money: true, crossPromo: false);
        HideAtOnce(_dayInfoView);
    }

    /// <summary>A minigame has loaded: the day header slides in. The three numbers are the owner's business.</summary>
    public void SetupGameSceneLoadedView(int level, int stageIndex, int totalStageCount)
    {
        ApplyLayout(settingButton: true, money: false, crossPromo: false);
        _dayInfoView.Show();
        SetLeftRightRainbowConfettiActive(false);
    }

    /// <summary>The player's first tap in a minigame.</summary>
    public void SetupStartGameView()
    {
        ApplyLayout(settingButton: false, money: false, crossPromo: false);
        ShowAtOnce(_dayInfoView);
    }

    /// <summary>
    /// What every layout but the result's shares: the three switchable elements, the stage bar and the day
    /// panel hidden at once, the instruction line, popups and result screen off, and no result left waiting
    /// to cover the new layout.
    /// </summary>
    private void ApplyLayout(bool settingButton, bool money, bool crossPromo)
    {
        CancelPendingResultShows();
        SetActive(_settingButton?.GameObject, settingButton);
        HideAtOnce(_stageInfoView);
        HideLevelPanelAtOnce();
        SetActive(_moneyView.GameObject, money);
        SetInstructionViewActive(false);
        DeactivatePopups();
        SetActive(_resultScreen.GameObject, false);
        // The badge's content is the SDK's: without any it would be a blank square.
        SetActive(_crossPromoGO, crossPromo && Services.Sdk.Umbrella.Core.HasCrossPromotion);
    }

    /// <summary>
    /// The minigame is over: the HUD clears at once, then after the unscaled delay the day header slides away
    /// and the result screen plays in. The level data is accepted for the owner's sake and not used.
    /// </summary>
    public void SetupResultView(GameResultScreen.Data resultData, LevelInfoView.Data levelInfoData)
    {
        SetActive(_settingButton?.GameObject, false);
        _stageInfoView.Hide();
        SetActive(_moneyView.GameObject, false);
        DeactivatePopups();
        SetActive(_resultScreen.GameObject, false);
        SetActive(_crossPromoGO, false);

        PrunePendingResultShows();
        _pendingResultShows.Add(Tweens.DelayedCall(_resultShowDelay, () =>
        {
            _dayInfoView.Hide();
            _resultScreen.AnimateShow(resultData);
        }, ignoreTimeScale: true));
    }

    private void DeactivatePopups()
    {
        SetActive(_settingPopup.GameObject, false);
        SetActive(_cosmeticOffer.GameObject, false);
        SetActive(_newTaskPopup.GameObject, false);
        SetActive(_promotionPopup.GameObject, false);
    }

    private void HideLevelPanelAtOnce() => _levelInfoView.AnimateHide().Complete();

    private static void ResetBar(Tween barTween) => barTween.Complete();

    private static void HideAtOnce(View view)
    {
        view.Hide();
        view.CompleteRunningSequence();
    }

    private static void ShowAtOnce(View view)
    {
        view.Show();
        view.CompleteRunningSequence();
    }
}
