using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.UI;
using Minigames.People;
using Shell.FloatingText;
using Shell.Minigame;
using Shell.Motion;
using Shell.UIKit;
using Services.Settings;

namespace SalaryNego;

/// <summary>
/// The salary negotiation: candidates come in one after another and ask for a salary; against the budget the
/// player answers Deal, Reject or a counter-offer, which the candidate takes by chance or answers with a new
/// ask. Each candidate scores 0, 50 or 100; the stage reports the sum out of 100 per candidate.
/// </summary>
public partial class SalaryNegoGameplayManager : BaseGame
{
    /// <summary>Where the stage stands before and at the first tap.</summary>
    public enum StartStatus
    {
        /// <summary>The first candidate is still walking in.</summary>
        None = 0,
        /// <summary>He is seated; the first tap starts his first dialog.</summary>
        CanStart = 1,
        Started = 2,
    }

    public const int AmountStep = 100;
    public const int PointsPerCandidate = 100;
    public const int DialogsPerScenario = 3;

    // Durations of the flow, which the tests wait through.
    public const float TurnToCameraDuration = 0.3f;
    public const float SeatedWait = 1.4f;
    public const float DoorSwingDuration = 0.45f;
    public const float TalkEmotionDuration = 2f;
    public const float EmotionWeight = 2f;
    public const float BudgetDelay = 1f;
    public const float ButtonsDelay = 0.5f;
    public const float VerdictDelay = 0.75f;
    public const float HrLineHold = 1f;
    public const float OfferHold = 1.5f;
    public const float HrBalloonHideDelay = 0.2f;
    public const float ResponseEmotionDuration = 4.5f;
    public const float StandUpDelay = 1f;
    public const float LeaveAnimationDelay = 0.75f;
    public const float WalkAwayDelay = 1.5f;
    public const float TitleFadeDuration = 0.3f;
    public const float AcceptDrawMin = 0.001f;
    public const float AcceptDrawMax = 0.999f;

    /// <summary>Candidates, budgets, asked salaries and the chances of counter-offers in the salary negotiation.</summary>
    public class Setting
    {
        [SettingRange(SettingKind.Chance)]
        private readonly List<float> _approvePcts;
        [SettingRange(SettingKind.TaskCount)]
        private readonly RandomRangeInt _candidateCountRange;
        [SettingRange(SettingKind.Money)]
        private readonly RandomRangeInt _budgetRange;
        [SettingRange(SettingKind.Chance)]
        private readonly List<float> _offerPcts;
        [SettingRange(SettingKind.Money)]
        private readonly RandomRangeInt _askRange;

        public Setting()
            : this(new List<float> { 0.1f, 0.6f, 1.0f }, new RandomRangeInt(2, 2), new RandomRangeInt(2000, 2000),
                new List<float> { 0.6f, 0.8f, 0.9f }, new RandomRangeInt(1800, 10000))
        {
        }

        /// <summary>Copies both lists.</summary>
        public Setting(List<float> approvePcts, RandomRangeInt candidateCountRange, RandomRangeInt budgetRange,
            List<float> offerPcts, RandomRangeInt askRange)
        {
            _approvePcts = approvePcts == null ? new List<float>() : new List<float>(approvePcts);
            _candidateCountRange = candidateCountRange;
            _budgetRange = budgetRange;
            _offerPcts = offerPcts == null ? new List<float>() : new List<float>(offerPcts);
            _askRange = askRange;
        }

        public List<float> ApprovePcts => _approvePcts;
        public RandomRangeInt CandidateCountRange => _candidateCountRange;
        public RandomRangeInt BudgetRange => _budgetRange;
        public List<float> OfferPcts => _offerPcts;
        public RandomRangeInt AskRange => _askRange;
    }

    // Set in the scene.
    internal SalaryNegoScenarioRepo[] _repos = Array.Empty<SalaryNegoScenarioRepo>();
    internal SalaryNegoPersonManager _personManager;
    internal PositionShaker _camPosShaker;
    internal SalaryNegoBalloon _hrBalloon;
    internal SalaryNegoBalloon _employeeBalloon;
    internal SalaryNegoSelectionView _selectionView;
    internal Text _interviewTitleText;
    /// <summary>The title's card: it fades while a candidate stands, whose face would be behind it.</summary>
    internal CanvasGroup _titleGroup;
    internal UIFloatingTextManager _floatingTextManager;
    internal Vector2 _floatOriginPos;
    internal Vector2 _floatTargetPos;
    internal float _floatDuration = 1f;
    internal float _floatFadeDelay = 0.5f;
    /// <summary>The room the candidates walk into; its door opens for them when given.</summary>
    internal DirectorOffice _office;

    /// <summary>The draw that decides a counter-offer, from <see cref="AcceptDrawMin"/> to <see cref="AcceptDrawMax"/>; the engine's random unless replaced.</summary>
    internal Func<float> AcceptDraw = () => Engine.Random.Range(AcceptDrawMin, AcceptDrawMax);

    private readonly List<SalaryNegoScenarioRepo> _playRepos = new();
    private StartStatus _startStatus;
    private readonly SalaryNegoRunScenarioData _runScenarioData = new();
    private Setting _currentSetting;
    private int _score;
    private int _totalScenario;
    private bool _isReported;

    public Setting CurrentSetting => _currentSetting;
    public StartStatus Status => _startStatus;
    public SalaryNegoRunScenarioData RunData => _runScenarioData;
    public IReadOnlyList<SalaryNegoScenarioRepo> PlayRepos => _playRepos;
    public int Score => _score;
    public int TotalScenario => _totalScenario;
    public SalaryNegoSelectionView SelectionView => _selectionView;
    public SalaryNegoBalloon HrBalloon => _hrBalloon;
    public SalaryNegoBalloon EmployeeBalloon => _employeeBalloon;
    public SalaryNegoPersonManager PersonManager => _personManager;
    public Text TitleText => _interviewTitleText;

    /// <summary>Keeps the record when it is this minigame's own; anything else, null included, gives the defaults.</summary>
    public override void SetSetting(object setting)
    {
        _currentSetting = setting as Setting ?? new Setting();
    }
}
