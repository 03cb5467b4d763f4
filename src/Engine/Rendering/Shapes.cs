using System.Numerics;

namespace Engine;

/// <summary>
/// Scenery from coloured shapes: rounded boxes of a given size and the unit primitives, placed in their parent's
/// space (the world's without one), without colliders. Every maker takes its name, parent, position, size and colour
/// in that order. Shapes of one colour and look share one material, so the renderer can draw them together; a shape
/// that needs a colour of its own reads <see cref="Renderer.Material"/>, which gives it a private copy.
/// </summary>
public static class Shapes
{
    public const float DefaultRadius = 0.03f;

    // The largest rounding, as a share of a box's smallest side: beyond it the flat faces vanish and a box reads as a pill.
    private const float MaxRadiusShare = 0.45f;

    private static readonly Dictionary<(Color, bool unlit, bool transparent), Material> Materials = new();

    /// <summary>The one shared material of this colour and look.</summary>
    public static Material SharedMaterial(Color color, bool unlit = false, bool transparent = false)
    {
        var key = (color, unlit, transparent);
        lock (Materials)
        {
            if (Materials.TryGetValue(key, out var material)) return material;
            var name = "Shape " + color.ToHex();
            material = transparent ? Engine.Material.TransparentColor(color, name)
                : unlit ? Engine.Material.UnlitColor(color, name)
                : Engine.Material.Lit(color, name);
            Materials[key] = material;
            return material;
        }
    }

    /// <summary>A box of <paramref name="size"/> with edges rounded by <paramref name="radius"/> (0 for sharp edges).</summary>
    public static GameObject Box(string name, Transform parent, Vector3 position, Vector3 size, Color color, float radius = DefaultRadius,
        bool unlit = false, bool transparent = false)
    {
        var go = new GameObject(name, parent);
        var renderer = go.AddComponent<MeshRenderer>();
        float limit = MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * MaxRadiusShare;
        renderer.Mesh = radius > 0f ? MeshFactory.RoundedBox(size, MathF.Min(radius, limit)) : MeshFactory.Box(size);
        renderer.SharedMaterial = SharedMaterial(color, unlit, transparent);
        go.Transform.LocalPosition = position;
        return go;
    }

    /// <summary>A unit primitive scaled by <paramref name="scale"/>, turned by <paramref name="euler"/> when given.</summary>
    public static GameObject Shape(PrimitiveType type, string name, Transform parent, Vector3 position, Vector3 scale, Color color,
        Vector3? euler = null, bool unlit = false)
    {
        var go = Primitive.Create(type, name, parent, withCollider: false, material: SharedMaterial(color, unlit));
        go.Transform.LocalPosition = position;
        go.Transform.LocalScale = scale;
        if (euler is { } e) go.Transform.LocalEulerAngles = e;
        return go;
    }

    /// <summary>A cylinder <paramref name="height"/> tall standing on <paramref name="position"/>.</summary>
    public static GameObject Post(string name, Transform parent, Vector3 position, float diameter, float height, Color color) =>
        Shape(PrimitiveType.Cylinder, name, parent, position + new Vector3(0f, height * 0.5f, 0f), new Vector3(diameter, height * 0.5f, diameter), color);

    /// <summary>An empty object that places and turns (about the vertical) the shapes below it.</summary>
    public static GameObject Group(string name, Transform parent, Vector3 position, float yaw = 0f)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = position;
        go.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        return go;
    }
}
