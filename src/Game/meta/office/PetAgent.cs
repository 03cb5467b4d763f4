using System.Numerics;

namespace Home;

/// <summary>
/// A small floor walker for the pet: straight to the destination at a steady speed, staying at the height
/// it started from. The office floor is open, so no path search is needed.
/// </summary>
public sealed class PetAgent
{
    public float Speed { get; set; } = 1.2f;
    public float StoppingDistance { get; set; } = 0.02f;
    public Vector3 Destination { get; private set; }
    public bool HasPath { get; private set; }

    public void SetDestination(Vector3 from, Vector3 destination)
    {
        Destination = new Vector3(destination.X, from.Y, destination.Z);
        HasPath = Vector3.Distance(from, Destination) > StoppingDistance;
    }

    /// <summary>The next position after <paramref name="dt"/> seconds and the direction walked.</summary>
    public Vector3 Step(Vector3 from, float dt, out Vector3 heading)
    {
        heading = Vector3.Zero;
        if (!HasPath) return from;
        var to = Destination - from;
        float distance = to.Length();
        float step = Speed * dt;
        if (distance <= step || distance <= StoppingDistance)
        {
            HasPath = false;
            heading = distance > 1e-6f ? to / distance : Vector3.Zero;
            return Destination;
        }
        heading = to / distance;
        return from + heading * step;
    }
}
