/*
 * Builds the plane, its aim line and the sleeper's particle effect from code, with no loaded
 * model. BuildPlane splits the plane in two: the root carries collider, body, trail and scripts,
 * while a child carries only the mesh. It then hands the parts to the gameplay script, which must
 * have them before play starts. SleepEffect fits the person manager's sleepingParticlePrefab,
 * whose caller sets the effect's local position afterwards.
 */
using System.Numerics;
using Engine;
using static Engine.Shapes;

namespace Minigames.Desk.PaperPlane;

public sealed partial class PaperPlaneScene
{
    private static readonly Color PaperColor = new(0xFFFFFF);

    /// <summary>The folded plane in the player's hand: a solid, weightless body until it is thrown, with its trail.</summary>
    private static void BuildPlane(PaperPlaneGameplayScript game)
    {
        var plane = new GameObject("Paper Plane");
        plane.Transform.Position = HandPlanePos;
        plane.Transform.EulerAngles = HandPlaneRot;

        // The mesh hangs on a child because PaperPlaneGlide overwrites that transform's local
        // position and rotation in each update; on the root this would undo the steering.
        var fold = new GameObject("Fold", plane.Transform);
        var renderer = fold.AddComponent<MeshRenderer>();
        renderer.Mesh = FoldMesh();
        var paper = new Material(PaperColor, "Paper") { DoubleSided = true };
        renderer.SharedMaterial = paper;

        var collider = plane.AddComponent<BoxCollider>();
        // Slightly narrower than the drawn wings, which span 0.2, so a wing tip can overlap an
        // obstacle by 0.02 before the box touches it.
        collider.Size = new Vector3(0.16f, 0.05f, 0.24f);
        var body = plane.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        // A contact must not spin the body, since the plane flies along its own heading.
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        body.Mass = 0.05f;

        var trail = plane.AddComponent<TrailRenderer>();
        trail.Time = 0.45f;
        trail.MinVertexDistance = 0.04f;
        trail.StartWidth = 0.035f;
        trail.EndWidth = 0f;
        trail.StartColor = new Color(0xFFFFFF, 0.8f);
        trail.EndColor = new Color(0xFFFFFF, 0f);
        trail.SharedMaterial = SharedMaterial(new Color(0xFFFFFF), unlit: true, transparent: true);

        var glide = plane.AddComponent<PaperPlaneGlide>();
        glide.fold = fold.Transform;
        // Off at first, so the fold lies still in the hand. The plane's script and the game both
        // hold this same component.
        glide.Enabled = false;

        var script = plane.AddComponent<PaperPlaneScript>();
        script.gameplayScript = game;
        script.rb = body;
        script.anim = glide;

        game.throwPath = BuildThrowPath();

        game.planeTransform = plane.Transform;
        game.planeRb = body;
        game.planeTrail = trail;
        game.planeAnim = glide;
    }

    /// <summary>The aim line: a thin ribbon in world space that the game points along the plane's heading.</summary>
    private static LineRenderer BuildThrowPath()
    {
        var go = new GameObject("Throw Path");
        var line = go.AddComponent<LineRenderer>();
        line.UseWorldSpace = true;
        line.PositionCount = 2;
        line.StartWidth = 0.05f;
        line.EndWidth = 0.03f;
        line.SharedMaterial = SharedMaterial(new Color(0xFFFFFF), unlit: true, transparent: true);
        // Stays hidden until the game has a path to show; the two points have no useful positions
        // yet.
        go.SetActive(false);
        return line;
    }

    /// <summary>A dart fold: two wings meeting at the nose and a keel under the middle crease.</summary>
    private static Mesh FoldMesh()
    {
        var nose = new Vector3(0f, 0f, 0.13f);
        var left = new Vector3(-0.1f, 0.018f, -0.11f);
        var right = new Vector3(0.1f, 0.018f, -0.11f);
        var crease = new Vector3(0f, 0f, -0.11f);
        var keel = new Vector3(0f, -0.04f, -0.11f);
        // No vertex is shared between triangles, so each face gets its own normal and the creases
        // look sharp. The last two triangles are the keel, wound once for each side.
        var mesh = new Mesh("Paper Plane")
        {
            Vertices = new[] { nose, crease, left, nose, right, crease, nose, keel, crease, nose, crease, keel },
            Triangles = new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11 },
        };
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>Slow "z"s rising from the sleeper's head.</summary>
    private static GameObject SleepEffect(Transform sleeper)
    {
        var go = new GameObject("Sleep Effect", sleeper);
        var ps = go.AddComponent<ParticleSystem>();
        ps.Loop = true;
        ps.RateOverTime = 1.4f;
        // At 1.4 a second and at most 2.4 seconds of life, about three or four are alive at once,
        // well under the cap of 8.
        ps.StartLifetime = new FloatRange(2f, 2.4f);
        ps.StartSpeed = new FloatRange(0.12f, 0.18f);
        ps.StartSize = new FloatRange(0.09f, 0.15f);
        ps.StartRotation = new FloatRange(-15f, 15f);
        ps.SizeOverLifetimeStart = 0.6f;
        ps.SizeOverLifetimeEnd = 1.3f;
        ps.ColorOverLifetimeStart = new Color(0x6A74C9);
        ps.ColorOverLifetimeEnd = new Color(0x6A74C9, 0f);
        ps.MaxParticles = 8;
        ps.Shape.Type = ParticleShapeType.Cone;
        ps.Shape.Radius = 0.04f;
        ps.Shape.Angle = 18f;
        // Tips the cone upright, so the letters leave the head upwards.
        ps.Shape.Rotation = new Vector3(-90f, 0f, 0f);
        ps.SharedMaterial = new Material(Color.White, "Sleep Z") { Unlit = true, Transparent = true, DoubleSided = true, Texture = PaperPlaneSprites.Z() };
        return go;
    }
}
