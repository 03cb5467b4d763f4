using System.Numerics;

namespace Engine.Characters;

/// <summary>
/// The smooth pieces characters are made of, made once per size and shared by every character
/// (the host uploads each mesh once).
/// </summary>
internal static class CharacterMeshes
{
    private static readonly Dictionary<string, Mesh> Cache = new(StringComparer.Ordinal);

    private static Mesh Get(string key, Func<Mesh> make)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue(key, out var m)) Cache[key] = m = make().MakeReadOnly();
            return m;
        }
    }

    /// <summary>A smooth sphere of diameter 1; scale it into eggs and ovals.</summary>
    public static Mesh Ball => Get("ball", () => MeshFactory.Sphere(0.5f, 16, 11));

    /// <summary>A capsule along Y, <paramref name="length"/> from tip to tip.</summary>
    public static Mesh Capsule(float radius, float length) =>
        Get(FormattableString.Invariant($"cap{radius:0.###}/{length:0.###}"), () => MeshFactory.Capsule(radius, MathF.Max(length, radius * 2f), 12, 8));

    public static Mesh RoundedBox(Vector3 size, float radius) =>
        Get(FormattableString.Invariant($"rb{size.X:0.###}/{size.Y:0.###}/{size.Z:0.###}/{radius:0.###}"), () => MeshFactory.RoundedBox(size, radius, 2));

    /// <summary>A tube along Y from radius <paramref name="bottom"/> at -height/2 to <paramref name="top"/> at +height/2, capped.</summary>
    public static Mesh Frustum(float top, float bottom, float height) =>
        Get(FormattableString.Invariant($"fr{top:0.###}/{bottom:0.###}/{height:0.###}"), () => BuildFrustum(top, bottom, height, 20));

    private static Mesh BuildFrustum(float top, float bottom, float height, int sides)
    {
        var b = new MeshBuilder();
        float hh = height * 0.5f;
        float slope = (bottom - top) / MathF.Max(height, 1e-6f);
        int first = -1;
        for (int row = 0; row < 2; row++)
            for (int s = 0; s <= sides; s++)
            {
                float a = 2f * MathF.PI * s / sides;
                var dir = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
                float r = row == 0 ? bottom : top;
                int idx = b.Add(dir * r + new Vector3(0f, row == 0 ? -hh : hh, 0f), dir + new Vector3(0f, slope, 0f), new Vector2((float)s / sides, row));
                if (first < 0) first = idx;
            }
        b.Grid(first, 1, sides);
        Cap(b, bottom, -hh, -1f, sides);
        Cap(b, top, hh, 1f, sides);
        return b.ToMesh("Frustum");
    }

    private static void Cap(MeshBuilder b, float radius, float y, float up, int sides)
    {
        var n = new Vector3(0f, up, 0f);
        int centre = b.Add(new Vector3(0f, y, 0f), n, new Vector2(0.5f, 0.5f));
        int first = -1;
        for (int s = 0; s < sides; s++)
        {
            float a = 2f * MathF.PI * s / sides;
            int idx = b.Add(new Vector3(MathF.Cos(a) * radius, y, MathF.Sin(a) * radius), n, new Vector2(0.5f, 0.5f));
            if (first < 0) first = idx;
        }
        for (int s = 0; s < sides; s++) b.Triangle(centre, first + s, first + (s + 1) % sides);
    }
}
