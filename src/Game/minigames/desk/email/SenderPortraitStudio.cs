using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.Characters;

namespace Minigames.Desk.Email;

/// <summary>
/// Takes the senders' pictures: a few colleagues from the character kit stand out of sight, each portrait camera
/// draws its face once, and then the sitters are switched off so they cost nothing while the inbox plays.
/// </summary>
public sealed class SenderPortraitStudio : Behaviour
{
    /// <summary>Frames to wait for the pictures when nothing reports them drawn (a host that draws nothing).</summary>
    private const int MaxWaitFrames = 5;

    private readonly List<CharacterPortrait> _portraits = new();
    private int _frames;

    public bool IsDone { get; private set; }

    /// <summary>Builds the sitters under this object and returns their pictures, filled at the next draw.</summary>
    public Texture[] Take(IReadOnlyList<CharacterRecipe> recipes, int count, Color background)
    {
        int n = System.Math.Min(count, recipes.Count);
        var textures = new Texture[n];
        for (int i = 0; i < n; i++)
        {
            var sitter = CharacterBuilder.Build(recipes[i], Transform);
            // Side by side, well apart, so no sitter shows in another's picture.
            sitter.Transform.LocalPosition = new Vector3(_portraits.Count * 3f, 0f, 0f);
            var portrait = CharacterPortrait.Create(sitter.GetComponent<CharacterCustomization>(), 128, 128, background);
            _portraits.Add(portrait);
            textures[i] = portrait.Texture;
        }
        return textures;
    }

    protected override void LateUpdate()
    {
        if (IsDone) return;
        _frames++;
        bool drawn = true;
        foreach (var p in _portraits)
            if (p.Camera.RenderRequested) drawn = false;
        if (!drawn && _frames < MaxWaitFrames) return;
        IsDone = true;
        for (int i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).GameObject.SetActive(false);
    }
}
