using Engine;
using Engine.Tweening;
using Engine.UI;
using Talsen.Extension;

namespace Shell.Hud;

/// <summary>
/// A short notice at the foot of the screen that fades in, stays a moment and fades away by itself. It takes no
/// taps, so it never stands between the player and a button.
/// </summary>
public sealed class ToastView : Behaviour
{
    public const float FadeInDuration = 0.2f;
    public const float HoldDuration = 3f;
    public const float FadeOutDuration = 0.4f;

    // Set by the HUD template.
    internal CanvasGroup _group;
    internal Text _text;

    private Sequence _showing;

    public string Message => _text?.Value ?? "";

    /// <summary>Shows <paramref name="message"/>, replacing a notice still on screen.</summary>
    public void Show(string message)
    {
        _showing.KillAndNull();
        _text.Value = message ?? "";
        _group.Alpha = 0f;
        GameObject.SetActive(true);
        _showing = Tweens.Sequence()
            .Append(_group.TweenFade(1f, FadeInDuration))
            .AppendInterval(HoldDuration)
            .Append(_group.TweenFade(0f, FadeOutDuration))
            .AppendCallback(() => GameObject.SetActive(false))
            .SetUpdate(true);
    }

    protected override void OnDestroy() => _showing.KillAndNull();
}
