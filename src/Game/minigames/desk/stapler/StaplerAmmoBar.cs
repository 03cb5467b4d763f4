using Engine;
using Engine.Tweening;
using Engine.UI;
using Talsen.Extension;

namespace Minigames.Desk.Stapler;

/// <summary>The staples-left bar over the stapler: it faces its target and fills and colours by the share left.</summary>
public sealed class StaplerAmmoBar : Behaviour
{
    // Set in the scene.
    internal Transform _lookAtTransform;
    internal Image _barImage;
    internal Gradient _barGradient = new((0f, Color.Red), (1f, Color.Green));
    internal float _updateDuration = 0.15f;

    private Tween _barTween;

    public Image BarImage => _barImage;

    protected override void Update()
    {
        if (_lookAtTransform == null) return;
        // A canvas reads from behind its forward, as the camera looks: point it away from the target to face it.
        var p = Transform.Position;
        Transform.LookAt(p + (p - _lookAtTransform.Position), _lookAtTransform.Up);
    }

    protected override void OnDestroy() => _barTween.KillAndNull();

    public Tween AnimateUpdateBar(float pct)
    {
        _barTween.KillAndNull();
        if (_barImage == null) return _barTween = null;
        var image = _barImage;
        _barTween = image.TweenFillAmount(pct, _updateDuration)
            .OnUpdate(Recolour)
            .OnComplete(Recolour);
        return _barTween;
    }

    private void Recolour() => _barImage.Color = _barGradient.Evaluate(_barImage.FillAmount);
}
