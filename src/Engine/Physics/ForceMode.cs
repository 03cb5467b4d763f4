namespace Engine;

public enum ForceMode
{
    /// <summary>Newtons, over the step: velocity += force / mass * dt.</summary>
    Force,
    /// <summary>Velocity += force * dt, whatever the mass.</summary>
    Acceleration,
    /// <summary>Velocity += impulse / mass, at once.</summary>
    Impulse,
    /// <summary>Velocity += change, at once, whatever the mass.</summary>
    VelocityChange,
}
