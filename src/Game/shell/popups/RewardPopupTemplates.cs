/*
 * Assembles the object trees of the cosmetic, new-task and promotion popups and fills the template
 * fields their show code relies on. Each builder stretches a dimmed root over the UI, adds the
 * popup component and a card, calls BuildClaimAndDecline for the shared buttons, and leaves the
 * root inactive until the popup's AnimateShow turns it on. The cosmetic and new-task popups also
 * get a 3D stage from BuildStage, whose camera supplies the raw image on the card. The English
 * texts are defaults that stay when localisation does not know the key.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Shell.Hud;
using Shell.Motion;
using Shell.UIKit;
using static Shell.UIKit.ScreenKit;

namespace Shell.Popups;

/// <summary>Builds the three reward popups: a dimmed backdrop, a card, a claim row and a quiet decline link.</summary>
public static class RewardPopupTemplates
{
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>The height on the new-task stage that its camera looks at, where each picture is centred.</summary>
    public const float NewTaskLookHeight = 0.72f;

    /// <summary>The promotion card's height in reference units.</summary>
    public const float PromotionCardHeight = 960f;

    public static CosmeticOfferPopup BuildCosmeticOffer(Transform ui, Transform stages, Vector3 stagePosition)
    {
        var root = Stretch("Cosmetic Offer Popup", ui);
        Dim(root);
        var popup = root.GameObject.AddComponent<CosmeticOfferPopup>();
        var card = Card("Card", root, new Vector2(0f, 40f), new Vector2(900f, 1300f), ScreenPalette.Paper, 72f).Transform;
        var (title, shadow) = ShadowedLabel("Title Text", card, Top, new Vector2(0f, -110f), new Vector2(840f, 120f), "New Outfit!", 88f,
            ScreenPalette.Coral, ScreenPalette.CoralDark);
        popup._titleText = title;
        popup._titleShadowText = shadow;

        // Uses the same anchor and offset as the preview panel below, so the two must be moved
        // together, along with the ring of stars.
        var shine = Panel("Shine", card, Top, new Vector2(0f, -520f), new Vector2(640f, 640f), ScreenPalette.Sun with { A = 0.3f }, 320f);
        popup._shineScaleSequencer = shine.GameObject.AddComponent<ScaleSequencer>();
        // The scales end on one, the size AnimateShow also restores after stopping the sequencer.
        popup._shineScaleSequencer._scales = new[] { new Vector3(1.12f, 1.12f, 1f), Vector3.One };
        popup._shineScaleSequencer._duration = 0.6f;
        shine.GameObject.SetActive(false);
        popup._shineGO = shine.GameObject;

        var preview = Panel("Preview", card, Top, new Vector2(0f, -520f), new Vector2(520f, 600f), ScreenPalette.Lilac with { A = 0.35f }, 80f);
        popup._previewRectTransform = preview.RectTransform;
        var raw = Rect("Preview Image", preview.Transform, Middle, Vector2.Zero, new Vector2(500f, 600f)).GameObject.AddComponent<RawImage>();
        raw.RaycastTarget = false;
        // Only the outfit is kept on the popup; the StageSwitch on the raw image holds the stage's
        // root and turns it on and off.
        var (stage, outfit) = BuildOutfitStage(stages, stagePosition, raw);
        popup._outfitPreview = outfit;
        _ = stage;

        var gauge = Panel("Gauge", card, Bottom, new Vector2(0f, 420f), new Vector2(620f, 150f), ScreenPalette.Cream, 50f);
        popup._backImage = Panel("Back Image", gauge.Transform, new Vector2(0f, 0.5f), new Vector2(90f, 0f), new Vector2(120f, 120f), Color.White, 0f);
        popup._backImage.Sprite = ScreenPictures.OutfitBack;
        // A child of the back image with the same size, so the coloured fill lies exactly over the
        // silhouette.
        popup._frontImage = Panel("Front Image", popup._backImage.Transform, Middle, Vector2.Zero, new Vector2(120f, 120f), Color.White, 0f);
        popup._frontImage.Sprite = ScreenPictures.OutfitFill;
        // The popup animates FillAmount, which needs a filled image to have a visible effect;
        // vertical makes the outfit fill along its height.
        popup._frontImage.Type = ImageType.Filled;
        popup._frontImage.FillMethod = FillMethod.Vertical;
        popup._progressText = Label("Progress Text", gauge.Transform, Middle, new Vector2(70f, 0f), new Vector2(400f, 120f), "0%", 84f, ScreenPalette.Ink);

        var particle = Stretch("Complete Particle", card);
        for (int i = 0; i < 8; i++)
        {
            // Spaces eight stars evenly on an ellipse around the preview's offset. For i = 1 the
            // angle is 45 degrees, which puts the star at about (233, -343).
            float angle = i * MathF.Tau / 8f;
            Panel("Star", particle, Top, new Vector2(MathF.Cos(angle) * 330f, -520f + MathF.Sin(angle) * 250f), new Vector2(34f, 34f),
                i % 2 == 0 ? ScreenPalette.Sun : ScreenPalette.Coral, 17f);
        }
        // Stays off until Celebrate, which runs only when the gauge's target is 100 or more.
        particle.GameObject.SetActive(false);
        popup._completeParticle = particle.GameObject;

        BuildClaimAndDecline(popup, card, "Claim");
        root.GameObject.SetActive(false);
        return popup;
    }

    public static NewTaskPopup BuildNewTask(Transform ui, Transform stages, Vector3 stagePosition)
    {
        var root = Stretch("New Task Popup", ui);
        Dim(root);
        var popup = root.GameObject.AddComponent<NewTaskPopup>();
        var card = Card("Card", root, new Vector2(0f, 0f), new Vector2(900f, 1240f), ScreenPalette.Paper, 72f).Transform;

        // Starts at the same constant AnimateShow resets it to: 55 units above the card's top
        // anchor, from where it slides down to TitleEndY.
        var titlePanel = Panel("Title Panel", card, Top, NewTaskPopup.TitleStartPos, new Vector2(760f, 150f), ScreenPalette.Sky, 60f);
        popup._titlePanel = titlePanel.RectTransform;
        var (title, shadow) = ShadowedLabel("Title Text", titlePanel.Transform, Middle, Vector2.Zero, new Vector2(720f, 130f), "New Task!", 80f,
            Color.White, ScreenPalette.SkyDark);
        popup._titleText = title;
        popup._titleShadowText = shadow;
        // Empty here because AnimateShow fills it from the data at each showing.
        popup._nameText = Label("Name Text", card, Top, new Vector2(0f, -300f), new Vector2(820f, 110f), "", 68f, ScreenPalette.Ink);

        // Clear of the claim row below it.
        var preview = Panel("Model View", card, Top, new Vector2(0f, -630f), new Vector2(520f, 520f), ScreenPalette.Sky with { A = 0.2f }, 260f);
        var raw = Rect("Model Image", preview.Transform, Middle, Vector2.Zero, new Vector2(500f, 500f)).GameObject.AddComponent<RawImage>();
        raw.RaycastTarget = false;
        // The camera looks at the pictures' middle height; each picture is fitted to that frame as it is built.
        var stage = BuildStage("New Task Stage", stages, stagePosition, raw, 512, 512, 3.3f, NewTaskLookHeight);
        var models = new List<NewTaskPopup.TaskContentModel>();
        foreach (var (key, kind) in TaskModels.Pictures())
        {
            // The models are made up front under the turntable, so a showing only has to switch
            // one on. The height passed here must equal the one the stage's camera looks at, or
            // the pictures sit off centre.
            var model = TaskModels.Build(kind, key, stage._turntable, NewTaskLookHeight);
            model.SetActive(false);
            // The key is the minigame's stage name and has to equal the TaskKey of the data
            // exactly for the model to be found.
            models.Add(new NewTaskPopup.TaskContentModel(key, model));
        }
        popup._taskContents = models.ToArray();

        BuildClaimAndDecline(popup, card, "Claim");
        root.GameObject.SetActive(false);
        return popup;
    }

    public static PromotionPopup BuildPromotion(Transform ui)
    {
        var root = Stretch("Promotion Popup", ui);
        Dim(root);
        var popup = root.GameObject.AddComponent<PromotionPopup>();
        // Tall enough for the title, the job ribbon and the two buttons, with no empty band between them.
        var content = Rect("Content", root, Middle, Vector2.Zero, new Vector2(900f, PromotionCardHeight));
        // This wrapper is what AnimateShow scales, so the card pops in while the root's dimming
        // and the confetti, which hang outside it, keep their size.
        popup._contentTransform = content;
        var card = Card("Card", content, Vector2.Zero, new Vector2(900f, PromotionCardHeight), ScreenPalette.Paper, 72f).Transform;
        popup._titleText = Label("Title Text", card, Top, new Vector2(0f, -110f), new Vector2(840f, 120f), "Promotion!", 88f, ScreenPalette.Lilac);
        popup._descriptionText = Label("Description Text", card, Top, new Vector2(0f, -250f), new Vector2(800f, 130f),
            "Your hard work paid off. You are now", 42f, ScreenPalette.InkSoft, bold: false);
        var ribbon = Panel("Job Ribbon", card, Top, new Vector2(0f, -450f), new Vector2(820f, 190f), ScreenPalette.Sun, 60f);
        var (job, jobShadow) = ShadowedLabel("Job Text", ribbon.Transform, Middle, Vector2.Zero, new Vector2(780f, 170f), "", 74f, Color.White,
            ScreenPalette.SunDark);
        popup._jobText = job;
        popup._jobShadowText = jobShadow;
        popup._confettiGO = GameViewManagerTemplate.BuildConfetti(root, fromEdges: false).GameObject;
        BuildClaimAndDecline(popup, card, "Upgrade");
        root.GameObject.SetActive(false);
        return popup;
    }

    /// <summary>
    /// Builds the claim row and decline link and stores them in the base class's fields, which is
    /// why it can serve any RewardPopup. The claim button must stay a direct child of the row: the
    /// popups reach the row through the button's Parent and scale it in.
    /// </summary>
    private static void BuildClaimAndDecline<TData>(RewardPopup<TData> popup, Transform card, string claimText) where TData : RewardPopupData
    {
        var row = Rect("Claim Row", card, Bottom, new Vector2(0f, 250f), new Vector2(600f, 150f));
        var (claim, claimLabel) = RaisedButton("Claim Button", row, Middle, Vector2.Zero, new Vector2(560f, 140f), ScreenPalette.Mint,
            ScreenPalette.MintDark, claimText, 60f, radius: 70f);
        // Moves the label's left edge in by 80 units to leave room for the video icon, which is
        // placed beside the label under the same parent.
        claimLabel.RectTransform.OffsetMin = new Vector2(80f, 0f);
        var play = Panel("Video Icon", claimLabel.Transform.Parent, new Vector2(0f, 0.5f), new Vector2(80f, 0f), new Vector2(80f, 80f), Color.White, 40f);
        Label("Play", play.Transform, ">", 50f, ScreenPalette.Mint);
        var pulse = claim.GameObject.AddComponent<ButtonPulse>();
        // The pulse works on the button while the popups scale the row around it, so neither
        // overwrites the other's scale.
        pulse._target = claim.Transform;
        // Off at first; the cosmetic and promotion popups enable it once the row has grown to full
        // size, and disable it again at the next show.
        pulse.Enabled = false;
        popup._claimButton = claim;
        popup._claimButtonText = claimLabel;

        var (decline, declineLabel) = PlainButton("No Thanks Button", card, Bottom, new Vector2(0f, 100f), new Vector2(420f, 90f),
            Color.Clear, "No, thanks", 44f, ScreenPalette.InkSoft);
        popup._noThanksButton = decline;
        popup._noThanksText = declineLabel;

        // The animator field is declared on the two concrete popups and not on the base class,
        // hence the type switch. NewTaskPopup matches neither case, so its pulse is left disabled.
        switch (popup)
        {
            case CosmeticOfferPopup offer: offer._claimButtonAnimator = pulse; break;
            case PromotionPopup promotion: promotion._claimButtonAnimator = pulse; break;
        }
    }

    /// <summary>
    /// Puts an empty figure holder on the turntable. OutfitPreview builds the character under that
    /// holder, so changing the outfit replaces the character without touching the stage or its
    /// camera.
    /// </summary>
    private static (TurntableStage stage, OutfitPreview outfit) BuildOutfitStage(Transform stages, Vector3 position, RawImage raw)
    {
        // Far enough back that the whole figure, hat to shoes, fits the frame with room to sway.
        var stage = BuildStage("Outfit Stage", stages, position, raw, 512, 620, 3.5f, 0.95f);
        stage._swayDegrees = 25f;
        var figure = new GameObject("Figure", stage._turntable);
        var outfit = figure.AddComponent<OutfitPreview>();
        return (stage, outfit);
    }

    /// <summary>
    /// Builds a turntable and a camera under one root at a world position, and links them to the
    /// raw image. The distance is measured back along the stage's negative Z axis, so the side of a
    /// model facing negative Z is its front. The width and height set the texture size and should
    /// keep the raw image's proportions, or the picture is stretched.
    /// </summary>
    internal static TurntableStage BuildStage(string name, Transform stages, Vector3 position, RawImage raw, int width, int height, float distance,
        float lookHeight = 0.88f)
    {
        var root = new GameObject(name, stages);
        root.Transform.Position = position;
        var turntable = new GameObject("Turntable", root.Transform).Transform;
        var cameraObject = new GameObject("Camera", root.Transform);
        cameraObject.Transform.LocalPosition = new Vector3(0f, 1.0f, -distance);
        // LookAt takes a world point, so the stage's position is added to the look height; the
        // root has to be placed before this, or the camera would aim from the wrong spot.
        cameraObject.Transform.LookAt(position + new Vector3(0f, lookHeight, 0f));
        var camera = cameraObject.AddComponent<Camera>();
        // For the new-task stage, with its square texture and distance of 3.3, a shape 0.8 nearer
        // the lens is about 2.5 away. Half the frame there is 2.5 * tan(20°), about 0.91, which
        // leaves a margin over TaskModels.FitHalfSize.
        camera.FieldOfView = 40f;
        camera.BackgroundColor = Color.Clear;
        camera.RenderEveryFrame = true;
        camera.Enabled = false;
        var stage = root.AddComponent<TurntableStage>();
        stage._camera = camera;
        stage._rawImage = raw;
        stage._turntable = turntable;
        stage._textureWidth = width;
        stage._textureHeight = height;
        // The stage films while its popup is on screen: the raw image's object switches it.
        var relay = raw.GameObject.AddComponent<StageSwitch>();
        relay._stage = root;
        // The stage starts off and follows the raw image from here on: activating the popup
        // enables the image's StageSwitch, which turns this root on, and hiding the popup turns it
        // off.
        root.SetActive(false);
        return stage;
    }

}
