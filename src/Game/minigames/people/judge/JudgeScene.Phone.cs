/*
 * Builds the phone on the director's desk and wires its chat. BuildPhone makes the body and a
 * world canvas laid flat on it, then attaches a JudgeChatManager and fills its fields from the
 * header, thread, message template and answer helpers. Nothing is shown as a message yet: the two
 * templates only describe how to build a row when one is needed. Layout is in canvas units
 * measured from the screen's centre, so the vertical edges are at 533 and -533.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Minigames.People;
using Shell.UIKit;
using static Engine.Shapes;
using static Shell.UIKit.CanvasKit;

namespace Judge;

public sealed partial class JudgeScene
{
    /// <summary>The phone's screen in canvas units, the shape of the window so the chat pose fills it.</summary>
    public static readonly Vector2 PhoneUnits = new(600f, 1066f);
    /// <summary>
    /// Turns canvas units into metres: 600 by 1066 units become 0.18 by about 0.32, which fits
    /// inside the 0.198 by 0.345 body and leaves a rim. Change the body with it.
    /// </summary>
    private const float PhoneMetresPerUnit = 0.0003f;
    /// <summary>
    /// Equals the thread's 600 units less the 30 taken off the content column.
    /// </summary>
    private const float MessageWidth = 570f;
    private static readonly Vector2 AnswerSize = new(540f, 96f);
    /// <summary>
    /// Centres of the answer slots, top to bottom; the count also fixes how many buttons are built,
    /// and the scripts use up to three. Steps of 108 leave 12 between buttons 96 high. The top one
    /// reaches -214, clear of the thread's lower edge at -190.
    /// </summary>
    private static readonly float[] AnswerYs = { -262f, -370f, -478f };

    /// <summary>
    /// Follows the phone, 0.36 above it and looking straight down. The sum holds only while the
    /// phone's parent sits unrotated at DeskTopCentre.
    /// </summary>
    internal static Vector3 ChatCameraPosition => DirectorOffice.DeskTopCentre + PhoneLocalPosition + new Vector3(0f, 0.36f, 0.025f);
    internal static readonly Vector3 ChatCameraEuler = new(90f, 0f, 0f);

    private static readonly Color PhoneBodyColor = new(0x2E3244);
    private static readonly Color ChatBackColor = new(0xECEFF6);
    private static readonly Color Person1BubbleColor = new(0xFFFFFF);
    private static readonly Color HRDBubbleColor = new(0xD7F5D0);

    /// <summary>A phone lying on the desk; its screen is the chat's canvas, facing up at the chat pose.</summary>
    private static JudgeChatManager BuildPhone(Transform desk)
    {
        var phone = Group("Phone", desk, PhoneLocalPosition);
        Box("Body", phone.Transform, new Vector3(0f, 0.007f, 0f), new Vector3(0.198f, 0.014f, 0.345f), PhoneBodyColor, 0.012f);

        var canvas = Canvas.CreateWorldCanvas("Phone Canvas", PhoneUnits, phone.Transform);
        canvas.WorldPixelsPerUnit = 1f;
        // The body's top is at 0.014, so the screen floats half a millimetre above it and is not
        // buried in the box.
        canvas.Transform.LocalPosition = new Vector3(0f, 0.0145f, 0f);
        canvas.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        canvas.Transform.LocalScale = new Vector3(PhoneMetresPerUnit);
        Stretch("Screen", canvas.Transform, ChatBackColor, 26f);

        var chat = phone.AddComponent<JudgeChatManager>();
        BuildChatHeader(chat, canvas.Transform);
        chat._contentRectTransform = BuildChatThread(canvas.Transform);
        chat._leftMessagePrefab = MessageTemplate("Person1 Message", left: true);
        chat._rightMessagePrefab = MessageTemplate("HRD Message", left: false);
        chat._choiceViews = new JudgeChatChoiceView[AnswerYs.Length];
        for (int i = 0; i < AnswerYs.Length; i++) chat._choiceViews[i] = BuildChatAnswer(canvas.Transform, i);
        chat._perMessageDelay = 1f;
        return chat;
    }

    /// <summary>
    /// Portrait and name are left empty here and handed to the chat to fill in.
    /// </summary>
    private static void BuildChatHeader(JudgeChatManager chat, Transform canvas)
    {
        var header = Panel("Header", canvas, new Vector2(0f, 453f), new Vector2(600f, 160f), Color.White, 26f);
        Panel("Portrait Ring", header.Transform, new Vector2(-220f, 0f), new Vector2(118f, 118f), ScreenPalette.Sky, 22f);
        var portrait = Node("Portrait", header.Transform, new Vector2(-220f, 0f), new Vector2(104f, 104f)).GameObject.AddComponent<RawImage>();
        portrait.RaycastTarget = false;
        chat._portraitImage = portrait;
        chat._nameText = Label("Name", header.Transform, "", new Vector2(60f, 22f), new Vector2(400f, 56f), 40f, ScreenPalette.Ink,
            bold: true, wrap: false, alignment: TextAnchor.MiddleLeft);
        chat._jobText = Label("Job", header.Transform, "Employee", new Vector2(60f, -28f), new Vector2(400f, 44f), 30f, ScreenPalette.InkSoft,
            wrap: false, alignment: TextAnchor.MiddleLeft);
    }

    /// <summary>The message column: it grows up from the bottom of its window, so the newest message is always in sight.</summary>
    private static RectTransform BuildChatThread(Transform canvas)
    {
        // Spans -190 to 366, between the top answer and the header's lower edge at 373; the mask
        // cuts off older messages that rise past it.
        var viewport = Node("Thread", canvas, new Vector2(0f, 88f), new Vector2(600f, 556f));
        viewport.GameObject.AddComponent<RectMask>();
        var content = GameObject.CreateUI("Content", viewport).RectTransform;
        content.AnchorMin = new Vector2(0f, 0f);
        content.AnchorMax = new Vector2(1f, 0f);
        // Anchors and pivot both sit on the bottom edge, so added height pushes the column
        // upwards. With a centred pivot it would grow down over the answers too.
        content.Pivot = new Vector2(0.5f, 0f);
        content.AnchoredPosition = new Vector2(0f, 12f);
        content.SizeDelta = new Vector2(-30f, 0f);
        var column = content.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 14f;
        column.ChildForceExpandHeight = false;
        column.ChildAlignment = TextAnchor.LowerCenter;
        // Supplies the column's height from its rows, which is why the size above starts at 0.
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        return content;
    }

    /// <summary>A message row: the writer's portrait on their side and a bubble that grows with the words.</summary>
    private static Template MessageTemplate(string name, bool left) => new(name, parent =>
    {
        var row = Node(name, parent, Vector2.Zero, new Vector2(MessageWidth, JudgeChatMessageView.MinHeight));
        var view = row.GameObject.AddComponent<JudgeChatMessageView>();
        view._layoutElement = row.GameObject.AddComponent<LayoutElement>();

        var portrait = Node("Portrait", row, Vector2.Zero, new Vector2(64f, 64f));
        // Anchor and pivot share the writer's top corner, so the portrait stays put when a long
        // message makes the row taller.
        portrait.AnchorMin = portrait.AnchorMax = portrait.Pivot = new Vector2(left ? 0f : 1f, 1f);
        portrait.AnchoredPosition = new Vector2(0f, -4f);
        var ring = portrait.GameObject.AddComponent<Image>();
        ring.Color = left ? ScreenPalette.Sky : ScreenPalette.Mint;
        ring.CornerRadius = 14f;
        ring.RaycastTarget = false;
        view._portraitImage = ring;
        var face = Node("Face", portrait, Vector2.Zero, new Vector2(56f, 56f)).GameObject.AddComponent<RawImage>();
        face.RaycastTarget = false;
        view._portraitRawImage = face;

        var bubble = GameObject.CreateUI("Bubble", row).RectTransform;
        bubble.AnchorMin = Vector2.Zero;
        bubble.AnchorMax = Vector2.One;
        // Stretched over the row, the bubble is 570 - 140 = 430 wide. Shifted by 10 on the left
        // version it covers 80 to 510, leaving 16 beside the 64-wide portrait; the right version
        // mirrors this.
        bubble.SizeDelta = new Vector2(-140f, 0f);
        bubble.AnchoredPosition = new Vector2(left ? 10f : -10f, 0f);
        var bubbleImage = bubble.GameObject.AddComponent<Image>();
        bubbleImage.Color = left ? Person1BubbleColor : HRDBubbleColor;
        bubbleImage.CornerRadius = 22f;
        bubbleImage.RaycastTarget = false;

        var text = ScreenKit.Label("Words", bubble, "", 30f, ScreenPalette.Ink, bold: false, alignment: TextAnchor.MiddleLeft);
        // The padding comes from the message view, so the inset here and the view's own constant
        // cannot drift apart.
        text.RectTransform.SizeDelta = new Vector2(-30f, -JudgeChatMessageView.BubblePadding);
        view._text = text;
        return row.GameObject;
    });

    /// <summary>An answer button inside its own holder, which is what the chat shows and hides.</summary>
    private static JudgeChatChoiceView BuildChatAnswer(Transform canvas, int index)
    {
        var holder = Node("Answer " + index, canvas, new Vector2(0f, AnswerYs[index]), AnswerSize);
        var shadow = Panel("Shadow", holder, new Vector2(0f, -8f), AnswerSize, Color.White, 30f);
        var (button, label) = ScreenKit.PlainButton("Button", holder, new Vector2(0.5f, 0.5f), new Vector2(0f, 0f), AnswerSize,
            Color.White, "", 32f, Color.White, 30f);
        button.TintTransition = false;
        // The view sits on the button, a child of the holder, which the chat shows and hides with it.
        var view = button.GameObject.AddComponent<JudgeChatChoiceView>();
        view._button = button;
        view._shadowImage = shadow;
        view._text = label;
        return view;
    }
}
