/*
 * Builds the screen-space half of the judge scene: the two speech balloons, the dialog answers,
 * the guilty question with its arrows, and the Scold/Fire panel. Build calls three entry methods
 * here in turn, BuildDialog, BuildGuiltyChooser and BuildPunisher, each of which adds a behaviour,
 * fills its internal fields and returns it for the gameplay manager to hold. The smaller builders
 * make one balloon, answer or arrow each. Layout comes from the static positions at the top, and
 * the lengths of those arrays decide how many answers and arrows exist.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Minigames.People;
using Shell.UIKit;
using static Shell.UIKit.CanvasKit;

namespace Judge;

public sealed partial class JudgeScene
{
    // Screen positions on the 1080x1920 reference, from its centre.
    internal static readonly Vector2 PersonBalloonPos = new(0f, 560f);
    internal static readonly Vector2 HRDBalloonPos = new(0f, -330f);
    private static readonly Vector2 BalloonSize = new(880f, 230f);
    /// <summary>
    /// Measured from the balloon's centre. The body is 230 high, so its lower edge is at -115 and
    /// the tip hangs 35 below it.
    /// </summary>
    private static readonly Vector2 PersonTailTip = new(0f, -150f);
    private static readonly Vector2 HRDTailTip = new(0f, -150f);
    private static readonly Vector2 DialogAnswerSize = new(900f, 150f);
    /// <summary>
    /// One answer is built per entry. Answers are 150 high and these centres are 190 apart, which
    /// leaves a gap of 40; a taller answer needs wider spacing.
    /// </summary>
    private static readonly float[] DialogAnswerYs = { -500f, -690f };
    /// <summary>Over each seated colleague's head as the dialog camera sees them.</summary>
    internal static readonly Vector2[] ArrowPositions = { new(-292f, 350f), new(292f, 350f) };
    /// <summary>Where the colleague balloon's tail points for each speaker: towards their head, inside the body's rounded ends.</summary>
    internal static readonly float[] SpeakerTailX = { -260f, 260f };

    private static readonly Color PersonBalloonColor = new(0xFFF3C4);
    private static readonly Color HRDBalloonColor = new(0xFFFFFF);

    /// <summary>
    /// The manager sits on the canvas object itself, while the balloons and answers it drives are
    /// children of that canvas. The camera is the same one the camera manager and the guilty
    /// chooser receive.
    /// </summary>
    private static JudgeDialogManager BuildDialog(Transform canvas, Camera camera)
    {
        var dialog = canvas.GameObject.AddComponent<JudgeDialogManager>();
        dialog._camera = camera;
        dialog._personBalloon = BuildBalloon("Colleague Balloon", canvas, PersonBalloonPos, PersonBalloonColor, PersonTailTip);
        dialog._hrdBalloon = BuildBalloon("Director Balloon", canvas, HRDBalloonPos, HRDBalloonColor, HRDTailTip);
        dialog._choiceViews = new JudgeDialogChoiceView[DialogAnswerYs.Length];
        for (int i = 0; i < DialogAnswerYs.Length; i++) dialog._choiceViews[i] = BuildDialogAnswer(canvas, i);
        dialog._perMessageDuration = 2f;
        // Replaces the centred tail for the colleague balloon, one X per speaker. The body reaches
        // 440 to each side, so 260 stays well inside it.
        dialog._speakerTailX = SpeakerTailX;
        return dialog;
    }

    /// <summary>A speech balloon that grows out of its tail, whose tip is <paramref name="tip"/> from the balloon's centre.</summary>
    private static JudgeBalloon BuildBalloon(string name, Transform canvas, Vector2 centre, Color color, Vector2 tip)
    {
        // Size, tip and tail reach are given to the kit here and again to the component below. The
        // two sets must agree, or the balloon would be drawn with one shape and animated with
        // another.
        var (root, text) = SpeechBalloonKit.Build(name, canvas, centre, BalloonSize, color, tip, 44f, tailReach: 0.8f, tailSize: 64f,
            wordsInset: new Vector2(64f, 36f));
        var balloon = root.GameObject.AddComponent<JudgeBalloon>();
        balloon._balloonText = text;
        // Looked up by name, so the kit's child must be called "Tail" and carry a RectTransform;
        // otherwise the field is null.
        balloon._tail = root.Transform.Find("Tail") as RectTransform;
        balloon._bodySize = BalloonSize;
        balloon._tip = tip;
        balloon._tailReach = 0.8f;
        balloon._showDuration = 0.25f;
        balloon._hideDuration = 0.2f;
        return balloon;
    }

    /// <summary>
    /// The holder carries the position and the button sits at its centre at the same size. The
    /// label starts empty because the words depend on the dialog being played, and the view keeps a
    /// reference to it for that.
    /// </summary>
    private static JudgeDialogChoiceView BuildDialogAnswer(Transform canvas, int index)
    {
        var holder = Node("Dialog Answer " + index, canvas, new Vector2(0f, DialogAnswerYs[index]), DialogAnswerSize);
        var (button, label) = ScreenKit.RaisedButton("Button", holder, new Vector2(0.5f, 0.5f), Vector2.Zero, DialogAnswerSize,
            ScreenPalette.Sky, ScreenPalette.SkyDark, "", 44f, 44f);
        var view = button.GameObject.AddComponent<JudgeDialogChoiceView>();
        view._buttonView = button;
        view._text = label;
        return view;
    }

    /// <summary>
    /// Also lives on the canvas object, beside the dialog manager. Its title, centred at 600 and
    /// 130 high, lies within the band of the colleague balloon (445 to 675), so the two are not
    /// readable together.
    /// </summary>
    private static JudgeGuiltyChooser BuildGuiltyChooser(Transform canvas, Camera camera)
    {
        var chooser = canvas.GameObject.AddComponent<JudgeGuiltyChooser>();
        chooser._camera = camera;
        // Dark words in a white rim read over the window, the wall and the door alike (a shadow under them drew on top).
        var title = ScreenKit.Label("Who Is Guilty", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, 600f),
            new Vector2(1000f, 130f), "Who is guilty?", 92f, ScreenPalette.Ink);
        title.OutlineWidth = 6f;
        title.OutlineColor = Color.White;
        chooser._titleText = title;
        // Arrow i stands at ArrowPositions[i], so the array index is what ties an arrow to a
        // colleague; keep the order the same as in SpeakerTailX.
        chooser._arrows = new JudgeArrow[ArrowPositions.Length];
        for (int i = 0; i < ArrowPositions.Length; i++) chooser._arrows[i] = BuildArrow(canvas, i);
        return chooser;
    }

    /// <summary>A downward arrow: a square turned on its corner under a short shaft, bouncing as one picture.</summary>
    private static JudgeArrow BuildArrow(Transform canvas, int index)
    {
        var root = Node("Arrow " + index, canvas, ArrowPositions[index], new Vector2(120f, 150f));
        // The moving parts hang from this inner node, so the bounce can shift it while the root
        // keeps its place over the colleague.
        var bounce = Node("Bounce", root, Vector2.Zero, new Vector2(120f, 150f));
        var head = Panel("Head", bounce, new Vector2(0f, -22f), new Vector2(84f, 84f), ScreenPalette.Sun, 10f);
        // Turned 45 degrees, the 84 square is about 119 across its corners, just within the 120
        // width. Its top corner reaches about 37 and the shaft starts at -4, so the two overlap
        // without a gap.
        head.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        var shaft = Panel("Shaft", bounce, new Vector2(0f, 36f), new Vector2(46f, 80f), ScreenPalette.Sun, 8f);
        var arrow = root.GameObject.AddComponent<JudgeArrow>();
        // Only the inner node is handed over for movement; the two images are passed separately
        // because they are siblings with no image of their own above them.
        arrow._arrowRectTransform = bounce;
        arrow._arrowImage = shaft;
        arrow._arrowHeadImage = head;
        arrow._upY = 36f;
        arrow._upDuration = 0.35f;
        arrow._upEase = Ease.OutSine;
        arrow._downDuration = 0.35f;
        arrow._downEase = Ease.InSine;
        return arrow;
    }

    /// <summary>Scold or Fire, side by side over the director's back.</summary>
    private static JudgePunisher BuildPunisher(Transform canvas)
    {
        // Two buttons 450 wide centred at -245 and 245 span -470 to -20 and 20 to 470. That leaves
        // 40 between them and 20 spare in the 980 width, so wider buttons need a wider container.
        var container = Node("Punisher", canvas, new Vector2(0f, -600f), new Vector2(980f, 240f));
        var punisher = container.GameObject.AddComponent<JudgePunisher>();
        punisher._containerRectTransform = container;
        (punisher._scoldButton, punisher._scoldText) = ScreenKit.RaisedButton("Scold", container, new Vector2(0.5f, 0.5f), new Vector2(-245f, 0f),
            new Vector2(450f, 200f), ScreenPalette.Sun, ScreenPalette.SunDark, "Scold", 72f, 60f);
        (punisher._fireButton, punisher._fireText) = ScreenKit.RaisedButton("Fire", container, new Vector2(0.5f, 0.5f), new Vector2(245f, 0f),
            new Vector2(450f, 200f), ScreenPalette.Coral, ScreenPalette.CoralDark, "Fire", 72f, 60f);
        punisher._animateDuration = 0.3f;
        return punisher;
    }
}
