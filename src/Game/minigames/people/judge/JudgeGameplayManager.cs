using System;
using Engine;
using Engine.Animation;
using Engine.Tweening;
using Services.Haptics;
using Shell.Minigame;
using Shell.People;
using Shell.SaveData;
using Shell.Widgets;

namespace Judge;

/// <summary>
/// The judge: colleague 1 writes about a dispute on the phone, both colleagues come in and argue it out, the player
/// taps the guilty one and scolds or fires them. Either punishment wins; only a chat that ends in "abort-fail" loses,
/// and one that ends in "abort-success" wins at once.
/// </summary>
public sealed partial class JudgeGameplayManager : BaseGame
{
    public const string AnimParamHRDFire = "Fire";
    private const string AnimParamHRDSit = "sit";

    // Durations of the flow, which the tests wait through.
    public const float DialogStartDelay = 1.5f;
    public const float ChooserDelay = 0.5f;
    public const float PanelDelay = 0.5f;
    public const float ScoldThinkDelay = 1f;
    public const float ScoldEndDelay = 2f;
    public const float FireStandDelay = 1f;
    public const float FireAngryDelay = 0.75f;
    public const float FireEndDelay = 2f;
    public const float EmotionDuration = 1.5f;
    public const float EmotionWeight = 2f;

    // Set in the scene.
    internal HRDFactory _hrdFactory;
    internal JudgeCameraManager _cameraManager;
    internal JudgePersonManager _personManager;
    internal Transform _hrdParentTransform;
    internal JudgeChatManager _chatManager;
    internal JudgeDialogManager _dialogManager;
    internal JudgeGuiltyChooser _guiltyChooser;
    internal JudgePunisher _punisher;
    internal JudgeScenarioModel[] _scenarioList = Array.Empty<JudgeScenarioModel>();
    internal bool _isSkipChat;

    private bool _isStartCalled;
    private bool _isGameStarted;
    private bool _isPunishing;
    private Animator _hrdAnimator;
    private JudgeScenarioModel _currentScenario;
    private JudgePerson _punishedPerson;

    public bool IsGameStarted => _isGameStarted;
    public JudgeScenarioModel CurrentScenario => _currentScenario;
    public JudgePerson PunishedPerson => _punishedPerson;
    public JudgePerson Person1 => _personManager.Persons.Count > 0 ? _personManager.Persons[0] : null;
    public JudgePerson Person2 => _personManager.Persons.Count > 1 ? _personManager.Persons[1] : null;
    public JudgeChatManager ChatManager => _chatManager;
    public JudgeDialogManager DialogManager => _dialogManager;
    public JudgeGuiltyChooser GuiltyChooser => _guiltyChooser;
    public JudgePunisher Punisher => _punisher;
    public JudgeCameraManager CameraManager => _cameraManager;
    public JudgePersonManager PersonManager => _personManager;
    public Animator HRDAnimator => _hrdAnimator;

    /// <summary>The judge has no settings of its own.</summary>
    public override void SetSetting(object setting) { }

    public override void StartGame()
    {
        _currentScenario = GetOrderedScenario();
        _personManager.CreateJudgePerson(_currentScenario.Person1Prefab, _currentScenario.Person2Prefab);
        var person1 = Person1;
        var person2 = Person2;

        var hrd = _hrdFactory.SafeCreateHRDGameObject();
        var cosmetic = _hrdFactory.SafeGetCosmeticData();
        hrd.Transform.SetParent(_hrdParentTransform, false);
        hrd.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        hrd.Transform.LocalEulerAngles = System.Numerics.Vector3.Zero;
        hrd.Transform.LocalScale = System.Numerics.Vector3.One;
        _hrdAnimator = hrd.GetComponentInChildren<Animator>();
        // The director works seated at the desk; a gesture made seated stays seated.
        _hrdAnimator?.SetBool(AnimParamHRDSit, true);

        _chatManager.EndCallback += OnChatEnd;
        _chatManager.AbortCallback += OnChatAbort;
        _chatManager.SanitizeTextFunc = SanitizeText;
        _chatManager.SetDependency(L10NManager);
        _chatManager.Localise(L10NManager);
        // An outfit without its round picture shows the director's own face instead of an empty frame.
        var hrdPortrait = cosmetic?.CircleSprite ?? hrd.GetComponentInChildren<PersonModel>()?.Portrait;
        _chatManager.Initialize(new JudgeChatManager.Data(person1.PersonData?.Portrait, person1.Name, hrdPortrait, _currentScenario));

        _dialogManager.EndCallback += OnDialogEnd;
        _dialogManager.SanitizeTextFunc = SanitizeText;
        _dialogManager.SetDependency(L10NManager, _cameraManager);
        _dialogManager.Initialize(new JudgeDialogManager.Data(person1, person2, _currentScenario));

        _guiltyChooser.HitCallback += OnGuiltyChooserHit;
        _guiltyChooser.Localise(L10NManager);
        _guiltyChooser.SetIsChoosing(false);
        _guiltyChooser.SetTitleEnabled(false);

        _punisher.ScoldCallback += OnPunishScold;
        _punisher.FireCallback += OnPunishFire;
        _punisher.Localise(L10NManager);
        _punisher.Container.LocalScale = System.Numerics.Vector3.Zero;

        if (!_isSkipChat) _cameraManager.AnimateToTransformRef(_cameraManager.ChatTransformRef, _cameraManager.SetupDuration).Complete();
        // The walk to the desk after the chat is made now and held, so the chat's end allocates nothing.
        if (!_isSkipChat) _startDialogAfterChat = AnimateStartDialog(true).Pause();

        ReportGameProgress(new GameProgressModel(0f, "0/2"));
        TriggerInstructionShow(Localise("Judge.Instruction", "Solve Problem"));
        _isStartCalled = true;
    }

    protected override void Update()
    {
        if (!_isStartCalled || _isGameStarted) return;
        if (!Input.PointerDown || UITouchDetector.IsPointerOverUIObject()) return;
        _isGameStarted = true;
        TriggerStartViewHide();
        if (_isSkipChat) AnimateStartDialog(false);
        else _chatManager.StartChat();
    }

    /// <summary>One scenario per completed judge stage, in list order, starting over after the last.</summary>
    public JudgeScenarioModel GetOrderedScenario()
    {
        if (_scenarioList.Length == 1) return _scenarioList[0];
        int count = _scenarioList.Length;
        return _scenarioList[((StatsCompleteCount % count) + count) % count];
    }

    public JudgeScenarioModel GetRandomScenario() => _scenarioList[Engine.Random.Range(0, _scenarioList.Length)];

    /// <summary>Fills the line breaks, names and pronouns of a scripted line; any gender but male takes the female words.</summary>
    public string SanitizeText(string text)
    {
        if (string.IsNullOrEmpty(text)) return text ?? "";
        var p1 = Person1;
        var p2 = Person2;
        return text
            .Replace("\\n", "\n", StringComparison.Ordinal)
            .Replace("{p1FirstName}", p1?.GetFirstName() ?? "", StringComparison.Ordinal)
            .Replace("{p2FirstName}", p2?.GetFirstName() ?? "", StringComparison.Ordinal)
            .Replace("{p1HeOrShe}", HeOrShe(p1), StringComparison.Ordinal)
            .Replace("{p2HeOrShe}", HeOrShe(p2), StringComparison.Ordinal)
            .Replace("{p1HimOrHer}", HimOrHer(p1), StringComparison.Ordinal)
            .Replace("{p2HimOrHer}", HimOrHer(p2), StringComparison.Ordinal)
            .Replace("{p1HisOrHer}", HisOrHer(p1), StringComparison.Ordinal)
            .Replace("{p2HisOrHer}", HisOrHer(p2), StringComparison.Ordinal);
    }

    private static bool IsMale(Person person) => person?.PersonData != null && person.PersonData.Gender == Gender.Male;

    private string HeOrShe(Person p) => IsMale(p) ? Localise("General.He", "he") : Localise("General.She", "she");
    private string HimOrHer(Person p) => IsMale(p) ? Localise("General.Him", "him") : Localise("General.Her", "her");
    private string HisOrHer(Person p) => IsMale(p) ? Localise("General.His", "his") : Localise("General.Her", "her");

    private void Vibrate(VibrateMode mode) => VibrateManager?.Vibrate(mode);
}
