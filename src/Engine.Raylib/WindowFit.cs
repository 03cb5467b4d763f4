namespace Engine.RaylibHost;

/// <summary>
/// Window sizes that keep the game's portrait shape: the largest one that fits the screen, and the one a
/// resize should settle on.
/// </summary>
public static class WindowFit
{
    /// <summary>Room left on the monitor for the title bar and the desktop's panels (the work area is not offered).</summary>
    public const int DesktopMargin = 64;

    /// <summary>
    /// The largest size of the shape <paramref name="maxWidth"/> x <paramref name="maxHeight"/> that fits a
    /// monitor of <paramref name="monitorWidth"/> x <paramref name="monitorHeight"/> less the desktop's margin,
    /// never larger than the maximum; an unknown monitor (0) leaves the maximum.
    /// </summary>
    public static (int Width, int Height) Largest(int maxWidth, int maxHeight, int monitorWidth, int monitorHeight)
    {
        if (monitorWidth <= 0 || monitorHeight <= 0 || maxWidth <= 0 || maxHeight <= 0) return (maxWidth, maxHeight);
        float scale = MathF.Min(1f, MathF.Min((float)(monitorWidth - DesktopMargin) / maxWidth, (float)(monitorHeight - DesktopMargin) / maxHeight));
        scale = MathF.Max(scale, 0.1f);
        return ((int)MathF.Round(maxWidth * scale), (int)MathF.Round(maxHeight * scale));
    }

    /// <summary>
    /// The size a window dragged to <paramref name="width"/> x <paramref name="height"/> snaps to so it keeps the
    /// shape <paramref name="aspectWidth"/>:<paramref name="aspectHeight"/>: the side the player moved most leads.
    /// </summary>
    public static (int Width, int Height) KeepAspect(int width, int height, int previousWidth, int previousHeight, int aspectWidth, int aspectHeight)
    {
        if (width <= 0 || height <= 0 || aspectWidth <= 0 || aspectHeight <= 0) return (width, height);
        bool widthLeads = Math.Abs(width - previousWidth) * aspectHeight > Math.Abs(height - previousHeight) * aspectWidth;
        return widthLeads
            ? (width, (int)MathF.Round(width * (float)aspectHeight / aspectWidth))
            : ((int)MathF.Round(height * (float)aspectWidth / aspectHeight), height);
    }
}
