/*
 * Creates the objects of the result screen in code and wires them into the fields of
 * GameResultScreen. Build lays out the card from top to bottom, leaves the video offer to
 * BuildAdRow, and returns the screen inactive. Texts given here are mostly placeholders that
 * AnimateShow or Localise overwrites, while sizes, positions and parents stay. The parents matter,
 * since AnimateShow scales whole branches of this tree.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Shell.Hud;
using Shell.Motion;
using Shell.UIKit;
using static Shell.UIKit.ScreenKit;

namespace Shell.Result;

/// <summary>Builds the result screen: a dimmed backdrop and one card with the verdict, the salary and the buttons.</summary>
public static class GameResultScreenTemplate
{
    public static GameResultScreen Build(Transform parent)
    {
        var root = Stretch("Game Result Screen", parent);
        var group = root.GameObject.AddComponent<CanvasGroup>();
        Dim(root);
        var screen = root.GameObject.AddComponent<GameResultScreen>();
        screen.canvasGroup = group;

        var card = Card("Card", root, new Vector2(0f, 40f), new Vector2(900f, 1280f), ScreenPalette.Paper, 72f).Transform;
        // Anchor at the middle of the card's top edge, so the negative y values below count
        // downwards from it.
        var top = new Vector2(0.5f, 1f);

        screen.praiseText = Label("Praise Text", card, top, new Vector2(0f, -120f), new Vector2(840f, 130f), "Perfect!", 96f, ScreenPalette.Coral);
        // A radius of 135 on a 270 square makes a circle. Only the image inside it is scaled by
        // AnimateShow; the disc just fades in with the panel.
        var faceDisc = Panel("Face Disc", card, top, new Vector2(0f, -330f), new Vector2(270f, 270f), ScreenPalette.Cream, 135f);
        screen.emoImage = Panel("Emo Image", faceDisc.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(230f, 230f), Color.White, 0f);
        screen.perfectEmo = ScreenPictures.PerfectFace;
        screen.goodEmo = ScreenPictures.GoodFace;
        screen.badEmo = ScreenPictures.BadFace;
        screen.evaluationText = Label("Evaluation Text", card, top, new Vector2(0f, -530f), new Vector2(800f, 110f), "", 50f, ScreenPalette.InkSoft);

        // Label and amount are children of this box: they grow in with it and afterwards pulse on
        // their own scale.
        var earning = Panel("Earning", card, top, new Vector2(0f, -720f), new Vector2(720f, 230f), ScreenPalette.Cream, 56f);
        screen.earningRectTransform = earning.RectTransform;
        // This wording is more than a placeholder: EarningLabel captures it on its first lookup
        // and uses it as the fallback for both salary keys.
        screen.earningLabel = Label("Earning Label", earning.Transform, top, new Vector2(0f, -55f), new Vector2(680f, 70f), "Salary earned", 46f,
            ScreenPalette.InkSoft);
        screen.earningText = Label("Earning Text", earning.Transform, top, new Vector2(0f, -150f), new Vector2(680f, 110f), "$0", 96f,
            ScreenPalette.Money);

        BuildAdRow(screen, card);

        // Placed on the card and not in the ad row, so it can appear when there is no offer.
        var (continueButton, continueText) = PlainButton("Continue Button", card, new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(520f, 130f),
            ScreenPalette.Mint, "Collect", 56f, Color.White, radius: 65f);
        screen.continueButton = continueButton;
        screen.continueText = continueText;

        screen.confettiGO = GameViewManagerTemplate.BuildConfetti(root, fromEdges: false).GameObject;
        // Hidden until AnimateShow activates it.
        root.GameObject.SetActive(false);
        return screen;
    }

    private static void BuildAdRow(GameResultScreen screen, Transform card)
    {
        // AnimateShow reaches this row through the ad button's parent, so the button has to stay a
        // direct child of it, and whatever belongs to the offer has to sit inside.
        var row = Rect("Ad Row", card, new Vector2(0.5f, 0f), new Vector2(0f, 300f), new Vector2(720f, 150f));

        var sparkles = Stretch("Ad Button Particle", row);
        for (int i = 0; i < 6; i++)
        {
            // Six sparkles, 60 degrees apart on a flat ellipse around the row's centre: i = 0
            // lands at (380, 0), i = 1 at about (190, 78).
            float angle = i * MathF.Tau / 6f;
            Panel("Sparkle", sparkles, new Vector2(0.5f, 0.5f), new Vector2(MathF.Cos(angle) * 380f, MathF.Sin(angle) * 90f), new Vector2(26f, 26f),
                ScreenPalette.Sun, 13f);
        }
        sparkles.GameObject.SetActive(false);
        screen.adButtonParticle = sparkles.GameObject;

        var (adButton, adText) = RaisedButton("Ad Button", row, new Vector2(0.5f, 0.5f), new Vector2(-40f, 0f), new Vector2(560f, 140f),
            ScreenPalette.Sky, ScreenPalette.SkyDark, "Double", 56f, radius: 70f);
        // Moves the left edge of the text in by 90 to leave room for the video icon.
        adText.RectTransform.OffsetMin = new Vector2(90f, 0f);
        // The text's parent is the button's face; icon and shine are attached there too, so they
        // belong to the same surface as the text.
        var face = adText.Transform.Parent;
        // A small play sign: the offer is a video.
        var play = Panel("Video Icon", face, new Vector2(0f, 0.5f), new Vector2(80f, 0f), new Vector2(80f, 80f), Color.White, 40f);
        Label("Play", play.Transform, ">", 50f, ScreenPalette.Sky);
        var mask = Stretch("Shine Mask", face);
        // Clips the streak to the face. The button is 560 wide, so its edges lie 280 from the
        // centre; the streak travels from -400 to 400 and is out of sight at both ends of its run,
        // which hides the jump back when it loops.
        mask.GameObject.AddComponent<RectMask>();
        var streak = Panel("Shine", mask, new Vector2(0.5f, 0.5f), new Vector2(-400f, 0f), new Vector2(60f, 200f), Color.White with { A = 0.35f }, 0f);
        streak.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.35f);
        var shine = mask.GameObject.AddComponent<FromToAnchorTranslator>();
        shine._rectTransform = streak.RectTransform;
        shine._fromPos = new Vector2(-400f, 0f);
        shine._toPos = new Vector2(400f, 0f);
        shine._duration = 0.7f;
        shine._delay = 1.2f;
        shine._easeType = Engine.Tweening.Ease.InOutSine;
        shine._isLooping = true;
        var pulse = adButton.GameObject.AddComponent<ButtonPulse>();
        pulse._target = adButton.Transform;
        // Off until AnimateShow has scaled the row in, so the pulse and the show tween do not run
        // at the same time.
        pulse.Enabled = false;

        var (multButton, multText) = RaisedButton("Ad Mult Button", row, new Vector2(0.5f, 0.5f), new Vector2(290f, 40f), new Vector2(150f, 110f),
            ScreenPalette.Coral, ScreenPalette.CoralDark, "x2", 54f, radius: 55f);
        // A tilt of -0.18 radians, about 10 degrees.
        multButton.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.18f);

        screen.adButton = adButton;
        screen.adButtonText = adText;
        screen.adMultButton = multButton;
        screen.adMultButtonText = multText;
        screen.adButtonAnimator = pulse;
        screen.adButtonShine = shine;

        // Both colour sets are stored because one pair of buttons serves both offers; AnimateShow
        // picks the triple set for 3 and this one otherwise.
        screen.adDoubleButtonColor = ScreenPalette.Sky;
        screen.adDoubleShadowColor = ScreenPalette.SkyDark;
        screen.adDoubleMultColor = ScreenPalette.Coral;
        screen.adDoubleMultShadowColor = ScreenPalette.CoralDark;
        screen.adTripleButtonColor = ScreenPalette.Lilac;
        screen.adTripleShadowColor = ScreenPalette.LilacDark;
        screen.adTripleMultColor = ScreenPalette.Sun;
        screen.adTripleMultShadowColor = ScreenPalette.SunDark;

        // Each key belongs to the text at the same index, here "UI.Result.Excellent" to
        // "Excellent!". A new phrase needs its entry at the same place in both arrays, or it is
        // shown with the wrong key or untranslated.
        screen.perfectStringKeys = new[] { "UI.Result.Perfect", "UI.Result.Excellent" };
        screen.perfectStringCollection = new[] { "Perfect!", "Excellent!" };
        screen.goodStringKeys = new[] { "UI.Result.GoodWork", "UI.Result.WellDone" };
        screen.goodStringCollection = new[] { "Good work!", "Well done!" };
        screen.badStringKeys = new[] { "UI.Result.NotGood", "UI.Result.OhNo" };
        screen.badStringCollection = new[] { "Not good...", "Oh no!" };
    }
}
