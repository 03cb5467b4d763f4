using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Routes the one pointer (mouse = touch 0) to UI elements once a frame, right after input is latched.
/// Press, release, click and drag go to the topmost raycast target under the pointer and bubble up to the
/// nearest object that handles each kind; release and drag stay with the objects the press reached. A drag
/// starts once the pointer travels <see cref="DragThreshold"/> reference pixels; a click needs a release over
/// the pressed object with no drag in between.
/// </summary>
public sealed partial class EventSystem
{
    private readonly Runtime _runtime;
    private readonly List<RaycastResult> _results = new(16);
    private readonly List<RaycastResult> _queryResults = new(16);
    private readonly List<GameObject> _hovered = new(8);
    private readonly List<GameObject> _hoverScratch = new(8);
    private readonly PointerEventData _data = new();
    private GameObject? _downHandler;
    private GameObject? _clickHandler;
    private GameObject? _dragHandler;
    private bool _pressActive;

    internal EventSystem(Runtime runtime) => _runtime = runtime;

    public static EventSystem Current => Runtime.Current.EventSystem;

    /// <summary>Switched off, the pointer reaches no UI element (hover and handlers stop; queries still answer).</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Travel, in 1080x1920 reference pixels, before a press becomes a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The drag threshold in screen pixels at the current screen size.</summary>
    public float PixelDragThreshold =>
        DragThreshold * Canvas.ComputeScaleFactor(new Vector2(_runtime.ScreenWidth, _runtime.ScreenHeight), new Vector2(1080f, 1920f), 0.5f);

    /// <summary>The pointer as of this frame.</summary>
    public PointerEventData Pointer => _data;

    /// <summary>True when any raycast target is under the pointer.</summary>
    public bool IsPointerOverUI() => IsPointerOverUI(_runtime.Input.PointerPosition);

    public bool IsPointerOverUI(Vector2 screen)
    {
        RaycastAll(screen, _queryResults);
        bool any = _queryResults.Count > 0;
        _queryResults.Clear();
        return any;
    }

    /// <summary>Every raycast target under <paramref name="screen"/>, topmost first.</summary>
    public void RaycastAll(Vector2 screen, List<RaycastResult> results)
    {
        results.Clear();
        var canvases = _runtime.Tracked<Canvas>();
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.IsActiveAndEnabled && canvas.IsDrawRoot) GraphicRaycaster.RaycastCanvas(canvas, screen, results);
        }
        if (results.Count > 1) results.Sort(TopmostFirst.Instance);
    }

    /// <summary>The topmost raycast target under <paramref name="screen"/>, or an invalid result.</summary>
    public RaycastResult RaycastTop(Vector2 screen)
    {
        RaycastAll(screen, _queryResults);
        var top = _queryResults.Count > 0 ? _queryResults[0] : default;
        _queryResults.Clear();
        return top;
    }

    private sealed class TopmostFirst : IComparer<RaycastResult>
    {
        public static readonly TopmostFirst Instance = new();

        public int Compare(RaycastResult a, RaycastResult b)
        {
            if (!ReferenceEquals(a.Canvas, b.Canvas))
            {
                bool ao = a.Canvas.RenderMode == RenderMode.ScreenSpaceOverlay, bo = b.Canvas.RenderMode == RenderMode.ScreenSpaceOverlay;
                if (ao != bo) return ao ? -1 : 1;
                // Canvases drawn by different cameras stack as their cameras draw: the later (deeper) camera on top.
                if (!ao && a.Canvas.RootCanvas.WorldCamera is { } ca && b.Canvas.RootCanvas.WorldCamera is { } cb && !ReferenceEquals(ca, cb) && ca.Depth != cb.Depth)
                    return cb.Depth.CompareTo(ca.Depth);
                int s = b.Canvas.SortingOrder.CompareTo(a.Canvas.SortingOrder);
                if (s != 0) return s;
                if (!ao && a.Distance != b.Distance) return a.Distance.CompareTo(b.Distance);
                return b.Canvas.CreationOrder.CompareTo(a.Canvas.CreationOrder);
            }
            return b.Depth.CompareTo(a.Depth);
        }
    }
}
