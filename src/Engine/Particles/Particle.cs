using System.Numerics;

namespace Engine;

/// <summary>One live particle, as the host reads it (in the system's simulation space).</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    /// <summary>Current colour (start colour times the colour over lifetime).</summary>
    public Color Color;
    public Color StartColor;
    /// <summary>Current size (side of the quad) and the size it was born with.</summary>
    public float Size;
    public float StartSize;
    /// <summary>Degrees: around the view axis for billboards, around <see cref="Axis"/> for tumbling rectangles.</summary>
    public float Rotation;
    /// <summary>Spin in degrees per second.</summary>
    public float AngularVelocity;
    /// <summary>Tumble axis (unit) of a flat rectangle.</summary>
    public Vector3 Axis;
    public float Age;
    public float Lifetime;

    public readonly float NormalizedAge => Lifetime <= 0f ? 1f : Age / Lifetime;

    /// <summary>Orientation of a tumbling rectangle (its quad faces -Z before turning).</summary>
    public readonly Quaternion Orientation => Quaternion.CreateFromAxisAngle(Axis, Rotation * Mathf.Deg2Rad);
}
