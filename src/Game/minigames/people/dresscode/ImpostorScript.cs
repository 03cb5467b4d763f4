using System;
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Tweening;
using Engine.UI;
using Services.Haptics;
using Shell.FloatingText;
using Shell.Minigame;
using Shell.Motion;
using Shell.People;

/// <summary>
/// Dress code: a line of employees against the rule of the day. The player scrolls the line, brings one
/// employee forward for a closer look and kicks out those who break the rule. There are exactly as many
/// kicks as violators; each violator kicked scores a point and the stage ends when the kicks are used up.
/// </summary>
public sealed partial class ImpostorScript : BaseGame
{
    public const string TutorialKey = "DressCodeTutorial";

    // Durations the flow runs through, which the tests wait on.
    public const float CameraTurnDuration = 1f;
    public const float BalloonScaleDuration = 0.3f;
    public const float LineUpWalkDelay = 0.5f;
    public const float LineUpTurnDuration = 0.5f;
    public const float ChooseModeDelay = 2.3f;
    public const float ForwardDuration = 0.4f;
    public const float RealignDuration = 0.45f;
    public const float ZoomDuration = 0.3f;
    public const float ButtonScaleDuration = 0.3f;
    public const float ButtonHideDelay = 0.2f;
    public const float FireDelay = 0.5f;
    public const float ReactionDelay = 1f;
    public const float WalkAwayDelay = 1.25f;
    public const float ResumeDelay = 1f;
    /// <summary>Release distance from the press, in pixels, from which a release is a drag rather than a tap.</summary>
    public const float TapSlop = 30f;
    /// <summary>Pointer travel, in pixels, that sends the employee standing forward back.</summary>
    public const float DragAwaySlop = 5f;
    /// <summary>Scroll units between two employees; one step moves the camera by the spacing of the line.</summary>
    public const float ScrollStep = 35f;
    /// <summary>Scroll units per pixel of a drag along the line, at 540 pixels wide: the scene scales the scroll view to it.</summary>
    public const float DragToScroll = 0.25f;
    /// <summary>How far in front of the forward employee the button colliders stand, in metres.</summary>
    public const float ButtonColliderGap = 0.15f;
    /// <summary>Rule draws that find no fitting count before a fresh line-up is made.</summary>
    public const int MaxDrawsPerLineUp = 50;
    public const float ForwardZ = 0.6f;
    /// <summary>How much the guided game's kick finger grows at the top of its pulse.</summary>
    public const float KickFingerPulse = 1.25f;

    // Set in the scene.
    internal int personCount = 7;
    internal HRDFactory _hrdFactory;
    internal ImpostorPersonManager personManager;
    internal DressCodeRepo dressCodeRepo;
    internal UIFloatingTextManager uiFloatingText;
    internal PositionShaker camPosShaker;
    internal Camera mainCamera;
    internal Vector3 startCameraPosition;
    internal Vector3 startCameraRotation;
    internal Vector3 targetCameraRotation;
    internal float startCameraX;
    internal float startScrollX;
    internal Vector3 initialSpawnPersonPosition;
    internal float personDistance = 0.45f;
    internal Text dressCodeTitle, dressCodeText, reqText, kickButtonText, cancelButtonText, hrdText;
    /// <summary>The kicks left, on the kick button's corner.</summary>
    internal Text kicksLeftText;
    internal CanvasGroup alertCanvasGroup;
    internal RectTransform kickButtonRect, cancelButtonRect, hrdBalloon, reqSymbolRect, tutorialFingerRect, kickTutorialFingerRect;
    internal RectTransform reqSymbol;
    internal RectTransform reqSlash;
    /// <summary>The rule card at the top, and the rule pill over the buttons that stands in for it in a close-up.</summary>
    internal RectTransform ruleCardRect, alertRect, alertSymbol, alertSlash;
    /// <summary>The invisible scroll view over the line; its content's x drives the camera's.</summary>
    internal ScrollRect scrollRect;
    /// <summary>The scroll view's ray caster: while it is off the line cannot be scrolled.</summary>
    internal GraphicRaycaster scrollGraphicRaycaster;
    /// <summary>Where the kick and cancel buttons lie on the screen, in viewport units (0..1 from the bottom left).</summary>
    internal Rect buttonViewportRect;
    internal Transform hrdTransformRef;
    internal Transform tutorialTapCanvasParent;
    /// <summary>Makes each employee's marker for the guided game under the markers' parent.</summary>
    internal Action<Transform, IReadOnlyList<ImpostorPerson>> markerFactory;

    // Run-time state.
    private readonly List<int> wrongIndexes = new();
    private readonly List<int> outIndex = new();
    internal int dressCodeReq = -1;
    internal Vector3 zoomCameraPosition;
    internal float zoomCameraRotation;
    private string _ruleFormat = "";
    private bool isStartCalled, isGameStarted, chooseMode, showKickButton, isPressingButton, isTutorialMode, isFingerShown;
    private bool _kicking, _ended, _transitioning, _guideShown;
    private int currentPerson = -1;
    private int personTouched = -1;
    private int correct, doneCount;
    private Vector2 startTouchPos;
    private Animator hrdAnim;
    private Person _hrdPerson;
    private Transform _hrdStand;
    private float _hrdStandX;

    public IReadOnlyList<ImpostorPerson> People => personManager.Persons;
    public IReadOnlyList<int> WrongIndexes => wrongIndexes;
    public int Violators => wrongIndexes.Count;
    public DressCodeRepo.DressCode Rule => dressCodeRepo.dressCode[dressCodeReq];
    public int CurrentPerson => currentPerson;
    public int Correct => correct;
    public int DoneCount => doneCount;
    public bool IsGameStarted => isGameStarted;
    public bool ChooseMode => chooseMode;
    public bool IsTutorialMode => isTutorialMode;
    public bool ShowKickButton => showKickButton;
    public float ScrollX => ScrollContent.AnchoredPosition.X;
    public ScrollRect Scroll => scrollRect;
    public bool ScrollEnabled => scrollGraphicRaycaster.Enabled;
    public IReadOnlyList<BoxCollider> ButtonColliders => personManager.buttonCollider;
    public Camera MainCamera => mainCamera;
    public Text RuleText => reqText;
    public Text HrdText => hrdText;
    public Text KicksLeftText => kicksLeftText;
    public RectTransform KickButton => kickButtonRect;
    public RectTransform CancelButton => cancelButtonRect;
    public RectTransform RuleSymbol => reqSymbolRect;
    public RectTransform RuleSlash => reqSlash;
    public RectTransform RuleCard => ruleCardRect;
    public RectTransform RulePill => alertRect;
    public Transform Markers => tutorialTapCanvasParent;
    public Animator HrdAnimator => hrdAnim;

    /// <summary>The game takes no remote record.</summary>
    public override void SetSetting(object setting) { }

    public override void StartGame()
    {
        if (isStartCalled) return;
        isStartCalled = true;
        // Fewer than four employees leave no count of violators from 2 to half the line, and the draw would never end.
        personCount = Math.Max(4, personCount);
        var cam = mainCamera.Transform;
        cam.Position = startCameraPosition;
        cam.EulerAngles = startCameraRotation;
        alertCanvasGroup.TweenFade(0.3f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetTarget(this);

        var hrd = _hrdFactory.SafeCreateHRDGameObject();
        hrd.Transform.SetParent(hrdTransformRef.Parent, false);
        hrd.Transform.LocalPosition = hrdTransformRef.LocalPosition;
        hrd.Transform.LocalEulerAngles = hrdTransformRef.LocalEulerAngles;
        hrd.Transform.LocalScale = hrdTransformRef.LocalScale;
        _hrdPerson = hrd.GetComponent<Person>() ?? hrd.AddComponent<Person>();
        _hrdPerson.Initialize();
        hrdAnim = _hrdPerson.GetAnimator();
        _hrdStand = hrdTransformRef.Parent;
        if (_hrdStand != null) _hrdStandX = _hrdStand.Position.X;

        // One scroll step per place along the line: the content is that much wider than the view.
        scrollGraphicRaycaster.Enabled = false;
        ScrollContent.SizeDelta = new Vector2(ScrollStep * (personCount - 1), 0f);
        ScrollContent.AnchoredPosition = new Vector2(startScrollX, 0f);
        CreateLineUp();
        dressCodeTitle.Value = Localise("DressCode.TodayDressCode", dressCodeTitle.Value);
        randomizeDressCode();
        kickButtonText.Value = Localise("DressCode.Kick", kickButtonText.Value);
        cancelButtonText.Value = Localise("DressCode.Cancel", cancelButtonText.Value);
        isTutorialMode = Prefs.GetInt(TutorialKey, 0) == 0;
        ShowKicksLeft();

        ReportGameProgress(new GameProgressModel(0f, string.Format(CultureInfo.InvariantCulture, "0/{0}", Violators)));
        TriggerInstructionShow(Localise("DressCode.Instruction", "Inspect dress code"));
    }

    private void CreateLineUp()
    {
        var positions = new Vector3[personCount];
        var rotations = new Vector3[personCount];
        for (int i = 0; i < personCount; i++)
        {
            positions[i] = initialSpawnPersonPosition + new Vector3(personDistance * i, 0f, 0f);
            rotations[i] = new Vector3(0f, -90f, 0f);
        }
        personManager.CreateDistinctPersonsAtPositionAndRotation(personCount, positions, rotations);
        for (int i = 0; i < personManager.Persons.Count; i++) personManager.Persons[i].index = i;
        personManager.CreateButtonColliders(personManager.Persons.Count);
        markerFactory?.Invoke(tutorialTapCanvasParent, personManager.Persons);
    }

    private void DestroyLineUp()
    {
        foreach (var p in personManager.Persons) if (p.tutorialMarker != null) Destroy(p.tutorialMarker.GameObject);
        foreach (var p in personManager.Persons) Destroy(p.GameObject);
        personManager.Persons.Clear();
    }

    /// <summary>
    /// Draws rules until one catches 2 to half the line. A line-up that no rule fits within
    /// <see cref="MaxDrawsPerLineUp"/> draws is replaced by a fresh one, so the draw always ends.
    /// </summary>
    public void randomizeDressCode()
    {
        int draws = 0;
        while (!DrawOnce())
        {
            if (++draws < MaxDrawsPerLineUp) continue;
            draws = 0;
            DestroyLineUp();
            CreateLineUp();
        }
        var rule = Rule;
        DrawSymbol(reqSymbol, reqSlash, rule);
        DrawSymbol(alertSymbol, alertSlash, rule);
        string text = string.Format(CultureInfo.InvariantCulture, _ruleFormat, Localise(rule.displayStringKey, rule.displayString));
        dressCodeText.Value = text;
        reqText.Value = text;
    }

    private void DrawSymbol(RectTransform picture, RectTransform slash, DressCodeRepo.DressCode rule)
    {
        if (picture == null) return;
        for (int c = picture.ChildCount - 1; c >= 0; c--) Destroy(picture.GetChild(c).GameObject);
        rule.sprite?.Invoke(picture);
        if (slash == null) return;
        if (rule.banned) slash.GameObject.SetActive(true);
        else if (rule.only) slash.GameObject.SetActive(false);
    }

    private bool DrawOnce()
    {
        wrongIndexes.Clear();
        dressCodeReq = Engine.Random.Range(0, dressCodeRepo.dressCode.Length);
        var rule = dressCodeRepo.dressCode[dressCodeReq];
        if (!ZoomPose(rule.part, out zoomCameraPosition, out zoomCameraRotation)) return false;
        var people = personManager.Persons;
        for (int i = 0; i < personCount && i < people.Count; i++)
            if (Breaks(people[i].PersonData, rule)) wrongIndexes.Add(i);
        _ruleFormat = rule.only ? Localise(dressCodeRepo.onlyTextKey, dressCodeRepo.onlyText)
            : rule.banned ? Localise(dressCodeRepo.bannedTextKey, dressCodeRepo.bannedText) : "{0}";
        return wrongIndexes.Count >= 2 && wrongIndexes.Count <= personCount / 2;
    }

    /// <summary>Whether an employee breaks a rule: wearing anything but an only-allowed value, or wearing a banned one.</summary>
    public static bool Breaks(PersonModel model, DressCodeRepo.DressCode rule)
    {
        string item = ItemOf(model, rule.part);
        if (rule.only) return !string.Equals(item, rule.partString, StringComparison.Ordinal);
        return rule.banned && string.Equals(item, rule.partString, StringComparison.Ordinal);
    }

    /// <summary>The clothing text the part reads from an employee's model.</summary>
    public static string ItemOf(PersonModel model, DressCodeRepo.DressPart part) => model == null ? "" : part switch
    {
        DressCodeRepo.DressPart.glasses => model.Glasses,
        DressCodeRepo.DressPart.pants => model.Pants,
        DressCodeRepo.DressPart.sleeves => model.Sleeves,
        DressCodeRepo.DressPart.hat => model.Hat,
        DressCodeRepo.DressPart.foot_wear => model.FootWear,
        _ => "",
    };

    /// <summary>
    /// The close-up on a part: camera height and depth (x follows the line) and the pitch in degrees. Each frames
    /// the employee's face together with the part, between the shell's day card and the rule pill, for every
    /// height of the line: a head-and-shoulders for glasses and hats, to the hands for sleeves, the whole
    /// figure for trousers and shoes.
    /// </summary>
    public static bool ZoomPose(DressCodeRepo.DressPart part, out Vector3 position, out float pitch)
    {
        (position, pitch) = part switch
        {
            DressCodeRepo.DressPart.glasses => (new Vector3(0f, 1.69f, -0.36f), 3f),
            DressCodeRepo.DressPart.pants => (new Vector3(0f, 1.71f, -0.85f), 12f),
            DressCodeRepo.DressPart.sleeves => (new Vector3(0f, 1.65f, -0.44f), 5f),
            DressCodeRepo.DressPart.hat => (new Vector3(0f, 1.69f, -0.36f), 3f),
            DressCodeRepo.DressPart.foot_wear => (new Vector3(0f, 1.87f, -0.78f), 18f),
            _ => (Vector3.Zero, float.NaN),
        };
        return !float.IsNaN(pitch);
    }

    public void ShowSuccessFloatingText() =>
        uiFloatingText.FloatByTarget(LocalisedPick(Feedback.Praise), Feedback.Right, new Vector2(0f, -350f), new Vector2(0f, 700f), 1f, 0.5f);

    public void ShowFailFloatingText(string word) =>
        uiFloatingText.FloatByTarget(word, Feedback.Wrong, new Vector2(0f, -350f), new Vector2(0f, 700f), 1f, 0.5f);

    private void ShowKicksLeft()
    {
        if (kicksLeftText != null) kicksLeftText.Value = System.Math.Max(0, Violators - doneCount).ToString(CultureInfo.InvariantCulture);
    }

    private void Vibrate() => VibrateManager?.Vibrate(VibrateMode.Light);

    protected override void OnDestroy()
    {
        Tweens.Kill(this);
        base.OnDestroy();
    }
}
