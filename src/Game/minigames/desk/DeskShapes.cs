using System.Numerics;
using Engine;

namespace Minigames.Desk;

/// <summary>The rounded boxes, primitives and hex colours the desk scenes are built from.</summary>
public static class DeskShapes
{
    /// <summary>A rounded box placed at <paramref name="position"/> in its parent's space (the world without one).</summary>
    public static GameObject Box(string name, Vector3 position, Vector3 size, Color color, float radius, Transform parent = null,
        bool unlit = false, bool transparent = false)
    {
        var go = new GameObject(name, parent);
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = MeshFactory.RoundedBox(size, radius);
        r.SharedMaterial = transparent ? Material.TransparentColor(color, name) : unlit ? Material.UnlitColor(color, name) : Material.Lit(color, name);
        go.Transform.LocalPosition = position;
        return go;
    }

    /// <summary>A lit primitive without a collider, placed, scaled and optionally turned in its parent's space.</summary>
    public static GameObject Shape(PrimitiveType type, string name, Vector3 position, Vector3 scale, Color color, Transform parent = null,
        Vector3? euler = null)
    {
        var go = Primitive.Create(type, name, parent, withCollider: false, material: Material.Lit(color, name));
        go.Transform.LocalPosition = position;
        go.Transform.LocalScale = scale;
        if (euler is { } e) go.Transform.LocalEulerAngles = e;
        return go;
    }

    /// <summary>A colour from 0xRRGGBB.</summary>
    public static Color Rgb(int hex, float alpha = 1f) =>
        new(((hex >> 16) & 0xFF) / 255f, ((hex >> 8) & 0xFF) / 255f, (hex & 0xFF) / 255f, alpha);
}
