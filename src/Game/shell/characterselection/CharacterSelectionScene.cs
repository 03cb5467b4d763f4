/*
 * Builds the selection stage in code and wires it into one CharacterSelectionManager. Build sets
 * up the camera, light and set, then creates the manager before the characters, because Director
 * needs its back-line z and BuildInterface fills in its buttons and texts. Director gives each
 * character a tap box measured by DrawnBounds and the HRD component that the manager moves. The
 * selection itself begins in the manager, from its own Start or by a StartCharacterSelection call.
 */
using System.Numerics;
using Engine;
using Engine.Characters;
using Engine.UI;
using Shell.Hud;
using Shell.People;
using static Shell.UIKit.ScreenKit;
using Shell.UIKit;
using static Engine.Shapes;

namespace CharacterSelection;

/// <summary>
/// "CharacterSelection": a bright stage with the two HR directors on the back line, the title above and
/// the skin arrows and the confirm button below.
/// </summary>
public sealed class CharacterSelectionScene : SceneBuilder
{
    public const string SceneName = "CharacterSelection";

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        RenderSettings.Reset();
        // Set after the reset, which would otherwise overwrite it.
        RenderSettings.AmbientColor = new Color(0.62f, 0.60f, 0.68f);

        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        // The camera looks from negative z towards the origin, which is why walking to a lower z
        // brings a director closer.
        cameraObject.Transform.Position = new Vector3(0f, 1.6f, -6.4f);
        cameraObject.Transform.LookAt(new Vector3(0f, 1.0f, 0f));
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = new Color(0.98f, 0.93f, 0.88f);
        camera.FieldOfView = 40f;

        var sun = new GameObject("Sun");
        sun.Transform.EulerAngles = new Vector3(45f, -25f, 0f);
        sun.AddComponent<Light>().Intensity = 0.75f;

        Shape(PrimitiveType.Plane, "Floor", null, new Vector3(0f, 0f, 1f), new Vector3(3f, 1f, 3f), new Color(0.72f, 0.68f, 0.88f));
        // Centred at half its height of 4, the wall stands on the floor, three units behind the
        // back line at z 1.
        Shape(PrimitiveType.RoundedCube, "Back Wall", null, new Vector3(0f, 2f, 4f), new Vector3(12f, 4f, 0.2f), new Color(0.96f, 0.86f, 0.80f));

        var managerObject = new GameObject("Character Selection Manager");
        var manager = managerObject.AddComponent<CharacterSelectionManager>();
        // The z comes from the manager, so the characters are built on the same line that
        // StartCharacterSelection puts them on. The x values keep them 1.6 apart, and the walks
        // leave x alone, so their paths never cross.
        manager._maleHRD = Director("Male HRD", CharacterBodyType.Male, -0.8f, manager._zBack);
        manager._femaleHRD = Director("Female HRD", CharacterBodyType.Female, 0.8f, manager._zBack);
        var raycaster = managerObject.AddComponent<HRDRaycaster>();
        raycaster._camera = camera;
        manager._raycaster = raycaster;
        BuildInterface(manager);
    }

    private static HRD Director(string name, CharacterBodyType body, float x, float z)
    {
        var go = CharacterBuilder.Build(CharacterLibrary.HrDirector(body, vip: false));
        go.Name = name;
        // Measured while the character still stands at the origin, so the box is in its own space: every drawn
        // part (hair, hands, skirt) answers a tap, whichever body it is.
        var drawn = DrawnBounds(go);
        var collider = go.AddComponent<BoxCollider>();
        collider.Center = drawn.Center;
        // The margin counts twice because the size spans both sides: a body 0.8 wide gets a box
        // 0.88 wide, 0.04 more on each side.
        collider.Size = drawn.Size + new Vector3(HitMargin * 2f);
        // Moving and turning come after the measuring, and the box follows the transform. The half
        // turn makes the character face the camera.
        go.Transform.Position = new Vector3(x, 0f, z);
        go.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
        var hrd = go.AddComponent<HRD>();
        // Without an animator HRD skips its animation flags, and the walk along z still plays.
        hrd._animator = go.GetComponent<Engine.Animation.Animator>();
        return hrd;
    }

    /// <summary>Room around the drawn body that still counts as a tap on it.</summary>
    private const float HitMargin = 0.04f;

    private static Bounds DrawnBounds(GameObject character)
    {
        var renderers = character.GetComponentsInChildren<Renderer>();
        // With nothing drawn, a box of about a person's size stands in, reaching from y 0 to 1.9
        // so that it rests on the floor.
        if (renderers.Length == 0) return new Bounds(new Vector3(0f, 0.95f, 0f), new Vector3(0.8f, 1.9f, 0.6f));
        // Starts from a real part rather than an empty box, which would pull the origin into the
        // result.
        var bounds = renderers[0].Bounds;
        foreach (var r in renderers) bounds.Encapsulate(r.Bounds);
        return bounds;
    }

    /// <summary>
    /// Fills the button and text fields that StartCharacterSelection uses without a null check, so
    /// each of them must be set here.
    /// </summary>
    private static void BuildInterface(CharacterSelectionManager manager)
    {
        var canvas = Canvas.CreateScreenCanvas("Character Selection Canvas", SortingOrders.SceneUI);
        var ui = canvas.Transform;
        var title = Panel("Title Card", ui, new Vector2(0.5f, 1f), new Vector2(0f, -200f), new Vector2(900f, 200f), ScreenPalette.Paper with { A = 0.94f }, 70f);
        // The manager hands this text to the localiser together with the title key and then
        // replaces it with the answer.
        manager._ttleText = Label("Title Text", title.Transform, "Select your character", 72f, ScreenPalette.Ink);
        Label("Hint Text", ui, new Vector2(0.5f, 1f), new Vector2(0f, -360f), new Vector2(900f, 70f), "Tap a director to bring them forward", 40f,
            ScreenPalette.InkSoft, bold: false);

        // Low enough that the director who steps forward keeps his shoes clear of it.
        var bar = Panel("Skin Bar", ui, new Vector2(0.5f, 0f), new Vector2(0f, 385f), new Vector2(620f, 150f), ScreenPalette.Paper with { A = 0.94f }, 75f);
        (manager._prevSkinButton, _) = RaisedButton("Prev Skin Button", bar.Transform, new Vector2(0f, 0.5f), new Vector2(95f, 6f), new Vector2(130f, 130f),
            ScreenPalette.Sky, ScreenPalette.SkyDark, "<", 70f, radius: 65f);
        (manager._nextSkinButton, _) = RaisedButton("Next Skin Button", bar.Transform, new Vector2(1f, 0.5f), new Vector2(-95f, 6f), new Vector2(130f, 130f),
            ScreenPalette.Sky, ScreenPalette.SkyDark, ">", 70f, radius: 65f);
        Panel("Swatch Ring", bar.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(130f, 130f), ScreenPalette.Track, 65f);
        // Drawn over the ring and 26 units smaller, so a rim of 13 shows all round; a radius of
        // half the size makes it a circle. White lasts until ApplySkin sets the skin's colour.
        manager._skinSwatchImage = Panel("Skin Swatch", bar.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(104f, 104f), Color.White, 52f);

        var (confirm, confirmText) = RaisedButton("Confirm Button", ui, new Vector2(0.5f, 0f), new Vector2(0f, 205f), new Vector2(560f, 150f),
            ScreenPalette.Mint, ScreenPalette.MintDark, "Confirm", 64f, radius: 75f);
        // The button is built at full size; the manager scales it to zero at the start and brings
        // it in after the first tap.
        manager._confirmButton = confirm;
        manager._confirmButtonText = confirmText;
    }
}
