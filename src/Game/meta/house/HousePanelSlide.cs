using Engine.Tweening;
using Engine.UI;
using Talsen.Extension;

namespace House;

/// <summary>
/// The one show/hide motion a house panel has under way: starting a slide or placing the panel outright
/// cancels the previous one, so two slides never fight over the rectangle.
/// </summary>
internal sealed class HousePanelSlide
{
    private Tween _tween;

    public Tween SlideTo(CanvasGroup group, float y, float duration, bool touchableAtEnd)
    {
        _tween.KillAndNull();
        _tween = HouseUIAnimations.Slide(group, y, duration, touchableAtEnd);
        return _tween;
    }

    /// <summary>Where a slide to <paramref name="y"/> ends, at once; touchability is left as it is.</summary>
    public void PlaceAt(CanvasGroup group, float y)
    {
        _tween.KillAndNull();
        HouseUIAnimations.Place(group, y);
    }

    public void Kill() => _tween.KillAndNull();
}
