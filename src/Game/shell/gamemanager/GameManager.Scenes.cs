/*
 * Decides which scene comes next, loads it and prepares the HUD for it. Scene changes here end in
 * LoadThroughFade, which swaps scenes while the overlay covers the screen; OnSceneLoaded then
 * picks the setup by scene name and treats an unlisted name as a possible minigame. Stage loads go
 * through LoadGameScene, which also fills the day header and sends the start event. A new day must
 * be started with ProgressNewLevel before the stage's scene name is read, as LoadNextScene and
 * NavigateToGame do.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using Engine;
using Services.Haptics;
using Services.Sdk;
using Shell.Hud;
using Shell.Minigame;
using Shell.SaveData;
using Shell.UIKit;
using Talsen.Analytic;
using Talsen.ScreenTransition;

namespace Shell.GameManagement;

public sealed partial class GameManager
{
    public enum NextScene
    {
        CharacterSelection,
        Home,
        Stage,
    }

    /// <summary>
    /// Which scene follows: the character selection until a gender is chosen, the office once the day is played
    /// out, otherwise the current stage. Day 0 is "composing needed" and reads as a stage to play.
    /// </summary>
    internal static NextScene ChooseNextScene(Gender selectedGender, int level, bool isLevelComplete)
    {
        if (selectedGender == Gender.None) return NextScene.CharacterSelection;
        // Tested before the completion flag, so level 0 gives Stage even when isLevelComplete is
        // true.
        if (level == 0) return NextScene.Stage;
        return isLevelComplete ? NextScene.Home : NextScene.Stage;
    }

    public void LoadNextScene(bool isFirstBoot)
    {
        // Only the character selection result is acted on directly; home or stage is decided again
        // below, because starting a day can change the answer.
        var choice = ChooseNextScene(_cosmeticManager.GetSelectedGender(), _stageLevelManager.GetCurrentLevel(), _stageLevelManager.IsLevelComplete());
        if (choice == NextScene.CharacterSelection)
        {
            LoadCharacterSelectionScene();
            return;
        }
        // Must run before the completion check and the scene name lookup, which would otherwise
        // still describe day 0.
        if (_stageLevelManager.GetCurrentLevel() == 0) _stageLevelManager.ProgressNewLevel();
        if (_stageLevelManager.IsLevelComplete())
        {
            LoadHomeScene();
            return;
        }
        LoadGameScene(_stageLevelManager.GetCurrentStageSceneName(), null);
    }

    public void LoadCharacterSelectionScene() => LoadThroughFade(Constants.CharacterSelectionSceneName, null);

    public void LoadHomeScene() => LoadThroughFade(Constants.HomeSceneName, null);

    public void LoadHouseScene() => LoadThroughFade(Constants.HouseSceneName, null);

    /// <summary>
    /// Loads a stage and announces it. The callback runs under the fade just before the scene is
    /// swapped, not after the new scene is ready. A null, empty or unknown scene name leads to the
    /// office instead, with the callback kept but without the day header or the start event.
    /// </summary>
    public void LoadGameScene(string gameSceneName, Action addiEndCallback)
    {
        if (string.IsNullOrEmpty(gameSceneName) || !SceneManager.HasScene(gameSceneName))
        {
            // A stage without a loadable scene would leave the player under the fade for good.
            Log.Error($"Stage \"{_stageLevelManager.GetCurrentStageName()}\" has no scene to load; going to the office");
            LoadThroughFade(Constants.HomeSceneName, addiEndCallback);
            return;
        }
        SetupDayHeader();
        LoadThroughFade(gameSceneName, addiEndCallback);
        // Sent as soon as the fade has been requested, so it does not wait for the scene to load.
        AnalyticManager.Instance.SendEvent("start_level", StartLevelParameters());
    }

    private void LoadThroughFade(string sceneName, Action addiEndCallback)
    {
        if (!SceneManager.HasScene(sceneName))
        {
            // Fading out into a scene that cannot load would leave the player under the overlay for good.
            Log.Warning($"Scene \"{sceneName}\" is not part of this build; staying in the current scene");
            return;
        }
        // The order matters: the callback still finds the old views in place, HideAll clears them,
        // and only then is the scene loaded, so that views set up by OnSceneLoaded are not hidden
        // again. The overlay is lifted last.
        ScreenTransitionManager.Instance.ShowTransitionView(FadeTransitionView.FadeTag, null, () =>
        {
            addiEndCallback?.Invoke();
            _viewManager.HideAll();
            SceneManager.LoadScene(sceneName);
            ScreenTransitionManager.Instance.HideAllTransitionView();
        });
    }

    internal Dictionary<string, object> StartLevelParameters()
    {
        // Days are reported from zero, so day 1 sends 0, while level_name counts stages from one:
        // 4 stages completed gives 5. OnGameComplete reads its count before advancing the stage,
        // so both events of one stage carry the same numbers.
        var level = _stageLevelManager.GetCurrentLevel();
        return new Dictionary<string, object>
        {
            ["level_name"] = _stageLevelManager.GetAccStageCompletedCount() + 1,
            ["game_level_value"] = level - 1,
            ["game_stage_value"] = _stageLevelManager.GetCurrentStageIndex(),
            ["game_stage_player_object_id"] = _stageLevelManager.GetCurrentStageName() ?? "",
            ["game_stage_score"] = _promotionManager.GetPromotionIndex(level),
            ["game_stage_item"] = CosmeticData.ActiveCosmetic,
        };
    }

    private void SetupDayHeader()
    {
        var level = _stageLevelManager.GetCurrentLevel();
        _viewManager.DayInfoView.SetDay(GetDayText(_l10nManager, level), DateTimeFormatter.GetShortDay(_l10nManager, GetWeekday(level)));
        // Progress 0 leaves the current stage out: stage index 2 of 4 shows 0.5. Complete ends the
        // tween at once, so the bar starts at its value instead of sliding there.
        _viewManager.DayInfoView.AnimateBar(GetDayBarPct(_stageLevelManager.GetCurrentStageIndex(), _stageLevelManager.GetTotalStage(), 0f)).Complete();
    }

    /// <summary>"DAY 7": the localised word in upper case and the day number.</summary>
    internal static string GetDayText(Services.Localisation.BaseL10NManager l10n, int level) =>
        string.Format(CultureInfo.InvariantCulture, "{0} {1}", l10n.Locallise("UI.LevelInfo.Day", "Day").ToUpperInvariant(), level);

    /// <summary>Days 1 to 5 of each working week are Monday (1) to Friday (5).</summary>
    internal static int GetWeekday(int level)
    {
        // Day 7 gives 2 (Tuesday); day 10 gives remainder 0 and so 5 (Friday). C# keeps the sign
        // of a negative remainder, so -1 becomes 4 and the result stays within 1 to 5.
        var n = level % 5;
        return n <= 0 ? 5 + n : n;
    }

    /// <summary>The day bar: the stages done, plus the current one once its progress reaches 0.97.</summary>
    internal static float GetDayBarPct(int stageIndex, int stageCount, float progressPct)
    {
        // Avoids dividing by zero for a day without stages. Otherwise stage index 1 of 4 gives
        // 0.25, and 0.5 once its progress reaches 0.97; the last stage ends at 1.
        if (stageCount <= 0) return 0f;
        float share = 1f / stageCount;
        return stageIndex / (float)stageCount + (progressPct >= 0.97f ? share : 0f);
    }

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        Log.Info($"Scene \"{scene.Name}\" loaded");
        switch (scene.Name)
        {
            case Constants.HomeSceneName:
                _viewManager.SetCameraActive(true);
                _viewManager.SetupHomeView();
                StartOffice();
                // Cleared only after StartOffice, so anything that call runs can still see the
                // promotion set by OnPromotionPopupContinue.
                _promotionManager.SetOngoingPromotion(false);
                break;
            case Constants.HouseSceneName:
                _viewManager.SetCameraActive(true);
                _viewManager.SetupHouseView();
                StartHouse();
                break;
            case Constants.CharacterSelectionSceneName:
                _viewManager.SetCameraActive(true);
                StartCharacterSelection();
                break;
            default:
                // Stage scenes are recognised by the BaseGame they contain, not by name. A scene
                // without one gets no hosting, and the shell camera is not switched on here.
                var game = GameObject.FindObjectOfType<BaseGame>();
                if (game != null) HostMinigame(game);
                break;
        }
        AnnounceHeldBackSaves();
    }

    // The office and the character selection are started by their own partial parts.
    partial void StartOffice();

    partial void StartCharacterSelection();

    partial void StartHouse();

    public void OnCharacterSelectionSelected(Gender gender, string skinName)
    {
        _cosmeticManager.SelectAndInitializeCharacter(gender, skinName);
        // Reads the selected gender from the save data, so it has to follow the selection;
        // LoadNextScene comes last because it returns to the selection while the gender is None.
        GrantStarterOutfit();
        LoadNextScene(false);
    }

    public bool CheckCanNavigateFromOfficeToGame()
    {
        // NavigateToGame does not repeat this check, so it has to be asked first. Offline it shows
        // a notice and returns false.
        if (Application.InternetReachable) return true;
        Umbrella.Core.ShowPopUpInfo(null, null);
        return false;
    }

    public void NavigateToGame()
    {
        _vibrateManager.Vibrate(VibrateMode.Light);
        // A finished day is followed by a new one before the scene name is read; an unfinished day
        // resumes at its current stage.
        if (_stageLevelManager.IsLevelComplete()) _stageLevelManager.ProgressNewLevel();
        LoadGameScene(_stageLevelManager.GetCurrentStageSceneName(), null);
    }

    public void OnOfficeStarted()
    {
        // The rating popup is held back while a promotion is being shown in the office.
        if (!_promotionManager.HasOngoingPromotion) Umbrella.Rating.TryShowRatingPopUp();
    }

    public void OnStageLevelProgressNewLevel() =>
        _viewManager.DevMenuPopup.UpdateStagesText(_stageLevelManager.GetLevelStageNames());

    public void OnGamePersonalMoneyChanged(int value) => _viewManager.MoneyView.AnimateMoneyView(value);
}
