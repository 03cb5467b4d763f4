using System.Numerics;
using Engine;
using Engine.Tweening;
using Shell.UIKit;

namespace Shell.Motion;

/// <summary>An idle drift: moves to a random point around the origin, rests, and picks the next point, forever.</summary>
public sealed class CameraWanderer : LoopingTweenBehaviour
{
    // Set in the scene.
    internal Vector3 _origPos;
    internal bool _isPopulateOrigOnAwake = true;
    internal Vector3 _axisDistance;
    internal RandomRangeFloat _wanderSpeedRange = RandomRangeFloat.Of(1f, 0f, 0f);
    internal RandomRangeFloat _idleDurationRange = RandomRangeFloat.Of(1f, 0f, 0f);
    internal bool _isWanderOnAwake = true;

    public Vector3 OrigPos => _origPos;

    /// <summary>Cycles begun since the component was made.</summary>
    internal int CycleCount { get; private set; }

    protected override void Awake()
    {
        if (_isPopulateOrigOnAwake) _origPos = Transform.Position;
        if (_isWanderOnAwake) StartWander();
    }

    public void StartWander()
    {
        KillTween();
        Wander();
    }

    public void StopWander(bool backToOrig)
    {
        KillTween();
        if (backToOrig) Transform.Position = _origPos;
    }

    private void Wander()
    {
        CycleCount++;
        var t = Transform;
        float x = Engine.Random.Range(-_axisDistance.X, _axisDistance.X);
        float y = Engine.Random.Range(-_axisDistance.Y, _axisDistance.Y);
        float z = Engine.Random.Range(-_axisDistance.Z, _axisDistance.Z);
        var target = _origPos + t.Right * x + t.Up * y + t.Forward * z;
        float speed = _wanderSpeedRange.GetRandomRange();
        // A speed of zero or less would never arrive; the drift then jumps.
        float duration = speed > 0f ? Vector3.Distance(t.Position, target) / speed : 0f;
        float idle = System.MathF.Max(0f, _idleDurationRange.GetRandomRange());
        // The next cycle becomes the running wander, so StopWander always stops the one that runs.
        _tween = Tweens.Sequence()
            .Append(t.TweenMove(target, duration))
            .AppendInterval(idle)
            .SetTarget(t)
            .OnComplete(Wander);
    }

    private protected override void Replay() => StartWander();
    private protected override void Halt() => StopWander(false);
}
