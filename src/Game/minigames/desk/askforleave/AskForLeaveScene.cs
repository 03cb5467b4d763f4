/*
 * Assembles the ask-for-leave scene in code: the camera and room, the monitor with its calendar,
 * the overlay, the employees and the wording. Build creates components and writes the built pieces
 * straight into their internal fields, with the gameplay manager as the hub that receives most of
 * them. BuildCalendar fills in the month and also writes into the gameplay and tutorial managers
 * passed to it, so both must exist before it is called. The result panel comes after the calendar
 * and the waiting panel because it takes both as arguments.
 */
using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.UI;
using Minigames.Desk;
using Services.Localisation;
using Shell.Repositories;
using Shell.UIKit;
using static Shell.UIKit.CanvasKit;

namespace Leave2;

/// <summary>
/// The ask-for-leave desk seen from the chair: each employee walks up across the desk and asks for days off; the
/// monitor shows the month with its meetings, the player paints a run of days and presses Approve.
/// </summary>
public sealed class AskForLeaveScene : SceneBuilder
{
    public const string SceneName = "AskForLeave";

    // Monitor layout, in monitor units from its middle.
    internal static readonly Vector2 GridCenter = new(0f, 10f);
    /// <summary>
    /// Centre of the 220x80 Approve holder: it spans x 60 to 280 and y -292 to -212, inside the
    /// 600x660 canvas, whose edges lie at 300 and -330.
    /// </summary>
    internal static readonly Vector2 ApprovePos = new(170f, -252f);

    /// <summary>
    /// The two points differ only in y, so the end lies 260 units straight above the start.
    /// </summary>
    internal static readonly Vector3 TextFrom = new(0f, -40f, 0f);
    internal static readonly Vector3 TextTo = new(0f, 220f, 0f);

    /// <summary>
    /// Every variant carries both the positional {0} and the named {Month}; a new one needs the
    /// same placeholders to state the length and the month.
    /// </summary>
    internal static readonly L10NString[] Requests =
    {
        new("AskForLeave.Request1", "Can I take {0} days off in {Month}?"),
        new("AskForLeave.Request2", "I'd love {0} days of leave\nthis {Month}, please!"),
        new("AskForLeave.Request3", "I need a break: {0} days\noff in {Month}?"),
    };
    internal static readonly L10NString[] FailMeetings =
    {
        new("AskForLeave.FailMeeting1", "I can't miss the important meeting!"),
        new("AskForLeave.FailMeeting2", "There's a big meeting that day!"),
        new("AskForLeave.FailMeeting3", "Not on a meeting day, please!"),
    };
    internal static readonly L10NString[] FailNoSelected = { new("AskForLeave.FailNoSelected1", "Please paint my days\non the calendar first") };
    internal static readonly L10NString[] FailLessCount = { new("AskForLeave.FailLessCount1", "That's only {Count} of\nthe days I asked for!") };
    internal static readonly L10NString[] FailPast = { new("AskForLeave.FailPast1", "That day is already over!") };

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        // Created first because the camera and monitor builders below write their out results
        // directly into its fields.
        var game = new GameObject("Ask For Leave Gameplay").AddComponent<Leave2GameplayManager>();
        var camera = LeaveDesk.BuildCamera(out game._camPosShaker);
        LeaveDesk.BuildRoom();

        // The raycaster comes back disabled, so the game needs this reference to switch it on.
        var monitor = LeaveDesk.BuildMonitorCanvas(out game._monitorGraphicRaycaster);
        var overlay = LeaveDesk.BuildOverlayCanvas();
        var handLayer = LeaveDesk.BuildMonitorMirror(overlay, monitor, camera);
        LeaveDesk.BuildScreenFrame(monitor.Transform, "Leave Requests");
        var screen = monitor.GameObject.AddComponent<Leave2Screen>();
        game._screen = screen;
        var (waiting, waitingText) = LeaveDesk.BuildWaitingPanel(monitor.Transform);
        screen._loadingGO = waiting;
        screen._loadingText = waitingText;
        var tutorial = monitor.GameObject.AddComponent<Leave2TutorialManager>();
        // Besides returning the calendar, this call sets the game's Approve button and the
        // tutorial's hand.
        screen._calendar = BuildCalendar(monitor.Transform, tutorial, game, handLayer);
        var raycaster = monitor.GameObject.AddComponent<Leave2CalendarRaycaster>();
        raycaster._camera = camera;
        // A mask has one bit per layer: 1 << 9 is 512, layer 9 alone. Passing the bare 9 would
        // select layers 0 and 3 instead.
        raycaster._layerMask = 1 << LeaveDesk.CellLayer;
        screen._redScreen = LeaveDesk.BuildRedScreen(monitor.Transform);
        (screen._screenResult, screen._completedText) = LeaveDesk.BuildResultPanel(monitor.Transform, waiting, screen._calendar.GameObject);
        game._tutorialManager = tutorial;

        var people = new GameObject("Employees").AddComponent<Leave2PersonManager>();
        // Supplies the templates, the name source and the three walking places; without it the
        // places stay at the zero vector.
        people.SetUpAtDesk(GameRepos.PersonName);
        game._personManager = people;

        game._meetingCountRange = new RandomRangeInt(1, 3);
        game._leaveCountRange = new RandomRangeInt(2, 5);
        game._personRequestL10Ns = Requests;
        game._failMeetingL10Ns = FailMeetings;
        game._failNoSelectedL10Ns = FailNoSelected;
        game._failLessCountL10Ns = FailLessCount;
        game._failPastL10Ns = FailPast;

        game._balloon = LeaveDesk.BuildBalloon(overlay);
        game._floatingTextManager = LeaveDesk.BuildFloatingText(overlay);
        game._floatingTextFromPos = TextFrom;
        game._floatingTextToPos = TextTo;
    }

    /// <summary>The month: title, weekday headers, day cells with their meeting dots, the two legends and Approve.</summary>
    private static Leave2Calendar BuildCalendar(Transform monitor, Leave2TutorialManager tutorial, Leave2GameplayManager game,
        RectTransform handLayer)
    {
        // Same size as the monitor and at no offset, so positions below still count from the
        // monitor's middle.
        var root = Node("Calendar", monitor, Vector2.Zero, LeaveDesk.MonitorUnits);
        var calendar = root.GameObject.AddComponent<Leave2Calendar>();
        calendar._monthText = Label("Month", root, "", new Vector2(0f, 238f), new Vector2(400f, 50f), 36f, LeaveDesk.Ink, bold: true);
        calendar._dayTexts = LeaveDesk.BuildWeekdayHeaders(root, 196f);
        var grid = LeaveDesk.BuildCellGrid(root, GridCenter, handLayer);
        calendar._todayMarkRectTransform = LeaveDesk.BuildTodayMark(grid.Under);
        var cells = new List<Leave2CalendarCell>(grid.Cells.Count);
        foreach (var parts in grid.Cells)
        {
            // The shared UpdateView skips a missing background, day text, blocker or collider
            // without an error, so a forgotten assignment here shows up only as a cell that looks
            // or reacts wrongly.
            var cell = parts.GameObject.AddComponent<Leave2CalendarCell>();
            cell._rectTransform = parts.Rect;
            cell._backgroundImage = parts.Background;
            cell._dayText = parts.Day;
            cell._raycastCollider = parts.Collider;
            cell._tutorialBlocker = parts.Blocker;
            cell._meetingGO = LeaveDesk.BuildMeetingDot(parts.Rect);
            // These only store colours; UpdateView applies them, testing inactive first, then
            // selected, then the plain colour.
            cell._cellBgColor = LeaveDesk.CellColor;
            cell._cellInactiveBgColor = LeaveDesk.CellInactiveColor;
            cell._cellSelectedBgColor = LeaveDesk.CellSelectedColor;
            cells.Add(cell);
        }
        calendar._cells = cells;
        calendar._todayText = LeaveDesk.BuildLegend(root, new Vector2(-260f, -200f), LeaveDesk.TodayColor, "Today");
        calendar._meetingText = LeaveDesk.BuildLegend(root, new Vector2(-260f, -250f), LeaveDesk.MeetingColor, "Meeting", circle: true);

        // The holder carries the position and the button sits at zero inside it; both are 220x80,
        // so change the sizes together.
        var holder = Node("Approve Holder", root, ApprovePos, new Vector2(220f, 80f));
        var (approve, approveText) = ScreenKit.RaisedButton("Approve Button", holder, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(220f, 80f),
            new Color(0x4CC38A), new Color(0x2E8F62), "Approve", 30f, 24f);
        game._approveButton = approve;
        game._approveButtonText = approveText;

        tutorial._handCellRectTransform = LeaveDesk.BuildCellHand(grid.Over);
        return calendar;
    }
}
