using System.Numerics;
using Engine;
using Engine.Characters;
using Engine.Tweening;
using Shell.People;

namespace Meeting;

/// <summary>A colleague at the table: sits, raises a hand with an answer, claps, and turns the head toward its aim source.</summary>
public sealed class MeetingPerson : Person
{
    public const string AnimParamRaise = "raise";
    public const string AnimParamClap = "clap";
    /// <summary>From the hand going up to the colleague being selectable.</summary>
    public const float RaiseToSelectableSeconds = 1f;

    // Set on the template (or by the person manager from the rig).
    internal Transform _headTransform;
    internal Transform _headSourceTransform;

    public Transform HeadTransform => _headTransform;
    public Transform HeadSourceTransform => _headSourceTransform;
    public MeetingRepo.Topic.Answer CurrentAnswer { get; private set; }
    public bool IsSelectable { get; set; }
    public MeetingPersonArrow Arrow { get; private set; }
    public MeetingPersonSelectHint SelectHint { get; private set; }

    /// <summary>True while the animator holds the hand up.</summary>
    public bool IsHandRaised => GetAnimator()?.GetBool(AnimParamRaise) ?? false;

    public override void Initialize()
    {
        GameObject.SetActive(true);
        base.Initialize();
    }

    public void SetCurrentAnswer(MeetingRepo.Topic.Answer answer) => CurrentAnswer = answer;

    public Sequence AnimateRaiseHand(float delay) => Tweens.Sequence()
        .AppendInterval(delay)
        .AppendCallback(() => GetAnimator()?.SetBool(AnimParamRaise, true))
        .AppendInterval(RaiseToSelectableSeconds)
        .AppendCallback(() => IsSelectable = true);

    public void StopRaiseHand()
    {
        GetAnimator()?.SetBool(AnimParamRaise, false);
        IsSelectable = false;
    }

    public void PlayClapAnimation() => GetAnimator()?.SetTrigger(AnimParamClap);

    /// <summary>The point <paramref name="distance"/> in front of the face, where the camera stops to listen.</summary>
    public Vector3 GetHeadFrontPos(float distance)
    {
        var head = _headTransform != null ? _headTransform.Position : Transform.Position;
        return head + Transform.Forward * distance;
    }

    public void SetArrow(MeetingPersonArrow arrow)
    {
        Arrow = arrow;
        if (arrow != null) arrow.Person = this;
    }
    public void SetSelectHint(MeetingPersonSelectHint hint) => SelectHint = hint;

    /// <summary>
    /// Finds the head bone and the head-aim constraint of the kit's rig and gives the constraint a source of its own,
    /// so moving that source turns the head.
    /// </summary>
    public void PopulateRigReferences()
    {
        var custom = CharacterCustomization ?? GetComponent<CharacterCustomization>();
        _headTransform ??= custom?.GetBone(CharacterBones.HeadPath);
        var aim = custom?.HeadAim;
        if (_headSourceTransform == null)
        {
            var source = new GameObject("Head Aim Source", Transform);
            source.Transform.Position = GetHeadFrontPos(1f);
            _headSourceTransform = source.Transform;
        }
        if (aim == null) return;
        aim.Head ??= _headTransform;
        aim.Source = _headSourceTransform;
        aim.Weight = 1f;
    }
}
