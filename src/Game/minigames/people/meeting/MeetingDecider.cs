using System;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Localisation;
using Shell.Widgets;

namespace Meeting;

/// <summary>
/// Approve or reject the answer just heard. Each showing takes one verdict: the first tap answers and the
/// other button is dead until the panel is shown again, even while it is still shrinking away.
/// </summary>
public sealed class MeetingDecider : Behaviour
{
    // Set in the scene.
    internal RectTransform _containerRectTransform;
    internal ButtonView _approveButton;
    internal ButtonView _rejectButton;
    internal Text _approveText;
    internal Text _rejectText;
    internal float _animateDuration = 0.25f;

    public Action ApproveCallback;
    public Action RejectCallback;

    private bool _isAwaitingVerdict;

    public RectTransform Container => _containerRectTransform;
    public ButtonView ApproveButton => _approveButton;
    public ButtonView RejectButton => _rejectButton;
    public float AnimateDuration => _animateDuration;
    public bool IsAwaitingVerdict => _isAwaitingVerdict;

    protected override void Awake()
    {
        _approveButton.ClickCallback += OnApproveButtonClicked;
        _rejectButton.ClickCallback += OnRejectButtonClicked;
    }

    public void Localise(BaseL10NManager l10n)
    {
        if (l10n == null) return;
        _approveText.Value = l10n.Locallise("Scheduling.UI.Approve", _approveText.Value);
        _rejectText.Value = l10n.Locallise("General.Reject", _rejectText.Value);
    }

    public Tween AnimateShow()
    {
        _isAwaitingVerdict = true;
        return _containerRectTransform.TweenScale(1f, _animateDuration).SetEase(Ease.OutBack);
    }

    public Tween AnimateHide()
    {
        _isAwaitingVerdict = false;
        return _containerRectTransform.TweenScale(0f, _animateDuration);
    }

    /// <summary>Shut at once, taking no verdict.</summary>
    public void SnapShut()
    {
        _isAwaitingVerdict = false;
        _containerRectTransform.LocalScale = System.Numerics.Vector3.Zero;
    }

    private void OnApproveButtonClicked() => Decide(ApproveCallback);

    private void OnRejectButtonClicked() => Decide(RejectCallback);

    private void Decide(Action callback)
    {
        if (!_isAwaitingVerdict) return;
        _isAwaitingVerdict = false;
        callback?.Invoke();
    }
}
