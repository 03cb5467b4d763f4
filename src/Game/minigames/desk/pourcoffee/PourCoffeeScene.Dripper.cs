/*
 * Builds the coffee dripper, its stream emitter and the ring that shows the charge, and wires them
 * into a PourDripperManager on the dripper's root. BuildDripper nests pot, spout and tip so that
 * tilting the root carries the tip along, while the emitter and ring stay outside that hierarchy.
 * ChargeRing joins a mesh from RingMesh with a picture from SweepTexture; the wipe works only
 * because the mesh's u coordinate and the picture's alpha rise in the same direction.
 */
using System;
using System.Numerics;
using Engine;
using static Engine.Shapes;

namespace Minigames.Desk.PourCoffee;

public sealed partial class PourCoffeeScene
{
    private static readonly Color PotColor = new(0xE9E4DA);
    private static readonly Color HandleColor = new(0xB07A4F);
    private static readonly Color RingColor = new(0xFFC56E);
    /// <summary>
    /// Degrees the pipe leans from upright towards the dripper's front. A tilt of 52 degrees, the
    /// value given to _dripRotX below, brings it to 97, which is 7 degrees below level.
    /// </summary>
    private const float SpoutAngle = 45f;
    private const float SpoutLength = 0.62f;

    /// <summary>
    /// The dripper stands turned so its spout points along the counter towards the glass; tilting it about its own
    /// cross axis lowers the spout. The emitter and the charge ring follow the spout's tip.
    /// </summary>
    private static PourDripperManager BuildDripper(FluidSolver solver, Camera camera)
    {
        var root = new GameObject("Dripper");
        root.Transform.Position = DripperRestPos;
        // Turns the local z axis onto world x: the spout, at positive local z, points along the
        // counter, and the handle, at negative z, lies on the opposite side.
        root.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        var t = root.Transform;
        Shape(PrimitiveType.Cylinder, "Pot", t, Vector3.Zero, new Vector3(0.72f, 0.42f, 0.72f), PotColor);
        Shape(PrimitiveType.Cylinder, "Band", t, new Vector3(0f, -0.2f, 0f), new Vector3(0.74f, 0.05f, 0.74f), HandleColor);
        Shape(PrimitiveType.Cylinder, "Lid", t, new Vector3(0f, 0.45f, 0f), new Vector3(0.5f, 0.05f, 0.5f), PotColor.Shade(0.92f));
        Shape(PrimitiveType.Sphere, "Knob", t, new Vector3(0f, 0.55f, 0f), new Vector3(0.14f, 0.12f, 0.14f), HandleColor);
        Box("Handle", t, new Vector3(0f, 0.05f, -0.47f), new Vector3(0.12f, 0.6f, 0.14f), HandleColor, 0.05f);

        var spout = new GameObject("Spout", t);
        // The pipe starts at 0.3 from the axis, inside the pot's radius of 0.36, so no gap shows
        // where it comes out.
        spout.Transform.LocalPosition = new Vector3(0f, -0.12f, 0.3f);
        spout.Transform.LocalEulerAngles = new Vector3(SpoutAngle, 0f, 0f);
        // The cylinder is two units tall before scaling, so half of SpoutLength as scale gives the
        // full length, and the same half as offset puts its foot at the spout's origin. The tip
        // below uses the whole length and so stays at the pipe's end if the constant changes.
        Shape(PrimitiveType.Cylinder, "Spout Pipe", spout.Transform, new Vector3(0f, SpoutLength * 0.5f, 0f),
            new Vector3(0.11f, SpoutLength * 0.5f, 0.11f), PotColor);
        var tip = new GameObject("Spout Tip", spout.Transform);
        tip.Transform.LocalPosition = new Vector3(0f, SpoutLength, 0f);
        // The tip looks along the pipe: the stream leaves the way the spout points.
        tip.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);

        // Made without a parent, so it does not inherit the dripper's tilt; the manager is given
        // both the emitter and the tip.
        var emitterObject = new GameObject("Coffee Stream");
        var emitter = emitterObject.AddComponent<FluidEmitter>();
        emitter.Solver = solver;
        emitter.Capacity = ParticleCapacity;
        emitter.Density = 12f;
        emitter.NozzleRadius = 0.05f;

        var manager = root.AddComponent<PourDripperManager>();
        manager._dripperTransform = t;
        manager._dripperEdgeTransform = tip.Transform;
        manager._emitter = emitter;
        manager._camera = camera;
        var ring = ChargeRing();
        manager._progressTransform = ring.Transform;
        manager._progressRenderer = ring;
        manager._progressToEdgeOffset = new Vector3(0f, 0.5f, 0f);
        manager._dripperLiftY = DripperLiftY;
        manager._liftDuration = 0.5f;
        manager._dripRotX = 52f;
        manager._emitterDripSpeed = DripSpeed;
        manager._rotateDuration = 0.3f;
        manager._progressDuration = 0.5f;
        // A bit mask, not a layer index: the shift selects the drag surface's layer alone.
        manager._moveRaycastLayer = 1 << DragSurfaceLayer;
        manager._minMoveLimit = MoveMin;
        manager._maxMoveLimit = MoveMax;
        manager._moveMult = 1f;
        return manager;
    }

    /// <summary>
    /// A flat ring whose picture's alpha runs once round it from 0 to 1: raising the material's cut-off from 0 to 1
    /// wipes it away round the clock, the charge counting down to the pour.
    /// </summary>
    private static MeshRenderer ChargeRing()
    {
        var go = new GameObject("Charge Ring");
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = RingMesh(0.13f, 0.21f, 40);
        var material = Material.UnlitColor(RingColor, "Charge Ring");
        material.Texture = SweepTexture();
        material.DoubleSided = true;
        // At 0 the whole ring passes the cut-off. The renderer starts disabled below, so the full
        // ring is not seen before it is enabled.
        material.SetFloat(PourDripperManager.ProgressCutoffShaderParam, 0f);
        renderer.SharedMaterial = material;
        renderer.CastShadows = false;
        renderer.Enabled = false;
        return renderer;
    }

    private static Mesh RingMesh(float inner, float outer, int segments)
    {
        // One more pair of points than segments: the first and last pair share a position but need
        // u = 0 and u = 1, so the seam cannot reuse vertices. 40 segments give 82 vertices.
        var v = new Vector3[(segments + 1) * 2];
        var n = new Vector3[v.Length];
        var uv = new Vector2[v.Length];
        var tris = new int[segments * 6];
        for (int i = 0; i <= segments; i++)
        {
            // Starts at the top and runs clockwise, seen with x to the right: f = 0 gives 90
            // degrees, f = 0.25 gives 0 degrees, the right-hand side. Low f has low alpha, so the
            // wipe begins at the top.
            float f = i / (float)segments, a = MathF.PI * 0.5f - f * MathF.Tau;
            var dir = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
            v[i * 2] = dir * inner;
            v[i * 2 + 1] = dir * outer;
            n[i * 2] = n[i * 2 + 1] = Vec.Back;
            // Only u matters for the picture, whose rows are all alike; v just keeps well inside
            // its edges.
            uv[i * 2] = new Vector2(f, 0.25f);
            uv[i * 2 + 1] = new Vector2(f, 0.75f);
            // The last pair only closes the strip. Going on would write past the end of tris and
            // refer to vertices that do not exist.
            if (i == segments) break;
            int b = i * 2, k = i * 6;
            // Even indices are inner points and odd ones outer, so b to b + 3 are the corners of
            // one segment, split into two triangles.
            tris[k] = b; tris[k + 1] = b + 1; tris[k + 2] = b + 3;
            tris[k + 3] = b; tris[k + 4] = b + 3; tris[k + 5] = b + 2;
        }
        return new Mesh("Charge Ring") { Vertices = v, Normals = n, Uvs = uv, Triangles = tris };
    }

    /// <summary>White, with alpha rising from just above 0 at the left edge to 1 at the right.</summary>
    private static Texture SweepTexture()
    {
        const int w = 128, h = 4;
        var px = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        for (int x = 0; x < w; x++)
        {
            int o = (y * w + x) * 4;
            px[o] = px[o + 1] = px[o + 2] = 255;
            // Sampling at pixel centres gives 1 in the first column (0.5 / 128 * 255 = 0.996) and
            // 254 in the last. The floor of 1 keeps the start of the ring above a cut-off of 0
            // even if w grows: at 512 the first column would round to 0. With 254 as the highest,
            // a cut-off of 1 removes everything.
            px[o + 3] = (byte)Math.Max(1, (int)MathF.Round((x + 0.5f) / w * 255f));
        }
        return Texture.FromPixels(w, h, px);
    }
}
