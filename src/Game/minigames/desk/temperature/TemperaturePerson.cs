using Engine.Animation;
using Shell.People;

namespace Minigames.Desk.Temperature;

/// <summary>An employee at one desk place, with the range of room temperatures that keeps them working.</summary>
public class TemperaturePerson : Person
{
    public const string TypingState = "Typing";
    public const string FeelingColdState = "FeelingCold";
    public const string FeelingHotState = "FeelingHot";
    public const string TypingParameter = "typing";

    /// <summary>The desk place, 0 to 3.</summary>
    public int index;
    public float comfortTemperatureMin;
    public float comfortTemperatureMax;

    /// <summary>Cold below the range, hot above it, comfortable on it (both ends included).</summary>
    public TemperatureFeeling FeelingAt(float temperature) =>
        temperature < comfortTemperatureMin ? TemperatureFeeling.Cold
        : temperature > comfortTemperatureMax ? TemperatureFeeling.Hot
        : TemperatureFeeling.Comfortable;

    /// <summary>Cross-fades in fixed time to a state, entering it <paramref name="offsetSeconds"/> into its clip.</summary>
    public void CrossFadeAt(string state, float fadeSeconds, float offsetSeconds)
    {
        var animator = GetAnimator();
        var clip = animator?.Controller?.GetState(state)?.Clip;
        if (clip == null) return;
        float normalized = clip.Length > 0f ? offsetSeconds / clip.Length : 0f;
        animator.CrossFadeInFixedTime(state, fadeSeconds, normalized);
    }

    /// <summary>Cross-fades in fixed time to a state at a normalised place in its clip.</summary>
    public void CrossFadeNormalized(string state, float fadeSeconds, float normalizedTime) =>
        GetAnimator()?.CrossFadeInFixedTime(state, fadeSeconds, normalizedTime);

    /// <summary>Back at the keyboard: "typing" on and the typing loop from <paramref name="normalizedTime"/>.</summary>
    public void StartTyping(float normalizedTime)
    {
        var animator = GetAnimator();
        if (animator == null) return;
        animator.SetBool(TypingParameter, true);
        animator.Play(TypingState, normalizedTime);
    }

    internal string CurrentStateName => GetAnimator() is Animator a ? a.IsInTransition ? a.GetNextStateInfo().Name : a.GetCurrentStateInfo().Name : null;
}
