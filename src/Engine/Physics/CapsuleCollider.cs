/*
 * Turns a centre, radius, height and axis in local space into a world capsule, given as two axis
 * end points and a radius. Each setter bumps the shape version, so the base class rebuilds on the
 * next read of Shape.
 */
using System.Numerics;

namespace Engine;

/// <summary>A pill along one local axis; <see cref="Height"/> is end to end, caps included.</summary>
public sealed class CapsuleCollider : Collider
{
    private Vector3 _center;
    private float _radius = 0.5f;
    private float _height = 2f;
    private CapsuleDirection _direction = CapsuleDirection.Y;

    public Vector3 Center { get => _center; set { _center = value; ShapeChanged(); } }
    public float Radius { get => _radius; set { _radius = value; ShapeChanged(); } }
    public float Height { get => _height; set { _height = value; ShapeChanged(); } }
    public CapsuleDirection Direction { get => _direction; set { _direction = value; ShapeChanged(); } }

    private protected override WorldShape BuildShape(Transform t)
    {
        var s = Vector3.Abs(t.LossyScale);
        int axis = (int)_direction;
        float along = s[axis];
        // The larger cross-axis scale wins, so uneven scaling keeps the caps round.
        float across = MathF.Max(s[(axis + 1) % 3], s[(axis + 2) % 3]);
        float r = MathF.Abs(_radius) * across;
        // Axis half-length without caps: height 2, radius 0.5 gives 0.5; a height under the
        // diameter gives 0, a sphere.
        float half = MathF.Max(0f, MathF.Abs(_height) * along * 0.5f - r);
        var localAxis = axis == 0 ? Vec.Right : axis == 1 ? Vec.Up : Vec.Forward;
        var dir = Vector3.Transform(localAxis, t.Rotation);
        var c = t.TransformPoint(_center);
        return WorldShape.Capsule(c - dir * half, c + dir * half, r);
    }
}
