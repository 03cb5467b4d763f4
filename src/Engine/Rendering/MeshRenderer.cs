namespace Engine;

/// <summary>Draws a mesh with a material at its transform.</summary>
public sealed class MeshRenderer : Renderer
{
    private Mesh? _mesh;
    private int _boundsTransformVersion = -1;
    private int _boundsMeshVersion = -1;
    private Mesh? _boundsMesh;
    private Bounds _bounds;

    public Mesh? Mesh { get => _mesh; set => _mesh = value; }

    /// <summary>The host's frame number on which a <see cref="MeshGroup"/> took this renderer into its draw.</summary>
    internal int GroupedFrame = -1;

    public override Bounds Bounds
    {
        get
        {
            if (_mesh == null) return new Bounds(Transform.Position, default);
            var t = Transform;
            // The mesh reference is compared as well as its version, because two different meshes
            // can carry the same version number.
            if (_boundsTransformVersion != t.Version || _boundsMesh != _mesh || _boundsMeshVersion != _mesh.Version)
            {
                _bounds = _mesh.Bounds.Transformed(t.LocalToWorldMatrix);
                _boundsTransformVersion = t.Version;
                _boundsMesh = _mesh;
                _boundsMeshVersion = _mesh.Version;
            }
            return _bounds;
        }
    }

    private protected override void Register() => Runtime.Current.Tracked<MeshRenderer>().Add(this);
    /// <summary>
    /// CurrentOrNull makes this a no-op when no runtime is current.
    /// </summary>
    private protected override void Unregister() => Runtime.CurrentOrNull?.Tracked<MeshRenderer>().Remove(this);
}
