/*
 * Lays out one candidate card in code and wires it to its HeadhunterCandidateScript. The builder
 * in CardTemplate creates the root, then the body, then the visible pieces inside the body,
 * storing in the script's fields those it needs later. Photo and texts hang from the body's top,
 * buttons and stamp from its bottom, so the script can resize the card for fewer skill lines
 * without moving pieces one by one. CardHeight is the shared formula for that height, used here
 * for the full card and by the script through a delegate.
 */
using System;
using System.Numerics;
using Engine;
using Engine.UI;
using Shell.UIKit;

public sealed partial class HeadhunterScene
{
    internal const float CardWidth = 780f;
    private const int CardLines = 4;
    /// <summary>
    /// Measured from the card's top to the middle of the first skill line. Four lines reach 148 +
    /// 44 * 3 + 26 = 306, so the card is 306 + 88 + 20 + 18 = 432 high; with one line the photo's
    /// 194 beats the line's 174 and the height is 320.
    /// </summary>
    private const float LineTop = 148f;
    private const float LineStep = 44f;
    private const float ButtonRowHeight = 88f;
    private const float ButtonRowBottom = 20f;
    private const float PhotoSize = 150f;

    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);
    private static readonly Color ContactedColor = new(0x2FA36B);

    /// <summary>A card's height with <paramref name="lines"/> skill lines: its photo or its lines, whichever reaches lower, then the buttons.</summary>
    internal static float CardHeight(int lines) =>
        MathF.Max(PhotoSize + 44f, LineTop + LineStep * (Math.Max(1, lines) - 1) + 26f) + ButtonRowHeight + ButtonRowBottom + 18f;

    /// <summary>
    /// A candidate's card: photo and name on top, the skill lines under the name, Scout and Skip along the bottom,
    /// where the "Contacted" stamp lands after a scout.
    /// </summary>
    private static Template CardTemplate(float width) => new("Candidate Card", parent =>
    {
        var root = ScreenKit.Rect("Candidate", parent, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(width, CardHeight(CardLines)));
        var card = root.GameObject.AddComponent<HeadhunterCandidateScript>();
        card.itemRect = root;
        card.itemLayout = root.GameObject.AddComponent<LayoutElement>();
        card.itemLayout.PreferredHeight = CardHeight(CardLines);
        // FitLines does nothing while this is unset, and the card would keep its four-line height.
        card.heightForLines = CardHeight;

        var body = GameObject.CreateUI("Body", root).RectTransform;
        // Both anchors lie on the top edge, so the body keeps its own height when the layout
        // squeezes the root. The pivot on that edge makes the scaling in OnSkipPressed fold the
        // card upwards.
        body.AnchorMin = new Vector2(0f, 1f);
        body.AnchorMax = new Vector2(1f, 1f);
        body.Pivot = new Vector2(0.5f, 1f);
        body.AnchoredPosition = Vector2.Zero;
        body.SizeDelta = new Vector2(0f, CardHeight(CardLines));
        card.bodyRect = body;
        var shadow = ScreenKit.Stretch("Shadow", body).GameObject.AddComponent<Image>();
        shadow.Color = ScreenPalette.Ink with { A = 0.12f };
        shadow.CornerRadius = 28f;
        shadow.RaycastTarget = false;
        // Equal offsets move the shadow 6 units down without resizing it, so a strip shows below
        // the face.
        shadow.RectTransform.OffsetMin = new Vector2(0f, -6f);
        shadow.RectTransform.OffsetMax = new Vector2(0f, -6f);
        var face = ScreenKit.Stretch("Face", body).GameObject.AddComponent<Image>();
        face.Color = Color.White;
        face.CornerRadius = 28f;
        // The face takes the press, so a drag that starts on a card scrolls the list.
        face.RaycastTarget = true;

        ScreenKit.Panel("Photo Frame", body, TopLeft, new Vector2(24f + PhotoSize * 0.5f, -24f - PhotoSize * 0.5f), new Vector2(PhotoSize, PhotoSize),
            ScreenPalette.Track, 24f);
        var photo = ScreenKit.Rect("Photo", body, TopLeft, new Vector2(24f + PhotoSize * 0.5f, -24f - PhotoSize * 0.5f),
            new Vector2(PhotoSize - 12f, PhotoSize - 12f)).GameObject.AddComponent<RawImage>();
        photo.RaycastTarget = false;
        card.photo = photo;

        // For a width of 780 the text starts at 200, 26 past the photo frame, and is 556 wide,
        // which leaves 24 at the right edge.
        float textLeft = 24f + PhotoSize + 26f;
        float textWidth = width - textLeft - 24f;
        card.name = TextAt("Name", body, textLeft, 52f, textWidth, 56f, 40f, ScreenPalette.Ink, bold: true);
        card.skillsLabel = TextAt("Skills", body, textLeft, 102f, textWidth, 36f, 28f, ScreenPalette.InkSoft, bold: true);
        card.skillItem = new RectTransform[CardLines];
        card.skillBullet = new Image[CardLines];
        card.skillItemText = new Text[CardLines];
        for (int i = 0; i < CardLines; i++)
        {
            float y = LineTop + LineStep * i;
            var line = ScreenKit.Rect("Skill " + i, body, TopLeft, new Vector2(textLeft + textWidth * 0.5f, -y), new Vector2(textWidth, 42f));
            card.skillItem[i] = line;
            card.skillBullet[i] = ScreenKit.Panel("Bullet", line, new Vector2(0f, 0.5f), new Vector2(9f, 0f), new Vector2(16f, 16f), Color.Black, 8f);
            // The text begins 32 from the line's left edge, clear of the bullet, which ends at 17.
            var text = ScreenKit.Label("Text", line, new Vector2(0f, 0.5f), new Vector2(32f + (textWidth - 32f) * 0.5f, 0f), new Vector2(textWidth - 32f, 42f),
                "", 32f, Color.Black, bold: false);
            text.Alignment = TextAnchor.MiddleLeft;
            text.Wrap = false;
            card.skillItemText[i] = text;
        }

        // Three gaps of 24 frame the two buttons: a width of 780 gives 354 each, centred 189 to
        // either side of the middle.
        float buttonWidth = (width - 24f * 3f) * 0.5f;
        float buttonY = ButtonRowBottom + ButtonRowHeight * 0.5f;
        var (scout, scoutLabel) = ScreenKit.PlainButton("Scout", body, Bottom, new Vector2(-(buttonWidth + 24f) * 0.5f, buttonY),
            new Vector2(buttonWidth, ButtonRowHeight), ScreenPalette.MintDark, "Scout", 40f, Color.White, 30f);
        // The handler belongs to the card made in this same run. Until headhunterScript is set,
        // TakeDecision refuses the press and the buttons stay.
        scout.OnClick.AddListener(card.OnScoutPressed);
        card.scoutBtn = scout.GameObject.RectTransform;
        card.scoutText = scoutLabel;
        var (skip, skipLabel) = ScreenKit.PlainButton("Skip", body, Bottom, new Vector2((buttonWidth + 24f) * 0.5f, buttonY),
            new Vector2(buttonWidth, ButtonRowHeight), ScreenPalette.CoralDark, "Skip", 40f, Color.White, 30f);
        skip.OnClick.AddListener(card.OnSkipPressed);
        card.skipBtn = skip.GameObject.RectTransform;
        card.skipText = skipLabel;

        // As wide as both buttons and the gap between them (732 at a width of 780), so it fills
        // the row they leave. OnScoutPressed reads this position as the place where the stamp's
        // rise ends.
        var stamp = ScreenKit.Panel("Contacted", body, Bottom, new Vector2(0f, buttonY), new Vector2(width - 48f, ButtonRowHeight), ContactedColor, 30f);
        card.contactedRect = stamp.RectTransform;
        card.contactedCanvasGroup = stamp.GameObject.AddComponent<CanvasGroup>();
        card.contactedCanvasGroup.BlocksRaycasts = false;
        card.contactedText = ScreenKit.Label("Text", stamp.Transform, "Contacted", 40f, Color.White);
        stamp.GameObject.SetActive(false);
        return root.GameObject;
    });

    /// <summary>A left-aligned line of text whose left edge is <paramref name="left"/> and whose middle is <paramref name="top"/> below the card's top.</summary>
    private static Text TextAt(string name, Transform body, float left, float top, float width, float height, float size, Color color, bool bold)
    {
        // The position is the text's centre, so half the width is added to the left edge: the name
        // at 200 with width 556 is centred at 478.
        var text = ScreenKit.Label(name, body, TopLeft, new Vector2(left + width * 0.5f, -top), new Vector2(width, height), "", size, color, bold);
        text.Alignment = TextAnchor.MiddleLeft;
        text.Wrap = false;
        return text;
    }
}
