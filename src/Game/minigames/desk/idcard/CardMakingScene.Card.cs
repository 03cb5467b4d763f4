/*
 * Builds the ID card as a thin box with a world canvas just in front of it, and the manager that
 * moves it. The constants give the card's and camera's poses for printing, zooming and handing
 * over. BuildCard fills the card's own references first, then hands the card, the camera, the
 * people manager and the poses to the card manager, which it returns. The photo is the render
 * texture passed in, not a copy, so the card shows whatever that texture holds.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Services.Localisation;
using Shell.UIKit;
using static Engine.Shapes;

namespace CardMake;

public sealed partial class CardMakingScene
{
    internal static readonly Vector3 PrinterPos = new(0.02f, DeskHeight, -0.62f);
    internal static readonly Vector3 PrintInitPos = new(0.04f, DeskHeight + 0.035f, -0.62f);
    /// <summary>
    /// Differs from PrintInitPos in X only: the card slides 0.23 m towards the player, more than
    /// twice its own height of 0.107 m.
    /// </summary>
    internal static readonly Vector3 PrintPos = new(-0.19f, DeskHeight + 0.035f, -0.62f);
    internal static readonly Vector3 PrintCameraPos = new(-0.6f, 1.26f, -0.62f);
    internal static readonly Vector3 PrintCameraEuler = new(50f, 90f, 0f);
    internal static readonly Vector3 ZoomPos = new(-0.883f, 1.455f, 0f);
    /// <summary>
    /// Takes its pitch from the start camera, with a yaw of 90 degrees to look along world +X.
    /// </summary>
    internal static readonly Vector3 ZoomEuler = new(StartCameraEuler.X, 90f, 0f);
    internal static readonly Vector3 GivePos = new(0.62f, 1.25f, 0.1f);
    internal static readonly Vector3 GiveEuler = new(0f, 70f, 0f);
    /// <summary>Lying face up in the printer, its top away from the player.</summary>
    internal static readonly Vector3 PrintEuler = new(90f, 90f, 0f);

    private static readonly Vector2 CardSize = new(0.17f, 0.107f);
    private static readonly Vector2 CardPhotoSize = new(44f, 56f);
    /// <summary>
    /// Metres per canvas unit, so the layout is in millimetres: 0.17 m by 0.107 m becomes 170 by
    /// 107 units, and the canvas scale brings it back to metres.
    /// </summary>
    private const float CardUnit = 0.001f;

    private static readonly (string Key, string Fallback)[] JobTitles =
    {
        ("Job.Admin", "Admin"), ("Job.Artist", "Artist"), ("Job.Finance", "Finance"),
        ("Job.IT", "IT"), ("Job.Production", "Production"), ("Job.Sales", "Sales"),
    };

    private static CardMakeCardManager BuildCard(Camera camera, CardMakePersonManager people, RenderTexture photo)
    {
        var root = new GameObject("ID Card");
        root.Transform.Position = PrintInitPos;
        root.Transform.EulerAngles = PrintEuler;
        var card = root.AddComponent<CardMakeCard>();
        // The body reaches from local z 0 to 0.003, which leaves its front at z 0. The canvas
        // below sits at -0.0005, half a millimetre clear of it, so that the two surfaces don't
        // flicker through each other.
        Box("Card Body", root.Transform, new Vector3(0f, 0f, 0.0015f), new Vector3(CardSize.X, CardSize.Y, 0.003f), Color.White, 0.006f);

        var size = CardSize / CardUnit;
        var canvas = Canvas.CreateWorldCanvas("Card Face", size, root.Transform);
        // The face is only for show, so its raycaster is off and takes no clicks.
        canvas.GetComponent<GraphicRaycaster>().Enabled = false;
        canvas.WorldPixelsPerUnit = 4f;
        canvas.Transform.LocalPosition = new Vector3(0f, 0f, -0.0005f);
        canvas.Transform.LocalScale = new Vector3(CardUnit, CardUnit, CardUnit);
        var t = canvas.Transform;
        ScreenKit.Panel("Face", t, Mid, Vector2.Zero, size, Color.White, 6f);
        var band = ScreenKit.Panel("Band", t, new Vector2(0.5f, 1f), new Vector2(0f, -11f), new Vector2(size.X, 22f), ScreenAccent, 6f);
        ScreenKit.Label("Band Text", band.Transform, "STAFF ID CARD", 11f, Color.White);

        var frame = ScreenKit.Panel("Photo Frame", t, Mid, new Vector2(-52f, -10f), CardPhotoSize + new Vector2(4f, 4f), new Color(0xD5DCEA), 3f);
        var image = ScreenKit.Rect("Photo", frame.Transform, Mid, Vector2.Zero, CardPhotoSize).GameObject.AddComponent<RawImage>();
        image.Texture = photo;
        // The same crop rule as on the monitor, worked out for this smaller frame, so the face
        // isn't stretched.
        image.UvRect = PortraitCrop(CardPhotoSize);
        image.RaycastTarget = false;
        card._captureImage = image;

        card._nameText = CardText("Name", t, new Vector2(26f, 8f), 12f, ScreenInk, bold: true);
        card._jobText = CardText("Job", t, new Vector2(26f, -12f), 10f, ScreenAccent, bold: false);
        // A decorative bar pattern that depends on the index alone. The i % 3 term makes the
        // spacing uneven: the first four bars stand at 2, 7.4, 12.8 and 15.2, and the widths
        // alternate between 2.4 and 1.4.
        for (int i = 0; i < 14; i++)
            ScreenKit.Panel("Bar " + i, t, Mid, new Vector2(2f + i * 4.4f + (i % 3), -36f), new Vector2(i % 2 == 0 ? 2.4f : 1.4f, 12f), ScreenInk, 0f);
        card._jobL10Ns = new L10NString[JobTitles.Length];
        for (int i = 0; i < JobTitles.Length; i++) card._jobL10Ns[i] = new L10NString(JobTitles[i].Key, JobTitles[i].Fallback);

        // An empty object that only holds the camera's pose for the printing view, since the
        // manager takes a transform there.
        var cameraRef = new GameObject("Print Camera Ref");
        cameraRef.Transform.Position = PrintCameraPos;
        cameraRef.Transform.EulerAngles = PrintCameraEuler;

        var manager = new GameObject("Card Manager").AddComponent<CardMakeCardManager>();
        manager._card = card;
        manager._camera = camera;
        manager._printCameraRef = cameraRef.Transform;
        manager._personManager = people;
        manager._printInitPosition = PrintInitPos;
        manager._printPosition = PrintPos;
        manager._zoomPosition = ZoomPos;
        manager._zoomRotation = ZoomEuler;
        manager._givePosition = GivePos;
        manager._giveRotation = GiveEuler;
        return manager;
    }

    private static Text CardText(string name, Transform parent, Vector2 position, float size, Color color, bool bold)
    {
        var text = ScreenKit.Label(name, parent, Mid, position, new Vector2(100f, 18f), "", size, color, bold);
        text.Alignment = TextAnchor.MiddleLeft;
        text.Wrap = false;
        // With wrapping off, a long text shrinks on its single line, from the given size down to
        // 6. The box is 100 units wide and centred at x 26, so it runs from -24 to 76 and stays
        // clear of the photo frame, which ends at -28.
        text.AutoSize = true;
        text.MinSize = 6f;
        text.MaxSize = size;
        return text;
    }
}
