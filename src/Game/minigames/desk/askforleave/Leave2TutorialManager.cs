/*
 * Decides whether the tutorial is needed and moves the hand over the cells it is given. The
 * gameplay manager passes those cells once the calendar is up, and hides the hand when enough days
 * are painted, an answer is accepted or a new calendar shows. One looping tween is held at a time.
 */
using System.Collections.Generic;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Talsen.Extension;

namespace Leave2;

/// <summary>The guiding hand: it slides over the days to paint until the player has painted as many.</summary>
public sealed class Leave2TutorialManager : Behaviour
{
    /// <summary>
    /// Names the saved flag; changing it would show the tutorial again to players who have finished
    /// it.
    /// </summary>
    public const string TutorialKey = "Leave2Tutorial";
    public const float CellMoveDuration = 0.33f;
    public const float CellPauseDuration = 0.5f;

    // Set in the scene.
    internal bool _isTutorialEnabled = true;
    internal RectTransform _handCellRectTransform;

    private Tween _cellTween;

    public RectTransform HandCell => _handCellRectTransform;

    public void SetTutorialEnabled(bool value) => _isTutorialEnabled = value;

    /// <summary>
    /// A player with no saved value reads as 0 and so still needs the tutorial.
    /// </summary>
    public bool IsNeedTutorial() => _isTutorialEnabled && Prefs.GetInt(TutorialKey, 0) == 0;

    public void SetTutorialDone()
    {
        Prefs.SetInt(TutorialKey, 1);
        Prefs.Save();
    }

    public void HideAllTutorial()
    {
        // The tween has to be killed before the hand is hidden, since its first step would switch
        // the hand on again at the next loop.
        _cellTween.KillAndNull();
        _cellTween = null;
        _handCellRectTransform?.GameObject.SetActive(false);
    }

    public Tween AnimateCellTutorial(IReadOnlyList<Leave2CalendarCell> cells)
    {
        // Ends the previous loop first, so that two tweens never pull the hand at once.
        _cellTween.KillAndNull();
        _cellTween = cells == null || cells.Count == 0 ? null : AnimateFromToCellTutorial(cells);
        return _cellTween;
    }

    /// <summary>From the first cell over each later one, then a pause, over and over; positions read now.</summary>
    public Tween AnimateFromToCellTutorial(IReadOnlyList<Leave2CalendarCell> cells)
    {
        var hand = _handCellRectTransform;
        if (hand == null) return null;
        // Needs at least one cell, which AnimateCellTutorial checks before calling.
        var first = cells[0].RectTransform.AnchoredPosition;
        // As a step of the sequence this runs again on each loop and puts the hand back on the
        // first cell. Three cells take 2 * 0.33 + 0.5 = 1.16 seconds a round.
        var sequence = Tweens.Sequence().AppendCallback(() =>
        {
            hand.GameObject.SetActive(true);
            hand.AnchoredPosition = first;
        });
        for (int i = 1; i < cells.Count; i++)
            sequence.Append(hand.TweenAnchorPos(cells[i].RectTransform.AnchoredPosition, CellMoveDuration).SetEase(Ease.Linear));
        sequence.AppendInterval(CellPauseDuration);
        return sequence.SetLoops(-1, LoopType.Restart);
    }

    /// <summary>
    /// The loop has no end of its own, so it must be stopped when this object goes.
    /// </summary>
    protected override void OnDestroy() => _cellTween.KillAndNull();
}
