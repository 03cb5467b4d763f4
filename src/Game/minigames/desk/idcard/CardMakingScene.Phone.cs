/*
 * Builds the phone for the employee's photo and wires it into its CardMakePhone component.
 * BuildPhone makes the root first, then the camera whose render texture becomes the viewfinder
 * picture, then copies the tuning constants, and last adds the drag input and the overlay canvas.
 * The phone camera and the drag camera stand on their own in the world, outside the phone's
 * hierarchy, so moving the phone moves neither. The scene's Build has to run this before
 * BuildCard, which is given the same render texture.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Shell.Widgets;
using static Engine.Shapes;
using Shell.UIKit;

namespace CardMake;

public sealed partial class CardMakingScene
{
    public const float PhoneAspect = 16f / 9f;
    /// <summary>Where the middle of a colleague's head usually is; the game levels the camera with the employee's own head.</summary>
    public const float FaceHeight = 1.49f;
    public const float PhoneCameraDistance = 0.6f;
    public const float CameraJudgeDistance = 1f;
    public const float CameraMinCorrectPct = 0.9f;

    internal static readonly Vector3 PhoneShowPos = new(-0.8f, 1.37f, 0f);
    /// <summary>
    /// Seen from StartCameraPos, the shown phone is 0.4 ahead and 0.13 down, about 18 degrees below
    /// level and so 10 below the centre of a view pitched by 8. Here it is 0.2 ahead and 0.55 down,
    /// about 70 degrees below level, far under the view.
    /// </summary>
    internal static readonly Vector3 PhoneHidePos = new(-1.0f, 0.95f, 0f);
    internal static readonly Vector3 CameraCorrectPos = new(FrontDeskPos.X - 0.02f - PhoneCameraDistance, FaceHeight, FrontDeskPos.Z);
    /// <summary>x: world Z, y: world Y.</summary>
    internal static readonly Vector2 CameraStartDistance = new(0.5f, 0.35f);
    /// <summary>
    /// Larger than CameraStartDistance on both axes (0.8 over 0.5, 0.6 over 0.35), so an offset no
    /// bigger than the start distance lies within this limit.
    /// </summary>
    internal static readonly Vector2 CameraMaxOffset = new(0.8f, 0.6f);
    /// <summary>
    /// The face follows the finger on the phone: a drag to the right moves the camera to world +Z, which is
    /// to the left in a view along world X.
    /// </summary>
    internal static readonly Vector2 CameraDragFactor = new(-2.2f, -2.2f);

    /// <summary>
    /// 0.224 / 0.126 is 16:9, the same shape as the 384 x 216 render texture. Neither is computed
    /// from PhoneAspect, so change them together or the picture is stretched.
    /// </summary>
    private static readonly Vector2 ViewfinderSize = new(0.224f, 0.126f);
    private const float PhoneUnit = 0.001f;

    private static CardMakePhone BuildPhone(Camera mainCamera)
    {
        var root = new GameObject("Phone") { Layer = PhoneLayer };
        root.Transform.Position = PhoneShowPos;
        // Same pitch and yaw as the start camera, so the phone faces the player squarely. Its
        // local Z points away from the viewer: parts with a smaller local Z lie in front.
        root.Transform.EulerAngles = new Vector3(StartCameraEuler.X, 90f, 0f);
        var phone = root.AddComponent<CardMakePhone>();
        phone._phoneTransform = root.Transform;
        phone._phoneShowPos = PhoneShowPos;
        phone._phoneHidePos = PhoneHidePos;

        // Centred at 0.007 and 0.012 thick, the body has its front at local Z 0.001, just behind
        // the viewfinder quad at 0. A thicker body needs a larger Z or it swallows the picture.
        var body = Box("Phone Body", root.Transform, new Vector3(0f, 0f, 0.007f), new Vector3(ViewfinderSize.X + 0.02f, ViewfinderSize.Y + 0.014f, 0.012f), new Color(0x2E3348), 0.01f);
        body.Layer = PhoneLayer;

        // Has to come before the viewfinder material, which reads TargetTexture from this camera.
        phone._camera = BuildPhoneCamera();
        var viewfinder = new GameObject("Viewfinder", root.Transform) { Layer = PhoneLayer };
        var renderer = viewfinder.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshFactory.Quad(ViewfinderSize.X, ViewfinderSize.Y);
        var material = Material.UnlitColor(Color.White, "Viewfinder");
        material.Texture = phone._camera.TargetTexture;
        renderer.SharedMaterial = material;

        phone._cameraCorrectPos = CameraCorrectPos;
        phone._cameraRandomDistanceFactor = CameraStartDistance;
        phone._cameraDragFactor = CameraDragFactor;
        phone._cameraMaxOffset = CameraMaxOffset;
        phone._cameraJudgeDistance = CameraJudgeDistance;
        phone._cameraMinCorrectPct = CameraMinCorrectPct;
        // 1 << 9 sets the bit of PhoneLayer and the complement clears just that one, so a camera
        // with this mask draws every layer except the phone's own and the phone does not appear in
        // its own picture.
        phone._cameraFinalLayerMask = ~(1 << PhoneLayer);
        phone._faceMarkCorrectColor = new Color(0x6CF08A);
        phone._faceMarkDefaultColor = Color.White;
        phone._dragEmitter = BuildPhoneDrag();
        BuildPhoneScreen(phone, root.Transform, mainCamera);
        return phone;
    }

    private static Camera BuildPhoneCamera()
    {
        var go = new GameObject("Phone Camera");
        go.Transform.Position = CameraCorrectPos;
        go.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        var camera = go.AddComponent<Camera>();
        camera.FieldOfView = 60f;
        camera.NearClip = 0.05f;
        camera.FarClip = 20f;
        camera.BackgroundColor = new Color(0xF6EDE4);
        camera.TargetTexture = new RenderTexture(384, 216) { Name = "Phone Camera" };
        return camera;
    }

    /// <summary>
    /// The drag reads the pointer through an upright camera along world X that renders nothing, so screen moves
    /// map straight to world Y and Z.
    /// </summary>
    private static DragEmitter BuildPhoneDrag()
    {
        var input = new GameObject("Drag Input Camera");
        input.Transform.Position = StartCameraPos;
        // Shares the start camera's position but not its 8 degree pitch; with the pitch, a
        // vertical drag would also shift the point along world X.
        input.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        var camera = input.AddComponent<Camera>();
        camera.FieldOfView = 60f;
        camera.NearClip = 0.05f;
        camera.Enabled = false;

        var emitter = new GameObject("Phone Drag Emitter").AddComponent<DragEmitter>();
        emitter._inputCamera = camera;
        emitter._zCameraDistance = 1f;
        emitter._dragDistanceThreshold = 0.001f;
        emitter._isEmit = false;
        return emitter;
    }

    /// <summary>What lies over the picture: the face frame, the hint, the flash and the shutter button.</summary>
    private static void BuildPhoneScreen(CardMakePhone phone, Transform root, Camera mainCamera)
    {
        // Dividing by PhoneUnit gives a canvas of 224 x 126 units, which the local scale of 0.001
        // brings back to the viewfinder's size. Sizes and offsets below are therefore in
        // thousandths of a world unit.
        var size = ViewfinderSize / PhoneUnit;
        var canvas = Canvas.CreateWorldCanvas("Phone Screen", size, root);
        canvas.GameObject.Layer = PhoneLayer;
        canvas.WorldPixelsPerUnit = 3f;
        // Pointer positions on a world canvas are resolved through this camera, so it has to be
        // the one the player sees the phone with, not the phone's own.
        canvas.WorldCamera = mainCamera;
        canvas.Transform.LocalPosition = new Vector3(0f, 0f, -0.001f);
        canvas.Transform.LocalEulerAngles = Vector3.Zero;
        canvas.Transform.LocalScale = new Vector3(PhoneUnit, PhoneUnit, PhoneUnit);
        var t = canvas.Transform;

        var frame = ScreenKit.Rect("Face Frame", t, Mid, Vector2.Zero, new Vector2(84f, 80f)).GameObject.AddComponent<Image>();
        frame.Sprite = ScreenPictures.FocusFrame;
        frame.RaycastTarget = false;
        phone._faceMarkImage = frame;

        var hint = ScreenKit.Panel("Hint", t, new Vector2(0.5f, 1f), new Vector2(0f, -12f), new Vector2(170f, 18f), new Color(0x000000, 0.45f), 9f);
        phone._snapInstructionText = ScreenKit.Label("Hint Text", hint.Transform, "Drag to fit the face in the frame", 11f, Color.White);

        // Added after the frame and the hint so that it covers them, and before the button, which
        // stays on top. Alpha 0 keeps it unseen until its colour is changed.
        var shutter = ScreenKit.Panel("Flash", t, Mid, Vector2.Zero, size, Color.White with { A = 0f }, 4f);
        phone._shutterImage = shutter;

        var (button, _) = ScreenKit.PlainButton("Capture Button", t, new Vector2(1f, 0.5f), new Vector2(-22f, 0f), new Vector2(34f, 34f),
            Color.White, "", 10f, Color.White, radius: 17f);
        ScreenKit.Panel("Ring", button.Transform, Mid, Vector2.Zero, new Vector2(26f, 26f), new Color(0xEE7B7B), 13f);
        phone._captureButton = button;
    }
}
