/*
 * Runs the furnishing room. StartHouse takes the services, puts the saved props in place and hooks
 * up the panel, menu, popup, video handler and tutorial; after that the scene lives on callbacks,
 * which the views raise and the handlers here answer. With a game manager present StartHouse is
 * called from outside; without one, Start calls it with nulls and dummy services fill in. The
 * services and the video handler are null until StartHouse has run, so it has to come before
 * anything that uses them. OnDestroy detaches from the settings handler and from the money record.
 */
using System;
using Engine;
using Services.Ads;
using Services.Haptics;
using Services.Localisation;
using Services.Settings;
using Shell.Hud;
using Shell.Minigame;
using Shell.Progression;
using Shell.SaveData;
using Talsen.PersonalDataManagement;

namespace House;

/// <summary>
/// The house: a room of prop groups the player furnishes with the salary. A prop button over each group opens
/// its shop panel; the player previews, buys and uses props there, or watches a video for money.
/// </summary>
public sealed partial class HouseManager : Behaviour
{
    public const string AddMoneyPlacement = "room_currency_reward";
    public const string DayKey = "UI.LevelInfo.Day";

    // Set in the scene.
    internal HousePropRepo _housePropRepo = new();
    internal HouseCameraManager _cameraManager;
    internal HousePropGroup[] _propGroups = Array.Empty<HousePropGroup>();
    internal HousePropButton[] _propButtons = Array.Empty<HousePropButton>();
    internal HouseItemSelectionView _itemSelectionView;
    internal HouseMenuView _menuView;
    internal HouseNotEnoughMoneyPopup _notEnoughMoneyPopup;
    internal GameObject _petRendererGO;
    internal HouseTutorialManager _tutorialManager;
    internal MoneyView _devMoneyView;

    private BaseGameSettingHandler _gameSettingHandler;
    private HouseSetting _houseSetting;
    private BaseVibrateManager _vibrateManager;
    private BaseL10NManager _l10nManager;
    private VLRVHandler _addMoneyVLRVHandler;
    private bool _isPropButtonEnabled = true;
    /// <summary>
    /// Set first thing in StartHouse, so an engine Start that comes after an outside call does not
    /// start the house again.
    /// </summary>
    private bool _started;
    /// <summary>
    /// Filled only where StartMoneyCounter is about to subscribe: null tells OnDestroy there is
    /// nothing to detach, and otherwise the handler comes off the same object it was put on.
    /// </summary>
    private GamePersonalData _moneyRecord;

    public Action GoToGameCallback;
    public Action GoToOfficeCallback;

    public HousePropRepo HousePropRepo => _housePropRepo;
    public HouseSetting HouseSetting => _houseSetting;
    public HouseCameraManager CameraManager => _cameraManager;
    public HouseItemSelectionView ItemSelectionView => _itemSelectionView;
    public HouseMenuView MenuView => _menuView;
    public HouseNotEnoughMoneyPopup NotEnoughMoneyPopup => _notEnoughMoneyPopup;
    public HouseTutorialManager TutorialManager => _tutorialManager;
    public System.Collections.Generic.IReadOnlyList<HousePropButton> PropButtons => _propButtons;
    public System.Collections.Generic.IReadOnlyList<HousePropGroup> PropGroups => _propGroups;
    public bool IsPropButtonEnabled => _isPropButtonEnabled;
    public bool IsStarted => _started;
    internal VLRVHandler AddMoneyVLRVHandler => _addMoneyVLRVHandler;

    protected override void Start()
    {
        // Under the shell the game manager starts the house with its own services.
        if (!_started && !GameManagerLocator.Exists()) StartHouse(null, null, null, null);
    }

    protected override void OnDestroy()
    {
        // Both checks matter when the manager is destroyed before StartHouse has run. The money
        // record is reached through the PersonalDataManager singleton and not through this scene,
        // so a handler left on it could still call a destroyed manager.
        if (_gameSettingHandler != null) _gameSettingHandler.UpdateCallback -= OnGameSettingsUpdated;
        if (_moneyRecord != null) _moneyRecord.MoneyChangedCallback -= OnMoneyChanged;
    }

    private static GamePersonalData Game => PersonalDataManager.Instance.GetPersonalData<GamePersonalData>();

    private static HousePersonalData House => PersonalDataManager.Instance.GetPersonalData<HousePersonalData>();

    /// <summary>Gets the scene going with the shell's services; any of them may be null (stand-alone ones are made).</summary>
    public void StartHouse(BaseGameSettingHandler gameSettingHandler, BaseVibrateManager vibrateManager, BaseL10NManager l10nManager,
        PromotionManager promotionManager)
    {
        // StartHouse does not test this flag itself, so callers run it once per manager: a second
        // run would add the callbacks again and one tap would be handled twice.
        _started = true;
        // None of the three service fields is null from here on. The menu and the popup rely on
        // that, as their Localise leaves the texts alone when it is given a null manager.
        _gameSettingHandler = gameSettingHandler ?? new DummyGameSettingHandler();
        _vibrateManager = vibrateManager ?? new DummyVibrateManager();
        _l10nManager = l10nManager ?? new DummyL10NManager();
        _gameSettingHandler.UpdateCallback += OnGameSettingsUpdated;
        RefreshHouseSetting();
        var house = GetOrInitializeHousePersonal();

        if (_cameraManager != null) _cameraManager.ScrollCallback += OnCameraScroll;
        foreach (var button in _propButtons) button.ClickCallback += OnPropButtonClicked;

        // Initialize has to come before the saved prop is shown, because it scales the whole group
        // to zero and clears ActiveProp. A saved name then brings its prop to full scale at once,
        // and an empty one leaves the place bare. A name that no prop in the group carries also
        // leaves it bare, with ActiveProp still null.
        foreach (var group in _propGroups)
        {
            group.Initialize();
            var used = house.SafeGetProp(group.GroupName).UsedName;
            if (!string.IsNullOrEmpty(used)) group.InstantSetActiveProp(used);
        }

        StartPanel();
        StartMenu();
        StartPopup();

        // AddMoneyVLRVHandler gives null until this point. The success handler is attached right
        // after creation, before a video can be requested through it.
        _addMoneyVLRVHandler = new VLRVHandler();
        _addMoneyVLRVHandler.AdSuccessCallback += OnAddMoneyAdSuccess;

        _petRendererGO?.SetActive(true);

        if (_tutorialManager != null)
        {
            var repo = _housePropRepo;
            _tutorialManager.Initialize(repo.TutorialGroupName, repo.TutorialPropName,
                GetPropPrice(repo.TutorialGroupName, repo.TutorialPropName));
        }

        StartHeader(promotionManager);
        StartMoneyCounter();
    }

    private void StartPanel()
    {
        // Like the menu, the popup and the money counter, the panel is optional: a scene that does
        // not set it skips the wiring and the house still starts.
        if (_itemSelectionView == null) return;
        _itemSelectionView.BackCallback += OnItemSelectionBack;
        _itemSelectionView.AddMoneyCallback += HandleShowAddMoneyAds;
        _itemSelectionView.ItemCardCallback += OnItemUICardClicked;
        _itemSelectionView.ItemButtonCallback += OnItemUIButtonClicked;
        _itemSelectionView.SetAddMoneyText(GetMoneyAdsStringValue());
        _itemSelectionView.PlaceHidden();
        _itemSelectionView.Localise(_l10nManager);
    }

    private void StartMenu()
    {
        if (_menuView == null) return;
        _menuView.StartCallback += OnMenuStartClicked;
        _menuView.OfficeCallback += OnMenuOfficeClicked;
        _menuView.VisibilityCallback += OnMenuVisibilityClicked;
        _menuView.Localise(_l10nManager);
        // The flag and the icon have to agree from the start, or the first tap would do the
        // reverse of what the icon promises. The initial value true gives the invisible sprite.
        _menuView.UpdateVisibilityIcon(_isPropButtonEnabled);
        _menuView.PlaceShown();
    }

    private void StartPopup()
    {
        if (_notEnoughMoneyPopup == null) return;
        _notEnoughMoneyPopup.AdsCallback += HandleShowAddMoneyAds;
        // The popup hides through alpha and touchability, not through its active state, so the
        // object is switched on here and hidden again below.
        _notEnoughMoneyPopup.GameObject.SetActive(true);
        _notEnoughMoneyPopup.Localise(_l10nManager);
        _notEnoughMoneyPopup.SetMoneyText(GetMoneyAdsStringValue());
        // Complete carries the hide to its end at once: alpha 0, touch off, IsShown false. Without
        // this line the popup would open the scene with whatever look it was saved with.
        _notEnoughMoneyPopup.AnimateHide().Complete();
    }

    private void StartMoneyCounter()
    {
        if (_devMoneyView == null) return;
        // Only a stand-alone house keeps this counter. On this path _moneyRecord stays null, so
        // nothing is subscribed and OnDestroy has nothing to undo.
        if (GameManagerLocator.Exists())
        {
            EngineObject.Destroy(_devMoneyView.GameObject);
            _devMoneyView = null;
            return;
        }
        _moneyRecord = Game;
        // The starting amount is written directly, since the callback subscribed below reports
        // only later changes.
        _devMoneyView.UpdateMoneyView(_moneyRecord.Money);
        _moneyRecord.MoneyChangedCallback += OnMoneyChanged;
    }

    private void OnMoneyChanged(int money)
    {
        // The record can outlast the counter. IsAlive asks about the engine object, which may
        // already be destroyed while the field still refers to it.
        if (_devMoneyView != null && EngineObject.IsAlive(_devMoneyView)) _devMoneyView.AnimateMoneyView(money);
    }

    // The header (day and promotion points) is wired where the office's header component is available.
    partial void StartHeader(PromotionManager promotionManager);

    public void OnGameSettingsUpdated() => RefreshHouseSetting();

    public void OnCameraScroll() => _tutorialManager?.ReceiveCameraScrollEvent();

    public void OnMenuStartClicked()
    {
        // With no callback set the tap does nothing but vibrate. The vibrate manager itself can be
        // null only before StartHouse.
        GoToGameCallback?.Invoke();
        _vibrateManager?.Vibrate(VibrateMode.Light);
    }

    public void OnMenuOfficeClicked()
    {
        GoToOfficeCallback?.Invoke();
        _vibrateManager?.Vibrate(VibrateMode.Light);
    }

    public void PopulateReferencesContext()
    {
        // Overwrites these five references with what a search of the scene finds, inactive objects
        // included. The prop repo, popup, tutorial manager, pet renderer and money counter are not
        // covered and have to be set separately.
        _cameraManager = GameObject.FindObjectOfType<HouseCameraManager>(includeInactive: true);
        _propGroups = GameObject.FindObjectsOfType<HousePropGroup>(includeInactive: true);
        _propButtons = GameObject.FindObjectsOfType<HousePropButton>(includeInactive: true);
        _itemSelectionView = GameObject.FindObjectOfType<HouseItemSelectionView>(includeInactive: true);
        _menuView = GameObject.FindObjectOfType<HouseMenuView>(includeInactive: true);
    }
}
