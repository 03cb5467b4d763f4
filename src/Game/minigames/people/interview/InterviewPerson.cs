/*
 * Adds to Person a furious animation, held as an animator bool that one method sets and another
 * clears, and a switch for the animator; without an animator, nothing happens.
 */
using Shell.People;

namespace Minigames.People.Interview;

/// <summary>The candidate: a person who can turn furious.</summary>
public sealed class InterviewPerson : Person
{
    public const string AnimParamFurious = "furious";

    public void PlayFuriousAnimation() => GetAnimator()?.SetBool(AnimParamFurious, true);

    public void StopFuriousAnimation() => GetAnimator()?.SetBool(AnimParamFurious, false);

    public void SetAnimatorEnabled(bool value)
    {
        if (GetAnimator() is { } animator) animator.Enabled = value;
    }
}
