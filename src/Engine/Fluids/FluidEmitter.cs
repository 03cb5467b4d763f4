using System.Numerics;

namespace Engine;

/// <summary>
/// A source of liquid for a <see cref="FluidSolver"/>: at each solver step it emits a stream along its transform's
/// forward, at <see cref="Speed"/> units a second and <see cref="Density"/> particles per unit of stream, until it
/// has emitted <see cref="Capacity"/> particles. A speed of 0 stops it.
/// </summary>
public sealed class FluidEmitter : Behaviour
{
    private FluidSolver? _solver;
    private float _carry;
    private uint _jitter = 2463534242u;

    /// <summary>The solver the particles go to; set before the emitter wakes, or later through this property.</summary>
    public FluidSolver? Solver
    {
        get => _solver;
        set
        {
            if (_solver == value) return;
            _solver?.RemoveEmitter(this);
            _solver = value;
            if (IsAwake) _solver?.AddEmitter(this);
        }
    }

    /// <summary>Speed of the stream along the emitter's forward; 0 or less emits nothing.</summary>
    public float Speed { get; set; }

    /// <summary>Particles per unit length of the stream.</summary>
    public float Density { get; set; } = 20f;

    /// <summary>Radius of the nozzle: particles leave from a random point of a disc this wide across the stream.</summary>
    public float NozzleRadius { get; set; } = 0.08f;

    /// <summary>How many particles this emitter may emit in all.</summary>
    public uint Capacity { get; set; } = 1000;

    public int EmittedCount { get; private set; }

    /// <summary>Raised for every particle this emitter emits, with its running index (0 for the first).</summary>
    public Action<int>? ParticleEmittedCallback;

    private bool IsAwake { get; set; }

    protected internal override void Awake()
    {
        IsAwake = true;
        _solver?.AddEmitter(this);
    }

    protected internal override void OnDestroy() => _solver?.RemoveEmitter(this);

    /// <summary>Called by the solver at the start of its step.</summary>
    internal void Emit(FluidSolver solver, float dt)
    {
        if (!IsActiveAndEnabled || Speed <= 0f || EmittedCount >= Capacity)
        {
            _carry = 0f;
            return;
        }
        _carry += Speed * Density * dt;
        var t = Transform;
        var forward = t.Forward;
        var right = t.Right;
        var up = t.Up;
        var origin = t.Position;
        // A hair under one counts as one: 1.6 a step for 25 steps is 40 particles, not 39.
        while (_carry >= 1f - 1e-4f && EmittedCount < Capacity)
        {
            _carry -= 1f;
            // Spread over the nozzle and a step's length of stream, so a fast stream does not bunch up at the mouth.
            float a = Next() * MathF.Tau, r = NozzleRadius * MathF.Sqrt(Next());
            var offset = right * (MathF.Cos(a) * r) + up * (MathF.Sin(a) * r) + forward * (Speed * dt * Next());
            int index = solver.Spawn(origin + offset, forward * Speed);
            if (index < 0)
            {
                _carry = 0f;
                return;
            }
            EmittedCount++;
            ParticleEmittedCallback?.Invoke(EmittedCount - 1);
        }
    }

    // A small xorshift of its own, so the stream's look never takes draws from the game's random numbers.
    private float Next()
    {
        _jitter ^= _jitter << 13;
        _jitter ^= _jitter >> 17;
        _jitter ^= _jitter << 5;
        return (_jitter & 0xFFFFFF) / (float)0x1000000;
    }
}
