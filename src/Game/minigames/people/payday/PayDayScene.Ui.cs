/*
 * Builds the flat half of pay day on one screen canvas: title, note, decision buttons, the
 * director's balloon and the floating verdict. PayDayScene.Build calls BuildScreen last, and the
 * pieces the game needs later are left in fields of the PayDayScript passed in. The words written
 * here are English or empty, and StartGame puts localised ones over the title, the buttons and the
 * note's headings. Later siblings are drawn over earlier ones, so the order of the calls is also
 * the order of the layers.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Minigames.People;
using Shell.FloatingText;
using Shell.Hud;
using Shell.UIKit;
using Shell.Widgets;
using static Shell.UIKit.CanvasKit;

namespace Minigames.People.Payday;

public sealed partial class PayDayScene
{
    // Screen positions on the 1080x1920 reference, from its centre.
    // Under the shell the day header stays on screen, so the title hangs just below its foot and the note just
    // below the title; together they still end above the head of the employee being paid.
    internal static readonly Vector2 TitleSize = new(1000f, 110f);
    /// <summary>
    /// Measured from the centre, the top edge is half the reference height, 960. Taking off the
    /// header's foot, a gap of 6 and half the title's height gives the title's own centre.
    /// </summary>
    internal static readonly Vector2 TitlePos = new(0f, 960f - GameViewManagerTemplate.DayHeaderBottomFromTop - 6f - TitleSize.Y / 2f);
    internal static readonly Vector2 NoteSize = new(980f, 480f);
    /// <summary>
    /// Half the title (55), a gap of 10 and half the note (240) put the note's centre 305 below the
    /// title's. Static fields are initialised in the order they are written, so this has to stay
    /// below the three it reads.
    /// </summary>
    internal static readonly Vector2 NotePos = new(0f, TitlePos.Y - TitleSize.Y / 2f - 10f - NoteSize.Y / 2f);
    internal static readonly Vector2 ButtonRowY = new(0f, -760f);
    /// <summary>
    /// Centres at -350, 0 and 350 with buttons 320 wide leave gaps of 30, and the outer edges at
    /// 510 stay within the half width of 540.
    /// </summary>
    internal const float ButtonSpacing = 350f;
    internal static readonly Vector2 ButtonSize = new(320f, 170f);
    internal static readonly Vector2 BalloonPos = new(-170f, -380f);
    internal static readonly Vector2 BalloonSize = new(560f, 200f);
    private static readonly Color StampRed = new(0xD9534F);

    private static void BuildScreen(PayDayScript game)
    {
        var canvas = Canvas.CreateScreenCanvas("Payday Canvas", SortingOrders.SceneWords).Transform;
        var (title, shadow) = ScreenKit.ShadowedLabel("Title", canvas, new Vector2(0.5f, 0.5f), TitlePos, TitleSize, "IT'S PAYDAY!",
            84f, ScreenPalette.Coral, ScreenPalette.CoralDark);
        // The shadow stays the title's sibling, drawn before it: as the title's child it was drawn over the face.
        game.paydayTimeText = title;
        game.paydayTimeShadow = shadow;
        game.noteScript = BuildNote(game, canvas);
        BuildButtons(game, canvas);
        var (balloon, words) = SpeechBalloonKit.Build("Director Balloon", canvas, BalloonPos, BalloonSize, Color.White, new Vector2(-150f, -125f));
        game.hrdBalloon = balloon;
        game.hrdText = words;

        var manager = UIFloatingTextManager.Create(canvas, "Payday Verdict");
        game.floatingTextManager = manager;
        game._floatingTextFromPos = new Vector2(0f, -150f);
        game._floatingTextToPos = new Vector2(0f, 60f);
    }

    /// <summary>The note: photo and name, the salary, and three rows of up to three stars, with the FIRED stamp over it.</summary>
    private static PayDayNoteScript BuildNote(PayDayScript game, Transform canvas)
    {
        var card = Panel("Note", canvas, NotePos, NoteSize, ScreenPalette.Paper with { A = 0.96f }, 36f);
        var note = card.GameObject.AddComponent<PayDayNoteScript>();
        Panel("Photo Frame", card.Transform, new Vector2(-345f, 95f), new Vector2(250f, 250f), ScreenPalette.Track, 24f);
        // Twenty less than the frame both ways, which leaves a border of 10. populateNote sets the
        // portrait for each employee.
        note.personPhoto = Panel("Photo", card.Transform, new Vector2(-345f, 95f), new Vector2(230f, 230f), Color.White, 20f);
        game.notesText = Label("Heading", card.Transform, "Notes", new Vector2(130f, 190f), new Vector2(640f, 50f), 36f, ScreenPalette.InkSoft,
            bold: true, alignment: TextAnchor.MiddleLeft);
        note.personName = Label("Name", card.Transform, "", new Vector2(130f, 125f), new Vector2(640f, 70f), 54f, ScreenPalette.Ink,
            bold: true, wrap: false, alignment: TextAnchor.MiddleLeft);
        note.salary = Label("Salary", card.Transform, "", new Vector2(130f, 55f), new Vector2(640f, 64f), 48f, Color.Black,
            bold: true, wrap: false, alignment: TextAnchor.MiddleLeft);
        // StartGame and SetRatings address rows 0 to 2 directly, so both arrays need three
        // entries.
        note.notePointText = new Text[3];
        note.stars = new PayDayNoteScript.StarPoint[3];
        for (int row = 0; row < 3; row++)
        {
            // The rows lie at -80, -142 and -204; the lowest stars reach down to -234, just inside
            // the card's edge at -240.
            float y = -80f - row * 62f;
            note.notePointText[row] = Label("Row Title", card.Transform, "", new Vector2(-160f, y), new Vector2(560f, 56f), 40f, ScreenPalette.Ink,
                wrap: false, alignment: TextAnchor.MiddleLeft);
            var point = new PayDayNoteScript.StarPoint { star = new Image[3] };
            for (int s = 0; s < 3; s++)
            {
                var star = Panel("Star", card.Transform, new Vector2(220f + s * 72f, y), new Vector2(60f, 60f), Color.White);
                star.Sprite = ScreenPictures.Star;
                point.star[s] = star;
            }
            note.stars[row] = point;
        }

        // Made after the salary so that the stamp lies over it. The inner panel is 15 smaller on
        // each side, and that margin shows as the red rim. populateNote hides the box and
        // OnFirePressed shows it.
        var box = Panel("Fired Box", card.Transform, new Vector2(240f, 80f), new Vector2(420f, 150f), StampRed, 20f);
        Panel("Inside", box.Transform, Vector2.Zero, new Vector2(390f, 120f), ScreenPalette.Paper with { A = 0.9f }, 14f);
        note.firedText = Label("Word", box.Transform, "FIRED", Vector2.Zero, new Vector2(380f, 110f), 84f, StampRed, bold: true, wrap: false);
        box.Transform.LocalEulerAngles = new Vector3(0f, 0f, -10f);
        note.firedBox = box.RectTransform;
        return note;
    }

    private static void BuildButtons(PayDayScript game, Transform canvas)
    {
        var row = Node("Decisions", canvas, ButtonRowY, new Vector2(1080f, 220f));
        (ButtonView view, Text label) Make(string name, float x, Color face, Color shadow, string value) =>
            ScreenKit.RaisedButton(name, row, new Vector2(0.5f, 0.5f), new Vector2(x, 0f), ButtonSize, face, shadow, value, 56f, ButtonSize.Y * 0.3f);
        var (rise, riseText) = Make("Payrise", -ButtonSpacing, ScreenPalette.Mint, ScreenPalette.MintDark, "PAYRISE");
        var (cut, cutText) = Make("Paycut", 0f, ScreenPalette.Sun, ScreenPalette.SunDark, "PAYCUT");
        var (fire, fireText) = Make("Fire", ButtonSpacing, ScreenPalette.Coral, ScreenPalette.CoralDark, "FIRE");
        rise.ClickCallback += game.OnPayrisePressed;
        cut.ClickCallback += game.OnPaycutPressed;
        fire.ClickCallback += game.OnFirePressed;
        game.payRiseText = riseText;
        game.payCutText = cutText;
        game.fireText = fireText;
        // The script hides and shows these by scale alone while the click handlers stay
        // subscribed, so it is TakeDecision that turns away extra presses.
        game.buttons = new[] { rise.GameObject.RectTransform, cut.GameObject.RectTransform, fire.GameObject.RectTransform };
    }
}
