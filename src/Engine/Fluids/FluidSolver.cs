using System.Numerics;

namespace Engine;

/// <summary>
/// A small particle liquid: a fixed pool of particles stepped in the physics step, pulled by gravity, slowed by
/// damping, kept apart from each other through a spatial hash so they pool instead of stacking into a point, and
/// kept out of the solid colliders of its <see cref="Colliders"/> registry. Triggers stop nothing; every collider,
/// trigger or not, is reported: after each step one reused <see cref="Report"/> lists the particles within
/// <see cref="ContactOffset"/> of a collider.
/// </summary>
public sealed partial class FluidSolver : Behaviour
{
    private Vector3[] _positions = Array.Empty<Vector3>();
    private Vector3[] _velocities = Array.Empty<Vector3>();
    private Vector3[] _predicted = Array.Empty<Vector3>();
    private bool[] _alive = Array.Empty<bool>();
    private readonly List<FluidEmitter> _emitters = new();
    private int _capacity = 1000;

    /// <summary>Particles the pool holds; emitters stop once every slot has been used. Set before the first step.</summary>
    public int Capacity
    {
        get => _capacity;
        set
        {
            if (ParticleCount > 0) throw new InvalidOperationException("The pool is in use.");
            _capacity = Math.Max(0, value);
            Allocate();
        }
    }

    public float ParticleRadius { get; set; } = 0.05f;
    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);
    /// <summary>Share of the velocity lost per second.</summary>
    public float Damping { get; set; } = 0.1f;
    /// <summary>Share of a particle's slide along a solid surface taken away at each touch.</summary>
    public float Friction { get; set; } = 0.1f;
    /// <summary>Share of an overlap between two particles undone per pass.</summary>
    public float Stiffness { get; set; } = 0.5f;
    public int Substeps { get; set; } = 2;
    /// <summary>Particles that fall below this height leave the liquid for good.</summary>
    public float KillHeight { get; set; } = -10f;
    /// <summary>A contact is reported while the particle's surface is closer than this to a collider's.</summary>
    public float ContactOffset { get; set; } = 0.05f;

    public FluidColliderRegistry Colliders { get; } = new();
    public FluidContactReport Report { get; } = new();

    /// <summary>Raised after every step with <see cref="Report"/>.</summary>
    public Action<FluidContactReport>? ContactReportCallback;

    /// <summary>Slots used so far (alive or not); particle indices run below it.</summary>
    public int ParticleCount { get; private set; }
    public int AliveCount { get; private set; }
    /// <summary>The speed of the fastest alive particle after the last step.</summary>
    public float MaxSpeed { get; private set; }

    public bool IsAlive(int index) => (uint)index < (uint)ParticleCount && _alive[index];
    public Vector3 GetPosition(int index) => _positions[index];
    public Vector3 GetVelocity(int index) => _velocities[index];

    protected internal override void Awake()
    {
        if (_positions.Length != _capacity) Allocate();
    }

    private void Allocate()
    {
        _positions = new Vector3[_capacity];
        _velocities = new Vector3[_capacity];
        _predicted = new Vector3[_capacity];
        _alive = new bool[_capacity];
        _touch = new Vector3[_capacity];
        // Resting liquid touches the floor, a wall and a trigger at once: three contacts a particle, made room for now.
        Report.Reserve(_capacity * 3);
        AllocateGrid();
    }

    internal void AddEmitter(FluidEmitter emitter)
    {
        if (!_emitters.Contains(emitter)) _emitters.Add(emitter);
    }

    internal void RemoveEmitter(FluidEmitter emitter) => _emitters.Remove(emitter);

    /// <summary>Takes the next free slot for a particle; -1 when the pool is used up.</summary>
    public int Spawn(Vector3 position, Vector3 velocity)
    {
        if (_positions.Length != _capacity) Allocate();
        if (ParticleCount >= _capacity) return -1;
        int i = ParticleCount++;
        _positions[i] = position;
        _predicted[i] = position;
        _velocities[i] = velocity;
        _alive[i] = true;
        AliveCount++;
        return i;
    }

    protected internal override void FixedUpdate() => Step(Time.FixedDeltaTime);

    /// <summary>One step of <paramref name="dt"/> seconds: emission, motion in substeps, then the contact report.</summary>
    public void Step(float dt)
    {
        if (dt <= 0f) return;
        for (int e = 0; e < _emitters.Count; e++) _emitters[e].Emit(this, dt);
        CacheColliders();
        int substeps = Math.Max(1, Substeps);
        float h = dt / substeps;
        Report.Clear();
        for (int s = 0; s < substeps; s++) Substep(h, report: s == substeps - 1);
        ContactReportCallback?.Invoke(Report);
    }

    private void Substep(float h, bool report)
    {
        var g = Gravity * h;
        float keep = MathF.Max(0f, 1f - Damping * h);
        for (int i = 0; i < ParticleCount; i++)
        {
            if (!_alive[i]) continue;
            var v = (_velocities[i] + g) * keep;
            _velocities[i] = v;
            _predicted[i] = _positions[i] + v * h;
        }
        BuildGrid();
        SeparateParticles();
        Collide(report);

        float inv = 1f / h, maxSq = 0f;
        for (int i = 0; i < ParticleCount; i++)
        {
            if (!_alive[i]) continue;
            var p = _predicted[i];
            var v = (p - _positions[i]) * inv;
            // A push out of a surface moves the particle but gives it no speed away from it: liquid does not bounce.
            var touch = _touch[i];
            if (touch != Vector3.Zero)
            {
                var nrm = Vector3.Normalize(touch);
                float away = Vector3.Dot(v, nrm);
                if (away > 0f) v -= nrm * away;
            }
            _velocities[i] = v;
            _positions[i] = p;
            if (p.Y < KillHeight)
            {
                _alive[i] = false;
                AliveCount--;
                continue;
            }
            maxSq = MathF.Max(maxSq, v.LengthSquared());
        }
        MaxSpeed = MathF.Sqrt(maxSq);
    }
}
