using Engine;
using Engine.Tweening;
using Engine.UI;
using Talsen.Extension;

namespace Shell.Widgets;

/// <summary>Squashes a button's rectangle while it is held and lets it spring back on release.</summary>
public sealed class ButtonDepresser : Behaviour
{
    // Set in the scene.
    internal float _pressDuration = 0.1f;
    internal float _origHeight;
    internal float _pressDistance = 16f;

    private Tween _pressTween;
    private PointerListener _listener;

    private RectTransform Rect => Transform as RectTransform;

    protected override void Awake()
    {
        // A scene that did not record the resting height gets the one the rectangle has now.
        if (_origHeight <= 0f) InitializeHeightsContext();
        _listener = PointerListener.Get(GameObject);
        _listener.Down += OnPointerDown;
        _listener.Up += OnPointerUp;
    }

    protected override void OnDestroy()
    {
        _pressTween.KillAndNull();
        _pressTween = null;
        if (_listener == null) return;
        _listener.Down -= OnPointerDown;
        _listener.Up -= OnPointerUp;
    }

    private void OnPointerDown(PointerEventData _) => TweenHeight(_origHeight - _pressDistance);

    private void OnPointerUp(PointerEventData _) => TweenHeight(_origHeight);

    private void TweenHeight(float height)
    {
        var rect = Rect;
        if (rect == null) return;
        _pressTween.KillAndNull();
        _pressTween = Tweens.To(() => rect.SizeDelta.Y, h => rect.SizeDelta = rect.SizeDelta with { Y = h }, height, _pressDuration)
            .SetTarget(rect);
    }

    /// <summary>Scene set-up: records the rectangle's current height as its height at rest.</summary>
    public void InitializeHeightsContext()
    {
        if (Rect != null) _origHeight = Rect.SizeDelta.Y;
    }
}
