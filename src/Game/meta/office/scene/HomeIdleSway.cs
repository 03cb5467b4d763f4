/*
 * Moves and tilts its own transform each frame around the rest position read in Awake, so nothing
 * drifts.
 */
using System.Numerics;
using Engine;

namespace Home;

/// <summary>A gentle breathing sway, so a character standing still does not look frozen.</summary>
public sealed class HomeIdleSway : Behaviour
{
    internal float _bobHeight = 0.015f;
    internal float _swayDegrees = 1.6f;
    internal float _speed = 1.6f;

    private Vector3 _restPosition;
    private float _phase;

    protected override void Awake() => _restPosition = Transform.LocalPosition;

    protected override void Update()
    {
        _phase += Time.DeltaTime * _speed;
        float s = System.MathF.Sin(_phase);
        // The sine is mapped to 0..1, so the body only rises, by at most _bobHeight, and never
        // sinks below its rest.
        Transform.LocalPosition = _restPosition + new Vector3(0f, (s * 0.5f + 0.5f) * _bobHeight, 0f);
        // Overwrites the whole local rotation, so turn a parent instead. Half the phase gives one
        // sway per two bobs.
        Transform.LocalEulerAngles = new Vector3(0f, 0f, System.MathF.Sin(_phase * 0.5f) * _swayDegrees);
    }
}
