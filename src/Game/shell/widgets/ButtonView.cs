using System;
using Engine;
using Engine.UI;

namespace Shell.Widgets;

/// <summary>
/// A button drawn as a face over a shadow, with its own enabled and disabled colours and a click debounce,
/// so that a quick double tap does not run an action twice.
/// </summary>
public sealed class ButtonView : Behaviour
{
    // Set in the scene (InitializeContext fills them from the button's children).
    internal Button _button;
    internal Image _shadowImage;
    internal Image _buttonImage;
    internal Color _shadowEnabledColor = Color.White;
    internal Color _buttonEnabledColor = Color.White;
    internal Color _shadowDisabledColor = Color.White;
    internal Color _buttonDisabledColor = Color.White;
    internal double _clickInterval = 0.5;

    // Frame-driven seconds, never the wall clock: a clock change on the device must not block or let through clicks.
    private double _lastButtonClickTime = double.NegativeInfinity;
    private Button _subscribed;
    private bool _awoken;

    public Action ClickCallback;
    public Action<bool> IsButtonEnabledChangedCallback;

    public bool IsButtonEnabled => _button != null && _button.Interactable;

    protected override void Awake()
    {
        _awoken = true;
        Subscribe();
    }

    protected override void OnDestroy()
    {
        _subscribed?.OnClick.RemoveListener(OnButtonClick);
        _subscribed = null;
    }

    private void Subscribe()
    {
        if (ReferenceEquals(_subscribed, _button)) return;
        _subscribed?.OnClick.RemoveListener(OnButtonClick);
        _subscribed = _button;
        _subscribed?.OnClick.AddListener(OnButtonClick);
    }

    private void OnButtonClick()
    {
        double now = Runtime.Current.Clock.MonotonicSeconds;
        if (now - _lastButtonClickTime < _clickInterval) return;
        _lastButtonClickTime = now;
        ClickCallback?.Invoke();
    }

    public void SetIsButtonEnabled(bool value)
    {
        if (_button != null) _button.Interactable = value;
        if (value) SetColors(_buttonEnabledColor, _shadowEnabledColor);
        else SetColors(_buttonDisabledColor, _shadowDisabledColor);
        IsButtonEnabledChangedCallback?.Invoke(value);
    }

    public void SetColors(Color buttonColor, Color shadowColor)
    {
        if (_buttonImage != null) _buttonImage.Color = buttonColor;
        if (_shadowImage != null) _shadowImage.Color = shadowColor;
    }

    /// <summary>
    /// Scene set-up: takes the button on this object, the first child's image as the shadow and that child's
    /// first child's image as the face, and records their current colours as both the enabled and the disabled
    /// colours. The button's own tint is neutralised so it does not darken a disabled button on top of them.
    /// </summary>
    public void InitializeContext()
    {
        _button = GetComponent<Button>();
        var ownImage = GetComponent<Image>();
        if (ownImage != null) ownImage.RaycastTarget = true;
        if (_button != null) _button.DisabledColor = _button.NormalColor;

        _shadowImage = Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject.GetComponent<Image>() : null;
        var shadow = Transform.ChildCount > 0 ? Transform.GetChild(0) : null;
        _buttonImage = shadow != null && shadow.ChildCount > 0 ? shadow.GetChild(0).GameObject.GetComponent<Image>() : null;
        if (_shadowImage != null)
        {
            _shadowImage.RaycastTarget = false;
            _shadowEnabledColor = _shadowDisabledColor = _shadowImage.Color;
        }
        if (_buttonImage != null)
        {
            _buttonImage.RaycastTarget = false;
            _buttonEnabledColor = _buttonDisabledColor = _buttonImage.Color;
        }
        // Code that builds a button outside a scene batch sets it up after creation; it listens from then on.
        if (_awoken) Subscribe();
    }
}
