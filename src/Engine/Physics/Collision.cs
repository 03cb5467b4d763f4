using System.Numerics;

namespace Engine;

/// <summary>A contact reported to OnCollisionEnter/Exit, seen from the receiving object: the other side's collider and body.</summary>
public sealed class Collision
{
    public Collider? Collider { get; internal set; }
    public Rigidbody? Rigidbody { get; internal set; }
    public GameObject? GameObject => Collider?.GameObject;
    public Transform? Transform => Collider?.Transform;
    /// <summary>Where the two touched (a representative point of the contact).</summary>
    public Vector3 ContactPoint { get; internal set; }
    /// <summary>Contact normal pointing from the other side toward the receiver.</summary>
    public Vector3 Normal { get; internal set; }
    /// <summary>Velocity of the receiver relative to the other side when they met (or parted).</summary>
    public Vector3 RelativeVelocity { get; internal set; }
}
