/*
 * Holds overrides in three dictionaries, one per value type, until they are copied to another
 * block or written onto a material. Setting a name again replaces its value, and only clearing or
 * copying removes entries.
 */
namespace Engine;

/// <summary>
/// Per-renderer overrides of material parameters ("_Color", "_AlphaCutoff" ...) that leave the shared
/// material alone. <see cref="Renderer.SetPropertyBlock"/> copies the values, so one block can be filled
/// and handed to many renderers.
/// </summary>
public sealed class MaterialPropertyBlock
{
    /// <summary>
    /// The same name can sit in all three maps at once, since each type is looked up separately.
    /// </summary>
    private readonly Dictionary<string, float> _floats = new();
    private readonly Dictionary<string, Color> _colors = new();
    private readonly Dictionary<string, Texture> _textures = new();

    public bool IsEmpty => _floats.Count == 0 && _colors.Count == 0 && _textures.Count == 0;

    public void SetFloat(string name, float value) => _floats[name] = value;
    public void SetColor(string name, Color value) => _colors[name] = value;
    public void SetTexture(string name, Texture value) => _textures[name] = value;

    public float GetFloat(string name, float fallback = 0f) => _floats.TryGetValue(name, out var v) ? v : fallback;
    /// <summary>
    /// A missing name reads as Color.Clear, just like a stored clear colour; HasColor tells them
    /// apart.
    /// </summary>
    public Color GetColor(string name) => _colors.TryGetValue(name, out var c) ? c : Color.Clear;
    public Texture? GetTexture(string name) => _textures.TryGetValue(name, out var t) ? t : null;

    public bool HasFloat(string name) => _floats.ContainsKey(name);
    public bool HasColor(string name) => _colors.ContainsKey(name);
    public bool HasTexture(string name) => _textures.ContainsKey(name);

    public void Clear()
    {
        _floats.Clear(); _colors.Clear(); _textures.Clear();
    }

    internal void CopyFrom(MaterialPropertyBlock? other)
    {
        // Clearing first drops names that the other block lacks, and makes null act as a reset.
        Clear();
        if (other == null) return;
        foreach (var kv in other._floats) _floats[kv.Key] = kv.Value;
        foreach (var kv in other._colors) _colors[kv.Key] = kv.Value;
        foreach (var kv in other._textures) _textures[kv.Key] = kv.Value;
    }

    /// <summary>
    /// Changes m itself through its setters, so "_Color" lands in its Color property and each entry
    /// bumps its Version; names not held here keep their values.
    /// </summary>
    internal void ApplyTo(Material m)
    {
        foreach (var kv in _floats) m.SetFloat(kv.Key, kv.Value);
        foreach (var kv in _colors) m.SetColor(kv.Key, kv.Value);
        foreach (var kv in _textures) m.SetTexture(kv.Key, kv.Value);
    }
}
