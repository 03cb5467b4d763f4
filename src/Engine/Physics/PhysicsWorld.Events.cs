/*
 * Turns the contacts found in a step into enter and exit callbacks. MarkPair records a touching
 * pair in _pairs, stamps it with the current step and queues an enter event when the pair is new.
 * UpdatePairsAndDispatch has to run after the step's contacts are marked, since it reads an older
 * stamp as a sign that the pair was not seen: such a pair is kept if both sides rest, or else
 * dropped with an exit event. Dispatch then tells the behaviours on both sides.
 */
using System.Numerics;

namespace Engine;

public sealed partial class PhysicsWorld
{
    private struct Pair
    {
        public Collider A, B;
        public bool Trigger;
        public int Stamp;
        public Vector3 Point, Normal, RelativeVelocity;
    }

    private enum EventKind { CollisionEnter, CollisionExit, TriggerEnter, TriggerExit }

    private struct PendingEvent
    {
        public EventKind Kind;
        public Pair Pair;
    }

    private readonly Dictionary<long, Pair> _pairs = new();
    private readonly List<long> _staleKeys = new();
    private readonly List<PendingEvent> _events = new();

    /// <summary>
    /// The smaller index goes in the high half, so both orders give one key: indices 3 and 7 yield
    /// (3 &lt;&lt; 32) | 7 either way.
    /// </summary>
    private static long Key(Collider a, Collider b)
    {
        int x = a.WorldIndex, y = b.WorldIndex;
        return x < y ? ((long)x << 32) | (uint)y : ((long)y << 32) | (uint)x;
    }

    private void MarkPair(Collider a, Collider b, bool trigger, Vector3 point, Vector3 normal, Vector3 relV)
    {
        long key = Key(a, b);
        bool existed = _pairs.TryGetValue(key, out var pair);
        // A known pair is overwritten without a new event, so its later exit reports the last
        // contact marked, not the first.
        pair = new Pair { A = a, B = b, Trigger = trigger, Stamp = _stepStamp, Point = point, Normal = normal, RelativeVelocity = relV };
        _pairs[key] = pair;
        if (!existed) _events.Add(new PendingEvent { Kind = trigger ? EventKind.TriggerEnter : EventKind.CollisionEnter, Pair = pair });
    }

    /// <summary>
    /// A pair with a moving side should have been marked again this step; without a fresh stamp it
    /// has parted. No body means static, and an awake dynamic body counts as moving even at zero
    /// speed.
    /// </summary>
    private bool IsMoving(Collider c)
    {
        var b = BodyOf(c);
        if (b == null) return false;
        return b.IsKinematic ? b.Velocity != Vector3.Zero || b.AngularVelocity != Vector3.Zero : !b.IsSleeping;
    }

    private void UpdatePairsAndDispatch()
    {
        _staleKeys.Clear();
        foreach (var kv in _pairs)
        {
            var p = kv.Value;
            if (p.Stamp == _stepStamp) continue;
            // Two resting sides were not tested this step; they still touch as long as both take part.
            bool stillThere = p.A.IsActive && p.B.IsActive && (p.A.IsTrigger || p.B.IsTrigger) == p.Trigger;
            if (stillThere && !IsMoving(p.A) && !IsMoving(p.B) && BodyAlive(p.A) && BodyAlive(p.B)) continue;
            _staleKeys.Add(kv.Key);
            // Exits are appended behind the enters already queued by MarkPair, so enters are
            // delivered first.
            _events.Add(new PendingEvent { Kind = p.Trigger ? EventKind.TriggerExit : EventKind.CollisionExit, Pair = p });
        }
        for (int i = 0; i < _staleKeys.Count; i++) _pairs.Remove(_staleKeys[i]);
        if (_events.Count == 0) return;
        // Callbacks may add or remove colliders; they run after the bookkeeping, over a list that is not touched.
        for (int i = 0; i < _events.Count; i++) Dispatch(_events[i]);
        _events.Clear();
    }

    private bool BodyAlive(Collider c)
    {
        var b = BodyOf(c);
        return b == null || (b.DetectCollisions && !b.IsDestroyed && b.GameObject.ActiveInHierarchy);
    }

    private void Dispatch(in PendingEvent e)
    {
        var p = e.Pair;
        switch (e.Kind)
        {
            case EventKind.TriggerEnter:
                SendTrigger(p.A, p.B, true); SendTrigger(p.B, p.A, true); break;
            case EventKind.TriggerExit:
                SendTrigger(p.A, p.B, false); SendTrigger(p.B, p.A, false); break;
            default:
                bool enter = e.Kind == EventKind.CollisionEnter;
                // The stored normal runs from A to B and the velocity is B's minus A's. Receivers
                // expect both from their own side, so A gets them negated and B as they are.
                SendCollision(p.A, p.B, p.Point, -p.Normal, -p.RelativeVelocity, enter);
                SendCollision(p.B, p.A, p.Point, p.Normal, p.RelativeVelocity, enter);
                break;
        }
    }

    private void SendTrigger(Collider receiver, Collider other, bool enter)
    {
        ForReceivers(receiver, (other, enter), static (b, s) =>
        {
            if (s.enter) b.OnTriggerEnter(s.other); else b.OnTriggerExit(s.other);
        });
    }

    private void SendCollision(Collider receiver, Collider other, Vector3 point, Vector3 normal, Vector3 relV, bool enter)
    {
        // One Collision is shared by all behaviours on the receiving side; the other side gets its
        // own.
        var c = new Collision { Collider = other, Rigidbody = BodyOf(other), ContactPoint = point, Normal = normal, RelativeVelocity = relV };
        ForReceivers(receiver, (c, enter), static (b, s) =>
        {
            if (s.enter) b.OnCollisionEnter(s.c); else b.OnCollisionExit(s.c);
        });
    }

    // The behaviours of the collider's object, and of its body's object when that is another one.
    private void ForReceivers<T>(Collider receiver, T state, Action<Behaviour, T> call)
    {
        // When one side was destroyed, it is skipped here while the surviving side still hears its
        // exit.
        if (receiver.IsDestroyed || receiver.GameObject == null) return;
        Send(receiver.GameObject, state, call);
        var body = BodyOf(receiver);
        if (body != null && !body.IsDestroyed && body.GameObject != receiver.GameObject) Send(body.GameObject, state, call);
    }

    private void Send<T>(GameObject go, T state, Action<Behaviour, T> call)
    {
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b || !b.IsActiveAndEnabled) continue;
            _runtime.Guard(b, state, call);
        }
    }
}
