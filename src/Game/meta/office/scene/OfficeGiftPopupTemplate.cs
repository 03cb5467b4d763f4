/*
 * Lays out the gift popup under a given canvas and wires it into an EmpGiftPopup, which is
 * returned hidden. A dimmed, stretched root holds the panel, and the panel holds a card with
 * portrait, speech bubble, gift frames and two buttons. The frames follow the order of
 * OfficeGifts.Items, which is also the order TakePictures uses, so picture and key match by index
 * alone.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using static Shell.UIKit.ScreenKit;
using P = Home.HomePalette;

namespace Home;

/// <summary>The colleague's gift popup: their face with a speech bubble, the gift's picture, claim and decline.</summary>
internal static class OfficeGiftPopupTemplate
{
    /// <summary>
    /// Each line pairs a text key with its English wording.
    /// </summary>
    public static readonly EmpGiftPopup.DialogModel[] Dialogs =
    {
        new("Home.Gift.Dialog1", "I saw this and thought of you!"),
        new("Home.Gift.Dialog2", "A little thank-you from the team."),
        new("Home.Gift.Dialog3", "Your office needs this, trust me!"),
    };

    /// <summary>
    /// The pictures must come in the order of OfficeGifts.Items. The caller has to activate the
    /// popup's object to show it.
    /// </summary>
    public static EmpGiftPopup Build(Transform canvas, Texture[] pictures)
    {
        var root = Stretch("Gift Popup", canvas);
        Dim(root);
        // A separate node from the root, so that the popup can move or scale the card through
        // _giftPopupTransform without touching the dimmer.
        var panel = Rect("Panel", root, new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), new Vector2(900f, 1240f));
        var card = Card("Card", panel, Vector2.Zero, new Vector2(900f, 1240f), P.Cream);

        var face = Panel("Face Frame", card.Transform, new Vector2(0f, 1f), new Vector2(190f, -190f), new Vector2(260f, 260f), Color.White, 130f);
        var portrait = Rect("Portrait", face.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(236f, 236f)).GameObject.AddComponent<RawImage>();

        var bubble = Panel("Speech Bubble", card.Transform, new Vector2(1f, 1f), new Vector2(-300f, -190f), new Vector2(520f, 230f), P.Sky, 50f);
        var line = Label("Line", bubble.Transform, "", 44f, P.Charcoal);
        // For a label stretched over its parent a negative size is a margin: 520 - 50 leaves 470
        // units of width and 230 - 30 leaves 200 of height.
        line.RectTransform.SizeDelta = new Vector2(-50f, -30f);

        var gifts = Rect("Gifts", card.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, -20f), new Vector2(480f, 480f));
        var models = new EmpGiftPopup.GiftModel[OfficeGifts.Items.Length];
        // The frames all lie on the same spot, and each model ties one to its gift's key so that a
        // single gift can be picked out.
        for (int i = 0; i < models.Length; i++)
        {
            var frame = Panel(OfficeGifts.Items[i].Key, gifts, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(480f, 480f), Color.White, 60f);
            var picture = Rect("Picture", frame.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(440f, 440f)).GameObject.AddComponent<RawImage>();
            // A short array leaves the later frames without a picture instead of failing: with
            // three pictures for four gifts, index 3 gets null.
            picture.Texture = i < pictures.Length ? pictures[i] : null;
            models[i] = new EmpGiftPopup.GiftModel(OfficeGifts.Items[i].Key, frame.GameObject);
        }

        var (claim, claimLabel) = RaisedButton("Claim", card.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 250f), new Vector2(560f, 170f),
            P.Mint, new Color(0x86C1A8), "CLAIM", 66f, 85f);
        // Moves the word right to make room for the video icon, which covers -220 to -120 on the
        // button's face.
        claimLabel.RectTransform.AnchoredPosition = new Vector2(50f, 0f);
        HomeSceneUI.Icon("Video", claimLabel.Transform.Parent, new Vector2(-170f, 0f), new Vector2(100f, 100f), House.HousePictures.Video);
        // The clear face leaves only the words visible, on a button area of 400 by 90.
        var (noThanks, noThanksLabel) = PlainButton("No Thanks", card.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 90f), new Vector2(400f, 90f),
            Color.Clear, "No thanks", 46f, P.Charcoal);

        var popup = root.GameObject.AddComponent<EmpGiftPopup>();
        popup._giftPopupTransform = panel;
        popup._dialogTransform = bubble.RectTransform;
        popup._dialogs = Dialogs;
        popup._portraitImage = portrait;
        popup._dialogText = line;
        popup._giftParentTransform = gifts;
        popup._gifts = models;
        popup._claimButton = claim;
        popup._claimButtonText = claimLabel;
        popup._noThanksButton = noThanks;
        popup._noThanksText = noThanksLabel;
        // Switched off last, once every reference is in place.
        root.GameObject.SetActive(false);
        return popup;
    }
}
