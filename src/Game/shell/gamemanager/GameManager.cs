/*
 * Builds the shell's services, connects them to the views and starts the game. Awake must run
 * first: it creates the handlers, subscribes to events and registers this object with the locator;
 * RunBootStep then hands the settings to the managers and loads the first scene. From there
 * control returns through callbacks: view events, finished ads, scene loads, money changes and
 * settings updates each reach a handler of this class. The handlers share the managers held here
 * and the personal data, which they change in place and then save.
 */
using Engine;
using Engine.Tweening;
using Services.Ads;
using Services.Haptics;
using Services.Localisation;
using Services.Settings;
using Shell.Hud;
using Shell.Minigame;
using Shell.Progression;
using Shell.SaveData;
using Talsen.PersonalDataManagement;

namespace Shell.GameManagement;

/// <summary>
/// The game's central component: it lives across scene loads with the progression managers and the HUD below
/// it, picks and loads each scene through the fade, hosts every minigame, pays the results and chains the
/// end-of-day popups.
/// </summary>
public sealed partial class GameManager : Behaviour
{
    // Set by the boot scene: the components below this object.
    internal GameCosmeticManager _cosmeticManager;
    internal StageLevelManager _stageLevelManager;
    internal EarningManager _earningManager;
    internal NewTaskManager _newTaskManager;
    internal PromotionManager _promotionManager;
    /// <summary>
    /// Awake uses this and _stageLevelManager without a null check, so both must be assigned before
    /// it runs.
    /// </summary>
    internal GameViewManager _viewManager;

    private BaseVibrateManager _vibrateManager;
    private BaseL10NManager _l10nManager;
    private VLIntAdHandler _intAdHandler;
    /// <summary>
    /// One handler for each reward, each with its own success callback, so a finished ad always
    /// reaches the screen or popup it was started from.
    /// </summary>
    private VLRVHandler _multiplyEarnVLRVHandler;
    private VLRVHandler _claimCosmeticVLRVHandler;
    private VLRVHandler _claimPromotionVLRVHandler;
    private VLRVHandler _newTaskVLRVHandler;
    private BaseGameSettingHandler _gameSettingHandler;

    // Unscaled game time in seconds: the stage's duration is measured on the same clock the game runs on.
    private float _startStageTime;
    /// <summary>
    /// The pending fallback armed by OnResultContinue. It is killed before a new one is armed, when
    /// a proceed step runs and on destruction, so an old timer cannot move the game on a second
    /// time.
    /// </summary>
    private Tween _proceedResultTween;

    public GameViewManager ViewManager => _viewManager;
    public GameCosmeticManager CosmeticManager => _cosmeticManager;
    public StageLevelManager StageLevelManager => _stageLevelManager;
    public EarningManager EarningManager => _earningManager;
    public NewTaskManager NewTaskManager => _newTaskManager;
    public PromotionManager PromotionManager => _promotionManager;
    public BaseGameSettingHandler GameSettingHandler => _gameSettingHandler;
    public BaseVibrateManager VibrateManager => _vibrateManager;
    public BaseL10NManager L10NManager => _l10nManager;

    /// <summary>
    /// These look the data up on each access instead of caching it. A change made through them is
    /// followed by SavePersonalData for the same type, as the handlers do.
    /// </summary>
    private static GamePersonalData GameData => PersonalDataManager.Instance.GetPersonalData<GamePersonalData>();
    private static CosmeticPersonalData CosmeticData => PersonalDataManager.Instance.GetPersonalData<CosmeticPersonalData>();
    private static PlayStatsPersonalData PlayStats => PersonalDataManager.Instance.GetPersonalData<PlayStatsPersonalData>();

    protected override void Awake()
    {
        // Scenes ask the locator whether they run under the shell; from now on they do.
        GameManagerLocator.Register(this);
        _startStageTime = Time.UnscaledTime;
        DontDestroyOnLoad(GameObject);
        _stageLevelManager.ProgressNewLevelCallback += OnStageLevelProgressNewLevel;

        // Nothing of the shell shows until a scene asks for it; OnSceneLoaded switches the camera
        // on for the office, the house and the character selection.
        _viewManager.SetCameraActive(false);
        _viewManager.HideAll();

        var vibrate = new TapticVibrateManager();
        vibrate.IsVibrateEnabledChangedCallback += OnVibrateManagerIsVibrateEnabledChanged;
        _vibrateManager = vibrate;
        _l10nManager = new VLL10NManager();
        _intAdHandler = new VLIntAdHandler();

        _multiplyEarnVLRVHandler = new VLRVHandler();
        _multiplyEarnVLRVHandler.AdSuccessCallback += OnMultiplyEarnSuccess;
        _claimCosmeticVLRVHandler = new VLRVHandler();
        _claimCosmeticVLRVHandler.AdSuccessCallback += OnClaimCosmeticSuccess;
        _claimPromotionVLRVHandler = new VLRVHandler();
        _claimPromotionVLRVHandler.AdSuccessCallback += OnClaimPromotionSuccess;
        _newTaskVLRVHandler = new VLRVHandler();
        _newTaskVLRVHandler.AdSuccessCallback += OnClaimNewTaskSuccess;

        _gameSettingHandler = new VLGameSettingHandler();
        _gameSettingHandler.UpdateCallback += OnGameSettingsUpdated;

        // The settings button may be absent; the other views are used without a check and must
        // exist.
        if (_viewManager.SettingButton != null) _viewManager.SettingButton.ClickCallback += OnSettingButtonClicked;
        GameData.MoneyChangedCallback += OnGamePersonalMoneyChanged;

        WireViews();
        // Subscribed after the services are built and the views wired, because OnSceneLoaded
        // relies on both.
        SceneManager.SceneLoaded += OnSceneLoaded;
        Application.FocusChanged += OnApplicationFocus;
    }

    protected override void OnDestroy()
    {
        GameManagerLocator.Unregister(this);
        // The locator entry is removed in every case; the remaining cleanup is skipped once the
        // runtime itself is gone.
        if (Runtime.CurrentOrNull == null) return;
        // The scene, focus and money events can outlive this object and would go on calling it.
        // The ad handlers created in Awake are its own, so their subscriptions are not undone
        // here.
        SceneManager.SceneLoaded -= OnSceneLoaded;
        Application.FocusChanged -= OnApplicationFocus;
        GameData.MoneyChangedCallback -= OnGamePersonalMoneyChanged;
        // Otherwise the delayed call could run a proceed step on a destroyed manager.
        KillProceedResultTween();
    }

    /// <summary>Coming back to the app (the resume after a pause) reports the activation to the social SDK once it is up.</summary>
    public void OnApplicationFocus(bool hasFocus)
    {
        // A return before the SDK is initialised is not reported later.
        if (hasFocus && Services.Social.SocialSdk.IsInitialized) Services.Social.SocialSdk.ActivateApp();
    }

    private void WireViews()
    {
        var setting = _viewManager.SettingPopup;
        setting.ToggleVibrateCallback += OnSettingToggleVibrate;
        setting.EmailCallback += OnSettingEmail;
        setting.PrivacyPolicyCallback += OnSettingPrivacyPolicy;
        setting.BannerCallback += OnSettingBanner;

        var result = _viewManager.ResultScreen;
        // The ad itself pays nothing: OnMultiplyEarnSuccess marks the result as watched and
        // triggers continue, and OnResultContinue then adds the final earning once.
        result.MultiplyEarnCallback += OnResultMultiplyEarn;
        result.ContinueCallback += OnResultContinue;
        _viewManager.CosmeticOffer.ClaimCallback += OnCosmeticOfferClaim;
        _viewManager.CosmeticOffer.ContinueCallback += OnCosmeticOfferContinue;
        _viewManager.PromotionPopup.ClaimCallback += OnPromotionPopupClaim;
        _viewManager.PromotionPopup.ContinueCallback += OnPromotionPopupContinue;
        _viewManager.NewTaskPopup.ClaimCallback += OnNewTaskPopupClaim;
        _viewManager.NewTaskPopup.ContinueCallback += OnNewTaskPopupContinue;

        var dev = _viewManager.DevMenuPopup;
        dev.ToggleUICallback += OnDevToggleUI;
        dev.AddMoneyCallback += OnDevAddMoney;
        dev.ResetMoneyCallback += OnDevResetMoney;
        dev.UnlockCharacterCallback += OnDevUnlockCharacter;
        dev.ResetCharacterCallback += OnDevResetCharacter;
        dev.FinishLevelCallback += OnDevFinishLevel;
        dev.ChangeGameCallback += OnDevChangeGame;
        // A stage is known when it has a scene name. The manager is asked on each call, so the
        // answer follows its current state; whether the scene can be loaded is checked later by
        // LoadGameScene.
        dev.IsKnownStageFunc = name => _stageLevelManager.GetStageSceneName(name) != null;
    }

    /// <summary>Called once by the boot chain: hands out the settings, repairs the outfits and loads the first scene.</summary>
    public void RunBootStep()
    {
        // The setting is in place before Initialize runs, and the starter outfit comes after it
        // because its key is checked against the cosmetic manager.
        _cosmeticManager.CurrentSetting = _gameSettingHandler.GetGameCosmeticSetting();
        _cosmeticManager.Initialize();
        GrantStarterOutfit();

        _stageLevelManager.SetSetting(_gameSettingHandler.GetStageLevelSetting());
        _earningManager.CurrentCurrencySetting = _gameSettingHandler.GetEarningCurrencySetting();
        _earningManager.CurrentEarnBonusSetting = _gameSettingHandler.GetEarningBonusSetting();
        _promotionManager.SetSetting(_gameSettingHandler.GetPromotionSetting());

        VLAdsManager.Instance.CurrentSetting = _gameSettingHandler.GetAdsManagerSetting();
        VLAdsManager.Instance.SetBannerAdsEnabled(false);

        // Sets the starting amount directly; later changes arrive through
        // OnGamePersonalMoneyChanged and are animated.
        _viewManager.MoneyView.UpdateMoneyView(GameData.Money);

        _newTaskManager.SetSetting(_gameSettingHandler.GetNewTaskManagerSetting());
        _viewManager.CosmeticOffer.CurrentSetting = _gameSettingHandler.GetCosmeticOfferSetting();
        _viewManager.NewTaskPopup.SetSetting(_gameSettingHandler.GetNewTaskPopupSetting());
        _viewManager.PromotionPopup.SetSetting(_gameSettingHandler.GetPromotionPopupSetting());

        _viewManager.Localise(_l10nManager);
        _viewManager.DevMenuPopup.UpdateStagesText(_stageLevelManager.GetLevelStageNames());

        // Has to stay last: it may start the first day and load a stage, which needs the settings
        // and localised views from the steps above.
        LoadNextScene(true);
    }

    /// <summary>A settings update reaches the next composition, salary and popups; a running minigame keeps its record.</summary>
    public void OnGameSettingsUpdated()
    {
        // Hands out fresh settings much as RunBootStep does, but does not call Initialize, grant
        // an outfit or load a scene.
        _cosmeticManager.CurrentSetting = _gameSettingHandler.GetGameCosmeticSetting();
        _stageLevelManager.SetSetting(_gameSettingHandler.GetStageLevelSetting());
        _earningManager.CurrentCurrencySetting = _gameSettingHandler.GetEarningCurrencySetting();
        _earningManager.CurrentEarnBonusSetting = _gameSettingHandler.GetEarningBonusSetting();
        _viewManager.CosmeticOffer.CurrentSetting = _gameSettingHandler.GetCosmeticOfferSetting();
        _newTaskManager.SetSetting(_gameSettingHandler.GetNewTaskManagerSetting());
        _promotionManager.SetSetting(_gameSettingHandler.GetPromotionSetting());
        _viewManager.PromotionPopup.SetSetting(_gameSettingHandler.GetPromotionPopupSetting());
        _viewManager.NewTaskPopup.SetSetting(_gameSettingHandler.GetNewTaskPopupSetting());
    }

    /// <summary>Every player owns the VIP outfit of the chosen gender from the start.</summary>
    private void GrantStarterOutfit()
    {
        var key = StarterOutfitKey(CosmeticData.SelectedGender);
        // Safe to repeat at each boot. Nothing happens while no gender is chosen, when the key is
        // not a valid cosmetic, or when the outfit is already owned; the last case also keeps the
        // player's own choice of active outfit from being replaced.
        if (key == null || !_cosmeticManager.IsCosmeticKeyValid(key) || CosmeticData.HasOwned(key)) return;
        CosmeticData.Own(key);
        CosmeticData.SetActiveCosmetic(key);
        PersonalDataManager.Instance.SavePersonalData<CosmeticPersonalData>();
    }

    /// <summary>
    /// Any value but Male or Female, None included, gives null, which GrantStarterOutfit takes as
    /// nothing to grant.
    /// </summary>
    internal static string StarterOutfitKey(Gender gender) => gender switch
    {
        Gender.Male => "hrd_male_vip",
        Gender.Female => "hrd_female_vip",
        _ => null,
    };
}
