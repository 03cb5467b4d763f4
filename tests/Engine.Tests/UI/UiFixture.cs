/*
 * Builds the canvases, elements, panels and buttons that UI tests start from. The builders rest on
 * each other: Button adds to a Panel, and Panel adds an image to an Element, which creates the
 * object and places it under its parent.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Small builders for UI trees in tests.</summary>
internal static class UiFixture
{
    public static Canvas ScreenCanvas(int sortingOrder = 0, string name = "Canvas") => Canvas.CreateScreenCanvas(name, sortingOrder);

    /// <summary>An element with a size and anchored position, anchors and pivot centred unless given.</summary>
    public static RectTransform Element(Transform parent, string name, Vector2 size, Vector2 pos = default, Vector2? anchor = null, Vector2? pivot = null)
    {
        var rt = GameObject.CreateUI(name, parent).RectTransform;
        var a = anchor ?? new Vector2(0.5f, 0.5f);
        // Both anchors get the same point, so the element doesn't stretch with its parent and
        // SizeDelta is its actual size.
        rt.AnchorMin = a;
        rt.AnchorMax = a;
        // The pivot doesn't follow the anchor: a caller that passes just an anchor still gets a
        // centred pivot.
        rt.Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        rt.SizeDelta = size;
        rt.AnchoredPosition = pos;
        return rt;
    }

    public static Image Panel(Transform parent, string name, Vector2 size, Vector2 pos = default)
    {
        var rt = Element(parent, name, size, pos);
        return rt.GameObject.AddComponent<Image>();
    }

    public static Button Button(Transform parent, string name, Vector2 size, Vector2 pos, List<string> log)
    {
        var image = Panel(parent, name, size, pos);
        var button = image.GameObject.AddComponent<Button>();
        // Each click adds the button's name to the caller's list, so several buttons can share one
        // list to show click order.
        button.OnClick.AddListener(() => log.Add(name));
        return button;
    }
}
