using System.Runtime.InteropServices;
using RlMesh = Raylib_cs.Mesh;

namespace Engine.RaylibHost;

/// <summary>
/// GPU copies of the engine's meshes, keyed by mesh instance and re-uploaded when its version changes.
/// Meshes not drawn for a while are released, so scenes that come and go do not pile up buffers.
/// </summary>
internal sealed unsafe class GpuMeshCache : IDisposable
{
    private const int EvictAfterFrames = 600;

    private sealed class Entry
    {
        public RlMesh Gpu;
        public int Version;
        public int LastUsed;
        public bool Empty;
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
            Release(e);
            e.Version = mesh.Version;
            e.Empty = !Upload(mesh, out e.Gpu);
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
        var normals = mesh.Normals;
        var uvs = mesh.Uvs;
        var colors = mesh.HasColors ? mesh.Colors : null;

        gpu.VertexCount = count;
        gpu.TriangleCount = tris.Length / 3;
        gpu.Vertices = (float*)NativeMemory.Alloc((nuint)(count * 3), sizeof(float));
        gpu.Normals = (float*)NativeMemory.Alloc((nuint)(count * 3), sizeof(float));
        gpu.TexCoords = (float*)NativeMemory.Alloc((nuint)(count * 2), sizeof(float));
        gpu.Colors = (byte*)NativeMemory.Alloc((nuint)(count * 4));
        for (int i = 0; i < count; i++)
        {
            int src = indexed ? i : tris[i];
            if ((uint)src >= (uint)n) src = 0;
            var p = vertices[src];
            gpu.Vertices[i * 3] = p.X; gpu.Vertices[i * 3 + 1] = p.Y; gpu.Vertices[i * 3 + 2] = p.Z;
            var nn = src < normals.Length ? normals[src] : System.Numerics.Vector3.UnitY;
            gpu.Normals[i * 3] = nn.X; gpu.Normals[i * 3 + 1] = nn.Y; gpu.Normals[i * 3 + 2] = nn.Z;
            var uv = src < uvs.Length ? uvs[src] : default;
            gpu.TexCoords[i * 2] = uv.X; gpu.TexCoords[i * 2 + 1] = uv.Y;
            var c = colors != null ? colors[src] : Color.White;
            gpu.Colors[i * 4] = ToByte(c.R); gpu.Colors[i * 4 + 1] = ToByte(c.G);
            gpu.Colors[i * 4 + 2] = ToByte(c.B); gpu.Colors[i * 4 + 3] = ToByte(c.A);
        }
        if (indexed)
        {
            int indexCount = tris.Length - tris.Length % 3;
            gpu.Indices = (ushort*)NativeMemory.Alloc((nuint)indexCount, sizeof(ushort));
            for (int i = 0; i < indexCount; i++)
            {
                int v = tris[i];
                gpu.Indices[i] = (ushort)((uint)v < (uint)n ? v : 0);
            }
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

    private static byte ToByte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);

    public void Dispose()
    {
        foreach (var e in _entries.Values) Release(e);
        _entries.Clear();
    }
}
