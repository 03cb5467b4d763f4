/*
 * Holds the office's scene references and services and answers the player's presses between days.
 * Start launches StartOffice only when there is no game manager; otherwise outside code has to
 * call it. The Start button leads through a camera close-up to ContinueCallback, while the House
 * button calls HouseCallback at once. Both share _isLeaving, so the first press that is accepted
 * decides where the scene goes. The looks are switched by ActivateOfficeEnvironment, which the
 * promotion display uses directly or through HighlightActivateOfficeEnvironment.
 */
using System;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Haptics;
using Services.Localisation;
using Services.Settings;
using Shell.Minigame;
using Shell.Progression;
using Shell.SaveData;
using Shell.Widgets;
using Talsen.PersonalDataManagement;

namespace Home;

/// <summary>
/// The office hub between days: the character in the office of the player's rank, the day and promotion
/// header, the outfit swap, and the Start and House buttons that hand control back to the shell.
/// </summary>
public sealed partial class OfficeManager : Behaviour
{
    public const string DayKey = "UI.LevelInfo.Day";
    public const string DayFallback = "Day";
    public const string StartKey = "General.Start";
    public const string StartFallback = "START";
    public const string SwapKey = "Home.SwapCosmetics";
    /// <summary>Seconds the smile outlasts the close-up.</summary>
    public const float SmileExtraDuration = 1.5f;
    public const float SmileWeight = 2f;
    public const float ButtonShrinkDuration = 0.3f;
    public const float CloseUpHoldDuration = 0.3f;
    /// <summary>
    /// Holds back the old items' vanish and what follows it in the sequence; the pop-ins of the new
    /// items do not wait for it.
    /// </summary>
    public const float PromotionRevealDelay = 1f;
    public const float StartButtonGrowDuration = 0.3f;

    // Set in the scene.
    internal Transform _closeUpCamRefTransform;
    /// <summary>
    /// Length of the camera move in seconds. With 1.5, ContinueCallback comes after 1.5 + 0.3 = 1.8
    /// seconds, while the smile is asked to last 1.5 + 1.5 = 3 seconds and so is still on the face
    /// at that point.
    /// </summary>
    internal float _closeUpDuration = 1.5f;
    internal Camera[] _uiCameras = Array.Empty<Camera>();
    internal CosmeticManager _cosmeticManager;
    internal SwapCosmeticButton _swapCosmeticButton;
    internal Text _swapText;
    internal OfficePersonManager _personManager;
    internal GameObject _petRendererGO;
    internal OfficeEnviroment[] _officeEnvironments = Array.Empty<OfficeEnviroment>();
    internal ButtonView _startGameButton;
    internal Text _startGameButtonText;
    internal ButtonView _houseButton;
    internal OfficeInfoView _officeInfoView;
    internal OfficeTutorialManager _tutorialManager;

    // Services, set by StartOffice.
    private BaseGameSettingHandler _gameSettingHandler;
    private BaseVibrateManager _vibrateManager;
    private BaseL10NManager _l10nManager;

    /// <summary>
    /// Raised once at the end of StartOffice; attach before that call.
    /// </summary>
    public Action StartCallback;
    /// <summary>
    /// Null means there is no house to go to, and the House button then leaves the office usable.
    /// </summary>
    public Action HouseCallback;
    public Action ContinueCallback;
    /// <summary>
    /// Asked on each Start press that is not already leaving. Null counts as permission.
    /// </summary>
    public Func<bool> CanContinueFunc;

    // Once the player has picked Start, or House with somewhere to go, the scene is on its way out: a second
    // press must not start a second scene load.
    private bool _isLeaving;
    private bool _isStarted;
    private Sequence _closeUpSequence;
    private Sequence _promotionSequence;

    public bool IsStarted => _isStarted;
    public bool IsLeaving => _isLeaving;
    public BaseGameSettingHandler GameSettingHandler => _gameSettingHandler;
    public BaseVibrateManager VibrateManager => _vibrateManager;
    public BaseL10NManager L10NManager => _l10nManager;
    public OfficeInfoView OfficeInfoView => _officeInfoView;
    public OfficeTutorialManager TutorialManager => _tutorialManager;
    public CosmeticManager CosmeticManager => _cosmeticManager;
    public OfficePersonManager PersonManager => _personManager;
    public SwapCosmeticButton SwapCosmeticButton => _swapCosmeticButton;
    public ButtonView StartGameButton => _startGameButton;
    public ButtonView HouseButton => _houseButton;
    public System.Collections.Generic.IReadOnlyList<OfficeEnviroment> OfficeEnvironments => _officeEnvironments;

    protected override void Start()
    {
        // The nulls give dummy services, no dev menu and, for want of a promotion manager, the
        // first look.
        if (!GameManagerLocator.Exists()) StartOffice(null, null, null, null, null);
    }

    protected override void OnDestroy()
    {
        UnhookDevMenu();
        if (_gameSettingHandler != null) _gameSettingHandler.UpdateCallback -= OnGameSettingsUpdated;
    }

    // The office reads nothing from the remote settings after it has started; the handler is held only so a
    // refresh during the visit has somewhere to land.
    private void OnGameSettingsUpdated() { }

    public void OnStartGameButtonClicked()
    {
        if (_isLeaving) return;
        // A refusal returns before _isLeaving is set, so the player can press Start again later.
        if (CanContinueFunc != null && !CanContinueFunc()) return;
        _isLeaving = true;

        // Both buttons shrink, because neither reacts any more once _isLeaving is set.
        _startGameButton?.Transform.TweenScale(0f, ButtonShrinkDuration);
        _houseButton?.Transform.TweenScale(0f, ButtonShrinkDuration);

        // Looked up once at the press, so the smile goes to the person shown at that moment.
        var person = _personManager?.GetActivePerson();
        var camera = Camera.Main;
        _closeUpSequence = Tweens.Sequence();
        if (person != null)
            _closeUpSequence.AppendCallback(() => person.PlayEmotionSmile(_closeUpDuration + SmileExtraDuration, SmileWeight));
        if (camera != null && _closeUpCamRefTransform != null)
        {
            // Append and Join make the move and the turn run side by side, so together they take
            // one _closeUpDuration.
            _closeUpSequence.Append(camera.Transform.TweenMove(_closeUpCamRefTransform.Position, _closeUpDuration));
            _closeUpSequence.Join(camera.Transform.TweenRotate(_closeUpCamRefTransform.EulerAngles, _closeUpDuration, RotateMode.Fast));
        }
        else
        {
            // Without a camera or a target the same time passes with no movement, so
            // ContinueCallback comes no earlier.
            _closeUpSequence.AppendInterval(_closeUpDuration);
        }
        _closeUpSequence.AppendInterval(CloseUpHoldDuration);
        // The callback is read when the sequence gets here, not at the press, so a listener
        // attached during the close-up is still called.
        _closeUpSequence.AppendCallback(() => ContinueCallback?.Invoke());

        // Start ends the tutorial from whichever step it is at, while House below ends it only
        // from the House step. The check avoids setting Completed a second time.
        if (_tutorialManager != null && _tutorialManager.CurrentStep != OfficeTutorialManager.TutorialStep.Completed)
            _tutorialManager.SetStep(OfficeTutorialManager.TutorialStep.Completed);
        _vibrateManager?.Vibrate(VibrateMode.Light);
    }

    public void OnHouseButtonClicked()
    {
        if (_isLeaving) return;
        if (_tutorialManager != null && _tutorialManager.CurrentStep == OfficeTutorialManager.TutorialStep.House)
            _tutorialManager.SetStep(OfficeTutorialManager.TutorialStep.Completed);
        // Alone there is nobody to take the player to the house: the office stays, and so does Start.
        if (HouseCallback == null) return;
        // Set before the call, so a press that arrives while the callback runs is already ignored.
        _isLeaving = true;
        HouseCallback();
    }

    public void OnSwapCosmeticButtonClicked()
    {
        // The tap belongs to the press itself, so refreshes through UpdateCosmeticSwapButtonView
        // stay silent.
        _cosmeticManager?.UseNextCosmetic();
        _vibrateManager?.Vibrate(VibrateMode.Light);
    }

    public void UpdateCosmeticSwapButtonView()
    {
        if (_swapCosmeticButton == null || _cosmeticManager == null) return;
        _swapCosmeticButton.ShowFor(_cosmeticManager.CosmeticData);
    }

    public void ActivateOfficeEnvironment(int index)
    {
        // Each look is visited, so turning one on also turns the others off. An index outside the
        // array hides them all. SetChildActive also switches off the confetti of each look,
        // including the chosen one.
        for (int k = 0; k < _officeEnvironments.Length; k++)
            _officeEnvironments[k]?.SetChildActive(k == index);
    }

    public Tween HighlightActivateOfficeEnvironment(int index)
    {
        // Comes first because AnimateHighlight starts the pop-ins at once, and they should play on
        // objects that are already switched on.
        ActivateOfficeEnvironment(index);
        // Null tells PlayPromotionReveal that there is no reveal to append.
        if (index < 0 || index >= _officeEnvironments.Length || _officeEnvironments[index] == null) return null;
        return _officeEnvironments[index].AnimateHighlight();
    }

    public void OnDevToggleUI(bool value)
    {
        foreach (var camera in _uiCameras ?? Array.Empty<Camera>())
            if (camera != null) camera.GameObject.SetActive(value);
    }

    public void OnDevUnlockCharacter() => _cosmeticManager?.RefreshCosmeticData();

    public void OnDevResetCharacter() => _cosmeticManager?.RefreshCosmeticData();

    /// <summary>
    /// Fetched on each read and not cached, so StartOffice sees the level as the data manager holds
    /// it at that moment.
    /// </summary>
    private static StageLevelPersonalData StageLevel => PersonalDataManager.Instance.GetPersonalData<StageLevelPersonalData>();
}
