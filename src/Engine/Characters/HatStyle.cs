namespace Engine.Characters;

/// <summary>What sits on the head.</summary>
public enum HatStyle
{
    None,
    Cap,
    Beanie,
    Fedora,
    Headband,
    Chef,
}
