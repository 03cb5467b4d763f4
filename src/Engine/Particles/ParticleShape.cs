/*
 * Draws a birth position and a direction for each new particle from the caller's generator. Sample
 * picks both by Type, then optionally blends in a random direction, turns the pair by Rotation and
 * finally adds Position. The generator is passed by reference, so the number and order of draws
 * here shape the values the particle system draws afterwards.
 */
using System.Numerics;

namespace Engine;

/// <summary>Where particles are born and which way they set off, in the system's local space.</summary>
public sealed class ParticleShape
{
    public ParticleShapeType Type { get; set; } = ParticleShapeType.Cone;
    public float Radius { get; set; } = 1f;
    /// <summary>Opening half-angle in degrees (cone, point, box, edge).</summary>
    public float Angle { get; set; } = 25f;
    public Vector3 BoxSize { get; set; } = Vector3.One;
    /// <summary>Born on the surface only (sphere, hemisphere, cone rim).</summary>
    public bool EmitFromShell { get; set; }
    /// <summary>0 keeps the shape's direction; 1 sends each particle a random way.</summary>
    public float RandomizeDirection { get; set; }
    public Vector3 Position { get; set; }
    public Vector3 Rotation { get; set; }

    internal void Sample(ref ParticleRandom rng, out Vector3 position, out Vector3 direction)
    {
        switch (Type)
        {
            case ParticleShapeType.Sphere:
            case ParticleShapeType.Hemisphere:
            {
                var d = rng.OnSphere();
                // Mirroring the lower half keeps the directions evenly spread without drawing
                // again.
                if (Type == ParticleShapeType.Hemisphere && d.Z < 0f) d.Z = -d.Z;
                // Volume grows with the cube of the radius, so the cube root fills the ball
                // evenly: a draw of 0.125 lands at half the radius.
                float r = EmitFromShell ? Radius : Radius * MathF.Cbrt(rng.Next());
                position = d * r;
                direction = d;
                break;
            }
            case ParticleShapeType.Box:
                position = new Vector3(rng.Signed() * BoxSize.X, rng.Signed() * BoxSize.Y, rng.Signed() * BoxSize.Z) * 0.5f;
                direction = Spread(ref rng, Vec.Forward);
                break;
            case ParticleShapeType.Edge:
                position = new Vector3(rng.Signed() * Radius, 0f, 0f);
                direction = Spread(ref rng, Vec.Up);
                break;
            case ParticleShapeType.Cone:
            {
                float a = rng.Next() * MathF.PI * 2f;
                // Area grows with the square of the radius, so the root avoids crowding at the
                // centre: a draw of 0.25 lands halfway out.
                float r = EmitFromShell ? 1f : MathF.Sqrt(rng.Next());
                var disc = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
                position = new Vector3(disc * Radius, 0f);
                float tan = MathF.Tan(Mathf.Clamp(Angle, 0f, 89f) * Mathf.Deg2Rad);
                // The centre goes straight along +Z and the rim leans by the full Angle; at 45 the
                // rim direction is sideways 1, forward 1 before normalizing. Radius has no effect
                // on it.
                direction = Vector3.Normalize(new Vector3(disc * tan, 1f));
                break;
            }
            default:
                position = Vector3.Zero;
                direction = Spread(ref rng, Vec.Forward);
                break;
        }
        if (RandomizeDirection > 0f) direction = Vec.SafeNormalize(Vector3.Lerp(direction, rng.OnSphere(), Mathf.Clamp01(RandomizeDirection)));
        if (Rotation != Vector3.Zero)
        {
            var q = Quat.Euler(Rotation);
            position = Vector3.Transform(position, q);
            direction = Vector3.Transform(direction, q);
        }
        // Added after the rotation, so the offset itself is not turned.
        position += Position;
    }

    // A direction within the opening angle around the axis.
    private Vector3 Spread(ref ParticleRandom rng, Vector3 axis)
    {
        float angle = Mathf.Clamp(Angle, 0f, 180f) * Mathf.Deg2Rad;
        if (angle <= 0f) return axis;
        float cosMax = MathF.Cos(angle);
        // A uniform cosine covers the spherical cap evenly. At 60 degrees cosMax is 0.5, and a
        // draw of 0.5 gives 0.75, about 41 degrees off the axis.
        float cos = 1f - rng.Next() * (1f - cosMax);
        float sin = MathF.Sqrt(MathF.Max(0f, 1f - cos * cos));
        float phi = rng.Next() * MathF.PI * 2f;
        // The helper must not be parallel to the axis, or the cross product would vanish and
        // normalize to NaN.
        var side = MathF.Abs(axis.Y) > 0.9f ? Vec.Right : Vec.Up;
        var u = Vector3.Normalize(Vector3.Cross(axis, side));
        var v = Vector3.Cross(axis, u);
        return axis * cos + (u * MathF.Cos(phi) + v * MathF.Sin(phi)) * sin;
    }
}
