using System.Linq;
using System.Numerics;
using Engine;
using Engine.Characters;
using Engine.Hosting;
using Engine.UI;
using Shell.Hud;
using Xunit;

namespace Game.Tests.Shell.Minigame;

/// <summary>
/// Where a minigame's own panels may sit on the test window: under the shell the day header covers the top of
/// the screen, so a panel the player must read starts below its foot and stays inside the window.
/// </summary>
internal static class DayHeaderFrame
{
    // The window is half the reference's size.
    public const float Foot = GameViewManagerTemplate.DayHeaderBottomFromTop / 2f;
    public const float Width = 540f;
    public const float Height = 960f;

    public static Rect AssertBelowHeader(HeadlessHost host, RectTransform panel, string what)
    {
        var rect = host.ScreenRectOf(panel);
        AssertBelowHeader(rect, what);
        return rect;
    }

    public static void AssertBelowHeader(Rect rect, string what)
    {
        Assert.True(rect.YMin >= Foot, $"{what} {rect} runs under the day header (foot at {Foot})");
        Assert.True(rect.XMin >= 0f && rect.XMax <= Width && rect.YMax <= Height, $"{what} {rect} runs off the window");
    }

    /// <summary>
    /// Where the top of a character's head and hair (or of the named parts) shows on screen (pixels, y down):
    /// the top middle of their boxes, as a box's corners reach well past the round head the player sees.
    /// </summary>
    public static float HeadTop(HeadlessHost host, CharacterCustomization custom, params string[] parts)
    {
        if (parts.Length == 0) parts = new[] { CharacterParts.Head, CharacterParts.Hair };
        float top = float.MaxValue;
        foreach (var r in parts.SelectMany(custom.GetBodyPartRenderers).Where(r => r.IsDrawn))
        {
            var b = r.Bounds;
            top = System.MathF.Min(top, host.WorldToScreen(new Vector3((b.Min.X + b.Max.X) / 2f, b.Max.Y, (b.Min.Z + b.Max.Z) / 2f)).Y);
        }
        Assert.True(top < float.MaxValue, $"none of {string.Join(", ", parts)} is shown");
        return top;
    }
}
