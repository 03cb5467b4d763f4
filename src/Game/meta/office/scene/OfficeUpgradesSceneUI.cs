/*
 * Builds the office UI in code and returns it as a set of references, which the scene copies into
 * its HomeManager. Build makes a camera object, hangs three canvases under it (back, front and
 * popups), and then fills the back and popup canvases with widgets. The private builders lay out
 * the shapes first and then assign them to the widget component's fields. Parts that should appear
 * only later, such as the free button, the hint hand and the upgrade-again popup, are created
 * complete but inactive.
 */
using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Shell.UIKit;
using Shell.Widgets;
using static Shell.UIKit.ScreenKit;
using P = Home.HomePalette;

namespace Home;

/// <summary>
/// The stand-alone office's UI: the outfit swap, the upgrade button on a back and a front layer (the front one
/// while the hand points at it), and the upgrade-again popup above both.
/// </summary>
internal sealed class OfficeUpgradesSceneUI
{
    /// <summary>
    /// Measured from the bottom centre of the canvas, which is the anchor BuildUpgradeButton uses.
    /// The size is shared by the root and both button faces, so they cover each other exactly.
    /// </summary>
    public static readonly Vector2 UpgradeButtonPosition = new(0f, 250f);
    public static readonly Vector2 UpgradeButtonSize = new(600f, 200f);

    public Camera UICamera;
    public Transform BackCanvas;
    public Transform FrontCanvas;
    public UpgradeButton UpgradeButton;
    public SwapCosmeticButton SwapButton;
    public Text SwapText;
    public UpgradeAgainOffer AgainOffer;
    public EmpGiftPopup GiftPopup;

    public static OfficeUpgradesSceneUI Build(Texture[] giftPictures)
    {
        var ui = new OfficeUpgradesSceneUI();
        var cameraGO = new GameObject("UI Camera");
        ui.UICamera = cameraGO.AddComponent<Camera>();
        // A mask of zero matches no layer, and with clearing off the camera leaves the room's
        // picture as it is.
        ui.UICamera.CullingMask = 0;
        ui.UICamera.ClearBackground = false;
        ui.UICamera.Depth = 10f;

        // Under the UI camera's object, so switching that object off hides the office UI.
        ui.BackCanvas = Canvas.CreateScreenCanvas("Back Canvas", SortingOrders.SceneUI, cameraGO.Transform).Transform;
        // Nothing is placed here at build time. The upgrade button starts on the back canvas, and
        // HomeManager holds both transforms for moving between them.
        ui.FrontCanvas = Canvas.CreateScreenCanvas("Front Canvas", SortingOrders.SceneUIFront, cameraGO.Transform).Transform;
        var popups = Canvas.CreateScreenCanvas("Popup Canvas", SortingOrders.Popups, cameraGO.Transform).Transform;

        ui.SwapButton = HomeSceneUI.BuildSwap(ui.BackCanvas, out ui.SwapText);
        ui.UpgradeButton = BuildUpgradeButton(ui.BackCanvas);
        ui.AgainOffer = BuildAgainOffer(popups);
        ui.GiftPopup = OfficeGiftPopupTemplate.Build(popups, giftPictures);
        return ui;
    }

    /// <summary>
    /// Two faces of equal size lie on one root: the paid one with its cost, and the free one with a
    /// video icon. The component sits on the root, so it stays active whichever face is switched
    /// off.
    /// </summary>
    private static UpgradeButton BuildUpgradeButton(Transform canvas)
    {
        var root = Rect("Upgrade Button", canvas, new Vector2(0.5f, 0f), UpgradeButtonPosition, UpgradeButtonSize);
        var button = root.GameObject.AddComponent<UpgradeButton>();

        var (pay, payLabel) = RaisedButton("Pay", root, new Vector2(0.5f, 0.5f), Vector2.Zero, UpgradeButtonSize,
            P.Coral, new Color(0xD9766A), "UPGRADE", 70f, 90f);
        payLabel.RectTransform.AnchoredPosition = new Vector2(0f, 30f);
        // Parented beside the label rather than under it, so the label's shift of 30 up does not
        // move the pill. The two end up 78 units apart, and the radius of 33 is half the height of
        // 66, which gives fully round ends.
        var costPill = Panel("Cost", payLabel.Transform.Parent, new Vector2(0.5f, 0.5f), new Vector2(0f, -48f), new Vector2(260f, 66f),
            new Color(1f, 1f, 1f, 0.9f), 33f);
        button._costText = Label("Cost Text", costPill.Transform, "$500", 46f, P.Charcoal);
        button._button = pay;
        button._upgradeText = payLabel;

        var (ad, adLabel) = RaisedButton("Free", root, new Vector2(0.5f, 0.5f), Vector2.Zero, UpgradeButtonSize,
            P.Mint, new Color(0x86C1A8), "FREE UPGRADE", 58f, 90f);
        adLabel.RectTransform.AnchoredPosition = new Vector2(50f, 0f);
        // On a stretched label a negative size delta means narrower than the parent: 600 wide
        // leaves 480. With the shift of 50 to the right, this makes room for the icon on the left.
        adLabel.RectTransform.SizeDelta = new Vector2(-120f, 0f);
        HomeSceneUI.Icon("Video", adLabel.Transform.Parent, new Vector2(-205f, 0f), new Vector2(110f, 110f), House.HousePictures.Video);
        button._adButton = ad;
        button._freeUpgradeText = adLabel;
        // Only the paid face shows at first; with both active, the free one would cover it.
        ad.GameObject.SetActive(false);

        // The sparkles and the hand belong to the root, not to a face, so they stay in place when
        // the faces are swapped.
        button._decorGOs = Sparkles(root, new[] { new Vector2(-290f, 80f), new Vector2(300f, 70f), new Vector2(250f, -95f) });
        button._hintGOs = new[] { Hand(root) };
        return button;
    }

    private static GameObject[] Sparkles(Transform parent, Vector2[] at)
    {
        var list = new List<GameObject>();
        for (int i = 0; i < at.Length; i++)
        {
            var sparkle = HomeSceneUI.Icon("Sparkle", parent, at[i], new Vector2(70f, 70f), HomeIcons.Sparkle);
            // Each sparkle shrinks to 0.55 and grows back without end. The duration rises with the
            // index, 0.6, 0.75 and 0.9 seconds for three sparkles, so they do not pulse in step.
            sparkle.Transform.TweenScale(0.55f, 0.6f + 0.15f * i).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
            list.Add(sparkle.GameObject);
        }
        return list.ToArray();
    }

    private static GameObject Hand(Transform parent)
    {
        var hand = HomeSceneUI.Icon("Hint Hand", parent, new Vector2(200f, 170f), new Vector2(190f, 190f), HomeIcons.Hand);
        // Moves between 170 and 130, a dip of 40 units in 0.45 seconds each way, repeated
        // endlessly.
        hand.RectTransform.TweenAnchorPosY(130f, 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        hand.GameObject.SetActive(false);
        return hand.GameObject;
    }

    private static UpgradeAgainOffer BuildAgainOffer(Transform canvas)
    {
        // The root fills the canvas and carries the dimming, while the card sits in a separate
        // content rectangle. The offer can then animate the content without moving the dimmed
        // background.
        var root = Stretch("Upgrade Again Popup", canvas);
        Dim(root);
        var content = Rect("Content", root, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(880f, 1100f));
        var card = Card("Card", content, Vector2.Zero, new Vector2(880f, 1100f), P.Cream);
        var title = Label("Title", card.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -120f), new Vector2(780f, 170f),
            "UPGRADE AGAIN?", 72f, P.Charcoal);

        var frame = Panel("Portrait Frame", card.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, 90f), new Vector2(500f, 500f), Color.White, 60f);
        // At 460 inside a frame of 500, the picture leaves a white border of 20 on each side.
        var portrait = Panel("Portrait", frame.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(460f, 460f), Color.White, 0f);
        portrait.Sprite = HomeIcons.OfficeBefore;
        portrait.PreserveAspect = true;
        var decor = Sparkles(frame.Transform, new[] { new Vector2(-250f, 230f), new Vector2(250f, 200f), new Vector2(230f, -240f) });

        var (claim, claimLabel) = RaisedButton("Claim", card.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 250f), new Vector2(560f, 170f),
            P.Mint, new Color(0x86C1A8), "CLAIM", 66f, 85f);
        claimLabel.RectTransform.AnchoredPosition = new Vector2(50f, 0f);
        HomeSceneUI.Icon("Video", claimLabel.Transform.Parent, new Vector2(-170f, 0f), new Vector2(100f, 100f), House.HousePictures.Video);
        // The clear colour leaves only the words visible, on a button 400 by 90 in size.
        var (reject, rejectLabel) = PlainButton("Reject", card.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 90f), new Vector2(400f, 90f),
            Color.Clear, "No thanks", 46f, P.Charcoal);

        var offer = root.GameObject.AddComponent<UpgradeAgainOffer>();
        offer._contentRectTransform = content;
        // The frame is passed here, not the picture inside it, so whatever the offer does to this
        // rectangle takes the border and the sparkles along.
        offer._portraitRectTransform = frame.RectTransform;
        offer._portraitImage = portrait;
        offer._portraitBeforeSprite = HomeIcons.OfficeBefore;
        offer._portraitAfterSprite = HomeIcons.OfficeAfter;
        offer._decorGOs = decor;
        offer._titleText = title;
        offer._claimButton = claim;
        offer._claimButtonText = claimLabel;
        offer._rejectButton = reject;
        offer._rejectButtonText = rejectLabel;
        // Hidden last, once all the references are set; the popup stays unseen until something
        // activates its root.
        root.GameObject.SetActive(false);
        return offer;
    }
}
