/*
 * Sets the animator's disbelief flag, which holds until StopDisbeliefAnimation clears it; without
 * an animator neither call does anything.
 */
using Shell.People;

namespace Judge;

/// <summary>A colleague in the dispute.</summary>
public sealed class JudgePerson : Person
{
    public const string AnimParamDisbelief = "disbelief";

    public void PlayDisbeliefAnimation() => GetAnimator()?.SetBool(AnimParamDisbelief, true);

    public void StopDisbeliefAnimation() => GetAnimator()?.SetBool(AnimParamDisbelief, false);
}
