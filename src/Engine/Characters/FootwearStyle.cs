namespace Engine.Characters;

/// <summary>What is on the feet.</summary>
public enum FootwearStyle
{
    Shoes,
    Sneakers,
    Boots,
    Heels,
}
