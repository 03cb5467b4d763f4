/*
 * Builds a ready-made, one-shot particle system under a given parent and hands it back switched
 * off, so the caller only has to activate its object.
 */
using System.Numerics;
using Engine;
using P = Home.HomePalette;

namespace Home;

/// <summary>A confetti burst that goes off when its object is switched on.</summary>
internal static class HomeConfetti
{
    public static ParticleSystem Create(Transform parent, Vector3 localPosition)
    {
        var go = new GameObject("Confetti", parent);
        go.Transform.LocalPosition = localPosition;
        var ps = go.AddComponent<ParticleSystem>();
        ps.Loop = false;
        ps.Duration = 2f;
        ps.PlayOnAwake = true;
        ps.RateOverTime = 0f;
        // With the steady rate at zero, these 40 pieces at time zero are the whole effect; the cap
        // of 60 leaves room for them.
        ps.Bursts.Add(new ParticleBurst(0f, 40));
        ps.StartLifetime = new FloatRange(1.4f, 2.2f);
        ps.StartSpeed = new FloatRange(2.5f, 4.5f);
        ps.StartSize = new FloatRange(0.07f, 0.13f);
        ps.GravityModifier = 0.6f;
        ps.Drag = 1.2f;
        ps.AngularVelocity = new FloatRange(-360f, 360f);
        ps.StartColor = new ColorRange(P.Coral, P.Butter, P.Mint, P.Sky, P.Lilac, P.Rose);
        ps.RenderMode = ParticleRenderMode.TumblingRect;
        ps.Shape.Type = ParticleShapeType.Cone;
        ps.Shape.Angle = 35f;
        ps.Shape.Radius = 0.2f;
        ps.Shape.Rotation = new Vector3(-90f, 0f, 0f);
        ps.MaxParticles = 60;
        // Switched off last, after everything is set, so that PlayOnAwake takes effect with the
        // finished settings when the object is activated.
        go.SetActive(false);
        return ps;
    }
}
