using System;
using Engine;
using Shell.People;

namespace Detective;

/// <summary>Testimonials: one line of the page's text per colleague, each with a face drawn from the portraits.</summary>
public sealed class DetectivePageTestimonyContent : DetectivePageBaseContent
{
    private static readonly string[] LineBreaks = { "\r\n", "\r", "\n" };

    // Set in the scene.
    internal Texture[] _portaitTextures = Array.Empty<Texture>();
    internal DetectiveTestimonial[] _testimonials = Array.Empty<DetectiveTestimonial>();

    public DetectiveTestimonial[] Testimonials => _testimonials;

    public override void UpdateContent(Person person, string content)
    {
        var pieces = (content ?? "").Split(LineBreaks, StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < _testimonials.Length; i++)
        {
            var testimonial = _testimonials[i];
            if (testimonial == null) continue;
            bool shown = i < pieces.Length;
            testimonial.GameObject.SetActive(shown);
            if (!shown) continue;
            // Drawn anew for each testimonial, so the same face may speak twice.
            if (_portaitTextures.Length > 0) testimonial.SetPersonPortrait(_portaitTextures[Engine.Random.Range(0, _portaitTextures.Length)]);
            testimonial.SetTestimony(pieces[i]);
        }
    }
}
