using Engine.Tweening;
using Engine.UI;

namespace Shell.FloatingText;

/// <summary>What the screen and world floating texts share: how they are drawn and how they fade.</summary>
internal static class FloatingTextLook
{
    /// <summary>A large bold centred word that shrinks to fit its box and never catches the pointer.</summary>
    public static void Style(Text text, float fontSize, float minSize, float maxSize)
    {
        text.Alignment = TextAnchor.MiddleCenter;
        text.Bold = true;
        text.Wrap = false;
        text.AutoSize = true;
        text.MinSize = minSize;
        text.MaxSize = maxSize;
        text.FontSize = fontSize;
        text.RaycastTarget = false;
        // Pure green, red or orange words vanish on pale paper and walls; a dark rim keeps them readable anywhere.
        text.OutlineWidth = fontSize * OutlineShare;
        text.OutlineColor = Rim;
    }

    /// <summary>Rim thickness as a share of the font size.</summary>
    public const float OutlineShare = 0.07f;
    public static readonly Engine.Color Rim = new(0.08f, 0.08f, 0.14f, 0.9f);

    /// <summary>Fully opaque, held for <paramref name="delay"/>, then a linear fade to transparent by the end of the float.</summary>
    public static Sequence Fade(Text text, float delay, float floatDuration) =>
        Tweens.Sequence()
            .AppendCallback(() => text.Alpha = 1f)
            .AppendInterval(delay)
            // A delay longer than the float leaves no time to fade: the text then simply goes with the move's end.
            .Append(Tweens.To(() => text.Alpha, a => text.Alpha = a, 0f, System.MathF.Max(0f, floatDuration - delay)).SetEase(Ease.Linear))
            .SetTarget(text);
}
