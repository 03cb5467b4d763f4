using Engine;
using Engine.UI;

namespace Detective;

/// <summary>One colleague's word about the candidate: a face and a quote.</summary>
public sealed class DetectiveTestimonial : Behaviour
{
    // Set in the scene.
    internal RawImage _personPortrait;
    internal Text _testimonyText;

    public Text TestimonyText => _testimonyText;
    public Texture Portrait => _personPortrait?.Texture;

    public void SetPersonPortrait(Texture texture)
    {
        if (_personPortrait != null) _personPortrait.Texture = texture;
    }

    public void SetTestimony(string text)
    {
        if (_testimonyText != null) _testimonyText.Value = text ?? "";
    }
}
