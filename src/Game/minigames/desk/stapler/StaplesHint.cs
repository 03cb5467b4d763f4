using Engine;
using Engine.Tweening;

namespace Minigames.Desk.Stapler;

/// <summary>A marked spot on a paper where a staple belongs; its colour says whether the aim is close enough.</summary>
public sealed class StaplesHint : Behaviour
{
    // Set in the template.
    internal MeshRenderer _hintRenderer;

    public bool IsStapled { get; private set; }

    public MeshRenderer HintRenderer => _hintRenderer;

    public void SetColor(Color color)
    {
        if (_hintRenderer != null) _hintRenderer.Material.Color = color;
    }

    public Tween AnimateFade(float duration) => _hintRenderer?.Material.TweenFade(0f, duration);

    public void SetIsStapled(bool value) => IsStapled = value;
}
