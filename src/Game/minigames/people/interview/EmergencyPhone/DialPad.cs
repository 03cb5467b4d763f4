/*
 * Turns a button press into a short flash of the key and a call to DialCallback that passes the
 * key itself, so the listener can read DialNumber. The button's click listener is added in Awake
 * and removed in OnDestroy, which also stops a running flash.
 */
using System;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace EmergencyPhone;

/// <summary>One key of the dial pad: flashes when pressed and says which key it was.</summary>
public sealed class DialPad : Behaviour
{
    // Set in the scene.
    internal Button _button;
    internal int _dialNumber;
    internal Image _fillImage;
    internal float _fillFadeTarget = 0.45f;
    internal float _fillDuration = 0.08f;

    private Tween _fillTween;

    public Action<DialPad> DialCallback;

    public int DialNumber => _dialNumber;
    public bool IsInteractable => _button != null && _button.Interactable;
    public Button Button => _button;

    protected override void Awake()
    {
        if (_fillImage != null) _fillImage.Color = _fillImage.Color with { A = 0f };
        _button?.OnClick.AddListener(OnButtonClicked);
    }

    public void SetInteractable(bool value)
    {
        if (_button != null) _button.Interactable = value;
    }

    public void OnButtonClicked()
    {
        // A quick second press stops the earlier flash first, so two sequences never fade the same
        // image. With the default values the alpha goes to 0.45 and back to 0 in 0.16.
        _fillTween?.Kill();
        if (_fillImage != null)
            _fillTween = Tweens.Sequence()
                .Append(_fillImage.TweenFade(_fillFadeTarget, _fillDuration).SetEase(Ease.Linear))
                .Append(_fillImage.TweenFade(0f, _fillDuration).SetEase(Ease.Linear));
        DialCallback?.Invoke(this);
    }

    protected override void OnDestroy()
    {
        _fillTween?.Kill();
        _button?.OnClick.RemoveListener(OnButtonClicked);
    }
}
