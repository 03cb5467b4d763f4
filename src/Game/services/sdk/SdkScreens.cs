using System;
using System.Numerics;
using Engine;
using Engine.UI;
using Shell.UIKit;

namespace Services.Sdk;

/// <summary>
/// The SDK's modal screens: each is its own overlay canvas above everything the game draws, kept across scene
/// loads, with a full-screen blocker so that nothing under it takes the pointer while it shows.
/// </summary>
internal static class SdkScreens
{
    public const int SortOrder = SortingOrders.ModalAdvert;

    public static readonly Color Ink = new(0.16f, 0.18f, 0.24f);
    public static readonly Color Accent = new(0.31f, 0.55f, 0.98f);

    public static GameObject CreateRoot(string name)
    {
        var canvas = Canvas.CreateScreenCanvas(name, SortOrder);
        EngineObject.DontDestroyOnLoad(canvas.GameObject);
        return canvas.GameObject;
    }

    /// <summary>A full-screen image that swallows every press.</summary>
    public static Image Blocker(GameObject root, Color color)
    {
        var go = GameObject.CreateUI("Blocker", root.Transform);
        go.RectTransform.StretchToParent();
        var image = go.AddComponent<Image>();
        image.Color = color;
        image.RaycastTarget = true;
        return image;
    }

    /// <summary>A box centred at <paramref name="position"/> (reference units from the parent's centre, y up).</summary>
    public static Image Box(string name, Transform parent, Vector2 position, Vector2 size, Color color, float cornerRadius = 0f)
    {
        var go = GameObject.CreateUI(name, parent);
        var rt = go.RectTransform;
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 0.5f);
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        var image = go.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = cornerRadius;
        return image;
    }

    public static Text Label(string name, Transform parent, Vector2 position, Vector2 size, string value, float fontSize, Color color)
    {
        var go = GameObject.CreateUI(name, parent);
        var rt = go.RectTransform;
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 0.5f);
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        var text = go.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        text.RaycastTarget = false;
        return text;
    }

    public static Button TextButton(string name, Transform parent, Vector2 position, Vector2 size, string label, Action onClick)
    {
        var image = Box(name, parent, position, size, Accent, size.Y * 0.5f);
        var button = image.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.OnClick.AddListener(onClick);
        Label("Label", image.Transform, Vector2.Zero, size, label, 44f, Color.White).Bold = true;
        return button;
    }

    public static string Text(string key) => Umbrella.Localisation.GetLocalisedString(key);
}
