using System.Numerics;

namespace Engine;

/// <summary>
/// Draws a <see cref="FluidSolver"/>'s alive particles as one mesh of camera-facing round billboards, shaded like
/// little drops: one draw whatever the count. The mesh keeps the pool's size; dead and unused particles collapse
/// to nothing, so a frame allocates nothing.
/// </summary>
public sealed class FluidRenderer : Behaviour
{
    private static Texture? _dropTexture;
    private Mesh? _mesh;
    private MeshRenderer? _renderer;
    private int _built = -1;

    public FluidSolver? Solver { get; set; }
    /// <summary>Billboard width as a share of the particle diameter; a little over 1 merges the drops into a body.</summary>
    public float SizeScale { get; set; } = 1.35f;
    /// <summary>How long a moving drop's trail is, in seconds of its travel: falling drops draw as one thin stream.</summary>
    public float StreakSeconds { get; set; } = 0.035f;
    /// <summary>The width a fast drop keeps, as a share of a resting one: resting drops merge, a stream stays thin.</summary>
    public float StreamWidth { get; set; } = 0.5f;
    /// <summary>The speed from which a drop is drawn at its thinnest.</summary>
    public float StreamSpeed { get; set; } = 3f;
    public Color Color { get; set; } = new(0.42f, 0.25f, 0.14f);

    public MeshRenderer? MeshRenderer => _renderer;

    protected internal override void Awake()
    {
        _renderer = GetComponent<MeshRenderer>() ?? AddComponent<MeshRenderer>();
        var material = Material.UnlitColor(Color.White, "Fluid");
        material.Texture = DropTexture;
        // The drops' round edge is cut, not blended: they draw as solid surfaces and sort like any mesh.
        material.SetFloat(Material.AlphaCutoffParam, 0.5f);
        _renderer.SharedMaterial = material;
        _renderer.CastShadows = false;
    }

    protected internal override void LateUpdate() => Rebuild(Camera.Main);

    /// <summary>Refills the mesh facing <paramref name="camera"/>.</summary>
    public void Rebuild(Camera? camera)
    {
        var solver = Solver;
        if (solver == null || camera == null || _renderer == null) return;
        int capacity = solver.Capacity;
        if (_mesh == null || _built != capacity) Allocate(capacity);
        var mesh = _mesh!;
        var v = mesh.Vertices; var c = mesh.Colors;
        var rot = camera.Transform.Rotation;
        float half = solver.ParticleRadius * SizeScale;
        var right = Vector3.Transform(Vec.Right, rot) * half;
        var up = Vector3.Transform(Vec.Up, rot) * half;
        var forward = Vector3.Transform(Vec.Forward, rot);
        float streak = StreakSeconds, thin = StreamWidth, fullSpeed = MathF.Max(0.01f, StreamSpeed);
        Matrix4x4.Invert(Transform.LocalToWorldMatrix, out var toLocal);
        var top = Shade(Color, 1.08f);
        var bottom = Shade(Color, 0.9f);
        int alive = 0;
        for (int i = 0; i < capacity; i++)
        {
            int b = i * 4;
            if (!solver.IsAlive(i))
            {
                v[b] = v[b + 1] = v[b + 2] = v[b + 3] = Vector3.Zero;
                continue;
            }
            alive++;
            var centre = Vector3.Transform(solver.GetPosition(i), toLocal);
            // A moving drop turns into a streak along its motion across the screen, narrower the faster it goes, so
            // the pour reads as a stream; a resting one stays a wide round blob that merges with its neighbours.
            var velocity = solver.GetVelocity(i);
            var across = velocity - Vector3.Dot(velocity, forward) * forward;
            float speed = across.Length();
            Vector3 side = right, along = up;
            if (speed > 0.05f)
            {
                var dir = across / speed;
                float t = MathF.Min(1f, speed / fullSpeed);
                along = dir * (half + 0.5f * speed * streak);
                side = Vector3.Normalize(Vector3.Cross(dir, forward)) * (half * (1f + (thin - 1f) * t));
            }
            v[b] = centre - side - along; v[b + 1] = centre + side - along; v[b + 2] = centre + side + along; v[b + 3] = centre - side + along;
            // A little light and dark from drop to drop, so the body reads as liquid rather than one flat sheet.
            float vary = 0.94f + 0.12f * (((uint)i * 2654435761u >> 24) / 255f);
            c[b] = c[b + 1] = Shade(bottom, vary);
            c[b + 2] = c[b + 3] = Shade(top, vary);
        }
        if (alive == 0 && !_renderer.Enabled) return;
        _renderer.Enabled = alive > 0;
        mesh.MarkChanged();
    }

    private static Color Shade(Color color, float f) => new(MathF.Min(1f, color.R * f), MathF.Min(1f, color.G * f), MathF.Min(1f, color.B * f), color.A);

    private void Allocate(int capacity)
    {
        _mesh = new Mesh("Fluid Drops");
        var v = new Vector3[capacity * 4];
        var n = new Vector3[capacity * 4];
        var uv = new Vector2[capacity * 4];
        var col = new Color[capacity * 4];
        var tris = new int[capacity * 6];
        for (int i = 0; i < capacity; i++)
        {
            int b = i * 4, t = i * 6;
            uv[b] = new Vector2(0, 0); uv[b + 1] = new Vector2(1, 0); uv[b + 2] = new Vector2(1, 1); uv[b + 3] = new Vector2(0, 1);
            n[b] = n[b + 1] = n[b + 2] = n[b + 3] = Vec.Back;
            tris[t] = b; tris[t + 1] = b + 2; tris[t + 2] = b + 1;
            tris[t + 3] = b; tris[t + 4] = b + 3; tris[t + 5] = b + 2;
        }
        _mesh.Vertices = v;
        _mesh.Normals = n;
        _mesh.Uvs = uv;
        _mesh.Colors = col;
        _mesh.Triangles = tris;
        _renderer!.Mesh = _mesh;
        _renderer.Enabled = false;
        _built = capacity;
    }

    /// <summary>
    /// A round drop, opaque inside its circle and clear outside, nearly flat with a small glint: overlapping drops
    /// blend into one body of liquid instead of a pile of shaded balls.
    /// </summary>
    internal static Texture DropTexture => _dropTexture ??= MakeDrop(32);

    private static Texture MakeDrop(int size)
    {
        var px = new byte[size * size * 4];
        var light = Vector3.Normalize(new Vector3(-0.4f, 0.6f, 0.7f));
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            float u = (x + 0.5f) / size * 2f - 1f, w = (y + 0.5f) / size * 2f - 1f;
            float rr = u * u + w * w;
            int o = (y * size + x) * 4;
            if (rr > 1f) continue;
            var normal = new Vector3(u, -w, MathF.Sqrt(1f - rr));
            float diffuse = MathF.Max(0f, Vector3.Dot(normal, light));
            float shine = MathF.Pow(diffuse, 40f) * 0.35f;
            byte g = (byte)Math.Clamp((int)((0.86f + 0.14f * diffuse + shine) * 255f), 0, 255);
            px[o] = px[o + 1] = px[o + 2] = g;
            px[o + 3] = 255;
        }
        return Texture.FromPixels(size, size, px);
    }
}
