using System.Numerics;

namespace Engine.RaylibHost;

/// <summary>One renderer queued for a camera, with what its draw order is decided by.</summary>
internal struct DrawItem
{
    public Renderer? Renderer;
    /// <summary>A merged group drawn in place of a renderer (then <see cref="Renderer"/> and <see cref="Material"/> are null).</summary>
    public MeshGroupBatches.Batch? Batch;
    public Material? Material;
    public int Queue;
    public int SortingOrder;
    /// <summary>Distance along the camera's view, for far-to-near blending.</summary>
    public float Depth;
    public int Sequence;
    public Matrix4x4 Model;
}
