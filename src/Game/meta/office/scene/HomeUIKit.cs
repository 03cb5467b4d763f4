using System.Numerics;
using Engine;
using Engine.UI;
using Shell.Widgets;

namespace Home;

/// <summary>Rounded panels, labels and shadowed buttons of the office UI, laid out against the 1080x1920 reference.</summary>
internal static class HomeUIKit
{
    public static Image Panel(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color, float radius,
        bool raycast = false)
    {
        var go = GameObject.CreateUI(name, parent);
        var rt = go.RectTransform;
        rt.AnchorMin = rt.AnchorMax = anchor;
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        var image = go.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        image.RaycastTarget = raycast;
        return image;
    }

    public static Image Icon(string name, Transform parent, Vector2 position, Vector2 size, Texture sprite)
    {
        var image = Panel(name, parent, new Vector2(0.5f, 0.5f), position, size, Color.White, 0f);
        image.Sprite = sprite;
        image.PreserveAspect = true;
        return image;
    }

    public static Text Label(string name, Transform parent, string value, float size, Color color, bool bold = true,
        TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var go = GameObject.CreateUI(name, parent);
        go.RectTransform.StretchToParent();
        var text = go.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Bold = bold;
        text.Color = color;
        text.Alignment = alignment;
        text.Wrap = false;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>
    /// A button as <see cref="ButtonView"/> expects it: a clear hit area, its first child the shadow, the
    /// shadow's first child the face (raised above the shadow). Returns the view; the face is the content parent.
    /// </summary>
    public static ButtonView Button(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size,
        Color face, Color shadow, float radius, out Transform content)
    {
        var hit = Panel(name, parent, anchor, position, size, Color.Clear, radius, raycast: true);
        hit.GameObject.AddComponent<Engine.UI.Button>();
        var shadowImage = Panel("Shadow", hit.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, -8f), size, shadow, radius);
        var faceImage = Panel("Face", shadowImage.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, 14f), size, face, radius);
        var view = hit.GameObject.AddComponent<ButtonView>();
        view.InitializeContext();
        content = faceImage.Transform;
        return view;
    }
}
