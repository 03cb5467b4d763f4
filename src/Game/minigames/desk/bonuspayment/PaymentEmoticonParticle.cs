using System;
using Engine;

namespace Minigames.Desk.BonusPayment;

/// <summary>A pair of faces rising from an employee's head, one picture per reaction.</summary>
public sealed class PaymentEmoticonParticle : Behaviour
{
    // Two big faces read as a reaction at a glance; a swarm of small ones over three heads only read as noise.
    public const int BurstCount = 2;

    public ParticleSystem _particleSystem;
    public Renderer _psRenderer;
    /// <summary>Indexed by <see cref="PaymentReactionStage"/> 0 to 2.</summary>
    public Material[] _stageMaterials = Array.Empty<Material>();

    /// <summary>The last stage played, for whoever wants to know what was shown.</summary>
    public PaymentReactionStage LastPlayed { get; private set; } = PaymentReactionStage.None;

    public void Play(PaymentReactionStage reactionStage)
    {
        int stage = (int)reactionStage;
        if (reactionStage == PaymentReactionStage.None || stage >= _stageMaterials.Length || _stageMaterials[stage] == null) return;
        if (_psRenderer != null) _psRenderer.SharedMaterial = _stageMaterials[stage];
        _particleSystem?.Emit(BurstCount);
        LastPlayed = reactionStage;
    }

    public void Stop() => _particleSystem?.Stop();
}
