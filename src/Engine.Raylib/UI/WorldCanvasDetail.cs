namespace Engine.RaylibHost;

/// <summary>
/// How finely a world-space canvas is painted: a texture as detailed as the canvas asks for is wasted on a
/// poster that covers a fifth of the screen, and painting it costs every frame. Scales come in halving steps
/// so a moving camera does not make a new texture every frame.
/// </summary>
internal static class WorldCanvasDetail
{
    /// <summary>Texture pixels per screen pixel the canvas covers (one keeps text as crisp as on a screen canvas).</summary>
    public const float Oversample = 1.0f;
    private const float SmallestScale = 1f / 8f;

    /// <summary>
    /// The scale (1, 1/2, 1/4 or 1/8) of the canvas's own pixel size that still gives every screen pixel it
    /// covers at least <see cref="Oversample"/> texture pixels.
    /// </summary>
    public static float Scale(float canvasWidth, float canvasHeight, float screenWidth, float screenHeight)
    {
        if (canvasWidth <= 0f || canvasHeight <= 0f) return 1f;
        float needed = MathF.Max(screenWidth / canvasWidth, screenHeight / canvasHeight) * Oversample;
        if (!float.IsFinite(needed) || needed >= 1f) return 1f;
        float scale = 1f;
        while (scale * 0.5f >= needed && scale > SmallestScale) scale *= 0.5f;
        return scale;
    }
}
