namespace Engine.Tweening;

/// <summary>How a rotation tween interprets its Euler end value.</summary>
public enum RotateMode
{
    /// <summary>The shortest way to the end rotation.</summary>
    Fast,
    /// <summary>Interpolates the Euler angles themselves, so 720 on Y spins twice.</summary>
    FastBeyond360,
    /// <summary>Adds the Euler rotation on top of the start rotation, around world axes.</summary>
    WorldAxisAdd,
    /// <summary>Adds the Euler rotation on top of the start rotation, around the object's own axes.</summary>
    LocalAxisAdd,
}
