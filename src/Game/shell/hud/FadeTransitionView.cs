using Engine.Tweening;
using Engine.UI;
using Talsen.ScreenTransition;

namespace Shell.Hud;

/// <summary>The full-screen fade played under the tag "fade" on every scene change.</summary>
public sealed class FadeTransitionView : BaseTransitionView
{
    public const string FadeTag = "fade";

    // Set by the overlay template.
    internal Image _image;
    internal float _showDuration;
    internal float _postShowDuration;
    internal float _preHideDuration;
    internal float _hideDuration;

    public override void InspectorShow()
    {
        base.InspectorShow();
        _image.Enabled = true;
    }

    public override void InspectorHide()
    {
        base.InspectorHide();
        _image.Enabled = false;
    }

    /// <summary>Enable the image, fade it in (or make it opaque at once for a zero duration), then hold.</summary>
    protected override Sequence MakeShowSequence()
    {
        var sequence = base.MakeShowSequence();
        sequence.AppendCallback(() => _image.Enabled = true);
        if (_showDuration > 0f) sequence.Append(FadeTo(1f, _showDuration));
        else sequence.AppendCallback(() => _image.Alpha = 1f);
        sequence.AppendInterval(_postShowDuration);
        return sequence;
    }

    /// <summary>Hold, then fade out; the image stays enabled at alpha 0.</summary>
    protected override Sequence MakeHideSequence()
    {
        var sequence = base.MakeHideSequence();
        sequence.AppendInterval(_preHideDuration);
        sequence.Append(FadeTo(0f, _hideDuration));
        return sequence;
    }

    private Tween FadeTo(float alpha, float duration) =>
        Tweens.To(() => _image.Alpha, a => _image.Alpha = a, alpha, duration).SetEase(Ease.Linear).SetTarget(_image);
}
