using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Meeting;

/// <summary>
/// A marker over a colleague that faces the camera and fades in and out, with an endless motion of its own.
/// The size is set once per showing, not every frame: a canvas moved or scaled by a hair each frame would be
/// painted again each frame.
/// </summary>
public abstract class MeetingBillboard : Behaviour
{
    // Set in the scene.
    internal CanvasGroup _canvasGroup;
    internal float _showHideDuration = 0.2f;
    internal Transform _lookAtTransform;
    /// <summary>When above 0, each showing sizes the marker as it would look from this far, so near and far ones read alike.</summary>
    internal float _screenSizeDistance;

    private Tweener<float> _showOrHideTween;
    private Tween _loopTween;

    public CanvasGroup CanvasGroup => _canvasGroup;
    public bool IsShown => _canvasGroup != null && _canvasGroup.Alpha > 0f;
    /// <summary>Shown or fading in: the last fade asked for was a show.</summary>
    public bool IsShowing { get; private set; }

    protected abstract Tween CreateLoopTween();

    /// <summary>Parts drawn outside the canvas come and go with it.</summary>
    protected virtual void OnShowOrHide(bool isShow) { }

    protected override void Awake()
    {
        if (_canvasGroup != null) _canvasGroup.Alpha = 0f;
        OnShowOrHide(false);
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

    private void KeepScreenSize()
    {
        if (_screenSizeDistance <= 0f || _lookAtTransform == null || !EngineObject.IsAlive(_lookAtTransform)) return;
        float scale = System.Numerics.Vector3.Distance(Transform.Position, _lookAtTransform.Position) / _screenSizeDistance;
        Transform.LocalScale = new System.Numerics.Vector3(scale, scale, scale);
    }

    /// <summary>
    /// Fades from where the alpha stands. The fade is made at the first call and redirected after, so the markers'
    /// comings and goings during play allocate nothing.
    /// </summary>
    public Tween AnimateShowOrHide(bool isShow)
    {
        IsShowing = isShow;
        if (isShow) KeepScreenSize();
        OnShowOrHide(isShow);
        float alpha = isShow ? 1f : 0f;
        if (_showOrHideTween == null || !_showOrHideTween.IsActive)
        {
            _showOrHideTween = _canvasGroup.TweenFade(alpha, _showHideDuration).SetAutoKill(false);
            return _showOrHideTween;
        }
        _showOrHideTween.ChangeEndValue(alpha, _showHideDuration, snapStartValue: true);
        _showOrHideTween.Restart();
        return _showOrHideTween;
    }
}
