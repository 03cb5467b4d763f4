/*
 * Puts one requirement up for judgement and hands the verdict back with the data it concerns.
 * UpdateView has to run before the buttons are clicked, since the handlers pass along whatever
 * CurrentData holds then, null included. AnimateShow and AnimateHide switch the whole object on
 * and off as steps of a sequence.
 */
using System;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Shell.UIKit;
using Shell.Widgets;

namespace Minigames.People.Interview;

/// <summary>The monitor's judge view: the full requirement and whether the answer meets it, Approve or Reject.</summary>
public sealed class InterviewScreen2Judge : Behaviour
{
    // Set in the scene.
    internal Text _titleText;
    internal ButtonView _approveButton;
    internal ButtonView _rejectButton;
    internal float _buttonShowDuration = 0.4f;

    public Action<InterviewAskData> ApproveCallback;
    public Action<InterviewAskData> RejectCallback;

    public InterviewAskData CurrentData { get; private set; }
    public ButtonView ApproveButton => _approveButton;
    public ButtonView RejectButton => _rejectButton;
    public Text TitleText => _titleText;

    protected override void Awake()
    {
        _approveButton.ClickCallback += OnApproveButtonClicked;
        _rejectButton.ClickCallback += OnRejectButtonClicked;
    }

    public void UpdateView(InterviewAskData data)
    {
        CurrentData = data;
        _titleText.Value = data.Req;
    }

    public Sequence AnimateShow() => Tweens.Sequence()
        .AppendCallback(() =>
        {
            // Zeroed inside the callback, before activation, so a view shown a second time doesn't
            // flash its buttons at full size. The two pops then run together, since Join starts
            // the second with the first: 0.4 seconds in all by default.
            _approveButton.Transform.LocalScale = Constants.Vec3Zero;
            _rejectButton.Transform.LocalScale = Constants.Vec3Zero;
            GameObject.SetActive(true);
        })
        .Append(_approveButton.Transform.TweenScale(1f, _buttonShowDuration).SetEase(Ease.OutBack))
        .Join(_rejectButton.Transform.TweenScale(1f, _buttonShowDuration).SetEase(Ease.OutBack));

    public Sequence AnimateHide() => Tweens.Sequence().AppendCallback(() => GameObject.SetActive(false));

    private void OnApproveButtonClicked() => ApproveCallback?.Invoke(CurrentData);

    private void OnRejectButtonClicked() => RejectCallback?.Invoke(CurrentData);
}
