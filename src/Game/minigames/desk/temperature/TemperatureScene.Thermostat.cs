using System.Numerics;
using Engine;
using Engine.UI;
using static Engine.Shapes;

namespace Minigames.Desk.Temperature;

public sealed partial class TemperatureScene
{
    private const float ThermostatDistance = 2.8f;
    private const float ThermostatDrop = 0.62f;
    private const int ScaleTicks = 15;

    /// <summary>The thermostat floats in the lower part of the view; returns the knob the drag turns.</summary>
    private static Transform BuildThermostat(Camera camera)
    {
        var view = camera.Transform;
        var root = new GameObject("Thermostat");
        root.Transform.Position = view.Position + view.Forward * ThermostatDistance - view.Up * ThermostatDrop;
        // Its up axis points back at the camera, so the knob's yaw reads as a turn on screen.
        root.Transform.EulerAngles = new Vector3(CameraEuler.X - 90f, 0f, 0f);
        var t = root.Transform;

        Shape(PrimitiveType.Cylinder, "Housing", t, new Vector3(0f, -0.03f, 0f), new Vector3(0.98f, 0.03f, 0.98f), new Color(0xB9B3D9));
        Shape(PrimitiveType.Cylinder, "Face", t, Vector3.Zero, new Vector3(0.92f, 0.03f, 0.92f), new Color(0xFFFFFF));

        // The scale: blue ticks on the cold end, red on the warm end, spread over the dial's sweep.
        for (int i = 0; i < ScaleTicks; i++)
        {
            float f = i / (float)(ScaleTicks - 1);
            float angle = f * ThermostatDial.Sweep - ThermostatDial.HalfSweep;
            var tick = Group($"Tick {i}", t, Vector3.Zero, angle);
            var color = Lerp(new Color(0x6FA8F0), new Color(0xF27C6B), f);
            Shape(PrimitiveType.RoundedCube, "Mark", tick.Transform, new Vector3(0f, 0.035f, 0.385f), new Vector3(0.035f, 0.02f, i % 7 == 0 ? 0.09f : 0.06f), color);
        }

        var knob = Group("Knob", t, new Vector3(0f, 0.03f, 0f));
        Shape(PrimitiveType.Cylinder, "Knob Body", knob.Transform, new Vector3(0f, 0.02f, 0f), new Vector3(0.52f, 0.05f, 0.52f), new Color(0x8E88B8));
        Shape(PrimitiveType.Cylinder, "Knob Cap", knob.Transform, new Vector3(0f, 0.075f, 0f), new Vector3(0.44f, 0.01f, 0.44f), new Color(0xA9A3D3));
        Shape(PrimitiveType.RoundedCube, "Pointer", knob.Transform, new Vector3(0f, 0.09f, 0.15f), new Vector3(0.05f, 0.02f, 0.16f), new Color(0xFFFFFF));
        Shape(PrimitiveType.Sphere, "Pointer Tip", knob.Transform, new Vector3(0f, 0.095f, 0.23f), new Vector3(0.06f, 0.03f, 0.06f), new Color(0xFFD36E));

        BuildScaleEnds(t);
        return knob.Transform;
    }

    /// <summary>A shivering face at the cold end of the scale and a hot one at the warm end.</summary>
    private static void BuildScaleEnds(Transform thermostat)
    {
        var canvas = Canvas.CreateWorldCanvas("Scale Canvas", new Vector2(120f, 120f), thermostat);
        canvas.GetComponent<GraphicRaycaster>().Enabled = false;
        canvas.WorldPixelsPerUnit = 8f;
        canvas.Transform.LocalPosition = new Vector3(0f, 0.05f, 0f);
        canvas.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        const float unit = 0.01f;
        canvas.Transform.LocalScale = new Vector3(unit, unit, unit);
        var ends = new[] { (-1f, TemperatureEmojis.Cold()), (1f, TemperatureEmojis.Hot()) };
        foreach (var (side, sprite) in ends)
        {
            var rt = GameObject.CreateUI(side < 0 ? "Cold End" : "Hot End", canvas.Transform).RectTransform;
            rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 0.5f);
            rt.AnchoredPosition = new Vector2(side * 36f, -34f);
            rt.SizeDelta = new Vector2(20f, 20f);
            var image = rt.GameObject.AddComponent<Image>();
            image.Sprite = sprite;
            image.RaycastTarget = false;
        }
    }

    private static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, 1f);
}
