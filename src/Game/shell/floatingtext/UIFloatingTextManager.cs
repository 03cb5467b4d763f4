/*
 * Shows a word by filling in a single UIFloatingText and starting its float. Both float methods go
 * through Prepare for the shared settings, then set their own end point and start the tween. Since
 * the text is shared, a new call cuts off a float still in progress. Callers must allow for a null
 * result, returned when no text is set.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;

namespace Shell.FloatingText;

/// <summary>Shows praise and scores on screen through one reused floating text.</summary>
public class UIFloatingTextManager : Behaviour
{
    // Set in the scene.
    internal UIFloatingText _text;

    public UIFloatingText FloatingText => _text;

    /// <summary>A manager on <paramref name="canvas"/>'s object with its one floating text, named <paramref name="name"/>, on that canvas.</summary>
    public static UIFloatingTextManager Create(Transform canvas, string name)
    {
        var floating = UIFloatingText.Create(canvas, name);
        var manager = canvas.GameObject.AddComponent<UIFloatingTextManager>();
        manager._text = floating;
        return manager;
    }

    public Sequence FloatByDistance(string text, Color color, Vector2 originPos, float distance, float duration, float fadeDelay)
    {
        if (!Prepare(text, color, originPos, duration, fadeDelay)) return null;
        _text.SetFloatDistance(distance);
        return _text.TweenFloatByDistance();
    }

    public Sequence FloatByTarget(string text, Color color, Vector2 originPos, Vector2 targetPos, float duration, float fadeDelay)
    {
        if (!Prepare(text, color, originPos, duration, fadeDelay)) return null;
        _text.SetFloatTargetPos(targetPos);
        return _text.TweenFloatByTarget();
    }

    private bool Prepare(string text, Color color, Vector2 originPos, float duration, float fadeDelay)
    {
        if (_text == null)
        {
            Log.Warning($"{GameObject.Name} has no floating text to show \"{text}\".");
            return false;
        }
        _text.SetText(text);
        _text.SetColor(color);
        // Needed for every float, because the last one left the text at its end position.
        _text.SetOriginPosition(originPos.X, originPos.Y);
        _text.SetFloatDuration(duration);
        _text.SetFadeDelay(fadeDelay);
        // A finished float switches its object off, so it has to be switched on again here.
        _text.GameObject.SetActive(true);
        return true;
    }
}
