using System;
using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.Animation;
using Services.Localisation;
using Shell.FloatingText;
using Shell.Minigame;
using Shell.Motion;
using Shell.People;

namespace Detective;

/// <summary>
/// The Detective minigame: candidates come to the desk one after the other; the player reads each one's pages on
/// the tablet and marks the page in focus as truth or lie. A truth mark takes the page away (on the last page it
/// hires), a lie mark rejects at once; a mark scores when it matches the page. The stage reports the marks that
/// were right out of the number of candidates, so a careful player can score above the maximum.
/// </summary>
public partial class DetectiveGameplayManager : BaseGame
{
    public const string AnimParamHRDFire = "Fire";

    // Timings the tests reuse.
    public const float TabletRiseDuration = 0.45f;
    public const float TabletDropDuration = 0.3f;
    public const float PageRemoveDelay = 1.5f;
    public const float VerdictPause = 0.3f;
    public const float VerdictHold = 2f;
    public const float AllDoneHold = 1f;
    public const float PageSmileDuration = 2f;
    public const float VerdictEmotionDuration = 3f;
    public const float EmotionWeight = 2f;

    /// <summary>Name parts of the avatar's body meshes that stay drawn: the kit's hands and arms (with their sleeves).</summary>
    public List<string> ActiveHRDRendererNames = new() { "Hand", "Arm" };

    // Set in the scene.
    internal DetectiveRepo[] _repos = Array.Empty<DetectiveRepo>();
    internal DetectiveDialogRepo _dialogRepo = new();
    internal HRDFactory _hrdFactory;
    internal Transform _hrdParentTransform;
    internal int _totalScenario = 2;
    internal PositionShaker _camPosShaker;
    internal DetectivePersonManager _personManager;
    internal DetectiveBalloon _candidateBalloon;
    internal DetectiveBalloon _hrBalloon;
    internal DetectiveTablet _tablet;
    internal DetectiveTutorialManager _tutorialManager;
    internal L10NString _instructionL10N = new("Detective.Instruction", "Truth or lie?");
    internal L10NString _loadingL10N = new("Detective.Loading", "Next candidate...");
    internal L10NString _allDoneL10N = new("Detective.AllDone", "All done!");
    internal L10NString[] _hireL10Ns = { new("Detective.Hire0", "You're hired!") };
    internal L10NString[] _rejectL10Ns = { new("Detective.Reject0", "You're rejected!") };
    internal UIFloatingTextManager _floatingTextManager;
    internal Vector2 _floatOriginPos;
    internal Vector2 _floatTargetPos = new(0f, 200f);
    internal float _floatDuration = 1f;
    internal float _floatFadeDelay = 0.5f;

    private readonly List<DetectiveRepo> _playRepos = new();
    private int _score;
    private int _maxScore;
    private bool _isProcessPageChange;
    private Animator _hrdAnimator;
    private bool _isGameStarted;
    private bool _isStageReady;
    private bool _subscribed;

    public int Score => _score;
    public int MaxScore => _maxScore;
    public int TotalScenario => _totalScenario;
    public bool IsGameStarted => _isGameStarted;
    public bool IsProcessPageChange => _isProcessPageChange;
    public IReadOnlyList<DetectiveRepo> PlayRepos => _playRepos;
    public DetectiveTablet Tablet => _tablet;
    public DetectivePersonManager PersonManager => _personManager;
    public DetectiveBalloon CandidateBalloon => _candidateBalloon;
    public DetectiveBalloon HrBalloon => _hrBalloon;
    public DetectiveTutorialManager TutorialManager => _tutorialManager;
    public GameObject Avatar { get; private set; }
    /// <summary>True once the stage has ended and reported.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>The Detective has no settings record of its own.</summary>
    public override void SetSetting(object setting) { }

    public DetectiveRepo.Data GetCurrentPersonRepoData(string pageName) => _personManager.PeekPerson()?.Repo?.GetData(pageName);

    public bool IsHRDPartActive(string partName)
    {
        if (partName == null) return false;
        foreach (var name in ActiveHRDRendererNames)
            if (!string.IsNullOrEmpty(name) && partName.Contains(name, StringComparison.Ordinal)) return true;
        return false;
    }

    public string GetRandomHireString() => Localise(_hireL10Ns[Engine.Random.Range(0, _hireL10Ns.Length)]);

    public string GetRandomRejectString() => Localise(_rejectL10Ns[Engine.Random.Range(0, _rejectL10Ns.Length)]);

    public void ShowSuccessFloatingText() => Float(LocalisedPick(Feedback.Praise), Feedback.Right);

    public void ShowFailFloatingText() => Float(Localise("UI.FloatingText.UhOh", "Uh Oh!"), Feedback.Wrong);

    private void Float(string text, Color color) =>
        _floatingTextManager?.FloatByTarget(text, color, _floatOriginPos, _floatTargetPos, _floatDuration, _floatFadeDelay);

    private string Localise(L10NString text) => Localise(text.Key, text.Value);
}
