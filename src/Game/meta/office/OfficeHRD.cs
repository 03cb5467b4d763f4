using Engine;
using Engine.Animation;
using Shell.Repositories;

namespace Home;

/// <summary>The player's HR director as shown in the office.</summary>
public class OfficeHRD : Behaviour
{
    internal Animator _animator;

    public Animator Animator => _animator;

    /// <summary>The skin last applied; kept so the look can be checked and re-applied.</summary>
    public PersonSkinRepo.Data Skin { get; private set; }

    /// <summary>Seconds of smile still to play and its weight, as the last request asked.</summary>
    public float SmileTimeLeft { get; private set; }
    public float SmileWeight { get; private set; }

    public virtual void Initialize()
    {
        _animator = GameObject.GetComponentInChildren<Animator>(includeInactive: true);
    }

    public void SetAnimatorRuntime(AnimatorController controller)
    {
        if (_animator != null && controller != null) _animator.Controller = controller;
    }

    /// <summary>Tints every part named "Skin" with the skin colour, and every part named "Eye" with its eye colour.</summary>
    public void ApplyPersonSkin(PersonSkinRepo.Data data)
    {
        Skin = data;
        if (data == null) return;
        foreach (var r in GameObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            if (r.SharedMaterial == null) continue;
            if (r.GameObject.Name.StartsWith("Skin", System.StringComparison.Ordinal)) r.SharedMaterial = Material.Lit(data.SkinColor, "Skin");
            else if (r.GameObject.Name.StartsWith("Eye", System.StringComparison.Ordinal)) r.SharedMaterial = Material.Lit(data.EyeColor, "Eye");
        }
    }

    public void PlayEmotionSmile(float duration, float weight)
    {
        SmileTimeLeft = duration;
        SmileWeight = weight;
    }

    protected override void Update()
    {
        if (SmileTimeLeft > 0f) SmileTimeLeft = System.MathF.Max(0f, SmileTimeLeft - Time.DeltaTime);
    }
}
