using System.Numerics;
using Engine;
using Engine.UI;
using Shell.UIKit;

namespace Minigames.Desk;

/// <summary>The tutorial's pointing hand drawn from rounded shapes: a palm, a raised finger and a soft ring where it presses.</summary>
public static class PointingHand
{
    private static readonly Vector2 Center = new(0.5f, 0.5f);

    /// <summary>
    /// A hand of 120x160 canvas units. <paramref name="ringOffset"/> is where the pressing ring sits from the hand's
    /// centre, so a caller can anchor the hand by its ring.
    /// </summary>
    public static RectTransform Build(string name, Transform parent, Vector2 ringOffset, float scale = 1f)
    {
        var root = ScreenKit.Rect(name, parent, Center, Vector2.Zero, new Vector2(120f, 160f));
        root.LocalScale = new Vector3(scale, scale, scale);
        var o = ringOffset - new Vector2(0f, 60f);
        Part("Ring", root, o + new Vector2(0f, 60f), new Vector2(110f, 110f), new Color(0xFFFFFF, 0.45f), 55f);
        Part("Finger Shadow", root, o + new Vector2(4f, 30f), new Vector2(40f, 100f), new Color(0x6B5E7A, 0.35f), 20f);
        Part("Finger", root, o + new Vector2(0f, 34f), new Vector2(38f, 96f), new Color(0xFFE1CC), 19f);
        Part("Palm", root, o + new Vector2(14f, -36f), new Vector2(96f, 86f), new Color(0xFFE1CC), 30f);
        Part("Cuff", root, o + new Vector2(16f, -86f), new Vector2(84f, 24f), new Color(0x8FB8E8), 8f);
        return root;
    }

    private static void Part(string name, Transform parent, Vector2 position, Vector2 size, Color color, float radius) =>
        ScreenKit.Panel(name, parent, Center, position, size, color, radius);
}
