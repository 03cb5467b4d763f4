using Engine;
using Engine.Animation;
using Engine.Characters;
using Engine.Tweens;
using Shell.Repositories;

namespace CharacterSelection;

/// <summary>One of the two HR directors on the selection stage: walks between the lines and smiles when chosen.</summary>
public sealed class HRD : Behaviour
{
    public const string IsWalkAnimParam = "IsWalk";
    public const string IsSelectedAnimParam = "IsSelected";

    // Set by the scene.
    internal Animator _animator;
    internal CharacterCustomization _customization;

    public Animator Animator => _animator;
    public CharacterCustomization Customization => _customization;

    /// <summary>Skin and eyes from a skin-tone entry.</summary>
    public void ApplyPersonSkin(PersonSkinRepo.Data skin)
    {
        if (skin == null || _customization == null) return;
        _customization.SkinColor = skin.SkinColor;
        _customization.EyeColor = skin.EyeColor;
    }

    /// <summary>Walks along the world z to <paramref name="worldZ"/>, x and y unchanged.</summary>
    public Sequence AnimateWalkZ(float worldZ, float duration)
    {
        var sequence = Tweens.Sequence();
        sequence.AppendCallback(() => _animator?.SetBool(IsWalkAnimParam, true));
        sequence.Append(Transform.TweenMoveZ(worldZ, duration).SetEase(Ease.Linear));
        sequence.AppendCallback(() => _animator?.SetBool(IsWalkAnimParam, false));
        return sequence;
    }

    /// <summary>A big smile and the chosen pose, held for <paramref name="duration"/>.</summary>
    public Sequence AnimateSelected(float duration)
    {
        var sequence = Tweens.Sequence();
        sequence.AppendCallback(() =>
        {
            _customization?.PlayEmotion(EmotionPresets.Smile, duration + 0.5f, 2f);
            _animator?.SetBool(IsSelectedAnimParam, true);
        });
        sequence.AppendInterval(duration);
        return sequence;
    }
}
