using System.Numerics;

namespace Engine.RaylibHost;

/// <summary>
/// The merged meshes of every <see cref="MeshGroup"/>, and each frame the placement, colour and surface of
/// every part. A group is merged again when its renderers or their meshes change; a renderer whose mesh is
/// edited in place, or swapped again soon after a merge, leaves the merge and is drawn on its own.
/// </summary>
internal sealed class MeshGroupBatches
{
    /// <summary>
    /// Vectors per part: three columns of its world matrix, three rows of its normal matrix (so the vertex
    /// shader needs no inverse per vertex), its colour, its emission and unlit flag.
    /// </summary>
    public const int VectorsPerSlot = 8;
    // Raylib indexes with 16 bits; a merged mesh stays within that.
    private const int MaxVerticesPerChunk = ushort.MaxValue;
    private const int RemergeCalmFrames = 30;

    internal sealed class Chunk
    {
        public required Mesh Mesh;
        public int First, Count;
    }

    internal sealed class Batch
    {
        public MeshGroup Group = null!; // set as the batch is made
        public readonly List<MeshRenderer> Members = new();
        public readonly List<Mesh> Meshes = new();
        public readonly List<int> MeshVersions = new();
        public readonly List<Chunk> Chunks = new();
        public Vector4[] Parts = Array.Empty<Vector4>();
        public Bounds Bounds;
        public bool AnyShown;
        public int Layer;
        public int Sequence;
        public int MergedFrame = int.MinValue;
    }

    private readonly int _slots;
    private readonly Dictionary<MeshGroup, Batch> _batches = new(ReferenceEqualityComparer.Instance as IEqualityComparer<MeshGroup>);
    private readonly HashSet<MeshRenderer> _solo = new(ReferenceEqualityComparer.Instance as IEqualityComparer<MeshRenderer>);
    private readonly List<MeshRenderer> _found = new(64);
    private readonly List<MeshGroup> _gone = new(4);

    public MeshGroupBatches(int slotsPerDraw) => _slots = Math.Max(1, slotsPerDraw);

    /// <summary>The frame stamped on renderers a group draws this frame (<see cref="MeshRenderer.GroupedFrame"/>).</summary>
    public int Frame { get; private set; }

    /// <summary>Whether a group took <paramref name="r"/> into its merged draw this frame (so it is not drawn alone).</summary>
    public bool Grouped(MeshRenderer r) => r.GroupedFrame == Frame;

    /// <summary>Groups with something to draw this frame.</summary>
    public List<Batch> Active { get; } = new(16);

    public void Update(Runtime runtime)
    {
        Frame++;
        Active.Clear();
        var groups = runtime.Tracked<MeshGroup>();
        for (int i = 0; i < groups.Count; i++)
        {
            var g = groups[i];
            if (!g.IsDrawn) continue;
            if (!_batches.TryGetValue(g, out var b)) _batches[g] = b = new Batch { Group = g };
            b.Sequence = i;
            b.Layer = g.GameObject.Layer;
            g.CollectRenderers(_found);
            if (!Matches(b)) Merge(b);
            Fill(b);
            if (b.AnyShown) Active.Add(b);
        }
        if (Frame % 120 == 0) ForgetDestroyed();
    }

    /// <summary>Whether the renderers found are the ones merged, with the same meshes; notes renderers that must go solo.</summary>
    private bool Matches(Batch b)
    {
        bool same = true;
        int k = 0;
        for (int i = 0; i < _found.Count; i++)
        {
            var r = _found[i];
            if (r.Mesh == null || _solo.Contains(r)) continue;
            if (k < b.Members.Count && b.Members[k] == r)
            {
                if (b.Meshes[k] != r.Mesh)
                {
                    // Swapped again right after a merge: it changes too often to be merged.
                    if (Frame - b.MergedFrame < RemergeCalmFrames) _solo.Add(r);
                    same = false;
                }
                else if (b.MeshVersions[k] != r.Mesh.Version)
                {
                    _solo.Add(r);
                    same = false;
                }
            }
            else same = false;
            k++;
        }
        return same && k == b.Members.Count;
    }

    private void Merge(Batch b)
    {
        b.Members.Clear();
        b.Meshes.Clear();
        b.MeshVersions.Clear();
        b.Chunks.Clear();
        for (int i = 0; i < _found.Count; i++)
        {
            var r = _found[i];
            if (r.Mesh == null || _solo.Contains(r) || r.Mesh.VertexCount == 0) continue;
            if (r.Mesh.VertexCount > MaxVerticesPerChunk) { _solo.Add(r); continue; }
            b.Members.Add(r);
            b.Meshes.Add(r.Mesh);
            b.MeshVersions.Add(r.Mesh.Version);
        }
        int first = 0, vertices = 0;
        for (int i = 0; i <= b.Meshes.Count; i++)
        {
            bool end = i == b.Meshes.Count;
            if (!end && i - first < _slots && vertices + b.Meshes[i].VertexCount <= MaxVerticesPerChunk)
            {
                vertices += b.Meshes[i].VertexCount;
                continue;
            }
            if (i > first)
                b.Chunks.Add(new Chunk { Mesh = PartMerge.Merge(b.Meshes, first, i - first, b.Group.Name + " (merged)"), First = first, Count = i - first });
            first = i;
            vertices = end ? 0 : b.Meshes[i].VertexCount;
        }
        if (b.Parts.Length < b.Members.Count * VectorsPerSlot) b.Parts = new Vector4[b.Members.Count * VectorsPerSlot];
        b.MergedFrame = Frame;
    }

    /// <summary>Places, colours and shows each part from its renderer; parts that cannot share the draw stay hidden in it.</summary>
    private void Fill(Batch b)
    {
        b.AnyShown = false;
        var parts = b.Parts;
        for (int k = 0; k < b.Members.Count; k++)
        {
            var r = b.Members[k];
            int at = k * VectorsPerSlot;
            if (r.IsDestroyed || r.Mesh != b.Meshes[k] || !MeshGroup.CanShare(r, b.Layer))
            {
                Hide(parts, at);
                continue;
            }
            r.GroupedFrame = Frame;
            if (!r.IsDrawn)
            {
                Hide(parts, at);
                continue;
            }
            var m = r.Transform.LocalToWorldMatrix;
            parts[at] = new Vector4(m.M11, m.M21, m.M31, m.M41);
            parts[at + 1] = new Vector4(m.M12, m.M22, m.M32, m.M42);
            parts[at + 2] = new Vector4(m.M13, m.M23, m.M33, m.M43);
            // Normals go through the inverse of the linear part (its inverse transposed, in column terms).
            if (!Matrix4x4.Invert(m, out var inv)) inv = default;
            parts[at + 3] = new Vector4(inv.M11, inv.M12, inv.M13, 0f);
            parts[at + 4] = new Vector4(inv.M21, inv.M22, inv.M23, 0f);
            parts[at + 5] = new Vector4(inv.M31, inv.M32, inv.M33, 0f);
            var mat = r.DrawMaterial;
            var c = mat.Color;
            parts[at + 6] = new Vector4(c.R, c.G, c.B, c.A);
            var e = mat.EmissionColor;
            parts[at + 7] = new Vector4(e.R, e.G, e.B, mat.Unlit ? 1f : 0f);
            var bounds = r.Bounds;
            if (!b.AnyShown) b.Bounds = bounds;
            else b.Bounds.Encapsulate(bounds);
            b.AnyShown = true;
        }
    }

    private static void Hide(Vector4[] parts, int at)
    {
        for (int j = 0; j < VectorsPerSlot; j++) parts[at + j] = default;
    }

    private void ForgetDestroyed()
    {
        foreach (var kv in _batches)
            if (kv.Key.IsDestroyed) _gone.Add(kv.Key);
        foreach (var g in _gone) _batches.Remove(g);
        _gone.Clear();
        _solo.RemoveWhere(static r => r.IsDestroyed);
    }
}
