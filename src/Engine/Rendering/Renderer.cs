namespace Engine;

/// <summary>
/// Base of everything the host draws in the 3D pass. <see cref="SharedMaterial"/> may be shared by many
/// renderers; reading <see cref="Material"/> gives this renderer its own copy the first time, so changes
/// made through it stay local.
/// </summary>
public abstract class Renderer : Component
{
    private Material _shared;
    private bool _ownsMaterial;
    private bool _enabled = true;

    public bool Enabled { get => _enabled; set => _enabled = value; }

    public Material SharedMaterial
    {
        get => _shared;
        set { _shared = value; _ownsMaterial = false; }
    }

    /// <summary>This renderer's own material (copied from the shared one on first use).</summary>
    public Material Material
    {
        get
        {
            if (!_ownsMaterial)
            {
                var source = _shared ?? FallbackMaterial;
                _shared = source.Clone(source.Name + " (Instance)");
                _ownsMaterial = true;
            }
            return _shared;
        }
        set { _shared = value; _ownsMaterial = value != null; }
    }

    /// <summary>What the host draws with: the material, or the default grey when none is set.</summary>
    public Material DrawMaterial => _shared ?? FallbackMaterial;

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

    /// <summary>Whether the main camera saw it at the last end of frame.</summary>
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

    private protected abstract void Register();
    private protected abstract void Unregister();
}
