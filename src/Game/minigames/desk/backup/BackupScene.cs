using System.Numerics;
using Engine;
using Engine.UI;
using Shell.FloatingText;
using Shell.Motion;
using Shell.UIKit;
using static Shell.UIKit.CanvasKit;

namespace Minigames.Desk.Backup;

/// <summary>
/// The backup minigame's desk: a monitor with the desktop and the drive window, a PC tower with a USB port at its
/// front, and the sticks waiting on the desk. The camera looks along -Z, so screen right is world -X.
/// </summary>
public sealed partial class BackupScene : SceneBuilder
{
    public const string SceneName = "Backup";

    /// <summary>Percent chance that a drawn file is a virus: with six files, about three of each.</summary>
    public const float BadFileChance = 50f;

    internal static readonly Vector2 MonitorUnits = new(50f, 33f);
    internal const float MonitorMetresPerUnit = 0.0124f;
    internal static readonly Vector3 MonitorScreenCenter = new(0.08f, 0.33f, -0.2f);
    internal static readonly Vector3 UsbPort = new(-0.5f, 0.08f, 0.055f);

    private static readonly Vector3 StartCameraPos = new(-0.1f, 0.6f, 1.62f);
    private static readonly Vector3 StartCameraRot = new(14f, 180f, 0f);

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        var game = new GameObject("Backup Gameplay").AddComponent<BackupGameplayScript>();
        game.backupRepo = BackupRepo.CreateDefault();
        game.badFileChance = BadFileChance;
        game.usbCameraPos = new Vector3(-0.49f, 0.25f, 0.55f);
        game.usbCameraRot = new Vector3(18f, 181f, 0f);
        game.screenCameraPos = MonitorScreenCenter + new Vector3(0f, 0f, 1.06f);
        game.screenCameraRot = new Vector3(0f, 180f, 0f);

        BuildCameraAndLight(game);
        BuildDesk();
        BuildSticks(game);
        BuildMonitor(game);
        BuildPoster(game);
        BuildOverlay(game);
    }

    private static void BuildCameraAndLight(BackupGameplayScript game)
    {
        RenderSettings.Reset();
        RenderSettings.AmbientColor = new Color(0.62f, 0.60f, 0.66f);

        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = StartCameraPos;
        cameraObject.Transform.EulerAngles = StartCameraRot;
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = new Color(0xF4ECF7);
        camera.FieldOfView = 60f;
        camera.NearClip = 0.03f;

        var shaker = cameraObject.AddComponent<PositionShaker>();
        shaker._targetTransform = cameraObject.Transform;
        shaker._shakeStrength = 0.03f;
        game.camPosShaker = shaker;

        var sun = new GameObject("Sun");
        sun.Transform.EulerAngles = new Vector3(50f, 150f, 0f);
        var light = sun.AddComponent<Light>();
        light.Intensity = 0.62f;
        light.Color = new Color(1f, 0.96f, 0.9f);
    }

    /// <summary>The finger hint and the praise words, on screen canvases above the scene.</summary>
    private static void BuildOverlay(BackupGameplayScript game)
    {
        var canvas = Canvas.CreateScreenCanvas("Overlay Canvas", SortingOrders.SceneWords);
        canvas.GetComponent<GraphicRaycaster>().Enabled = false;
        var manager = UIFloatingTextManager.Create(canvas.Transform, "Praise");
        game.floatingTextManager = manager;

        var finger = Node("Tutorial Finger", canvas.Transform, Vector2.Zero, new Vector2(120f, 120f)).GameObject.AddComponent<Image>();
        finger.Sprite = BackupIcons.Finger();
        finger.RaycastTarget = false;
        finger.GameObject.SetActive(false);
        game.tutorialFinger = finger;
    }
}
