using Engine.Animation;

namespace Engine.Characters;

/// <summary>
/// A motion of the standard controller driven by one parameter: the upper body's pose (shared by the
/// standing and the seated variant) and, when standing, an optional lower-body part (a hop, a stamp).
/// </summary>
public sealed record CharacterGesture(
    string State,
    string Parameter,
    bool IsTrigger,
    float Length,
    bool Loop,
    Action<float, PoseBuffer> Upper,
    Action<float, PoseBuffer>? Lower = null);
