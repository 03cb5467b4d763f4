/*
 * Draws line, trail and particle renderers for one camera as textured quads. Draw stores the
 * camera's position and axes, switches the render state, then goes through lines, trails and
 * particle systems in that order, skipping what the camera cannot see. Lines and trails become one
 * Ribbon per segment, turned to the camera by Side; particles become one quad each. Quads are only
 * queued in Raylib's batch, so the batch is flushed on both sides of the state change.
 */
using System.Numerics;
using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>
/// Particles, lines and trails: camera-facing ribbons and quads in Raylib's batch, unlit, both sides drawn,
/// after the meshes with depth test on and depth writes off.
/// </summary>
internal sealed class EffectsPass
{
    private readonly Runtime _runtime;
    private readonly GpuTextureCache _textures;
    /// <summary>
    /// Set by Draw for each camera and read by Side and DrawParticles, which are valid only during
    /// that call.
    /// </summary>
    private Vector3 _camPos, _camRight, _camUp;

    public EffectsPass(Runtime runtime, GpuTextureCache textures)
    {
        _runtime = runtime;
        _textures = textures;
    }

    /// <summary>Call between <see cref="MeshPass.Begin3D"/> and <see cref="MeshPass.End3D"/>.</summary>
    public void Draw(Camera cam, in Matrix4x4 viewProjection)
    {
        var lines = _runtime.Tracked<LineRenderer>();
        var trails = _runtime.Tracked<TrailRenderer>();
        var systems = _runtime.Tracked<ParticleSystem>();
        // Leaves before any render state is touched when there is nothing to draw.
        if (lines.Count + trails.Count + systems.Count == 0) return;
        var frustum = new Frustum(viewProjection);
        _camPos = cam.Transform.Position;
        _camRight = cam.Transform.Right;
        _camUp = cam.Transform.Up;
        int mask = cam.CullingMask;

        // Flushes what was queued earlier, since batched geometry is drawn with the state in force
        // at the flush, not when it was queued.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        for (int i = 0; i < lines.Count; i++)
        {
            var l = lines[i];
            if (Visible(l, mask, frustum) && l.PositionCount >= 2) DrawLine(l);
        }
        for (int i = 0; i < trails.Count; i++)
        {
            var t = trails[i];
            if (Visible(t, mask, frustum) && t.PositionCount >= 2) DrawTrail(t);
        }
        for (int i = 0; i < systems.Count; i++)
        {
            var ps = systems[i];
            if (Visible(ps, mask, frustum) && ps.ParticleCount > 0) DrawParticles(ps);
        }
        // The effects must reach the GPU before depth writes and culling come back on, or they
        // would be drawn with the restored state.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// The layer is a bit index into the culling mask: layer 3 is seen only if bit 8 is set.
    /// </summary>
    private static bool Visible(Renderer r, int mask, in Frustum frustum) =>
        r.IsDrawn && (mask & (1 << r.GameObject.Layer)) != 0 && frustum.Intersects(r.Bounds);

    private Color Tint(Renderer r, out uint textureId)
    {
        var mat = r.DrawMaterial;
        // Raylib's default texture stands in when the material has no picture or it failed to
        // load, leaving the plain tint.
        textureId = Rlgl.GetTextureIdDefault();
        if (mat.Texture != null && _textures.TryGet(mat.Texture, out var gpu, out _)) textureId = gpu.Id;
        return mat.Color;
    }

    private void DrawLine(LineRenderer l)
    {
        var tint = Tint(l, out var tex);
        int n = l.PositionCount;
        // A loop has one more segment, joining the last point to the first: 4 points give 4
        // segments, or 3 when open.
        int segments = l.Loop ? n : n - 1;
        for (int s = 0; s < segments; s++)
        {
            int a = s, b = (s + 1) % n;
            // Positions along the line run 0 to 1 by point index. On a 4-point loop the closing
            // segment goes from 3/3 to a forced 1; without that, b = 0 would run the whole width
            // and colour range backwards over that one segment.
            float ta = n > 1 ? a / (float)(n - 1) : 0f, tb = n > 1 ? (l.Loop && b == 0 ? 1f : b / (float)(n - 1)) : 0f;
            var pa = l.GetWorldPosition(a);
            var pb = l.GetWorldPosition(b);
            var side = Side(pa, pb);
            Ribbon(tex, pa, pb, side * (l.WidthAt(ta) * 0.5f), side * (l.WidthAt(tb) * 0.5f), l.ColorAt(ta) * tint, l.ColorAt(tb) * tint, ta, tb);
        }
    }

    private void DrawTrail(TrailRenderer t)
    {
        var tint = Tint(t, out var tex);
        int n = t.PositionCount;
        for (int i = 0; i + 1 < n; i++)
        {
            var pa = t.GetPosition(i);
            var pb = t.GetPosition(i + 1);
            // Points closer than about 0.00001 units give no usable direction, so no quad is drawn
            // between them.
            if (Vector3.DistanceSquared(pa, pb) < 1e-10f) continue;
            // Width and colour follow each point's age, while the texture coordinate follows its
            // index.
            float aa = t.GetAge01(i), ab = t.GetAge01(i + 1);
            var side = Side(pa, pb);
            Ribbon(tex, pa, pb, side * (t.WidthAt(aa) * 0.5f), side * (t.WidthAt(ab) * 0.5f), t.ColorAt(aa) * tint, t.ColorAt(ab) * tint,
                i / (float)(n - 1), (i + 1) / (float)(n - 1));
        }
    }

    /// <summary>Unit vector across a segment, in the plane facing the camera.</summary>
    private Vector3 Side(Vector3 a, Vector3 b)
    {
        var along = b - a;
        // The cross product is perpendicular to both the segment and the line from its midpoint to
        // the camera, which turns the ribbon's flat side to the viewer.
        var toCam = _camPos - (a + b) * 0.5f;
        var side = Vector3.Cross(along, toCam);
        float len = side.Length();
        // A segment of no length or pointing straight at the camera has no such direction; the
        // camera's up avoids dividing by zero.
        return len > 1e-8f ? side / len : _camUp;
    }

    private static void Ribbon(uint texture, Vector3 a, Vector3 b, Vector3 halfA, Vector3 halfB, Color ca, Color cb, float ua, float ub)
    {
        var ra = ca.ToRaylib();
        var rb = cb.ToRaylib();
        // A full batch is flushed here, which forgets the texture: set it for every quad.
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(ra.R, ra.G, ra.B, ra.A);
        // The corners go round the quad, +A, -A, -B, +B; swapping two would cross its edges.
        Rlgl.TexCoord2f(ua, 0f); Rlgl.Vertex3f(a.X + halfA.X, a.Y + halfA.Y, a.Z + halfA.Z);
        Rlgl.TexCoord2f(ua, 1f); Rlgl.Vertex3f(a.X - halfA.X, a.Y - halfA.Y, a.Z - halfA.Z);
        Rlgl.Color4ub(rb.R, rb.G, rb.B, rb.A);
        Rlgl.TexCoord2f(ub, 1f); Rlgl.Vertex3f(b.X - halfB.X, b.Y - halfB.Y, b.Z - halfB.Z);
        Rlgl.TexCoord2f(ub, 0f); Rlgl.Vertex3f(b.X + halfB.X, b.Y + halfB.Y, b.Z + halfB.Z);
        Rlgl.End();
    }

    private void DrawParticles(ParticleSystem ps)
    {
        var tint = Tint(ps, out var tex);
        var toWorld = ps.ParticleToWorld;
        bool tumbling = ps.RenderMode == ParticleRenderMode.TumblingRect;
        bool local = ps.SimulationSpace == ParticleSimulationSpace.Local;
        var systemRotation = ps.Transform.Rotation;
        float aspect = ps.Aspect <= 0f ? 1f : ps.Aspect;
        var particles = ps.Particles;
        int count = Math.Min(ps.ParticleCount, particles.Length);
        for (int i = 0; i < count; i++)
        {
            ref readonly var p = ref particles[i];
            if (p.Size <= 0f || p.Color.A <= 0f) continue;
            var center = Vector3.Transform(p.Position, toWorld);
            // Aspect changes the width only: size 2 with aspect 0.5 gives half extents of 0.5 and
            // 1.
            float hw = p.Size * aspect * 0.5f, hh = p.Size * 0.5f;
            Vector3 right, up;
            if (tumbling)
            {
                var q = p.Orientation;
                // A locally simulated orientation is relative to the system, so the particle's own
                // turn applies first and the system's rotation after it.
                if (local) q = Quaternion.Normalize(systemRotation * q);
                right = Vector3.Transform(Vector3.UnitX, q) * hw;
                up = Vector3.Transform(Vector3.UnitY, q) * hh;
            }
            else
            {
                float rad = p.Rotation * Mathf.Deg2Rad;
                float c = MathF.Cos(rad), s = MathF.Sin(rad);
                // Turns the camera's axes within the screen plane: at 90 degrees right becomes
                // camera up and up becomes camera left. The extents are applied afterwards, so
                // width and height turn with the quad.
                right = (_camRight * c + _camUp * s) * hw;
                up = (_camUp * c - _camRight * s) * hh;
            }
            var col = (p.Color * tint).ToRaylib();
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.SetTexture(tex);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(col.R, col.G, col.B, col.A);
            // Texture row 0 lies along the particle's top edge, and v grows downwards.
            Corner(center - right + up, 0f, 0f);
            Corner(center - right - up, 0f, 1f);
            Corner(center + right - up, 1f, 1f);
            Corner(center + right + up, 1f, 0f);
            Rlgl.End();
        }
    }

    private static void Corner(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
