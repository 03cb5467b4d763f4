namespace Engine.Characters;

/// <summary>Sleeve length of the top.</summary>
public enum SleeveStyle
{
    Long,
    Short,
}
