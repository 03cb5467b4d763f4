namespace Engine.Animation;

/// <summary>Where an animator is: its state, how far (1 = one clip length) and how long the clip is.</summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length, bool Loop)
{
    public bool IsName(string name) => Name == name;
}
