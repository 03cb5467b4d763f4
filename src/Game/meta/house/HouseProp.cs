using System.Numerics;
using Engine;
using Engine.Tweening;
using Talsen.Extension;

namespace House;

/// <summary>One piece of furniture: shown at its full scale or hidden at scale zero, with a shrink and a grow.</summary>
public sealed class HouseProp : Behaviour
{
    // Set in the scene.
    internal string _propName = "";
    internal Vector3 _origScale = Vector3.One;
    internal bool _initOrigScaleOnAwake = true;
    internal float _scaleDownDuration = 0.3f;
    internal float _scaleUpDuration = 0.3f;

    private Sequence _scaleTween;

    public string PropName => _propName;

    protected override void Awake()
    {
        if (_initOrigScaleOnAwake) _origScale = Transform.LocalScale;
    }

    public Sequence AnimateScaleDown() => AnimateScale(Vector3.Zero, _scaleDownDuration, Tweens.DefaultEase);

    public Sequence AnimateScaleUp() => AnimateScale(_origScale, _scaleUpDuration, Ease.OutBack);

    public void InstantScaleDown() => AnimateScaleDown().Complete();

    public void InstantScaleUp() => AnimateScaleUp().Complete();

    // A duration of (about) zero makes the switch one step, so a scene can turn the animation off.
    private Sequence AnimateScale(Vector3 scale, float duration, Ease ease)
    {
        _scaleTween.KillAndNull();
        var sequence = Tweens.Sequence();
        if (duration > float.Epsilon) sequence.Append(Transform.TweenScale(scale, duration).SetEase(ease));
        else sequence.AppendCallback(() => Transform.LocalScale = scale);
        _scaleTween = sequence;
        return sequence;
    }

    /// <summary>Scene set-up: the current local scale is the full one.</summary>
    public void PopulateReferencesContext() => _origScale = Transform.LocalScale;

    protected override void OnDestroy() => _scaleTween.KillAndNull();
}
