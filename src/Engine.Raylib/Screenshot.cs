using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>Writes what has been drawn so far this frame to a PNG.</summary>
internal static class Screenshot
{
    public static void Write(string path)
    {
        // Flush the batch so the picture holds everything drawn this frame, then read the back buffer.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var full = Path.GetFullPath(path);
            var dir = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            if (!Raylib.ExportImage(image, full)) throw new IOException($"Could not write screenshot {full}.");
        }
        finally { Raylib.UnloadImage(image); }
    }
}
