using System.Numerics;
using Engine;
using Engine.UI;

namespace Minigames.Desk.Email;

public sealed partial class EmailScene
{
    private static readonly Vector2 PosterSize = new(0.54f, 0.8f);

    /// <summary>
    /// The hiring poster on the wall, on a canvas in metres. The canvas reaches above the poster so the poster
    /// can drop in from the top of the wall; the pin is a small 3D head that pushes into the paper.
    /// </summary>
    private static void BuildPoster(EmailGameplay game)
    {
        var canvas = Canvas.CreateWorldCanvas("Poster Canvas", new Vector2(0.6f, 2.1f));
        canvas.WorldPixelsPerUnit = 900f;
        canvas.GetComponent<GraphicRaycaster>().Enabled = false;
        // The canvas's lower part holds the poster's resting place; the rest is the way it falls from.
        canvas.Transform.Position = PosterCenter + new Vector3(0f, 0.6f, 0f);
        canvas.Transform.EulerAngles = new Vector3(0f, 90f, 0f);

        var slot = Node("Poster Slot", canvas.Transform, new Vector2(0f, -0.6f), PosterSize);
        var poster = Panel("Job Poster", slot, Vector2.Zero, PosterSize, Rgb(0xFFFDF6), 0.012f);
        game.jobPosterRect = poster.RectTransform;
        var t = poster.Transform;
        Panel("Shadow Edge", t, new Vector2(0f, -0.396f), new Vector2(0.52f, 0.008f), Rgb(0xE8DCC8), 0.004f);
        Panel("Banner", t, new Vector2(0f, 0.25f), new Vector2(0.5f, 0.15f), Rgb(0xF7A59A), 0.014f);
        game.posterTitleText = Label("Title", t, "WE ARE HIRING!", new Vector2(0f, 0.25f), new Vector2(0.46f, 0.11f), 0.052f, Color.White,
            bold: true);
        Label("Open Positions", t, "Open positions", new Vector2(0f, 0.135f), new Vector2(0.46f, 0.05f), 0.03f, SoftInk);

        var jobs = Node("Jobs", t, new Vector2(0f, -0.03f), new Vector2(0.48f, 0.26f));
        var layout = jobs.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.ControlChildWidth = layout.ControlChildHeight = false;
        layout.ChildForceExpandWidth = layout.ChildForceExpandHeight = false;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        layout.Spacing = 0.012f;
        game.jobsRect = jobs;

        Panel("Divider", t, new Vector2(0f, -0.2f), new Vector2(0.36f, 0.004f), Rgb(0xE0D6C6));
        game.posterAddressText = Label("Address", t, "Apply today: hr@officedays.work", new Vector2(0f, -0.27f), new Vector2(0.48f, 0.06f),
            0.028f, Accent, bold: true);
        Panel("Tape Left", t, new Vector2(-0.24f, -0.37f), new Vector2(0.08f, 0.03f), Rgb(0xFFE9A8, 0.9f), 0.004f);
        Panel("Tape Right", t, new Vector2(0.24f, -0.37f), new Vector2(0.08f, 0.03f), Rgb(0xFFE9A8, 0.9f), 0.004f);

        // The pin waits a little in front of the poster and is pushed home once the poster has landed.
        var pin = new GameObject("Pin", t);
        pin.Transform.LocalPosition = new Vector3(0f, 0.39f, -0.09f);
        Shape(PrimitiveType.Sphere, "Pin Head", new Vector3(0f, 0f, -0.014f), new Vector3(0.034f, 0.034f, 0.034f), Rgb(0xE8505B), parent: pin.Transform);
        Shape(PrimitiveType.Cylinder, "Pin Needle", new Vector3(0f, 0f, -0.004f), new Vector3(0.004f, 0.006f, 0.004f), Rgb(0xB8BCC8),
            new Vector3(90f, 0f, 0f), pin.Transform);
        game.pinTransform = pin.Transform;
    }
}
