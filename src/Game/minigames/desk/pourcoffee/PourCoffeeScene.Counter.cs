/*
 * Builds the cafeteria around the pouring: counter, floor, wall, props and a sign. Only the
 * counter top gets a collider registered with the fluid solver here; the rest is scenery the
 * coffee passes by. The counter's upper face lies at y = 0, and the props' heights are worked out
 * from that. The sign's text is returned so that the caller can reach it.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Shell.UIKit;
using static Engine.Shapes;

namespace Minigames.Desk.PourCoffee;

public sealed partial class PourCoffeeScene
{
    private static readonly Color CounterTop = new(0xC8956A);
    private static readonly Color CounterFront = new(0x9A6B4A);
    private static readonly Color WallColor = new(0xF6DCC8);
    private static readonly Color Ink = new(0x4A3328);

    /// <summary>The counter the coffee lands on, the wall behind with its sign, and a few things of a cafeteria.</summary>
    private static Text BuildCounter(FluidSolver solver)
    {
        // Centre -0.15 plus half the 0.3 thickness puts the upper face at y = 0. In depth it runs
        // from -1.4, flush with the front board, to 3.0, where the wall's face begins.
        var top = Box("Counter Top", null, new Vector3(0f, -0.15f, 0.8f), new Vector3(12f, 0.3f, 4.4f), CounterTop, 0.06f);
        Box("Counter Front", null, new Vector3(0f, -1.6f, -1.3f), new Vector3(12f, 2.6f, 0.2f), CounterFront, 0.05f);
        Box("Counter Stripe", null, new Vector3(0f, -0.55f, -1.42f), new Vector3(12f, 0.14f, 0.04f), new Color(0xE9C16A), 0.02f);
        Box("Floor", null, new Vector3(0f, -2.95f, 0f), new Vector3(14f, 0.1f, 10f), new Color(0xC9B9E6), 0.02f);
        Box("Wall", null, new Vector3(0f, 3f, 3.1f), new Vector3(14f, 8f, 0.2f), WallColor, 0.05f);
        var counter = top.AddComponent<BoxCollider>();
        // Repeats the size given to the visible box; change both together, or the coffee will land
        // above or below the counter that is seen.
        counter.Size = new Vector3(12f, 0.3f, 4.4f);
        solver.Colliders.Register(counter);

        // The machine, cups and a jar of beans at the back of the counter.
        Box("Machine", null, new Vector3(-2.1f, 0.9f, 2.2f), new Vector3(1.3f, 1.8f, 1.1f), new Color(0x5D6474), 0.12f);
        Box("Machine Face", null, new Vector3(-2.1f, 1.2f, 1.64f), new Vector3(0.9f, 0.5f, 0.02f), new Color(0x9FD3C7), 0.05f);
        // The cylinder is two units tall before scaling, so a y scale of 0.25 makes a cup 0.5
        // high, and a centre at 0.25 stands it on the counter.
        Shape(PrimitiveType.Cylinder, "Cup", null, new Vector3(1.9f, 0.25f, 2.5f), new Vector3(0.5f, 0.25f, 0.5f), new Color(0xFFFFFF));
        Shape(PrimitiveType.Cylinder, "Cup", null, new Vector3(2.5f, 0.25f, 2.6f), new Vector3(0.5f, 0.25f, 0.5f), new Color(0xF28DA8));
        Shape(PrimitiveType.Cylinder, "Bean Jar", null, new Vector3(1.3f, 0.45f, 2.6f), new Vector3(0.6f, 0.45f, 0.6f), new Color(0xC8E6F5));
        // Narrower than the jar (0.54 against 0.6) and reaching from 0.02 to 0.58 inside its 0 to
        // 0.9, so the beans fill roughly its lower two thirds.
        Shape(PrimitiveType.Cylinder, "Beans", null, new Vector3(1.3f, 0.3f, 2.6f), new Vector3(0.54f, 0.28f, 0.54f), new Color(0x6B3E26));

        var sign = Canvas.CreateWorldCanvas("Sign", new Vector2(640f, 150f));
        sign.GetComponent<GraphicRaycaster>().Enabled = false;
        sign.WorldPixelsPerUnit = 1.5f;
        // The wall's face is at z = 3.0, so the sign hangs 0.05 in front of it. At a scale of
        // 0.006 its 640 units come to 3.84 wide.
        sign.Transform.Position = new Vector3(0f, 4.3f, 2.95f);
        sign.Transform.LocalScale = new Vector3(0.006f);
        var c = new Vector2(0.5f, 0.5f);
        ScreenKit.Panel("Board", sign.Transform, c, Vector2.Zero, new Vector2(640f, 150f), new Color(0x4A3328), 40f);
        ScreenKit.Panel("Inner", sign.Transform, c, Vector2.Zero, new Vector2(610f, 120f), new Color(0x6B4A3A), 30f);
        var text = ScreenKit.Label("Text", sign.Transform, c, Vector2.Zero, new Vector2(600f, 120f), "CAFETERIA", 84f, new Color(0xFFE3A8), true);
        return text;
    }
}
