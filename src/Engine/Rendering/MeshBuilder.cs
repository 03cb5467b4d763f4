using System.Numerics;

namespace Engine;

/// <summary>Collects vertices and triangles; turns each triangle to agree with its vertex normals.</summary>
internal sealed class MeshBuilder
{
    private readonly List<Vector3> _v = new();
    private readonly List<Vector3> _n = new();
    private readonly List<Vector2> _uv = new();
    private readonly List<int> _t = new();

    public int Add(Vector3 position, Vector3 normal, Vector2 uv)
    {
        _v.Add(position); _n.Add(Vec.SafeNormalize(normal)); _uv.Add(uv);
        return _v.Count - 1;
    }

    /// <summary>Adds a triangle facing the way its normals point; slivers (poles of a sphere) are dropped.</summary>
    public void Triangle(int a, int b, int c)
    {
        var face = Vector3.Cross(_v[b] - _v[a], _v[c] - _v[a]);
        if (face.LengthSquared() < 1e-14f) return;
        if (Vector3.Dot(face, _n[a] + _n[b] + _n[c]) < 0f) (b, c) = (c, b);
        _t.Add(a); _t.Add(b); _t.Add(c);
    }

    /// <summary>A quad of four corners in order round its edge.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A grid of (rows+1) x (cols+1) vertices already added in row order from <paramref name="first"/>.</summary>
    public void Grid(int first, int rows, int cols)
    {
        int stride = cols + 1;
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < cols; c++)
            {
                int i = first + r * stride + c;
                Quad(i, i + 1, i + stride + 1, i + stride);
            }
    }

    public Mesh ToMesh(string name)
    {
        var m = new Mesh(name);
        m.SetAll(_v.ToArray(), _n.ToArray(), _uv.ToArray(), _t.ToArray());
        return m;
    }
}
