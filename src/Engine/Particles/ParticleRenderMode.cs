namespace Engine;

public enum ParticleRenderMode
{
    /// <summary>Quads facing the camera, turned by the particle's rotation (sparkles, puffs).</summary>
    Billboard,
    /// <summary>Small flat rectangles tumbling about their own axis (confetti); see <see cref="Particle.Orientation"/>.</summary>
    TumblingRect,
}
