using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;

namespace Shell.FloatingText;

/// <summary>
/// A text in the 3D world that rises and fades, then destroys its object. Each float runs on a fresh copy made
/// from a template, so several can run at once.
/// </summary>
public sealed class WorldFloatingText : Behaviour
{
    // Set in the template: the text on a world-space canvas under this object.
    internal Text _text;

    private Sequence _fadeSequence;
    private Sequence _moveSequence;

    public float FloatDistance { get; set; } = 1f;
    public float FloatDuration { get; set; } = 1f;
    public float DelayFadeDuration { get; set; } = 0.5f;

    /// <summary>Drawing order of the text among world canvases (higher draws later).</summary>
    public int TextRenderQueue { get; private set; }

    public Text Text => _text ??= GetComponentInChildren<Text>();

    protected override void OnDestroy()
    {
        _fadeSequence?.Kill();
        _moveSequence?.Kill();
        _fadeSequence = _moveSequence = null;
    }

    public void SetFloatDistance(float distance) => FloatDistance = distance;
    public void SetFloatDuration(float duration) => FloatDuration = duration;
    public void SetFadeDelay(float delay) => DelayFadeDuration = delay;

    public void SetText(string text) { if (Text != null) Text.Value = text; }
    public void SetTextColor(Color color) { if (Text != null) Text.Color = color; }

    /// <summary>Our canvases have no materials: the queue orders the text's canvas among the others.</summary>
    public void SetTextRenderQueue(int renderQueue)
    {
        TextRenderQueue = renderQueue;
        var canvas = Text != null ? Canvas.RootOf(Text.Transform) : null;
        if (canvas != null) canvas.SortingOrder = renderQueue;
    }

    public Sequence TweenFloat()
    {
        var text = Text;
        if (text != null)
        {
            _fadeSequence = Tweens.Sequence()
                .AppendCallback(() => text.Alpha = 1f)
                .AppendInterval(DelayFadeDuration)
                .Append(Tweens.To(() => text.Alpha, a => text.Alpha = a, 0f, System.MathF.Max(0f, FloatDuration - DelayFadeDuration)).SetEase(Ease.Linear))
                .SetTarget(text);
        }

        var t = Transform;
        _moveSequence = Tweens.Sequence()
            .Append(t.TweenMoveY(FloatDistance, FloatDuration).SetRelative().SetEase(Ease.Linear))
            .SetTarget(t)
            .OnComplete(() => Destroy(GameObject));
        return _moveSequence;
    }

    /// <summary>
    /// The game's world floating text: a bold centred word on a small world-space canvas, about two units wide,
    /// facing along +Z. It catches no pointer.
    /// </summary>
    public static GameObject Build(Transform parent, string name = "WorldFloatingText")
    {
        var root = GameObject.CreateUI(name, parent);
        var canvas = root.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        canvas.WorldPixelsPerUnit = 1f;
        root.RectTransform.SizeDelta = new Vector2(600f, 160f);
        root.Transform.LocalScale = new Vector3(0.004f);

        var label = GameObject.CreateUI("Text", root.Transform);
        label.RectTransform.StretchToParent();
        var text = label.AddComponent<Text>();
        text.Alignment = TextAnchor.MiddleCenter;
        text.Bold = true;
        text.Wrap = false;
        text.AutoSize = true;
        text.MinSize = 40f;
        text.MaxSize = 120f;
        text.FontSize = 110f;
        text.RaycastTarget = false;

        var floating = root.AddComponent<WorldFloatingText>();
        floating._text = text;
        return root;
    }

    /// <summary>A template of <see cref="Build"/> for scenes that have no template of their own.</summary>
    public static Template DefaultTemplate { get; } = new("WorldFloatingText", parent => Build(parent));
}
