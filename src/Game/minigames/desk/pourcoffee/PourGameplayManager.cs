using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Haptics;
using Services.Localisation;
using Shell.FloatingText;
using Shell.Minigame;
using Shell.Widgets;

namespace Minigames.Desk.PourCoffee;

/// <summary>
/// The pour-coffee minigame: hold to tilt the dripper and pour, drag to move it over the glass. The game ends when
/// the glass is full or the dripper has run dry; the share of a full glass picks a row of the scoring table, which
/// gives the praise, maybe a shake, and the score out of 100.
/// </summary>
public sealed partial class PourGameplayManager : BaseGame
{
    public const int MaxScore = 100;
    public const float BadgeScore = 50;
    public const float BadgeFadeDuration = 0.5f;
    public const float GlassUpscaleDuration = 1f;

    // Set in the scene.
    internal PourCameraManager _cameraManager;
    internal PourDripperManager _dripperManager;
    internal PourGlass _glass;
    internal UIFloatingTextManager _floatingTextManager;
    internal Scoring[] _scorings = System.Array.Empty<Scoring>();
    internal Text _cafetariaText;
    internal L10NString _introText = new("Pour.Instruction", "Hold to pour, drag to aim");
    internal Vector2 _floatOriginPos;
    internal Vector2 _floatTargetPos;
    internal float _floatDuration = 1f;
    internal float _floatFadeDelay = 0.5f;
    /// <summary>The longest wait, once the dripper is dry, for the coffee still falling to land.</summary>
    internal float _settleTimeout = 2f;
    /// <summary>The liquid has settled when no particle moves faster than this.</summary>
    internal float _settleSpeed = 0.6f;
    internal FluidSolver _solver;

    private bool _isStartCalled;
    private bool _isWaitingToSettle;
    private float _settleElapsed;

    public GameState CurrentGameState { get; private set; } = GameState.Idle;
    public PourGlass Glass => _glass;
    public PourDripperManager DripperManager => _dripperManager;
    public PourCameraManager CameraManager => _cameraManager;
    public Scoring[] Scorings => _scorings;
    public bool IsWaitingToSettle => _isWaitingToSettle;

    /// <summary>The minigame has no settings record.</summary>
    public override void SetSetting(object setting) { }

    public override void StartGame()
    {
        _glass.FilledCallback += OnGlassFilled;
        _glass.SetIsCanReportFilled(true);
        _dripperManager.EmitCompleteCallback += OnDripperEmitComplete;
        _dripperManager.SetIsCanDrip(false);
        _dripperManager.SetDripState(PourDripperManager.DripState.Idle);
        _dripperManager.SetIsCanMove(false);
        _dripperManager.SetMoveState(PourDripperManager.MoveState.Idle);
        if (_cafetariaText != null) _cafetariaText.Value = Localise("Pour.Cafeteria", _cafetariaText.Value);
        _cameraManager.AnimateSetupToInitial().Complete();
        ReportGameProgress(new GameProgressModel(0f, "0/1"));
        TriggerInstructionShow(L10NManager?.Localise(_introText) ?? _introText.Value);
        _isStartCalled = true;
    }

    protected override void OnDestroy()
    {
        if (_glass != null) _glass.FilledCallback -= OnGlassFilled;
        if (_dripperManager != null) _dripperManager.EmitCompleteCallback -= OnDripperEmitComplete;
        base.OnDestroy();
    }

    protected override void Update()
    {
        if (_isWaitingToSettle) WaitToSettle();
        if (!_isStartCalled || CurrentGameState != GameState.Idle) return;
        if (!Input.PointerDown || UITouchDetector.IsPointerOverUIObject()) return;
        CurrentGameState = GameState.Start;
        TriggerStartViewHide();
        Tweens.Sequence()
            .Append(_cameraManager.AnimateSetupToGameplay())
            .Append(_dripperManager.AnimateLift())
            .AppendCallback(() =>
            {
                if (CurrentGameState != GameState.Start) return;
                _dripperManager.SetIsCanDrip(true);
                _dripperManager.SetIsCanMove(true);
            });
    }

    public void OnGlassFilled() => CompleteGame(_glass.FillPct);

    /// <summary>
    /// The last drop has left the spout, but coffee may still be on its way into the glass: the game ends when the
    /// liquid has settled, or after a short wait at most, so the drops in the air count.
    /// </summary>
    public void OnDripperEmitComplete()
    {
        if (CurrentGameState != GameState.Start || _isWaitingToSettle) return;
        _isWaitingToSettle = true;
        _settleElapsed = 0f;
    }

    private void WaitToSettle()
    {
        _settleElapsed += Time.DeltaTime;
        bool settled = _solver == null || _solver.AliveCount == 0 || _solver.MaxSpeed < _settleSpeed;
        if (!settled && _settleElapsed < _settleTimeout) return;
        _isWaitingToSettle = false;
        CompleteGame(_glass.FillPct);
    }

    /// <summary>The first row, in order, whose minimum the fill reaches; the last row when none does.</summary>
    public Scoring GetScoring(float score)
    {
        foreach (var row in _scorings)
            if (row.MinValue <= score) return row;
        return _scorings[^1];
    }

    public void CompleteGame(float fillPct)
    {
        if (CurrentGameState != GameState.Start) return;
        _isWaitingToSettle = false;
        var scoring = GetScoring(fillPct);
        CurrentGameState = GameState.Complete;
        _glass.SetIsCanReportFilled(false);
        _dripperManager.SetIsCanDrip(false);
        _dripperManager.SetDripState(PourDripperManager.DripState.Idle);
        _dripperManager.SetIsCanMove(false);
        _dripperManager.SetMoveState(PourDripperManager.MoveState.Idle);

        var sequence = Tweens.Sequence()
            .AppendCallback(() =>
            {
                ReportGameProgress(new GameProgressModel(1f, "1/1"));
                var praise = scoring.GetRandomFloatingText();
                _floatingTextManager?.FloatByTarget(L10NManager?.Localise(praise) ?? praise.Value, scoring.FloatingTextColor,
                    _floatOriginPos, _floatTargetPos, _floatDuration, _floatFadeDelay);
                if (scoring.IsShakeCamera && _cameraManager.PositionShaker != null)
                {
                    _cameraManager.PositionShaker.SetPivotPos();
                    _cameraManager.PositionShaker.Shake();
                }
            })
            .AppendInterval(_floatDuration);
        if (scoring.ResultScore >= BadgeScore)
            sequence.Append(_glass.TweenComplete(BadgeFadeDuration)).Join(_glass.TweenCompleteUpscale(GlassUpscaleDuration));
        sequence.AppendCallback(() =>
        {
            ReportGameComplete(scoring.ResultScore, MaxScore, L10NManager?.Localise(scoring.ResultText) ?? scoring.ResultText.Value);
            VibrateManager?.Vibrate(VibrateMode.Medium);
        });
    }
}
