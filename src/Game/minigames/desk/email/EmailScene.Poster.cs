using System.Numerics;
using Engine;
using Engine.UI;
using static Engine.Shapes;
using static Shell.UIKit.CanvasKit;

namespace Minigames.Desk.Email;

public sealed partial class EmailScene
{
    private static readonly Vector2 PosterSize = new(0.48f, 0.64f);
    // The poster hangs from a point a little below its middle, so the pin's resting place (0.39 above that
    // point) sits just under the top edge.
    private static readonly Vector2 PosterPivot = new(0.5f, 0.36f);

    /// <summary>
    /// The hiring poster on the wall, on a canvas in metres. The canvas reaches above the poster so the poster
    /// can drop in from the top of the wall; the pin is a small 3D head that pushes into the paper. The poster
    /// stays low enough on the wall that the day header of the game's interface leaves it in view.
    /// </summary>
    private static void BuildPoster(EmailGameplay game)
    {
        var canvas = Canvas.CreateWorldCanvas("Poster Canvas", new Vector2(0.6f, 2.1f));
        canvas.WorldPixelsPerUnit = 900f;
        canvas.GetComponent<GraphicRaycaster>().Enabled = false;
        canvas.Transform.Position = PosterHangPoint + new Vector3(0f, 0.6f, 0f);
        canvas.Transform.EulerAngles = new Vector3(0f, 90f, 0f);

        var slot = Node("Poster Slot", canvas.Transform, new Vector2(0f, -0.6f), Vector2.Zero);
        var poster = Panel("Job Poster", slot, Vector2.Zero, PosterSize, new Color(0xFFFDF6), 0.012f);
        poster.RectTransform.Pivot = PosterPivot;
        game.jobPosterRect = poster.RectTransform;
        var t = poster.Transform;
        Panel("Shadow Edge", t, new Vector2(0f, -0.316f), new Vector2(0.46f, 0.008f), new Color(0xE8DCC8), 0.004f);
        Panel("Banner", t, new Vector2(0f, 0.2f), new Vector2(0.44f, 0.12f), new Color(0xF7A59A), 0.014f);
        game.posterTitleText = Label("Title", t, "WE ARE HIRING!", new Vector2(0f, 0.2f), new Vector2(0.42f, 0.1f), 0.044f, Color.White, bold: true, wrap: false);
        Label("Open Positions", t, "Open positions", new Vector2(0f, 0.108f), new Vector2(0.42f, 0.04f), 0.024f, SoftInk, wrap: false);

        var jobs = Node("Jobs", t, new Vector2(0f, -0.02f), new Vector2(0.44f, 0.2f));
        var layout = jobs.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.ControlChildWidth = layout.ControlChildHeight = false;
        layout.ChildForceExpandWidth = layout.ChildForceExpandHeight = false;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        layout.Spacing = 0.008f;
        game.jobsRect = jobs;

        Panel("Divider", t, new Vector2(0f, -0.16f), new Vector2(0.32f, 0.004f), new Color(0xE0D6C6));
        game.posterAddressText = Label("Address", t, "Apply today: hr@officedays.work", new Vector2(0f, -0.215f), new Vector2(0.44f, 0.05f), 0.022f, Accent, bold: true, wrap: false);
        Panel("Tape Left", t, new Vector2(-0.2f, -0.3f), new Vector2(0.07f, 0.026f), new Color(0xFFE9A8, 0.9f), 0.004f);
        Panel("Tape Right", t, new Vector2(0.2f, -0.3f), new Vector2(0.07f, 0.026f), new Color(0xFFE9A8, 0.9f), 0.004f);

        // The pin waits a little in front of the poster and is pushed home once the poster has landed.
        var pin = new GameObject("Pin", t);
        pin.Transform.LocalPosition = new Vector3(0f, 0.39f, -0.09f);
        Shape(PrimitiveType.Sphere, "Pin Head", pin.Transform, new Vector3(0f, 0f, -0.014f), new Vector3(0.03f, 0.03f, 0.03f), new Color(0xE8505B));
        Shape(PrimitiveType.Cylinder, "Pin Needle", pin.Transform, new Vector3(0f, 0f, -0.004f), new Vector3(0.004f, 0.006f, 0.004f), new Color(0xB8BCC8), new Vector3(90f, 0f, 0f));
        game.pinTransform = pin.Transform;
    }
}
