namespace Engine;

/// <summary>Colliders and rigid bodies of one runtime, stepped at the fixed rate.</summary>
public sealed class PhysicsWorld
{
    private readonly Runtime _runtime;

    internal PhysicsWorld(Runtime runtime) => _runtime = runtime;

    internal void Step(float dt)
    {
    }
}
