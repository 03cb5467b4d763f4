using System;
using System.Numerics;
using Engine;
using Engine.UI;
using Shell.UIKit;
using static Engine.Shapes;

namespace Minigames.Desk.PourCoffee;

public sealed partial class PourCoffeeScene
{
    private const int WallSegments = 12;
    private const float WallThickness = 0.12f;
    private const float BottomThickness = 0.1f;

    /// <summary>
    /// The glass: a see-through cylinder held up by a ring of box walls and a bottom the coffee stands on, with a
    /// fill collider filling its inside (a capsule whose lower cap sinks below the counter, so the inside is counted
    /// to the bottom's edge), and its percentage and badge floating above it.
    /// </summary>
    private static PourGlass BuildGlass(FluidSolver solver, Camera camera)
    {
        var root = new GameObject("Glass");
        root.Transform.Position = GlassPos;
        var glass = root.AddComponent<PourGlass>();
        var t = root.Transform;
        float outer = GlassInnerRadius + WallThickness * 0.5f;

        Register(solver, Collider(t, "Bottom", new Vector3(0f, BottomThickness * 0.5f, 0f), new Vector3(1.02f, BottomThickness, 1.02f), 0f));
        float width = 2f * (GlassInnerRadius + WallThickness) * MathF.Tan(MathF.PI / WallSegments) + 0.02f;
        for (int k = 0; k < WallSegments; k++)
        {
            float a = k * 360f / WallSegments, rad = a * MathF.PI / 180f;
            var centre = new Vector3(MathF.Sin(rad) * outer, GlassHeight * 0.5f, MathF.Cos(rad) * outer);
            Register(solver, Collider(t, "Wall", centre, new Vector3(width, GlassHeight, WallThickness), a));
        }

        var fill = new GameObject("Fill", t).AddComponent<CapsuleCollider>();
        fill.IsTrigger = true;
        fill.Direction = CapsuleDirection.Y;
        fill.Radius = GlassInnerRadius;
        const float below = 2f;
        fill.Height = GlassHeight + below;
        fill.Center = new Vector3(0f, (GlassHeight - below) * 0.5f, 0f);
        solver.Colliders.Register(fill);
        glass._fillCollider = fill;
        glass._solver = solver;
        glass._minFinishedParticleCount = FullGlassParticles;
        glass._completeUpscale = 1.12f;
        glass._normalScale = 1f;

        // The look: a clear body, a thick clear base and a brighter rim.
        var body = Shape(PrimitiveType.Cylinder, "Glass Body", t, new Vector3(0f, GlassHeight * 0.5f, 0f),
            new Vector3((outer + WallThickness * 0.5f) * 2f, GlassHeight * 0.5f, (outer + WallThickness * 0.5f) * 2f), Color.White);
        var clear = Material.TransparentColor(new Color(0xE8F4FF, 0.28f), "Glass");
        body.GetComponent<MeshRenderer>().SharedMaterial = clear;
        var rim = Shape(PrimitiveType.Cylinder, "Glass Rim", t, new Vector3(0f, GlassHeight, 0f),
            new Vector3((outer + WallThickness * 0.5f) * 2f + 0.02f, 0.02f, (outer + WallThickness * 0.5f) * 2f + 0.02f), Color.White);
        rim.GetComponent<MeshRenderer>().SharedMaterial = Material.TransparentColor(new Color(0xFFFFFF, 0.6f), "Glass Rim");

        BuildFillLabel(glass, camera);
        return glass;
    }

    private static Collider Collider(Transform parent, string name, Vector3 position, Vector3 size, float yaw)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = position;
        go.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        return box;
    }

    private static void Register(FluidSolver solver, Collider collider) => solver.Colliders.Register(collider);

    /// <summary>The percentage over the glass, and the badge that takes its place once the glass is well filled.</summary>
    private static void BuildFillLabel(PourGlass glass, Camera camera)
    {
        var label = Canvas.CreateWorldCanvas("Fill Label", new Vector2(300f, 140f), glass.Transform);
        label.GetComponent<GraphicRaycaster>().Enabled = false;
        label.WorldPixelsPerUnit = 1.5f;
        // High over the glass, clear of the stream that arcs in from the spout.
        label.Transform.LocalPosition = new Vector3(0.1f, 2.25f, 0f);
        label.Transform.EulerAngles = GameplayCameraEuler;
        label.Transform.LocalScale = new Vector3(0.004f);
        var c = new Vector2(0.5f, 0.5f);
        glass._progressText = ScreenKit.Label("Percent", label.Transform, c, Vector2.Zero, new Vector2(300f, 130f), "", 96f, Ink, true);
        var badge = ScreenKit.Panel("Badge", label.Transform, c, Vector2.Zero, new Vector2(130f, 130f), Color.White, 0f);
        badge.Sprite = BadgeTexture();
        glass._completeImage = badge;
    }

    /// <summary>A green disc with a white tick, drawn once into a small picture.</summary>
    private static Texture BadgeTexture()
    {
        const int size = 64;
        var px = new byte[size * size * 4];
        var green = new Color(0x4CC46E);
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            float u = (x + 0.5f) / size * 2f - 1f, v = 1f - (y + 0.5f) / size * 2f;
            int o = (y * size + x) * 4;
            float r = MathF.Sqrt(u * u + v * v);
            if (r > 1f) continue;
            bool tick = NearSegment(u, v, -0.45f, 0.02f, -0.12f, -0.32f) || NearSegment(u, v, -0.12f, -0.32f, 0.5f, 0.35f);
            var col = tick ? Color.White : r > 0.88f ? green.Shade(0.8f) : green;
            px[o] = (byte)(col.R * 255f); px[o + 1] = (byte)(col.G * 255f); px[o + 2] = (byte)(col.B * 255f); px[o + 3] = 255;
        }
        return Texture.FromPixels(size, size, px);
    }

    private static bool NearSegment(float px, float py, float ax, float ay, float bx, float by)
    {
        float dx = bx - ax, dy = by - ay;
        float t = Math.Clamp(((px - ax) * dx + (py - ay) * dy) / (dx * dx + dy * dy), 0f, 1f);
        float ex = ax + dx * t - px, ey = ay + dy * t - py;
        return ex * ex + ey * ey < 0.11f * 0.11f;
    }
}
