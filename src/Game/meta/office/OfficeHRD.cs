using Engine;
using Engine.Animation;
using Shell.People;

namespace Home;

/// <summary>The player's HR director as shown in the office.</summary>
public class OfficeHRD : BasePerson
{
    internal Animator _animator;

    public Animator Animator => _animator;

    /// <summary>Takes the body animator of the customisation component, or the first animator found below.</summary>
    public override void Initialize()
    {
        base.Initialize();
        var custom = CharacterCustomization;
        _animator = custom != null && custom.Animators.Count > 0
            ? custom.Animators[^1]
            : GameObject.GetComponentInChildren<Animator>(includeInactive: true);
    }

    // A missing controller leaves the character's own, rather than freezing it in its bind pose.
    public void SetAnimatorRuntime(AnimatorController controller)
    {
        if (_animator != null && controller != null) _animator.Controller = controller;
    }
}
