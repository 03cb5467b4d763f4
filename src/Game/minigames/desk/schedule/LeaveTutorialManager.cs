/*
 * Decides whether the first-play hints are due and runs the two looping hand animations.
 * IsNeedTutorial reads a saved flag that SetTutorialDone writes. Each Animate method replaces its
 * own running loop, and the loop's first callback switches the hand on and puts it back at its
 * start. The loops have no end of their own, so HideAllTutorial or OnDestroy has to kill them.
 */
using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Shell.UIKit;
using Talsen.Extension;

namespace Minigames.Desk.Schedule;

/// <summary>First-play hands on the monitor: one over the days to mark, one bobbing at the Submit button.</summary>
public sealed class LeaveTutorialManager : Behaviour
{
    public const string TutorialKey = "LeaveTutorial";
    public const float CellPulseDuration = 0.5f;
    public const float CellMoveDurationPerCell = 0.45f;
    public const float CellPauseDuration = 0.5f;
    public const float SubmitBobDuration = 0.5f;
    public const float SubmitPauseDuration = 0.2f;

    // Set in the scene.
    internal bool _isTutorialEnabled = true;
    internal RectTransform _handCellRectTransform;
    internal RectTransform _handSubmitRectTransform;
    /// <summary>The submit hand's anchored y at rest and at the top of its bob.</summary>
    internal float _submitLowY = -14f;
    internal float _submitHighY = -12f;

    private Sequence _cellTween;
    private Sequence _submitTween;

    public RectTransform HandCell => _handCellRectTransform;
    public RectTransform HandSubmit => _handSubmitRectTransform;

    /// <summary>
    /// A key that was never saved reads as 0, which counts as not yet done.
    /// </summary>
    public bool IsNeedTutorial() => _isTutorialEnabled && Prefs.GetInt(TutorialKey, 0) == 0;

    public void SetTutorialDone()
    {
        Prefs.SetInt(TutorialKey, 1);
        Prefs.Save();
    }

    public void SetTutorialEnabled(bool value) => _isTutorialEnabled = value;

    public void HideAllTutorial()
    {
        // Both loops are killed before the hands are hidden, because a loop still running would
        // switch its hand on again at its next restart.
        _cellTween.KillAndNull();
        _cellTween = null;
        _submitTween.KillAndNull();
        _submitTween = null;
        _handCellRectTransform?.GameObject.SetActive(false);
        _handSubmitRectTransform?.GameObject.SetActive(false);
    }

    /// <summary>A pulse over a single day; a slide from the first to the last day of several.</summary>
    public void AnimateCellTutorial(IReadOnlyList<LeaveCalendarCell> cells)
    {
        // Stops the old loop first, so two sequences never move the same hand.
        _cellTween.KillAndNull();
        _cellTween = null;
        var hand = _handCellRectTransform;
        if (hand == null || cells == null || cells.Count == 0) return;
        // Positions are read once, here. The running loop does not follow cells that move later.
        var first = cells[0].RectTransform.AnchoredPosition;
        // Runs at the start of every loop. It also resets the scale, which an interrupted pulse
        // could have left above 1.
        var sequence = Tweens.Sequence().AppendCallback(() =>
        {
            hand.GameObject.SetActive(true);
            hand.AnchoredPosition = first;
            hand.LocalScale = Constants.Vec3One;
        });
        if (cells.Count == 1)
        {
            sequence.Append(hand.TweenScale(1.1f, CellPulseDuration).SetEase(Ease.Linear))
                .Append(hand.TweenScale(1f, CellPulseDuration).SetEase(Ease.Linear));
        }
        else
        {
            var last = cells[cells.Count - 1].RectTransform.AnchoredPosition;
            // The slide time grows with the number of days: three cells take 3 * 0.45 = 1.35 s,
            // then the hand rests 0.5 s on the last one.
            sequence.Append(hand.TweenAnchorPos(last, CellMoveDurationPerCell * cells.Count).SetEase(Ease.Linear))
                .AppendInterval(CellPauseDuration);
        }
        _cellTween = sequence.SetLoops(-1, LoopType.Restart);
    }

    public void AnimateSubmitTutorial()
    {
        _submitTween.KillAndNull();
        _submitTween = null;
        var hand = _handSubmitRectTransform;
        if (hand == null) return;
        _submitTween = Tweens.Sequence()
            .AppendCallback(() =>
            {
                hand.GameObject.SetActive(true);
                // Only y is animated; x stays where the scene put the hand. One cycle lasts 0.5 +
                // 0.5 + 0.2 = 1.2 s.
                hand.AnchoredPosition = new Vector2(hand.AnchoredPosition.X, _submitLowY);
            })
            .Append(hand.TweenAnchorPosY(_submitHighY, SubmitBobDuration).SetEase(Ease.Linear))
            .Append(hand.TweenAnchorPosY(_submitLowY, SubmitBobDuration).SetEase(Ease.Linear))
            .AppendInterval(SubmitPauseDuration)
            .SetLoops(-1, LoopType.Restart);
    }

    protected override void OnDestroy()
    {
        _cellTween.KillAndNull();
        _submitTween.KillAndNull();
    }
}
