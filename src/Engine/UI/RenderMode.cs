namespace Engine.UI;

/// <summary>Where a canvas is drawn.</summary>
public enum RenderMode
{
    /// <summary>On top of everything, in screen pixels.</summary>
    ScreenSpaceOverlay,
    /// <summary>In screen pixels, drawn with a camera (the host draws it like an overlay, ordered by sort order).</summary>
    ScreenSpaceCamera,
    /// <summary>A flat panel in the 3D world; the host draws it into a texture and maps it onto a quad.</summary>
    WorldSpace,
}
