namespace Engine.Tweening;

public abstract partial class Tween
{
    /// <summary>Advances by <paramref name="delta"/> seconds of this tween's own time.</summary>
    internal void Advance(float delta) => Goto(Position + delta, toEnd: false);

    /// <summary>
    /// Moves the play head to <paramref name="target"/> (or to the end), firing start, loop and completion
    /// callbacks crossed on the way forward. Every callback may kill this tween, so each is followed by a check.
    /// </summary>
    internal void Goto(float target, bool toEnd)
    {
        if (!IsActive) return;
        _depth++;
        try { GotoCore(target, toEnd); }
        finally { _depth--; }
        if (_depth == 0 && _pending != PendingAction.None && IsActive)
        {
            var pending = _pending;
            _pending = PendingAction.None;
            if (pending == PendingAction.Complete) Complete();
            else RestartCore();
        }
    }

    private void GotoCore(float target, bool toEnd)
    {
        if (!toEnd && Started && target == Position) return;
        float prev = Position;
        if (!toEnd)
        {
            float cap = FullDuration;
            if (target > cap) target = cap;
        }
        if (target < 0f) target = 0f;

        if (!toEnd && target < Delay)
        {
            Position = target;
            Completed = false;
            // Only a yoyo-ing parent sequence moves a started tween back into its delay.
            if (Started && prev >= Delay) { LoopIndex = 0; ApplyLoop(0, 0f); }
            return;
        }

        if (!Started)
        {
            Started = true;
            Startup();
            if (!IsActive) return;
            Fire(StartCallback);
            if (!IsActive) return;
            Fire(PlayCallback);
            if (!IsActive) return;
        }

        int loops = LoopCount;
        float full;
        if (toEnd)
        {
            // An endless tween completes at the end of the loop it is in.
            if (Loops < 0) loops = LoopIndex + 1;
            full = Delay + Duration * loops;
            target = full;
        }
        else
        {
            full = FullDuration;
            if (target > full) target = full;
        }
        Position = target;

        float t = target - Delay;
        int index;
        float loopTime;
        bool reachedEnd = target >= full;
        if (Duration <= 0f)
        {
            index = reachedEnd ? loops - 1 : LoopIndex;
            loopTime = 0f;
        }
        else
        {
            double whole = Math.Floor(t / (double)Duration);
            index = whole >= int.MaxValue ? int.MaxValue - 1 : (int)whole;
            loopTime = t - index * Duration;
            if (reachedEnd || index >= loops) { index = loops - 1; loopTime = Duration; }
        }

        if (target >= prev || toEnd)
        {
            while (LoopIndex < index)
            {
                ApplyLoop(LoopIndex, Duration);
                if (!IsActive) return;
                Fire(StepCompleteCallback);
                if (!IsActive) return;
                LoopIndex++;
                OnLoopStart(LoopIndex);
                if (!IsActive) return;
            }
        }
        else
        {
            LoopIndex = index;
        }

        ApplyLoop(index, loopTime);
        if (!IsActive) return;
        Fire(UpdateCallback);
        if (!IsActive) return;

        if (!reachedEnd) { Completed = false; return; }
        if (Completed) return;
        Completed = true;
        Fire(StepCompleteCallback);
        if (!IsActive) return;
        Fire(CompleteCallback);
        if (!IsActive || Parent != null) return;
        Playing = false;
        if (AutoKill) KillNow();
    }
}
