namespace Engine;

/// <summary>Surface response of a collider: bounce and friction (each pair uses the larger bounce and the mean friction).</summary>
public sealed class PhysicsMaterial
{
    public string Name { get; set; } = "PhysicsMaterial";
    /// <summary>0 = no bounce, 1 = keeps all its speed.</summary>
    public float Bounciness { get; set; }
    public float Friction { get; set; } = 0.6f;

    public static PhysicsMaterial Default { get; } = new() { Name = "Default" };
}
