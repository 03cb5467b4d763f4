using System.Numerics;

namespace Engine.Characters;

/// <summary>
/// The smooth pieces characters are made of, made once per size and shared by every character
/// (the host uploads each mesh once). Small pieces take a coarser version of their mesh (<see cref="ForSize"/>):
/// a pupil needs far fewer facets than a head, and a whole character stays within a few thousand triangles.
/// </summary>
internal static class CharacterMeshes
{
    /// <summary>Balls smaller than this (their largest side, in rig units) use the coarsest mesh.</summary>
    public const float TinyPiece = 0.03f;
    /// <summary>Pieces smaller than this use coarse meshes.</summary>
    public const float SmallPiece = 0.07f;
    /// <summary>Balls and rounded boxes smaller than this use the small ball and a plain box.</summary>
    public const float SmallRoundPiece = 0.12f;
    /// <summary>Balls smaller than this (and not small) use the middle detail.</summary>
    public const float MiddlePiece = 0.2f;

    private static readonly Dictionary<string, Mesh> Cache = new(StringComparer.Ordinal);
    // The key each shared mesh was made under, so a coarser sibling can be found for it.
    private static readonly Dictionary<Mesh, string> Keys = new(ReferenceEqualityComparer.Instance as IEqualityComparer<Mesh>);

    private static Mesh Get(string key, Func<Mesh> make)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue(key, out var m))
            {
                Cache[key] = m = make().MakeReadOnly();
                Keys[m] = key;
            }
            return m;
        }
    }

    /// <summary>A smooth sphere of diameter 1; scale it into eggs and ovals.</summary>
    public static Mesh Ball => Get("ball", () => MeshFactory.Sphere(0.5f, 10, 6));

    /// <summary>A coarse ball for pieces the face keeps small whatever scale they are made at (cheeks, nose).</summary>
    public static Mesh SmallBall => Get("ball/small", () => MeshFactory.Sphere(0.5f, 6, 4));

    /// <summary>A coarse unit capsule (radius 0.5, length 2) for the face's thin strokes (lips).</summary>
    public static Mesh SmallCapsule => Get("cap/small", () => MeshFactory.Capsule(0.5f, 2f, 4, 2));

    /// <summary>A capsule along Y, <paramref name="length"/> from tip to tip.</summary>
    public static Mesh Capsule(float radius, float length) =>
        Get(FormattableString.Invariant($"cap{radius:0.###}/{length:0.###}"), () => MeshFactory.Capsule(radius, MathF.Max(length, radius * 2f), 8, 4));

    public static Mesh RoundedBox(Vector3 size, float radius) =>
        Get(FormattableString.Invariant($"rb{size.X:0.###}/{size.Y:0.###}/{size.Z:0.###}/{radius:0.###}"), () => MeshFactory.RoundedBox(size, radius, 0));

    /// <summary>A tube along Y from radius <paramref name="bottom"/> at -height/2 to <paramref name="top"/> at +height/2, capped.</summary>
    public static Mesh Frustum(float top, float bottom, float height) =>
        Get(FormattableString.Invariant($"fr{top:0.###}/{bottom:0.###}/{height:0.###}"), () => BuildFrustum(top, bottom, height, 12));

    /// <summary>
    /// The mesh a piece of this <paramref name="scale"/> is drawn with: <paramref name="mesh"/> itself, or for a
    /// small ball, capsule or rounded box its coarser sibling. Meshes not made here come back unchanged.
    /// </summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(mesh))]
    public static Mesh? ForSize(Mesh? mesh, Vector3 scale)
    {
        if (mesh == null) return null;
        string? key;
        lock (Cache)
            if (!Keys.TryGetValue(mesh, out key)) return mesh;
        var extent = mesh.Bounds.Size * Vector3.Abs(scale);
        float size = MathF.Max(extent.X, MathF.Max(extent.Y, extent.Z));
        if (key == "ball")
        {
            if (size < TinyPiece) return Get("ball/tiny", () => MeshFactory.Sphere(0.5f, 5, 3));
            if (size < SmallRoundPiece) return SmallBall;
            return size < MiddlePiece ? Get("ball/middle", () => MeshFactory.Sphere(0.5f, 6, 5)) : mesh;
        }
        if (key.StartsWith("cap", StringComparison.Ordinal) && !key.EndsWith("/small", StringComparison.Ordinal) && size < SmallPiece)
        {
            var b = mesh.Bounds.Size;
            float radius = b.X * 0.5f, length = b.Y;
            return Get(key + "/small", () => MeshFactory.Capsule(radius, length, 4, 2));
        }
        // A frame bar or a heel is too small to show its rounding.
        if (key.StartsWith("rb", StringComparison.Ordinal) && size < SmallRoundPiece)
        {
            var box = mesh.Bounds.Size;
            return Get(key + "/small", () => MeshFactory.Box(box));
        }
        return mesh;
    }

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
