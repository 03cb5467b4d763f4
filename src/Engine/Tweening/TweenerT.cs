namespace Engine.Tweening;

/// <summary>Tweens a value of type <typeparamref name="T"/> from its current value (read when it starts) to an end value.</summary>
public sealed class Tweener<T> : Tweener where T : struct
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly TweenValueOps<T> _ops;
    private T _endInput;
    private T _start;
    private T _end;
    private bool _startFixed;
    /// <summary>When set, works out the end value from the start value as the tween starts.</summary>
    internal Func<T, T>? ResolveEnd;

    internal Tweener(TweenManager manager, Func<T> getter, Action<T> setter, T endValue, float duration, TweenValueOps<T> ops)
        : base(manager, duration)
    {
        _getter = getter ?? throw new ArgumentNullException(nameof(getter));
        _setter = setter ?? throw new ArgumentNullException(nameof(setter));
        _ops = ops;
        _endInput = endValue;
    }

    public T StartValue => _start;
    public T EndValue => Started ? _end : _endInput;

    /// <summary>
    /// Plays backward: jumps to the end value now (plus the current value when relative) and tweens to the
    /// value it had before. Call it right after creation.
    /// </summary>
    public Tweener<T> From(bool relative = false)
    {
        if (Started) return this;
        var current = _getter();
        return From(relative ? _ops.Add(current, _endInput) : _endInput, current);
    }

    /// <summary>Starts from <paramref name="fromValue"/> (shown at once) towards the end value given at creation.</summary>
    public Tweener<T> From(T fromValue)
    {
        if (Started) return this;
        return From(fromValue, IsRelative ? _ops.Add(_getter(), _endInput) : _endInput);
    }

    private Tweener<T> From(T start, T end)
    {
        _start = start;
        _endInput = end;
        _startFixed = true;
        IsRelative = false;
        IsFrom = true;
        ResolveEnd = null;
        _setter(start);
        return this;
    }

    /// <summary>New start value (and optionally duration); the tween rewinds to its beginning and keeps playing.</summary>
    public Tweener<T> ChangeStartValue(T value, float newDuration = -1f)
    {
        if (!IsActive) return this;
        _start = value;
        _startFixed = true;
        if (newDuration >= 0f) Duration = newDuration;
        RestartFromStartValues();
        return this;
    }

    /// <summary>New end value (and optionally duration); the tween rewinds to its beginning and keeps playing.</summary>
    public Tweener<T> ChangeEndValue(T value, float newDuration = -1f, bool snapStartValue = false)
    {
        if (!IsActive) return this;
        _endInput = value;
        ResolveEnd = null;
        if (newDuration >= 0f) Duration = newDuration;
        if (Started)
        {
            if (snapStartValue) _start = _getter();
            _end = IsRelative ? _ops.Add(_start, value) : value;
        }
        RestartFromStartValues();
        return this;
    }

    private void RestartFromStartValues()
    {
        Position = 0f;
        LoopIndex = 0;
        Completed = false;
    }

    internal override void Startup()
    {
        if (!_startFixed) _start = _getter();
        if (ResolveEnd != null) _end = ResolveEnd(_start);
        else _end = IsRelative && !IsFrom ? _ops.Add(_start, _endInput) : _endInput;
        if (IsSpeedBased && Parent == null)
        {
            float speed = Duration;
            Duration = speed > 0f ? _ops.Distance(_start, _end) / speed : 0f;
        }
    }

    internal override void ApplyLoop(int loop, float loopTime)
    {
        float e = EasedFraction(loop, loopTime);
        if (LoopType == LoopType.Incremental && loop > 0)
            _setter(_ops.Lerp(_ops.Shift(_start, _end, loop), _ops.Shift(_start, _end, loop + 1), e));
        else
            _setter(_ops.Lerp(_start, _end, e));
    }
}
