/*
 * Defines the pieces that are made while the game is being set up or played: the application or
 * spam card, the virus card, the empty-inbox card and one job line for the poster. Each method
 * returns a Template, a name with a builder that creates the objects under a given parent and
 * returns their root. The three card builders also add a script to the root and fill its fields,
 * so later code changes texts and panels through that script. Cards are measured in monitor canvas
 * units, the job line in the poster's metres.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using static Shell.UIKit.CanvasKit;

namespace Minigames.Desk.Email;

public sealed partial class EmailScene
{
    /// <summary>Every card of the inbox row has this size, so the row slides by one card each time.</summary>
    internal static readonly Vector2 MailSize = new(50f, 26f);

    /// <summary>
    /// Each colour marks one answer button; the green also colours the tick disc of the empty
    /// inbox.
    /// </summary>
    private static readonly Color ApproveColor = new Color(0x5DBB7E);
    private static readonly Color RejectColor = new Color(0xF08A76);
    private static readonly Color SpamColor = new Color(0x9A8FCB);

    /// <summary>
    /// Sender name and body start empty and the photo has no picture, so a new card must be filled
    /// in before it is shown.
    /// </summary>
    private static Template MailTemplate() => new("Mail", parent =>
    {
        var root = Node("Mail", parent, Vector2.Zero, MailSize);
        var mail = root.GameObject.AddComponent<MailScript>();
        // The white card is 48 by 24.8 inside the 50 by 26 root, so neighbouring cards in the row
        // show a gap of 2 between them.
        var card = Panel("Card", root, new Vector2(0f, 0.2f), MailSize - new Vector2(2f, 1.2f), Color.White, 1.2f).Transform;

        // Sender line: portrait and name, laid out by its group.
        var sender = Node("Sender", card, new Vector2(-4f, 9.2f), new Vector2(38f, 4.4f));
        // The group sets the positions, so photo and name are created at zero. They need 4.4 + 1 +
        // 32 = 37.4 of the 38 units; a wider name would run into the "just now" label.
        var group = sender.GameObject.AddComponent<HorizontalLayoutGroup>();
        group.ControlChildWidth = group.ControlChildHeight = false;
        group.ChildForceExpandWidth = group.ChildForceExpandHeight = false;
        group.ChildAlignment = TextAnchor.MiddleLeft;
        group.Spacing = 1f;
        mail.senderLayoutGroup = group;
        var photo = Node("Photo", sender, Vector2.Zero, new Vector2(4.4f, 4.4f)).GameObject.AddComponent<Image>();
        photo.RaycastTarget = false;
        mail.senderPhoto = photo;
        mail.senderName = Label("Sender Name", sender, "", Vector2.Zero, new Vector2(32f, 4.4f), 1.9f, Ink, bold: true, wrap: false, alignment: TextAnchor.MiddleLeft);
        Label("Received", card, "just now", new Vector2(19f, 9.2f), new Vector2(8f, 2f), 1.1f, SoftInk, wrap: false, alignment: TextAnchor.MiddleRight);

        // Body.
        var body = Panel("Content", card, new Vector2(0f, 0f), new Vector2(45f, 12.4f), new Color(0xF3F5FB), 0.8f);
        mail.content = body.GameObject;
        mail.contentText = Label("Content Text", body.Transform, "", Vector2.Zero, new Vector2(42.5f, 11.4f), 1.55f, Ink, alignment: TextAnchor.MiddleLeft);
        // This label shares its place with the body panel, so it starts hidden, and showing it
        // calls for hiding mail.content.
        mail.deletedText = Label("Deleted Text", card, "Deleted", new Vector2(0f, 0f), new Vector2(40f, 4f), 2.6f, SoftInk, bold: true, wrap: false);
        mail.deletedText.GameObject.SetActive(false);

        // The three answers.
        var approve = ButtonWithLabel("Approve Button", root, "Approve", new Vector2(-15.5f, -11f), new Vector2(14f, 3.3f), ApproveColor, Color.White, 1.7f, 1.65f);
        // Three buttons of 14 with gaps of 1.5 span 45 units, the width of the body panel. They
        // hang on the root rather than the card, and are created after it so that they lie on top.
        var reject = ButtonWithLabel("Reject Button", root, "Reject", new Vector2(0f, -11f), new Vector2(14f, 3.3f), RejectColor, Color.White, 1.7f, 1.65f);
        var spam = ButtonWithLabel("Spam Button", root, "Spam", new Vector2(15.5f, -11f), new Vector2(14f, 3.3f), SpamColor, Color.White, 1.7f, 1.65f);
        // The listeners are bound to the script made in this same run of the builder, so each
        // card's buttons answer for that card alone.
        approve.Button.OnClick.AddListener(mail.OnApprovePressed);
        reject.Button.OnClick.AddListener(mail.OnRejectPressed);
        spam.Button.OnClick.AddListener(mail.OnSpamPressed);
        mail.approveBtn = approve.Button.GameObject;
        mail.rejectBtn = reject.Button.GameObject;
        mail.spamBtn = spam.Button.GameObject;
        mail.approveBtnText = approve.Label;
        mail.rejectBtnText = reject.Label;
        mail.spamBtnText = spam.Label;

        (mail.replyRect, mail.replyCanvasGroup, mail.replySentText) = AnswerPanel("Reply Panel", root, "Reply sent", new Color(0xD9F3E1), new Color(0x2F8A52));
        (mail.rejectRect, mail.rejectCanvasGroup, mail.rejectSentText) = AnswerPanel("Reject Panel", root, "Rejection sent", new Color(0xFDE2DC), new Color(0xC0503C));
        return root.GameObject;
    });

    /// <summary>
    /// Builds a confirmation strip centred on the card's bottom edge at y = -13. It starts both
    /// inactive and fully transparent, so showing it takes two steps: activate the object and raise
    /// the group's alpha.
    /// </summary>
    private static (RectTransform, CanvasGroup, Text) AnswerPanel(string name, Transform parent, string value, Color color, Color textColor)
    {
        var panel = Panel(name, parent, new Vector2(0f, -13f), new Vector2(30f, 3.3f), color, 1.65f);
        var group = panel.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        var text = Label("Text", panel.Transform, value, Vector2.Zero, new Vector2(28f, 3f), 1.7f, textColor, bold: true, wrap: false);
        panel.GameObject.SetActive(false);
        return (panel.RectTransform, group, text);
    }

    /// <summary>
    /// The sender line copies the look of a normal mail, but there are no answer buttons and no
    /// click listener is attached here. Only the sender and attachment texts are handed to the
    /// script.
    /// </summary>
    private static Template VirusMailTemplate() => new("Virus Mail", parent =>
    {
        var root = Node("Virus Mail", parent, Vector2.Zero, MailSize);
        var mail = root.GameObject.AddComponent<VirusMailScript>();
        var card = Panel("Card", root, new Vector2(0f, 0.2f), MailSize - new Vector2(2f, 1.2f), Color.White, 1.2f).Transform;
        Panel("Photo", card, new Vector2(-20.5f, 9.2f), new Vector2(4.4f, 4.4f), new Color(0x3B3B48), 2.2f);
        Label("Mark", card, "?", new Vector2(-20.5f, 9.2f), new Vector2(4.4f, 4.4f), 2.6f, Color.White, bold: true, wrap: false);
        mail.anonymousText = Label("Anonymous", card, "Anonymous", new Vector2(-1f, 9.2f), new Vector2(33f, 4.4f), 1.9f, Ink, bold: true, wrap: false, alignment: TextAnchor.MiddleLeft);
        var body = Panel("Content", card, Vector2.Zero, new Vector2(45f, 12.4f), new Color(0xFFF1EE), 0.8f);
        Label("Content Text", body.Transform, "YOU WON!!! Open the attachment to claim your prize right now!", new Vector2(0f, 2f), new Vector2(42f, 6f), 1.7f, new Color(0xC0392B), bold: true);
        // The attachment chip takes the place where a normal card has its answer buttons, at y =
        // -11.
        var chip = Panel("Attachment", root, new Vector2(0f, -11f), new Vector2(22f, 3.6f), new Color(0xFFE0D9), 1.8f);
        Panel("Clip", chip.Transform, new Vector2(-8.6f, 0f), new Vector2(1f, 2.2f), new Color(0xC0392B), 0.5f);
        mail.attachmentText = Label("Attachment Text", chip.Transform, "virus.exe", new Vector2(1f, 0f), new Vector2(17f, 3f), 1.6f, new Color(0xC0392B), bold: true, wrap: false);
        return root.GameObject;
    });

    /// <summary>
    /// It has the full card size, so it fits a place in the row like any mail, but it has no white
    /// card behind it.
    /// </summary>
    private static Template NoMailTemplate() => new("No Mail", parent =>
    {
        var root = Node("No Mail", parent, Vector2.Zero, MailSize);
        var panel = root.GameObject.AddComponent<NoMailScript>();
        Panel("Envelope", root, new Vector2(0f, 3.5f), new Vector2(11f, 7.5f), Color.White, 1f);
        Panel("Envelope Flap", root, new Vector2(0f, 5.2f), new Vector2(8f, 1.2f), new Color(0xC9D6F7), 0.6f);
        // The disc covers the envelope's lower right corner, so it has to be created after the
        // envelope.
        Panel("Tick", root, new Vector2(4.5f, 0.5f), new Vector2(3.4f, 3.4f), ApproveColor, 1.7f);
        panel.noMailText = Label("No Mail Text", root, "NO NEW EMAILS", new Vector2(0f, -5.5f), new Vector2(44f, 3.6f), 2.4f, SoftInk, bold: true, wrap: false);
        return root.GameObject;
    });

    /// <summary>
    /// The line carries no script and starts without text; whoever creates it sets the Text
    /// component on the root.
    /// </summary>
    private static Template JobTemplate() => new("Job", parent =>
    {
        var rt = GameObject.CreateUI("Job", parent).RectTransform;
        // The poster's list is 0.2 high with a spacing of 0.008, so three lines fit: 3 × 0.05 + 2
        // × 0.008 = 0.166. A fourth would need 0.224.
        rt.SizeDelta = new Vector2(0.4f, 0.05f);
        var text = rt.GameObject.AddComponent<Text>();
        text.FontSize = 0.031f;
        text.Color = Ink;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Wrap = false;
        text.RaycastTarget = false;
        return rt.GameObject;
    });
}
