namespace Engine;

/// <summary>
/// One particle near one registered collider after a solver step: how far the particle's surface is from the
/// collider's (below 0 when they overlap, or when the particle is inside a trigger), the particle's index in the
/// solver and the collider's index in the solver's registry.
/// </summary>
public readonly record struct FluidContact(float Distance, int ParticleIndex, int ColliderIndex);
