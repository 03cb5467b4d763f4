namespace Engine.Characters;

/// <summary>The body a recipe builds (broader shoulders or a narrower waist and fuller hair).</summary>
public enum CharacterBodyType
{
    Male,
    Female,
}
