namespace Engine;

public sealed partial class PhysicsWorld
{
    internal void Step(float dt)
    {
    }
}
