using Engine;

namespace Talsen.Extension;

public static class TextureExtension
{
    /// <summary>
    /// Copies what the render texture holds into <paramref name="tex"/> from the top-left corner (the area both
    /// cover) and applies it. A render texture whose pixels the host has not read back leaves
    /// <paramref name="tex"/> as it was.
    /// </summary>
    public static void ToTexture2D(this RenderTexture rTex, Texture tex)
    {
        var source = rTex.Pixels;
        if (source == null) return;
        var target = tex.Pixels != null ? (byte[])tex.Pixels.Clone() : new byte[tex.Width * tex.Height * 4];
        int width = Math.Min(rTex.Width, tex.Width), height = Math.Min(rTex.Height, tex.Height);
        for (int y = 0; y < height; y++)
            Array.Copy(source, y * rTex.Width * 4, target, y * tex.Width * 4, width * 4);
        tex.SetPixels(target);
        tex.Apply();
    }

    /// <summary>The pixel count of a mip level: each side divided by 2^mipLevel in single precision and truncated.</summary>
    public static int GetPixelCount(this Texture texture, int mipLevel)
    {
        var size = GetMippedPosition(texture, default, mipLevel);
        return size.X * size.Y;
    }

    /// <summary>The size of the texture at a mip level (width and height divided by 2^mipLevel, truncated); the coordinate is not used.</summary>
    public static Vector2Int GetMippedPosition(this Texture texture, System.Numerics.Vector2 texCoord, int mipLevel)
    {
        float scale = MathF.Pow(2f, mipLevel);
        return new Vector2Int((int)(texture.Width / scale), (int)(texture.Height / scale));
    }
}
