/*
 * Builds the geometry of particles, lines and trails into a mesh the caller owns. BuildParticles
 * writes a quad per particle, while BuildLine and BuildTrail copy their points into a buffer and
 * pass it to Ribbon with a function for width and colour. Both paths call Reserve first, which may
 * replace the mesh arrays, then fill them, collapse the leftover vertices and call MarkChanged.
 * Particle indices are written once per capacity by Reserve, but ribbon indices are rewritten on
 * each build, because their winding depends on the view.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// Turns particles, lines and trails into world-space triangles facing a camera, written into a
/// caller-owned <see cref="Mesh"/> the host draws like any other (vertex colours carry the tint).
/// The mesh keeps its capacity: unused quads collapse to nothing, so rebuilding every frame allocates
/// only when an effect outgrows every earlier frame.
/// </summary>
public static class EffectMeshBuilder
{
    /// <summary>One quad per live particle: camera-facing, or tumbling for <see cref="ParticleRenderMode.TumblingRect"/>.</summary>
    public static void BuildParticles(ParticleSystem ps, Camera camera, Mesh mesh)
    {
        int n = ps.ParticleCount;
        Reserve(mesh, n * 4, n * 6, quads: true);
        // Fetched after Reserve, which may have put new arrays in the mesh.
        var v = mesh.Vertices; var nm = mesh.Normals; var uv = mesh.Uvs; var col = mesh.Colors;
        var camRot = camera.Transform.Rotation;
        var right = Vector3.Transform(Vec.Right, camRot);
        var up = Vector3.Transform(Vec.Up, camRot);
        var toCamera = -Vector3.Transform(Vec.Forward, camRot);
        var toWorld = ps.ParticleToWorld;
        bool local = ps.SimulationSpace == ParticleSimulationSpace.Local;
        bool tumble = ps.RenderMode == ParticleRenderMode.TumblingRect;
        // A zero or negative aspect falls back to a square.
        float aspect = ps.Aspect <= 0f ? 1f : ps.Aspect;
        var particles = ps.Particles;
        for (int i = 0; i < n; i++)
        {
            ref readonly var p = ref particles[i];
            // Local particles follow the system's transform; the others are already in world
            // space.
            var centre = local ? Vector3.Transform(p.Position, toWorld) : p.Position;
            float half = p.Size * 0.5f;
            Vector3 r, u, normal;
            if (tumble)
            {
                var q = p.Orientation;
                if (local) q = Quaternion.Normalize(ps.Transform.Rotation * q);
                // The quad's front is its local back axis, matching the camera-facing case, where
                // the normal points against the camera's forward.
                r = Vector3.Transform(Vec.Right, q); u = Vector3.Transform(Vec.Up, q); normal = Vector3.Transform(Vec.Back, q);
            }
            else
            {
                float a = p.Rotation * Mathf.Deg2Rad;
                float c = MathF.Cos(a), s = MathF.Sin(a);
                // Turns the two axes within the view plane: at 90 degrees r becomes up and u
                // becomes minus right.
                r = right * c + up * s; u = up * c - right * s; normal = toCamera;
            }
            // Aspect stretches the width only: size 2 with aspect 0.5 gives half-width 0.5 and
            // half-height 1.
            r *= half * aspect; u *= half;
            int b = i * 4;
            v[b] = centre - r - u; v[b + 1] = centre + r - u; v[b + 2] = centre + r + u; v[b + 3] = centre - r + u;
            nm[b] = nm[b + 1] = nm[b + 2] = nm[b + 3] = normal;
            col[b] = col[b + 1] = col[b + 2] = col[b + 3] = p.Color;
            uv[b] = new Vector2(0, 0); uv[b + 1] = new Vector2(1, 0); uv[b + 2] = new Vector2(1, 1); uv[b + 3] = new Vector2(0, 1);
        }
        Collapse(v, n * 4);
        mesh.MarkChanged();
    }

    public static void BuildLine(LineRenderer line, Camera camera, Mesh mesh)
    {
        int n = line.PositionCount;
        // A loop repeats its first point at the end, so 4 points become 5 with 4 segments. Two
        // points have nothing to enclose and stay an open line.
        int points = line.Loop && n > 2 ? n + 1 : n;
        // Up to 256 points, 3 KB, stay on the stack; longer lines use the heap so the stack use is
        // bounded.
        Span<Vector3> buffer = points <= 256 ? stackalloc Vector3[points] : new Vector3[points];
        for (int i = 0; i < n; i++) buffer[i] = line.GetWorldPosition(i);
        if (points > n) buffer[n] = buffer[0];
        // The line travels in as state, so the static lambda captures nothing and needs no closure
        // per build.
        Ribbon(buffer, camera, mesh, (line, n: points), static (s, i, t) => (s.line.WidthAt(t), s.line.ColorAt(t)));
    }

    /// <summary>The trail from its newest point (start width and colour) to its oldest.</summary>
    public static void BuildTrail(TrailRenderer trail, Camera camera, Mesh mesh)
    {
        int n = trail.PositionCount;
        Span<Vector3> buffer = n <= 256 ? stackalloc Vector3[n] : new Vector3[n];
        for (int i = 0; i < n; i++) buffer[i] = trail.GetPosition(i);
        // Width and colour follow each point's age, so the distance fraction Ribbon passes is
        // ignored.
        Ribbon(buffer, camera, mesh, trail, static (t, i, _) => { float age = t.GetAge01(i); return (t.WidthAt(age), t.ColorAt(age)); });
    }

    // Two vertices per point, spread sideways across the view; quads between neighbours.
    private static void Ribbon<T>(ReadOnlySpan<Vector3> pts, Camera camera, Mesh mesh, T state, Func<T, int, float, (float width, Color color)> style)
    {
        int n = pts.Length;
        // An empty ribbon would give -1, and a single point gives no segment.
        int segments = Math.Max(0, n - 1);
        Reserve(mesh, n * 2, segments * 6, quads: false);
        var v = mesh.Vertices; var nm = mesh.Normals; var uv = mesh.Uvs; var col = mesh.Colors;
        var camPos = camera.Transform.Position;
        var camFwd = camera.Transform.Forward;
        float total = 0f;
        // The full length is needed first, so that t can be a fraction of distance: points at 0, 1
        // and 4 along a line get t = 0, 0.25 and 1.
        for (int i = 1; i < n; i++) total += Vector3.Distance(pts[i - 1], pts[i]);
        float run = 0f;
        for (int i = 0; i < n; i++)
        {
            if (i > 0) run += Vector3.Distance(pts[i - 1], pts[i]);
            // Inner points take the direction from the previous to the next neighbour, so both
            // segments at a bend share one sideways edge. End points use their only segment.
            var dir = Vec.SafeNormalize((i + 1 < n ? pts[i + 1] : pts[i]) - (i > 0 ? pts[i - 1] : pts[i]));
            // An orthographic view looks the same way everywhere; in perspective the direction to
            // the eye differs from point to point.
            var view = camera.Orthographic ? -camFwd : Vec.SafeNormalize(camPos - pts[i]);
            var side = Vec.SafeNormalize(Vector3.Cross(dir, view));
            // Coinciding neighbours, or a line pointing straight at the viewer, leave no sideways
            // direction. The camera's right keeps the ribbon's width there.
            if (side == Vector3.Zero) side = camera.Transform.Right;
            float t = total > 0f ? run / total : 0f;
            var (width, color) = style(state, i, t);
            v[i * 2] = pts[i] - side * (width * 0.5f);
            v[i * 2 + 1] = pts[i] + side * (width * 0.5f);
            nm[i * 2] = nm[i * 2 + 1] = view;
            col[i * 2] = col[i * 2 + 1] = color;
            uv[i * 2] = new Vector2(t, 0f); uv[i * 2 + 1] = new Vector2(t, 1f);
        }
        var tris = mesh.Triangles;
        for (int s = 0; s < segments; s++)
        {
            int a = s * 2, k = s * 6;
            // The two triangles share the edge a + 1 to a + 2. Each is turned separately, since a
            // twisted ribbon can need different windings.
            Facing(v, nm, tris, k, a, a + 1, a + 2);
            Facing(v, nm, tris, k + 3, a + 1, a + 3, a + 2);
        }
        // Clears indices left by an earlier, longer ribbon; a triangle of 0, 0, 0 has no area.
        for (int k = segments * 6; k < tris.Length; k++) tris[k] = 0;
        Collapse(v, n * 2);
        mesh.MarkChanged();
    }

    // Writes the triangle turned so Cross(b - a, c - a) leans toward the viewer (the vertex normal).
    private static void Facing(Vector3[] v, Vector3[] nm, int[] tris, int k, int a, int b, int c)
    {
        var face = Vector3.Cross(v[b] - v[a], v[c] - v[a]);
        // Swapping two corners reverses the winding, and the summed normals stand for the view
        // direction across the triangle.
        if (Vector3.Dot(face, nm[a] + nm[b] + nm[c]) < 0f) (b, c) = (c, b);
        tris[k] = a; tris[k + 1] = b; tris[k + 2] = c;
    }

    private static void Reserve(Mesh mesh, int vertices, int indices, bool quads)
    {
        // A mesh that is large enough keeps its arrays, indices included. Keep a mesh to either
        // particles or ribbons, because the particle path relies on the quad indices written
        // below.
        if (mesh.VertexCount >= vertices && mesh.Triangles.Length >= indices && mesh.HasColors) return;
        // Doubling means that steady growth reallocates rarely. Five particles need 20 vertices
        // and get 32, room for 8 quads and 48 indices; the minimum of 8 keeps the count divisible
        // by 4.
        int vcap = Math.Max(8, NextPow2(vertices));
        // A ribbon with vcap / 2 points has one segment fewer than points: 32 vertices give 16
        // points, 15 segments and 90 indices.
        int icap = quads ? vcap / 4 * 6 : Math.Max(indices, (vcap / 2 - 1) * 6);
        mesh.Vertices = new Vector3[vcap];
        mesh.Normals = new Vector3[vcap];
        mesh.Uvs = new Vector2[vcap];
        mesh.Colors = new Color[vcap];
        var tris = new int[icap];
        if (quads)
            for (int q = 0; q < vcap / 4; q++)
            {
                int b = q * 4, k = q * 6;
                // Corners run -r-u, +r-u, +r+u, -r+u; this order faces the quad's normal (toward the viewer).
                tris[k] = b; tris[k + 1] = b + 2; tris[k + 2] = b + 1;
                tris[k + 3] = b; tris[k + 4] = b + 3; tris[k + 5] = b + 2;
            }
        mesh.Triangles = tris;
    }

    // Unused vertices all sit on one point, so their triangles have no area.
    private static void Collapse(Vector3[] v, int used)
    {
        // Using the first live vertex rather than the origin keeps the spare ones within the
        // effect's own extent.
        var at = used > 0 ? v[0] : Vector3.Zero;
        for (int i = used; i < v.Length; i++) v[i] = at;
    }

    /// <summary>
    /// Returns the smallest power of two not below x: 20 gives 32, and 0 gives 1, which Reserve
    /// raises to 8.
    /// </summary>
    private static int NextPow2(int x)
    {
        int p = 1;
        while (p < x) p <<= 1;
        return p;
    }
}
