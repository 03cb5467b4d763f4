/*
 * Runs one round from laying out the papers to reporting the score. StartGame makes and wires the
 * papers but leaves the thrower disabled; the first press outside the UI enables it in Update.
 * Throws then arrive through the thrower's callbacks, and each finished launch leads to
 * CheckGameComplete, which reports once when nothing is left to throw or land.
 */
using System.Collections.Generic;
using System.Globalization;
using Engine;
using Minigames.Desk.Toss;
using Shell.FloatingText;
using Shell.Minigame;
using Shell.Motion;
using Shell.Widgets;

namespace ThrowPaper;

/// <summary>
/// Toss the trash: every paper on the desk is thrown once towards the bin; the score is how many went in.
/// </summary>
public partial class ThrowPaperGameplayManager : BaseGame
{
    // Set in the scene.
    internal ThrowPaperFactory _paperFactory;
    internal ScatterManager _scatterManager;
    internal int _paperCount = 5;
    internal ThrowManager _throwManager;
    /// <summary>
    /// Compared with the duration a launching paper passes to OnPaperLaunching; reaching it counts
    /// as a miss, so a paper that settles without touching anything decisive still ends.
    /// </summary>
    internal float _throwStopMaxDuration = 5f;
    internal float _launcHeight = 1.5f;
    internal Trajector _trajector;
    internal BaseTrajectorDrawer _trajectorDrawer;
    internal Transform _targetShakeTransform;
    internal LayerMask _launchVibrateLayerMask;
    internal string _targetTag = "Target";
    internal string _outsideTag = "Outside";
    internal PositionShaker _camPosShaker;
    internal WorldFloatingTextManager _floatingTextManager;

    internal readonly List<ThrowPaper> _papers = new();
    internal bool _isGameStarted;
    private bool _isReported;

    public IReadOnlyList<ThrowPaper> Papers => _papers;
    public bool IsGameStarted => _isGameStarted;
    public int PaperCount => _paperCount;

    /// <summary>This minigame has no settings record.</summary>
    public override void SetSetting(object setting)
    {
    }

    public override void StartGame()
    {
        for (int i = 0; i < _paperCount; i++)
        {
            // The completion count decides which kinds are open: at 0 only the two paper balls, at
            // 1 the carton as well.
            var paper = _paperFactory?.Create(StatsCompleteCount);
            if (paper == null) continue;
            paper.LaunchingCallback = OnPaperLaunching;
            paper.LaunchCompletedCallback = OnPaperLaunchCompleted;
            paper.CollisionEnterCallback = OnPaperCollisionEnter;
            paper.TriggerEnterCallback = OnPaperTriggerEnter;
            _papers.Add(paper);
        }
        // Comes after the loop because the slot width depends on how many papers exist: five
        // across -0.4 to 0.4 get 0.16 each, the first centred at -0.32.
        _scatterManager?.Scatter(_papers);

        if (_throwManager != null)
        {
            _throwManager.StateChangedCallback = OnThrowManagerStateChanged;
            _throwManager.AimCallback = OnThrowManagerAim;
            _throwManager.ThrowCallback = OnThrowManagerThrow;
            _throwManager.Enabled = false;
        }

        ReportGameProgress(new GameProgressModel(0f, string.Format(CultureInfo.InvariantCulture, "0/{0}", _paperCount)));
        TriggerInstructionShow(Localise("Toss.Instruction", "Toss the trash"));
    }

    protected override void Update()
    {
        if (_isGameStarted) return;
        if (!Input.PointerDown || UITouchDetector.IsPointerOverUIObject()) return;
        _isGameStarted = true;
        if (_throwManager != null) _throwManager.Enabled = true;
        TriggerStartViewHide();
    }

    public int GetPaperLaunchCount()
    {
        int count = 0;
        foreach (var paper in _papers) if (paper.IsLaunched) count++;
        return count;
    }

    public void CheckGameComplete()
    {
        if (_isReported) return;
        // Several papers can be in flight at once, since the next may be picked up before the last
        // one lands; the score waits for them all.
        foreach (var paper in _papers) if (paper.IsLaunching) return;
        if (GetPaperLaunchCount() < _paperCount) return;
        int score = 0;
        // OnPaperThrowSuccess marks a paper on target before completing its launch, so the last
        // hit is already counted here.
        foreach (var paper in _papers) if (paper.IsOnTarget) score++;
        _isReported = true;
        TriggerShowConfetti();
        ReportGameComplete(score, _paperCount, Localise("Toss.Result", "{0}/{1} trash got in"));
    }
}
