namespace Engine;

/// <summary>A picture: pixels in memory (RGBA, top row first) or a file among the assets, uploaded by the host.</summary>
public class Texture
{
    private static int _nextId;

    public int Id { get; } = Interlocked.Increment(ref _nextId);
    public int Width { get; protected set; }
    public int Height { get; protected set; }
    public string? Name { get; set; }
    /// <summary>Asset file the host loads, when the picture comes from disk.</summary>
    public string? FilePath { get; init; }
    /// <summary>RGBA bytes, top row first, when the picture is made in code.</summary>
    public byte[]? Pixels { get; protected set; }
    /// <summary>Bumped when <see cref="Pixels"/> change so the host re-uploads.</summary>
    public int Version { get; private set; }
    public bool Smooth { get; set; } = true;

    public Texture(int width, int height)
    {
        Width = width;
        Height = height;
    }

    public static Texture FromPixels(int width, int height, byte[] rgba)
    {
        if (rgba.Length != width * height * 4) throw new ArgumentException("Pixel buffer size does not match.");
        var t = new Texture(width, height) { Pixels = rgba };
        return t;
    }

    public static Texture FromFile(string path, int width = 0, int height = 0) => new(width, height) { FilePath = path };

    public void SetPixels(byte[] rgba)
    {
        if (rgba.Length != Width * Height * 4) throw new ArgumentException("Pixel buffer size does not match.");
        Pixels = rgba;
        Version++;
    }

    public void Apply() => Version++;
}
