namespace Engine.UI;

/// <summary>
/// Runs layout groups and size fitters: per axis (widths first, so wrapped text knows its width before heights),
/// fitters bottom-up so a parent sees its children's new sizes, then groups top-down. Canvases run it before
/// they are drawn and before the pointer hits them; call it directly to read a layout right after building it.
/// </summary>
public static class LayoutRebuilder
{
    public static void ForceRebuildLayoutImmediate(RectTransform? root)
    {
        if (root == null || root.IsDestroyed) return;
        for (int axis = 0; axis < 2; axis++)
        {
            FitPass(root, axis);
            GroupPass(root, axis);
        }
    }

    /// <summary>Rebuilds the canvas's layouts when any controller lives on it.</summary>
    internal static void RebuildControllersUnder(Canvas canvas)
    {
        var list = Runtime.Current.Tracked<LayoutController>();
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.IsActiveAndEnabled && ReferenceEquals(Canvas.RootOf(c.Transform), canvas))
            {
                ForceRebuildLayoutImmediate(canvas.RectTransform);
                return;
            }
        }
    }

    private static void FitPass(Transform t, int axis)
    {
        if (!t.GameObject.ActiveSelf) return;
        for (int i = 0; i < t.ChildCount; i++) FitPass(t.GetChild(i), axis);
        var comps = t.GameObject.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is ContentSizeFitter f && f.IsActiveAndEnabled) f.Apply(axis);
    }

    private static void GroupPass(Transform t, int axis)
    {
        if (!t.GameObject.ActiveSelf) return;
        var comps = t.GameObject.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is LayoutGroup g && g.IsActiveAndEnabled) { g.Apply(axis); break; }
        for (int i = 0; i < t.ChildCount; i++) GroupPass(t.GetChild(i), axis);
    }
}
