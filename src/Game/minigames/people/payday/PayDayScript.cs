/*
 * Declares what tunes a round of pay day and what the round remembers. The constants give the
 * decision numbers, the salary range and the durations from which the tween sequences of this
 * class are built. PayDayScene.Build fills the internal scene fields, and StartGame relies on the
 * queue, the note, the labels and the envelope being there. The private flags then follow the
 * play: isGameStarted turns true once, isDeciding opens and closes with each employee, and
 * isReported marks that the result has been given.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.UI;
using Shell.FloatingText;
using Shell.Minigame;
using Shell.Motion;
using Shell.People;
using Shell.Repositories;

namespace Minigames.People.Payday;

/// <summary>
/// Pay day: employees queue in front of the player's director, who holds a note on the first of them. For each
/// the player gives a pay rise, a pay cut or the sack; the director hands over the envelope or fires him, he
/// reacts and walks off, and the queue moves up. The score is the fitting decisions out of the employees.
/// </summary>
public partial class PayDayScript : BaseGame
{
    /// <summary>
    /// FittingDecisions returns these three numbers and correctAnswers holds them, so they have to
    /// stay distinct.
    /// </summary>
    public const int PayRise = 1;
    public const int PayCut = 2;
    public const int Fire = 3;
    public const int SalaryMin = 1000;
    /// <summary>Excluded.</summary>
    public const int SalaryMax = 5000;

    // Durations of the flow, which the tests wait through.
    public const float ButtonShowDelay = 0.5f;
    public const float ButtonScaleDuration = 0.3f;
    public const float CameraTurnDuration = 1f;
    public const float SalaryFlashDelay = 0.25f;
    public const float SalaryFadeDuration = 1f;
    public const float BalloonShowDelay = 0.5f;
    public const float BalloonScaleDuration = 0.3f;
    public const float HandOverDelay = 1f;
    public const float EnvelopeFlyDuration = 1f;
    /// <summary>
    /// Counted, like ResetAfterFly, from the hand-over and not from the end of the flight. As it
    /// equals EnvelopeFlyDuration, the balloon begins to shrink when the envelope arrives.
    /// </summary>
    public const float BalloonHideAfterFly = 1f;
    /// <summary>
    /// Has to stay above BalloonHideAfterFly, because the difference, 0.2 s, is used as an
    /// interval, and above EnvelopeFlyDuration, or the envelope would be reset while still in
    /// flight.
    /// </summary>
    public const float ResetAfterFly = 1.2f;
    public const float ReactDelay = 0.4f;
    public const float WalkAwayDelay = 1.5f;
    public const float FiredBoxDuration = 0.2f;
    public const float FireDelay = 0.5f;
    public const float FireBalloonHold = 1f;
    /// <summary>
    /// Counted from the moment the line is given to the balloon, so he reacts 0.7 s after the
    /// balloon has fully grown at 0.8 s.
    /// </summary>
    public const float FireReactDelay = 1.5f;
    public const float FireWalkDelay = 1.25f;
    public const float EmotionDuration = 1.5f;
    public const float EmotionWeight = 2f;

    /// <summary>
    /// The scene's camera starts with a pitch of 12, so the opening tap turns it by 7 degrees.
    /// </summary>
    public static readonly Vector3 StartedCameraEuler = new(19f, 0f, 0f);
    public static readonly Vector3 NoteOffset = new(0.24f, 0.1f, -0.086f);
    public static readonly Vector3 NoteOffsetExclusive = new(0.13f, -0.1f, 0.17f);
    public static readonly Vector3 EnvelopeOffset = new(-0.1f, 0.085f, -0.04f);
    public static readonly Vector3 EnvelopeOffsetExclusive = new(-0.13f, 0.07f, -0.07f);

    public static readonly Color OneStarColor = new(1f, 0f, 0f, 1f);
    public static readonly Color TwoStarColor = new(1f, 235f / 255f, 4f / 255f, 1f);
    public static readonly Color ThreeStarColor = new(0f, 1f, 0f, 1f);

    // Set in the scene.
    internal HRDFactory _hrdFactory;
    internal Transform hrdReference;
    internal CosmeticRepo cosmeticRepo;
    /// <summary>
    /// Also the divisor of the progress and the total of the score, so it has to match the number
    /// of people created. StartGame raises anything below 1 to 1.
    /// </summary>
    internal int personCount = 5;
    internal PayDayPersonScript personManager;
    internal PersonNameRepo personNameRepo;
    internal PayDayRepo paydayRepo = PayDayRepo.Default();
    internal PayDayNoteScript noteScript;
    internal Text paydayTimeText;
    internal Text paydayTimeShadow;
    internal Text payRiseText;
    internal Text payCutText;
    internal Text fireText;
    internal Text notesText;
    internal Transform hrdBalloon;
    internal Text hrdText;
    internal Color goodNoteColor = new(0x2FA84F);
    internal Color badNoteColor = new(0xD9534F);
    /// <summary>
    /// Starts empty rather than null, so the loops that scale the buttons simply do nothing until
    /// BuildButtons fills it.
    /// </summary>
    internal RectTransform[] buttons = Array.Empty<RectTransform>();
    internal Transform envelopeTransform;
    internal GameObject envelopeOnHandTransform;
    internal GameObject paperOnHandTransform;
    /// <summary>
    /// Build replaces this with EnvelopeStart; envelopeFlyAnimation puts the envelope back here
    /// after each flight.
    /// </summary>
    internal Vector3 startEnvelopePosition = new(-1.096f, 1.039f, -2.0195f);
    /// <summary>
    /// Almost the same x as the front of the queue and about 0.27 before it in z, so the envelope
    /// stops just in front of the employee.
    /// </summary>
    internal Vector3 targetEnvelopePosition = new(-1.193f, 1.127f, -0.722f);
    internal UIFloatingTextManager floatingTextManager;
    internal Vector2 _floatingTextFromPos;
    internal Vector2 _floatingTextToPos;
    internal float _floatingTextDuration = 1f;
    internal float _floatingTextFadeDelay = 0.5f;
    internal PositionShaker camPosShaker;
    internal Camera mainCamera;

    private Animator hrdAnim;
    private Transform leftHand;
    private Transform rightHand;
    /// <summary>
    /// The amount on the note before the decision, from which the raised or cut figure is
    /// calculated.
    /// </summary>
    private float currentSalary;
    private int correct;
    private bool isGameStarted;
    private bool isDeciding;
    private bool isReported;
    /// <summary>
    /// Belongs to the current note only: populateNote and SetRatings clear it before adding the
    /// decisions that fit.
    /// </summary>
    private readonly List<int> correctAnswers = new();
    private GameObject hrd;

    public int Correct => correct;
    public bool IsGameStarted => isGameStarted;
    public bool IsDeciding => isDeciding;
    public float CurrentSalary => currentSalary;
    public IReadOnlyList<int> CorrectAnswers => correctAnswers;
    public PayDayNoteScript Note => noteScript;
    public PayDayPersonScript PersonManager => personManager;
    public Animator HrdAnimator => hrdAnim;
    public GameObject Hrd => hrd;
    public GameObject NoteOnHand => paperOnHandTransform;
    public GameObject EnvelopeOnHand => envelopeOnHandTransform;
    public Transform FlyingEnvelope => envelopeTransform;
    public Text HrdText => hrdText;
    public RectTransform[] Buttons => buttons;

    /// <summary>This minigame has no settings record.</summary>
    public override void SetSetting(object setting)
    {
    }
}
