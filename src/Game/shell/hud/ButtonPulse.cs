using System.Numerics;
using Engine;

namespace Shell.Hud;

/// <summary>A gentle breathing of a button's scale while enabled, to draw the eye to an offer.</summary>
public sealed class ButtonPulse : Behaviour
{
    internal Transform _target;
    internal float _amplitude = 0.06f;
    internal float _period = 0.9f;

    private float _time;

    protected override void OnEnable() => _time = 0f;

    protected override void OnDisable()
    {
        if (_target != null) _target.LocalScale = Vector3.One;
    }

    protected override void Update()
    {
        if (_target == null) return;
        _time += Time.DeltaTime;
        float s = 1f + _amplitude * MathF.Sin(_time / _period * MathF.Tau);
        _target.LocalScale = new Vector3(s, s, 1f);
    }
}
