/*
 * Draws a memory readout on a canvas of its own, fed by a MemoryInfoPlugin. Start reads the
 * figures, builds the labels and buttons, then writes the lines; RefreshFigures later repeats the
 * reading and writing on the same labels. Labels and formatted lines are matched by index, ten of
 * each, so the two counts must change together.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;
using Shell.UIKit;

namespace Shell.Developer;

/// <summary>
/// The developer memory overlay: the device's memory figures as ten labels, a refresh button and a collection
/// button. While it is present, Escape quits the game.
/// </summary>
#pragma warning disable CS8981 // the overlay keeps its historical name
public sealed class test : Behaviour
{
    public const string RefreshLabel = "Get Memory Info";
    public const string CollectLabel = "Native Gc Collect";

    /// <summary>
    /// Chooses the font size alone, 35 when set and 22 otherwise. It is read while the overlay is
    /// built, so a later change has no effect.
    /// </summary>
    internal bool isMobile;
    /// <summary>
    /// Widens both buttons and pushes the second one right. At 0 they span 10 to 190 and 200 to
    /// 400.
    /// </summary>
    internal int bx;
    internal int by;

    private readonly MemoryInfoPlugin _plugin = new();
    /// <summary>
    /// Null until Start has built the overlay, so RefreshFigures must not be called earlier.
    /// </summary>
    private Text[] _labels;

    public MemoryInfoPlugin Plugin => _plugin;
    public System.Collections.Generic.IReadOnlyList<Text> Labels => _labels;

    protected override void Start()
    {
        _plugin.Refresh();
        // A desktop is never a phone: the small button block and font.
        BuildOverlay();
        UpdateLabels();
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Escape)) Application.Quit();
    }

    public void RefreshFigures()
    {
        _plugin.Refresh();
        UpdateLabels();
    }

    /// <summary>"name:" a blank, tabs and the value in a colour tag; cyan for the figures, lime for the sum.</summary>
    public static string[] FormatLines(MemoryInfoPlugin p) => new[]
    {
        Line("memtotal:", "\t", p.MemTotal, "cyan"),
        Line("memfree:", "\t\t", p.MemFree, "cyan"),
        Line("memavailable:", "\t", p.MemAvailable, "cyan"),
        Line("active:", "\t\t", p.Active, "cyan"),
        Line("inactive:", "\t\t", p.Inactive, "cyan"),
        Line("memcache:", "\t", p.MemCache, "cyan"),
        Line("swapcached:", "\t", p.SwapCached, "cyan"),
        Line("swaptotal:", "\t", p.SwapTotal, "cyan"),
        Line("swapfree:", "\t", p.SwapFree, "cyan"),
        Line("Total Free:", "\t", p.MemFree + p.MemCache, "lime"),
    };

    /// <summary>
    /// The exact name "cyan" gives #00FFFF and every other name gives #00FF00. The value lands
    /// inside a colour tag, which is why the labels have RichText on.
    /// </summary>
    private static string Line(string name, string tabs, long value, string colour) =>
        string.Format(CultureInfo.InvariantCulture, "{0} {1}<color={2}>{3}</color>", name, tabs, colour == "cyan" ? "#00FFFF" : "#00FF00", value);

    private void UpdateLabels()
    {
        var lines = FormatLines(_plugin);
        for (var i = 0; i < _labels.Length; i++) _labels[i].Value = lines[i];
    }

    private void BuildOverlay()
    {
        float fontSize = isMobile ? 35f : 22f;
        var canvas = Canvas.CreateScreenCanvas("Memory Overlay", SortingOrders.Developer, Transform);
        _labels = new Text[10];
        // Rows are 50 apart and 40 high, so label 0 starts 10 from the top and label 9 starts at
        // 460.
        for (var k = 0; k < 10; k++)
            _labels[k] = Label(canvas.Transform, "Memory " + k, new Vector2(50f, 10f + 50f * k), new Vector2(450f, 40f), fontSize);

        // The offset shrinks by the same amount the height grows, so the buttons' bottom edge
        // stays 10 above the canvas's bottom whatever the value of by.
        float y = CanvasHeight(canvas) - by - 50f;
        Button(canvas.Transform, RefreshLabel, new Vector2(10f, y), new Vector2(bx + 180f, by + 40f), fontSize, RefreshFigures);
        // The gap between the buttons grows with bx: at 100 the first ends at 290 and this one
        // starts at 315. A collection does not rewrite the labels; the refresh button does that.
        Button(canvas.Transform, CollectLabel, new Vector2(bx * 0.15f + bx + 200f, y), new Vector2(bx + 200f, by + 40f), fontSize, _plugin.NativeGcCollect);
    }

    /// <summary>
    /// Uses 1920 when the canvas has no rectangle or its height is not above zero.
    /// </summary>
    private static float CanvasHeight(Canvas canvas) => canvas.GameObject.RectTransform?.SizeDelta.Y is > 0 and var h ? h : 1920f;

    /// <summary>A rectangle placed from the top-left corner, the way the overlay's figures are given.</summary>
    private static RectTransform Place(GameObject go, Vector2 topLeft, Vector2 size)
    {
        var rt = go.RectTransform;
        rt.AnchorMin = rt.AnchorMax = new Vector2(0f, 1f);
        rt.Pivot = new Vector2(0f, 1f);
        // The anchored Y axis points up, so a distance of 60 down from the top is stored as -60.
        rt.AnchoredPosition = new Vector2(topLeft.X, -topLeft.Y);
        rt.SizeDelta = size;
        return rt;
    }

    private static Text Label(Transform parent, string name, Vector2 topLeft, Vector2 size, float fontSize)
    {
        var go = GameObject.CreateUI(name, parent);
        Place(go, topLeft, size);
        var text = go.AddComponent<Text>();
        text.FontSize = fontSize;
        text.RichText = true;
        text.Wrap = false;
        text.Color = Color.White;
        text.RaycastTarget = false;
        return text;
    }

    private static void Button(Transform parent, string label, Vector2 topLeft, Vector2 size, float fontSize, System.Action onClick)
    {
        var go = GameObject.CreateUI(label, parent);
        Place(go, topLeft, size);
        var image = go.AddComponent<Image>();
        image.Color = new Color(0.1f, 0.1f, 0.12f, 0.75f);
        image.CornerRadius = 10f;
        var button = go.AddComponent<Engine.UI.Button>();
        button.TargetGraphic = image;
        button.OnClick.AddListener(() => onClick());
        var text = GameObject.CreateUI("Label", go.Transform);
        text.RectTransform.StretchToParent();
        var t = text.AddComponent<Text>();
        t.Value = label;
        t.FontSize = fontSize;
        t.Alignment = TextAnchor.MiddleCenter;
        t.Color = Color.White;
        // Leaves the image underneath as the graphic that takes the pointer.
        t.RaycastTarget = false;
    }
}
#pragma warning restore CS8981
