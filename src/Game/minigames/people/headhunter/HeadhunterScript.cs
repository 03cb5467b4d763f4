using System;
using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Haptics;
using Shell.FloatingText;
using Shell.Minigame;
using Shell.Motion;
using Shell.People;
using Shell.Repositories;
using Talsen.Extension;

/// <summary>
/// Headhunter: a manager asks for someone to fill a job. A phone slides up with a list of candidate cards; the
/// player scouts those whose skills fit the job and skips the others, then presses done. Each decision scores
/// one point when right and loses one when wrong; the manager claps or sulks at the end.
/// </summary>
public sealed partial class HeadhunterScript : BaseGame
{
    public const string DefaultTutorialPrefKey = "HeadhunterTutorial";

    // The flow's durations, which the tests step through.
    public const float BalloonScaleDuration = 0.3f;
    public const float PhoneShowDelay = 2f;
    public const float PhoneMoveDuration = 0.75f;
    public const float LoadingDuration = 1.5f;
    public const float SplashHideDelay = 0.5f;
    public const float FinishDelay = 0.25f;
    public const float ReactionDuration = 2f;
    public const float HappyBalloonHold = 2f;
    public const float EmotionDuration = 1.5f;
    public const float EmotionWeight = 2f;
    public const float FloatDuration = 1f;
    public const float FloatFadeDelay = 0.5f;
    public static readonly Vector2 FloatFrom = new(0f, -200f);
    public static readonly Vector2 FloatTo = new(0f, 690f);

    /// <summary>A share of right decisions above this makes the manager happy.</summary>
    public const float HappyAbove = 0.33f;
    /// <summary>Up to this share the result reads "Good"; above it "Perfect".</summary>
    public const float GoodUpTo = 0.67f;

    public static readonly Color IrrelevantColor = new(1f, 0f, 0f, 1f);
    public static readonly Color PlainColor = new(0f, 0f, 0f, 1f);
    public static readonly Color FittingColor = new(0f, 0.59f, 0f, 1f);

    /// <summary>(English fallback) words floated after a wrong decision.</summary>
    public static readonly IReadOnlyList<(string Key, string Fallback)> FailWords = new[]
    {
        ("UI.FloatingText.UhOh", "Uh oh!"), ("UI.FloatingText.Careful", "Careful!"), ("UI.FloatingText.OhNo", "Oh no!"),
    };

    // Set in the scene.
    internal HeadhunterPersonManager personManager;
    internal PositionShaker camPosShaker;
    internal UIFloatingTextManager floatingTextManager;
    internal HeadhunterRepo headhunterRepo;
    internal PersonNameRepo personNameRepo;
    internal Text namePlateText, balloonText, candidateTitle, doneText;
    internal RectTransform balloonRect;
    internal Transform phoneTransform;
    internal RectTransform splashRect;
    internal RectTransform splashLoadingBar;
    /// <summary>The loading bar's size when full.</summary>
    internal Vector2 loadingBarFullSize = new(500f, 24f);
    internal RectTransform candidateParent;
    /// <summary>Shown in the list once every card is skipped.</summary>
    internal Text emptyListText;
    internal Template candidatePrefab;
    internal RectTransform tutorialScroll, tutorialDone;
    /// <summary>What the scroll hint bobs on: put on the list when the list shows, so the hand's path is made beforehand.</summary>
    internal RectTransform tutorialScrollHolder;
    /// <summary>
    /// The screen layer the hints sit on: over the phone rather than in it, so a bobbing hand never repaints the
    /// phone's screen and may reach past its edge. The hints' positions below are offsets from what they point at.
    /// </summary>
    internal RectTransform hintLayer;
    internal Vector2 tutorialScrollHigh = new(0f, 40f), tutorialScrollLow = new(0f, -50f);
    internal Vector2 tutorialDoneFrom, tutorialDoneTo;
    /// <summary>The phone canvas's ray caster: off once done is pressed, so no card is decided after the end.</summary>
    internal GraphicRaycaster phoneRaycaster;
    internal Vector3 personPos, personRot;
    internal Vector3 phoneHidePos, phoneShowPos;
    internal int personCount = 5;
    internal float wrongChance = 40f;
    internal float wrongJobIrrelevantChance = 50f;
    internal float correctJobIrrelevantChance = 30f;
    internal string tutorialPrefKey = DefaultTutorialPrefKey;

    // Run-time state.
    private readonly List<HeadhunterCandidateScript> candidateScript = new();
    private int personLeft;
    private bool isStartCalled, isGameStarted, isTutorialMode, isCandidatesDisplayed, isFinishing, isReported;
    private int jobType = -1, requestIndex = -1;
    private int correct, correctScouted, correctTarget, personDone;
    private Tween _tutorialScrollTween, _tutorialDoneTween;
    private Person _manager;

    public IReadOnlyList<HeadhunterCandidateScript> Candidates => candidateScript;
    public int JobType => jobType;
    public int Correct => correct;
    public int CorrectScouted => correctScouted;
    public int CorrectTarget => correctTarget;
    public int PersonDone => personDone;
    public int PersonLeft => personLeft;
    public int PersonCount => personCount;
    public bool IsGameStarted => isGameStarted;
    public bool IsTutorialMode => isTutorialMode;
    public bool IsCandidatesDisplayed => isCandidatesDisplayed;
    public bool IsFinishing => isFinishing;
    /// <summary>Cards take decisions while the list is up and done has not been pressed.</summary>
    public bool CanDecide => isCandidatesDisplayed && !isFinishing;
    public Person Manager => _manager;
    public HeadhunterRepo Repo => headhunterRepo;
    public Text BalloonText => balloonText;
    public Text NamePlate => namePlateText;
    public Text CandidateTitle => candidateTitle;
    public RectTransform Balloon => balloonRect;
    public Transform Phone => phoneTransform;
    public Vector3 PhoneShowPos => phoneShowPos;
    public Vector3 PhoneHidePos => phoneHidePos;
    public RectTransform Splash => splashRect;
    public RectTransform LoadingBar => splashLoadingBar;
    public Vector2 LoadingBarFullSize => loadingBarFullSize;
    public RectTransform ScrollHint => tutorialScroll;
    public RectTransform DoneHint => tutorialDone;
    public RectTransform DoneButton { get; internal set; }
    public string TutorialPrefKey => tutorialPrefKey;

    /// <summary>The game takes no remote record.</summary>
    public override void SetSetting(object setting) { }

    public override void StartGame()
    {
        if (isStartCalled) return;
        isStartCalled = true;
        ClampTuning();
        isTutorialMode = Prefs.GetInt(tutorialPrefKey, 0) == 0;
        correct = 0;
        jobType = Engine.Random.Range(0, headhunterRepo.JobCount);
        requestIndex = Engine.Random.Range(0, headhunterRepo.requestText.Length);
        string job = Text(headhunterRepo.jobKey, headhunterRepo.job, jobType);
        balloonText.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture,
            Text(headhunterRepo.requestKey, headhunterRepo.requestText, requestIndex), "<color=#2F6FD0>" + job + "</color>");
        namePlateText.Value = Text(headhunterRepo.personTitleKey, headhunterRepo.personTitle, jobType);
        balloonRect.LocalScale = Vector3.Zero;
        phoneTransform.Position = phoneHidePos;
        spawnCharacters();
        populateCandidates();
        TriggerInstructionShow(Localise("Headhunter.Instruction", "Scout Talents"));
    }

    /// <summary>
    /// Keeps the scene's numbers where every draw ends: at least one candidate, chances within 0 to 100, a misfit
    /// line able to be useless and a fitting line able to be of the job.
    /// </summary>
    private void ClampTuning()
    {
        personCount = Math.Clamp(personCount, 1, 20);
        wrongChance = Math.Clamp(wrongChance, 0f, 100f);
        wrongJobIrrelevantChance = Math.Clamp(wrongJobIrrelevantChance, 1f, 100f);
        correctJobIrrelevantChance = Math.Clamp(correctJobIrrelevantChance, 0f, 99f);
        if (string.IsNullOrEmpty(tutorialPrefKey)) tutorialPrefKey = DefaultTutorialPrefKey;
    }

    /// <summary>The manager at the desk, and behind the scenes one character per card, out of sight, for its photo and gender.</summary>
    public void spawnCharacters()
    {
        int count = personCount + 1;
        var positions = new Vector3[count];
        var rotations = new Vector3[count];
        positions[0] = personPos;
        // Apart from each other, so each photo shows only its own face.
        for (int i = 1; i < count; i++) positions[i] = new Vector3(1000f + 3f * i, 0f, 0f);
        for (int i = 0; i < count; i++) rotations[i] = personRot;
        personManager.CreateDistinctPersonsAtPositionAndRotation(count, positions, rotations);
        _manager = personManager.Persons.Count > 0 ? personManager.Persons[0] : null;
    }

    public void updateCandidateCount(int addition)
    {
        personLeft += addition;
        candidateTitle.Value = Localise("Headhunter.Candidates", "Candidates") + " (" + personLeft + ")";
        emptyListText?.GameObject.SetActive(personLeft <= 0);
    }

    /// <summary>The share of the candidates decided right, net of the wrong decisions; the stage's maximum is the number of candidates.</summary>
    public static float Ratio(int score, int maxScore) => maxScore > 0 ? (float)score / maxScore : 0f;

    public static bool IsHappy(float ratio) => ratio > HappyAbove;

    /// <summary>The result's words by the share of right decisions.</summary>
    public static (string Key, string Fallback) ResultText(float ratio) =>
        ratio <= HappyAbove ? ("Headhunter.Result1", "Bad talent scouting...")
        : ratio <= GoodUpTo ? ("Headhunter.Result2", "Good talent scouting")
        : ("Headhunter.Result3", "Perfect talent scouting!");

    /// <summary>Whether an earlier line of the card already shows this job's skill.</summary>
    public static bool isDuplicated(IReadOnlyList<int> jobs, IReadOnlyList<int> skills, int jobIndex, int skillIndex)
    {
        for (int i = 0; i < jobs.Count && i < skills.Count; i++)
            if (jobs[i] == jobIndex && skills[i] == skillIndex) return true;
        return false;
    }

    public void vibrateLight() => VibrateManager?.Vibrate(VibrateMode.Light);

    private string Text(string[] keys, string[] fallbacks, int index)
    {
        if (index < 0 || index >= fallbacks.Length) return "";
        return index < keys.Length ? Localise(keys[index], fallbacks[index]) : fallbacks[index];
    }

    protected override void OnDestroy()
    {
        _tutorialScrollTween.KillAndNull();
        _tutorialDoneTween.KillAndNull();
        Tweens.Kill(this);
        base.OnDestroy();
    }
}
