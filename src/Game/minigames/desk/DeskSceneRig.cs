using System.Numerics;
using Engine;
using Engine.UI;
using Shell.FloatingText;
using Shell.Motion;
using Shell.UIKit;

namespace Minigames.Desk;

/// <summary>
/// The camera, sun and ambient the desk scenes start from, so the whole desk set shares one light and one lens;
/// each scene passes its own pose and tints.
/// </summary>
public static class DeskSceneRig
{
    private static readonly Color SunColor = new(1f, 0.96f, 0.9f);

    /// <summary>Resets the render settings to <paramref name="ambient"/> and makes the tagged main camera.</summary>
    public static Camera MainCamera(Vector3 position, Vector3 euler, Color ambient, Color background)
    {
        RenderSettings.Reset();
        RenderSettings.AmbientColor = ambient;
        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = position;
        cameraObject.Transform.EulerAngles = euler;
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = background;
        camera.FieldOfView = 60f;
        camera.NearClip = 0.05f;
        return camera;
    }

    /// <summary>
    /// A 0.35 s position shake on the camera; it returns to <paramref name="pivot"/>, or to where the camera
    /// stands when it wakes.
    /// </summary>
    public static PositionShaker AddShaker(Camera camera, float strength, int vibrato, Vector3? pivot = null)
    {
        var shaker = camera.GameObject.AddComponent<PositionShaker>();
        shaker._targetTransform = camera.Transform;
        if (pivot is { } p) shaker._pivotPos = p;
        else shaker._isInitPivotOnAwake = true;
        shaker._shakeDuration = 0.35f;
        shaker._shakeStrength = strength;
        shaker._shakeVibrato = vibrato;
        return shaker;
    }

    /// <summary>The warm directional light.</summary>
    public static Light Sun(Vector3 euler, float intensity)
    {
        var sun = new GameObject("Sun");
        sun.Transform.EulerAngles = euler;
        var light = sun.AddComponent<Light>();
        light.Intensity = intensity;
        light.Color = SunColor;
        return light;
    }

    /// <summary>The one floating word of a scene, on its own screen canvas over the scene's UI that takes no taps.</summary>
    public static UIFloatingTextManager PraiseWords()
    {
        var canvas = Canvas.CreateScreenCanvas("Praise Canvas", SortingOrders.SceneWords);
        canvas.GetComponent<GraphicRaycaster>().Enabled = false;
        var manager = UIFloatingTextManager.Create(canvas.Transform, "Praise");
        return manager;
    }
}
