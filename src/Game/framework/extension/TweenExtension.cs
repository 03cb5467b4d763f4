using Engine.Tweening;

namespace Talsen.Extension;

public static class TweenExtension
{
    /// <summary>
    /// Stops the tween where it is, without completing it or running its completion callbacks. The caller's
    /// reference is left as it is (killing a dead tween again does nothing); a null reference is ignored.
    /// </summary>
    public static void KillAndNull(this Tween tween) => tween?.Kill(complete: false);
}
