namespace Engine;

/// <summary>The colliders a fluid solver knows, each under the index its contacts carry.</summary>
public sealed class FluidColliderRegistry
{
    private readonly List<Collider> _colliders = new();

    public int Count => _colliders.Count;

    /// <summary>Adds <paramref name="collider"/> (once) and returns its index.</summary>
    public int Register(Collider collider)
    {
        ArgumentNullException.ThrowIfNull(collider);
        int index = _colliders.IndexOf(collider);
        if (index >= 0) return index;
        _colliders.Add(collider);
        return _colliders.Count - 1;
    }

    /// <summary>The collider of <paramref name="index"/>, or null for an index never given out.</summary>
    public Collider? Get(int index) => (uint)index < (uint)_colliders.Count ? _colliders[index] : null;

    public int IndexOf(Collider collider) => _colliders.IndexOf(collider);
}
