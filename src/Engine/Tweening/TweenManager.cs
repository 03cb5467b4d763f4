using System.Numerics;

namespace Engine.Tweening;

/// <summary>
/// Runs every tween, sequence and delayed call of one runtime. The update walks the list by index and
/// compacts it afterwards, so callbacks may start or kill tweens freely; a tween started during the update
/// advances from the next one.
/// </summary>
public sealed partial class TweenManager
{
    private readonly Runtime _runtime;
    private readonly List<Tween> _tweens = new(64);
    private bool _updating;

    internal TweenManager(Runtime runtime) => _runtime = runtime;

    /// <summary>The ease of new tweeners that do not set one.</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>Top-level tweens not yet killed (sequence children are counted in their sequence).</summary>
    public int ActiveCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < _tweens.Count; i++) if (_tweens[i].IsActive && _tweens[i].Parent == null) n++;
            return n;
        }
    }

    /// <summary>Top-level tweens that are active and not paused.</summary>
    public int TotalPlaying
    {
        get
        {
            int n = 0;
            for (int i = 0; i < _tweens.Count; i++) { var t = _tweens[i]; if (t.IsActive && t.Playing && t.Parent == null) n++; }
            return n;
        }
    }

    internal void Register(Tween tween) => _tweens.Add(tween);

    internal void Update(float deltaTime, float unscaledDeltaTime)
    {
        if (_updating) return;
        _updating = true;
        try
        {
            int count = _tweens.Count;
            for (int i = 0; i < count; i++)
            {
                var t = _tweens[i];
                if (!t.IsActive || !t.Playing || t.Parent != null) continue;
                if (t.KilledForDeadTarget()) continue;
                float dt = (t.IgnoreTimeScale ? unscaledDeltaTime : deltaTime) * t.TimeScale;
                try { t.Advance(dt); }
                catch (Exception e)
                {
                    Log.Error($"A tween failed and was killed: {e}");
                    t.KillNow();
                }
            }
        }
        finally
        {
            _updating = false;
            Compact();
        }
    }

    private void Compact()
    {
        int w = 0;
        for (int r = 0; r < _tweens.Count; r++)
        {
            var t = _tweens[r];
            if (!t.IsActive || t.Parent != null) continue;
            _tweens[w++] = t;
        }
        if (w < _tweens.Count) _tweens.RemoveRange(w, _tweens.Count - w);
    }

    private static bool Matches(Tween t, object targetOrId) =>
        t.IsActive && t.Parent == null && (Equals(t.Target, targetOrId) || Equals(t.Id, targetOrId));

    /// <summary>Kills every top-level tween whose target or id is <paramref name="targetOrId"/>; returns how many.</summary>
    public int Kill(object targetOrId, bool complete = false)
    {
        if (targetOrId == null) return 0;
        int n = 0;
        for (int i = 0; i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (!Matches(t, targetOrId)) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    public int KillAll(bool complete = false)
    {
        int n = 0;
        for (int i = 0; i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (!t.IsActive || t.Parent != null) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    /// <summary>Completes every top-level tween whose target or id is <paramref name="targetOrId"/>; returns how many.</summary>
    public int Complete(object targetOrId)
    {
        if (targetOrId == null) return 0;
        int n = 0;
        for (int i = 0; i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (!Matches(t, targetOrId) || t.IsComplete) continue;
            t.Complete();
            n++;
        }
        return n;
    }

    public int Pause(object targetOrId)
    {
        int n = 0;
        for (int i = 0; i < _tweens.Count; i++)
            if (targetOrId != null && Matches(_tweens[i], targetOrId)) { _tweens[i].Pause(); n++; }
        return n;
    }

    public int Play(object targetOrId)
    {
        int n = 0;
        for (int i = 0; i < _tweens.Count; i++)
            if (targetOrId != null && Matches(_tweens[i], targetOrId)) { _tweens[i].Play(); n++; }
        return n;
    }

    /// <summary>True while a live, playing top-level tween has that target or id.</summary>
    public bool IsTweening(object targetOrId)
    {
        if (targetOrId == null) return false;
        for (int i = 0; i < _tweens.Count; i++)
        {
            var t = _tweens[i];
            if (Matches(t, targetOrId) && t.Playing) return true;
        }
        return false;
    }
}
