/*
 * Tracks the world's objects and components and carries them from registration through waking,
 * enabling and destruction. Registration wakes a component at once, or, inside Build, once the
 * outermost build has returned; enabling a behaviour then queues it for Start, which the frame
 * loop drains. Changes of active state run down the tree through OnHierarchyActiveChanged.
 * Destroys are queued and run late in the frame: DestroyNow marks and unlinks its target, while
 * the flat lists keep the marked entries until Compact, so code walking those lists must test
 * IsDestroyed.
 */
using System.Buffers;

namespace Engine;

public sealed partial class Runtime
{
    private readonly List<GameObject> _objects = new(256);
    private readonly List<Behaviour> _behaviours = new(256);
    /// <summary>
    /// Enabled behaviours still owed their Start; the StartQueued flag on each keeps it from being
    /// entered twice.
    /// </summary>
    private readonly List<Behaviour> _startQueue = new(64);
    /// <summary>
    /// Behaviours found inactive when their Start came up. Their StartQueued flag is cleared after
    /// the loop, so enabling them again queues them anew.
    /// </summary>
    private readonly List<Behaviour> _startLater = new(16);
    private readonly List<Component> _pendingAwake = new(64);
    private readonly List<EngineObject> _destroyQueue = new(32);
    /// <summary>
    /// The due time is in scaled Clock.Time, so a time scale of zero also holds these destroys
    /// back.
    /// </summary>
    private readonly List<(EngineObject target, float at)> _delayedDestroys = new(8);
    private readonly List<Transform> _roots = new(64);
    /// <summary>
    /// Maps a component type T to its TrackedList&lt;T&gt;, held as object because the element
    /// types differ.
    /// </summary>
    private readonly Dictionary<Type, object> _tracked = new();
    private int _buildDepth;
    private int _nextId;
    private int _nextOrder;
    private bool _needsCompact;

    /// <summary>Live objects in creation order.</summary>
    public IReadOnlyList<GameObject> Objects => _objects;

    /// <summary>Root transforms in sibling order (the order the host draws screen canvases in).</summary>
    public IReadOnlyList<Transform> Roots => _roots;

    /// <summary>
    /// Runs <paramref name="build"/> as one batch: Awake and OnEnable of everything it creates run after it
    /// returns, in creation order, so scene-set fields are in place when they run.
    /// </summary>
    public T Build<T>(Func<T> build)
    {
        // A count rather than a flag, so builds can nest: depth going 1, 2, 1 flushes nothing, and
        // only the return to 0 wakes what all of them created. The finally lowers it even when the
        // build throws; otherwise later components would never wake on being added.
        _buildDepth++;
        T result;
        try { result = build(); }
        finally { _buildDepth--; }
        if (_buildDepth == 0) FlushPendingAwakes();
        return result;
    }

    public void Build(Action build) => Build<object?>(() => { build(); return null; });

    private void FlushPendingAwakes()
    {
        // An Awake may itself call Build, whose flush then walks this same list from the start,
        // wakes the rest and clears it. The Awoken test skips those already done, and the outer
        // loop ends because Count is now 0.
        for (int i = 0; i < _pendingAwake.Count; i++)
        {
            var c = _pendingAwake[i];
            if (c.IsDestroyed || c.Awoken) continue;
            // Components on inactive objects leave the list unwoken; ChangeActive wakes them when
            // their object first becomes active.
            if (c.GameObject.ActiveInHierarchy) AwakeComponent(c);
        }
        _pendingAwake.Clear();
    }

    internal void RegisterObject(GameObject go)
    {
        go.Id = ++_nextId;
        // A new object starts as a root of the active scene; SetParent takes it off both root
        // lists later.
        go.OwnerScene = ActiveScene;
        _objects.Add(go);
        _roots.Add(go.Transform);
        ActiveScene.Roots.Add(go.Transform);
    }

    internal void OnComponentAdded(Component c)
    {
        c.Order = ++_nextOrder;
        if (c is Behaviour b)
        {
            b.Hooks = BehaviourHookCache.For(b.GetType());
            // Appending is allowed during an update pass: RunUpdates takes its count beforehand,
            // so a newcomer waits for a later pass.
            _behaviours.Add(b);
        }
        if (_buildDepth > 0) { _pendingAwake.Add(c); return; }
        if (c.GameObject.ActiveInHierarchy) AwakeComponent(c);
    }

    private void AwakeComponent(Component c)
    {
        // Set before any callback, so an Awake that switches its own object off and on is not run
        // a second time.
        c.Awoken = true;
        c.InternalAwake();
        if (c is not Behaviour b) return;
        Guard(b, static x => x.Awake());
        // Awake may have destroyed, disabled or deactivated its own behaviour, so the conditions
        // are read afresh.
        if (!b.IsDestroyed && b.Enabled && b.GameObject.ActiveInHierarchy) EnableBehaviour(b);
    }

    private void EnableBehaviour(Behaviour b)
    {
        b.IsEnabledState = true;
        Guard(b, static x => x.OnEnable());
        // Start is owed once in a lifetime; disabling and enabling again after it has run queues
        // nothing.
        if (!b.Started && !b.StartQueued && !b.IsDestroyed) { b.StartQueued = true; _startQueue.Add(b); }
    }

    private void DisableBehaviour(Behaviour b)
    {
        b.IsEnabledState = false;
        Guard(b, static x => x.OnDisable());
    }

    internal void RefreshEnabled(Behaviour b)
    {
        bool shouldRun = b.Enabled && b.GameObject.ActiveInHierarchy;
        if (shouldRun && !b.IsEnabledState) EnableBehaviour(b);
        else if (!shouldRun && b.IsEnabledState) DisableBehaviour(b);
    }

    internal void OnHierarchyActiveChanged(GameObject go, bool active)
    {
        if (!active) Routines.StopFor(go);
        // A callback may add or remove components, so the loop walks a copy; a borrowed one, because
        // screens switch whole trees on and off and each object would otherwise cost an array.
        int count = go.Components.Count;
        // The pool may hand out a longer array than asked for, so only the first count entries are
        // used. Clearing it on return keeps the pool from holding on to components.
        var components = ArrayPool<Component>.Shared.Rent(count);
        go.Components.CopyTo(components);
        try { ChangeActive(components.AsSpan(0, count), active); }
        finally { ArrayPool<Component>.Shared.Return(components, clearArray: true); }
        var t = go.Transform;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).GameObject;
            // A child that is switched off itself stays inactive whatever its ancestors do, so
            // nothing changes below it.
            if (child.ActiveSelf) OnHierarchyActiveChanged(child, active);
        }
    }

    private void ChangeActive(Span<Component> components, bool active)
    {
        foreach (var c in components)
        {
            if (c.IsDestroyed) continue;
            if (active)
            {
                // AwakeComponent also enables the behaviour, hence the continue. During a build,
                // waking is left to the flush.
                if (!c.Awoken) { if (_buildDepth == 0) AwakeComponent(c); continue; }
                c.InternalActiveChanged(true);
                if (c is Behaviour b) RefreshEnabled(b);
            }
            else if (c.Awoken)
            {
                c.InternalActiveChanged(false);
                if (c is Behaviour b && b.IsEnabledState) DisableBehaviour(b);
            }
        }
    }

    internal void OnRootChanged(Transform t, bool isRoot)
    {
        var scene = t.GameObject.OwnerScene;
        if (isRoot) { _roots.Add(t); scene?.Roots.Add(t); }
        else { _roots.Remove(t); scene?.Roots.Remove(t); }
    }

    internal int RootIndex(Transform t) => _roots.IndexOf(t);

    internal void SetRootIndex(Transform t, int index)
    {
        // Removing first shortens the list, so the clamp allows the end position; int.MaxValue
        // therefore means last.
        _roots.Remove(t);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), t);
    }

    internal void ScheduleDestroy(EngineObject target, float delay)
    {
        // A delay of 2 at time 10 falls due in the first frame whose Clock.Time reaches 12. Zero
        // or less joins the queue for the next RunDestroys.
        if (delay > 0f) { _delayedDestroys.Add((target, Clock.Time + delay)); return; }
        if (target is GameObject go) { if (go.PendingDestroy) return; go.PendingDestroy = true; }
        _destroyQueue.Add(target);
    }

    private void RunDestroys()
    {
        // Walks backwards so that RemoveAt does not shift entries still to be visited. Due targets
        // join the queue drained just below, in the same frame.
        for (int i = _delayedDestroys.Count - 1; i >= 0; i--)
        {
            if (_delayedDestroys[i].at > Clock.Time) continue;
            var target = _delayedDestroys[i].target;
            _delayedDestroys.RemoveAt(i);
            ScheduleDestroy(target, 0f);
        }
        // Count is read on each pass, so destroys scheduled by OnDisable or OnDestroy callbacks
        // are carried out here too.
        for (int i = 0; i < _destroyQueue.Count; i++) DestroyNow(_destroyQueue[i]);
        _destroyQueue.Clear();
    }

    internal void DestroyNow(EngineObject target)
    {
        if (target.IsDestroyed) return;
        _needsCompact = true;
        if (target is GameObject go) { DestroyObject(go); return; }
        var c = (Component)target;
        // An object cannot exist without its transform, so destroying the transform takes the
        // whole object.
        if (c is Transform) { DestroyObject(c.GameObject); return; }
        DestroyComponent(c);
        c.GameObject.RemoveComponent(c);
    }

    private void DestroyObject(GameObject go)
    {
        // The whole tree is deactivated before anything is marked, so OnDisable callbacks still
        // see live objects. Only the top is then unlinked; its descendants stay attached to it.
        if (go.ActiveInHierarchy) OnHierarchyActiveChanged(go, false);
        DestroyTree(go);
        var t = go.Transform;
        if (t.Parent != null) t.Parent.Children.Remove(t);
        else { _roots.Remove(t); go.OwnerScene?.Roots.Remove(t); }
    }

    private void DestroyTree(GameObject go)
    {
        go.IsDestroyed = true;
        Routines.StopFor(go);
        foreach (var c in go.Components) DestroyComponent(c);
        var t = go.Transform;
        for (int i = 0; i < t.ChildCount; i++) DestroyTree(t.GetChild(i).GameObject);
    }

    private void DestroyComponent(Component c)
    {
        if (c.IsDestroyed && c is not Transform) return;
        if (c is Behaviour b)
        {
            // A behaviour destroyed on its own may still be enabled and gets OnDisable before
            // OnDestroy. One that never woke gets neither.
            if (b.IsEnabledState) DisableBehaviour(b);
            if (c.Awoken) Guard(b, static x => x.OnDestroy());
        }
        c.IsDestroyed = true;
        c.InternalDestroy();
        _needsCompact = true;
    }

    /// <summary>
    /// Sweeps each list once for all destroys so far, instead of searching it for every object. It
    /// must not run while a loop is indexing these lists, as entries would shift under it.
    /// </summary>
    private void Compact()
    {
        if (!_needsCompact) return;
        _needsCompact = false;
        _objects.RemoveAll(static o => o.IsDestroyed);
        _behaviours.RemoveAll(static b => b.IsDestroyed);
        foreach (var list in _tracked.Values) ((ITrackedList)list).Compact();
    }

    /// <summary>Live components of a kind that registered themselves (cameras, renderers, canvases ...).</summary>
    public TrackedList<T> Tracked<T>() where T : Component
    {
        // The list is made on first request and the same instance is returned from then on, so a
        // caller may keep it.
        if (!_tracked.TryGetValue(typeof(T), out var list)) _tracked[typeof(T)] = list = new TrackedList<T>();
        return (TrackedList<T>)list;
    }

    internal GameObject? FindObject(string name)
    {
        // With several matches, the one created first wins.
        foreach (var o in _objects) if (!o.IsDestroyed && o.Name == name && o.ActiveInHierarchy) return o;
        return null;
    }

    internal GameObject[] FindObjectsWithTag(string tag) =>
        _objects.Where(o => !o.IsDestroyed && o.Tag == tag && o.ActiveInHierarchy).ToArray();

    internal T? FindObjectOfType<T>(bool includeInactive) where T : class
    {
        foreach (var o in _objects)
        {
            if (o.IsDestroyed || (!includeInactive && !o.ActiveInHierarchy)) continue;
            var c = o.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    internal T[] FindObjectsOfType<T>(bool includeInactive) where T : class
    {
        var result = new List<T>();
        foreach (var o in _objects)
        {
            if (o.IsDestroyed || (!includeInactive && !o.ActiveInHierarchy)) continue;
            // Results follow object creation order, then component order; one object can
            // contribute several.
            foreach (var c in o.Components) if (c is T t && !c.IsDestroyed) result.Add(t);
        }
        return result.ToArray();
    }
}
