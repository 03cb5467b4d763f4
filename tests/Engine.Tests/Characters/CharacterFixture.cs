using Engine.Animation;
using Engine.Characters;

namespace Engine.Tests.Characters;

/// <summary>One built character with its pieces at hand.</summary>
internal sealed class CharacterFixture
{
    public GameObject Root { get; }
    public CharacterCustomization Custom { get; }
    public Animator Animator => Custom.Animators[^1];

    public CharacterFixture(CharacterRecipe recipe = null)
    {
        Root = CharacterBuilder.Build(recipe ?? CharacterLibrary.MaleColleagues[0]);
        Custom = Root.GetComponent<CharacterCustomization>();
        Custom.AutoBlink = false;
    }

    public Transform Part(string name) => Root.Transform.FindDeep(name)
        ?? throw new InvalidOperationException($"no piece '{name}'");

    /// <summary>How far the mouth corners sit above the middle of the lower lip (positive = smile).</summary>
    public float CornerLift => Part("LowerLip0").LocalPosition.Y - Part("LowerLip3").LocalPosition.Y;

    public float MouthOpening => Part("MouthInside").LocalScale.Y;
}
