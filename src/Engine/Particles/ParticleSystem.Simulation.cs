/*
 * Runs the per-frame simulation of a particle system over the pool and play state it shares with
 * the rest of the class. Simulate starts a pending play, lets Advance turn elapsed time into
 * emission windows, then moves and ages the live particles, refreshes the bounds and closes the
 * session once nothing is left. Live particles fill the front of the pool up to _count, and both
 * EmitOne and Move keep it packed. Emission comes before motion, so a particle born in a step is
 * also aged by that whole step.
 */
using System.Numerics;

namespace Engine;

public sealed partial class ParticleSystem
{
    private ParticleRandom _rng = new(1);
    /// <summary>
    /// Fraction of a particle still owed by the rate, carried between windows: at 10 a second and
    /// 60 frames a second, one particle comes out about every sixth frame.
    /// </summary>
    private float _emitCarry;
    private float _delayLeft;
    /// <summary>
    /// Set by PlaySelf and cleared by Finish or deactivation, so Stopped is raised at most once per
    /// session, and particles from Emit alone do not raise it.
    /// </summary>
    private bool _sessionOpen;
    private Bounds _bounds;

    public override Bounds Bounds => _bounds;

    /// <summary>
    /// Equal ends consume no random number, so making a range constant shifts the draws that
    /// follow.
    /// </summary>
    private float Draw(FloatRange r) => r.Min == r.Max ? r.Min : r.Lerp(_rng.Next());

    /// <summary>Advances the system by <paramref name="dt"/> seconds: emission, then motion and ageing.</summary>
    /// <remarks>The runtime calls this at the end of every frame; call it yourself to fast-forward an effect.</remarks>
    public void Simulate(float dt)
    {
        if (IsPaused || dt < 0f) return;
        if (!GameObject.ActiveInHierarchy) return;
        if (_awakePending)
        {
            _awakePending = false;
            if (PlayOnAwake && !_playing) PlaySelf();
        }
        if (IsEmitting) Advance(dt);
        Move(dt);
        UpdateBounds();
        // A one-shot stays playing after its emission ends, until its last particle dies; the next
        // line can then finish it in the same call.
        if (!IsEmitting && _playing && _count == 0) _playing = false;
        if (_sessionOpen && !_playing && _count == 0) Finish();
    }

    private void Advance(float dt)
    {
        if (_delayLeft > 0f)
        {
            _delayLeft -= dt;
            if (_delayLeft > 0f) return;
            // Time left over after the delay goes to emission: 0.01 s of delay and a 0.016 s step
            // leave 0.006 s.
            dt = -_delayLeft;
            _delayLeft = 0f;
        }
        // The floor keeps the loop below finite, since a zero duration would never shrink the
        // remaining time.
        float duration = MathF.Max(Duration, 1e-3f);
        float from = Time, to = Time + dt;
        // One step may cross several cycles: with a duration of 1, time 0.9 and a step of 0.3, it
        // emits over 0.9 to 1, then 0 to 0.2.
        while (true)
        {
            // Frame times add up with rounding; a hair short of the end counts as the end.
            bool reachesEnd = to >= duration - 1e-4f;
            float end = reachesEnd ? duration : to;
            EmitWindow(from, end, reachesEnd);
            if (!reachesEnd) { Time = to; return; }
            if (!Loop)
            {
                Time = duration;
                IsEmitting = false;
                return;
            }
            to = MathF.Max(0f, to - duration);
            from = 0f;
            if (to <= 1e-4f) { Time = 0f; return; } // the next frame opens the new cycle at 0, bursts at 0 included
        }
    }

    // Rate and bursts between two times of one cycle; the cycle's end is included only when it is reached.
    private void EmitWindow(float from, float to, bool reachesEnd)
    {
        _emitCarry += RateOverTime * (to - from);
        int n = (int)(_emitCarry + 1e-4f); // 50 a second over 0.02 s is one particle, not 0.99999

        _emitCarry -= n;
        for (int i = 0; i < n; i++) EmitOne();
        for (int b = 0; b < Bursts.Count; b++)
        {
            var burst = Bursts[b];
            int cycles = Math.Max(1, burst.Cycles);
            for (int c = 0; c < cycles; c++)
            {
                float t = burst.Time + c * burst.Interval;
                // The window excludes its end so a burst on a frame boundary fires once; only the
                // cycle's last window includes it, so a burst timed exactly at the duration still
                // fires.
                bool inWindow = t >= from && (t < to || (reachesEnd && t <= to));
                if (!inWindow) continue;
                // The added 1 makes the maximum reachable: 2 to 5 draws 0 to 3 on top of 2.
                int count = burst.MinCount >= burst.MaxCount ? burst.MinCount : burst.MinCount + (int)(_rng.Next() * (burst.MaxCount - burst.MinCount + 1));
                for (int i = 0; i < count; i++) EmitOne();
            }
        }
    }

    private void EmitOne()
    {
        // A full pool drops the new particle before any random number is drawn.
        if (_count >= _maxParticles) return;
        // The generator is a struct, so it goes by reference to keep its advanced state.
        Shape.Sample(ref _rng, out var pos, out var dir);
        float speed = Draw(StartSpeed);
        if (SimulationSpace == ParticleSimulationSpace.World)
        {
            var m = Transform.LocalToWorldMatrix;
            pos = Vector3.Transform(pos, m);
            // Normalizing again keeps the transform's scale out of the particle's speed.
            dir = Vec.SafeNormalize(Vector3.TransformNormal(dir, m));
        }
        float size = Draw(StartSize);
        var color = StartColor?.Pick(_rng.Next(), _rng.Next()) ?? Color.White;
        // The slot may still hold a dead particle's data, so every field must be written here.
        ref var p = ref _particles[_count++];
        p.Position = pos;
        p.Velocity = dir * speed;
        p.StartSize = size;
        p.Size = size * SizeOverLifetimeStart;
        p.StartColor = color;
        p.Color = color * ColorOverLifetimeStart;
        p.Rotation = Draw(StartRotation);
        p.AngularVelocity = Draw(AngularVelocity);
        p.Axis = _rng.OnSphere();
        p.Age = 0f;
        // The minimum lifetime keeps the division by Lifetime in Move valid.
        p.Lifetime = MathF.Max(1e-3f, Draw(StartLifetime));
    }

    private void Move(float dt)
    {
        if (_count == 0) return;
        var gravity = Runtime.Current.Physics.Gravity * GravityModifier * dt;
        if (SimulationSpace == ParticleSimulationSpace.Local && gravity != Vector3.Zero)
            gravity = Transform.InverseTransformVector(gravity);
        // This form stays between 0 and 1 however long the step, so drag cannot reverse a
        // velocity: drag 2 over 0.5 s halves it.
        float damp = Drag > 0f ? 1f / (1f + Drag * dt) : 1f;
        bool sizeAnim = SizeOverLifetimeStart != SizeOverLifetimeEnd;
        for (int i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // Swap the last live particle in: order does not matter to the host, and nothing moves in memory.
                _particles[i] = _particles[--_count];
                // Steps back so the particle just swapped into this slot is also aged and moved in
                // this pass.
                i--;
                continue;
            }
            p.Velocity = (p.Velocity + gravity) * damp;
            p.Position += p.Velocity * dt;
            p.Rotation += p.AngularVelocity * dt;
            float t = p.Age / p.Lifetime;
            p.Size = p.StartSize * (sizeAnim ? SizeOverLifetimeStart + (SizeOverLifetimeEnd - SizeOverLifetimeStart) * t : SizeOverLifetimeStart);
            float from = Math.Clamp(ColorOverLifetimeFrom, 0f, 1f);
            // Rescales the life left after the hold to 0 to 1: with a hold of 0.5, t of 0.75 gives
            // 0.5. A hold of 1 keeps the start colour and avoids dividing by zero.
            float ct = from <= 0f ? t : from >= 1f ? 0f : Math.Max(0f, (t - from) / (1f - from));
            p.Color = p.StartColor * Color.LerpUnclamped(ColorOverLifetimeStart, ColorOverLifetimeEnd, ct);
        }
    }

    private void UpdateBounds()
    {
        if (_count == 0) { _bounds = new Bounds(Transform.Position, Vector3.Zero); return; }
        Vector3 min = _particles[0].Position, max = min;
        float size = 0f;
        for (int i = 0; i < _count; i++)
        {
            min = Vector3.Min(min, _particles[i].Position);
            max = Vector3.Max(max, _particles[i].Position);
            size = MathF.Max(size, _particles[i].Size);
        }
        var b = Bounds.FromMinMax(min, max);
        // Positions are only points, so the box grows by the largest current size to allow for the
        // quads.
        b.Expand(size);
        _bounds = SimulationSpace == ParticleSimulationSpace.World ? b : b.Transformed(Transform.LocalToWorldMatrix);
    }

    private void Finish()
    {
        // Closed before the event, so a handler that calls Play opens a new session that stays
        // open. The action is also read first, so a handler changing StopAction does not affect
        // this finish.
        _sessionOpen = false;
        var action = StopAction;
        Stopped?.Invoke(this);
        if (action == ParticleStopAction.Disable) GameObject.SetActive(false);
        else if (action == ParticleStopAction.Destroy) EngineObject.Destroy(GameObject);
    }
}
