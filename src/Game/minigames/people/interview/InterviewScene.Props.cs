/*
 * Builds the two props for a furious candidate, the shotgun and the emergency phone, and stores
 * them in the gameplay manager's fields. Both are placed from the camera pose in DirectorOffice,
 * so they follow if that pose is changed. BuildShotgun aims the gun at the seat and uses Burst for
 * the muzzle flash and the dust, while BuildPhone lays out a dial pad on a canvas fixed to the
 * phone's body. Only the starting state is set here; moving, firing and dialling are left to the
 * components that receive these parts.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.UI;
using Shell.UIKit;
using static Engine.Shapes;
using Phone = global::EmergencyPhone;
using static Shell.UIKit.CanvasKit;

namespace Minigames.People.Interview;

public sealed partial class InterviewScene
{
    /// <summary>
    /// Layout size of the phone's canvas. PhoneMetresPerUnit makes it 0.25 by about 0.46 m, just
    /// inside the 0.27 by 0.48 m body.
    /// </summary>
    public static readonly Vector2 PhoneUnits = new(600f, 1100f);
    private const float PhoneMetresPerUnit = 0.25f / 600f;
    private const float PhoneDistance = 0.5f;

    private static readonly Color GunMetal = new(0x3C4150);
    private static readonly Color GunWood = new(0x9A6A45);
    private static readonly Color PhoneBody = new(0x2B3147);
    private static readonly Color PhoneScreen = new(0x1F2A44);
    private static readonly Color KeyColor = new(0x3A4866);

    /// <summary>
    /// The camera's axes are worked out from its Euler angles rather than read from a camera
    /// object, so they hold while the scene is still being built.
    /// </summary>
    private static Vector3 CameraForward => Vector3.Transform(Vector3.UnitZ, Quat.Euler(DirectorOffice.CameraEuler.X, DirectorOffice.CameraEuler.Y, DirectorOffice.CameraEuler.Z));
    private static Vector3 CameraUp => Vector3.Transform(Vector3.UnitY, Quat.Euler(DirectorOffice.CameraEuler.X, DirectorOffice.CameraEuler.Y, DirectorOffice.CameraEuler.Z));

    /// <summary>Where the phone is held up in front of the director, and where it waits below the view.</summary>
    internal static Vector3 PhoneShowPos => DirectorOffice.CameraPosition + CameraForward * PhoneDistance;
    /// <summary>
    /// The drop follows the camera's own up axis, not the world's. With the phone 0.48 tall, its
    /// top edge ends 0.46 below the centre of the view at a distance of 0.5.
    /// </summary>
    internal static Vector3 PhoneHiddenPos => PhoneShowPos - CameraUp * 0.7f;

    /// <summary>The shotgun, held low on the right and aimed at the candidate's chest; the scene's dust puff goes off there.</summary>
    private static void BuildShotgun(InterviewGameplayManager game)
    {
        var chest = DirectorOffice.SeatPoint + new Vector3(0f, 0.95f, 0f);
        var root = new GameObject("Shotgun");
        // Half a metre ahead of the camera, 0.13 along world X and 0.17 down the camera's up axis.
        // The position has to be set before LookAt, which turns +Z from there towards the chest.
        root.Transform.Position = DirectorOffice.CameraPosition + CameraForward * 0.5f + new Vector3(0.13f, 0f, 0f) - CameraUp * 0.17f;
        root.Transform.LookAt(chest);
        // The gun hangs in a child named by InterviewAnimations, so movement of that child is
        // relative to the aim held by the root.
        var gun = Group(InterviewAnimations.GunBone, root.Transform, Vector3.Zero).Transform;
        // Two barrels 0.032 thick with centres 0.034 apart, which leaves a 2 mm gap. The turn of
        // 90 about X lays the upright cylinders along the gun's +Z.
        foreach (float x in new[] { -0.017f, 0.017f })
            Shape(PrimitiveType.Cylinder, "Barrel", gun, new Vector3(x, 0f, 0.2f), new Vector3(0.032f, 0.2f, 0.032f), GunMetal, new Vector3(90f, 0f, 0f));
        Box("Pump", gun, new Vector3(0f, -0.028f, 0.17f), new Vector3(0.05f, 0.035f, 0.12f), GunWood, 0.008f);
        Box("Receiver", gun, new Vector3(0f, -0.01f, -0.02f), new Vector3(0.055f, 0.06f, 0.1f), GunMetal.Shade(1.2f), 0.008f);
        Box("Stock", gun, new Vector3(0f, -0.035f, -0.14f), new Vector3(0.05f, 0.075f, 0.18f), GunWood, 0.01f);

        var animator = root.AddComponent<Animator>();
        animator.Controller = InterviewAnimations.Shotgun();
        var shotgun = root.AddComponent<InterviewShotgun>();
        shotgun._animator = animator;
        shotgun._burstParticle = Burst("Muzzle Flash", gun, new Vector3(0f, 0f, 0.42f), 24, 0.18f, new FloatRange(1.5f, 3f), new FloatRange(0.02f, 0.05f),
            new ColorRange(new Color(0xFFD36E), new Color(0xFF9F43), new Color(0xFFF3C4)));
        game._shotgun = shotgun;

        // With no parent the local position is the world position, so the dust stays at the chest
        // point however the gun moves.
        var puff = Burst("Shot Dust", null, chest, 30, 0.7f, new FloatRange(0.4f, 1.2f), new FloatRange(0.04f, 0.09f),
            new ColorRange(new Color(0xFFFFFF), new Color(0xE3E8F5), new Color(0xC9C4D6)));
        // Replaces the narrow cone set by Burst, so the dust spreads all round instead of in one
        // direction.
        puff.Shape.Type = ParticleShapeType.Sphere;
        puff.Shape.Radius = 0.12f;
        game._shotgunShotParticle = puff;
        // Three times as strong along +Z as upwards; +Z is the side of the chair where BuildPolice
        // stands the officer.
        game._shotForce = new Vector3(0f, 3f, 9f);
    }

    /// <summary>A burst that goes off when its object is switched on.</summary>
    private static ParticleSystem Burst(string name, Transform parent, Vector3 position, int count, float lifetime, FloatRange speed, FloatRange size, ColorRange colors)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = position;
        var ps = go.AddComponent<ParticleSystem>();
        ps.Loop = false;
        ps.Duration = lifetime;
        ps.PlayOnAwake = true;
        // No steady stream: all the particles come from the single burst at time 0, and
        // MaxParticles equals its count so that none is cut.
        ps.RateOverTime = 0f;
        ps.Bursts.Add(new ParticleBurst(0f, count));
        // Lifetimes vary so the burst thins out instead of vanishing at once: for the dust's 0.7
        // they run from 0.42 to 0.7 seconds.
        ps.StartLifetime = new FloatRange(lifetime * 0.6f, lifetime);
        ps.StartSpeed = speed;
        ps.StartSize = size;
        ps.StartColor = colors;
        ps.Drag = 2f;
        ps.Shape.Type = ParticleShapeType.Cone;
        ps.Shape.Angle = 25f;
        ps.Shape.Radius = 0.01f;
        ps.MaxParticles = count;
        // Particles already in flight keep their own path when the gun moves under them.
        ps.SimulationSpace = ParticleSimulationSpace.World;
        go.SetActive(false);
        return ps;
    }

    /// <summary>The phone with its dial pad, waiting below the view.</summary>
    private static void BuildPhone(InterviewGameplayManager game)
    {
        var body = Box("Phone", null, PhoneHiddenPos, new Vector3(0.27f, 0.48f, 0.018f), PhoneBody, 0.02f);
        // With the camera's own rotation the phone is square to the view, and its -Z face, which
        // carries the canvas, looks at the director.
        body.Transform.EulerAngles = DirectorOffice.CameraEuler;
        var canvas = Canvas.CreateWorldCanvas("Dial Pad Canvas", PhoneUnits, body.Transform);
        canvas.WorldPixelsPerUnit = 1f;
        // The body's front is at -0.009, so the canvas sits half a millimetre before it.
        canvas.Transform.LocalPosition = new Vector3(0f, 0f, -0.0095f);
        canvas.Transform.LocalScale = new Vector3(PhoneMetresPerUnit);
        var face = canvas.Transform;
        Stretch("Screen", face, PhoneScreen, 40f);

        var phone = body.AddComponent<Phone.EmergencyPhone>();
        phone._emergencyText = Label("Heading", face, "Emergency", new Vector2(0f, 470f), new Vector2(540f, 70f), 52f, ScreenPalette.Coral, bold: true);
        phone._call911Text = Label("Instruction", face, "Call 911", new Vector2(0f, 395f), new Vector2(540f, 60f), 44f, Color.White, bold: true);

        var row = ScreenKit.Rect("Digits", face, Center, new Vector2(0f, 275f), new Vector2(520f, 140f));
        phone._dialInputParentTransform = row;
        var fields = new Phone.DialInputField[3];
        // Three boxes 140 wide at x = -170, 0 and 170, so 30 apart and centred on the row.
        for (int i = 0; i < fields.Length; i++)
        {
            var box = Panel("Digit " + i, row, new Vector2(-170f + i * 170f, 0f), new Vector2(140f, 130f), Color.White, 22f);
            var field = box.GameObject.AddComponent<Phone.DialInputField>();
            field._inputText = Label("Number", box.Transform, "", Vector2.Zero, new Vector2(130f, 120f), 84f, ScreenPalette.Ink, bold: true);
            fields[i] = field;
        }
        phone._dialInputFields = fields;

        // Both marks lie over the digit row at y = 275 and are created after it, so a shown mark
        // covers the number dialled.
        var wrong = Panel("Wrong Mark", face, new Vector2(0f, 275f), new Vector2(540f, 130f), ScreenPalette.Coral, 30f);
        phone._wrongResultTransform = wrong.Transform;
        phone._wrongResultText = Label("Text", wrong.Transform, "Wrong number!", Vector2.Zero, new Vector2(520f, 120f), 46f, Color.White, bold: true);
        var right = Panel("Right Mark", face, new Vector2(0f, 275f), new Vector2(540f, 130f), ScreenPalette.Mint, 30f);
        phone._correctResultTransform = right.Transform;
        phone._correctResultText = Label("Text", right.Transform, "Help is on its way!", Vector2.Zero, new Vector2(520f, 120f), 42f, Color.White, bold: true);
        phone._resultShowDuration = 0.3f;

        string[] labels = { "1", "2", "3", "4", "5", "6", "7", "8", "9", "*", "0", "#" };
        // Runs in step with labels, index by index. The star and hash keys have no digit and share
        // -1, which no digit key uses.
        int[] numbers = { 1, 2, 3, 4, 5, 6, 7, 8, 9, -1, 0, -1 };
        var pads = new Phone.DialPad[labels.Length];
        for (int i = 0; i < labels.Length; i++)
        {
            // Three keys to a row, filled left to right and then down. Index 10, the "0" key,
            // gives column 1 and row 3, so x = 0 and y = 110 - 510 = -400.
            var position = new Vector2(-175f + (i % 3) * 175f, 110f - (i / 3) * 170f);
            var key = Panel("Key " + labels[i], face, position, new Vector2(156f, 150f), KeyColor, 75f);
            // The key's panel is the surface that catches the pointer for its button.
            key.RaycastTarget = true;
            var button = key.GameObject.AddComponent<Button>();
            button.TargetGraphic = key;
            // Created before the digit label, so the flash lights the key behind the number and
            // does not cover it.
            var fill = Panel("Flash", key.Transform, Vector2.Zero, new Vector2(156f, 150f), Color.White, 75f);
            Label("Digit", key.Transform, labels[i], Vector2.Zero, new Vector2(150f, 140f), 72f, Color.White, bold: true);
            var pad = key.GameObject.AddComponent<Phone.DialPad>();
            pad._button = button;
            pad._dialNumber = numbers[i];
            pad._fillImage = fill;
            pad._fillFadeTarget = 0.45f;
            pad._fillDuration = 0.08f;
            pads[i] = pad;
        }
        phone._dialPads = pads;

        game._emergencyPhone = phone;
        // Start and end are the same point, where the body was also built, so the phone leaves the
        // way it came.
        game._emPhoneStartPos = PhoneHiddenPos;
        game._emPhoneShowPos = PhoneShowPos;
        game._emPhoneEndPos = PhoneHiddenPos;
    }
}
