/*
 * Decodes the picture into CPU memory and scans its pixels once; a missing or undecodable file
 * comes back as a Result with Loaded false and Error set.
 */
using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>Looks at a picture file without a window: its size and how many distinct colours it holds.</summary>
public static class ImageCheck
{
    public sealed record Result(bool Loaded, int Width, int Height, int DistinctColors, bool AllTransparent, string? Error);

    public static unsafe Result Inspect(string path)
    {
        if (string.IsNullOrEmpty(path) || !File.Exists(path)) return new Result(false, 0, 0, 0, false, $"No such file: {path}");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var image = Raylib.LoadImage(path);
        if (image.Data == null || image.Width <= 0 || image.Height <= 0)
            return new Result(false, 0, 0, 0, false, $"Not a readable picture: {path}");
        try
        {
            int count = image.Width * image.Height;
            // Gives one 8-bit RGBA entry per pixel whatever the file's format, so count is the
            // bound for this raw pointer.
            var colors = Raylib.LoadImageColors(image);
            try
            {
                var seen = new HashSet<uint>();
                bool allTransparent = true;
                for (int i = 0; i < count; i++)
                {
                    var c = colors[i];
                    if (c.A != 0) allTransparent = false;
                    // Packs the channels into one key, so R=1, G=2, B=0, A=0 gives 513. Alpha is
                    // part of it: fully transparent pixels with different RGB count as distinct
                    // colours.
                    seen.Add((uint)(c.R | c.G << 8 | c.B << 16 | c.A << 24));
                }
                return new Result(true, image.Width, image.Height, seen.Count, allTransparent, null);
            }
            finally { Raylib.UnloadImageColors(colors); }
        }
        finally { Raylib.UnloadImage(image); }
    }
}
