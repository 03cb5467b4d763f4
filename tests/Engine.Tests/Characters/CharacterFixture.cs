using Engine.Animation;
using Engine.Characters;

namespace Engine.Tests.Characters;

/// <summary>One built character with its pieces at hand.</summary>
internal sealed class CharacterFixture
{
    public GameObject Root { get; }
    public CharacterCustomization Custom { get; }
    public Animator Animator => Custom.Animators[^1];

    /// <summary>A plain office look: short hair, shirt and tie, trousers and shoes.</summary>
    public static readonly CharacterRecipe DefaultLook = new()
    {
        Name = "Test Look", Body = CharacterBodyType.Male, Hair = HairStyle.Short, HairColor = CharacterPalette.HairBrown,
        TopColor = new(0.45f, 0.62f, 0.86f), PantsColor = new(0.22f, 0.28f, 0.45f), TieColor = new(0.82f, 0.3f, 0.32f),
        Footwear = FootwearStyle.Shoes,
    };

    public CharacterFixture(CharacterRecipe recipe = null)
    {
        Root = CharacterBuilder.Build(recipe ?? DefaultLook);
        Custom = Root.GetComponent<CharacterCustomization>();
        Custom.AutoBlink = false;
    }

    public Transform Part(string name) => Root.Transform.FindDeep(name)
        ?? throw new InvalidOperationException($"no piece '{name}'");

    /// <summary>How far the mouth corners sit above the middle of the lower lip (positive = smile).</summary>
    public float CornerLift => Part("LowerLip0").LocalPosition.Y - Part("LowerLip3").LocalPosition.Y;

    public float MouthOpening => Part("MouthInside").LocalScale.Y;
}
