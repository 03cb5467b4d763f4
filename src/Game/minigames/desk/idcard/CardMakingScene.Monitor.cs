/*
 * Builds the monitor as a world canvas and wires its parts into the CardMakeScreen that
 * BuildMonitor returns. A loading view and the card form fill the same area, and the screen
 * component switches between them. The form holds a photo frame, with the blank portrait and the
 * photo in the same place, and two name fields from BuildNameInput. PortraitCrop is also used for
 * the photo on the printed card, so both show the same part of the picture in the shape of their
 * own frame.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Shell.UIKit;

namespace CardMake;

public sealed partial class CardMakingScene
{
    internal static readonly Vector3 MonitorCenter = new(0.22f, DeskHeight + 0.25f, 0f);
    /// <summary>Across (world Z) and up, in metres.</summary>
    internal static readonly Vector2 MonitorSize = new(0.42f, 0.26f);
    // Monitor canvas units are millimetres.
    private const float MonitorUnit = 0.001f;

    private static readonly Color ScreenInk = new Color(0x3A4160);
    private static readonly Color ScreenAccent = new Color(0x6C8EE0);
    private static readonly Vector2 Mid = new(0.5f, 0.5f);
    private static readonly Vector2 FieldSize = new(238f, 66f);
    private static readonly Vector2 PhotoSize = new(130f, 164f);

    private static CardMakeScreen BuildMonitor(Camera camera)
    {
        var canvas = Canvas.CreateWorldCanvas("Monitor Canvas", MonitorSize / MonitorUnit);
        canvas.WorldPixelsPerUnit = 2f;
        canvas.WorldCamera = camera;
        canvas.Transform.Position = MonitorCenter;
        // Turned to face the player, who looks along world +X; canvas x then runs to world -Z,
        // which is the player's right.
        canvas.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        canvas.Transform.LocalScale = new Vector3(MonitorUnit, MonitorUnit, MonitorUnit);
        var screen = canvas.GameObject.AddComponent<CardMakeScreen>();
        // Handed to the screen so that it can switch clicks on the fields on and off.
        screen._graphicRaycaster = canvas.GetComponent<GraphicRaycaster>();

        var t = canvas.Transform;
        ScreenKit.Panel("Wallpaper", t, Mid, Vector2.Zero, MonitorSize / MonitorUnit, new Color(0xE4ECFA), 8f);

        var loading = ScreenKit.Rect("Loading", t, Mid, Vector2.Zero, MonitorSize / MonitorUnit);
        screen._loadingGO = loading.GameObject;
        screen._loadingText = ScreenKit.Label("Loading Text", loading, Mid, new Vector2(0f, 10f), new Vector2(400f, 60f), "Loading...", 40f, ScreenInk);
        for (int i = 0; i < 3; i++)
            ScreenKit.Panel("Dot " + i, loading, Mid, new Vector2(-30f + i * 30f, -45f), new Vector2(16f, 16f), ScreenAccent, 8f);

        // Same size and place as the loading view, so only one of the two should be active;
        // ShowLoading and ShowContent keep it that way.
        var content = ScreenKit.Rect("Form", t, Mid, Vector2.Zero, MonitorSize / MonitorUnit);
        screen._contentGO = content.GameObject;
        var header = ScreenKit.Panel("Header", content, Mid, new Vector2(0f, 104f), new Vector2(404f, 40f), ScreenAccent, 10f);
        ScreenKit.Label("Header Text", header.Transform, "NEW EMPLOYEE ID", 26f, Color.White);

        var frame = ScreenKit.Panel("Photo Frame", content, Mid, new Vector2(-124f, -20f), PhotoSize + new Vector2(12f, 12f), Color.White, 10f);
        screen._anonymousImage = Silhouette(frame.Transform);
        // Covers the same area as the silhouette; SetCaptureImage turns one off and the other on.
        var photo = ScreenKit.Rect("Photo", frame.Transform, Mid, Vector2.Zero, PhotoSize).GameObject.AddComponent<RawImage>();
        photo.RaycastTarget = false;
        photo.UvRect = PortraitCrop(PhotoSize);
        screen._captureImage = photo;

        // The order matters: GetNameInput and SetNameInputActive go by index, with 0 for the first
        // name and 1 for the last name. The fields are 90 units apart and 80 high with their
        // border, which leaves 10 between them.
        screen._nameInputs = new[]
        {
            BuildNameInput("First Name", content, new Vector2(72f, 28f), "CardMaking.FirstName", "First name"),
            BuildNameInput("Last Name", content, new Vector2(72f, -62f), "CardMaking.LastName", "Last name"),
        };
        return screen;
    }

    /// <summary>The middle of the wide phone picture at the frame's own shape, so the face fills the frame.</summary>
    internal static Rect PortraitCrop(Vector2 frame)
    {
        // The share of the picture's width that has the frame's shape at full height. For the 130
        // by 164 frame and an aspect of 2, say, it is 0.793 / 2 = 0.396, and the crop starts at
        // 0.302. The frame has to be narrower in shape than the picture, or the width passes 1 and
        // the crop leaves the texture.
        float width = frame.X / frame.Y / PhoneAspect;
        return new Rect((1f - width) / 2f, 0f, width, 1f);
    }

    /// <summary>The blank portrait: a grey head and shoulders.</summary>
    private static Image Silhouette(Transform parent)
    {
        // Head, shoulders and question mark are children of this panel, so switching the returned
        // image's object off hides the whole portrait.
        var back = ScreenKit.Panel("Anonymous", parent, Mid, Vector2.Zero, PhotoSize, new Color(0xD5DCEA), 6f);
        ScreenKit.Panel("Head", back.Transform, Mid, new Vector2(0f, 20f), new Vector2(62f, 70f), new Color(0xA9B4CB), 36f);
        ScreenKit.Panel("Shoulders", back.Transform, Mid, new Vector2(0f, -60f), new Vector2(110f, 60f), new Color(0xA9B4CB), 34f);
        ScreenKit.Label("Question", back.Transform, Mid, new Vector2(0f, 22f), new Vector2(56f, 56f), "?", 40f, Color.White);
        return back;
    }

    private static CardMakeNameInput BuildNameInput(string name, Transform parent, Vector2 position, string key, string prompt)
    {
        var root = ScreenKit.Rect(name + " Field", parent, Mid, position, FieldSize + new Vector2(14f, 14f));
        var input = root.GameObject.AddComponent<CardMakeNameInput>();
        // Made before the face, which then covers its middle; being 14 units larger each way, it
        // shows as a rim 7 units wide.
        input._borderImage = ScreenKit.Panel("Border", root, Mid, Vector2.Zero, FieldSize + new Vector2(14f, 14f), new Color(0xFFB547), 16f);
        // The part of the field that takes clicks, for the button added to it below.
        var face = ScreenKit.Panel("Face", root, Mid, Vector2.Zero, FieldSize, Color.White, 10f, raycast: true);
        input._button = face.GameObject.AddComponent<Button>();
        input._button.TargetGraphic = face;

        input._placeholderText = Text("Prompt", face.Transform, prompt, new Color(0xA9B4CB), bold: false);
        // Kept with the field so that Localise can look the prompt up later; until then the
        // English prompt shows.
        input._placeholderL10NKey = key;
        input._contentText = Text("Content", face.Transform, "", new Color(0x000000), bold: true);
        input._tickImage = Mark("Tick", face.Transform, ScreenPictures.Tick, new Color(0x4CB872));
        input._retryImage = Mark("Retry", face.Transform, ScreenPictures.Retry, new Color(0xF08A4B));
        return input;
    }

    private static Text Text(string name, Transform parent, string value, Color color, bool bold)
    {
        // Prompt and content share this box, so typed letters start where the prompt did. It is 60
        // units narrower than the field and moved 20 to the left, which leaves 10 units free on
        // the left and 50 on the right for the mark.
        var text = ScreenKit.Label(name, parent, Mid, new Vector2(-20f, 0f), new Vector2(FieldSize.X - 60f, FieldSize.Y - 8f), value, 36f, color, bold);
        text.Alignment = TextAnchor.MiddleLeft;
        text.Wrap = false;
        // Typed text is shown as it stands, with no markup read from it.
        text.RichText = false;
        return text;
    }

    /// <summary>A picture at the field's right end in the mark's colour; its alpha fades it in and out.</summary>
    private static Image Mark(string name, Transform parent, Texture picture, Color color)
    {
        var mark = ScreenKit.Rect(name, parent, Mid, new Vector2(FieldSize.X / 2f - 30f, 0f), new Vector2(46f, 46f)).GameObject.AddComponent<Image>();
        mark.Sprite = picture;
        mark.Color = color;
        // The mark lies over the face, so it must not catch clicks meant for the field's button.
        mark.RaycastTarget = false;
        return mark;
    }
}
