using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Localisation;
using Shell.DevMenu;
using Shell.Popups;
using Shell.Result;
using Shell.SettingsPopup;
using Shell.Widgets;
using Talsen.Extension;

namespace Shell.Hud;

/// <summary>
/// The HUD above every scene: settings button, money, day header, day panel, instruction line, the result
/// screen and the popups. Its owner switches it between a few fixed layouts as the game moves on.
/// </summary>
public sealed partial class GameViewManager : Behaviour
{
    // Set by the HUD template.
    internal Camera _uiCamera;
    internal Canvas _gameUICanvas;
    internal ButtonView _settingButton;
    internal MoneyView _moneyView;
    internal StageInfoView _stageInfoView;
    internal LevelInfoView _levelInfoView;
    internal DayInfoView _dayInfoView;
    internal InstructionView _instructionView;
    internal SettingPopup _settingPopup;
    internal GameResultScreen _resultScreen;
    internal float _resultShowDelay = 0.8f;
    internal CosmeticOfferPopup _cosmeticOffer;
    internal GameObject _leftRightRainbowConfetti;
    internal NewTaskPopup _newTaskPopup;
    internal GameObject _crossPromoGO;
    internal PromotionPopup _promotionPopup;
    internal DevMenuPopup _devMenuPopup;
    internal ToastView _toastView;

    // Every pending delayed show, so a scene change can call them off before they fire.
    private readonly List<Tween> _pendingResultShows = new();

    public ButtonView SettingButton => _settingButton;
    public MoneyView MoneyView => _moneyView;
    public LevelInfoView LevelInfoView => _levelInfoView;
    public DayInfoView DayInfoView => _dayInfoView;
    public StageInfoView StageInfoView => _stageInfoView;
    public InstructionView InstructionView => _instructionView;
    public SettingPopup SettingPopup => _settingPopup;
    public GameResultScreen ResultScreen => _resultScreen;
    public CosmeticOfferPopup CosmeticOffer => _cosmeticOffer;
    public NewTaskPopup NewTaskPopup => _newTaskPopup;
    public PromotionPopup PromotionPopup => _promotionPopup;
    public DevMenuPopup DevMenuPopup => _devMenuPopup;
    public ToastView ToastView => _toastView;
    public GameObject CrossPromoGO => _crossPromoGO;
    public GameObject LeftRightRainbowConfetti => _leftRightRainbowConfetti;

    /// <summary>Whether a result screen is still waiting for its delay.</summary>
    public bool HasPendingResultShow
    {
        get
        {
            PrunePendingResultShows();
            return _pendingResultShows.Count > 0;
        }
    }

    protected override void Awake() => SceneManager.SceneLoaded += OnSceneLoaded;

    protected override void OnDestroy()
    {
        if (Runtime.CurrentOrNull != null) SceneManager.SceneLoaded -= OnSceneLoaded;
        CancelPendingResultShows();
    }

    public void Localise(BaseL10NManager l10nManager)
    {
        _levelInfoView.Localise(l10nManager);
        _settingPopup.Localise(l10nManager);
        _resultScreen.Localise(l10nManager);
        _cosmeticOffer.Localise(l10nManager);
        _newTaskPopup.Localise(l10nManager);
        _promotionPopup.Localise(l10nManager);
    }

    public void SetCameraActive(bool value)
    {
        if (_uiCamera != null) _uiCamera.Enabled = value;
    }

    public void SetGameUICanvasActive(bool value) => _gameUICanvas.GameObject.SetActive(value);

    public void SetLeftRightRainbowConfettiActive(bool value) => SetActive(_leftRightRainbowConfetti, value);

    public void ShowInstructionView(string text)
    {
        _instructionView.SetText(text);
        _instructionView.ShowThenFade();
    }

    public void SetInstructionViewActive(bool value) => _instructionView.GameObject.SetActive(value);

    /// <summary>A short notice at the foot of the screen that goes away by itself.</summary>
    public void ShowToast(string message) => _toastView?.Show(message);

    private static void SetActive(GameObject go, bool value)
    {
        if (go != null) go.SetActive(value);
    }

    // A scene that changes under a waiting result must not get that result laid over it.
    private void OnSceneLoaded(Scene scene, LoadSceneMode mode) => CancelPendingResultShows();

    private void CancelPendingResultShows()
    {
        foreach (var pending in _pendingResultShows) pending.KillAndNull();
        _pendingResultShows.Clear();
    }

    private void PrunePendingResultShows() => _pendingResultShows.RemoveAll(t => !t.IsActive);
}
