namespace Engine.Characters;

/// <summary>What covers the legs.</summary>
public enum PantsStyle
{
    Trousers,
    Skirt,
    Shorts,
}
