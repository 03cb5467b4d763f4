using Engine;
using Engine.Tweening;
using Services.Haptics;
using Services.Localisation;
using Shell.Minigame;
using Shell.Motion;
using Shell.People;
using Shell.UIKit;
using Shell.Widgets;
using Talsen.Extension;

namespace CardMake;

/// <summary>
/// The ID-card minigame: a new employee walks up to the desk; the player types the first and last name on the desk
/// keyboard, frames the face with the phone and the card is printed and handed over. One point each for the first
/// name, the last name and the photo.
/// </summary>
public partial class CardMakeGameplayManager : BaseGame
{
    public enum GameStep
    {
        FirstName = 0,
        LastName = 1,
        Photo = 2,
        Print = 3,
    }

    public const string BalloonHighlightFormat = "<b><color=#{0}>{1}</color></b>";
    public const int MaxScore = 3;
    /// <summary>The wait between the flash and the phone going down.</summary>
    public const float AfterShutterWait = 0.3f;

    private static readonly Color WrongNameColor = new(1f, 0f, 0f, 1f);
    private static readonly Color NameColor = new(0f, 0f, 0f, 1f);

    // Set in the scene.
    internal Camera _mainCamera;
    internal Transform _typingCameraRef;
    internal float _camTransitionDuration = 0.5f;
    internal PositionShaker _cameraShaker;
    internal CardMakePersonManager _personManager;
    internal CardMakeKeyboard _keyboard;
    internal CardMakeScreen _screen;
    internal CardMakeBalloon _balloon;
    internal CardMakeFloatingTextManager _floatingTextManager;
    internal CardMakePhone _phone;
    internal CardMakeCardManager _cardManager;
    internal L10NString _personBalloonL10N = new("Game.CardMaking.Dialog", "Hi! I'm {0} {1}.");
    internal Color _balloonHighlightColor = new(0.2f, 0.45f, 0.9f, 1f);

    private bool _isStartCalled;
    private bool _isGameStarted;
    private bool _isCompleted;
    private GameStep _currentGameStep = GameStep.FirstName;
    private CamSetting _origMainCamSetting;
    private Sequence _flowSequence;

    public bool IsGameStarted => _isGameStarted;
    public bool IsCompleted => _isCompleted;
    public GameStep CurrentGameStep => _currentGameStep;
    public CamSetting OrigMainCamSetting => _origMainCamSetting;
    public Person Employee => _personManager.PeekPerson();
    public CardMakeKeyboard Keyboard => _keyboard;
    public CardMakeScreen Screen => _screen;
    public CardMakeBalloon Balloon => _balloon;
    public CardMakePhone Phone => _phone;
    public CardMakeCardManager CardManager => _cardManager;
    public CardMakePersonManager PersonManager => _personManager;
    public Transform TypingCameraRef => _typingCameraRef;
    public Camera MainCamera => _mainCamera;

    /// <summary>The game has no remote settings.</summary>
    public override void SetSetting(object setting) { }

    public override void StartGame()
    {
        _screen.OnStartGame(L10NManager);
        _screen.GetNameInput(0).ButtonCallback += OnFirstNameInputClicked;
        _personManager.CreateDistinctPersons(1);

        _keyboard.DelKey.KeyPressedCallback += OnKeyPressed;
        foreach (var key in _keyboard.CharKeys) key.KeyPressedCallback += OnKeyPressed;
        _keyboard.EnterKey.KeyPressedCallback += OnEnterKeyPressed;
        _keyboard.OnStartGame();

        _phone.CaptureCallback += OnPhoneCapture;
        _phone.OnStartGame(L10NManager);
        _balloon.AnimateHide().Complete();
        _balloon.SetPortrait(Employee.PersonData?.Portrait);
        _cardManager.OnGameStart(L10NManager);
        _floatingTextManager.Initialize(L10NManager);
        _origMainCamSetting = new CamSetting().FromCamera(_mainCamera);

        ReportGameProgress(new GameProgressModel(0f, ""));
        TriggerInstructionShow(Localise("CardMaking.Instruction", "Make Employee Card"));
        _isStartCalled = true;
    }

    protected override void Update()
    {
        if (!_isStartCalled || _isGameStarted) return;
        if (!Input.PointerDown || UITouchDetector.IsPointerOverUIObject()) return;
        _isGameStarted = true;
        TriggerStartViewHide();
        PlayIntro();
    }

    protected override void OnDestroy()
    {
        _flowSequence.KillAndNull();
        base.OnDestroy();
    }

    private void Vibrate(VibrateMode mode) => VibrateManager?.Vibrate(mode);

    /// <summary>Starts the next stretch of the flow; a stretch still running is cut where it is.</summary>
    private Sequence Flow()
    {
        _flowSequence.KillAndNull();
        return _flowSequence = Tweens.Sequence();
    }
}
