namespace Engine;

public enum ParticleShapeType
{
    /// <summary>From one point along +Z, spread by the cone angle.</summary>
    Point,
    /// <summary>From a disc of the radius at the base, along +Z, opening by the angle.</summary>
    Cone,
    /// <summary>From inside (or on the shell of) a ball, outward.</summary>
    Sphere,
    /// <summary>As a sphere, only the +Z half.</summary>
    Hemisphere,
    /// <summary>From inside a box, along +Z (spread by the angle).</summary>
    Box,
    /// <summary>From a line along X of length 2 x radius, along +Y (spread by the angle): confetti from a screen edge.</summary>
    Edge,
}
