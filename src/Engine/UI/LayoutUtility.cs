/*
 * Answers how small, how large and how stretchy an element is along an axis (0 horizontal, 1
 * vertical), and whether it takes part in layout. Sizes come from the first source that has one:
 * an enabled LayoutElement, then an enabled LayoutGroup, then, for the preferred size alone, a
 * graphic. Nothing is cached, so each call looks the components up again.
 */
namespace Engine.UI;

/// <summary>The minimum, preferred and flexible sizes layout sees for an element.</summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rt, Axis axis) => Min(rt, (int)axis);
    public static float GetPreferredSize(RectTransform rt, Axis axis) => Preferred(rt, (int)axis);
    public static float GetFlexibleSize(RectTransform rt, Axis axis) => Flexible(rt, (int)axis);

    internal static float Min(RectTransform rt, int axis)
    {
        var le = Element(rt);
        // Zero is a real override; a negative value falls through to the group.
        if (le != null && le.Min(axis) >= 0f) return le.Min(axis);
        var group = Group(rt);
        return group != null ? group.TotalMin(axis) : 0f;
    }

    internal static float Preferred(RectTransform rt, int axis)
    {
        var le = Element(rt);
        var group = Group(rt);
        // The minimum is a floor for each result below: MinWidth 50 with PreferredWidth 30 gives
        // 50.
        float min = le != null && le.Min(axis) >= 0f ? le.Min(axis) : group != null ? group.TotalMin(axis) : 0f;
        if (le != null && le.Preferred(axis) >= 0f) return MathF.Max(min, le.Preferred(axis));
        if (group != null) return MathF.Max(min, group.TotalPreferred(axis));
        var graphic = rt.GameObject.GetComponent<Graphic>();
        if (graphic != null && graphic.Enabled) return MathF.Max(min, axis == 0 ? graphic.PreferredWidth : graphic.PreferredHeight);
        return min;
    }

    internal static float Flexible(RectTransform rt, int axis)
    {
        var le = Element(rt);
        return le != null && le.Flexible(axis) >= 0f ? le.Flexible(axis) : 0f;
    }

    /// <summary>Whether a child takes part in its parent's layout.</summary>
    internal static bool IsLayoutChild(Transform t, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out RectTransform? rt)
    {
        rt = t as RectTransform;
        if (rt == null || !t.GameObject.ActiveSelf) return false;
        var le = Element(rt);
        // A disabled LayoutElement comes back as null from Element, so its IgnoreLayout has no
        // effect and the child still counts.
        return le == null || !le.IgnoreLayout;
    }

    private static LayoutElement? Element(RectTransform rt)
    {
        var le = rt.GameObject.GetComponent<LayoutElement>();
        return le != null && le.Enabled ? le : null;
    }

    private static LayoutGroup? Group(RectTransform rt)
    {
        var g = rt.GameObject.GetComponent<LayoutGroup>();
        return g != null && g.Enabled ? g : null;
    }
}
