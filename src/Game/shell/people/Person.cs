using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Tweening;

namespace Shell.People;

/// <summary>
/// A non-player character: its animator parameters, ragdoll, name and walking. Minigames derive their
/// own person classes from it and run <see cref="Initialize"/> first in theirs.
/// </summary>
public class Person : BasePerson
{
    public const string AnimParamWalk = "walk";
    public const string AnimParamHappy = "happy";
    public const string AnimParamSad = "sad";
    public const string AnimParamAngry = "angry";
    public const string AnimParamThankful = "thankful";
    private const string AnimParamSit = "sit";
    private const string AnimParamBackward = "backward";
    private const string AnimParamReceive = "receive";
    private const string AnimParamGift = "gift";
    private const string AnimParamAnswer = "answer";
    private const string AnimParamForward = "forward";
    private const string AnimParamTyping = "typing";
    private const string AnimParamSleeping = "sleeping";
    private const string AnimParamCheering = "cheering";

    internal Animator _animator;
    internal float _walkSpeed = 3f;
    internal Rigidbody[] _ragdollRigidbodies = System.Array.Empty<Rigidbody>();
    internal Collider[] _ragdollColliders = System.Array.Empty<Collider>();

    public IReadOnlyList<Rigidbody> RagdollRigidbodies => _ragdollRigidbodies;
    public PersonModel PersonData { get; private set; }

    /// <summary>The full name: first name, one blank, last name. Hides the object's own name on purpose.</summary>
    public new string Name { get; private set; } = "";

    public override void Initialize()
    {
        base.Initialize();
        var animators = CharacterCustomization?.Animators;
        _animator = animators != null && animators.Count > 0 ? animators[^1] : null;
        _ragdollRigidbodies = GameObject.GetComponentsInChildren<Rigidbody>();
        _ragdollColliders = GameObject.GetComponentsInChildren<Collider>();
        PersonData = GetComponent<PersonModel>();
        SetRagdollPhysicActive(false);
    }

    /// <summary>Off: every body is kinematic and every collider disabled. On: bodies fall and colliders collide.</summary>
    public void SetRagdollPhysicActive(bool value)
    {
        foreach (var body in _ragdollRigidbodies) if (body != null) body.IsKinematic = !value;
        foreach (var collider in _ragdollColliders) if (collider != null) collider.Enabled = value;
    }

    public void SetName(string name) => Name = name ?? "";

    /// <summary><see cref="Name"/> up to its first blank (all of it when it has none).</summary>
    public string GetFirstName()
    {
        int blank = Name.IndexOf(' ');
        return blank < 0 ? Name : Name.Substring(0, blank);
    }

    /// <summary>The second word of <see cref="Name"/> split at single blanks; empty when there is none.</summary>
    public string GetLastName()
    {
        var words = Name.Split(' ');
        return words.Length > 1 ? words[1] : "";
    }

    public Animator GetAnimator() => _animator;

    public void SetAnimatorRuntime(AnimatorController controller)
    {
        if (_animator != null) _animator.Controller = controller;
    }

    private void SetFlag(string parameter, bool value) => _animator?.SetBool(parameter, value);
    private void Fire(string parameter) => _animator?.SetTrigger(parameter);

    public void PlaySitAnimation() => SetFlag(AnimParamSit, true);
    public void PlayStandAnimation() => SetFlag(AnimParamSit, false);
    public void PlayWalkAnimation() => SetFlag(AnimParamWalk, true);
    public void StopWalkAnimation() => SetFlag(AnimParamWalk, false);
    public void PlayWalkBackwardAnimation() => SetFlag(AnimParamBackward, true);
    public void StopWalkBackwardAnimation() => SetFlag(AnimParamBackward, false);
    public void PlayHappyAnimation() => Fire(AnimParamHappy);
    public void PlaySadAnimation() => Fire(AnimParamSad);
    public void PlayAngryAnimation() => Fire(AnimParamAngry);
    public void PlayThankfulAnimation() => Fire(AnimParamThankful);
    public void PlayReceiveAnimation() => SetFlag(AnimParamReceive, true);
    public void PlayReceiveReverseAnimation() => SetFlag(AnimParamReceive, false);
    public void PlayGiftAnimation() => SetFlag(AnimParamGift, true);
    public void PlayShowAnimation() => SetFlag(AnimParamAnswer, true);
    public void PlayShowReverseAnimation() => SetFlag(AnimParamAnswer, false);
    public void PlayShowForwardAnimation() => SetFlag(AnimParamForward, true);
    public void StopShowForwardAnimation() => SetFlag(AnimParamForward, false);
    public void PlayShowBackwardAnimation() => SetFlag(AnimParamBackward, true);
    public void StopShowBackwardAnimation() => SetFlag(AnimParamBackward, false);
    public void PlayTypingAnimation() => SetFlag(AnimParamTyping, true);
    public void PlaySleepTypingAnimation() => SetFlag(AnimParamSleeping, true);
    public void StopSleepTypingAnimation() => SetFlag(AnimParamSleeping, false);
    public void PlayCheeringAnimation() => SetFlag(AnimParamCheering, true);
    public void StopCheeringAnimation() => SetFlag(AnimParamCheering, false);

    /// <summary>
    /// Walks to a world point: "walk" on, a linear move over <paramref name="duration"/> seconds joined
    /// with a 0.5 s linear turn to face the point, then "walk" off. The caller may chain or kill it.
    /// </summary>
    public Sequence WalkTo(Vector3 toPosition, float duration)
    {
        var t = Transform;
        return Tweens.Sequence()
            .AppendCallback(PlayWalkAnimation)
            .Append(t.TweenMove(toPosition, duration).SetEase(Ease.Linear))
            .Join(t.TweenLookAt(toPosition, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(StopWalkAnimation);
    }

    /// <summary>Seconds to walk in a straight line to a world point at this person's speed.</summary>
    public float GetWalkDuration(Vector3 toPos) => Vector3.Distance(Transform.Position, toPos) / _walkSpeed;
}
