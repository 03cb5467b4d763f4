/*
 * Sets up one burst of 60 coloured pieces in a cone over a point and returns it idle, since
 * PlayOnAwake is off and nothing here plays it.
 */
using System.Numerics;
using Engine;
using static Engine.Shapes;

namespace House;

/// <summary>The burst of confetti over a group when one of its props is bought.</summary>
internal static class HouseConfetti
{
    public static ParticleSystem Build(Transform parent, Vector3 position)
    {
        var go = new GameObject("Confetti", parent);
        // Set after parenting and in world space, so the parent's own placement does not shift the
        // burst.
        go.Transform.Position = position;
        go.Transform.EulerAngles = new Vector3(-90f, 0f, 0f);
        var ps = go.AddComponent<ParticleSystem>();
        ps.PlayOnAwake = false;
        ps.Loop = false;
        ps.Duration = 1.5f;
        // With no steady rate, the pieces come only from the burst at time 0, and the last is gone
        // after 1.6 s.
        ps.RateOverTime = 0f;
        ps.Bursts.Add(new ParticleBurst(0f, 60));
        ps.StartLifetime = new FloatRange(1.0f, 1.6f);
        ps.StartSpeed = new FloatRange(2.5f, 4.5f);
        ps.StartSize = new FloatRange(0.05f, 0.1f);
        ps.GravityModifier = 0.6f;
        ps.Shape.Type = ParticleShapeType.Cone;
        ps.Shape.Angle = 35f;
        ps.Shape.Radius = 0.2f;
        ps.StartColor = new ColorRange(new Color(0xF28DA8), new Color(0xFFD36E), new Color(0x8FD3C7), new Color(0x7FB2E5), new Color(0xB9A2E6));
        ps.SimulationSpace = ParticleSimulationSpace.World;
        return ps;
    }
}
