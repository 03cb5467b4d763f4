using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.UI;
using Shell.FloatingText;
using Shell.Hud;
using Shell.UIKit;

namespace Minigames.Desk.BonusPayment;

public sealed partial class BonusPaymentScene
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Color CardColor = new(0xFFFFFF, 0.92f);
    private static readonly Color Ink = new(0x3A4160);
    private static readonly Color StarColor = new(0xFFC53D);
    private static readonly Color MoneyColor = new(0x2F8F4E);

    /// <summary>Screen columns of the three employees on the 1080-wide canvas.</summary>
    internal static readonly float[] ColumnX = { -350f, 0f, 350f };
    internal const float CardY = 960f - GameViewManagerTemplate.DayHeaderBottomFromTop - 16f - CardHeight / 2f;
    internal const float CardHeight = 160f;
    internal const float FingerY = 110f;
    internal const float TutorialTextY = -870f;

    private static void BuildUi(PaymentScript game, Camera camera)
    {
        var canvas = Canvas.CreateScreenCanvas("Bonus Canvas", SortingOrders.SceneUI);
        // Nothing here takes taps: a hold anywhere reaches the employees.
        canvas.GetComponent<GraphicRaycaster>().Enabled = false;

        game.tutorialScript = BuildTutorial(game, canvas.Transform);
        game._performanceViews = new PaymentPerformanceView[Stands.Length];
        var star = PaymentEmoticons.Star();
        for (int i = 0; i < Stands.Length; i++) game._performanceViews[i] = BuildCard(canvas.Transform, i, star);

        var plate = ScreenKit.Panel("Stack Plate", canvas.Transform, Middle, new Vector2(0f, -700f), new Vector2(380f, 120f), CardColor, 60f);
        game.moneySourceText = ScreenKit.Label("Money Left", plate.Transform, Middle, Vector2.Zero, new Vector2(360f, 110f), "", 72f, MoneyColor);
        game.moneySourceText.GameObject.AddComponent<HideWhenEmpty>().plate = plate.RectTransform;
        BuildPraise(game);
    }

    private static PaymentPerformanceView BuildCard(Transform parent, int i, Texture star)
    {
        var card = ScreenKit.Panel($"Performance {i}", parent, Middle, new Vector2(ColumnX[i], CardY), new Vector2(300f, CardHeight), CardColor, 36f);
        var view = card.GameObject.AddComponent<PaymentPerformanceView>();
        view._performanceText = ScreenKit.Label("Title", card.Transform, Middle, new Vector2(0f, 52f), new Vector2(290f, 46f), "Performance", 34f, Ink);
        view._starRectTransforms = new RectTransform[3];
        for (int s = 0; s < 3; s++)
        {
            var image = ScreenKit.Panel($"Star {s}", card.Transform, Middle, new Vector2((s - 1) * 60f, 6f), new Vector2(56f, 56f), StarColor, 0f);
            image.Sprite = star;
            view._starRectTransforms[s] = image.RectTransform;
        }
        view._moneyText = ScreenKit.Label("Money", card.Transform, Middle, new Vector2(0f, -48f), new Vector2(290f, 56f), "$0", 50f, Ink);
        view._highlightColor = MoneyColor;
        return view;
    }

    /// <summary>
    /// The guided game's screen: per employee, a dim over the other two columns and a pulsing finger on them, and
    /// the line that says what to do.
    /// </summary>
    private static PaymentTutorialScript BuildTutorial(PaymentScript game, Transform parent)
    {
        var root = ScreenKit.Stretch("Tutorial", parent);
        var tutorial = root.GameObject.AddComponent<PaymentTutorialScript>();
        tutorial.paymentScript = game;
        tutorial.darkenRect = new RectTransform[Stands.Length];
        tutorial.fingerRect = new RectTransform[Stands.Length];
        for (int i = 0; i < Stands.Length; i++)
        {
            var dim = ScreenKit.Stretch($"Darken {i}", root);
            for (int j = 0; j < Stands.Length; j++)
            {
                if (j == i) continue;
                // The side columns reach past the screen's edges, whatever its shape.
                float left = j == 0 ? -1400f : (ColumnX[j - 1] + ColumnX[j]) / 2f;
                float right = j == Stands.Length - 1 ? 1400f : (ColumnX[j] + ColumnX[j + 1]) / 2f;
                ScreenKit.Panel("Shade", dim, Middle, new Vector2((left + right) / 2f, 0f), new Vector2(right - left, 2400f), new Color(0x1E2233, 0.55f), 0f);
            }
            dim.GameObject.SetActive(false);
            tutorial.darkenRect[i] = dim;

            var finger = PointingHand.Build($"Finger {i}", root, new Vector2(0f, 60f), 1.2f);
            finger.AnchoredPosition = new Vector2(ColumnX[i] + 30f, FingerY);
            finger.GameObject.SetActive(false);
            tutorial.fingerRect[i] = finger;
        }
        var plate = ScreenKit.Panel("Tutorial Plate", root, Middle, new Vector2(0f, TutorialTextY), new Vector2(760f, 110f), new Color(0x1E2233, 0.6f), 55f);
        tutorial.tutorialText = ScreenKit.Label("Tutorial Text", plate.Transform, Middle, Vector2.Zero, new Vector2(740f, 100f), "Hold on the employee to pay", 50f, Color.White);
        var text = tutorial.tutorialText;
        // The plate goes with its words: hidden whenever the line is empty.
        text.GameObject.AddComponent<HideWhenEmpty>().plate = plate.RectTransform;
        return tutorial;
    }

    private static void BuildPraise(PaymentScript game)
    {
        game.floatingTextManager = DeskSceneRig.PraiseWords();
    }

    /// <summary>Where a burst starts, from the employee's feet: at the crown and well forward, in front of any hat, so the faces
    /// rise clear of the employee's own face instead of sitting on the chin and cheeks.</summary>
    internal static readonly Vector3 EmoticonOffset = new(0f, 1.74f, -0.45f);
    internal const float EmoticonSpread = 0.1f;

    /// <summary>A burst of faces over each employee's head; the picture says which reaction.</summary>
    private static void BuildEmoticons(PaymentScript game)
    {
        var materials = new[]
        {
            Face("Pondering", PaymentEmoticons.Neutral()), Face("Annoyed", PaymentEmoticons.Annoyed()), Face("Furious", PaymentEmoticons.Angry()),
        };
        game._emoticonParticles = new List<PaymentEmoticonParticle>();
        for (int i = 0; i < Stands.Length; i++)
        {
            var go = new GameObject($"Emoticons {i}");
            go.Transform.Position = Stands[i] + EmoticonOffset;
            var ps = go.AddComponent<ParticleSystem>();
            ps.Loop = false;
            ps.PlayOnAwake = false;
            ps.RateOverTime = 0f;
            ps.Duration = 1.5f;
            // Only a short way up: the cards hang just above the heads, and the faces are gone before them.
            ps.StartLifetime = new FloatRange(0.85f, 1f);
            ps.StartSpeed = new FloatRange(0.14f, 0.2f);
            ps.StartSize = new FloatRange(0.19f, 0.22f);
            ps.GravityModifier = 0f;
            ps.Drag = 1.2f;
            ps.SizeOverLifetimeStart = 0.75f;
            ps.SizeOverLifetimeEnd = 1f;
            // Each face stays solid for the first half of its life, then fades, instead of being pale from the start.
            ps.ColorOverLifetimeFrom = 1f - 1f / 2.2f;
            ps.ColorOverLifetimeEnd = new Color(0xFFFFFF, 0f);
            ps.MaxParticles = 8;
            ps.Shape.Type = ParticleShapeType.Cone;
            ps.Shape.Radius = EmoticonSpread;
            ps.Shape.Angle = 35f;
            ps.Shape.Rotation = new Vector3(-90f, 0f, 0f);
            ps.SharedMaterial = materials[0];
            var burst = go.AddComponent<PaymentEmoticonParticle>();
            burst._particleSystem = ps;
            burst._psRenderer = ps;
            burst._stageMaterials = materials;
            game._emoticonParticles.Add(burst);
        }
    }

    private static Material Face(string name, Texture picture) =>
        new(Color.White, name) { Unlit = true, Transparent = true, DoubleSided = true, Texture = picture };
}
