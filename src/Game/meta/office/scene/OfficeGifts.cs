/*
 * Supplies what the gift feature needs in the room: the placed gifts, a picture of each, and the
 * colleague. Items is the one list behind them, and its builder functions are used twice, by
 * BuildItems at the gift's place in the office and by TakePictures in a studio far below it. Both
 * return arrays in the order of Items, so an index means the same gift in each, and in the popup
 * as well. To add a gift, write a builder and give it a row in Items.
 */
using System;
using System.Numerics;
using Engine;
using Shell.People;
using static Engine.Shapes;
using P = Home.HomePalette;

namespace Home;

/// <summary>
/// The colleague's gifts for the stand-alone office: four small decorations in the room, their pictures for
/// the popup (each drawn once by a camera out of sight) and the colleague who brings them, on a layer of
/// their own so a tap finds them through the furniture.
/// </summary>
internal static class OfficeGifts
{
    public const string ColleagueLayerName = "OfficeGiftColleague";
    public static readonly Vector3 ColleaguePosition = new(0.95f, 0f, 1.2f);

    /// <summary>The gifts with the key the save keeps and where each stands in the room.</summary>
    public static readonly (string Key, Vector3 At, Func<Transform, Vector3, GameObject> Build)[] Items =
    {
        ("globe", new Vector3(-2.05f, 0f, 1.7f), Globe),
        ("beanbag", new Vector3(-1.55f, 0f, 0.05f), Beanbag),
        ("bonsai", new Vector3(-0.35f, 0f, 2.65f), Bonsai),
        ("books", new Vector3(1.05f, 0f, 2.7f), Books),
    };

    /// <summary>
    /// Builds all the gifts under one parent. Each builder returns the gift's root object, which
    /// receives the EmpGiftItem and the key that identifies it.
    /// </summary>
    public static EmpGiftItem[] BuildItems(Transform office)
    {
        var parent = new GameObject("Gift Items", office);
        var gifts = new EmpGiftItem[Items.Length];
        for (int i = 0; i < Items.Length; i++)
        {
            gifts[i] = Items[i].Build(parent.Transform, Items[i].At).AddComponent<EmpGiftItem>();
            gifts[i]._key = Items[i].Key;
        }
        return gifts;
    }

    /// <summary>Each gift photographed once under the office, for the popup.</summary>
    public static Texture[] TakePictures()
    {
        // At 80 units below the floor the models stay out of the room camera's view, and clear of
        // the outfit studio at -60.
        var studio = new GameObject("Gift Picture Studio");
        studio.Transform.Position = new Vector3(0f, -80f, 0f);
        var pictures = new Texture[Items.Length];
        for (int i = 0; i < Items.Length; i++)
        {
            // Four units apart keeps the neighbours out of each shot: at a distance of 3.2 a 30
            // degree view reaches only about 0.86 to either side.
            var at = new Vector3(i * 4f, 0f, 0f);
            Items[i].Build(studio.Transform, at);
            var go = new GameObject(Items[i].Key + " Camera", studio.Transform);
            // From 0.75 up and 3.2 back, the 4 degree tilt aims at a height of about 0.53, near
            // the middle of these low models.
            go.Transform.LocalPosition = at + new Vector3(0f, 0.75f, -3.2f);
            go.Transform.LocalEulerAngles = new Vector3(4f, 0f, 0f);
            var camera = go.AddComponent<Camera>();
            camera.FieldOfView = 30f;
            // Turns off the per-frame drawing, so the explicit Render call below makes the one
            // picture. The target texture must be set before that call.
            camera.RenderEveryFrame = false;
            camera.BackgroundColor = P.Cream;
            camera.TargetTexture = new RenderTexture(256, 256) { Name = Items[i].Key + " Picture" };
            camera.Render();
            pictures[i] = camera.TargetTexture;
        }
        return pictures;
    }

    /// <summary>
    /// Returns the colleague inactive, with a mask that selects only their layer, for the ray that
    /// looks for taps.
    /// </summary>
    public static EmpGiftPerson BuildColleague(out LayerMask mask)
    {
        int layer = LayerMask.Define(ColleagueLayerName);
        // Turns the layer's index into a bit: index 8, for example, would give 256. The object
        // takes the index, a ray cast the mask.
        mask = 1 << layer;
        var go = new GameObject("Gift Colleague") { Layer = layer };
        go.Transform.Position = ColleaguePosition;
        go.Transform.EulerAngles = new Vector3(0f, 200f, 0f);
        // Centred at 0.95 with a height of 1.9, the box runs from the floor to 1.9 and gives taps
        // a target around the whole figure.
        var box = go.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, 0.95f, 0f);
        box.Size = new Vector3(0.8f, 1.9f, 0.6f);
        var person = go.AddComponent<EmpGiftPerson>();
        // The templates are handed over as a set; no figure is created here, only its holder,
        // collider and shadow.
        person._personTemplates = PersonTemplates.AllColleagues();
        person._localPosition = Vector3.Zero;
        person._localScale = Vector3.One;
        HomeScene.Blob(go.Transform, Vector3.Zero, 0.7f);
        go.SetActive(false);
        return person;
    }

    private static GameObject Globe(Transform parent, Vector3 at)
    {
        var root = Group("Globe", parent, at, 20f);
        var t = root.Transform;
        Post("Stand", t, Vector3.Zero, 0.08f, 0.75f, P.WoodDark);
        Shape(PrimitiveType.Cylinder, "Foot", t, new Vector3(0f, 0.02f, 0f), new Vector3(0.4f, 0.03f, 0.4f), P.WoodDark);
        // The sphere's underside is at 0.95 - 0.24 = 0.71, below the 0.75 height of the stand, so
        // the two overlap without a gap.
        Shape(PrimitiveType.Sphere, "Sea", t, new Vector3(0f, 0.95f, 0f), new Vector3(0.48f, 0.48f, 0.48f), P.Sky);
        // Set off centre by about 0.16 with a radius near 0.13, so part of it breaks through the
        // sea's 0.24 radius and shows as land.
        Shape(PrimitiveType.Sphere, "Land", t, new Vector3(0.08f, 1.02f, -0.12f), new Vector3(0.26f, 0.22f, 0.26f), P.Leaf);
        return root;
    }

    private static GameObject Beanbag(Transform parent, Vector3 at)
    {
        var root = Group("Beanbag", parent, at, 30f);
        var t = root.Transform;
        Shape(PrimitiveType.Sphere, "Bag", t, new Vector3(0f, 0.3f, 0f), new Vector3(0.9f, 0.6f, 0.9f), P.Coral);
        // Rises to 0.65 against the bag's 0.6, so it shows as a lighter cap on top; lowered by
        // more than 0.05 it would begin to sink in.
        Shape(PrimitiveType.Sphere, "Dent", t, new Vector3(0f, 0.5f, -0.08f), new Vector3(0.6f, 0.3f, 0.6f), P.Peach);
        return root;
    }

    private static GameObject Bonsai(Transform parent, Vector3 at)
    {
        var root = Group("Bonsai", parent, at);
        var t = root.Transform;
        // The parts stack upwards: the stand ends at 0.6, the tray covers 0.6 to 0.72, and the
        // trunk starts at 0.7, just inside the tray.
        Box("Stand", t, new Vector3(0f, 0.3f, 0f), new Vector3(0.5f, 0.6f, 0.4f), P.Cream);
        Box("Tray", t, new Vector3(0f, 0.66f, 0f), new Vector3(0.42f, 0.12f, 0.3f), P.Navy);
        Post("Trunk", t, new Vector3(0f, 0.7f, 0f), 0.06f, 0.3f, P.WoodDark);
        Shape(PrimitiveType.Sphere, "Crown", t, new Vector3(0.05f, 1.05f, 0f), new Vector3(0.42f, 0.26f, 0.36f), P.LeafDark);
        Shape(PrimitiveType.Sphere, "Crown", t, new Vector3(-0.1f, 0.98f, 0f), new Vector3(0.26f, 0.18f, 0.24f), P.Leaf);
        return root;
    }

    private static GameObject Books(Transform parent, Vector3 at)
    {
        var root = Group("Books", parent, at, -15f);
        var t = root.Transform;
        var colours = new[] { P.Lilac, P.Butter, P.Mint, P.Rose, P.Sky };
        // Each book sits 0.14 above the last and is 0.13 thick, leaving a gap of 0.01. Widths
        // shrink by 0.04, from 0.55 to 0.39 for the fifth, and odd ones shift by 0.02 for an
        // uneven pile.
        for (int i = 0; i < colours.Length; i++)
            Box("Book", t, new Vector3(0.02f * (i % 2), 0.07f + 0.14f * i, 0f), new Vector3(0.55f - 0.04f * i, 0.13f, 0.4f), colours[i]);
        return root;
    }
}
