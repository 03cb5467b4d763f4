using System.Numerics;

namespace Engine;

/// <summary>
/// Emits, moves and ages particles; the host draws <see cref="Particles"/>[0..<see cref="ParticleCount"/>)
/// with <see cref="Renderer.DrawMaterial"/> (positions in <see cref="ParticleToWorld"/> space). The pool is
/// sized once by <see cref="MaxParticles"/>, so a running system allocates nothing.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private static readonly Material DefaultParticleMaterial = new(Color.White, "Default-Particle") { Unlit = true, DoubleSided = true, Transparent = true };

    private Particle[] _particles = new Particle[1000];
    private int _count;
    private int _maxParticles = 1000;

    // Main
    public float Duration { get; set; } = 5f;
    public bool Loop { get; set; } = true;
    /// <summary>
    /// Starts playing when the object wakes or is switched on. The start itself waits for the end of that
    /// frame, so a system made outside a scene build can still be told not to (or be stopped) first.
    /// </summary>
    public bool PlayOnAwake { get; set; } = true;
    public FloatRange StartDelay { get; set; } = 0f;
    public FloatRange StartLifetime { get; set; } = 5f;
    public FloatRange StartSpeed { get; set; } = 5f;
    public FloatRange StartSize { get; set; } = 1f;
    /// <summary>Degrees.</summary>
    public FloatRange StartRotation { get; set; } = 0f;
    public ColorRange StartColor { get; set; } = new();
    public float GravityModifier { get; set; }
    /// <summary>Speed lost per second, as a fraction (0 = none).</summary>
    public float Drag { get; set; }
    public ParticleSimulationSpace SimulationSpace { get; set; } = ParticleSimulationSpace.Local;
    /// <summary>Keeps animating while the game's time scale is 0 (pause screens, popups).</summary>
    public bool UseUnscaledTime { get; set; }
    public ParticleStopAction StopAction { get; set; } = ParticleStopAction.None;

    public int MaxParticles
    {
        get => _maxParticles;
        set
        {
            value = Math.Max(0, value);
            if (value == _maxParticles) return;
            _maxParticles = value;
            Array.Resize(ref _particles, value);
            _count = Math.Min(_count, value);
        }
    }

    // Emission
    /// <summary>Particles per second while emitting.</summary>
    public float RateOverTime { get; set; } = 10f;
    public List<ParticleBurst> Bursts { get; } = new();

    // Shape, spin, look
    public ParticleShape Shape { get; } = new();
    /// <summary>Spin in degrees per second.</summary>
    public FloatRange AngularVelocity { get; set; } = 0f;
    /// <summary>Size is multiplied from <see cref="SizeOverLifetimeStart"/> at birth to <see cref="SizeOverLifetimeEnd"/> at death.</summary>
    public float SizeOverLifetimeStart { get; set; } = 1f;
    public float SizeOverLifetimeEnd { get; set; } = 1f;
    /// <summary>Colour is multiplied from the start to the end colour over a particle's life (e.g. alpha 1 to 0).</summary>
    public Color ColorOverLifetimeStart { get; set; } = Color.White;
    public Color ColorOverLifetimeEnd { get; set; } = Color.White;
    /// <summary>Share of a particle's life it keeps the start colour before turning towards the end one (0 to 1).</summary>
    public float ColorOverLifetimeFrom { get; set; }
    public ParticleRenderMode RenderMode { get; set; } = ParticleRenderMode.Billboard;
    /// <summary>Width over height of each particle's quad (0.5 gives confetti strips).</summary>
    public float Aspect { get; set; } = 1f;

    /// <summary>Raised when the system has stopped and its last particle has died.</summary>
    public event Action<ParticleSystem>? Stopped;

    public Particle[] Particles => _particles;
    public int ParticleCount => _count;

    /// <summary>Playing: emitting, or (after a one-shot's duration) waiting for its particles to die.</summary>
    public bool IsPlaying => _playing || (_awakePending && PlayOnAwake);

    private bool _playing;
    private bool _awakePending;
    public bool IsEmitting { get; private set; }
    public bool IsPaused { get; private set; }
    /// <summary>Playing or still showing particles (not the static liveness test of engine objects).</summary>
    public new bool IsAlive => IsPlaying || _count > 0;
    /// <summary>Seconds into the current cycle.</summary>
    public float Time { get; private set; }

    /// <summary>Identity in world space, the transform's matrix in local space.</summary>
    public Matrix4x4 ParticleToWorld => SimulationSpace == ParticleSimulationSpace.World ? Matrix4x4.Identity : Transform.LocalToWorldMatrix;

    private protected override Material FallbackMaterial => DefaultParticleMaterial;

    public void Play(bool withChildren = true)
    {
        ForEach(withChildren, static ps => ps.PlaySelf());
    }

    public void Stop(bool withChildren = true, bool clear = false)
    {
        ForEach(withChildren, clear ? static ps => { ps.StopSelf(); ps.ClearSelf(); } : static ps => ps.StopSelf());
    }

    public void Pause(bool withChildren = true) => ForEach(withChildren, static ps => ps.IsPaused = true);

    public void Clear(bool withChildren = true) => ForEach(withChildren, static ps => ps.ClearSelf());

    /// <summary>Emits <paramref name="count"/> particles now, playing or not.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++) EmitOne();
    }

    private void ForEach(bool withChildren, Action<ParticleSystem> act)
    {
        act(this);
        if (!withChildren || Transform.ChildCount == 0) return;
        foreach (var ps in GameObject.GetComponentsInChildren<ParticleSystem>(true))
            if (ps != this) act(ps);
    }

    private void PlaySelf()
    {
        _awakePending = false;
        if (IsPaused && _playing) { IsPaused = false; return; }
        IsPaused = false;
        if (_playing && IsEmitting) return;
        _playing = true;
        IsEmitting = true;
        Time = 0f;
        _emitCarry = 0f;
        _delayLeft = Draw(StartDelay);
        _sessionOpen = true;
    }

    private void StopSelf()
    {
        _awakePending = false;
        _playing = false;
        IsEmitting = false;
        IsPaused = false;
    }

    private void ClearSelf() => _count = 0;

    private protected override void Register() => Runtime.Current.Tracked<ParticleSystem>().Add(this);
    private protected override void Unregister() => Runtime.CurrentOrNull?.Tracked<ParticleSystem>().Remove(this);

    internal override void InternalAwake()
    {
        base.InternalAwake();
        _rng = new ParticleRandom((uint)(GameObject.Id * 0x9E3779B1u) ^ (uint)Order * 0x85EBCA6Bu);
        _awakePending = true;
    }

    internal override void InternalActiveChanged(bool active)
    {
        if (!active) { StopSelf(); ClearSelf(); _sessionOpen = false; return; }
        _awakePending = true;
    }
}
