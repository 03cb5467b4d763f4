using System.Numerics;

namespace Engine;

/// <summary>
/// Low-poly primitives, centred on the origin. Sizes follow the usual engine units: box 1, sphere diameter 1,
/// cylinder and capsule diameter 1 and height 2 along Y, plane 10 x 10 on XZ facing +Y, quad 1 x 1 on XY
/// facing -Z (toward a camera looking along +Z). The shared instances are read-only; build your own to edit.
/// </summary>
public static class MeshFactory
{
    private static readonly Lazy<Mesh> SharedCube = new(() => Box(Vector3.One).Named("Cube"));
    private static readonly Lazy<Mesh> SharedRoundedCube = new(() => RoundedBox(Vector3.One, 0.12f).Named("RoundedCube"));
    private static readonly Lazy<Mesh> SharedSphere = new(() => Sphere(0.5f).Named("Sphere"));
    private static readonly Lazy<Mesh> SharedCylinder = new(() => Cylinder(0.5f, 2f).Named("Cylinder"));
    private static readonly Lazy<Mesh> SharedCone = new(() => Cone(0.5f, 1f).Named("Cone"));
    private static readonly Lazy<Mesh> SharedCapsule = new(() => Capsule(0.5f, 2f).Named("Capsule"));
    private static readonly Lazy<Mesh> SharedPlane = new(() => Plane(10f, 10f).Named("Plane"));
    private static readonly Lazy<Mesh> SharedQuad = new(() => Quad(1f, 1f).Named("Quad"));
    private static readonly Lazy<Mesh> SharedTorus = new(() => Torus(0.5f, 0.2f).Named("Torus"));

    /// <summary>The cached, read-only mesh of a primitive.</summary>
    public static Mesh Shared(PrimitiveType type) => type switch
    {
        PrimitiveType.Cube => SharedCube.Value,
        PrimitiveType.RoundedCube => SharedRoundedCube.Value,
        PrimitiveType.Sphere => SharedSphere.Value,
        PrimitiveType.Cylinder => SharedCylinder.Value,
        PrimitiveType.Cone => SharedCone.Value,
        PrimitiveType.Capsule => SharedCapsule.Value,
        PrimitiveType.Plane => SharedPlane.Value,
        PrimitiveType.Quad => SharedQuad.Value,
        PrimitiveType.Torus => SharedTorus.Value,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    private static Mesh Named(this Mesh m, string name) { m.Name = name; return m.MakeReadOnly(); }

    /// <summary>A box with flat faces (24 vertices).</summary>
    public static Mesh Box(Vector3 size)
    {
        var b = new MeshBuilder();
        var h = size * 0.5f;
        for (int axis = 0; axis < 3; axis++)
            for (int sign = -1; sign <= 1; sign += 2)
            {
                var n = Axis(axis) * sign;
                var u = Axis((axis + 1) % 3);
                var v = Axis((axis + 2) % 3);
                int first = -1;
                for (int j = 0; j < 2; j++)
                    for (int i = 0; i < 2; i++)
                    {
                        var p = (n + u * (i * 2 - 1) + v * (j * 2 - 1)) * h;
                        int idx = b.Add(p, n, new Vector2(i, j));
                        if (first < 0) first = idx;
                    }
                b.Grid(first, 1, 1);
            }
        return b.ToMesh("Box");
    }

    /// <summary>
    /// A box with bevelled, rounded edges and corners: the soft low-poly look. <paramref name="segments"/> steps
    /// per half of each rounded edge; zero cuts each edge with one bevel whose shading runs smoothly from face
    /// to face (44 triangles, for small and numerous pieces).
    /// </summary>
    public static Mesh RoundedBox(Vector3 size, float radius, int segments = 1)
    {
        var h = Vector3.Abs(size) * 0.5f;
        float r = Mathf.Clamp(radius, 0f, MathF.Min(h.X, MathF.Min(h.Y, h.Z)));
        if (segments <= 0) return BevelledBox(h, r);
        var inner = h - new Vector3(r);
        var b = new MeshBuilder();
        for (int axis = 0; axis < 3; axis++)
            for (int sign = -1; sign <= 1; sign += 2)
            {
                int ua = (axis + 1) % 3, va = (axis + 2) % 3;
                var us = BevelCoordinates(h[ua], r, segments);
                var vs = BevelCoordinates(h[va], r, segments);
                int first = -1;
                for (int j = 0; j < vs.Length; j++)
                    for (int i = 0; i < us.Length; i++)
                    {
                        var p = Axis(axis) * (sign * h[axis]) + Axis(ua) * us[i] + Axis(va) * vs[j];
                        var q = Vector3.Clamp(p, -inner, inner);
                        var n = p - q;
                        n = n.LengthSquared() < 1e-12f ? Axis(axis) * sign : Vector3.Normalize(n);
                        var uv = new Vector2((us[i] + h[ua]) / (2f * h[ua]), (vs[j] + h[va]) / (2f * h[va]));
                        int idx = b.Add(q + n * r, n, uv);
                        if (first < 0) first = idx;
                    }
                b.Grid(first, vs.Length - 1, us.Length - 1);
            }
        return b.ToMesh("RoundedBox");
    }

    // Each face is its flat middle with smooth face normals; a quad joins two faces along each edge and a
    // triangle joins three at each corner, so the light rolls over the bevel as over a rounded edge.
    private static Mesh BevelledBox(Vector3 h, float r)
    {
        var inner = h - new Vector3(r);
        var b = new MeshBuilder();
        var index = new int[6, 8];
        for (int axis = 0; axis < 3; axis++)
            for (int side = 0; side < 2; side++)
            {
                float sign = side == 0 ? -1f : 1f;
                var n = Axis(axis) * sign;
                for (int corner = 0; corner < 8; corner++)
                {
                    var signs = CornerSigns(corner);
                    if (signs[axis] != sign) continue;
                    var q = signs * inner;
                    int ua = (axis + 1) % 3, va = (axis + 2) % 3;
                    var uv = new Vector2((signs[ua] + 1f) * 0.5f, (signs[va] + 1f) * 0.5f);
                    index[axis * 2 + side, corner] = b.Add(q + n * r, n, uv);
                }
            }
        // Faces.
        for (int axis = 0; axis < 3; axis++)
            for (int side = 0; side < 2; side++)
            {
                int ua = (axis + 1) % 3, va = (axis + 2) % 3;
                int f = axis * 2 + side;
                int c00 = Corner(axis, side, ua, 0, va, 0), c10 = Corner(axis, side, ua, 1, va, 0);
                int c11 = Corner(axis, side, ua, 1, va, 1), c01 = Corner(axis, side, ua, 0, va, 1);
                b.Quad(index[f, c00], index[f, c10], index[f, c11], index[f, c01]);
            }
        // Edges: faces (a, sa) and (b, sb) meet along the third axis.
        for (int a = 0; a < 3; a++)
            for (int bAxis = a + 1; bAxis < 3; bAxis++)
            {
                int c = 3 - a - bAxis;
                for (int sa = 0; sa < 2; sa++)
                    for (int sb = 0; sb < 2; sb++)
                    {
                        int lo = Bits(a, sa) | Bits(bAxis, sb), hi = lo | Bits(c, 1);
                        int fa = a * 2 + sa, fb = bAxis * 2 + sb;
                        b.Quad(index[fa, lo], index[fa, hi], index[fb, hi], index[fb, lo]);
                    }
            }
        // Corners.
        for (int corner = 0; corner < 8; corner++)
            b.Triangle(index[(corner & 1), corner], index[2 + ((corner >> 1) & 1), corner], index[4 + ((corner >> 2) & 1), corner]);
        return b.ToMesh("RoundedBox");
    }

    private static Vector3 CornerSigns(int corner) =>
        new((corner & 1) != 0 ? 1f : -1f, (corner & 2) != 0 ? 1f : -1f, (corner & 4) != 0 ? 1f : -1f);

    private static int Bits(int axis, int side) => side << axis;

    private static int Corner(int axis, int side, int ua, int su, int va, int sv) => Bits(axis, side) | Bits(ua, su) | Bits(va, sv);

    // Points across one face: the flat middle plus a bevel at each side whose angles are evenly spaced.
    private static float[] BevelCoordinates(float half, float r, int segments)
    {
        if (r <= 0f) return new[] { -half, half };
        var list = new List<float>(segments * 2 + 2);
        for (int k = segments; k >= 1; k--) list.Add(-(half - r) - r * MathF.Tan(MathF.PI / 4f * k / segments));
        if (half - r > 1e-5f) list.Add(-(half - r));
        if (half - r > 1e-5f) list.Add(half - r);
        else list.Add(0f);
        for (int k = 1; k <= segments; k++) list.Add(half - r + r * MathF.Tan(MathF.PI / 4f * k / segments));
        return list.ToArray();
    }

    /// <summary>A UV sphere with smooth normals.</summary>
    public static Mesh Sphere(float radius, int longitude = 12, int latitude = 8)
    {
        var b = new MeshBuilder();
        Rings(b, radius, longitude, latitude, 0f);
        return b.ToMesh("Sphere");
    }

    /// <summary>A capsule along Y: two half spheres joined by a tube; <paramref name="height"/> includes the caps.</summary>
    public static Mesh Capsule(float radius, float height, int longitude = 12, int latitude = 6)
    {
        var b = new MeshBuilder();
        Rings(b, radius, longitude, latitude + (latitude & 1), MathF.Max(0f, height * 0.5f - radius));
        return b.ToMesh("Capsule");
    }

    // Latitude rings from the south pole to the north; with a stretch the two halves are pulled apart and
    // the equator is doubled so the tube between them gets its own quads.
    private static void Rings(MeshBuilder b, float radius, int longitude, int latitude, float stretch)
    {
        longitude = Math.Max(3, longitude);
        latitude = Math.Max(2, latitude);
        int first = -1, rows = 0;
        for (int lat = 0; lat <= latitude; lat++)
        {
            int copies = stretch > 0f && lat * 2 == latitude ? 2 : 1;
            for (int copy = 0; copy < copies; copy++)
            {
                float phi = MathF.PI * lat / latitude - MathF.PI / 2f;
                float offset = stretch <= 0f ? 0f : (lat * 2 < latitude || (lat * 2 == latitude && copy == 0) ? -stretch : stretch);
                for (int lon = 0; lon <= longitude; lon++)
                {
                    float theta = 2f * MathF.PI * lon / longitude;
                    var n = new Vector3(MathF.Cos(phi) * MathF.Cos(theta), MathF.Sin(phi), MathF.Cos(phi) * MathF.Sin(theta));
                    var p = n * radius + new Vector3(0, offset, 0);
                    float total = radius * 2f + stretch * 2f;
                    int idx = b.Add(p, n, new Vector2((float)lon / longitude, (p.Y + total * 0.5f) / total));
                    if (first < 0) first = idx;
                }
                rows++;
            }
        }
        b.Grid(first, rows - 1, longitude);
    }

    /// <summary>A cylinder along Y with flat caps.</summary>
    public static Mesh Cylinder(float radius, float height, int sides = 16)
    {
        sides = Math.Max(3, sides);
        var b = new MeshBuilder();
        float hh = height * 0.5f;
        int first = -1;
        for (int row = 0; row < 2; row++)
            for (int s = 0; s <= sides; s++)
            {
                var dir = Around(s, sides);
                int idx = b.Add(dir * radius + new Vector3(0, row == 0 ? -hh : hh, 0), dir, new Vector2((float)s / sides, row));
                if (first < 0) first = idx;
            }
        b.Grid(first, 1, sides);
        Cap(b, radius, -hh, Vec.Down, sides);
        Cap(b, radius, hh, Vec.Up, sides);
        return b.ToMesh("Cylinder");
    }

    /// <summary>A cone along Y: base of <paramref name="radius"/> at -height/2, tip at +height/2.</summary>
    public static Mesh Cone(float radius, float height, int sides = 16)
    {
        sides = Math.Max(3, sides);
        var b = new MeshBuilder();
        float hh = height * 0.5f;
        float slope = radius / MathF.Max(height, 1e-6f);
        for (int s = 0; s < sides; s++)
        {
            var d0 = Around(s, sides); var d1 = Around(s + 1, sides); var dm = Around(s + 0.5f, sides);
            int a = b.Add(d0 * radius - new Vector3(0, hh, 0), d0 + new Vector3(0, slope, 0), new Vector2((float)s / sides, 0));
            int c = b.Add(d1 * radius - new Vector3(0, hh, 0), d1 + new Vector3(0, slope, 0), new Vector2((s + 1f) / sides, 0));
            int tip = b.Add(new Vector3(0, hh, 0), dm + new Vector3(0, slope, 0), new Vector2((s + 0.5f) / sides, 1));
            b.Triangle(a, c, tip);
        }
        Cap(b, radius, -hh, Vec.Down, sides);
        return b.ToMesh("Cone");
    }

    private static void Cap(MeshBuilder b, float radius, float y, Vector3 normal, int sides)
    {
        int centre = b.Add(new Vector3(0, y, 0), normal, new Vector2(0.5f, 0.5f));
        int first = -1;
        for (int s = 0; s < sides; s++)
        {
            var d = Around(s, sides);
            int idx = b.Add(d * radius + new Vector3(0, y, 0), normal, new Vector2(0.5f + d.X * 0.5f, 0.5f + d.Z * 0.5f));
            if (first < 0) first = idx;
        }
        for (int s = 0; s < sides; s++) b.Triangle(centre, first + s, first + (s + 1) % sides);
    }

    /// <summary>A flat plane on XZ facing +Y, cut into <paramref name="cells"/> x <paramref name="cells"/>.</summary>
    public static Mesh Plane(float width, float depth, int cells = 1)
    {
        cells = Math.Max(1, cells);
        var b = new MeshBuilder();
        int first = -1;
        for (int j = 0; j <= cells; j++)
            for (int i = 0; i <= cells; i++)
            {
                float u = (float)i / cells, v = (float)j / cells;
                int idx = b.Add(new Vector3((u - 0.5f) * width, 0, (v - 0.5f) * depth), Vec.Up, new Vector2(u, v));
                if (first < 0) first = idx;
            }
        b.Grid(first, cells, cells);
        return b.ToMesh("Plane");
    }

    /// <summary>A quad on XY facing -Z, so a camera looking along +Z sees its front; uv (0,0) bottom-left.</summary>
    public static Mesh Quad(float width, float height)
    {
        var b = new MeshBuilder();
        int first = -1;
        for (int j = 0; j < 2; j++)
            for (int i = 0; i < 2; i++)
            {
                int idx = b.Add(new Vector3((i - 0.5f) * width, (j - 0.5f) * height, 0), Vec.Back, new Vector2(i, j));
                if (first < 0) first = idx;
            }
        b.Grid(first, 1, 1);
        return b.ToMesh("Quad");
    }

    /// <summary>A ring around Y: <paramref name="radius"/> to the tube's centre, <paramref name="tube"/> its thickness.</summary>
    public static Mesh Torus(float radius, float tube, int segments = 16, int sides = 8)
    {
        segments = Math.Max(3, segments); sides = Math.Max(3, sides);
        var b = new MeshBuilder();
        int first = -1;
        for (int j = 0; j <= sides; j++)
            for (int i = 0; i <= segments; i++)
            {
                var dir = Around(i, segments);
                float a = 2f * MathF.PI * j / sides;
                var n = dir * MathF.Cos(a) + Vec.Up * MathF.Sin(a);
                int idx = b.Add(dir * radius + n * tube, n, new Vector2((float)i / segments, (float)j / sides));
                if (first < 0) first = idx;
            }
        b.Grid(first, sides, segments);
        return b.ToMesh("Torus");
    }

    private static Vector3 Around(float step, int count)
    {
        float a = 2f * MathF.PI * step / count;
        return new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
    }

    private static Vector3 Axis(int i) => i == 0 ? Vec.Right : i == 1 ? Vec.Up : Vec.Forward;
}
