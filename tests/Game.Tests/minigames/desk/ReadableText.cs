using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Tests.Minigames.Desk;

/// <summary>
/// Finds the words on screen too small to read at the game's 540x960: a text's letter height (its resolved font
/// size, in screen pixels through its canvas, or through the camera for a world canvas) under
/// <see cref="MinPixels"/>. Hidden, collapsed, transparent and off-screen texts, and rules drawn with text
/// ("_____"), are not read by anyone and are skipped.
/// </summary>
internal static class ReadableText
{
    public const float MinPixels = 12f;

    public static List<string> TooSmall(Func<Text, bool> read = null)
    {
        var small = new List<string>();
        foreach (var text in GameObject.FindObjectsOfType<Text>())
        {
            if (read != null && !read(text)) continue;
            if (!text.IsActiveAndEnabled || text.Color.A < 0.05f || !text.PlainText.Any(char.IsLetterOrDigit)) continue;
            if (Hidden(text.Transform)) continue;
            var canvas = Canvas.RootOf(text.Transform);
            if (canvas == null) continue;
            float px;
            Vector3 at;
            if (canvas.RenderMode == RenderMode.WorldSpace)
            {
                var camera = canvas.WorldCamera ?? Camera.Main;
                if (camera == null) continue;
                at = camera.WorldToScreenPoint(text.Transform.TransformPoint(Vector3.Zero));
                var top = camera.WorldToScreenPoint(text.Transform.TransformPoint(new Vector3(0f, text.ResolvedFontSize, 0f)));
                if (at.Z <= 0f) continue;
                px = new Vector2(at.X - top.X, at.Y - top.Y).Length();
            }
            else
            {
                at = new Vector3(text.RectTransform.GetScreenCenter(), 1f);
                px = text.ResolvedFontSize * canvas.ScaleFactor * text.Transform.LossyScale.Y / canvas.Transform.LossyScale.Y;
            }
            if (at.X < 0f || at.Y < 0f || at.X > Screen.Width || at.Y > Screen.Height) continue;
            if (px > 0.01f && px < MinPixels) small.Add($"'{text.PlainText}' ({text.GameObject.Name}) {px:0.0}px");
        }
        return small;
    }

    // Scaled to nothing or faded out by a group above it.
    private static bool Hidden(Transform t)
    {
        for (; t != null; t = t.Parent)
        {
            if (t.LocalScale.X == 0f || t.LocalScale.Y == 0f) return true;
            var group = t.GameObject.GetComponent<CanvasGroup>();
            if (group != null && group.IsActiveAndEnabled && group.Alpha < 0.05f) return true;
        }
        return false;
    }
}
