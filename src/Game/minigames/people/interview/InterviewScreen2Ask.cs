/*
 * Shows up to three requirements on the monitor and passes the player's clicks out through
 * callbacks. Awake wires the buttons once; UpdateView then rebinds the rows to fresh data and
 * reveals Hire and Reject when an answer has been judged. Localise only stores the title and
 * UpdateView writes it, so a change of language reaches the title at the next UpdateView. The
 * animate methods return sequences for the caller to place in its own order.
 */
using System;
using System.Collections.Generic;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Localisation;
using Shell.Widgets;

namespace Minigames.People.Interview;

/// <summary>The monitor's requirement list: a row per requirement with its Ask button or its mark, then Hire and Reject.</summary>
public sealed partial class InterviewScreen2Ask : Behaviour
{
    public const int ReqCount = 3;

    // Set in the scene.
    internal Text _titleText;
    internal L10NString _titleL10N = new("Interview.QuestionsToAsk", "Questions to ask");
    internal ReqView[] _reqViews = Array.Empty<ReqView>();
    internal float _reqResultHighlightDuration = 0.5f;
    internal ButtonView _hireButton;
    internal Text _hireButtonText;
    internal ButtonView _rejectButton;
    internal Text _rejectButtonText;

    public Action<InterviewAskData> AskCallback;
    public Action HireCallback;
    public Action RejectCallback;

    private string _title = "";

    public IReadOnlyList<ReqView> ReqViews => _reqViews;
    public ButtonView HireButton => _hireButton;
    public ButtonView RejectButton => _rejectButton;

    protected override void Awake()
    {
        // Each pass declares its own row, so each handler keeps its own, and it reads CurrentData
        // at click time: rebinding a row in UpdateView needs no new subscription.
        for (int i = 0; i < ReqCount && i < _reqViews.Length; i++)
        {
            var row = _reqViews[i];
            row.AskButton.ClickCallback += () => AskCallback?.Invoke(row.CurrentData);
        }
        _hireButton.ClickCallback += OnHireButtonClicked;
        _rejectButton.ClickCallback += OnRejectButtonClicked;
    }

    public void Localise(BaseL10NManager l10n)
    {
        foreach (var row in _reqViews) row.Localise(l10n);
        _hireButtonText.Value = l10n.Locallise("Interview.UI.Hire", _hireButtonText.Value);
        _rejectButtonText.Value = l10n.Locallise("General.Reject", _rejectButtonText.Value);
        _title = l10n.Localise(_titleL10N);
    }

    /// <summary>Rows 0 to 2 show entries 0 to 2; Hire and Reject show once any answer is judged.</summary>
    public void UpdateView(IReadOnlyList<InterviewAskData> list)
    {
        _titleText.Value = _title;
        // Stops at the smallest of the three limits: with two entries, rows 0 and 1 are filled and
        // row 2 keeps what it showed.
        for (int i = 0; i < ReqCount && i < _reqViews.Length && i < list.Count; i++) _reqViews[i].UpdateView(list[i]);
        bool decide = list.IsAnyAnswered();
        _hireButton.GameObject.SetActive(decide);
        _rejectButton.GameObject.SetActive(decide);
    }

    public void SetButtonEnabled(bool value)
    {
        foreach (var row in _reqViews) row.AskButton.SetIsButtonEnabled(value);
        _hireButton.SetIsButtonEnabled(value);
        _rejectButton.SetIsButtonEnabled(value);
    }

    /// <summary>The first row showing <paramref name="data"/>'s short label, or null.</summary>
    public ReqView GetReqView(InterviewAskData data)
    {
        // Rows never filled have null data and are skipped. Matching is by label, not by
        // reference, so another data object with the same short label finds the row.
        foreach (var row in _reqViews)
            if (row.CurrentData != null && row.CurrentData.ShortReq == data.ShortReq) return row;
        return null;
    }

    /// <summary>
    /// The mark's scale drops to zero while this sequence is being built, not when it plays. With
    /// no matching row the sequence comes back empty, so the caller needs no null check.
    /// </summary>
    public Sequence AnimateReqViewResultHighlight(InterviewAskData data)
    {
        var seq = Tweens.Sequence();
        var row = GetReqView(data);
        if (row != null) seq.Append(row.AnimateHiglightResult(_reqResultHighlightDuration));
        return seq;
    }

    public Sequence AnimateShow() => Tweens.Sequence().AppendCallback(() => GameObject.SetActive(true));

    public Sequence AnimateHide() => Tweens.Sequence().AppendCallback(() => GameObject.SetActive(false));

    private void OnHireButtonClicked() => HireCallback?.Invoke();

    private void OnRejectButtonClicked() => RejectCallback?.Invoke();
}
