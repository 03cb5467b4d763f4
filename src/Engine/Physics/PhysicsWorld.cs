/*
 * Holds the registered colliders and bodies, the layer rules and the ray and overlap queries.
 * Adding, removing or toggling goes through StructureChanged, whose stamp makes cached results
 * such as BodyOf's out of date. Queries scan the whole collider list in creation order, filter
 * with Passes and test the shapes directly, with that order breaking ties. CollectHits fills one
 * shared scratch list, which RaycastAll and RaycastNonAlloc copy out before returning.
 */
using System.Numerics;

namespace Engine;

/// <summary>Colliders and rigid bodies of one runtime: queries here, stepping in the solver part.</summary>
public sealed partial class PhysicsWorld
{
    private readonly Runtime _runtime;
    private readonly List<Collider> _colliders = new(128);
    private readonly List<Rigidbody> _bodies = new(32);
    /// <summary>
    /// Overwritten by each CollectHits call, so it must not be handed to callers or kept across
    /// queries.
    /// </summary>
    private readonly List<RaycastHit> _hitScratch = new(16);
    /// <summary>
    /// Bit b of entry a is set when layers a and b may collide. Both directions are kept equal.
    /// </summary>
    private readonly int[] _layerCollision = new int[32];
    /// <summary>
    /// Version number of the collider and body set; caches store the value they were built with and
    /// compare.
    /// </summary>
    private int _structureStamp;
    private int _nextColliderId;

    internal PhysicsWorld(Runtime runtime)
    {
        _runtime = runtime;
        // -1 has every bit set, so all layers collide at first.
        for (int i = 0; i < 32; i++) _layerCollision[i] = -1;
    }

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Solver passes per step; more is stiffer stacks at more cost.</summary>
    public int SolverIterations { get; set; } = 10;

    public IReadOnlyList<Collider> Colliders => _colliders;
    public IReadOnlyList<Rigidbody> Bodies => _bodies;

    internal void Add(Collider c)
    {
        // A non-negative WorldIndex marks a collider as already registered. Ids count up from 1 in
        // the order of adding.
        if (c.WorldIndex >= 0) return;
        c.WorldIndex = ++_nextColliderId;
        _colliders.Add(c);
        StructureChanged();
    }

    internal void Remove(Collider c)
    {
        if (!_colliders.Remove(c)) return;
        StructureChanged();
    }

    internal void Add(Rigidbody b)
    {
        if (_bodies.Contains(b)) return;
        _bodies.Add(b);
        _jointsDirty = true;
        StructureChanged();
    }

    internal void Remove(Rigidbody b)
    {
        if (!_bodies.Remove(b)) return;
        _jointsDirty = true;
        StructureChanged();
    }

    internal void OnColliderToggled(Collider c) => StructureChanged();

    /// <summary>
    /// Call after any change that can alter which body owns a collider or what a body rests on.
    /// </summary>
    internal void StructureChanged()
    {
        _structureStamp++;
        // Whatever a sleeping body rested on may be gone.
        for (int i = 0; i < _bodies.Count; i++) _bodies[i].WakeUp();
    }

    /// <summary>
    /// The nearest body on the collider's object or above it, looked up once per structure stamp.
    /// Null is cached too, so static colliders do not repeat the search.
    /// </summary>
    internal Rigidbody? BodyOf(Collider c)
    {
        if (c.CachedBodyStamp != _structureStamp)
        {
            var b = c.GameObject?.GetComponentInParent<Rigidbody>();
            c.CachedBody = b != null && !b.IsDestroyed ? b : null;
            c.CachedBodyStamp = _structureStamp;
        }
        return c.CachedBody;
    }

    public void IgnoreLayerCollision(int a, int b, bool ignore)
    {
        if (a is < 0 or > 31 || b is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(a));
        // Both entries change together. For layers 3 and 5, bit 5 of entry 3 and bit 3 of entry 5
        // are cleared.
        if (ignore) { _layerCollision[a] &= ~(1 << b); _layerCollision[b] &= ~(1 << a); }
        else { _layerCollision[a] |= 1 << b; _layerCollision[b] |= 1 << a; }
    }

    /// <summary>
    /// Layers out of range give false here, where the setter throws.
    /// </summary>
    public bool GetIgnoreLayerCollision(int a, int b) => a is >= 0 and < 32 && b is >= 0 and < 32 && (_layerCollision[a] & (1 << b)) == 0;

    /// <summary>
    /// The layer test reads GameObject, so the active check comes first.
    /// </summary>
    private static bool Passes(Collider c, int layerMask, bool includeTriggers) =>
        c.IsActive && (layerMask & (1 << c.GameObject.Layer)) != 0 && (includeTriggers || !c.IsTrigger);

    /// <summary>
    /// Nearest hit, with maxDistance itself included. On a miss the result is false and hit stays
    /// default.
    /// </summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance, int layerMask, bool includeTriggers)
    {
        hit = default;
        bool found = false;
        // Doubles as the range limit and the closest distance so far, so farther shapes drop out
        // as the scan goes on.
        float best = maxDistance;
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (!Passes(c, layerMask, includeTriggers)) continue;
            if (!c.Shape.Raycast(ray, out float d, out var n) || d > best) continue;
            if (found && d == best) continue; // ties go to the older collider, so results are reproducible
            best = d;
            hit = new RaycastHit { Point = ray.GetPoint(d), Normal = n, Distance = d, Collider = c };
            found = true;
        }
        return found;
    }

    /// <summary>
    /// Gathers hits within range into the scratch list, at most one per collider, sorted nearest
    /// first.
    /// </summary>
    private void CollectHits(Ray ray, float maxDistance, int layerMask, bool includeTriggers)
    {
        _hitScratch.Clear();
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (!Passes(c, layerMask, includeTriggers)) continue;
            if (!c.Shape.Raycast(ray, out float d, out var n) || d > maxDistance) continue;
            _hitScratch.Add(new RaycastHit { Point = ray.GetPoint(d), Normal = n, Distance = d, Collider = c });
        }
        // Stable by creation order among equal distances.
        for (int i = 1; i < _hitScratch.Count; i++)
        {
            var h = _hitScratch[i];
            int j = i - 1;
            // The strict comparison leaves equal distances in place; >= would reverse them.
            while (j >= 0 && _hitScratch[j].Distance > h.Distance) { _hitScratch[j + 1] = _hitScratch[j]; j--; }
            _hitScratch[j + 1] = h;
        }
    }

    public RaycastHit[] RaycastAll(Ray ray, float maxDistance, int layerMask, bool includeTriggers)
    {
        CollectHits(ray, maxDistance, layerMask, includeTriggers);
        return _hitScratch.ToArray();
    }

    public int RaycastNonAlloc(Ray ray, RaycastHit[] results, float maxDistance, int layerMask, bool includeTriggers)
    {
        CollectHits(ray, maxDistance, layerMask, includeTriggers);
        // When the array is too short the nearest hits are kept. Slots past the returned count are
        // not touched.
        int n = Math.Min(results.Length, _hitScratch.Count);
        for (int i = 0; i < n; i++) results[i] = _hitScratch[i];
        return n;
    }

    public Collider[] OverlapSphere(Vector3 center, float radius, int layerMask, bool includeTriggers)
    {
        var list = new List<Collider>();
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (!Passes(c, layerMask, includeTriggers)) continue;
            // A shape overlaps when its closest point to the centre lies within the radius,
            // touching included. Squares avoid a root.
            if (Vector3.DistanceSquared(c.Shape.ClosestPoint(center), center) <= radius * radius) list.Add(c);
        }
        return list.ToArray();
    }
}
