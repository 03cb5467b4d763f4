using System;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Localisation;
using Shell.Widgets;

namespace Minigames.People.Interview;

/// <summary>The panel that asks what to do about a furious candidate: Shoot or Call.</summary>
public sealed class InterviewPunisher : Behaviour
{
    // Set in the scene.
    internal RectTransform _containerRectTransform;
    internal ButtonView _shootButton;
    internal Text _shootText;
    internal ButtonView _callButton;
    internal Text _callText;
    internal float _animateDuration = 0.3f;

    public Action ShootCallback;
    public Action CallCallback;

    public RectTransform Container => _containerRectTransform;
    public float AnimateDuration => _animateDuration;
    public ButtonView ShootButton => _shootButton;
    public ButtonView CallButton => _callButton;

    protected override void Awake()
    {
        _shootButton.ClickCallback += OnScoldButtonClicked;
        _callButton.ClickCallback += OnFireButtonClicked;
    }

    public void Localise(BaseL10NManager l10n)
    {
        _shootText.Value = l10n.Locallise("Interview.Shoot", _shootText.Value);
        _callText.Value = l10n.Locallise("Interview.Call", _callText.Value);
    }

    /// <summary>Both choices live or both dead: once one ending has begun the other must not start a second.</summary>
    public void SetButtonsEnabled(bool value)
    {
        _shootButton.SetIsButtonEnabled(value);
        _callButton.SetIsButtonEnabled(value);
    }

    public Tween AnimateShow() => _containerRectTransform.TweenScale(1f, _animateDuration);

    public Tween AnimateHide() => _containerRectTransform.TweenScale(0f, _animateDuration);

    private void OnScoldButtonClicked() => ShootCallback?.Invoke();

    private void OnFireButtonClicked() => CallCallback?.Invoke();
}
