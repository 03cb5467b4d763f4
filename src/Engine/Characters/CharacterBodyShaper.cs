/*
 * Rescales the registered body pieces in width and depth, leaving their height alone, from five
 * body shape weights. The builder hands over each piece through Add, which stores its scale at
 * that moment as the rest scale. Apply multiplies that rest scale, so repeated calls do not pile
 * up.
 */
using System.Numerics;

namespace Engine.Characters;

/// <summary>Widens or slims the body pieces from the body shapes (Fat, Thin, Slimness, Muscles, Neck_Width).</summary>
internal sealed class CharacterBodyShaper
{
    public enum Kind { Trunk, Limb, Neck }

    private readonly List<(Transform piece, Vector3 rest, Kind kind)> _pieces = new();
    /// <summary>
    /// NaN equals nothing, so the first Apply gets past the unchanged check.
    /// </summary>
    private float _fat = float.NaN, _thin, _slim, _muscles, _neck;

    public void Add(Transform piece, Kind kind) => _pieces.Add((piece, piece.LocalScale, kind));

    public void Apply(float[] w)
    {
        float fat = w[(int)FaceShapeType.Fat], thin = w[(int)FaceShapeType.Thin], slim = w[(int)FaceShapeType.Slimness];
        float muscles = w[(int)FaceShapeType.Muscles], neck = w[(int)FaceShapeType.Neck_Width];
        if (fat == _fat && thin == _thin && slim == _slim && muscles == _muscles && neck == _neck) return;
        (_fat, _thin, _slim, _muscles, _neck) = (fat, thin, slim, muscles, neck);
        float girth = 1f + 0.22f * fat - 0.15f * thin - 0.1f * slim;
        foreach (var (piece, rest, kind) in _pieces)
        {
            if (piece.IsDestroyed) continue;
            float k = kind switch
            {
                Kind.Trunk => girth,
                Kind.Limb => girth * (1f + 0.18f * muscles) * (1f - 0.05f * fat),
                _ => 1f + 0.3f * neck,
            };
            // Depth grows by the square root: fat 1 gives a trunk 1.22 times the width but about
            // 1.10 times the depth.
            piece.LocalScale = new Vector3(rest.X * k, rest.Y, rest.Z * MathF.Sqrt(k));
        }
    }
}
