using Engine.Animation;
using Engine.Tweening;
using Shell.People;

namespace CharacterSelection;

/// <summary>One of the two HR directors on the selection stage: walks between the lines and smiles when chosen.</summary>
public sealed class HRD : BasePerson
{
    public const string IsWalkAnimParam = "IsWalk";
    public const string IsSelectedAnimParam = "IsSelected";

    // Set by the scene.
    internal Animator _animator;

    public Animator Animator => _animator;

    protected override void Awake() => Initialize();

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
            PlayEmotionSmile(duration + 0.5f, 2f);
            _animator?.SetBool(IsSelectedAnimParam, true);
        });
        sequence.AppendInterval(duration);
        return sequence;
    }
}
