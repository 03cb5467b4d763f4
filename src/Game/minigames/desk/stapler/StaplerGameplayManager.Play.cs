/*
 * Runs a game from the first press to the score. StartGame adds the papers, hooks up the ray and
 * drag callbacks and lets Update wait for a press. StartCurrentpaper loads the stapler, slides the
 * front paper in and opens input; dragging moves the stapler and letting go staples. OnLeverDown
 * spends the staple and marks the paper, then OnLeverUp reopens input or calls FinishPaper, which
 * grades the paper, sends it to the pile and returns to StartCurrentpaper until the list is empty.
 * The aiming and stapling flags keep input shut while a paper or the lever moves.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Services.Haptics;
using Shell.FloatingText;
using Shell.Minigame;
using Shell.Widgets;

namespace Minigames.Desk.Stapler;

public sealed partial class StaplerGameplayManager
{
    // This minigame's "Okay" is the floating-text one, not the shared fair word's button text.
    private static readonly (string Key, string Fallback)[] OkTexts =
    {
        ("UI.FloatingText.Alright", "Alright"),
        ("UI.FloatingText.Okay", "Okay"),
        ("UI.FloatingText.Fine", "Fine"),
    };
    private static readonly (string Key, string Fallback)[] FailTexts = { ("UI.FloatingText.UhOh", "Uh Oh!") };

    public override void StartGame()
    {
        _paperManager.AddPapers(_paperCount);
        foreach (var paper in _paperManager.Papers)
        {
            // Titles may repeat between papers. Without a localisation manager, or when it returns
            // null, the title's own Value is used; a null Key gives an empty title.
            var title = _paperTitles.Length > 0 ? _paperTitles[Engine.Random.Range(0, _paperTitles.Length)] : default;
            var text = title.Key != null ? L10NManager?.Localise(title) ?? title.Value : string.Empty;
            paper.Initialize((text ?? string.Empty).ToUpperInvariant());
        }

        // Input stays shut until the first paper has arrived, though the drag callbacks are hooked
        // up below.
        _staplerManager.SetIsAiming(false);
        _staplerManager.SetIsCanStaple(false);
        _staplerManager.HitCallback += OnStaplerManagerHit;
        _dragEmitter.DraggingCallback += OnDragEmitterDragging;
        _dragEmitter.DragEndCallback += OnDragEmitterDragEnd;
        _tutorialManager.Initialize(L10NManager);
        _allowGameStart = true;

        ReportGameProgress(new GameProgressModel(0f, string.Format(CultureInfo.InvariantCulture, "0/{0}", _paperCount)));
        TriggerInstructionShow(Localise("Stapler.Instruction", "Staple it"));
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was not added does nothing, so this also holds when StartGame
        // has not run.
        if (_staplerManager != null) _staplerManager.HitCallback -= OnStaplerManagerHit;
        if (_dragEmitter != null)
        {
            _dragEmitter.DraggingCallback -= OnDragEmitterDragging;
            _dragEmitter.DragEndCallback -= OnDragEmitterDragEnd;
        }
        base.OnDestroy();
    }

    protected override void Update()
    {
        if (!_allowGameStart || _isGameStarted) return;
        if (!Input.PointerDown || UITouchDetector.IsPointerOverUIObject()) return;
        _isGameStarted = true;
        TriggerStartViewHide();
        StartCurrentpaper();
    }

    private void StartCurrentpaper()
    {
        var paper = _paperManager.CurrentPaper;
        if (paper == null)
        {
            TriggerShowConfetti();
            ReportGameComplete(_paperCorrectCount, _paperCount, Localise("Stapler.Result", "{0}/{1} papers stapled correctly"));
            return;
        }
        Tweens.Sequence()
            .AppendCallback(() =>
            {
                SetAimingAndStapling(false);
                // Staples are set per paper from its spots: 2 extra and 3 spots give 5.
                _staplerManager.Stapler.RefillAmmo(_ammoAddition + paper.Hints.Length);
            })
            .Append(_paperManager.AnimateMoveToOrigin(paper, PaperArriveDuration))
            .AppendCallback(() =>
            {
                SetAimingAndStapling(true);
                if (_tutorialManager.IsNeedTutorial()) _tutorialManager.SetStep(TutorialStep.Drag);
            });
    }

    private void SetAimingAndStapling(bool value)
    {
        _staplerManager.SetIsAiming(value);
        _staplerManager.SetIsCanStaple(value);
    }

    private void OnStaplerManagerHit(RaycastHit hitInfo)
    {
        var paper = _paperManager.CurrentPaper;
        if (paper != null) _paperManager.UpdateUnstapledHintColorByDistance(paper, hitInfo.Point);
    }

    private void OnDragEmitterDragging(Vector3 fromPos, Vector3 toPos)
    {
        // Drags are dropped while a paper or the lever moves, so the stapler stays over the point
        // AnimateStaple cast for.
        if (!_staplerManager.IsAiming) return;
        _staplerManager.MoveStapler((toPos.X - fromPos.X) * _dragMultiplier);
        // The tutorial follows the player: the first slide turns Drag into Release, and the staple
        // after it turns Release into Completed.
        if (_tutorialManager.CurrentStep == TutorialStep.Drag) _tutorialManager.SetStep(TutorialStep.Release);
    }

    private void OnDragEmitterDragEnd(Vector3 pos)
    {
        if (!_isGameStarted || !_staplerManager.IsCanStaple) return;
        AnimateStaple();
        if (_tutorialManager.CurrentStep == TutorialStep.Release) _tutorialManager.SetStep(TutorialStep.Completed);
        VibrateManager?.Vibrate(VibrateMode.Medium);
    }

    private void AnimateStaple()
    {
        Tweens.Sequence()
            .AppendCallback(() =>
            {
                SetAimingAndStapling(false);
                // Update stops casting once aiming is off, so the ray is cast here, where the
                // stapler stood at release; OnLeverDown reads the stored hit.
                _staplerManager.UpdateAndGetRaycastHit();
            })
            .Append(_staplerManager.AnimateStaple(OnLeverDown))
            .AppendCallback(OnLeverUp);
    }

    private void OnLeverDown()
    {
        // A staple is spent even with no paper under the head. Such a miss leaves the paper's
        // staple count alone, so it uses up ammo without worsening the grade.
        _staplerManager.Stapler.AddAmmo(-1);
        var hit = _staplerManager.RaycastHitInfo;
        bool hitPaper = hit.Collider != null;
        _worldFloatingTextManager?.CustomFloat("-1", Feedback.Wrong, MissFloatOrigin(hit), MainCameraEuler(), MissFloatScale,
            MissFloatDistance, MissFloatDuration, MissFloatFadeDelay);

        var paper = _paperManager.CurrentPaper;
        if (paper == null || !hitPaper) return;
        var point = hit.Point;
        // False when no open spot was in reach; the staple then still counts towards the grade,
        // but no burst follows.
        bool isCorrect = _paperManager.Staple(paper, point);
        _paperManager.AnimateStaplePressed(paper).OnComplete(() =>
        {
            if (isCorrect && _stapleParticlePrefab != null) PlayBurst(point);
        });
    }

    /// <summary>Above the stapled point; without a paper under the head, on the desk below it.</summary>
    private Vector3 MissFloatOrigin(RaycastHit hit)
    {
        var point = hit.Collider != null
            ? hit.Point
            : _staplerManager.Stapler.StaplesRefTransform.Position with { Y = _missFloatHeight };
        return point + Vector3.UnitY * MissFloatRaise;
    }

    private static Vector3 MainCameraEuler() => Camera.Main?.Transform.EulerAngles ?? Vector3.Zero;

    private void PlayBurst(Vector3 point)
    {
        var burst = _stapleParticlePrefab.Instantiate();
        burst.Transform.Position = point;
        burst.SetActive(true);
    }

    private void OnLeverUp()
    {
        var paper = _paperManager.CurrentPaper;
        // A paper ends when its last spot is stapled or when the staples run out, even with spots
        // still open.
        if (_staplerManager.Stapler.Ammo != 0 && (paper == null || !paper.IsAllStapled()))
        {
            SetAimingAndStapling(true);
            return;
        }
        FinishPaper(paper);
    }

    private void FinishPaper(Paper paper)
    {
        // The finished paper is still in the list, hence the + 1: of 4 papers, the first gives 4 -
        // 4 + 1 = 1 and the last 4 - 1 + 1 = 4.
        int n = _paperCount - _paperManager.Papers.Count + 1;
        ReportGameProgress(new GameProgressModel(_paperCount > 0 ? n / (float)_paperCount : 1f,
            string.Format(CultureInfo.InvariantCulture, "{0}/{1}", n, _paperCount)));
        if (paper == null)
        {
            // Nothing was left to staple: move on to the end.
            StartCurrentpaper();
            return;
        }
        int grade = paper.GetHintVSStapleCountDiff();
        // With 3 spots, 3 staples grade 0 and 4 grade 1, both counted as correct; 5 grade 2 and
        // fail.
        if (grade <= 1) _paperCorrectCount++;
        switch (grade)
        {
            case 0: FloatGrade(Feedback.Praise, Feedback.Right); break;
            case 1: FloatGrade(OkTexts, Feedback.Fair); break;
            default: FloatGrade(FailTexts, Feedback.Wrong); break;
        }
        // The count is the papers already on the pile: 0 for the first of 4, 1 for the second. The
        // delay leaves time for the grade word to float.
        _paperManager.AnimatePutPaper(paper, _paperCount - _paperManager.Papers.Count)
            .SetDelay(_floatDuration)
            .OnComplete(() =>
            {
                // Popping comes first because StartCurrentpaper takes the paper at index 0; the
                // other way round, the same paper would be played again.
                _paperManager.PopPaper();
                StartCurrentpaper();
            });
    }

    private void FloatGrade(IReadOnlyList<(string Key, string Fallback)> family, Color color) =>
        _floatingTextManager?.FloatByTarget(LocalisedPick(family), color, _floatOriginPos, _floatTargetPos, _floatDuration, _floatFadeDelay);
}
