/*
 * Plays a rise and a fade on one interface text, then switches its object off. The distance,
 * target, duration and delay are only stored by their setters and are read when a tween method
 * builds its sequences, so they must be set first. Both tween methods pass their move to
 * StartFloat, which replaces the running pair. Nothing here switches the object back on; the
 * caller does that before each float.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Talsen.Extension;

namespace Shell.FloatingText;

/// <summary>
/// One interface text that rises (by a distance or to a target) and fades out, then hides itself. It is
/// reused for every float: a new float restarts it at its new origin.
/// </summary>
public sealed class UIFloatingText : Behaviour
{
    // Set in the scene: the text on this same object.
    internal Text _text;

    private Sequence fadeSequence;
    private Sequence moveSequence;

    public Vector2 FloatTargetPos { get; set; }
    public float FloatDistance { get; set; } = 1f;
    public float FloatDuration { get; set; } = 1f;
    public float DelayFadeDuration { get; set; } = 0.5f;

    /// <summary>
    /// Falls back to a lookup on this object when the field is unset, and keeps what it finds.
    /// </summary>
    public Text Text => _text ??= GetComponent<Text>();

    private RectTransform Rect => Transform as RectTransform;

    protected override void OnDestroy()
    {
        fadeSequence.KillAndNull();
        moveSequence.KillAndNull();
        fadeSequence = moveSequence = null;
    }

    public void SetFloatTargetPos(Vector2 targetPos) => FloatTargetPos = targetPos;
    public void SetFloatDistance(float distance) => FloatDistance = distance;
    public void SetFloatDuration(float duration) => FloatDuration = duration;
    public void SetFadeDelay(float delay) => DelayFadeDuration = delay;

    /// <summary>
    /// Without a text component, this setter and the three after it do nothing.
    /// </summary>
    public void SetText(string text) { if (Text != null) Text.Value = text; }
    public void SetColor(Color color) { if (Text != null) Text.Color = color; }
    public void SetMinSize(int size) { if (Text != null) Text.MinSize = size; }
    public void SetMaxSize(int size) { if (Text != null) Text.MaxSize = size; }
    public void SetOriginPosition(float x, float y) { if (Rect != null) Rect.AnchoredPosition = new Vector2(x, y); }

    public Sequence TweenFloatByDistance()
    {
        // SetRelative makes the distance an offset from the current height: from Y 100, a distance
        // of 50 ends at 150. X is left as it is.
        var rect = Rect;
        return StartFloat(Tweens.To(() => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y },
            FloatDistance, FloatDuration).SetRelative());
    }

    public Sequence TweenFloatByTarget()
    {
        // Here the target is an end position in anchored coordinates, and both axes move.
        var rect = Rect;
        return StartFloat(Tweens.To(() => rect.AnchoredPosition, p => rect.AnchoredPosition = p, FloatTargetPos, FloatDuration));
    }

    private Sequence StartFloat(Tween move)
    {
        fadeSequence.KillAndNull();
        // With no text there is nothing to fade, but the move still runs and hides the object.
        fadeSequence = Text != null ? FloatingTextLook.Fade(Text, DelayFadeDuration, FloatDuration) : null;

        // Left running, the old move would compete for the position and its completion would hide
        // the object in the middle of the new float.
        moveSequence.KillAndNull();
        moveSequence = Tweens.Sequence()
            .Append(move.SetEase(Ease.Linear))
            .SetTarget(Rect)
            .OnComplete(() => GameObject.SetActive(false));
        // Callers get the move, whose end marks the end of the float, and not the fade.
        return moveSequence;
    }

    /// <summary>A floating text laid out for the game's screens (see <see cref="FloatingTextLook.Style"/>); it starts hidden.</summary>
    public static UIFloatingText Create(Transform parent, string name = "FloatingText", Vector2? size = null)
    {
        return Runtime.Current.Build(() =>
        {
            var go = GameObject.CreateUI(name, parent);
            go.RectTransform.SizeDelta = size ?? new Vector2(900f, 180f);
            var text = go.AddComponent<Text>();
            FloatingTextLook.Style(text, fontSize: 96f, minSize: 48f, maxSize: 110f);
            var floating = go.AddComponent<UIFloatingText>();
            floating._text = text;
            go.SetActive(false);
            return floating;
        });
    }
}
