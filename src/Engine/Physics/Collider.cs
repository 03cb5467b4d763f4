namespace Engine;

/// <summary>Base of the shapes rays and bodies hit.</summary>
public abstract class Collider : Component
{
    public bool Enabled { get; set; } = true;
    public bool IsTrigger { get; set; }
}
