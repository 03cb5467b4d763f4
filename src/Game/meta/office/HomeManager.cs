/*
 * Runs the office scene where upgrades are bought and outfits swapped. StartHome is the way in:
 * outside code passes the shell's services, or Start passes nulls when there is no game manager.
 * It subscribes its handlers first, then hands the managers their settings and initialises them,
 * then draws the buttons, and raises StartCallback at the end. From there the scene is driven by
 * events: a settings refresh hands out new records and redraws the upgrade button, and a cosmetic
 * change redraws the swap button and changes the person shown. OnDestroy detaches from the
 * settings handler, the save and the dev menu.
 */
using System;
using System.Collections.Generic;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Ads;
using Services.Haptics;
using Services.Localisation;
using Services.Settings;
using Shell.Hud;
using Shell.Minigame;
using Shell.SaveData;
using Talsen.Analytic;
using Talsen.PersonalDataManagement;

namespace Home;

/// <summary>
/// The office on its own: the director, the outfit swap and the pet of the hub, office upgrades bought with
/// money or a video, a colleague's gift now and then, under a camera that keeps turning. It starts itself when no shell is running.
/// </summary>
public sealed partial class HomeManager : Behaviour
{
    public const string SwapKey = "Home.SwapCosmetics";

    // Set in the scene.
    internal CameraManager _cameraManager;
    internal Camera[] _uiCameras = Array.Empty<Camera>();
    internal Transform _backCanvasTransform;
    internal Transform _frontCanvasTransform;
    internal UpgradeManager _upgradeManager;
    internal UpgradeButton _upgradeButton;
    internal UpgradeFocusAnimator _upgradeFocusAnimator;
    internal UpgradeAgainOffer _upgradeAgainOffer;
    internal CosmeticManager _cosmeticManager;
    internal SwapCosmeticButton _swapCosmeticButton;
    internal Text _swapText;
    internal OfficePersonManager _personManager;
    internal GameObject _petRendererGO;

    private VLRVHandler _upgradeAgainVLRVHandler;
    private VLRVHandler _upgradeVLRVHandler;
    private BaseGameSettingHandler _gameSettingHandler;
    private BaseVibrateManager _vibrateManager;
    private BaseL10NManager _l10nManager;
    private GameViewManager _gameViewManager;
    /// <summary>
    /// Kept from StartHome to OnDestroy so that the money handler is removed from the same instance
    /// it was added to.
    /// </summary>
    private GamePersonalData _gameSave;
    private bool _isStarted;

    /// <summary>
    /// Raised once, at the end of StartHome, so a listener has to be attached before that call or
    /// it hears nothing.
    /// </summary>
    public Action StartCallback;
    public Action ContinueCallback;
    public Action<bool> SetInstructionActiveCallback;

    public bool IsStarted => _isStarted;
    public BaseVibrateManager VibrateManager => _vibrateManager;
    public UpgradeManager UpgradeManager => _upgradeManager;
    public UpgradeButton UpgradeButton => _upgradeButton;
    public UpgradeAgainOffer UpgradeAgainOffer => _upgradeAgainOffer;
    public UpgradeFocusAnimator UpgradeFocusAnimator => _upgradeFocusAnimator;
    public CameraManager CameraManager => _cameraManager;
    public SwapCosmeticButton SwapCosmeticButton => _swapCosmeticButton;
    public CosmeticManager CosmeticManager => _cosmeticManager;

    protected override void Start()
    {
        // With a game manager present this does nothing, and the office stays idle until StartHome
        // is called from outside. The four nulls select the dummy services and leave the dev menu
        // unhooked.
        if (!GameManagerLocator.Exists()) StartHome(null, null, null, null);
    }

    public void StartHome(BaseGameSettingHandler gameSettingHandler, BaseVibrateManager vibrateManager, BaseL10NManager l10nManager,
        GameViewManager gameViewManager)
    {
        // The flag is set before any wiring, so a second call returns here. Subscribing twice
        // would make one press run its handler twice.
        if (_isStarted) return;
        _isStarted = true;

        // From here on these three fields are set, so the code below calls the settings and
        // localisation services without null checks. Scene references get no such replacement and
        // are checked one by one, so a scene may leave some of them out.
        _gameSettingHandler = gameSettingHandler ?? new DummyGameSettingHandler();
        _vibrateManager = vibrateManager ?? new DummyVibrateManager();
        _l10nManager = l10nManager ?? new DummyL10NManager();

        _gameSave = PersonalDataManager.Instance.GetPersonalData<GamePersonalData>();
        _gameSave.MoneyChangedCallback += OnMoneyChanged;
        if (_upgradeManager != null) _upgradeManager.UpgradeDataChangedCallback += OnUpgradeDataChanged;
        if (_upgradeButton != null)
        {
            _upgradeButton.ClickCallback += OnUpgradeButtonClicked;
            _upgradeButton.AdClickCallback += OnUpgradeAdButtonClicked;
        }
        if (_upgradeAgainOffer != null)
        {
            _upgradeAgainOffer.ClaimUpgradeCallback += OnUpgradeAgainOfferClaim;
            _upgradeAgainOffer.RejectCallback += OnUpgradeRejected;
        }

        _upgradeAgainVLRVHandler = new VLRVHandler { AdSuccessCallback = OnUpgradeAgainAdSuccess };
        _upgradeVLRVHandler = new VLRVHandler { AdSuccessCallback = OnUpgradeAdSuccess };

        _gameSettingHandler.UpdateCallback += OnGameSettingsUpdated;

        // Subscribed ahead of RefreshCosmeticData below, so that a change reported during that
        // refresh already reaches the swap button and the person.
        if (_cosmeticManager != null)
            _cosmeticManager.CosmeticDataChangedCallback += OnCosmeticDataChanged;
        if (_swapCosmeticButton != null) _swapCosmeticButton.ClickCallback += OnSwapCosmeticButtonClicked;
        WireGifts();

        _petRendererGO?.SetActive(true);
        _cameraManager?.Initialize();

        if (_upgradeManager != null)
        {
            // The setting goes in before Initialize, so the manager has its record by the time it
            // sets itself up.
            _upgradeManager.CurrentSetting = _gameSettingHandler.GetUpgradeSetting();
            _upgradeManager.Initialize();
        }
        if (_upgradeAgainOffer != null) _upgradeAgainOffer.CurrentSetting = _gameSettingHandler.GetUpgradeAgainOfferSetting();

        _cosmeticManager?.RefreshCosmeticData();
        StartGifts();

        _upgradeButton?.Localise(_l10nManager);
        // The text set in the scene is passed as the fallback, so it has to be read before it is
        // overwritten.
        if (_swapText != null) _swapText.Value = _l10nManager.Locallise(SwapKey, _swapText.Value);
        _upgradeAgainOffer?.Initialize(_l10nManager);

        // Drawn only now, because the settings, the cosmetic state and the localised texts have to
        // be in place first.
        UpdateUpgradeButtonView();
        UpdateCosmeticSwapButtonView();
        LocaliseGiftPopup();

        HookDevMenu(gameViewManager);
        StartCallback?.Invoke();
    }

    protected override void OnDestroy()
    {
        // Both fields are still null if StartHome never ran. The save comes from a shared manager
        // and can outlive this scene: with the handler left on it, a later change of money would
        // call into a destroyed object and keep that object in memory.
        if (_gameSettingHandler != null) _gameSettingHandler.UpdateCallback -= OnGameSettingsUpdated;
        if (_gameSave != null) _gameSave.MoneyChangedCallback -= OnMoneyChanged;
        UnhookDevMenu();
    }

    private void OnCosmeticDataChanged(CosmeticModel model)
    {
        // The button is redrawn even when the model carries no data; the person on show is then
        // left as is, since there is no key or prefab to show.
        UpdateCosmeticSwapButtonView();
        if (model.CosmeticData != null) _personManager?.ShowPerson(model.CosmeticData.Key, model.CosmeticData.Prefab);
    }

    /// <summary>
    /// Nothing is redrawn here: the button and the person follow through OnCosmeticDataChanged once
    /// the manager reports the change.
    /// </summary>
    private void OnSwapCosmeticButtonClicked() => _cosmeticManager?.UseNextCosmetic();

    /// <summary>As the hub's, and in this mode every refresh that shows the button also gives a light tap.</summary>
    public void UpdateCosmeticSwapButtonView()
    {
        if (_swapCosmeticButton == null || _cosmeticManager == null) return;
        if (_swapCosmeticButton.ShowFor(_cosmeticManager.CosmeticData)) _vibrateManager?.Vibrate(VibrateMode.Light);
    }

    // Fresh records only; and the upgrade button is redrawn so the price it shows is the price a press charges.
    public void OnGameSettingsUpdated()
    {
        if (_upgradeManager != null) _upgradeManager.CurrentSetting = _gameSettingHandler.GetUpgradeSetting();
        if (_upgradeAgainOffer != null) _upgradeAgainOffer.CurrentSetting = _gameSettingHandler.GetUpgradeAgainOfferSetting();
        if (_empGiftManager != null) _empGiftManager.CurrentSetting = _gameSettingHandler.GetEmpGiftSetting();
        if (_empGiftPopup != null) _empGiftPopup.CurrentSetting = _gameSettingHandler.GetEmpGiftPopupSetting();
        UpdateUpgradeButtonView();
    }

    /// <summary>Raises <see cref="SetInstructionActiveCallback"/>; nothing in the game calls it.</summary>
    public void SetInstructionActive(bool value) => SetInstructionActiveCallback?.Invoke(value);

    /// <summary>
    /// Switches the camera objects and not the canvases, so the interface disappears from view
    /// while its own objects stay active and keep their state.
    /// </summary>
    public void OnDevToggleUI(bool value)
    {
        foreach (var camera in _uiCameras ?? Array.Empty<Camera>())
            if (camera != null) camera.GameObject.SetActive(value);
    }

    public void OnDevUnlockHomeUpgrade()
    {
        // Upgrades and colleagues' gifts are handled together here and in the reset below, so that
        // one menu entry covers both sources of office items.
        _upgradeManager?.UnlockAllItem();
        _empGiftManager?.UnlockAllItem();
    }

    public void OnDevResetHomeUpgrade()
    {
        _upgradeManager?.ResetAllItem();
        _empGiftManager?.ResetAllItem();
    }

    /// <summary>
    /// Changes no ownership itself; it only has the manager refresh its cosmetic data, as the reset
    /// below does.
    /// </summary>
    public void OnDevUnlockCharacter() => _cosmeticManager?.RefreshCosmeticData();

    public void OnDevResetCharacter() => _cosmeticManager?.RefreshCosmeticData();

    /// <summary>
    /// The answer is sent as a number: an accepted item gives game_item_value 1, a declined one 0.
    /// </summary>
    public static void SendGameItemAnalyticEvent(string context, string itemId, bool isAccepted) =>
        AnalyticManager.Instance.SendEvent("game_item", new Dictionary<string, object>
        {
            ["game_item_context"] = context,
            ["game_item_type"] = itemId,
            ["game_item_value"] = isAccepted ? 1 : 0,
        });

    private void HookDevMenu(GameViewManager gameViewManager)
    {
        // Stored even when there is no menu, because UnhookDevMenu finds the menu again through
        // this reference.
        _gameViewManager = gameViewManager;
        var menu = gameViewManager?.DevMenuPopup;
        if (menu == null) return;
        menu.ToggleUICallback += OnDevToggleUI;
        menu.UnlockHomeUpgradeCallback += OnDevUnlockHomeUpgrade;
        menu.ResetHomeUpgradeCallback += OnDevResetHomeUpgrade;
        menu.UnlockCharacterCallback += OnDevUnlockCharacter;
        menu.ResetCharacterCallback += OnDevResetCharacter;
    }

    // The menu outlives the scene.
    private void UnhookDevMenu()
    {
        // A destroyed engine object can still be a non-null reference, so IsAlive is asked before
        // the popup is read. Removing a handler that was never added does nothing, so this also
        // works if no menu was hooked.
        var menu = _gameViewManager != null && EngineObject.IsAlive(_gameViewManager) ? _gameViewManager.DevMenuPopup : null;
        if (menu != null)
        {
            menu.ToggleUICallback -= OnDevToggleUI;
            menu.UnlockHomeUpgradeCallback -= OnDevUnlockHomeUpgrade;
            menu.ResetHomeUpgradeCallback -= OnDevResetHomeUpgrade;
            menu.UnlockCharacterCallback -= OnDevUnlockCharacter;
            menu.ResetCharacterCallback -= OnDevResetCharacter;
        }
        _gameViewManager = null;
    }
}
