/*
 * Prepares the office for the coming day and shows the look that belongs to its promotion index.
 * StartOffice wires the buttons and the cosmetics, localises the texts and starts the tutorial if
 * needed. ShowPromotion then fills the header and either switches one look on directly or lets
 * PlayPromotionReveal build _promotionSequence. The dev menu is hooked just before StartCallback,
 * and OnDestroy releases it through UnhookDevMenu.
 */
using System.Globalization;
using Engine;
using Engine.Tweening;
using Services.Haptics;
using Services.Localisation;
using Services.Settings;
using Shell.Hud;
using Shell.Progression;

namespace Home;

public sealed partial class OfficeManager
{
    private GameViewManager _gameViewManager;

    /// <summary>
    /// Sets the hub up for the day about to be played and raises <see cref="StartCallback"/> last. Missing
    /// services are replaced by the stand-alone ones; without a promotion manager the first office look is
    /// shown and the header's points are left as the scene made them.
    /// </summary>
    public void StartOffice(BaseGameSettingHandler gameSettingHandler, BaseVibrateManager vibrateManager, BaseL10NManager l10nManager,
        PromotionManager promotionManager, GameViewManager gameViewManager)
    {
        // Guards the subscriptions below: a second run would add each handler again, and one press
        // of the swap button would move on two outfits.
        if (_isStarted) return;
        _isStarted = true;

        _gameSettingHandler = gameSettingHandler ?? new DummyGameSettingHandler();
        _vibrateManager = vibrateManager ?? new DummyVibrateManager();
        _l10nManager = l10nManager ?? new DummyL10NManager();
        _gameSettingHandler.UpdateCallback += OnGameSettingsUpdated;

        // Level + 1 is the day about to be played: a stored level of 3 gives day 4, used for both
        // the header and the promotion lookups.
        int day = StageLevel.Level + 1;

        if (_cosmeticManager != null)
        {
            // Both handlers are in place before RefreshCosmeticData below, so a change reported by
            // it is not missed.
            _cosmeticManager.CosmeticDataChangedCallback += _ => UpdateCosmeticSwapButtonView();
            _cosmeticManager.CosmeticDataChangedCallback += model =>
            {
                if (model.CosmeticData != null) _personManager?.ShowPerson(model.CosmeticData.Key, model.CosmeticData.Prefab);
            };
        }
        if (_swapCosmeticButton != null) _swapCosmeticButton.ClickCallback += OnSwapCosmeticButtonClicked;

        _petRendererGO?.SetActive(true);
        _cosmeticManager?.RefreshCosmeticData();

        if (_swapText != null) _swapText.Value = _l10nManager.Locallise(SwapKey, _swapText.Value);
        UpdateCosmeticSwapButtonView();

        if (_startGameButton != null) _startGameButton.ClickCallback += OnStartGameButtonClicked;
        if (_startGameButtonText != null) _startGameButtonText.Value = _l10nManager.Locallise(StartKey, StartFallback);
        if (_houseButton != null) _houseButton.ClickCallback += OnHouseButtonClicked;

        // Switches on the root object of each look. SetChildActive, which ShowPromotion reaches
        // later, only touches the objects listed in a look, and those would stay invisible under
        // an inactive root.
        foreach (var environment in _officeEnvironments)
            environment?.GameObject.SetActive(true);

        if (_tutorialManager != null)
        {
            _tutorialManager.Initialize();
            if (_tutorialManager.IsNeedTutorial()) _tutorialManager.SetStep(OfficeTutorialManager.TutorialStep.House);
        }

        _officeInfoView?.SetDayText(FormatDayText(_l10nManager, day));
        ShowPromotion(promotionManager, day);

        HookDevMenu(gameViewManager);
        StartCallback?.Invoke();
    }

    /// <summary>"DAY 4": the localised word in capitals, a blank, the day number.</summary>
    public static string FormatDayText(BaseL10NManager l10nManager, int day) =>
        string.Format(CultureInfo.InvariantCulture, "{0} {1}",
            (l10nManager?.Locallise(DayKey, DayFallback) ?? DayFallback).ToUpperInvariant(), day);

    /// <summary>Which look a promotion index shows: the index held to the looks there are.</summary>
    public static int ClampEnvironmentIndex(int promotionIndex, int environmentCount)
    {
        // With 4 looks, -1 gives 0, 2 stays 2 and 6 gives 3. With no looks at all, an index of 0
        // or more gives -1, for which ActivateOfficeEnvironment has nothing to switch.
        if (promotionIndex < 0) return 0;
        if (promotionIndex > environmentCount - 1) return environmentCount - 1;
        return promotionIndex;
    }

    private void ShowPromotion(PromotionManager promotion, int day)
    {
        if (promotion == null)
        {
            ActivateOfficeEnvironment(0);
            return;
        }

        bool more = promotion.IsHaveMorePromotion(day);
        if (more && _officeInfoView != null)
        {
            promotion.GetPromotionDayRange(day, out int min, out int max);
            // For a range of 2 to 7 and day 4, five points are shown and two are lit. A day equal
            // to min lights none, a day equal to max lights the whole row.
            _officeInfoView.SetPointCount(max - min);
            _officeInfoView.SetPointActive(day - min);
        }

        int p = promotion.GetPromotionIndex(day);
        int n = _officeEnvironments.Length;
        int i = ClampEnvironmentIndex(p, n);

        // Compares the raw index, not the clamped one. With 4 looks and index 5 the clamped value
        // is 3, a look that is not new, so it is shown without a reveal.
        if (promotion.HasOngoingPromotion && p < n)
        {
            PlayPromotionReveal(i, more);
            return;
        }

        ActivateOfficeEnvironment(i);
        if (_officeInfoView != null)
        {
            // Complete jumps to the end of the fade, so the header is simply there or gone when
            // the scene opens.
            var fade = more ? _officeInfoView.AnimateShow() : _officeInfoView.AnimateHide();
            fade.Complete();
        }
    }

    // The new look is switched on and its pop-ins start as the sequence is built; only the old items' vanish
    // waits behind the interval.
    private void PlayPromotionReveal(int index, bool more)
    {
        _promotionSequence = Tweens.Sequence();
        _promotionSequence.AppendCallback(() =>
        {
            // The zero scale is undone by the growth appended below; without that step the button
            // would stay invisible.
            if (_startGameButton != null) _startGameButton.Transform.LocalScale = System.Numerics.Vector3.Zero;
            _officeInfoView?.AnimateHide().Complete();
        });
        _promotionSequence.AppendInterval(PromotionRevealDelay);
        var reveal = HighlightActivateOfficeEnvironment(index);
        // The result is null when there is no look at this index; the button then grows straight
        // after the delay.
        if (reveal != null) _promotionSequence.Append(reveal);
        if (_startGameButton != null)
        {
            _promotionSequence.Append(_startGameButton.Transform.TweenScale(1f, StartButtonGrowDuration));
            if (more && _officeInfoView != null) _promotionSequence.Join(_officeInfoView.AnimateShow());
        }
        else if (more && _officeInfoView != null)
        {
            // Without a button there is no growth to join, and a Join here would run the header's
            // fade alongside the reveal instead of after it.
            _promotionSequence.Append(_officeInfoView.AnimateShow());
        }
    }

    private void HookDevMenu(GameViewManager gameViewManager)
    {
        _gameViewManager = gameViewManager;
        var menu = gameViewManager?.DevMenuPopup;
        if (menu == null) return;
        menu.ToggleUICallback += OnDevToggleUI;
        menu.UnlockCharacterCallback += OnDevUnlockCharacter;
        menu.ResetCharacterCallback += OnDevResetCharacter;
    }

    // The menu outlives the scene.
    private void UnhookDevMenu()
    {
        // The reference may point to a view that is already destroyed, so it is tested for life
        // before its popup is read.
        var menu = _gameViewManager != null && EngineObject.IsAlive(_gameViewManager) ? _gameViewManager.DevMenuPopup : null;
        if (menu != null)
        {
            menu.ToggleUICallback -= OnDevToggleUI;
            menu.UnlockCharacterCallback -= OnDevUnlockCharacter;
            menu.ResetCharacterCallback -= OnDevResetCharacter;
        }
        _gameViewManager = null;
    }
}
