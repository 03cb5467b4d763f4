using System;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Shell.Motion;
using Shell.Widgets;

namespace House;

/// <summary>
/// The floating button over a prop group that opens its shop panel. It can be kept from showing (the menu's
/// visibility toggle hides the buttons of furnished groups), and it follows its group on screen.
/// </summary>
public sealed class HousePropButton : Behaviour
{
    // Set in the scene.
    internal CanvasGroup _canvasGroup;
    internal float _showDuration = 0.3f;
    internal float _hideDuration = 0.02f;
    internal ButtonView _buttonView;
    internal Image _tutorialHandImage;
    internal ScaleTweener _tutorialScaleTweener;
    internal HousePropGroup _group;
    internal bool _isPropButtonEnabled = true;
    // The world point the button hangs over and the camera that sees it; without them it stays where it is put.
    internal Transform _followTarget;
    internal Camera _followCamera;
    // Canvas units from the top of the screen the button's centre stays below, so it never slips under the header.
    internal float _minDistanceFromTop;

    private Tween _showHideTween;

    public Action<HousePropButton> ClickCallback;

    public HousePropGroup Group => _group;
    public bool IsPropButtonEnabled => _isPropButtonEnabled;
    public CanvasGroup CanvasGroup => _canvasGroup;
    public ButtonView ButtonView => _buttonView;
    public bool IsTutorialViewEnabled => _tutorialHandImage != null && _tutorialHandImage.GameObject.ActiveSelf;

    public void SetIsPropButtonEnabled(bool value) => _isPropButtonEnabled = value;

    protected override void Awake()
    {
        if (_buttonView != null) _buttonView.ClickCallback += OnClicked;
        SetTutorialViewEnabled(false);
    }

    protected override void OnDestroy()
    {
        if (_buttonView != null) _buttonView.ClickCallback -= OnClicked;
        _showHideTween?.Kill();
    }

    private void OnClicked() => ClickCallback?.Invoke(this);

    protected override void LateUpdate() => Follow();

    internal void Follow()
    {
        if (_followTarget == null || _followCamera == null || Transform is not RectTransform rect) return;
        var canvas = Canvas.RootOf(Transform);
        if (canvas == null) return;
        var screen = _followCamera.WorldToScreenPoint(_followTarget.Position);
        float scale = canvas.ScaleFactor;
        if (scale <= 0f) return;
        // Behind the camera the projection mirrors; park the button off screen instead.
        var position = screen.Z > 0f
            ? new Vector2(screen.X / scale, MathF.Min(-screen.Y / scale, -_minDistanceFromTop))
            : new Vector2(-10000f, 10000f);
        rect.AnchoredPosition = position;
    }

    public void SetTutorialViewEnabled(bool value)
    {
        if (_tutorialHandImage != null) _tutorialHandImage.GameObject.SetActive(value);
        if (_tutorialScaleTweener == null) return;
        if (value) _tutorialScaleTweener.Play();
        else _tutorialScaleTweener.Stop();
    }

    /// <summary>Fades in and becomes touchable at the end; a disabled button gets an empty sequence and keeps its look.</summary>
    public Tween AnimateShow()
    {
        _showHideTween?.Complete();
        var sequence = Tweens.Sequence();
        if (_isPropButtonEnabled)
        {
            sequence.AppendCallback(() => SetTouchable(false));
            sequence.Append(_canvasGroup.TweenFade(1f, _showDuration));
            sequence.AppendCallback(() => SetTouchable(true));
        }
        _showHideTween = sequence;
        return sequence;
    }

    public Tween AnimateHide()
    {
        _showHideTween?.Complete();
        var sequence = Tweens.Sequence();
        sequence.AppendCallback(() => SetTouchable(false));
        sequence.Append(_canvasGroup.TweenFade(0f, _hideDuration));
        _showHideTween = sequence;
        return sequence;
    }

    private void SetTouchable(bool value)
    {
        HouseUIAnimations.SetTouchable(_canvasGroup, value);
    }

    /// <summary>Scene set-up: the first group on this object or above it.</summary>
    public void PopulateReferencesContext() => _group = GameObject.GetComponentInParent<HousePropGroup>();
}
