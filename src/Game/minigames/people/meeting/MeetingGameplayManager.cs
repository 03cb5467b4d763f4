/*
 * Holds the meeting's scene references, timings and state, and takes it from loading to the first
 * question. StartGame picks the topic set, seats the people, connects the callbacks and shows the
 * instruction; Update then waits for the first press outside the UI and plays the intro, which
 * ends by calling StartCurrentTopic. From there the callbacks connected in StartGame drive the
 * play. The flags _isStartCalled and _isGameStarted keep these phases in order.
 */
using System;
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Services.Haptics;
using Services.Localisation;
using Shell.FloatingText;
using Shell.Minigame;
using Shell.Widgets;

namespace Meeting;

/// <summary>
/// The meeting minigame: the director puts a question to the table, a few colleagues raise a hand, the player
/// turns round the table, taps one to hear the answer and approves or rejects it. Approving the correct answer
/// scores; after the last topic of the meeting the score goes to the shell.
/// </summary>
public sealed partial class MeetingGameplayManager : BaseGame
{
    /// <summary>
    /// Counted from when the intro balloon is fully open, since the interval is appended after its
    /// show tween.
    /// </summary>
    public const float IntroSeconds = 1.2f;
    public const float AfterIntroSeconds = 0.3f;
    /// <summary>A drag ending closer than this to where it began is a tap (world units at the drag depth).</summary>
    public const float TapDistance = 0.3f;
    public const float BeforeAnswerSeconds = 0.3f;
    /// <summary>
    /// Leaves the open answer balloon on screen alone for a second before the buttons grow.
    /// </summary>
    public const float BeforeDeciderSeconds = 1f;
    public const float BeforeVerdictLineSeconds = 0.5f;
    public const float VerdictLineSeconds = 1.5f;
    public const float TalkEmotionSeconds = 1.5f;
    public const float TalkEmotionWeight = 2f;

    // Set in the scene.
    internal MeetingCameraManager _cameraManager;
    internal MeetingRepo[] _meetingRepos = Array.Empty<MeetingRepo>();
    internal MeetingPersonManager _personManager;
    internal MeetingHRDManager _hrdManager;
    internal MeetingSeatManager _seatManager;
    internal MeetingPersonChooser _personChooser;
    internal MeetingDecider _decider;
    internal UIFloatingTextManager _floatingTextManager;
    internal DragEmitter _dragEmitter;
    internal float _dragMultiplier = 1f;
    internal MeetingTutorialManager _tutorialManager;
    internal MeetingTagLayout _tagLayout;
    internal MeetingBalloon _personBalloon;
    internal MeetingBalloon _hrdBalloon;
    internal L10NString[] _rejectTexts = Array.Empty<L10NString>();
    internal L10NString[] _approveTexts = Array.Empty<L10NString>();
    internal L10NString[] _correctFloatingTexts = Array.Empty<L10NString>();
    internal L10NString[] _wrongFloatingTexts = Array.Empty<L10NString>();
    /// <summary>
    /// Passed on with its placeholders unfilled, together with the number of good approvals and the
    /// topic count.
    /// </summary>
    internal L10NString _resultText = new("Meeting.Result", "{0}/{1} good answers approved");
    /// <summary>
    /// Each raised hand draws its own delay between this and the maximum, so the hands do not rise
    /// in step.
    /// </summary>
    internal float _minRaiseDelay = 0.2f;
    internal float _maxRaiseDelay = 0.8f;
    /// <summary>
    /// How far in front of the colleague's head the camera stops, in world units.
    /// </summary>
    internal float _personCamSetupDistance = 0.9f;
    internal float _personCamSetupDuration = 0.6f;
    internal float _origCamSetupDuration = 0.6f;
    internal Vector2 _floatOriginPos;
    internal Vector2 _floatTargetPos;
    internal float _floatDuration = 1f;
    internal float _floatFadeDelay = 0.5f;

    private MeetingRepo _activeMeetingRepo;
    /// <summary>
    /// Zero-based. It advances only in AfterVerdict and equals TopicCount once the meeting is over.
    /// </summary>
    private int _topicIndex;
    private bool _isGameStarted;
    /// <summary>
    /// Counts approvals of good answers only; a correct rejection gives feedback but adds nothing.
    /// </summary>
    private int _correctCount;
    private Vector3 _dragStartPos;
    /// <summary>
    /// Set at the end of StartGame, so Update ignores presses before the people and callbacks are
    /// ready.
    /// </summary>
    private bool _isStartCalled;

    public MeetingRepo ActiveMeetingRepo => _activeMeetingRepo;
    public int TopicIndex => _topicIndex;
    /// <summary>
    /// Zero until StartGame has chosen a set.
    /// </summary>
    public int TopicCount => _activeMeetingRepo?.Topics.Length ?? 0;
    public bool IsGameStarted => _isGameStarted;
    public int CorrectCount => _correctCount;
    public bool IsFinished { get; private set; }

    public MeetingPersonManager PersonManager => _personManager;
    public MeetingPersonChooser PersonChooser => _personChooser;
    public MeetingDecider Decider => _decider;
    public MeetingCameraManager CameraManager => _cameraManager;
    public MeetingTutorialManager TutorialManager => _tutorialManager;
    public MeetingTagLayout TagLayout => _tagLayout;
    public MeetingHRDManager HRDManager => _hrdManager;
    public MeetingBalloon PersonBalloon => _personBalloon;
    public MeetingBalloon HRDBalloon => _hrdBalloon;
    public float PersonCamSetupDuration => _personCamSetupDuration;
    public float OrigCamSetupDuration => _origCamSetupDuration;
    public float MaxRaiseDelay => _maxRaiseDelay;

    /// <summary>The meeting reads no remote values.</summary>
    public override void SetSetting(object setting) { }

    /// <summary>
    /// Must run once per instance: the handlers are added with +=, so a second call would make each
    /// event act twice.
    /// </summary>
    public override void StartGame()
    {
        // Chosen first because the topic count in the progress report below is read from it.
        _activeMeetingRepo = GetOrderedRepo();
        // The seat manager's counts decide how many people are made, so the table's layout sets
        // the size of the group.
        var persons = _personManager.CreateMeetingPersons(_seatManager.PersonSeatCount, _seatManager.DummySeatCount);
        _seatManager.FillPersonsSeat(persons);
        var hrd = _hrdManager.CreateHRD();
        _seatManager.FillHRDSeat(hrd);
        foreach (var person in persons)
        {
            person.PlaySitAnimation();
            // Places the head source at the director's look point, the same place it returns to
            // after each verdict. The director has been created and seated by then.
            MoveHeadSource(person, LookRefPos);
        }
        // Searches the children as well, and does nothing if there is no animator.
        hrd.GetComponentInChildren<Engine.Animation.Animator>()?.SetBool(Engine.Characters.CharacterAnimParams.Sit, true);

        _personChooser.IsChoosingChangedCallback += OnPersonChooserIsChoosingChanged;
        _personChooser.ChooseCallback += OnPersonChoosed;
        _decider.Localise(L10NManager);
        _decider.ApproveCallback += OnDeciderApprove;
        _decider.RejectCallback += OnDeciderReject;
        _dragEmitter.DragStartCallback += OnDragEmitterDragStart;
        _dragEmitter.DraggingCallback += OnDragEmitterDragging;
        _dragEmitter.DragEndCallback += OnDragEmitterDragEnd;
        // Stays off until choosing opens; otherwise the table could be turned during the intro.
        _dragEmitter.IsEmit = false;
        _tutorialManager.TutorialStepChangedCallback += OnTutorialManagerStepChanged;
        // Called after subscribing, so a step change made during initialisation reaches the
        // handler.
        _tutorialManager.Initialize();

        // Balloons and decider start at zero scale, so nothing shows behind the instruction and
        // each first show grows from nothing.
        _hrdBalloon.SnapShut();
        _personBalloon.SnapShut();
        _decider.SnapShut();

        ReportGameProgress(new GameProgressModel(0f, ProgressText(0, TopicCount)));
        TriggerInstructionShow(Localise("Meeting.Instruction", "Meeting"));
        _isStartCalled = true;
    }

    protected override void Update()
    {
        if (!_isStartCalled || _isGameStarted) return;
        // A press on a UI element is left to that element and does not start the meeting.
        if (!Input.PointerDown || UITouchDetector.IsPointerOverUIObject()) return;
        // Set before the sequence is made, so further presses during the intro cannot start a
        // second one.
        _isGameStarted = true;
        TriggerStartViewHide();
        Tweens.Sequence()
            .AppendCallback(() =>
            {
                _hrdBalloon.SnapShut();
                _hrdBalloon.SetBalloonText(LocaliseText(_activeMeetingRepo.Intro));
            })
            .Append(_hrdBalloon.AnimateShow())
            .AppendInterval(IntroSeconds)
            .Append(_hrdBalloon.AnimateHide())
            .AppendInterval(AfterIntroSeconds)
            .AppendCallback(StartCurrentTopic);
    }

    /// <summary>The sets are played in turn across the player's completions of the meeting.</summary>
    public MeetingRepo GetOrderedRepo()
    {
        // At least one set is required, because the remainder below divides by the array length.
        if (_meetingRepos.Length == 1) return _meetingRepos[0];
        // Adding the length and taking the remainder again keeps the index in range even for a
        // negative count. With 3 sets, 7 completions give 1 and -1 gives 2. The arithmetic is done
        // in long, so the addition cannot overflow an int.
        int index = (int)(((long)StatsCompleteCount % _meetingRepos.Length + _meetingRepos.Length) % _meetingRepos.Length);
        return _meetingRepos[index];
    }

    /// <summary>
    /// Read afresh at each use, so it follows the reference if that moves; without one it falls
    /// back to the world origin.
    /// </summary>
    private Vector3 LookRefPos => _hrdManager.LookRefTransform != null ? _hrdManager.LookRefTransform.Position : Vector3.Zero;

    /// <summary>
    /// A colleague with no head source is skipped, as in the camera flights.
    /// </summary>
    private static void MoveHeadSource(MeetingPerson person, Vector3 to)
    {
        if (person.HeadSourceTransform != null) person.HeadSourceTransform.Position = to;
    }

    private string LocaliseText(L10NString text) => Localise(text.Key, text.Value);

    /// <summary>
    /// Does nothing when there is no vibrate manager.
    /// </summary>
    private void Vibrate(VibrateMode mode) => VibrateManager?.Vibrate(mode);
}
