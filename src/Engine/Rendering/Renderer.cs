namespace Engine;

/// <summary>
/// Base of everything the host draws in the 3D pass. <see cref="SharedMaterial"/> may be shared by many
/// renderers; reading <see cref="Material"/> gives this renderer its own copy the first time, so changes
/// made through it stay local.
/// </summary>
public abstract class Renderer : Component
{
    private Material? _shared;
    private bool _ownsMaterial;
    private bool _enabled = true;

    public bool Enabled { get => _enabled; set => _enabled = value; }

    public Material? SharedMaterial
    {
        get => _shared;
        set { _shared = value; _ownsMaterial = false; }
    }

    /// <summary>This renderer's own material (copied from the shared one on first use); null unsets it.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public Material Material
    {
        get
        {
            if (!_ownsMaterial || _shared == null)
            {
                var source = _shared ?? FallbackMaterial;
                _shared = source.Clone(source.Name + " (Instance)");
                _ownsMaterial = true;
            }
            return _shared;
        }
        set { _shared = value; _ownsMaterial = value != null; }
    }

    /// <summary>
    /// What the host draws with: the material (or the default when none is set) with this renderer's
    /// property block applied on top.
    /// </summary>
    public Material DrawMaterial
    {
        get
        {
            var baseMaterial = _shared ?? FallbackMaterial;
            if (_block == null) return baseMaterial;
            if (_composed == null || _composedFrom != baseMaterial || _composedFromVersion != baseMaterial.Version || _composedBlockVersion != _blockVersion)
            {
                _composed ??= new Material();
                _composed.CopyPropertiesFrom(baseMaterial);
                _composed.Name = baseMaterial.Name + " (Block)";
                _block.ApplyTo(_composed);
                _composedFrom = baseMaterial;
                _composedFromVersion = baseMaterial.Version;
                _composedBlockVersion = _blockVersion;
            }
            return _composed;
        }
    }

    private MaterialPropertyBlock? _block;
    private int _blockVersion;
    private Material? _composed;
    private Material? _composedFrom;
    private int _composedFromVersion, _composedBlockVersion = -1;

    public bool HasPropertyBlock => _block != null;

    /// <summary>Copies the block's values as this renderer's overrides; null or an empty block removes them.</summary>
    public void SetPropertyBlock(MaterialPropertyBlock? block)
    {
        if (block == null || block.IsEmpty) { _block = null; _blockVersion++; return; }
        _block ??= new MaterialPropertyBlock();
        _block.CopyFrom(block);
        _blockVersion++;
    }

    /// <summary>Fills <paramref name="into"/> with this renderer's overrides (empty when it has none).</summary>
    public void GetPropertyBlock(MaterialPropertyBlock into) => into.CopyFrom(_block);

    private protected virtual Material FallbackMaterial => Material.Default;

    public bool CastShadows { get; set; } = true;
    public bool ShadowsOff { get => !CastShadows; set => CastShadows = !value; }
    public bool ReceiveShadows { get; set; } = true;
    /// <summary>Among transparent renderers of one queue, higher orders draw later (on top).</summary>
    public int SortingOrder { get; set; }

    /// <summary>World-space box around what is drawn.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>True when the host should draw it: enabled, alive and on an active object.</summary>
    public bool IsDrawn => _enabled && !IsDestroyed && GameObject != null && GameObject.ActiveInHierarchy;

    /// <summary>Whether any camera drawing every frame saw it at the last end of frame.</summary>
    public bool IsVisible { get; internal set; }

    internal override void InternalAwake()
    {
        Register();
        Runtime.Current.Rendering.Add(this);
    }

    internal override void InternalDestroy()
    {
        Unregister();
        Runtime.CurrentOrNull?.Rendering.Remove(this);
    }

    /// <summary>The box around <paramref name="count"/> world points (see <see cref="BoundsPoint"/>), padded by <paramref name="pad"/>.</summary>
    private protected Bounds PointBounds(int count, float pad)
    {
        if (count == 0) return new Bounds(Transform.Position, System.Numerics.Vector3.Zero);
        var b = new Bounds(BoundsPoint(0), System.Numerics.Vector3.Zero);
        for (int i = 1; i < count; i++) b.Encapsulate(BoundsPoint(i));
        b.Expand(pad);
        return b;
    }

    private protected virtual System.Numerics.Vector3 BoundsPoint(int index) => Transform.Position;

    private protected abstract void Register();
    private protected abstract void Unregister();
}
