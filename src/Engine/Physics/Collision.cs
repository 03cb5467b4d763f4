namespace Engine;

/// <summary>A contact reported to OnCollisionEnter/Exit.</summary>
public sealed class Collision
{
    public Collider Collider { get; internal set; }
    public GameObject GameObject => Collider?.GameObject;
}
