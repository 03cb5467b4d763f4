using System.Numerics;
using Engine;
using Engine.UI;
using Shell.FloatingText;
using Shell.Hud;
using Shell.UIKit;
using static Shell.UIKit.CanvasKit;

namespace Minigames.People.Interview;

public sealed partial class InterviewScene
{
    // Screen positions on the 1080x1920 reference, from its centre.
    internal static readonly Vector2 DirectorBalloonPos = new(-255f, -95f);
    internal static readonly Vector2 CandidateBalloonPos = new(262f, 70f);
    internal static readonly Vector2 BalloonSize = new(540f, 230f);
    private static readonly Vector2 DirectorTailTip = new(-120f, -140f);
    private static readonly Vector2 CandidateTailTip = new(-150f, 140f);
    private static readonly Color DirectorBalloonColor = new(0xFFFFFF);
    private static readonly Color CandidateBalloonColor = new(0xFFF3C4);
    private static readonly Color StampRed = new(0xD9534F);

    internal static readonly Vector2 JobCardSize = new(1000f, 196f);
    // Under the shell the day header stays on screen: the card hangs just below its foot.
    internal static readonly Vector2 JobCardPos = new(0f, 960f - GameViewManagerTemplate.DayHeaderBottomFromTop - 16f - JobCardSize.Y / 2f);

    /// <summary>
    /// The title beside the job, and its three requirements, on a card under the day header, kept short so
    /// it ends above the seated candidate's face.
    /// </summary>
    private static void BuildJobCard(InterviewGameplayManager game, Transform canvas)
    {
        var card = Panel("Job Card", canvas, JobCardPos, JobCardSize, ScreenPalette.Paper, 40f);
        game._jobCard = card.Transform;
        game._interviewTitleText = Label("Title", card.Transform, "Interview", new Vector2(-310f, 62f), new Vector2(340f, 36f), 28f, ScreenPalette.InkSoft, bold: true);
        game._interviewTitleText.Alignment = TextAnchor.MiddleLeft;
        game._jobNeededText = Label("Job", card.Transform, "", new Vector2(0f, 62f), new Vector2(560f, 52f), 48f, ScreenPalette.Ink, bold: true);
        game._requirementsText = Label("Requirements", card.Transform, "", new Vector2(0f, -30f), new Vector2(920f, 128f), 29f, ScreenPalette.Ink);
        game._requirementsText.Alignment = TextAnchor.MiddleLeft;
    }

    /// <summary>A speech balloon that grows out of its tail, whose tip is <paramref name="tip"/> from the balloon's centre.</summary>
    private static InterviewBalloon BuildBalloon(string name, Transform canvas, Vector2 centre, Color color, Vector2 tip)
    {
        var (root, text) = SpeechBalloonKit.Build(name, canvas, centre, BalloonSize, color, tip);
        var balloon = root.GameObject.AddComponent<InterviewBalloon>();
        balloon._balloonText = text;
        balloon._showDuration = 0.25f;
        balloon._hideDuration = 0.2f;
        return balloon;
    }

    private static void BuildPraise(InterviewGameplayManager game, Transform canvas)
    {
        var manager = UIFloatingTextManager.Create(canvas, "Interview Praise");
        game._floatingTextManager = manager;
        // Over the plain desk, where the laptop has closed: on the candidate's shirt a green or red word could vanish.
        game._floatingTextFromPos = new Vector3(0f, -760f, 0f);
        game._floatingTextToPos = new Vector3(0f, -600f, 0f);
    }

    /// <summary>Shoot or Call, side by side over the closed laptop.</summary>
    private static InterviewPunisher BuildPunisher(Transform canvas)
    {
        var container = ScreenKit.Rect("Punisher", canvas, Center, new Vector2(0f, -430f), new Vector2(980f, 240f));
        var punisher = container.GameObject.AddComponent<InterviewPunisher>();
        punisher._containerRectTransform = container;
        (punisher._shootButton, punisher._shootText) = Raised("Shoot", container, new Vector2(-245f, 0f), new Vector2(450f, 200f),
            ScreenPalette.Coral, ScreenPalette.CoralDark, "Shoot", 72f);
        (punisher._callButton, punisher._callText) = Raised("Call", container, new Vector2(245f, 0f), new Vector2(450f, 200f),
            ScreenPalette.Sky, ScreenPalette.SkyDark, "Call", 72f);
        punisher._animateDuration = 0.3f;
        return punisher;
    }

    private static Text BuildTapToShoot(Transform canvas)
    {
        var (text, shadow) = ScreenKit.ShadowedLabel("Tap To Shoot", canvas, Center, new Vector2(0f, -200f), new Vector2(900f, 110f),
            "Tap to shoot!", 84f, Color.White, ScreenPalette.Ink with { A = 0.6f });
        shadow.Transform.SetParent(text.Transform, true);
        // White words over a pastel room and a blue shirt need a dark rim to read.
        text.OutlineWidth = 5f;
        text.OutlineColor = ScreenPalette.Ink;
        text.Bold = true;
        return text;
    }

    /// <summary>A framed red word, a little askew as a hand stamp lands.</summary>
    private static void BuildStamp(InterviewGameplayManager game, Transform canvas)
    {
        var stamp = Panel("Stamp", canvas, new Vector2(0f, 120f), new Vector2(820f, 230f), StampRed, 30f);
        Panel("Inside", stamp.Transform, Vector2.Zero, new Vector2(780f, 190f), ScreenPalette.Paper with { A = 0.92f }, 22f);
        game._arrestedStampText = Label("Word", stamp.Transform, "ARRESTED", Vector2.Zero, new Vector2(760f, 180f), 112f, StampRed, bold: true);
        stamp.Transform.LocalEulerAngles = new Vector3(0f, 0f, -10f);
        game._arrestedStampTransform = stamp.Transform;
    }
}
