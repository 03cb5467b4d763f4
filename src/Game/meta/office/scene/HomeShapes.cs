/*
 * Creates the coloured primitives the office props are made of, without colliders. Box, FlatBox,
 * Ball and Post all pass through Shape, which places the object in its parent's space and takes
 * its material from Lit. Lit keeps a static cache, so shapes of equal colour and lighting share
 * one material. Group gives an empty parent for moving or turning several shapes together.
 */
using System.Collections.Generic;
using System.Numerics;
using Engine;

namespace Home;

/// <summary>Small helpers that place coloured primitives; one material per colour keeps the draw list short.</summary>
internal static class HomeShapes
{
    /// <summary>
    /// Keyed by colour and the unlit flag, so the same colour can have a lit and an unlit material.
    /// Changing a returned material changes every shape that shares it, and the static table
    /// outlives any one scene.
    /// </summary>
    private static readonly Dictionary<(Color, bool), Material> Materials = new();

    public static Material Lit(Color color, bool unlit = false)
    {
        if (!Materials.TryGetValue((color, unlit), out var m))
        {
            m = unlit ? Material.UnlitColor(color, "HomeUnlit") : Material.Lit(color, "HomeLit");
            Materials[(color, unlit)] = m;
        }
        return m;
    }

    /// <summary>
    /// The yaw is in degrees about the vertical axis and turns the children as one piece around the
    /// group's position.
    /// </summary>
    public static GameObject Group(string name, Transform parent, Vector3 localPosition, float yaw = 0f)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = localPosition;
        go.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        return go;
    }

    public static GameObject Shape(PrimitiveType type, string name, Transform parent, Vector3 localPosition, Vector3 localScale,
        Color color, Vector3 euler = default, bool unlit = false)
    {
        var go = Primitive.Create(type, name, parent, withCollider: false, material: Lit(color, unlit));
        go.Transform.LocalPosition = localPosition;
        go.Transform.LocalScale = localScale;
        go.Transform.LocalEulerAngles = euler;
        return go;
    }

    public static GameObject Box(string name, Transform parent, Vector3 p, Vector3 s, Color c, Vector3 euler = default) =>
        Shape(PrimitiveType.RoundedCube, name, parent, p, s, c, euler);

    public static GameObject FlatBox(string name, Transform parent, Vector3 p, Vector3 s, Color c, Vector3 euler = default) =>
        Shape(PrimitiveType.Cube, name, parent, p, s, c, euler);

    public static GameObject Ball(string name, Transform parent, Vector3 p, Vector3 s, Color c) =>
        Shape(PrimitiveType.Sphere, name, parent, p, s, c);

    /// <summary>A cylinder <paramref name="height"/> tall standing on <paramref name="p"/>.</summary>
    public static GameObject Post(string name, Transform parent, Vector3 p, float diameter, float height, Color c) =>
        Shape(PrimitiveType.Cylinder, name, parent, p + new Vector3(0f, height * 0.5f, 0f), new Vector3(diameter, height * 0.5f, diameter), c);

    /// <summary>
    /// Text that can't be parsed gives white instead of an error, so a mistyped colour shows up as
    /// a white part.
    /// </summary>
    public static Color Hex(string html) => Color.TryParseHtml(html, out var c) ? c : Color.White;
}
