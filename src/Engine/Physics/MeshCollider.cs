namespace Engine;

/// <summary>
/// Stands in for a mesh-shaped collider with the box around the mesh (its own <see cref="Mesh"/>, or the
/// mesh of the object's <see cref="MeshRenderer"/>). Good for ray picks on props; not exact on concave shapes.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Mesh? _mesh;
    private Mesh? _builtFrom;
    private int _builtMeshVersion = -1;

    public Mesh? Mesh { get => _mesh; set { _mesh = value; ShapeChanged(); } }

    private MeshRenderer? _renderer;

    private Mesh? Source
    {
        get
        {
            if (_mesh != null) return _mesh;
            if (_renderer == null || _renderer.IsDestroyed) _renderer = GetComponent<MeshRenderer>();
            return _renderer?.Mesh;
        }
    }

    private protected override WorldShape BuildShape(Transform t)
    {
        var mesh = Source;
        _builtFrom = mesh;
        _builtMeshVersion = mesh?.Version ?? -1;
        var b = mesh?.Bounds ?? default;
        return WorldShape.Box(t.TransformPoint(b.Center), t.Rotation, System.Numerics.Vector3.Abs(b.Size * t.LossyScale) * 0.5f);
    }

    private protected override bool ShapeStale
    {
        get { var mesh = Source; return mesh != _builtFrom || (mesh?.Version ?? -1) != _builtMeshVersion; }
    }
}
