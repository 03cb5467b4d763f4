namespace Engine.Characters;

/// <summary>Glasses on the nose.</summary>
public enum GlassesStyle
{
    None,
    Round,
    Square,
}
