using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Home;

/// <summary>
/// The header above the office and the house: the day text and a row of points, one per day of the current
/// promotion period, lit up to the day being played next.
/// </summary>
public sealed class OfficeInfoView : Behaviour
{
    // Set in the scene (PopulateReferencesContext fills the first three).
    internal CanvasGroup _canvasGroup;
    internal Text _dayText;
    internal OfficeInfoPoint[] _points = System.Array.Empty<OfficeInfoPoint>();
    internal Color _defaultPointColor = Color.White;
    internal Color _activePointColor = Color.White;
    internal float _showDuration = 0.35f;
    internal float _hideDuration = 0.35f;

    public Text DayText => _dayText;
    public CanvasGroup CanvasGroup => _canvasGroup;
    public System.Collections.Generic.IReadOnlyList<OfficeInfoPoint> Points => _points;

    public void SetDayText(string text)
    {
        if (_dayText != null) _dayText.Value = text;
    }

    /// <summary>Shows the first <paramref name="count"/> points and hides the rest.</summary>
    public void SetPointCount(int count)
    {
        for (int i = 0; i < _points.Length; i++)
            if (_points[i] != null) _points[i].GameObject.SetActive(i < count);
    }

    /// <summary>Lights the first <paramref name="count"/> points; the rest take the colour of days still ahead.</summary>
    public void SetPointActive(int count)
    {
        for (int i = 0; i < _points.Length; i++)
            _points[i]?.SetColor(i < count ? _activePointColor : _defaultPointColor);
    }

    public Tween AnimateShow() => Fade(1f, _showDuration);

    public Tween AnimateHide() => Fade(0f, _hideDuration);

    private Tween Fade(float alpha, float duration)
    {
        if (_canvasGroup == null) return Tweens.Sequence();
        return _canvasGroup.TweenFade(alpha, duration).SetEase(Ease.Linear);
    }

    /// <summary>Scene set-up: the canvas group on this object, the first text below it and every point below it.</summary>
    public void PopulateReferencesContext()
    {
        _canvasGroup = GetComponent<CanvasGroup>();
        _dayText = GameObject.GetComponentInChildren<Text>(includeInactive: true);
        _points = GameObject.GetComponentsInChildren<OfficeInfoPoint>(includeInactive: true);
    }
}
