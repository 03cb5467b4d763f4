namespace Engine.RaylibHost;

/// <summary>
/// What one compiled variant of the lit shader does per pixel. Software GL runs both sides of a branch on a
/// uniform, so every step a surface does not need (lighting, a texture, the alpha cut-off, fog) is left out of
/// its program instead of skipped at run time; a program without the cut-off also keeps the early depth test.
/// </summary>
[Flags]
internal enum LitFeatures
{
    None = 0,
    /// <summary>Directional light and ambient; without it the colour is drawn as it is.</summary>
    Lit = 1,
    /// <summary>Samples the material's picture; without it the surface is its colour times the vertex colour.</summary>
    Textured = 2,
    /// <summary>Drops pixels whose alpha is under the material's cut-off.</summary>
    Cutoff = 4,
    /// <summary>Linear fog by distance from the camera.</summary>
    Fog = 8,
    /// <summary>Both sides drawn: the inside is lit as seen from its own side.</summary>
    TwoSided = 16,
    All = Lit | Textured | Cutoff | Fog | TwoSided,
}
