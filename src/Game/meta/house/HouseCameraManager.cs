using System;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Shell.UIKit;
using Shell.Widgets;
using Talsen.Extension;

namespace House;

/// <summary>
/// The room camera: turns left and right as the player drags across the room, flies to a group's close-up
/// and back. The close-up switches the drag off until the camera is back.
/// </summary>
public sealed class HouseCameraManager : Behaviour
{
    // Set in the scene.
    internal Camera _camera;
    internal DragEmitter _dragEmitter;
    internal float _dragMult = 25f;
    internal float _scrollSpeed = 20f;
    internal float _minYRotScroll = 10f;
    internal float _maxYRotScroll = 80f;
    internal float _focusDuration = 0.45f;
    internal float _unfocusDuration = 0.45f;

    private CamSetting _initialCamSetting;
    private float _currYRot;
    private Tween _cameraTween;

    public Action ScrollCallback;

    public Camera Camera => _camera;

    protected override void Awake()
    {
        _initialCamSetting = new CamSetting().FromCamera(_camera);
        _currYRot = _initialCamSetting.WorldRot.Y;
        if (_dragEmitter != null) _dragEmitter.DraggingCallback += OnDragEmitterDragging;
    }

    protected override void OnDestroy()
    {
        if (_dragEmitter != null) _dragEmitter.DraggingCallback -= OnDragEmitterDragging;
        _cameraTween.KillAndNull();
    }

    public void SetScrollEnabled(bool value)
    {
        if (_dragEmitter != null) _dragEmitter.IsEmit = value;
    }

    /// <summary>The room-view rotation: the starting pitch and roll with the yaw the player dragged to.</summary>
    public Vector3 GetScrollRot() => new(_initialCamSetting.WorldRot.X, _currYRot, _initialCamSetting.WorldRot.Z);

    // The step adds to the yaw the camera has now (it lags behind the target while turning), not to the target.
    internal void OnDragEmitterDragging(Vector3 fromPos, Vector3 toPos)
    {
        float yaw = (fromPos.X - toPos.X) * _dragMult + _camera.Transform.EulerAngles.Y;
        _currYRot = Math.Clamp(yaw, _minYRotScroll, _maxYRotScroll);
        AnimateScroll();
        ScrollCallback?.Invoke();
    }

    public Tween AnimateScroll()
    {
        _cameraTween.KillAndNull();
        _cameraTween = _camera.Transform.TweenRotate(GetScrollRot(), _scrollSpeed).SetSpeedBased().SetEase(Ease.OutBack);
        return _cameraTween;
    }

    public Tween AnimateFocus(Camera refCamera)
    {
        _cameraTween.KillAndNull();
        var t = _camera.Transform;
        var sequence = Tweens.Sequence();
        sequence.AppendCallback(() => SetScrollEnabled(false));
        sequence.Append(t.TweenMove(refCamera.Transform.Position, _focusDuration));
        sequence.Join(t.TweenRotate(refCamera.Transform.EulerAngles, _focusDuration));
        _cameraTween = sequence;
        return sequence;
    }

    public Tween AnimateUnfocus()
    {
        _cameraTween.KillAndNull();
        var t = _camera.Transform;
        var sequence = Tweens.Sequence();
        sequence.Append(t.TweenMove(_initialCamSetting.WorldPos, _unfocusDuration));
        sequence.Join(t.TweenRotate(GetScrollRot(), _unfocusDuration));
        sequence.AppendCallback(() => SetScrollEnabled(true));
        _cameraTween = sequence;
        return sequence;
    }
}
