using System;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Talsen.Extension;

namespace Shell.Widgets;

/// <summary>
/// A horizontally paged strip: the content follows drags and, when a drag ends, snaps to the nearest page at a
/// fixed speed. Page i sits at anchored x = −i × page width.
/// </summary>
public sealed class SnapHorizontalScroller : Behaviour
{
    // Set in the scene; the content's drag and end-of-drag events are bound to the two handlers below.
    internal RectTransform _contentRectTransform;
    internal int _pageCount;
    internal float _perPageWidth;
    internal float _snapSpeed = 100f;
    internal float _deltaMultiplier = 1f;

    private Tween _snapTween;

    public Action<int> SlideCompleteCallback;

    /// <summary>The x of the last page.</summary>
    public float MinX => _perPageWidth * (1 - _pageCount);

    /// <summary>The x of the first page.</summary>
    public float MaxX => 0f;

    public int PageCount => _pageCount;

    protected override void OnDestroy()
    {
        _snapTween.KillAndNull();
        _snapTween = null;
    }

    public void SetPageCount(int pageCount)
    {
        _pageCount = pageCount;
        if (_contentRectTransform == null) return;
        float x = _contentRectTransform.AnchoredPosition.X;
        // With no pages left the strip goes back to the first page rather than past it.
        if (x < MinX) ScrollToPage(Math.Max(0, pageCount - 1));
        else if (x > MaxX) ScrollToPage(0);
    }

    public void ScrollToPage(int pageIndex)
    {
        _snapTween.KillAndNull();
        _snapTween = null;
        var content = _contentRectTransform;
        if (content == null) return;
        float target = -pageIndex * _perPageWidth;
        float distance = MathF.Abs(content.AnchoredPosition.X - target);
        // A speed of zero or less would never arrive; such a snap jumps.
        float duration = _snapSpeed > 0f ? distance / _snapSpeed : 0f;
        _snapTween = Tweens.To(() => content.AnchoredPosition.X, x => content.AnchoredPosition = content.AnchoredPosition with { X = x }, target, duration)
            .SetTarget(content)
            .OnComplete(() =>
            {
                _snapTween = null;
                SlideCompleteCallback?.Invoke(pageIndex);
            });
    }

    public void HandleDragEvent(PointerEventData eventData)
    {
        _snapTween.KillAndNull();
        _snapTween = null;
        var content = _contentRectTransform;
        if (content == null || eventData == null) return;
        var pos = content.AnchoredPosition;
        float x = pos.X + eventData.Delta.X * _deltaMultiplier;
        content.AnchoredPosition = pos with { X = Math.Clamp(x, MathF.Min(MinX, MaxX), MaxX) };
    }

    public void HandleDragEndEvent(PointerEventData eventData)
    {
        if (_contentRectTransform == null) return;
        ScrollToPage(NearestPage(_contentRectTransform.AnchoredPosition.X, _perPageWidth, _pageCount));
    }

    /// <summary>The page nearest to content x: |x / width| rounded half to even, kept within the pages.</summary>
    public static int NearestPage(float x, float perPageWidth, int pageCount)
    {
        if (perPageWidth == 0f || pageCount <= 0) return 0;
        float page = MathF.Round(MathF.Abs(x / perPageWidth), MidpointRounding.ToEven);
        return (int)Math.Clamp(page, 0f, pageCount - 1);
    }
}
