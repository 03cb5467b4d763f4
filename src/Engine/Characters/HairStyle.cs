namespace Engine.Characters;

/// <summary>How the hair is cut.</summary>
public enum HairStyle
{
    Short,
    Bald,
    SidePart,
    Curly,
    Bun,
    Ponytail,
    Bob,
    Long,
    Buzz,
}
