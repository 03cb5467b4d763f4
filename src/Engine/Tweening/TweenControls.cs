namespace Engine.Tweening;

/// <summary>Play, pause and restart; each returns the tween with its own type so a chain can end on them.</summary>
public static class TweenControls
{
    /// <summary>Resumes a paused tween (OnPlay runs if it had started). A completed or killed tween stays as it is.</summary>
    public static T Play<T>(this T tween) where T : Tween { tween.PlayCore(); return tween; }

    public static T Pause<T>(this T tween) where T : Tween { tween.PauseCore(); return tween; }

    public static T TogglePause<T>(this T tween) where T : Tween
    {
        if (tween.IsPlaying) tween.PauseCore(); else tween.PlayCore();
        return tween;
    }

    /// <summary>Back to the start values (delay included) and playing.</summary>
    public static T Restart<T>(this T tween) where T : Tween { tween.RestartCore(); return tween; }
}
