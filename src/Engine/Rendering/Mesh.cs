using System.Numerics;

namespace Engine;

/// <summary>
/// Triangles for the host to draw. Winding: for every triangle (a, b, c), Cross(b - a, c - a) points out of
/// the surface, which in our left-handed world means front faces run clockwise when seen from outside.
/// Every change bumps <see cref="Version"/> so the host re-uploads.
/// </summary>
public sealed class Mesh
{
    private static int _nextId;
    private Vector3[] _vertices = Array.Empty<Vector3>();
    private Vector3[] _normals = Array.Empty<Vector3>();
    private Vector2[] _uvs = Array.Empty<Vector2>();
    private Color[] _colors = Array.Empty<Color>();
    private int[] _triangles = Array.Empty<int>();
    private Bounds _bounds;

    public int Id { get; } = Interlocked.Increment(ref _nextId);
    public string Name { get; set; } = "Mesh";
    public int Version { get; private set; }
    /// <summary>Shared primitives are read-only so one scene cannot bend every other scene's boxes.</summary>
    public bool IsReadOnly { get; private set; }

    public Mesh() { }
    public Mesh(string name) => Name = name;

    public Vector3[] Vertices { get => _vertices; set { Check(); _vertices = value ?? Array.Empty<Vector3>(); RecalculateBounds(); } }
    public Vector3[] Normals { get => _normals; set { Check(); _normals = value ?? Array.Empty<Vector3>(); Version++; } }
    public Vector2[] Uvs { get => _uvs; set { Check(); _uvs = value ?? Array.Empty<Vector2>(); Version++; } }
    /// <summary>Optional per-vertex colours (empty when unused); the host multiplies them with the material colour.</summary>
    public Color[] Colors { get => _colors; set { Check(); _colors = value ?? Array.Empty<Color>(); Version++; } }
    public int[] Triangles { get => _triangles; set { Check(); _triangles = value ?? Array.Empty<int>(); Version++; } }

    public int VertexCount => _vertices.Length;
    public int TriangleCount => _triangles.Length / 3;
    public bool HasColors => _colors.Length == _vertices.Length && _colors.Length > 0;

    /// <summary>Local-space box around all vertices.</summary>
    public Bounds Bounds => _bounds;

    /// <summary>Call after editing the arrays in place.</summary>
    public void MarkChanged()
    {
        Check();
        RecalculateBounds();
    }

    public void Clear()
    {
        Check();
        _vertices = Array.Empty<Vector3>(); _normals = Array.Empty<Vector3>(); _uvs = Array.Empty<Vector2>();
        _colors = Array.Empty<Color>(); _triangles = Array.Empty<int>();
        RecalculateBounds();
    }

    public void RecalculateBounds()
    {
        if (_vertices.Length == 0) _bounds = default;
        else
        {
            Vector3 min = _vertices[0], max = _vertices[0];
            for (int i = 1; i < _vertices.Length; i++) { min = Vector3.Min(min, _vertices[i]); max = Vector3.Max(max, _vertices[i]); }
            _bounds = Bounds.FromMinMax(min, max);
        }
        Version++;
    }

    /// <summary>Smooth normals: each vertex gets the area-weighted average of its triangles' normals.</summary>
    public void RecalculateNormals()
    {
        Check();
        var n = new Vector3[_vertices.Length];
        for (int i = 0; i + 2 < _triangles.Length; i += 3)
        {
            int a = _triangles[i], b = _triangles[i + 1], c = _triangles[i + 2];
            var face = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
            n[a] += face; n[b] += face; n[c] += face;
        }
        for (int i = 0; i < n.Length; i++) n[i] = Vec.SafeNormalize(n[i]);
        _normals = n;
        Version++;
    }

    public Mesh Clone(string? name = null) => new()
    {
        Name = name ?? Name,
        _vertices = (Vector3[])_vertices.Clone(),
        _normals = (Vector3[])_normals.Clone(),
        _uvs = (Vector2[])_uvs.Clone(),
        _colors = (Color[])_colors.Clone(),
        _triangles = (int[])_triangles.Clone(),
        _bounds = _bounds,
    };

    internal Mesh MakeReadOnly() { IsReadOnly = true; return this; }

    private void Check()
    {
        if (IsReadOnly) throw new InvalidOperationException($"Mesh '{Name}' is shared; Clone() it before editing.");
    }

    internal void SetAll(Vector3[] vertices, Vector3[] normals, Vector2[] uvs, int[] triangles)
    {
        _vertices = vertices; _normals = normals; _uvs = uvs; _triangles = triangles;
        RecalculateBounds();
    }
}
