/*
 * Holds the models of the game's objects and makes both the playable objects and their previews
 * from them. Models maps a name to a build function and a collider size. BuildObjects uses both to
 * make a physical object for each name in the repository's Objects, then calls Previews, which
 * uses the build function alone, for the valid and the invalid names. It needs game.objectRepo and
 * game.objectsTransform to be set beforehand.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Engine;
using static Engine.Shapes;

namespace Minigames.Desk.FindObject;

public sealed partial class FindObjectScene
{
    // Each object: its look built around its middle, and the box that holds it.
    private static readonly Dictionary<string, (Action<Transform> Build, Vector3 Size)> Models = new()
    {
        ["Calculator"] = (t =>
        {
            Box("Body", t, Vector3.Zero, new Vector3(0.08f, 0.016f, 0.11f), new Color(0x5F6B8C), 0.006f);
            // Details rest on the body's surface: the body's top is at 0.008 and the display fills
            // 0.008 to 0.010, which is also the top of the 0.02 high collider.
            Box("Display", t, new Vector3(0f, 0.009f, 0.03f), new Vector3(0.06f, 0.002f, 0.025f), new Color(0xBFE8C8), 0f);
            Box("Keys", t, new Vector3(0f, 0.009f, -0.015f), new Vector3(0.06f, 0.003f, 0.05f), new Color(0xE8ECF5), 0.002f);
        }, new Vector3(0.08f, 0.02f, 0.11f)),
        ["Cash"] = (t =>
        {
            Box("Notes", t, Vector3.Zero, new Vector3(0.12f, 0.02f, 0.06f), new Color(0x79C58A), 0.002f);
            // Slightly wider than the notes, 0.062 against 0.06, so the band shows on the sides
            // and does not share a face with them.
            Box("Band", t, new Vector3(0f, 0.0105f, 0f), new Vector3(0.02f, 0.002f, 0.062f), new Color(0xF2D27A), 0f);
        }, new Vector3(0.12f, 0.022f, 0.06f)),
        ["Glass"] = (t => Shape(PrimitiveType.Cylinder, "Glass", t, Vector3.Zero, new Vector3(0.06f, 0.045f, 0.06f), new Color(0xBFE3F5)),
            new Vector3(0.06f, 0.09f, 0.06f)),
        ["Hole Puncher"] = (t =>
        {
            Box("Base", t, new Vector3(0f, -0.01f, 0f), new Vector3(0.1f, 0.02f, 0.06f), new Color(0x3A4160), 0.004f);
            // The lever's underside is at 0.005 and the base's top at 0, which leaves a 5 mm gap
            // between them.
            Box("Lever", t, new Vector3(0f, 0.012f, -0.005f), new Vector3(0.1f, 0.014f, 0.045f), new Color(0x8E88B8), 0.004f);
        }, new Vector3(0.1f, 0.04f, 0.06f)),
        ["Mouse"] = (t => Shape(PrimitiveType.Sphere, "Mouse", t, Vector3.Zero, new Vector3(0.055f, 0.03f, 0.085f), new Color(0xF4F4F8)),
            new Vector3(0.055f, 0.03f, 0.085f)),
        ["Pencil Sharpener"] = (t =>
        {
            Box("Body", t, Vector3.Zero, new Vector3(0.045f, 0.04f, 0.045f), new Color(0xE8604C), 0.006f);
            // Turned 90 degrees about X so the cylinder's round end faces out of the +Z side,
            // whose surface is at 0.0225.
            Shape(PrimitiveType.Cylinder, "Hole", t, new Vector3(0f, 0f, 0.024f), new Vector3(0.014f, 0.004f, 0.014f), new Color(0x3A4160), new Vector3(90f, 0f, 0f));
        }, new Vector3(0.045f, 0.04f, 0.05f)),
        ["Phone"] = (t =>
        {
            Box("Body", t, Vector3.Zero, new Vector3(0.05f, 0.01f, 0.1f), new Color(0x2B2F3E), 0.005f);
            Box("Screen", t, new Vector3(0f, 0.0055f, 0f), new Vector3(0.044f, 0.001f, 0.088f), new Color(0x7FB2F0), 0f);
        }, new Vector3(0.05f, 0.012f, 0.1f)),
        ["Scissors"] = (t =>
        {
            Box("Blade A", t, new Vector3(0f, 0f, 0.02f), new Vector3(0.012f, 0.006f, 0.08f), new Color(0xD5DAE5), 0f).Transform.LocalEulerAngles = new Vector3(0f, 12f, 0f);
            // Blade B lies 4 mm higher, so the top faces do not fall in one plane where the blades
            // cross.
            Box("Blade B", t, new Vector3(0f, 0.004f, 0.02f), new Vector3(0.012f, 0.006f, 0.08f), new Color(0xD5DAE5), 0f).Transform.LocalEulerAngles = new Vector3(0f, -12f, 0f);
            Shape(PrimitiveType.Cylinder, "Ring A", t, new Vector3(-0.02f, 0f, -0.035f), new Vector3(0.03f, 0.004f, 0.03f), new Color(0xFFA94D));
            Shape(PrimitiveType.Cylinder, "Ring B", t, new Vector3(0.02f, 0f, -0.035f), new Vector3(0.03f, 0.004f, 0.03f), new Color(0xFFA94D));
        }, new Vector3(0.07f, 0.012f, 0.13f)),
        ["Stapler"] = (t =>
        {
            Box("Base", t, new Vector3(0f, -0.01f, 0f), new Vector3(0.04f, 0.015f, 0.14f), new Color(0x3A4160), 0.004f);
            Box("Top", t, new Vector3(0f, 0.008f, 0.005f), new Vector3(0.038f, 0.018f, 0.13f), new Color(0xE8604C), 0.006f);
        }, new Vector3(0.04f, 0.04f, 0.14f)),
        ["Tape"] = (t =>
        {
            Shape(PrimitiveType.Cylinder, "Roll", t, Vector3.Zero, new Vector3(0.065f, 0.012f, 0.065f), new Color(0xFFD866));
            // A cylinder's Y size is half its height, so 0.012 gives 0.024 in a 0.025 high box.
            // Roll and core are equally tall; raising the core by 1 mm makes it visible on top.
            Shape(PrimitiveType.Cylinder, "Core", t, new Vector3(0f, 0.001f, 0f), new Vector3(0.035f, 0.012f, 0.035f), new Color(0xFFF8EC));
        }, new Vector3(0.065f, 0.025f, 0.065f)),
        ["Gun"] = (t =>
        {
            Box("Barrel", t, new Vector3(0f, 0.01f, 0.02f), new Vector3(0.025f, 0.025f, 0.09f), new Color(0x66C2FF), 0.008f);
            // The grip's top, at 0.005, reaches into the barrel, whose underside is at -0.0025, so
            // no gap shows.
            Box("Grip", t, new Vector3(0f, -0.02f, -0.02f), new Vector3(0.022f, 0.05f, 0.025f), new Color(0xFF8FB1), 0.006f);
        }, new Vector3(0.03f, 0.07f, 0.1f)),
        ["Joystick"] = (t =>
        {
            Box("Base", t, new Vector3(0f, -0.01f, 0f), new Vector3(0.07f, 0.02f, 0.07f), new Color(0x3A4160), 0.008f);
            Post("Stick", t, new Vector3(0f, 0f, 0f), 0.012f, 0.05f, new Color(0x8E88B8));
            Shape(PrimitiveType.Sphere, "Knob", t, new Vector3(0f, 0.055f, 0f), new Vector3(0.025f, 0.025f, 0.025f), new Color(0xE8604C));
        }, new Vector3(0.07f, 0.08f, 0.07f)),
        ["Webcam"] = (t =>
        {
            Shape(PrimitiveType.Sphere, "Eye", t, new Vector3(0f, 0.01f, 0f), new Vector3(0.05f, 0.05f, 0.05f), new Color(0x2B2F3E));
            // Its front reaches z 0.027, 2 mm beyond the eye's radius of 0.025; further back it
            // would vanish inside the eye.
            Shape(PrimitiveType.Sphere, "Lens", t, new Vector3(0f, 0.01f, 0.022f), new Vector3(0.02f, 0.02f, 0.01f), new Color(0x7FB2F0));
            Box("Foot", t, new Vector3(0f, -0.02f, 0f), new Vector3(0.04f, 0.01f, 0.04f), new Color(0x5F6B8C), 0.004f);
        }, new Vector3(0.05f, 0.06f, 0.05f)),
        ["Wrench"] = (t =>
        {
            Box("Handle", t, Vector3.Zero, new Vector3(0.018f, 0.008f, 0.12f), new Color(0xB8C0D0), 0.003f);
            Box("Jaw", t, new Vector3(0f, 0f, 0.065f), new Vector3(0.04f, 0.008f, 0.025f), new Color(0xB8C0D0), 0.003f);
        }, new Vector3(0.04f, 0.01f, 0.14f)),
    };

    /// <summary>The rack's objects, each with its own body and a solid child box, and a preview of every requestable object.</summary>
    private static void BuildObjects(FindObjectScript game, Camera camera)
    {
        // One landing pose shared by all the objects, 5 cm above AreaCenter. It goes into
        // previewObject, which has nothing to do with the camera previews below.
        var pose = new GameObject("Area Pose").Transform;
        pose.Position = AreaCenter + new Vector3(0f, 0.05f, 0f);
        foreach (var name in game.objectRepo.Objects)
        {
            // The names must match the keys of Models exactly; an unknown one throws here and
            // stops the build.
            var (build, size) = Models[name];
            // No position is set in this loop, so spreading the objects over the tray is left to
            // the code that uses game.objects.
            var root = new GameObject(name, game.objectsTransform) { Tag = FindObjectScript.ObjectTag, Layer = TouchLayer };
            build(root.Transform);
            // The collider needs its own tag because the hand-over area checks the collider's
            // object, and it must be a direct child because the area takes its parent as the
            // object.
            var solid = new GameObject("Collider", root.Transform) { Tag = FindObjectScript.ObjectTag, Layer = TouchLayer };
            var box = solid.AddComponent<BoxCollider>();
            box.Size = size;
            // Runs after the look and the collider are in place, since it reaches just the
            // children that exist by then.
            FindObjectObjectScript.SetLayerRecursively(root.Transform, TouchLayer);
            var body = root.AddComponent<Rigidbody>();
            body.Mass = 0.2f;
            body.Drag = 0.5f;
            var script = root.AddComponent<FindObjectObjectScript>();
            script.objName = name;
            script.rb = body;
            // The list MakeTrigger and MakeNonTrigger work through, so switching the object
            // between solid and passable affects this one box.
            script.colliders = new Collider[] { box };
            script.previewObject = pose;
            script.pickedRotation = new Vector3(0f, -30f, 0f);
            game.objects.Add(root.Transform);
        }

        // Previews ride with the camera, up on the right over the requested name, clear of the rack.
        game.objectPreviews = Previews(game.objectRepo.Objects, camera);
        // Kept apart from the valid ones, in the order of its own name array. These names need an
        // entry in Models too, although no physical object is made for them.
        game.invalidObjectPreviews = Previews(game.objectRepo.InvalidObjects, camera);
    }

    /// <summary>
    /// Makes one hidden preview per name, in the same order, so position i in the list belongs to
    /// names[i]. An empty array gives an empty list.
    /// </summary>
    private static List<Transform> Previews(string[] names, Camera camera)
    {
        var list = new List<Transform>();
        foreach (var name in names)
        {
            // As a child of the camera it keeps its place in the picture however the camera moves.
            var preview = new GameObject(name + " Preview", camera.Transform);
            preview.Transform.LocalPosition = PreviewPlace;
            preview.Transform.LocalEulerAngles = new Vector3(35f, 30f, 0f);
            preview.Transform.LocalScale = new Vector3(PreviewScale);
            // Only the look is built; the size is not used and no Rigidbody is added, so a preview
            // does not fall.
            Models[name].Build(preview.Transform);
            preview.AddComponent<PreviewSpin>();
            // All previews share one place, so they start switched off and should be shown one at
            // a time.
            preview.SetActive(false);
            list.Add(preview.Transform);
        }
        return list;
    }

    internal static readonly Vector3 PreviewPlace = new(0.098f, 0.141f, 0.42f);
    /// <summary>
    /// Shrinks the model to fit close to the camera: the 0.14 long stapler becomes 0.077 long at a
    /// depth of 0.42.
    /// </summary>
    private const float PreviewScale = 0.55f;
}
