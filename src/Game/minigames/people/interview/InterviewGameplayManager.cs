using System;
using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.UI;
using Services.Ads;
using Services.Localisation;
using Services.Settings;
using Shell.FloatingText;
using Shell.Minigame;
using Shell.Motion;

namespace Minigames.People.Interview;

/// <summary>
/// The interview: a candidate sits across the desk; the player asks about each of the job's three requirements,
/// judges every answer, and hires or rejects. Hiring is right exactly when every drawn answer met its requirement.
/// A rejected candidate may turn furious (remote switch, an earlier completion, and the chance); then the player
/// shoots (a rewarded video) or calls the police, and either ending scores full marks.
/// </summary>
public partial class InterviewGameplayManager : BaseGame
{
    public const float PersonEmotionDuration = 3f;
    public const string PrefRepoIndexKey = "InterviewRepoIndex";
    public const string ShootRewardPlacement = "interview_shoot_reward";
    public const string FuriousItemType = "interview_furious";

    // Durations of the flow, which the tests wait through.
    public const float TurnToCameraDuration = 0.3f;
    public const float AnswerDelay = 1f;
    public const float TalkEmotionDuration = 2f;
    public const float EmotionWeight = 2f;
    public const float ResultTextDelay = 0.5f;
    public const float ResultEndingDelay = 1.5f;
    public const float StandUpDelay = 0.75f;
    public const float LeaveDelay = 2f;
    public const float FuriousBalloonHold = 2f;
    public const float FuriousPanelDelay = 3.5f;
    public const float ShotgunReadyDelay = 0.3f;
    public const float ShotStampDelay = 1f;
    public const float PhoneMoveDuration = 1f;
    public const float ArrestRagdollDelay = 0.7f;
    public const float StampDuration = 1f;
    public const float DoorSwingDuration = 0.45f;
    public const float JobCardHideDuration = 0.25f;

    /// <summary>Speech timing and the furious-candidate switch of the interview minigame.</summary>
    public class Setting
    {
        /// <summary>Seconds a speech balloon stays up.</summary>
        [SettingRange(SettingKind.Seconds)]
        public float TextBoxTime;
        public bool IsFuriousOnOff;

        public Setting() : this(1.5f, false) { }

        public Setting(float textBoxTime, bool isFuriousOnOff)
        {
            TextBoxTime = textBoxTime;
            IsFuriousOnOff = isFuriousOnOff;
        }
    }

    // Set in the scene.
    internal InterviewRepo[] _interviewRepos = Array.Empty<InterviewRepo>();
    internal InterviewScreen2 _screen;
    internal InterviewBalloon _askBalloon;
    internal InterviewBalloon _answerBalloon;
    internal InterviewPersonManager _personManager;
    /// <summary>The card holding the title, job and requirements; it leaves once the decision is made, to clear the view.</summary>
    internal Transform _jobCard;
    internal Text _interviewTitleText;
    internal Text _jobNeededText;
    internal Text _requirementsText;
    internal GraphicRaycaster _monitorGraphicRaycaster;
    internal PositionShaker _camPosShaker;
    internal UIFloatingTextManager _floatingTextManager;
    internal Vector3 _floatingTextFromPos;
    internal Vector3 _floatingTextToPos;
    internal float _floatingTextDuration = 1f;
    internal float _floatingTextFadeDelay = 0.5f;
    internal string[] _hireStringKeys = { "Interview.UI.Hired1", "Interview.UI.Hired2" };
    internal string[] _hireStrings = { "Welcome aboard!", "You're hired! See you on Monday." };
    internal string[] _rejectStringKeys = { "Interview.UI.Rejected1", "Interview.UI.Rejected2" };
    internal string[] _rejectStrings = { "Sorry, you're not the one we need.", "Thanks for coming, but no." };
    internal float _furiousChance = 30f;
    internal global::EmergencyPhone.EmergencyPhone _emergencyPhone;
    internal Vector3 _emPhoneStartPos;
    internal Vector3 _emPhoneShowPos;
    internal Vector3 _emPhoneEndPos;
    internal Transform _arrestedStampTransform;
    internal Text _arrestedStampText;
    internal L10NString _furiousL10N = new("Interview.Furious.Text1", "You'll regret this!!!");
    internal InterviewPolice _police;
    internal InterviewPunisher _punisher;
    internal Text _tapToShootText;
    internal InterviewShotgun _shotgun;
    internal ParticleSystem _shotgunShotParticle;
    internal Vector3 _shotForce = new(0f, 4f, 9f);
    /// <summary>The room the candidate walks into; its door opens for them when given.</summary>
    internal DirectorOffice _office;

    private readonly VLRVHandler _rvHandler = new();
    private readonly List<InterviewAskData> _askDataList = new();
    private InterviewRepo _interviewRepo;
    private int _repoIndex;
    private int _totalGameStep;
    private int _currentGameStep;
    private bool _isStartCalled;
    private bool _isGameStarted;
    private bool _isPunishing;
    private bool _isShot;
    private bool _isReported;

    public Setting CurrentSetting { get; private set; }
    public InterviewRepo CurrentRepo => _interviewRepo;
    public int RepoIndex => _repoIndex;
    public int TotalGameStep => _totalGameStep;
    public int CurrentGameStep => _currentGameStep;
    public bool IsGameStarted => _isGameStarted;
    public IReadOnlyList<InterviewAskData> AskDataList => _askDataList;
    public VLRVHandler RVHandler => _rvHandler;
    public InterviewScreen2 Screen => _screen;
    public InterviewBalloon AskBalloon => _askBalloon;
    public InterviewBalloon AnswerBalloon => _answerBalloon;
    public InterviewPersonManager PersonManager => _personManager;
    public InterviewPunisher Punisher => _punisher;
    public InterviewShotgun Shotgun => _shotgun;
    public InterviewPolice Police => _police;
    public global::EmergencyPhone.EmergencyPhone Phone => _emergencyPhone;
    public Text StampText => _arrestedStampText;
    public Transform StampTransform => _arrestedStampTransform;
    public GraphicRaycaster MonitorRaycaster => _monitorGraphicRaycaster;
    public Text TapToShootText => _tapToShootText;
    public Text RequirementsText => _requirementsText;
    public Text JobNeededText => _jobNeededText;
    public Transform JobCard => _jobCard;

    /// <summary>Keeps the record when it is this minigame's own; anything else, null included, gives the defaults.</summary>
    public override void SetSetting(object setting)
    {
        CurrentSetting = setting as Setting ?? new Setting();
    }

    /// <summary>Reports to the host, then moves the question-set rotation on by one, saved at once.</summary>
    public override void ReportGameComplete(int score, int maxScore, string evaluationFormat)
    {
        base.ReportGameComplete(score, maxScore, evaluationFormat);
        // The stored count only grows; at the end of the int range it stays there rather than wrapping negative.
        Prefs.SetInt(PrefRepoIndexKey, _repoIndex == int.MaxValue ? _repoIndex : _repoIndex + 1);
        Prefs.Save();
    }

    /// <summary>The set a stored count picks: the count modulo the number of sets, never negative.</summary>
    public static int RepoSlot(int storedIndex, int count) => count <= 0 ? 0 : ((storedIndex % count) + count) % count;
}
