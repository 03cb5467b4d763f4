/*
 * Each maker creates its object under the given parent and places it in that parent's local space,
 * so a piece of furniture can be laid out around its own origin.
 */
using System.Numerics;
using Engine;

namespace House;

/// <summary>The few shape makers the house furniture is built from: rounded boxes, round parts and colours.</summary>
internal static class HouseShapes
{
    public static GameObject Box(Transform parent, string name, Vector3 position, Vector3 size, Color color, float radius = 0.03f,
        bool unlit = false)
    {
        var go = new GameObject(name, parent);
        var r = go.AddComponent<MeshRenderer>();
        // Holding the radius to 0.45 of the thinnest side keeps opposite corners from meeting: a
        // box 0.04 thick gets 0.018, not the default 0.03. A radius of zero or less gives a plain
        // box.
        float limit = MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.45f;
        r.Mesh = radius > 0f ? MeshFactory.RoundedBox(size, MathF.Min(radius, limit)) : MeshFactory.Box(size);
        r.SharedMaterial = unlit ? Material.UnlitColor(color, name) : Material.Lit(color, name);
        go.Transform.LocalPosition = position;
        return go;
    }

    public static GameObject Round(Transform parent, PrimitiveType type, string name, Vector3 position, Vector3 scale, Color color,
        Vector3? euler = null, bool unlit = false)
    {
        var material = unlit ? Material.UnlitColor(color, name) : Material.Lit(color, name);
        var go = Primitive.Create(type, name, parent, withCollider: false, material: material);
        go.Transform.LocalPosition = position;
        go.Transform.LocalScale = scale;
        if (euler is { } e) go.Transform.LocalEulerAngles = e;
        return go;
    }

    /// <summary>
    /// Takes 0xRRGGBB: 0xF3E6DA splits into 243, 230 and 218, or about 0.95, 0.90 and 0.85.
    /// </summary>
    public static Color Rgb(int hex, float alpha = 1f) =>
        new(((hex >> 16) & 0xFF) / 255f, ((hex >> 8) & 0xFF) / 255f, (hex & 0xFF) / 255f, alpha);

    /// <summary>
    /// Channels are capped at 1, so 0.8 shaded by 1.5 gives 1; alpha stays as it was.
    /// </summary>
    public static Color Shade(Color c, float f) => new(MathF.Min(c.R * f, 1f), MathF.Min(c.G * f, 1f), MathF.Min(c.B * f, 1f), c.A);
}
