/*
 * Builds a small 3D picture for each minigame out of coloured primitives, for the turntable of the
 * new-task popup. Pictures lists the stage names and picture kinds, and Build turns one of them
 * into an object by adding shapes through Add and Both and then calling FitInside. The shapes are
 * laid out in loose floor-based coordinates, so FitInside must run last: it measures the result,
 * centres its height and shrinks it to what the camera can see. Negative Z is the front, facing
 * the camera.
 */
using System.Collections.Generic;
using System.Numerics;
using Engine;
using Shell.Minigame;

namespace Shell.Popups;

/// <summary>Little desk objects that stand for each minigame on the new-task popup, built from rounded shapes.</summary>
internal static class TaskModels
{
    /// <summary>Every minigame that can be introduced, by stage name, with the object that stands for it.</summary>
    public static IEnumerable<(string stage, TaskPicture picture)> Pictures()
    {
        // Yields lazily in the order of the minigame list; the stage name becomes the model's key,
        // which NewTaskPopup later compares with the data's TaskKey.
        foreach (var minigame in global::Minigames.MinigameList.All) yield return (minigame.Stage, minigame.Picture);
    }

    /// <summary>
    /// How far from its centre a picture may reach, turned any way about its upright axis: within this the
    /// popup's camera sees it whole, near side swinging towards the lens included.
    /// </summary>
    public const float FitHalfSize = 0.8f;

    /// <summary>
    /// Builds the picture centred on <paramref name="centreHeight"/> (where the popup's camera looks), shrunk
    /// where needed to stay within <see cref="FitHalfSize"/>. The returned root keeps scale 1 and grows from
    /// the picture's middle when the popup scales it in.
    /// </summary>
    public static GameObject Build(TaskPicture kind, string key, Transform parent, float centreHeight = 0.72f)
    {
        var root = new GameObject("Model " + key, parent);
        root.Transform.LocalPosition = new Vector3(0f, centreHeight, 0f);
        // Two levels are needed because the popup's tween sets the root's scale from 0 to 1. If
        // the fitting scale were on the root too, the tween would overwrite it and a shrunk
        // picture would grow back to its drawn size.
        var t = new GameObject("Fit", root.Transform).Transform;
        // Heights are counted up from a floor at 0, and FitInside evens out the differences. A
        // kind without a case adds no shapes, which leaves an empty model.
        switch (kind)
        {
            case TaskPicture.Envelope:
                Add(PrimitiveType.RoundedCube, t, new Vector3(0f, 0.5f, 0f), new Vector3(1.4f, 0.9f, 0.12f), new Color(0.98f, 0.95f, 0.88f));
                Add(PrimitiveType.RoundedCube, t, new Vector3(0f, 0.62f, -0.07f), new Vector3(1.0f, 0.08f, 0.04f), new Color(0.98f, 0.56f, 0.50f), 35f);
                Add(PrimitiveType.Sphere, t, new Vector3(0f, 0.5f, -0.09f), new Vector3(0.22f, 0.22f, 0.06f), new Color(0.86f, 0.30f, 0.32f));
                break;
            case TaskPicture.Papers:
                // Each sheet lies 0.08 higher, 0.04 further right and 6 degrees further round than
                // the last, so the pile looks untidy: the fourth is at height 0.34 with a yaw of
                // 18.
                for (int i = 0; i < 4; i++)
                    Add(PrimitiveType.RoundedCube, t, new Vector3(i * 0.04f, 0.1f + i * 0.08f, 0f), new Vector3(1.1f, 0.05f, 1.4f),
                        i % 2 == 0 ? Color.White : new Color(0.93f, 0.95f, 1f), i * 6f);
                Add(PrimitiveType.RoundedCube, t, new Vector3(0f, 0.42f, 0f), new Vector3(0.7f, 0.02f, 0.08f), new Color(0.45f, 0.66f, 0.93f));
                break;
            case TaskPicture.Stamp:
                Add(PrimitiveType.Cylinder, t, new Vector3(0f, 0.15f, 0f), new Vector3(0.9f, 0.15f, 0.9f), new Color(0.86f, 0.36f, 0.40f));
                Add(PrimitiveType.Cylinder, t, new Vector3(0f, 0.55f, 0f), new Vector3(0.3f, 0.35f, 0.3f), new Color(0.55f, 0.40f, 0.30f));
                Add(PrimitiveType.Sphere, t, new Vector3(0f, 1.0f, 0f), new Vector3(0.55f, 0.5f, 0.55f), new Color(0.62f, 0.46f, 0.34f));
                break;
            case TaskPicture.Mug:
                Add(PrimitiveType.Cylinder, t, new Vector3(0f, 0.5f, 0f), new Vector3(0.8f, 0.5f, 0.8f), new Color(1f, 0.88f, 0.55f));
                Add(PrimitiveType.Cylinder, t, new Vector3(0f, 0.98f, 0f), new Vector3(0.66f, 0.02f, 0.66f), new Color(0.45f, 0.30f, 0.22f));
                // The handle makes the mug lopsided, yet the mug still turns about its own middle,
                // because FitInside never shifts a picture sideways.
                Add(PrimitiveType.RoundedCube, t, new Vector3(0.5f, 0.5f, 0f), new Vector3(0.18f, 0.5f, 0.12f), new Color(1f, 0.88f, 0.55f));
                break;
            case TaskPicture.Calendar:
                Add(PrimitiveType.RoundedCube, t, new Vector3(0f, 0.6f, 0f), new Vector3(1.2f, 1.2f, 0.14f), Color.White);
                Add(PrimitiveType.RoundedCube, t, new Vector3(0f, 1.1f, -0.02f), new Vector3(1.22f, 0.3f, 0.16f), new Color(0.98f, 0.56f, 0.50f));
                // Three rows of three days, from height 0.75 down to 0.19 and from -0.35 to 0.35
                // across; the middle one (r = 1, c = 1) is green.
                for (int r = 0; r < 3; r++)
                    for (int c = 0; c < 3; c++)
                        Add(PrimitiveType.RoundedCube, t, new Vector3(-0.35f + c * 0.35f, 0.75f - r * 0.28f, -0.08f), new Vector3(0.22f, 0.16f, 0.02f),
                            r == 1 && c == 1 ? new Color(0.45f, 0.82f, 0.64f) : new Color(0.86f, 0.85f, 0.92f));
                break;
            case TaskPicture.Bin:
                Add(PrimitiveType.Cylinder, t, new Vector3(0f, 0.6f, 0f), new Vector3(0.9f, 0.6f, 0.9f), new Color(0.45f, 0.66f, 0.93f));
                Add(PrimitiveType.Sphere, t, new Vector3(0.1f, 1.25f, 0f), new Vector3(0.35f, 0.3f, 0.35f), Color.White);
                break;
            case TaskPicture.Gavel:
                Add(PrimitiveType.Cylinder, t, new Vector3(0f, 0.1f, 0f), new Vector3(1.0f, 0.1f, 1.0f), new Color(0.55f, 0.38f, 0.26f));
                // The trailing arguments are yaw 0 and roll 90, which stand the block's 0.9 length
                // upright.
                Add(PrimitiveType.RoundedCube, t, new Vector3(0f, 0.75f, 0f), new Vector3(0.9f, 0.38f, 0.38f), new Color(0.66f, 0.46f, 0.30f), 0f, 90f);
                Add(PrimitiveType.Cylinder, t, new Vector3(0.6f, 0.75f, 0f), new Vector3(0.1f, 0.6f, 0.1f), new Color(0.55f, 0.38f, 0.26f), 90f);
                break;
            case TaskPicture.Money:
                // The bundles rise by 0.22 and turn by 10 degrees each, ending at height 0.56 with
                // a yaw of 20, below the coin at 0.85.
                for (int i = 0; i < 3; i++)
                    Add(PrimitiveType.RoundedCube, t, new Vector3(0f, 0.12f + i * 0.22f, 0f), new Vector3(1.3f, 0.2f, 0.7f), new Color(0.55f, 0.82f, 0.55f), i * 10f);
                Add(PrimitiveType.Cylinder, t, new Vector3(0.5f, 0.85f, -0.2f), new Vector3(0.45f, 0.06f, 0.45f), new Color(1f, 0.80f, 0.36f));
                break;
            case TaskPicture.Chair:
                Add(PrimitiveType.RoundedCube, t, new Vector3(0f, 0.5f, 0f), new Vector3(0.9f, 0.16f, 0.9f), new Color(0.70f, 0.60f, 0.92f));
                Add(PrimitiveType.RoundedCube, t, new Vector3(0f, 1.0f, 0.4f), new Vector3(0.9f, 0.9f, 0.14f), new Color(0.70f, 0.60f, 0.92f));
                Add(PrimitiveType.Cylinder, t, new Vector3(0f, 0.2f, 0f), new Vector3(0.12f, 0.25f, 0.12f), new Color(0.35f, 0.35f, 0.42f));
                break;
            case TaskPicture.Plane:
                // Both sheets share one centre and roll 20 degrees in opposite directions, so they
                // cross in the middle.
                Add(PrimitiveType.RoundedCube, t, new Vector3(0f, 0.6f, 0f), new Vector3(1.4f, 0.04f, 0.5f), Color.White, 0f, 20f);
                Add(PrimitiveType.RoundedCube, t, new Vector3(0f, 0.6f, 0f), new Vector3(1.4f, 0.04f, 0.5f), new Color(0.93f, 0.95f, 1f), 0f, -20f);
                break;
            case TaskPicture.Stapler:
                Add(PrimitiveType.RoundedCube, t, new Vector3(0f, 0.1f, 0f), new Vector3(1.4f, 0.2f, 0.45f), new Color(0.35f, 0.35f, 0.42f));
                Add(PrimitiveType.RoundedCube, t, new Vector3(0.02f, 0.4f, 0f), new Vector3(1.36f, 0.24f, 0.4f), new Color(0.86f, 0.36f, 0.40f), 0f, 6f);
                // A pitch of 90 lays the cylinder along Z, across the stapler's width, as a hinge
                // pin.
                Add(PrimitiveType.Cylinder, t, new Vector3(0.62f, 0.28f, 0f), new Vector3(0.16f, 0.22f, 0.16f), new Color(0.35f, 0.35f, 0.42f), 0f, 0f, 90f);
                break;
            case TaskPicture.IdCard:
                Add(PrimitiveType.RoundedCube, t, new Vector3(0f, 0.6f, 0f), new Vector3(1.3f, 0.85f, 0.06f), Color.White);
                // The details of a flat picture go through Both, since the card body would hide a
                // front-only detail for half of each full turn.
                Both(PrimitiveType.RoundedCube, t, new Vector3(-0.34f, 0.6f, -0.04f), new Vector3(0.36f, 0.44f, 0.02f), new Color(0.45f, 0.66f, 0.93f));
                Both(PrimitiveType.RoundedCube, t, new Vector3(0.22f, 0.7f, -0.04f), new Vector3(0.5f, 0.07f, 0.02f), new Color(0.42f, 0.44f, 0.58f));
                Both(PrimitiveType.RoundedCube, t, new Vector3(0.22f, 0.52f, -0.04f), new Vector3(0.5f, 0.07f, 0.02f), new Color(0.86f, 0.85f, 0.92f));
                Add(PrimitiveType.RoundedCube, t, new Vector3(0f, 1.1f, 0f), new Vector3(0.26f, 0.14f, 0.08f), new Color(0.35f, 0.35f, 0.42f));
                break;
            case TaskPicture.Magnifier:
                Add(PrimitiveType.Cylinder, t, new Vector3(-0.12f, 0.85f, 0f), new Vector3(0.9f, 0.03f, 0.9f), new Color(0.30f, 0.30f, 0.38f), 0f, 0f, 90f);
                // Narrower than the rim but thicker (0.05 against 0.03), so the glass stands out
                // of the rim on both faces and needs no twin. The pitch of 90 turns both discs
                // towards the camera.
                Add(PrimitiveType.Cylinder, t, new Vector3(-0.12f, 0.85f, 0f), new Vector3(0.76f, 0.05f, 0.76f), new Color(0.78f, 0.90f, 1f), 0f, 0f, 90f);
                Add(PrimitiveType.Cylinder, t, new Vector3(0.36f, 0.3f, 0f), new Vector3(0.14f, 0.3f, 0.14f), new Color(0.55f, 0.38f, 0.26f), 0f, 40f);
                break;
            case TaskPicture.Thermometer:
                Add(PrimitiveType.Capsule, t, new Vector3(0f, 0.9f, 0f), new Vector3(0.24f, 0.55f, 0.24f), Color.White);
                // Set off the tube's axis towards the front, with a twin at the back, because a
                // thin column at the centre would be hidden inside the tube.
                Both(PrimitiveType.Cylinder, t, new Vector3(0f, 0.68f, -0.08f), new Vector3(0.09f, 0.3f, 0.09f), new Color(0.90f, 0.30f, 0.32f));
                Add(PrimitiveType.Sphere, t, new Vector3(0f, 0.28f, 0f), new Vector3(0.42f, 0.42f, 0.42f), new Color(0.90f, 0.30f, 0.32f));
                break;
            case TaskPicture.Chart:
                Add(PrimitiveType.RoundedCube, t, new Vector3(0f, 0.75f, 0f), new Vector3(1.5f, 1.1f, 0.04f), new Color(0.30f, 0.30f, 0.38f));
                Both(PrimitiveType.RoundedCube, t, new Vector3(0f, 0.75f, -0.03f), new Vector3(1.36f, 0.96f, 0.02f), Color.White);
                float[] heights = { 0.3f, 0.5f, 0.4f, 0.7f };
                // Adding half the height to 0.38 stands the bars on a common base line: the last,
                // 0.7 high, is centred at 0.73 and ends at 1.08. The depths step forward from
                // board to sheet to bars (0, -0.03, -0.05) so that each layer shows in front of
                // the one before.
                for (int i = 0; i < heights.Length; i++)
                    Both(PrimitiveType.Cube, t, new Vector3(-0.42f + i * 0.28f, 0.38f + heights[i] / 2f, -0.05f), new Vector3(0.18f, heights[i], 0.03f),
                        i == heights.Length - 1 ? new Color(0.45f, 0.82f, 0.64f) : new Color(0.45f, 0.66f, 0.93f));
                break;
            case TaskPicture.Drive:
                Add(PrimitiveType.RoundedCube, t, new Vector3(0f, 0.55f, 0f), new Vector3(0.62f, 1.0f, 0.24f), new Color(0.30f, 0.47f, 0.74f));
                Add(PrimitiveType.Cube, t, new Vector3(0f, 1.2f, 0f), new Vector3(0.36f, 0.3f, 0.12f), new Color(0.80f, 0.82f, 0.86f));
                Both(PrimitiveType.RoundedCube, t, new Vector3(0f, 0.5f, -0.13f), new Vector3(0.42f, 0.32f, 0.02f), Color.White);
                break;
            case TaskPicture.Shirt:
                Add(PrimitiveType.RoundedCube, t, new Vector3(0f, 0.6f, 0f), new Vector3(0.9f, 1.0f, 0.3f), new Color(0.62f, 0.78f, 0.96f));
                // The sleeves mirror each other: opposite X offsets need opposite rolls, so a
                // change to one has to be repeated with the sign turned in the other.
                Add(PrimitiveType.RoundedCube, t, new Vector3(-0.56f, 0.86f, 0f), new Vector3(0.3f, 0.5f, 0.28f), new Color(0.62f, 0.78f, 0.96f), 0f, -30f);
                Add(PrimitiveType.RoundedCube, t, new Vector3(0.56f, 0.86f, 0f), new Vector3(0.3f, 0.5f, 0.28f), new Color(0.62f, 0.78f, 0.96f), 0f, 30f);
                Both(PrimitiveType.RoundedCube, t, new Vector3(0f, 0.72f, -0.17f), new Vector3(0.14f, 0.55f, 0.04f), new Color(0.86f, 0.36f, 0.40f));
                Both(PrimitiveType.Sphere, t, new Vector3(0f, 1.04f, -0.17f), new Vector3(0.16f, 0.14f, 0.08f), new Color(0.86f, 0.36f, 0.40f));
                break;
            case TaskPicture.Briefcase:
                Add(PrimitiveType.RoundedCube, t, new Vector3(0f, 0.5f, 0f), new Vector3(1.3f, 0.9f, 0.4f), new Color(0.55f, 0.38f, 0.26f));
                Add(PrimitiveType.RoundedCube, t, new Vector3(0f, 1.12f, 0f), new Vector3(0.5f, 0.08f, 0.1f), new Color(0.35f, 0.25f, 0.18f));
                // The two posts bridge the gap between the top of the case and the grip; moving
                // the grip means moving or stretching them as well.
                Add(PrimitiveType.Cube, t, new Vector3(-0.21f, 1.02f, 0f), new Vector3(0.08f, 0.16f, 0.1f), new Color(0.35f, 0.25f, 0.18f));
                Add(PrimitiveType.Cube, t, new Vector3(0.21f, 1.02f, 0f), new Vector3(0.08f, 0.16f, 0.1f), new Color(0.35f, 0.25f, 0.18f));
                Both(PrimitiveType.Cube, t, new Vector3(0f, 0.8f, -0.21f), new Vector3(0.18f, 0.1f, 0.03f), new Color(1f, 0.80f, 0.36f));
                break;
        }
        // Runs after the shapes are in place, and while the root still has scale 1: the popup
        // later sets that scale to 0, where the inverse matrix FitInside measures with would not
        // exist.
        FitInside(t, FitHalfSize);
        return root;
    }

    /// <summary>
    /// Moves the shapes under <paramref name="fit"/> so their middle height sits on its parent's origin, and
    /// shrinks them (never grows them) until their height and their reach from the turning axis stay within
    /// <paramref name="halfSize"/>. The shapes were drawn standing on the floor at different heights; a tall
    /// one (the chair's back) would otherwise leave the top of the picture.
    /// </summary>
    internal static void FitInside(Transform fit, float halfSize)
    {
        // Measuring in the fit object's own space keeps the stage's world position and the look
        // height out of the result.
        var toFit = fit.WorldToLocalMatrix;
        bool any = false;
        // Starts inverted, so the first box replaces both limits whatever its values are.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        // Inactive objects must be included: BuildStage leaves the stage switched off, so the
        // pictures are built and measured under an inactive parent.
        foreach (var renderer in fit.GameObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer.Mesh == null) continue;
            // Row-vector order: mesh space to world first, then world to the fit object's space.
            // Swapping the factors would give wrong boxes.
            var box = renderer.Mesh.Bounds.Transformed(renderer.Transform.LocalToWorldMatrix * toFit);
            min = Vector3.Min(min, box.Min);
            max = Vector3.Max(max, box.Max);
            any = true;
        }
        // Without a mesh the limits are still the extreme start values, so the transform is left
        // alone.
        if (!any) return;
        // Only the height is centred. X and Z keep their offsets, since the turntable's axis runs
        // through the origin and shifting the shapes would change what they turn around.
        float centreY = (min.Y + max.Y) * 0.5f;
        float halfHeight = (max.Y - min.Y) * 0.5f;
        float reachX = MathF.Max(MathF.Abs(min.X), MathF.Abs(max.X));
        float reachZ = MathF.Max(MathF.Abs(min.Z), MathF.Abs(max.Z));
        // Takes the farthest X and the farthest Z together, even if they belong to different
        // corners, so the reach may come out too large but never too small for the measured box.
        // This distance is what counts, as a corner sweeps a full circle while the model turns.
        float reach = MathF.Sqrt(reachX * reachX + reachZ * reachZ);
        float size = MathF.Max(halfHeight, reach);
        // With X within 0.8, Z within 0.6 and heights from 0 to 1.5, the reach is 1 and the half
        // height 0.75; against a half size of 0.8 that gives a scale of 0.8. A picture that
        // already fits keeps scale 1.
        float scale = size > halfSize ? halfSize / size : 1f;
        fit.LocalScale = new Vector3(scale);
        // The centre is multiplied by the scale because the shapes shrink towards the origin
        // before the offset applies: in that example 0.75 becomes an offset of -0.6.
        fit.LocalPosition = new Vector3(0f, -centreY * scale, 0f);
    }

    /// <summary>A detail on the front face and its twin on the back, so a flat picture reads from either side as it turns.</summary>
    private static void Both(PrimitiveType type, Transform parent, Vector3 front, Vector3 scale, Color color)
    {
        Add(type, parent, front, scale, color);
        // Only Z changes sign, so X stays put and the back shows the layout mirrored, as if seen
        // through the picture. No rotation is passed on, so a tilted detail needs its own Add
        // calls.
        Add(type, parent, front with { Z = -front.Z }, scale, color);
    }

    /// <summary>
    /// Creates one lit, collider-free shape. The optional angles are in degrees and come as yaw,
    /// roll, pitch, so a lone trailing 90f is a yaw and "0f, 0f, 90f" a pitch; Quat.Euler takes
    /// them in another order.
    /// </summary>
    private static void Add(PrimitiveType type, Transform parent, Vector3 position, Vector3 scale, Color color, float yaw = 0f, float roll = 0f,
        float pitch = 0f)
    {
        var go = Primitive.Create(type, type.ToString(), parent, withCollider: false, material: Material.Lit(color));
        go.Transform.LocalPosition = position;
        // The scale applies along the shape's own axes before the rotation, so the sizes given by
        // the callers describe the unturned shape.
        go.Transform.LocalScale = scale;
        go.Transform.LocalRotation = Quat.Euler(pitch, yaw, roll);
    }
}
