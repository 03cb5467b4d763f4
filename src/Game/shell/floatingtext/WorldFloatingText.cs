using System.Numerics;
using Engine;
using Engine.Tweening;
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
        if (Text != null) _fadeSequence = FloatingTextLook.Fade(Text, DelayFadeDuration, FloatDuration);

        var t = Transform;
        _moveSequence = Tweens.Sequence()
            .Append(t.TweenMoveY(FloatDistance, FloatDuration).SetRelative().SetEase(Ease.Linear))
            .SetTarget(t)
            .OnComplete(() => Destroy(GameObject));
        return _moveSequence;
    }

    /// <summary>
    /// The game's world floating text (see <see cref="FloatingTextLook.Style"/>) on a small world-space canvas,
    /// about two units wide, facing along +Z.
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
        FloatingTextLook.Style(text, fontSize: 110f, minSize: 40f, maxSize: 120f);

        var floating = root.AddComponent<WorldFloatingText>();
        floating._text = text;
        return root;
    }

    /// <summary>A template of <see cref="Build"/> for scenes that have no template of their own.</summary>
    public static Template DefaultTemplate { get; } = new("WorldFloatingText", parent => Build(parent));
}
