namespace Engine;

/// <summary>Scene-wide look: ambient light and fog. Scenes set it when they build; <see cref="Reset"/> restores defaults.</summary>
public static class RenderSettings
{
    public static Color AmbientColor { get; set; } = DefaultAmbient;
    public static bool Fog { get; set; }
    public static Color FogColor { get; set; } = new(0.85f, 0.9f, 0.95f);
    /// <summary>Linear fog: no fog nearer than this distance from the camera.</summary>
    public static float FogStart { get; set; } = 20f;
    /// <summary>Linear fog: full fog colour at and past this distance.</summary>
    public static float FogEnd { get; set; } = 80f;

    private static Color DefaultAmbient => new(0.45f, 0.47f, 0.52f);

    public static void Reset()
    {
        AmbientColor = DefaultAmbient;
        Fog = false;
        FogColor = new Color(0.85f, 0.9f, 0.95f);
        FogStart = 20f;
        FogEnd = 80f;
    }
}
