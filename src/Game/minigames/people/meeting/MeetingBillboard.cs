using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Meeting;

/// <summary>
/// A marker over a colleague that faces the camera and fades in and out, with an endless motion of its own.
/// The motion moves a whole small world canvas, never an element inside one, so the canvas keeps its texture.
/// </summary>
public abstract class MeetingBillboard : Behaviour
{
    // Set in the scene.
    internal CanvasGroup _canvasGroup;
    internal float _showHideDuration = 0.2f;
    internal Transform _lookAtTransform;

    private Tween _showOrHideTween;
    private Tween _loopTween;

    public CanvasGroup CanvasGroup => _canvasGroup;
    public bool IsShown => _canvasGroup != null && _canvasGroup.Alpha > 0f;

    protected abstract Tween CreateLoopTween();

    protected override void Awake()
    {
        if (_canvasGroup != null) _canvasGroup.Alpha = 0f;
        _loopTween = CreateLoopTween();
    }

    protected override void LateUpdate()
    {
        if (_lookAtTransform == null || !EngineObject.IsAlive(_lookAtTransform)) return;
        Transform.LookAt(_lookAtTransform.Position, _lookAtTransform.Up);
    }

    protected override void OnDestroy()
    {
        _loopTween?.Kill();
        _showOrHideTween?.Kill();
    }

    public Tween AnimateShowOrHide(bool isShow)
    {
        _showOrHideTween?.Kill();
        _showOrHideTween = _canvasGroup.TweenFade(isShow ? 1f : 0f, _showHideDuration);
        return _showOrHideTween;
    }
}
