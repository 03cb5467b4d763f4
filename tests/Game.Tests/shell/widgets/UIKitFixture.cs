/*
 * Builds the camera, canvas, rectangles and images that the widget tests place in their scenes.
 * Panel is Element plus an Image, which gives the pointer a target, while a plain Element has only
 * a size and position.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Tests.Shell.Widgets;

/// <summary>Small scene pieces shared by the UI kit tests.</summary>
internal static class UIKitFixture
{
    /// <summary>A main camera at the origin looking along +Z.</summary>
    public static Camera MainCamera(Vector3? position = null)
    {
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        go.Transform.Position = position ?? Vector3.Zero;
        return go.AddComponent<Camera>();
    }

    /// <summary>
    /// The type is written with its namespace because this method has the same name and would hide
    /// it.
    /// </summary>
    public static Canvas Canvas() => Engine.UI.Canvas.CreateScreenCanvas("Canvas");

    public static RectTransform Element(Transform parent, string name, Vector2 size, Vector2 pos = default)
    {
        var rt = GameObject.CreateUI(name, parent).RectTransform;
        rt.SizeDelta = size;
        rt.AnchoredPosition = pos;
        return rt;
    }

    public static Image Panel(Transform parent, string name, Vector2 size, Vector2 pos = default) =>
        Element(parent, name, size, pos).GameObject.AddComponent<Image>();
}
