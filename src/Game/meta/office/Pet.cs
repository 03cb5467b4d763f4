using System.Numerics;
using Engine;

namespace Home;

/// <summary>
/// The player's pet in the office. Scene content may send it somewhere; it trots there over the floor and
/// turns the way it goes. Nothing in the office's own flow moves it.
/// </summary>
public sealed class Pet : Behaviour
{
    // Set in the scene.
    internal PetAgent _agent = new();

    public PetAgent Agent => _agent;

    public void SetAgentDestination(Vector3 targetPosition)
    {
        _agent ??= new PetAgent();
        _agent.SetDestination(Transform.Position, targetPosition);
    }

    protected override void Update()
    {
        if (_agent == null || !_agent.HasPath) return;
        Transform.Position = _agent.Step(Transform.Position, Time.DeltaTime, out var heading);
        if (heading.LengthSquared() > 1e-8f) Transform.Rotation = Quat.LookRotation(heading, Vector3.UnitY);
    }
}
