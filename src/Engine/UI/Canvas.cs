using System.Numerics;

namespace Engine.UI;

/// <summary>
/// The root of a UI tree. Screen canvases are sized to the screen and scaled so UI laid out for
/// <see cref="ReferenceResolution"/> fills any window; world-space canvases keep the size their
/// <see cref="RectTransform"/> is given and sit in the world like any object. Add a
/// <see cref="GraphicRaycaster"/> to let the pointer reach the canvas. A canvas nested in another shares the
/// outer one's space and scale; it is drawn and hit as part of the outer one unless it overrides sorting, in
/// which case it is drawn and hit on its own at its <see cref="SortingOrder"/>.
/// </summary>
public sealed partial class Canvas : Behaviour
{
    private RenderMode _renderMode = RenderMode.ScreenSpaceOverlay;

    /// <summary>Where the canvas is drawn; a nested canvas takes its outermost canvas's mode.</summary>
    public RenderMode RenderMode
    {
        get { var root = MapRoot; return root == this ? _renderMode : root.RenderMode; }
        set => _renderMode = value;
    }

    /// <summary>Higher draws later (on top) and is hit first.</summary>
    public int SortingOrder { get; set; }
    /// <summary>A nested canvas that overrides sorting is drawn and hit on its own, at its own sorting order.</summary>
    public bool OverrideSorting { get; set; }
    /// <summary>Kept for scenes that name one; canvases order by <see cref="SortingOrder"/> alone.</summary>
    public string SortingLayerName { get; set; } = "Default";
    /// <summary>The camera of a screen-space-camera canvas, and the event camera of a world-space canvas (else Camera.Main).</summary>
    public Camera? WorldCamera { get; set; }
    public float PlaneDistance { get; set; } = 100f;

    /// <summary>When false, screen canvases use <see cref="ConstantScaleFactor"/> instead of scaling to the reference.</summary>
    public bool ScaleWithScreenSize { get; set; } = true;
    public Vector2 ReferenceResolution { get; set; } = new(1080f, 1920f);
    /// <summary>0 scales by width, 1 by height, in between blends them (logarithmically).</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;
    public float ConstantScaleFactor { get; set; } = 1f;
    /// <summary>Texture pixels per canvas unit for world-space canvases.</summary>
    public float WorldPixelsPerUnit { get; set; } = 1f;

    /// <summary>The canvas rectangle; null when the canvas sits on a plain object (it is then not drawn).</summary>
    public RectTransform? RectTransform => Transform as RectTransform;

    /// <summary>The rectangle of a canvas in use: drawing or mapping one on a plain object is a mistake.</summary>
    internal RectTransform Rt => RectTransform ?? throw new InvalidOperationException($"Canvas on {GameObject.Name} needs a UI object (GameObject.CreateUI).");

    /// <summary>Screen pixels per canvas unit (texture pixels per unit for world-space canvases).</summary>
    public float ScaleFactor
    {
        get
        {
            var root = MapRoot;
            if (root != this) return root.ScaleFactor;
            if (RenderMode == RenderMode.WorldSpace) return WorldPixelsPerUnit;
            if (!ScaleWithScreenSize) return ConstantScaleFactor;
            return ComputeScaleFactor(new Vector2(Screen.Width, Screen.Height), ReferenceResolution, MatchWidthOrHeight);
        }
    }

    /// <summary>Scale that fits <paramref name="reference"/> to <paramref name="screen"/>, blending width and height matches.</summary>
    public static float ComputeScaleFactor(Vector2 screen, Vector2 reference, float match)
    {
        if (screen.X <= 0 || screen.Y <= 0 || reference.X <= 0 || reference.Y <= 0) return 1f;
        float logW = MathF.Log2(screen.X / reference.X), logH = MathF.Log2(screen.Y / reference.Y);
        return MathF.Pow(2f, Mathf.LerpUnclamped(logW, logH, Mathf.Clamp01(match)));
    }

    public bool IsRootCanvas
    {
        get
        {
            for (var t = Transform.Parent; t != null; t = t.Parent)
                if (t.GameObject.GetComponent<Canvas>() != null) return false;
            return true;
        }
    }

    public Canvas RootCanvas => RootOf(Transform) ?? this;

    /// <summary>The canvas whose space and scale this one uses: the outermost one.</summary>
    internal Canvas MapRoot => RootOf(Transform) ?? this;

    /// <summary>Drawn and hit on its own: an outermost canvas, or a nested one that overrides sorting.</summary>
    public bool IsDrawRoot => OverrideSorting || IsRootCanvas;

    /// <summary>The outermost canvas above (or on) <paramref name="t"/>, or null.</summary>
    public static Canvas? RootOf(Transform? t)
    {
        Canvas? found = null;
        for (; t != null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<Canvas>();
            if (c != null) found = c;
        }
        return found;
    }

    /// <summary>Size of what the host draws: the screen for screen canvases, the texture for world-space ones.</summary>
    public Vector2 PixelSize
    {
        get
        {
            var root = MapRoot;
            if (root != this) return root.PixelSize;
            if (RenderMode != RenderMode.WorldSpace) return new Vector2(Screen.Width, Screen.Height);
            var r = Rt.Rect;
            return new Vector2(MathF.Max(1f, MathF.Ceiling(r.Width * WorldPixelsPerUnit)), MathF.Max(1f, MathF.Ceiling(r.Height * WorldPixelsPerUnit)));
        }
    }

    /// <summary>The canvas rectangle in the world: bottom-left, top-left, top-right, bottom-right (the quad a world-space canvas is mapped on).</summary>
    public void GetWorldCorners(Span<Vector3> corners) => MapRoot.Rt.GetWorldCorners(corners);

    internal override void InternalAwake()
    {
        if (RectTransform == null)
            Log.Error($"Canvas on {GameObject.Name} needs a UI object (GameObject.CreateUI); it will not be drawn.");
        Runtime.Current.Tracked<Canvas>().Add(this);
    }

    internal override void InternalDestroy() => Runtime.CurrentOrNull?.Tracked<Canvas>().Remove(this);

    /// <summary>A screen overlay canvas with a raycaster, ready for UI.</summary>
    public static Canvas CreateScreenCanvas(string name, int sortingOrder = 0, Transform? parent = null)
    {
        var go = GameObject.CreateUI(name, parent);
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        go.AddComponent<GraphicRaycaster>();
        canvas.Prepare();
        return canvas;
    }

    /// <summary>A world-space canvas of <paramref name="size"/> canvas units, with a raycaster.</summary>
    public static Canvas CreateWorldCanvas(string name, Vector2 size, Transform? parent = null)
    {
        var go = GameObject.CreateUI(name, parent);
        var canvas = go.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        go.AddComponent<GraphicRaycaster>();
        canvas.Rt.SizeDelta = size;
        return canvas;
    }

    /// <summary>Canvases drawn on their own (outermost ones and nested ones that override sorting) that are on, in drawing order (first drawn first; the last is on top).</summary>
    public static void CollectDrawOrder(List<Canvas> result)
    {
        result.Clear();
        var list = Runtime.Current.Tracked<Canvas>();
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.IsActiveAndEnabled && c.RectTransform != null && c.IsDrawRoot) result.Add(c);
        }
        result.Sort(DrawOrderComparer.Instance);
    }

    private sealed class DrawOrderComparer : IComparer<Canvas>
    {
        public static readonly DrawOrderComparer Instance = new();
        public int Compare(Canvas? a, Canvas? b)
        {
            if (a == null || b == null) return a == null ? (b == null ? 0 : -1) : 1;
            int c = a.SortingOrder.CompareTo(b.SortingOrder);
            return c != 0 ? c : a.Order.CompareTo(b.Order);
        }
    }

    internal int CreationOrder => Order;

    /// <summary>Sizes every canvas and runs every layout now, so rectangles read right after building are final.</summary>
    public static void ForceUpdateCanvases()
    {
        var list = Runtime.Current.Tracked<Canvas>();
        for (int i = 0; i < list.Count; i++)
            if (list[i].IsActiveAndEnabled && list[i].RectTransform != null && list[i].IsRootCanvas) list[i].Prepare(true);
    }

    private int _layoutFrame = -1;

    /// <summary>Sizes a screen canvas to the screen and runs its layout groups and size fitters now.</summary>
    public void Prepare() => Prepare(true);

    /// <summary>As <see cref="Prepare()"/>, with layouts run at most once a frame unless <paramref name="force"/>d.</summary>
    internal void Prepare(bool force)
    {
        var root = MapRoot;
        if (root != this) { root.Prepare(force); return; }
        var rt = RectTransform;
        if (rt == null) return;
        if (RenderMode != RenderMode.WorldSpace)
        {
            float s = ScaleFactor;
            rt.SizeDelta = new Vector2(Screen.Width / s, Screen.Height / s);
        }
        rt.UpdateLayout();
        int frame = Runtime.Current.Clock.FrameCount;
        if (!force && _layoutFrame == frame) return;
        _layoutFrame = frame;
        LayoutRebuilder.RebuildControllersUnder(this);
    }
}
