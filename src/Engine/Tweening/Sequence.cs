/*
 * Keeps tweens and callbacks in a list ordered by start time and plays them by moving a play head
 * along it. Building calls vet each tween through Adopt, place items in start order and keep
 * Duration equal to the end of the timeline. In play, Startup makes a last length adjustment,
 * ApplyLoop turns loop time into a timeline time, and Render moves the head there, driving
 * children with Goto. OnLoopStart and Rewind take started children and the head back so the
 * timeline can play again.
 */
namespace Engine.Tweening;

/// <summary>
/// A timeline of tweens and callbacks. Tweens added to it are owned by it: they no longer update on
/// their own and their controls do nothing. Build it before its first update; a started sequence is fixed.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<SequenceItem> _items = new();
    /// <summary>
    /// End of the timeline in seconds, where Append places the next item; Duration is set from it.
    /// </summary>
    private float _extent;
    /// <summary>
    /// Start time that Join reuses. Callbacks and appended intervals leave it alone.
    /// </summary>
    private float _lastStart;
    private float _head;
    /// <summary>
    /// True until the first Render after a startup or rewind, so that callbacks exactly at the
    /// head's starting time fire too.
    /// </summary>
    private bool _fresh = true;

    internal Sequence(TweenManager manager) : base(manager, Ease.Linear) { }

    /// <summary>Adds at the end.</summary>
    public Sequence Append(Tween tween) => Add(_extent, tween, false);

    /// <summary>Adds at the beginning, pushing everything else later.</summary>
    public Sequence Prepend(Tween tween)
    {
        if (!Adopt(tween)) return this;
        // Shifting first makes room, so the new item can go in at index 0 without breaking the
        // start order.
        Shift(tween.FullDuration);
        _items.Insert(0, new SequenceItem { Start = 0f, Tween = tween });
        _lastStart = 0f;
        Grow(tween.FullDuration);
        return this;
    }

    /// <summary>Plays alongside the last tween appended, prepended or inserted.</summary>
    public Sequence Join(Tween tween) => Add(_lastStart, tween, false);

    public Sequence Insert(float time, Tween tween) => Add(MathF.Max(0f, time), tween, false);

    /// <summary>
    /// Only the end moves: after a 1 second tween and a 0.5 second interval, Append starts at 1.5
    /// but Join still starts at 0. Negative seconds count as zero.
    /// </summary>
    public Sequence AppendInterval(float seconds)
    {
        if (!Editable()) return this;
        Grow(_extent + MathF.Max(0f, seconds));
        return this;
    }

    public Sequence PrependInterval(float seconds)
    {
        if (!Editable()) return this;
        seconds = MathF.Max(0f, seconds);
        Shift(seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => AddCallback(_extent, callback, false);

    /// <summary>Runs at time zero, before everything else already at time zero.</summary>
    public Sequence PrependCallback(Action callback) => AddCallback(0f, callback, true);

    public Sequence InsertCallback(float time, Action callback) => AddCallback(MathF.Max(0f, time), callback, false);

    private Sequence Add(float time, Tween tween, bool first)
    {
        if (!Adopt(tween)) return this;
        InsertSorted(new SequenceItem { Start = time, Tween = tween }, first);
        _lastStart = time;
        Grow(time + tween.FullDuration);
        return this;
    }

    /// <summary>
    /// A callback takes no time, but one inserted past the end lengthens the timeline up to its own
    /// start.
    /// </summary>
    private Sequence AddCallback(float time, Action callback, bool first)
    {
        if (callback == null || !Editable()) return this;
        InsertSorted(new SequenceItem { Start = time, Callback = callback }, first);
        Grow(time);
        return this;
    }

    /// <summary>
    /// Render relies on this order. For starts 0, 1, 1, 2 and a new item at 1, first gives index 1
    /// and otherwise index 3, so equal starts normally play in the order they were added.
    /// </summary>
    private void InsertSorted(SequenceItem item, bool first)
    {
        int i = 0;
        if (first) while (i < _items.Count && _items[i].Start < item.Start) i++;
        else while (i < _items.Count && _items[i].Start <= item.Start) i++;
        _items.Insert(i, item);
    }

    private void Shift(float seconds)
    {
        if (seconds <= 0f) return;
        for (int i = 0; i < _items.Count; i++) _items[i].Start += seconds;
        _lastStart += seconds;
        _extent += seconds;
        Duration = _extent;
    }

    /// <summary>
    /// Extends the timeline but never shortens it.
    /// </summary>
    private void Grow(float end)
    {
        if (end > _extent) _extent = end;
        Duration = _extent;
    }

    /// <summary>
    /// A killed sequence refuses changes silently; a started one also logs a warning.
    /// </summary>
    private bool Editable()
    {
        if (!IsActive) return false;
        if (Started)
        {
            Log.Warning("A sequence cannot change once it has started playing.");
            return false;
        }
        return true;
    }

    /// <summary>
    /// Rounding allowance for reaching a child's end, scaled by its length once that exceeds 1
    /// second: a 20 second child snaps to its end from about 0.0002 seconds before it.
    /// </summary>
    private const float EndSlack = 1e-5f;

    /// <summary>
    /// Takes ownership of the tween, or returns false and leaves it untouched. Callers read
    /// FullDuration only afterwards, because the loop count and speed setting may change here.
    /// </summary>
    private bool Adopt(Tween tween)
    {
        if (tween == null || !Editable()) return false;
        if (!tween.IsActive || tween.Started || tween.Parent != null || tween == this)
        {
            Log.Warning("Only a fresh, live tween that no sequence owns yet can join a sequence.");
            return false;
        }
        // Walks up through the owners, since adopting any of them would close a loop.
        for (var p = Parent; p != null; p = p.Parent)
            if (p == tween) { Log.Warning("A sequence cannot contain itself."); return false; }
        if (tween.Loops < 0)
        {
            Log.Warning("An endless tween inside a sequence plays its loop once.");
            tween.Loops = 1;
        }
        if (tween.IsSpeedBased)
        {
            Log.Warning("A tween inside a sequence uses its duration in seconds, not as a speed.");
            tween.IsSpeedBased = false;
        }
        tween.Parent = this;
        tween.Playing = true;
        return true;
    }

    /// <summary>
    /// Start times stay put, so a child lengthened after it was added may overlap the next one;
    /// only the total length grows.
    /// </summary>
    internal override void Startup()
    {
        // Children may have had loops or delays changed after they were added; make room for them.
        for (int i = 0; i < _items.Count; i++)
        {
            var it = _items[i];
            if (it.Tween != null) Grow(it.Start + it.Tween.FullDuration);
        }
        _head = 0f;
        _fresh = true;
    }

    internal override void ApplyLoop(int loop, float loopTime)
    {
        float f = EasedFraction(loop, loopTime);
        // An ease may overshoot its range; the clamp keeps the head on the timeline.
        float time = Mathf.Clamp(f * Duration, 0f, Duration);
        Render(time);
    }

    internal override void OnLoopStart(int loop)
    {
        // A yoyo keeps its children as they are, because the backward pass has to play them back
        // from their end.
        if (LoopType != LoopType.Yoyo) RewindChildren();
    }

    internal override void Rewind()
    {
        if (Started) RewindChildren();
        Position = 0f;
        LoopIndex = 0;
        Completed = false;
    }

    private void RewindChildren()
    {
        // Backwards, so where two children drive one value the earliest start value is what stays.
        for (int i = _items.Count - 1; i >= 0; i--)
        {
            var child = _items[i].Tween;
            if (child != null && child.IsActive && child.Started && EngineObject.IsAlive(child.Target ?? this))
                child.Rewind();
        }
        _head = 0f;
        _fresh = true;
    }

    /// <summary>Moves the sequence's own play head, updating children and firing callbacks in timeline order.</summary>
    private void Render(float to)
    {
        float from = _head;
        bool fresh = _fresh;
        // Stored before anything fires, so a callback that rewinds the sequence is not overwritten
        // afterwards.
        _head = to;
        _fresh = false;
        if (to >= from)
        {
            for (int i = 0; i < _items.Count; i++)
            {
                var it = _items[i];
                // Items are in start order, so nothing later is due either.
                if (it.Start > to) break;
                if (it.Callback != null)
                {
                    // Forward moves fire callbacks after from and up to to. One at 1 fires on 0.8
                    // to 1, but not again on 1 to 1.2.
                    if (it.Start > from || (fresh && it.Start >= from))
                    {
                        Fire(it.Callback);
                        // The callback may have killed this sequence, so stop before touching more
                        // items.
                        if (!IsActive) return;
                    }
                    continue;
                }
                if (it.Tween is not { } child) continue;
                if (!child.IsActive || !EngineObject.IsAlive(child.Target ?? this)) continue;
                float full = child.FullDuration;
                float local = to - it.Start;
                // Start plus duration does not always come back to the end in floats (0.54 + 1 - 0.54 < 1):
                // a child the play head has reached, give or take that rounding, plays to its very end.
                if (local >= full - EndSlack * MathF.Max(1f, full)) local = full;
                // A child that has already finished is not driven again while the head moves on
                // past its end.
                if (child.Started && child.Completed && local >= full) continue;
                child.Goto(local, toEnd: false);
                if (!IsActive) return;
            }
        }
        else
        {
            for (int i = _items.Count - 1; i >= 0; i--)
            {
                var it = _items[i];
                if (it.Start > from) continue;
                if (it.Callback != null)
                {
                    // Backward moves include to but not from: a callback at 1 fires on 1.2 to 1,
                    // not on 1 to 0.9.
                    if (it.Start >= to && it.Start < from)
                    {
                        Fire(it.Callback);
                        if (!IsActive) return;
                    }
                    continue;
                }
                if (it.Tween is not { } child) continue;
                // A child the head never reached has nothing to play back.
                if (!child.Started || !child.IsActive || !EngineObject.IsAlive(child.Target ?? this)) continue;
                // A head before the child's start puts it at 0: for a start of 2 and a head at
                // 1.5, -0.5 becomes 0. The next line then skips a child already there.
                float local = Mathf.Clamp(to - it.Start, 0f, child.FullDuration);
                if (local == child.Position) continue;
                child.Goto(local, toEnd: false);
                if (!IsActive) return;
            }
        }
    }

    /// <summary>
    /// Children are owned by the sequence, so they end with it.
    /// </summary>
    internal override void OnKilled()
    {
        for (int i = 0; i < _items.Count; i++) _items[i].Tween?.KillNow();
    }
}
