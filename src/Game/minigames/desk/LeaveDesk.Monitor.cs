using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Shell.FloatingText;
using Shell.Motion;
using Shell.UIKit;
using static Shell.UIKit.CanvasKit;

namespace Minigames.Desk;

public static partial class LeaveDesk
{
    public const int CellCount = 35;
    public static readonly Vector2 CellSize = new(78f, 62f);
    public static readonly Vector2 CellSpacing = new(4f, 4f);
    public static readonly Vector2 GridSize = new(7 * 78f + 6 * 4f, 5 * 62f + 4 * 4f);

    public static readonly Color Ink = new Color(0x3A4160);
    public static readonly Color SoftInk = new Color(0x737B99);
    public static readonly Color Accent = new Color(0x6C8EE0);
    public static readonly Color ScreenColor = new Color(0xF4F7FF);
    public static readonly Color CellColor = new Color(0xFFFFFF);
    public static readonly Color CellInactiveColor = new Color(0xE3E8F5);
    public static readonly Color CellSelectedColor = new Color(0x8FD9A8);
    public static readonly Color TodayColor = new Color(0xFF9F43);
    public static readonly Color MeetingColor = new Color(0xE5484D);
    public static readonly Color MaleNameColor = new Color(0x5B8DEF);
    public static readonly Color FemaleNameColor = new Color(0xEF6F9C);

    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Vector2 TopLeft = new(0f, 1f);

    /// <summary>The parts of one day cell that its calendar component is wired to.</summary>
    public readonly record struct CellParts(GameObject GameObject, RectTransform Rect, Image Background, Text Day, BoxCollider Collider,
        GameObject Blocker);

    /// <summary>
    /// The cell grid, a layer under it that shares its rectangle for the today mark, and one on the monitor's screen
    /// mirror with the same rectangle for the hand.
    /// </summary>
    public readonly record struct GridParts(GridLayoutGroup Grid, List<CellParts> Cells, RectTransform Under, RectTransform Over);

    /// <summary>The screen's background, and the top bar with the app's name.</summary>
    public static void BuildScreenFrame(Transform monitor, string title)
    {
        Stretch("Screen", monitor, ScreenColor);
        var bar = Panel("Top Bar", monitor, new Vector2(0f, 300f), new Vector2(600f, 60f), Accent);
        Label("Title", bar.Transform, title, new Vector2(-90f, 0f), new Vector2(320f, 44f), 26f, Color.White, bold: true, alignment: TextAnchor.MiddleLeft);
        Panel("Dot", bar.Transform, new Vector2(-270f, 0f), new Vector2(22f, 22f), new Color(0xFFD36E), 11f);
    }

    /// <summary>Seven weekday headers from Sunday, over the grid's columns.</summary>
    public static Text[] BuildWeekdayHeaders(Transform parent, float y)
    {
        var texts = new Text[7];
        for (int i = 0; i < 7; i++)
        {
            float x = -GridSize.X / 2f + CellSize.X / 2f + i * (CellSize.X + CellSpacing.X);
            var color = i == 0 || i == 6 ? new Color(0xE07A7A) : SoftInk;
            texts[i] = Label("Day " + i, parent, "", new Vector2(x, y), new Vector2(CellSize.X, 32f), 22f, color, bold: true);
        }
        return texts;
    }

    /// <summary>
    /// 35 cells in reading order from Sunday, each with a thin box collider on the cell layer that the calendar's
    /// ray hits, a day number and a cover shown while the tutorial locks it.
    /// </summary>
    public static GridParts BuildCellGrid(Transform parent, Vector2 center, RectTransform handLayer)
    {
        var under = Node("Under Grid", parent, center, GridSize);
        var gridRect = Node("Cells", parent, center, GridSize);
        var grid = gridRect.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = CellSize;
        grid.Spacing = CellSpacing;
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 7;
        var cells = new List<CellParts>(CellCount);
        for (int i = 0; i < CellCount; i++)
        {
            var rect = ScreenKit.Rect("Cell " + i, gridRect, TopLeft, Vector2.Zero, CellSize);
            var go = rect.GameObject;
            go.Layer = CellLayer;
            var background = go.AddComponent<Image>();
            background.Color = CellColor;
            background.CornerRadius = 10f;
            background.RaycastTarget = false;
            var day = ScreenKit.Label("Day", rect, "", 26f, Ink);
            var blocker = Stretch("Tutorial Cover", rect, new Color(0xB4BCD6, 0.45f), 10f).GameObject;
            blocker.SetActive(false);
            var collider = go.AddComponent<BoxCollider>();
            collider.Size = new Vector3(CellSize.X, CellSize.Y, 2f);
            cells.Add(new CellParts(go, rect, background, day, collider, blocker));
        }
        LayoutRebuilder.ForceRebuildLayoutImmediate(gridRect);
        var over = Node("Over Grid", handLayer, center, GridSize);
        return new GridParts(grid, cells, under, over);
    }

    /// <summary>An orange frame behind today's cell, anchored like the cells so it takes a cell's position as it is.</summary>
    public static RectTransform BuildTodayMark(RectTransform under)
    {
        var mark = ScreenKit.Panel("Today Mark", under, TopLeft, Vector2.Zero, CellSize + new Vector2(10f, 10f), TodayColor, 14f).RectTransform;
        mark.GameObject.SetActive(false);
        return mark;
    }

    /// <summary>The legend line for the today mark: a swatch and its text.</summary>
    public static Text BuildLegend(Transform parent, Vector2 position, Color swatch, string name, bool circle = false)
    {
        Panel(name + " Swatch", parent, position, new Vector2(30f, 30f), swatch, circle ? 15f : 8f);
        return Label(name + " Legend", parent, "", position + new Vector2(150f, 0f), new Vector2(260f, 34f), 22f, SoftInk, bold: true,
            alignment: TextAnchor.MiddleLeft);
    }

    /// <summary>A red dot in a cell's upper right corner that marks an important meeting.</summary>
    public static GameObject BuildMeetingDot(RectTransform cell)
    {
        var dot = Panel("Meeting", cell, new Vector2(CellSize.X / 2f - 14f, CellSize.Y / 2f - 13f), new Vector2(16f, 16f), MeetingColor, 8f).GameObject;
        dot.SetActive(false);
        return dot;
    }

    /// <summary>A hand over the cells, anchored like them and pointing with its ring at the anchored point.</summary>
    public static RectTransform BuildCellHand(RectTransform over)
    {
        var hand = PointingHand.Build("Cell Hand", over, Vector2.Zero, 0.6f);
        hand.AnchorMin = hand.AnchorMax = TopLeft;
        hand.GameObject.SetActive(false);
        return hand;
    }

    public static RectTransform BuildButtonHand(Transform parent, Vector2 position)
    {
        var holder = Node("Submit Hand Holder", parent, position, Vector2.Zero);
        var hand = PointingHand.Build("Submit Hand", holder, new Vector2(0f, 40f), 0.6f);
        hand.GameObject.SetActive(false);
        return hand;
    }

    /// <summary>The panel shown while the next employee walks up.</summary>
    public static (GameObject Panel, Text Text) BuildWaitingPanel(Transform monitor)
    {
        var panel = Node("Waiting Panel", monitor, new Vector2(0f, -30f), new Vector2(600f, 600f));
        Panel("Halo", panel, new Vector2(0f, 80f), new Vector2(170f, 170f), new Color(0xFFFFFF), 85f);
        Panel("Clock", panel, new Vector2(0f, 80f), new Vector2(130f, 130f), new Color(0xC9D6F7), 65f);
        Panel("Hand Long", panel, new Vector2(0f, 100f), new Vector2(10f, 50f), Accent, 5f);
        Panel("Hand Short", panel, new Vector2(16f, 80f), new Vector2(40f, 10f), Accent, 5f);
        var text = Label("Waiting Text", panel, "Waiting for the next employee...", new Vector2(0f, -60f), new Vector2(520f, 80f), 30f, SoftInk, bold: true);
        return (panel.GameObject, text);
    }

    public const float RedFlashAlpha = 0.6f;

    /// <summary>A red overlay over the whole screen, transparent until a wrong answer flashes it.</summary>
    public static Image BuildRedScreen(Transform monitor) => Stretch("Red Screen", monitor, new Color(1f, 0f, 0f, 0f));

    /// <summary>The wrong-answer flash: the red overlay fades up, holds and fades away, all linear.</summary>
    public static Sequence TweenRedFlash(Image red, float showDuration, float idleDuration, float hideDuration) => Tweens.Sequence()
        .Append(red.TweenFade(RedFlashAlpha, showDuration).SetEase(Ease.Linear))
        .AppendInterval(idleDuration)
        .Append(red.TweenFade(0f, hideDuration).SetEase(Ease.Linear));

    /// <summary>The end panel: a big "Completed!" that grows in over the screen, hiding <paramref name="hide"/>.</summary>
    public static (ScreenResult Result, Text Completed) BuildResultPanel(Transform monitor, params GameObject[] hide)
    {
        var panel = Stretch("Result Panel", monitor, ScreenColor);
        Panel("Badge", panel.Transform, new Vector2(0f, 90f), new Vector2(160f, 160f), CellSelectedColor, 80f);
        Panel("Tick Short", panel.Transform, new Vector2(-22f, 80f), new Vector2(22f, 56f), Color.White, 11f).Transform.LocalEulerAngles =
            new Vector3(0f, 0f, 40f);
        Panel("Tick Long", panel.Transform, new Vector2(18f, 94f), new Vector2(22f, 100f), Color.White, 11f).Transform.LocalEulerAngles =
            new Vector3(0f, 0f, -35f);
        var text = Label("Completed Text", panel.Transform, "Completed!", new Vector2(0f, -60f), new Vector2(520f, 90f), 52f, Ink, bold: true);
        var result = panel.GameObject.AddComponent<ScreenResult>();
        result._resultText = text;
        result._inactiveGOs = new List<GameObject>(hide);
        panel.GameObject.SetActive(false);
        return (result, text);
    }

    /// <summary>
    /// A rectangle of the overlay kept over the monitor, in the monitor's units: the tutorial hands move on it, so
    /// the monitor's own canvas repaints only when its contents change.
    /// </summary>
    public static RectTransform BuildMonitorMirror(Canvas overlay, Canvas monitor, Camera camera)
    {
        var rect = Node("Monitor Mirror", overlay.Transform, Vector2.Zero, MonitorUnits);
        var mirror = rect.GameObject.AddComponent<WorldRectMirror>();
        mirror._target = monitor.GameObject.RectTransform;
        mirror._canvasRect = overlay.GameObject.RectTransform;
        mirror._camera = camera;
        return rect;
    }

    /// <summary>The screen overlay that carries the balloon and the floating words; it takes no touches.</summary>
    public static Canvas BuildOverlayCanvas()
    {
        var canvas = Canvas.CreateScreenCanvas("Leave Overlay", 10);
        canvas.GetComponent<GraphicRaycaster>().Enabled = false;
        return canvas;
    }

    public static UIFloatingTextManager BuildFloatingText(Canvas overlay)
    {
        var manager = UIFloatingTextManager.Create(overlay.Transform, "Leave Praise");
        return manager;
    }

    /// <summary>
    /// The speech balloon over the employee standing across the desk. It sits under the band the shell's day header
    /// takes at the top of the screen (down to 270 reference units), so the two never overlap.
    /// </summary>
    public static LeaveBalloon BuildBalloon(Canvas overlay)
    {
        var size = new Vector2(900f, 210f);
        var root = ScreenKit.Rect("Balloon", overlay.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -410f), size);
        ScreenKit.Panel("Shadow", root, Middle, new Vector2(0f, -10f), size, Ink with { A = 0.2f }, 56f);
        ScreenKit.Panel("Tail", root, Middle, new Vector2(0f, -100f), new Vector2(56f, 56f), Color.White, 10f).Transform.LocalEulerAngles =
            new Vector3(0f, 0f, 45f);
        ScreenKit.Panel("Body", root, Middle, Vector2.Zero, size, Color.White, 56f);
        var text = ScreenKit.Label("Line", root, Middle, new Vector2(0f, -6f), new Vector2(840f, 170f), "", 42f, Ink, bold: false);
        var tag = ScreenKit.Panel("Name Tag", root, Middle, new Vector2(-300f, 105f), new Vector2(250f, 62f), MaleNameColor, 31f);
        var name = ScreenKit.Label("Name", tag.Transform, "", 32f, Color.White);

        var balloon = root.GameObject.AddComponent<LeaveBalloon>();
        balloon._balloonText = text;
        balloon._nameText = name;
        balloon._nameBackgroundImage = tag;
        balloon._maleNameBackgroundColor = MaleNameColor;
        balloon._femaleNameBackgroundColor = FemaleNameColor;
        balloon._showDuration = 0.25f;
        balloon._hideDuration = 0.2f;
        return balloon;
    }
}
