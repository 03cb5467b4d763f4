using System.Numerics;
using Engine;
using Engine.Characters;
using Shell.People;

namespace Shell.Popups;

/// <summary>The HR director on the outfit offer's turntable, rebuilt in the offered outfit whenever it changes.</summary>
public sealed class OutfitPreview : Behaviour
{
    public string ShownKey { get; private set; }

    /// <summary>The figure on show, or null before the first outfit.</summary>
    public GameObject Figure { get; private set; }

    /// <summary>Dresses the figure for <paramref name="key"/>; a key of neither body shows the male director.</summary>
    public void ShowOutfit(string key)
    {
        key ??= "";
        if (Figure != null && key == ShownKey) return;
        ShownKey = key;
        if (Figure != null) DestroyImmediate(Figure);
        var recipe = CharacterLibrary.HrDirectorForOutfit(key) ?? CharacterLibrary.HrDirector(CharacterBodyType.Male, vip: false);
        Figure = Runtime.Current.Build(() =>
        {
            var figure = CharacterBuilder.Build(recipe, Transform);
            figure.Transform.LocalPosition = Vector3.Zero;
            figure.Transform.LocalRotation = Quat.Euler(0f, 180f, 0f);
            return figure;
        });
    }
}
