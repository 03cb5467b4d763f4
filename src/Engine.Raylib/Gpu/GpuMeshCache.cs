using System.Runtime.InteropServices;
using RlMesh = Raylib_cs.Mesh;

namespace Engine.RaylibHost;

/// <summary>
/// GPU copies of the engine's meshes, keyed by mesh instance and refreshed when its version changes (in
/// place when its size stayed the same, as for meshes rebuilt every frame). Meshes not drawn for a while
/// are released, so scenes that come and go do not pile up buffers.
/// </summary>
internal sealed unsafe class GpuMeshCache : IDisposable
{
    private const int EvictAfterFrames = 600;
    // Buffer slots of a raylib mesh: positions, uvs, normals, colours, and the indices.
    private const int PositionSlot = 0, UvSlot = 1, NormalSlot = 2, ColorSlot = 3, IndexSlot = 6;

    private sealed class Entry
    {
        public RlMesh Gpu;
        public int Version;
        public int LastUsed;
        public bool Empty;
        public int SourceVertices, SourceIndices;
    }

    private readonly Dictionary<Mesh, Entry> _entries = new(ReferenceEqualityComparer.Instance as IEqualityComparer<Mesh>);
    private int _frame;

    public int Count => _entries.Count;

    /// <summary>The uploaded mesh, or false for a mesh with nothing to draw.</summary>
    public bool TryGet(Mesh mesh, out RlMesh gpu)
    {
        if (!_entries.TryGetValue(mesh, out var e))
        {
            e = new Entry { Version = int.MinValue };
            _entries[mesh] = e;
        }
        e.LastUsed = _frame;
        if (e.Version != mesh.Version)
        {
            e.Version = mesh.Version;
            if (!e.Empty && e.Gpu.VaoId != 0 && e.Gpu.Indices != null
                && e.SourceVertices == mesh.VertexCount && e.SourceIndices == mesh.Triangles.Length)
                UpdateInPlace(mesh, e.Gpu);
            else
            {
                Release(e);
                e.Empty = !Upload(mesh, out e.Gpu);
                e.SourceVertices = mesh.VertexCount;
                e.SourceIndices = mesh.Triangles.Length;
            }
        }
        gpu = e.Gpu;
        return !e.Empty;
    }

    public void EndFrame()
    {
        _frame++;
        if (_frame % 120 != 0) return;
        foreach (var kv in _entries)
        {
            if (_frame - kv.Value.LastUsed < EvictAfterFrames) continue;
            Release(kv.Value);
            _entries.Remove(kv.Key);
        }
    }

    private static void Release(Entry e)
    {
        if (e.Gpu.VaoId != 0) Raylib_cs.Raylib.UnloadMesh(e.Gpu);
        e.Gpu = default;
    }

    private static bool Upload(Mesh mesh, out RlMesh gpu)
    {
        gpu = default;
        var vertices = mesh.Vertices;
        var tris = mesh.Triangles;
        int n = vertices.Length;
        if (n == 0 || tris.Length < 3) return false;
        // Raylib indexes with 16 bits; bigger meshes are drawn unindexed.
        bool indexed = n <= ushort.MaxValue;
        int count = indexed ? n : tris.Length - tris.Length % 3;

        gpu.VertexCount = count;
        gpu.TriangleCount = tris.Length / 3;
        gpu.Vertices = (float*)NativeMemory.Alloc((nuint)(count * 3), sizeof(float));
        gpu.Normals = (float*)NativeMemory.Alloc((nuint)(count * 3), sizeof(float));
        gpu.TexCoords = (float*)NativeMemory.Alloc((nuint)(count * 2), sizeof(float));
        gpu.Colors = (byte*)NativeMemory.Alloc((nuint)(count * 4));
        FillVertices(mesh, indexed, count, gpu.Vertices, gpu.Normals, gpu.TexCoords, gpu.Colors);
        if (indexed)
        {
            gpu.Indices = (ushort*)NativeMemory.Alloc((nuint)(tris.Length - tris.Length % 3), sizeof(ushort));
            FillIndices(mesh, gpu.Indices);
        }
        Raylib_cs.Raylib.UploadMesh(ref gpu, false);
        // The GPU holds the vertex data now; drop those CPU copies. The indices stay: raylib draws indexed
        // only while they are set, and frees them (with free(), which NativeMemory.Alloc pairs with) on unload.
        NativeMemory.Free(gpu.Vertices); gpu.Vertices = null;
        NativeMemory.Free(gpu.Normals); gpu.Normals = null;
        NativeMemory.Free(gpu.TexCoords); gpu.TexCoords = null;
        NativeMemory.Free(gpu.Colors); gpu.Colors = null;
        return gpu.VaoId != 0;
    }

    /// <summary>New contents for an indexed mesh of unchanged size: its buffers are overwritten, not remade.</summary>
    private static void UpdateInPlace(Mesh mesh, RlMesh gpu)
    {
        int count = gpu.VertexCount;
        var pos = (float*)NativeMemory.Alloc((nuint)(count * 3), sizeof(float));
        var nrm = (float*)NativeMemory.Alloc((nuint)(count * 3), sizeof(float));
        var uv = (float*)NativeMemory.Alloc((nuint)(count * 2), sizeof(float));
        var col = (byte*)NativeMemory.Alloc((nuint)(count * 4));
        try
        {
            FillVertices(mesh, true, count, pos, nrm, uv, col);
            Raylib_cs.Raylib.UpdateMeshBuffer(gpu, PositionSlot, pos, count * 3 * sizeof(float), 0);
            Raylib_cs.Raylib.UpdateMeshBuffer(gpu, NormalSlot, nrm, count * 3 * sizeof(float), 0);
            Raylib_cs.Raylib.UpdateMeshBuffer(gpu, UvSlot, uv, count * 2 * sizeof(float), 0);
            Raylib_cs.Raylib.UpdateMeshBuffer(gpu, ColorSlot, col, count * 4, 0);
            FillIndices(mesh, gpu.Indices);
            Raylib_cs.Raylib.UpdateMeshBuffer(gpu, IndexSlot, gpu.Indices, gpu.TriangleCount * 3 * sizeof(ushort), 0);
        }
        finally
        {
            NativeMemory.Free(pos);
            NativeMemory.Free(nrm);
            NativeMemory.Free(uv);
            NativeMemory.Free(col);
        }
    }

    private static void FillVertices(Mesh mesh, bool indexed, int count, float* pos, float* nrm, float* uv, byte* col)
    {
        var vertices = mesh.Vertices;
        var tris = mesh.Triangles;
        var normals = mesh.Normals;
        var uvs = mesh.Uvs;
        var colors = mesh.HasColors ? mesh.Colors : null;
        int n = vertices.Length;
        for (int i = 0; i < count; i++)
        {
            int src = indexed ? i : tris[i];
            if ((uint)src >= (uint)n) src = 0;
            var p = vertices[src];
            pos[i * 3] = p.X; pos[i * 3 + 1] = p.Y; pos[i * 3 + 2] = p.Z;
            var nn = src < normals.Length ? normals[src] : System.Numerics.Vector3.UnitY;
            nrm[i * 3] = nn.X; nrm[i * 3 + 1] = nn.Y; nrm[i * 3 + 2] = nn.Z;
            var t = src < uvs.Length ? uvs[src] : default;
            uv[i * 2] = t.X; uv[i * 2 + 1] = t.Y;
            var c = colors != null ? colors[src] : Color.White;
            col[i * 4] = ToByte(c.R); col[i * 4 + 1] = ToByte(c.G);
            col[i * 4 + 2] = ToByte(c.B); col[i * 4 + 3] = ToByte(c.A);
        }
    }

    private static void FillIndices(Mesh mesh, ushort* indices)
    {
        var tris = mesh.Triangles;
        int n = mesh.VertexCount;
        int indexCount = tris.Length - tris.Length % 3;
        for (int i = 0; i < indexCount; i++)
        {
            int v = tris[i];
            indices[i] = (ushort)((uint)v < (uint)n ? v : 0);
        }
    }

    private static byte ToByte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);

    public void Dispose()
    {
        foreach (var e in _entries.Values) Release(e);
        _entries.Clear();
    }
}
