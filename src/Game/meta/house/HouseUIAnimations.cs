using Engine.Tweening;
using Engine.UI;

namespace House;

/// <summary>The show and hide motions the house panels share.</summary>
internal static class HouseUIAnimations
{
    public static void SetTouchable(CanvasGroup group, bool value)
    {
        if (group == null) return;
        group.Interactable = value;
        group.BlocksRaycasts = value;
    }

    /// <summary>
    /// A slide of the group's rectangle to an anchored Y, untouchable while it moves; when
    /// <paramref name="touchableAtEnd"/>, touchable again once there.
    /// </summary>
    public static Sequence Slide(CanvasGroup group, float y, float duration, bool touchableAtEnd)
    {
        var sequence = Tweens.Sequence();
        sequence.AppendCallback(() => SetTouchable(group, false));
        if (group.Transform is RectTransform rect) sequence.Append(rect.TweenAnchorPosY(y, duration));
        if (touchableAtEnd) sequence.AppendCallback(() => SetTouchable(group, true));
        return sequence;
    }

    /// <summary>Puts the rectangle where a slide ends, leaving its touchability as it is.</summary>
    public static void Place(CanvasGroup group, float y)
    {
        if (group.Transform is RectTransform rect) rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
    }
}
