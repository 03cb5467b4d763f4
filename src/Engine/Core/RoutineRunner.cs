/*
 * Drives coroutine-style enumerators for behaviours. Start runs a body at once up to its first
 * wait and keeps it only if it is unfinished; Tick then asks Ready about each kept routine and
 * calls Advance on those whose wait is over. Stopping only sets IsDone, and the list is purged at
 * the end of Tick, so indexes hold while routine bodies start or stop others.
 */
using System.Collections;

namespace Engine;

/// <summary>Resumes the routines of one runtime once a frame, after the updates.</summary>
public sealed class RoutineRunner
{
    private readonly List<Routine> _routines = new();
    private readonly Clock _clock;

    internal RoutineRunner(Clock clock) => _clock = clock;

    public int Count => _routines.Count;

    internal Routine Start(Behaviour owner, IEnumerator body)
    {
        if (body == null) throw new ArgumentNullException(nameof(body));
        var r = new Routine(owner, body);
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy)
        {
            Log.Error($"Routine not started: {owner.GameObject.Name} is inactive");
            r.IsDone = true;
            return r;
        }
        // The first stretch runs inside the caller, before the caller gets the Routine back.
        Advance(r);
        if (!r.IsDone) _routines.Add(r);
        return r;
    }

    internal void StopAll(Behaviour owner)
    {
        foreach (var r in _routines) if (r.Owner == owner) r.IsDone = true;
    }

    /// <summary>Routines die with their behaviour or when its object goes inactive.</summary>
    internal void StopFor(GameObject go)
    {
        foreach (var r in _routines) if (r.Owner.GameObject == go) r.IsDone = true;
    }

    internal void Tick()
    {
        // Routines started during this pass are appended beyond count, so their second stretch
        // waits for the next Tick.
        int count = _routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (r.IsDone) continue;
            if (r.Owner.IsDestroyed || !r.Owner.GameObject.ActiveInHierarchy) { r.IsDone = true; continue; }
            if (!Ready(r)) continue;
            Advance(r);
        }
        _routines.RemoveAll(static r => r.IsDone);
    }

    private bool Ready(Routine r)
    {
        switch (r.Waiting)
        {
            case null: return true;
            // The small tolerance absorbs float error. A wait of 0.05 with frames of 0.02 leaves
            // 0.03, 0.01, then -0.01, so it resumes on the third Tick.
            case WaitForSeconds: r.WaitLeft -= _clock.DeltaTime; return r.WaitLeft <= 1e-5f;
            case WaitForSecondsRealtime: r.WaitLeft -= _clock.UnscaledDeltaTime; return r.WaitLeft <= 1e-5f;
            case WaitUntil u: return u.Condition();
            case WaitWhile w: return !w.Condition();
            case Routine other: return other.IsDone;
            default: return true;
        }
    }

    private void Advance(Routine r)
    {
        r.Waiting = null;
        while (r.Stack.Count > 0)
        {
            if (r.IsDone) return;
            var top = r.Stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Error($"Routine of {r.Owner.GameObject.Name} failed: {e}");
                r.IsDone = true;
                return;
            }
            if (!more) { r.Stack.Pop(); continue; }
            var y = top.Current;
            switch (y)
            {
                // A nested enumerator starts in the same frame, and when it ends its parent
                // resumes without a frame between them.
                case IEnumerator nested: r.Stack.Push(nested); continue;
                case WaitForSeconds w: r.WaitLeft = w.Seconds; r.Waiting = w; return;
                case WaitForSecondsRealtime w: r.WaitLeft = w.Seconds; r.Waiting = w; return;
                default: r.Waiting = y; return;
            }
        }
        r.IsDone = true;
    }
}
