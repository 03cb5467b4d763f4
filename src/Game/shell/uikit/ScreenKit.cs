using System.Numerics;
using Engine;
using Engine.UI;
using Shell.Widgets;

namespace Shell.UIKit;

/// <summary>
/// Small builders every screen shares (the HUD, the popups and the minigames' canvases): rounded panels, labels and the face-over-shadow buttons, laid out
/// against the 1080x1920 reference so they stay readable on a 540x960 window.
/// </summary>
public static class ScreenKit
{
    public static RectTransform Rect(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = GameObject.CreateUI(name, parent).RectTransform;
        rt.AnchorMin = rt.AnchorMax = anchor;
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        return rt;
    }

    public static RectTransform Stretch(string name, Transform parent)
    {
        var rt = GameObject.CreateUI(name, parent).RectTransform;
        rt.StretchToParent();
        return rt;
    }

    public static Image Panel(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color, float radius,
        bool raycast = false)
    {
        var image = Rect(name, parent, anchor, position, size).GameObject.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        image.RaycastTarget = raycast;
        return image;
    }

    /// <summary>A full-screen tint that also swallows touches meant for what lies under a popup.</summary>
    public static Image Dim(Transform parent, float alpha = 0.55f)
    {
        var image = Stretch("Dim", parent).GameObject.AddComponent<Image>();
        image.Color = ScreenPalette.Ink with { A = alpha };
        image.RaycastTarget = true;
        return image;
    }

    /// <summary>A card with a soft drop shadow under it; returns the card.</summary>
    public static Image Card(string name, Transform parent, Vector2 position, Vector2 size, Color color, float radius = 64f)
    {
        Panel(name + " Shadow", parent, new Vector2(0.5f, 0.5f), position + new Vector2(0f, -16f), size, ScreenPalette.Ink with { A = 0.25f }, radius);
        return Panel(name, parent, new Vector2(0.5f, 0.5f), position, size, color, radius, raycast: true);
    }

    public static Text Label(string name, Transform parent, string value, float size, Color color, bool bold = true,
        TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = Stretch(name, parent).GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Bold = bold;
        text.Color = color;
        text.Alignment = alignment;
        text.Wrap = true;
        text.RaycastTarget = false;
        return text;
    }

    public static Text Label(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string value, float fontSize,
        Color color, bool bold = true)
    {
        var text = Rect(name, parent, anchor, position, size).GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Bold = bold;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Wrap = true;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>The same words twice, a darker copy a little lower, for titles that sit on bright panels.</summary>
    public static (Text text, Text shadow) ShadowedLabel(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size,
        string value, float fontSize, Color color, Color shadowColor)
    {
        var shadow = Label(name + " Shadow", parent, anchor, position + new Vector2(0f, -6f), size, value, fontSize, shadowColor);
        var text = Label(name, parent, anchor, position, size, value, fontSize, color);
        return (text, shadow);
    }

    /// <summary>
    /// A plain button: a rounded face that takes the touch, with its label. The face is its target graphic,
    /// so a press darkens it.
    /// </summary>
    public static (Button button, Text label) PlainButton(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size,
        Color color, string value, float fontSize, Color textColor, float radius = 40f)
    {
        var image = Panel(name, parent, anchor, position, size, color, radius, raycast: true);
        var button = image.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        var label = Label("Text", image.Transform, value, fontSize, textColor);
        return (button, label);
    }

    /// <summary>
    /// A raised button: the touch area, a shadow under it and the coloured face on top, wired as the widget
    /// expects (button, then shadow, then face).
    /// </summary>
    public static (ButtonView view, Text label) RaisedButton(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size,
        Color face, Color shadow, string value, float fontSize, float radius = 48f)
    {
        var root = Rect(name, parent, anchor, position, size);
        var hit = root.GameObject.AddComponent<Image>();
        hit.Color = Color.Clear;
        var button = root.GameObject.AddComponent<Button>();
        button.TintTransition = false;
        var shadowImage = Panel("Shadow", root, new Vector2(0.5f, 0.5f), new Vector2(0f, -12f), size, shadow, radius);
        var faceImage = Panel("Face", shadowImage.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, 12f), size, face, radius);
        var label = Label("Text", faceImage.Transform, value, fontSize, Color.White);
        var view = root.GameObject.AddComponent<ButtonView>();
        view.InitializeContext();
        return (view, label);
    }

    public static void SetScale(Transform t, float scale) => t.LocalScale = new Vector3(scale, scale, scale);
}
