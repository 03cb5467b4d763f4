using Engine;
using Engine.Tweens;
using Shell.Result;
using Talsen;

namespace Shell.Hud;

public sealed partial class GameViewManager
{
    public void HideAll()
    {
        // Every scene change passes here first, so a result still waiting for its delay is called off.
        CancelPendingResultShows();
        SetActive(_settingButton?.GameObject, false);
        ResetBar(_stageInfoView.AnimateBar(0f));
        HideAtOnce(_stageInfoView);
        HideLevelPanelAtOnce();
        ResetBar(_dayInfoView.AnimateBar(0f));
        HideAtOnce(_dayInfoView);
        SetActive(_moneyView.GameObject, false);
        SetInstructionViewActive(false);
        DeactivatePopups();
        SetActive(_resultScreen.GameObject, false);
        SetActive(_crossPromoGO, false);
        SetLeftRightRainbowConfettiActive(false);
    }

    public void SetupHomeView()
    {
        CancelPendingResultShows();
        SetActive(_settingButton?.GameObject, true);
        ResetBar(_stageInfoView.AnimateBar(0f));
        HideAtOnce(_stageInfoView);
        HideLevelPanelAtOnce();
        HideAtOnce(_dayInfoView);
        SetActive(_moneyView.GameObject, true);
        SetInstructionViewActive(false);
        DeactivatePopups();
        SetActive(_resultScreen.GameObject, false);
        SetActive(_crossPromoGO, true);
    }

    public void SetupHouseView()
    {
        SetupHomeView();
        SetActive(_crossPromoGO, false);
    }

    /// <summary>A minigame has loaded: the day header slides in. The three numbers are the owner's business.</summary>
    public void SetupGameSceneLoadedView(int level, int stageIndex, int totalStageCount)
    {
        CancelPendingResultShows();
        SetActive(_settingButton?.GameObject, true);
        HideAtOnce(_stageInfoView);
        HideLevelPanelAtOnce();
        _dayInfoView.Show();
        SetActive(_moneyView.GameObject, false);
        SetInstructionViewActive(false);
        DeactivatePopups();
        SetActive(_resultScreen.GameObject, false);
        SetActive(_crossPromoGO, false);
        SetLeftRightRainbowConfettiActive(false);
    }

    /// <summary>The player's first tap in a minigame.</summary>
    public void SetupStartGameView()
    {
        CancelPendingResultShows();
        SetActive(_settingButton?.GameObject, false);
        HideAtOnce(_stageInfoView);
        HideLevelPanelAtOnce();
        ShowAtOnce(_dayInfoView);
        SetActive(_moneyView.GameObject, false);
        SetInstructionViewActive(false);
        DeactivatePopups();
        SetActive(_resultScreen.GameObject, false);
        SetActive(_crossPromoGO, false);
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
