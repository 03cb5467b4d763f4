/*
 * Spawns a separate world text for each request, so floats can overlap. Float and CustomFloat both
 * have Make copy and place the template, then set the timing and start the tween. The copy
 * destroys its own object when its rise ends, so no reference is kept here. Both return null,
 * after a logged warning, when no usable template is found.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;

namespace Shell.FloatingText;

/// <summary>Makes a fresh world floating text from a template for every float.</summary>
public class WorldFloatingTextManager : Behaviour
{
    // Set in the scene.
    internal Template _prefab;
    internal Vector3 _originPos;
    internal Vector3 _originEulerAngle;
    internal float _scale = 1f;
    internal float _floatDistance = 1f;
    internal float _floatDuration = 1f;

    /// <summary>Length of a plain float, so callers can wait for it.</summary>
    public float FloatDuration => _floatDuration;

    /// <summary>A float from the manager's own origin, rise and duration; the fade delay stays the template's.</summary>
    public WorldFloatingText Float(string text, Color color)
    {
        var floating = Make(text, color, _originPos, _originEulerAngle, _scale);
        if (floating == null) return null;
        floating.SetFloatDistance(_floatDistance);
        floating.SetFloatDuration(_floatDuration);
        // Comes after the setters, because TweenFloat reads distance and duration while building
        // its sequences.
        floating.TweenFloat();
        return floating;
    }

    public WorldFloatingText CustomFloat(string text, Color color, Vector3 originPos, Vector3 originEulerAngle, float scale,
        float floatDistance, float floatDuration, float fadeDelay)
    {
        var floating = Make(text, color, originPos, originEulerAngle, scale);
        if (floating == null) return null;
        floating.SetFloatDistance(floatDistance);
        floating.SetFloatDuration(floatDuration);
        floating.SetFadeDelay(fadeDelay);
        floating.TweenFloat();
        return floating;
    }

    private WorldFloatingText Make(string text, Color color, Vector3 position, Vector3 eulerAngles, float scale)
    {
        if (_prefab == null)
        {
            Log.Warning($"{GameObject.Name} has no floating text template to show \"{text}\".");
            return null;
        }
        var go = _prefab.Instantiate();
        var floating = go?.GetComponent<WorldFloatingText>();
        if (floating == null)
        {
            Log.Warning($"Template {_prefab.Name} has no WorldFloatingText.");
            // The copy already exists by now and has no component to remove it later.
            if (go != null) Destroy(go);
            return null;
        }
        var t = floating.Transform;
        // Multiplies the template's own scale: 0.004 with a scale of 2 gives 0.008.
        t.LocalScale *= scale;
        floating.SetText(text);
        floating.SetTextColor(color);
        // Placed before the tween starts, since the rise is relative to this position.
        t.Position = position;
        t.EulerAngles = eulerAngles;
        return floating;
    }
}
