using System.Numerics;

namespace Engine.Characters;

/// <summary>
/// Turns a character's head toward a source object (or a fixed point) after animation has posed it.
/// <see cref="Weight"/> 0 leaves the animated head alone, 1 looks straight at the source, within
/// <see cref="MaxAngle"/> of where the head would otherwise face.
/// </summary>
public sealed class HeadAimConstraint : Behaviour
{
    private Quaternion _lastBase = Quaternion.Identity;
    private Quaternion _lastOutput;
    private bool _hasOutput;

    public Transform? Head { get; set; }
    /// <summary>What to look at; it may move every frame. When null, <see cref="TargetPoint"/> is used.</summary>
    public Transform? Source { get; set; }
    public Vector3? TargetPoint { get; set; }
    public float Weight { get; set => field = Mathf.Clamp01(value); }
    public float MaxAngle { get; set; } = 70f;

    protected internal override void LateUpdate()
    {
        if (Head == null || Head.IsDestroyed) return;
        // The animator rewrites the bone each frame; when nothing did, start again from our last input
        // instead of turning the already-turned head once more.
        var current = Head.LocalRotation;
        var basis = _hasOutput && current == _lastOutput ? _lastBase : current;
        _lastBase = basis;
        Vector3? target = Source != null && !Source.IsDestroyed ? Source.Position : TargetPoint;
        var output = basis;
        if (target.HasValue && Weight > 0f)
        {
            var parentRotation = Head.Parent?.Rotation ?? Quaternion.Identity;
            var toTarget = Vector3.Transform(target.Value - Head.Position, Quaternion.Inverse(parentRotation));
            var forward = Vector3.Transform(Vec.Forward, basis);
            var delta = FromTo(forward, toTarget, MaxAngle);
            output = Quaternion.Normalize(Quaternion.Slerp(Quaternion.Identity, delta, Weight) * basis);
        }
        Head.LocalRotation = output;
        _lastOutput = Head.LocalRotation;
        _hasOutput = true;
    }

    private static Quaternion FromTo(Vector3 from, Vector3 to, float maxDegrees)
    {
        if (from.LengthSquared() < 1e-10f || to.LengthSquared() < 1e-10f) return Quaternion.Identity;
        from = Vector3.Normalize(from);
        to = Vector3.Normalize(to);
        float dot = Mathf.Clamp(Vector3.Dot(from, to), -1f, 1f);
        var axis = Vector3.Cross(from, to);
        if (axis.LengthSquared() < 1e-10f) return Quaternion.Identity;
        float angle = MathF.Min(MathF.Acos(dot), maxDegrees * Mathf.Deg2Rad);
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle);
    }
}
