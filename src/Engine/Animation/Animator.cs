/*
 * Each Update first advances the state machine, then poses the bones. Advance moves the clip
 * times, raises the events passed, finishes a due fade and, when no fade is running, looks for a
 * transition. Apply samples the current state, blends in the next one during a fade, and sets each
 * bone to its rest pose combined with the offset. Times run on unwrapped past the clip's length;
 * only Sample wraps or clamps them.
 */
namespace Engine.Animation;

/// <summary>
/// Plays a controller's states on the bones below its object: evaluates transitions from parameters,
/// cross-fades in fixed time, fires clip events, and writes the blended pose each frame.
/// </summary>
public sealed partial class Animator : Behaviour
{
    private AnimatorController? _controller;
    private AnimatorState? _current;
    private AnimatorState? _next;
    private float _time;          // seconds into the current state (scaled by speed)
    private float _nextTime;
    private float _fadeElapsed;
    private float _fadeDuration;
    private readonly PoseBuffer _pose = new();
    private readonly PoseBuffer _nextPose = new();
    /// <summary>
    /// Runs parallel to the names in _pose: entry i here is the bone of pose index i. Both only
    /// grow, so indexes stay valid across states and controllers.
    /// </summary>
    private readonly List<BoneBinding> _bones = new(PoseBuffer.BoneRoom);

    private struct BoneBinding
    {
        public Transform? Bone;
        public System.Numerics.Quaternion RestRotation;
        public System.Numerics.Vector3 RestPosition;
    }

    /// <summary>Playback speed of the whole animator.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Raised for each clip event passed (besides receivers on the same object).</summary>
    public Action<AnimationEvent>? EventCallback;

    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            // Reads _controller, so the field has to be assigned first.
            ResetParameters();
            _current = value?.GetState(value.DefaultState);
            _next = null;
            _time = 0f;
        }
    }

    public bool IsInTransition => _next != null;

    public AnimatorStateInfo GetCurrentStateInfo() => Info(_current, _time);
    public AnimatorStateInfo GetNextStateInfo() => Info(_next, _nextTime);

    /// <summary>
    /// The normalised time is not wrapped: 2.5 means halfway through the third loop. With no state
    /// the result is default, whose Name is null.
    /// </summary>
    private static AnimatorStateInfo Info(AnimatorState? s, float time) =>
        s == null ? default : new AnimatorStateInfo(s.Name, time / s.Clip.Length, s.Clip.Length, s.Clip.Loop);

    /// <summary>Jumps to a state at once, at a normalised time.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        var s = FindState(stateName);
        if (s == null) return;
        _current = s;
        _next = null;
        // The time is set directly, so events before the starting point are not raised.
        _time = normalizedTime * s.Clip.Length;
    }

    /// <summary>Blends from where the animator is into a state over <paramref name="seconds"/>.</summary>
    public void CrossFadeInFixedTime(string stateName, float seconds, float normalizedTime = 0f)
    {
        var s = FindState(stateName);
        if (s == null) return;
        // Sending zero or negative lengths to Play also keeps _fadeDuration above zero, which
        // Apply divides by.
        if (seconds <= 0f || _current == null) { Play(stateName, normalizedTime); return; }
        // At most two states are blended: a fade begun during another makes the incoming state
        // current, at its own time, and drops the older one.
        if (_next != null) { _current = _next; _time = _nextTime; }
        _next = s;
        _nextTime = normalizedTime * s.Clip.Length;
        _fadeElapsed = 0f;
        _fadeDuration = seconds;
    }

    private AnimatorState? FindState(string name)
    {
        var s = _controller?.GetState(name);
        if (s == null) Log.Warning($"Animator on {GameObject.Name}: no state '{name}'");
        return s;
    }

    protected internal override void Update()
    {
        if (_controller == null || _current == null) return;
        Advance(Time.DeltaTime * Speed);
        Apply();
    }

    /// <summary>Moves the state machine on by <paramref name="dt"/> seconds (exposed for tools and tests).</summary>
    public void Advance(float dt)
    {
        if (_controller == null || _current == null) return;
        float prev = _time;
        _time += dt * StateSpeed(_current);
        FireEvents(_current, prev, _time);
        if (_next != null)
        {
            float prevNext = _nextTime;
            _nextTime += dt * StateSpeed(_next);
            FireEvents(_next, prevNext, _nextTime);
            // The fade ignores state speed: with dt 0.1 and a state speed of 2, the clip moves 0.2
            // s but the fade 0.1 s.
            _fadeElapsed += dt;
            if (_fadeElapsed >= _fadeDuration)
            {
                _current = _next;
                _time = _nextTime;
                _next = null;
            }
        }
        // Transitions wait while a fade runs, so triggers set meanwhile stay set until it ends.
        if (_next == null) EvaluateTransitions(prev);
    }

    /// <summary>
    /// A speed parameter at 0 freezes the state; one that does not exist leaves the plain speed.
    /// </summary>
    private float StateSpeed(AnimatorState s)
    {
        float k = s.Speed;
        if (s.SpeedParameter != null && TryIndex(s.SpeedParameter, out var i)) k *= _values[i];
        return k;
    }

    private void EvaluateTransitions(float prevTime)
    {
        // Checked again because an event handler run earlier in Advance may have cleared the
        // controller.
        if (_controller == null || _current == null) return;
        var list = _controller.Transitions;
        // Any-state transitions are checked first, as they override what the current state is doing.
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < list.Count; i++)
            {
                var t = list[i];
                bool any = t.From == null;
                // Pass 0 keeps only any-state transitions and pass 1 only those with a named
                // source; within a pass, list order decides.
                if (pass == 0 != any) continue;
                if (!any && t.From != _current.Name) continue;
                if (any && !t.CanTransitionToSelf && t.To == _current.Name) continue;
                // Since _time is unwrapped, a looping clip holds these back only during its first
                // loop.
                if (any && _current.PlaysThrough && _time < _current.Clip.Length) continue;
                if (t.HasExitTime && !PassedExitTime(_current, t.ExitTime, prevTime)) continue;
                if (!ConditionsHold(t)) continue;
                ConsumeTriggers(t);
                CrossFadeInFixedTime(t.To, t.Duration);
                return;
            }
        }
    }

    private bool PassedExitTime(AnimatorState current, float exitTime, float prevTime)
    {
        float len = current.Clip.Length;
        float now = _time / len, before = prevTime / len;
        // Here the exit stays open once reached, so a condition that turns true later can still
        // fire.
        if (!current.Clip.Loop || exitTime >= 1f) return now >= exitTime;
        // A looping state offers its exit point once per loop: the frame that crosses it.
        float mark = MathF.Floor(now - exitTime) + exitTime;
        // With exit time 0.5, going from 1.4 to 1.6 gives a mark of 1.5, which was crossed. At 0.3
        // the mark is -0.5, before the clip began, so it is refused. Other conditions must
        // therefore hold on the crossing frame itself.
        return mark >= 0f && mark > before && mark <= now;
    }

    /// <summary>
    /// Raises events after from and up to and including to, so consecutive frames never raise one
    /// twice. Going from 0.9 to 1.2 in a loop visits cycles 0 and 1, and an event at 0.1 fires as
    /// 1.1. Standing still or playing backwards raises nothing.
    /// </summary>
    private void FireEvents(AnimatorState s, float from, float to)
    {
        var events = s.Clip.Events;
        if (events.Count == 0 || to <= from) return;
        float len = s.Clip.Length;
        float a = from / len, b = to / len;
        if (!s.Clip.Loop) { a = MathF.Min(a, 1f); b = MathF.Min(b, 1f); }
        for (float cycle = MathF.Floor(a); cycle <= b; cycle += 1f)
        {
            for (int i = 0; i < events.Count; i++)
            {
                float at = cycle + events[i].NormalizedTime;
                // The second test lets an event at 0 fire on the first step from the start, which
                // the open lower bound would exclude.
                if (at > a && at <= b || from == 0f && at == 0f && cycle == 0f) Raise(events[i]);
            }
            // Without this, a clip reaching its end at 1 would enter cycle 1 and raise an event at
            // 0 again.
            if (!s.Clip.Loop) break;
        }
    }

    /// <summary>
    /// The callback and each receiver are guarded separately, so one that throws is logged and the
    /// next still gets the event.
    /// </summary>
    private void Raise(AnimationEvent e)
    {
        try { EventCallback?.Invoke(e); }
        catch (Exception ex) { Log.Error($"Animation event {e.FunctionName} failed: {ex}"); }
        foreach (var c in GameObject.Components)
        {
            if (c is not IAnimationEventReceiver r || c.IsDestroyed) continue;
            try { r.OnAnimationEvent(e); }
            catch (Exception ex) { Log.Error($"Animation event {e.FunctionName} failed: {ex}"); }
        }
    }

    private void Apply()
    {
        if (_current == null) return;
        // Bones the clip does not write fall back to rest instead of keeping last frame's offset.
        _pose.Clear();
        Sample(_current, _time, _pose);
        if (_next != null)
        {
            _nextPose.Clear();
            Sample(_next, _nextTime, _nextPose);
            _pose.BlendToward(_nextPose, Mathf.Clamp01(_fadeElapsed / _fadeDuration));
        }
        // Must follow the blend, which can add bones known only to the next pose, and precede the
        // writes below, so that rest values are read before a bone is first moved.
        Bind();
        for (int i = 0; i < _pose.Count && i < _bones.Count; i++)
        {
            var b = _bones[i];
            if (b.Bone == null || b.Bone.IsDestroyed) continue;
            // Built from the stored rest pose, not the bone's present value, so offsets do not
            // pile up from frame to frame.
            b.Bone.LocalRotation = b.RestRotation * _pose.RotationAt(i);
            b.Bone.LocalPosition = b.RestPosition + _pose.PositionAt(i);
        }
    }

    private static void Sample(AnimatorState s, float time, PoseBuffer pose)
    {
        var clip = s.Clip;
        float t = clip.Loop ? Mathf.Repeat(time, clip.Length) : Mathf.Clamp(time, 0f, clip.Length);
        clip.Sample(t, pose);
    }

    /// <summary>The pose as last evaluated (tests read it).</summary>
    public PoseBuffer Pose => _pose;

    private void Bind()
    {
        while (_bones.Count < _pose.Count)
        {
            var bone = Transform.FindDeep(_pose.NameAt(_bones.Count));
            // A bone that is not found is stored as null, which keeps the indexes aligned and
            // avoids searching for it again.
            _bones.Add(new BoneBinding
            {
                Bone = bone,
                RestRotation = bone?.LocalRotation ?? System.Numerics.Quaternion.Identity,
                RestPosition = bone?.LocalPosition ?? System.Numerics.Vector3.Zero,
            });
        }
    }
}
