/*
 * Builds the whole schedule desk in code and wires its objects together by filling their fields
 * directly. Build creates the gameplay manager first, then the camera, room, monitor and overlay,
 * and then the panels that LeaveScreen switches between. BuildEmployeeCard and BuildCalendar
 * return their component and also fill fields of the gameplay manager or the tutorial passed to
 * them. The order matters, since later steps take objects made by earlier ones.
 */
using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.UI;
using Shell.Repositories;
using Shell.UIKit;
using static Shell.UIKit.CanvasKit;

namespace Minigames.Desk.Schedule;

/// <summary>
/// The schedule-leave desk seen from the chair: employees walk up across the desk and ask, the monitor shows the
/// employee card with Approve and Reject, or the month calendar to mark the days on, and the balloon shows what is said.
/// </summary>
public sealed partial class ScheduleScene : SceneBuilder
{
    public const string SceneName = "Schedule";
    public const int MinLeaveQuota = 0;
    public const int MaxLeaveQuota = 6;

    // Monitor layout, in monitor units from its middle.
    internal static readonly Vector2 GridCenter = new(0f, 10f);
    /// <summary>
    /// Used for both the Submit button and the tutorial hand that points at it, so a change moves
    /// the two together.
    /// </summary>
    internal static readonly Vector2 SubmitPos = new(170f, -252f);
    internal static readonly Vector2 ApprovePos = new(-140f, -230f);
    /// <summary>
    /// Mirrors ApprovePos. The centres are 280 apart and the buttons 250 wide, which leaves a gap
    /// of 30 between them.
    /// </summary>
    internal static readonly Vector2 RejectPos = new(140f, -230f);

    // Floating words on the overlay, in reference units from the screen's middle.
    internal static readonly Vector3 DecisionTextFrom = new(0f, -40f, 0f);
    /// <summary>
    /// Lies 260 units above the start, so the words travel upward.
    /// </summary>
    internal static readonly Vector3 DecisionTextTo = new(0f, 220f, 0f);
    internal static readonly Vector3 SubmitTextFrom = new(0f, -40f, 0f);
    internal static readonly Vector3 SubmitTextTo = new(0f, 220f, 0f);

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        // Created first because the calls below write straight into its fields through out
        // arguments.
        var game = new GameObject("Schedule Gameplay").AddComponent<LeaveGameplayManager>();
        var camera = LeaveDesk.BuildCamera(out game._camPosShaker);
        LeaveDesk.BuildRoom();

        var monitor = LeaveDesk.BuildMonitorCanvas(out game._monitorGraphicRaycaster);
        var overlay = LeaveDesk.BuildOverlayCanvas();
        // Needs the overlay, the monitor and the camera, so all three are built before it. Both
        // tutorial hands depend on this layer: the cell grid and the Submit hand are built with
        // it.
        var handLayer = LeaveDesk.BuildMonitorMirror(overlay, monitor, camera);
        LeaveDesk.BuildScreenFrame(monitor.Transform, "Leave Planner");
        var screen = monitor.GameObject.AddComponent<LeaveScreen>();
        game._screen = screen;
        var (waiting, waitingText) = LeaveDesk.BuildWaitingPanel(monitor.Transform);
        screen._loadingGO = waiting;
        screen._loadingText = waitingText;
        screen._employeeInfo = BuildEmployeeCard(monitor.Transform, game);
        // Made before the calendar because BuildCalendar fills in its hands and bob heights.
        var tutorial = monitor.GameObject.AddComponent<LeaveTutorialManager>();
        screen._calendar = BuildCalendar(monitor.Transform, tutorial, handLayer);
        var raycaster = monitor.GameObject.AddComponent<LeaveCalendarRaycaster>();
        raycaster._camera = camera;
        // A layer mask has one bit per layer, so the layer number is shifted into place: layer 3
        // would give 8. Without the shift the number itself would be read as a set of layers.
        raycaster._layerMask = 1 << LeaveDesk.CellLayer;

        // Built after the panels it has to cover.
        screen._redScreen = LeaveDesk.BuildRedScreen(monitor.Transform);
        // Takes the three panels as arguments, so it can only run once the waiting panel, the card
        // and the calendar exist.
        var (result, completed) = LeaveDesk.BuildResultPanel(monitor.Transform,
            waiting, screen._employeeInfo.GameObject, screen._calendar.GameObject);
        game._screenResult = result;
        screen._completedText = completed;
        game._tutorialManager = tutorial;

        var people = new GameObject("Employees").AddComponent<LeavePersonManager>();
        people.SetUpAtDesk(GameRepos.PersonName);
        game._personManager = people;
        // The two limits reach the gameplay manager only through these fields; changing the
        // constants above is enough to change the range.
        game._minLeaveQuta = MinLeaveQuota;
        game._maxLeaveQuta = MaxLeaveQuota;

        game._balloon = LeaveDesk.BuildBalloon(overlay);
        game._floatingTextManager = LeaveDesk.BuildFloatingText(overlay);
        game._floatingTextCalendarFromPos = DecisionTextFrom;
        game._floatingTextCalendarToPos = DecisionTextTo;
        game._floatingTextSubmitFromPos = SubmitTextFrom;
        game._floatingTextSubmitToPos = SubmitTextTo;
    }

    /// <summary>The employee card: portrait, name and the leave days left, with Approve and Reject under it.</summary>
    private static LeaveEmployeeInfo BuildEmployeeCard(Transform monitor, LeaveGameplayManager game)
    {
        // The root sits 30 below the monitor's middle, and its children are placed relative to it:
        // the white panel at y 70 ends up at 40 on the monitor.
        var card = Node("Employee Card", monitor, new Vector2(0f, -30f), new Vector2(600f, 600f));
        var info = card.GameObject.AddComponent<LeaveEmployeeInfo>();
        Panel("Card", card, new Vector2(0f, 70f), new Vector2(540f, 360f), Color.White, 28f);
        Panel("Portrait Frame", card, new Vector2(-150f, 120f), new Vector2(190f, 190f), new Color(0xCFE0FA), 28f);
        var portrait = Node("Portrait", card, new Vector2(-150f, 120f), new Vector2(170f, 170f)).GameObject.AddComponent<RawImage>();
        // Keeps the picture from catching pointer raycasts.
        portrait.RaycastTarget = false;
        info._portraitImage = portrait;
        info._nameText = Label("Name", card, "", new Vector2(80f, 150f), new Vector2(250f, 110f), 34f, LeaveDesk.Ink, bold: true);
        info._quotaLabel = Label("Quota Label", card, "Remaining days", new Vector2(0f, -35f), new Vector2(480f, 44f), 28f, LeaveDesk.SoftInk);
        // Starts empty and in the colour for enough days.
        info._quotaText = Label("Quota", card, "", new Vector2(0f, -90f), new Vector2(200f, 70f), 60f, LeaveEmployeeInfo.EnoughColor, bold: true);

        // Both buttons hang under the monitor, not under the card, so their positions are in
        // monitor units and switching the card off does not hide them. The gameplay manager gets
        // their transforms, views and texts below.
        var (approve, approveText) = ScreenKit.RaisedButton("Approve Button", monitor, new Vector2(0.5f, 0.5f), ApprovePos, new Vector2(250f, 90f),
            new Color(0x4CC38A), new Color(0x2E8F62), "Approve", 32f, 26f);
        var (reject, rejectText) = ScreenKit.RaisedButton("Reject Button", monitor, new Vector2(0.5f, 0.5f), RejectPos, new Vector2(250f, 90f),
            new Color(0xEE7B7B), new Color(0xB95050), "Reject", 32f, 26f);
        game._approveButton = approve.Transform;
        game._approveButtonView = approve;
        game._approveButtonText = approveText;
        game._rejectButton = reject.Transform;
        game._rejectButtonView = reject;
        game._rejectButtonText = rejectText;
        return info;
    }

    /// <summary>The month: its title, the weekday headers, the grid of day cells, the today legend and Submit.</summary>
    private static LeaveCalendar BuildCalendar(Transform monitor, LeaveTutorialManager tutorial, RectTransform handLayer)
    {
        // Centred on the monitor and given its full size, so positions inside it are monitor units
        // too. That is why SubmitPos fits both the button here and the hand on the other layer.
        var root = Node("Calendar", monitor, Vector2.Zero, LeaveDesk.MonitorUnits);
        var calendar = root.GameObject.AddComponent<LeaveCalendar>();
        calendar._monthText = Label("Month", root, "", new Vector2(0f, 238f), new Vector2(400f, 50f), 36f, LeaveDesk.Ink, bold: true);
        calendar._dayTexts = LeaveDesk.BuildWeekdayHeaders(root, 196f);
        var grid = LeaveDesk.BuildCellGrid(root, GridCenter, handLayer);
        calendar._cellGridLayout = grid.Grid;
        calendar._todayMarkRectTransform = LeaveDesk.BuildTodayMark(grid.Under);
        // Filled in the order of grid.Cells, so a cell has the same index in both lists.
        var cells = new List<LeaveCalendarCell>(grid.Cells.Count);
        foreach (var parts in grid.Cells)
        {
            var cell = parts.GameObject.AddComponent<LeaveCalendarCell>();
            cell._rectTransform = parts.Rect;
            cell._backgroundImage = parts.Background;
            cell._dayText = parts.Day;
            cell._raycastCollider = parts.Collider;
            cell._tutorialBlocker = parts.Blocker;
            // The three state colours are copied to each cell, which then needs nothing from the
            // desk to paint itself.
            cell._cellBgColor = LeaveDesk.CellColor;
            cell._cellInactiveBgColor = LeaveDesk.CellInactiveColor;
            cell._cellSelectedBgColor = LeaveDesk.CellSelectedColor;
            cells.Add(cell);
        }
        calendar._cells = cells;
        calendar._todayText = LeaveDesk.BuildLegend(root, new Vector2(-260f, -222f), LeaveDesk.TodayColor, "Today");

        var (submit, submitText) = ScreenKit.RaisedButton("Submit Button", root, new Vector2(0.5f, 0.5f), SubmitPos, new Vector2(220f, 80f),
            LeaveDesk.Accent, new Color(0x4A66B0), "Submit", 30f, 24f);
        // The calendar takes the Button component itself, unlike Approve and Reject, which are
        // handed over as views.
        calendar._submitButton = submit.GetComponent<Button>();
        calendar._submitButtonText = submitText;

        tutorial._handCellRectTransform = LeaveDesk.BuildCellHand(grid.Over);
        tutorial._handSubmitRectTransform = LeaveDesk.BuildButtonHand(handLayer, SubmitPos);
        // Replaces the component's defaults of -14 and -12, so the hand bobs over 20 units instead
        // of 2.
        tutorial._submitLowY = -50f;
        tutorial._submitHighY = -30f;
        return calendar;
    }
}
