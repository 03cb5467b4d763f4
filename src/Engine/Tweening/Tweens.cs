/*
 * Gives static access to the tween manager of the current runtime, so callers can start, find and
 * stop tweens without holding a Runtime. Each member passes its arguments on unchanged and returns
 * the manager's own result. No state is kept here, so what a call acts on depends on which runtime
 * is current when it is made.
 */
using System.Numerics;

namespace Engine.Tweening;

/// <summary>Tweens of the current runtime: the same calls as Runtime.Current.Tweens.</summary>
public static class Tweens
{
    /// <summary>
    /// Looked up on each use and not cached, so a change of Runtime.Current takes effect at the
    /// next call.
    /// </summary>
    private static TweenManager M => Runtime.Current.Tweens;

    /// <summary>
    /// Lives in the manager, so a value set here belongs to the runtime that was current at the
    /// time.
    /// </summary>
    public static Ease DefaultEase { get => M.DefaultEase; set => M.DefaultEase = value; }

    /// <summary>
    /// The getter and setter decide which overload is chosen. With a float x, To(() =&gt; x, v
    /// =&gt; x = v, 5, 1f) lands here although 5 is an int, because the getter cannot return int.
    /// </summary>
    public static Tweener<float> To(Func<float> getter, Action<float> setter, float endValue, float duration) => M.To(getter, setter, endValue, duration);
    public static Tweener<int> To(Func<int> getter, Action<int> setter, int endValue, float duration) => M.To(getter, setter, endValue, duration);
    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) => M.To(getter, setter, endValue, duration);
    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) => M.To(getter, setter, endValue, duration);
    public static Tweener<Vector4> To(Func<Vector4> getter, Action<Vector4> setter, Vector4 endValue, float duration) => M.To(getter, setter, endValue, duration);
    public static Tweener<Quaternion> To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion endValue, float duration) => M.To(getter, setter, endValue, duration);
    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) => M.To(getter, setter, endValue, duration);

    public static Sequence Sequence() => M.Sequence();

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds; unscaled time by default.</summary>
    public static Tween DelayedCall(float delay, Action action, bool ignoreTimeScale = true) => M.DelayedCall(delay, action, ignoreTimeScale);

    /// <summary>
    /// Needs no getter, since the start value is passed in.
    /// </summary>
    public static Tweener<float> Float(float from, float to, float duration, Action<float> onUpdate) => M.Float(from, to, duration, onUpdate);

    /// <summary>Kills every tween whose target (or id) is <paramref name="targetOrId"/>.</summary>
    public static int Kill(object targetOrId, bool complete = false) => M.Kill(targetOrId, complete);
    public static int KillAll(bool complete = false) => M.KillAll(complete);
    public static int Complete(object targetOrId) => M.Complete(targetOrId);
    public static int Pause(object targetOrId) => M.Pause(targetOrId);
    public static int Play(object targetOrId) => M.Play(targetOrId);
    public static bool IsTweening(object targetOrId) => M.IsTweening(targetOrId);
    public static int TotalPlaying => M.TotalPlaying;
    public static int ActiveCount => M.ActiveCount;
}
