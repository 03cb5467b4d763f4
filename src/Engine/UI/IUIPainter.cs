using System.Numerics;

namespace Engine.UI;

/// <summary>
/// What the window host implements to draw a canvas. <see cref="Canvas.Paint"/> calls it in hierarchy order
/// (later calls on top), in canvas pixels: screen pixels (top-left origin, y down) for screen canvases, texture
/// pixels of <see cref="Canvas.PixelSize"/> for world-space canvases. Colours arrive final (canvas-group alpha
/// and button tints applied), with straight alpha. Painting reuses its buffers: spans passed in are only valid
/// during the call.
/// </summary>
public interface IUIPainter
{
    /// <summary>
    /// Rotation, in degrees clockwise on screen, about <paramref name="pivot"/> (canvas pixels) for the calls
    /// that follow; set before each element, 0 for the usual upright element.
    /// </summary>
    void SetRotation(float degrees, Vector2 pivot);

    /// <summary>A filled rectangle (top-left X, Y, size), corners rounded by <paramref name="cornerRadius"/> pixels (0 = square).</summary>
    void FillRect(Rect rect, Color color, float cornerRadius);

    /// <summary>
    /// Part of a texture stretched over <paramref name="rect"/>. <paramref name="uv"/> is normalised with its origin
    /// at the texture's top-left (rows top first, as <see cref="Texture.Pixels"/>); render textures the host
    /// flips itself if its GPU stores them bottom-up.
    /// </summary>
    void DrawTexture(Texture texture, Rect rect, Rect uv, Color color);

    /// <summary>
    /// A triangle fan: <paramref name="points"/>[0] is the hub, the rest run along the rim in order. With a texture,
    /// <paramref name="uvs"/> (same length, top-left origin) map it; with none, the fan is a flat colour.
    /// </summary>
    void FillTriangleFan(ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, Texture? texture, Color color);

    /// <summary>One run of text with one style; <paramref name="position"/> is the top-left of its line box.</summary>
    void DrawText(ReadOnlySpan<char> text, Vector2 position, float fontSize, Color color, bool bold, bool italic);

    /// <summary>Draws a run in <paramref name="font"/>; painters that know one face draw every font with it.</summary>
    void DrawText(ReadOnlySpan<char> text, Vector2 position, float fontSize, Color color, bool bold, bool italic, Font font) =>
        DrawText(text, position, fontSize, color, bold, italic);

    /// <summary>Clips what follows to <paramref name="rect"/> (already intersected with any enclosing clip).</summary>
    void PushClip(Rect rect);

    void PopClip();
}
