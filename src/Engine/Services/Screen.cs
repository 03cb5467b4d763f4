namespace Engine;

/// <summary>The size of the drawing surface in pixels (set by the host).</summary>
public static class Screen
{
    public static int Width => Runtime.Current.ScreenWidth;
    public static int Height => Runtime.Current.ScreenHeight;
    public static float Dpi => 96f;
}
