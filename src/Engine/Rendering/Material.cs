namespace Engine;

/// <summary>
/// How a surface looks: colour, texture, lit or unlit, opaque or transparent, emission, and named
/// parameters ("_Color", "_MainTex", "_EmissionColor" map onto the properties; "_AlphaCutoff" hides
/// pixels whose texture alpha is below it). Renderers share materials; <see cref="Renderer.Material"/>
/// hands out a per-renderer copy.
/// </summary>
public sealed class Material
{
    public const string ColorParam = "_Color";
    public const string MainTextureParam = "_MainTex";
    public const string EmissionParam = "_EmissionColor";
    public const string AlphaCutoffParam = "_AlphaCutoff";
    public const int OpaqueQueue = 2000;
    public const int TransparentQueue = 3000;

    private static int _nextId;
    private readonly Dictionary<string, float> _floats = new();
    private readonly Dictionary<string, Color> _colors = new();
    private readonly Dictionary<string, Texture> _textures = new();
    private Color _color = Color.White;
    private Color _emission = Color.Black;
    private Texture? _texture;
    private bool _transparent;
    private int? _renderQueue;

    public Material(string name = "Material") => Name = name;
    public Material(Color color, string name = "Material") : this(name) => _color = color;

    public int Id { get; } = Interlocked.Increment(ref _nextId);
    public string Name { get; set; }
    /// <summary>Bumped on every change, for the host's caches.</summary>
    public int Version { get; private set; }

    public Color Color { get => _color; set { _color = value; Version++; } }
    public Texture? Texture { get => _texture; set { _texture = value; Version++; } }
    public Color EmissionColor { get => _emission; set { _emission = value; Version++; } }

    /// <summary>Blended and drawn after the opaque pass, far to near.</summary>
    public bool Transparent { get => _transparent; set { _transparent = value; Version++; } }
    /// <summary>Ignores the light: flat colour (UI-like quads, sparkles, screens).</summary>
    public bool Unlit { get; set { field = value; Version++; } }
    /// <summary>Draw both sides (thin paper, leaves, quads seen from behind).</summary>
    public bool DoubleSided { get; set { field = value; Version++; } }

    /// <summary>Draw order bucket; defaults to 2000 for opaque and 3000 for transparent materials.</summary>
    public int RenderQueue
    {
        get => _renderQueue ?? (_transparent ? TransparentQueue : OpaqueQueue);
        set { _renderQueue = value; Version++; }
    }

    public bool HasProperty(string name) => name is ColorParam or MainTextureParam or EmissionParam
        || _floats.ContainsKey(name) || _colors.ContainsKey(name) || _textures.ContainsKey(name);

    public float GetFloat(string name, float fallback = 0f) => _floats.TryGetValue(name, out var v) ? v : fallback;

    public void SetFloat(string name, float value)
    {
        _floats[name] = value;
        Version++;
    }

    public Color GetColor(string name)
    {
        if (name == ColorParam) return _color;
        if (name == EmissionParam) return _emission;
        return _colors.TryGetValue(name, out var c) ? c : Color.Clear;
    }

    public void SetColor(string name, Color value)
    {
        if (name == ColorParam) Color = value;
        else if (name == EmissionParam) EmissionColor = value;
        else { _colors[name] = value; Version++; }
    }

    public Texture? GetTexture(string name) =>
        name == MainTextureParam ? _texture : _textures.TryGetValue(name, out var t) ? t : null;

    public void SetTexture(string name, Texture value)
    {
        if (name == MainTextureParam) Texture = value;
        else { _textures[name] = value; Version++; }
    }

    public IReadOnlyDictionary<string, float> Floats => _floats;
    public IReadOnlyDictionary<string, Color> Colors => _colors;
    public IReadOnlyDictionary<string, Texture> Textures => _textures;

    /// <summary>A copy that can be changed without touching this one.</summary>
    public Material Clone(string? name = null)
    {
        var m = new Material(name ?? Name)
        {
            _color = _color, _emission = _emission, _texture = _texture, _transparent = _transparent,
            _renderQueue = _renderQueue, Unlit = Unlit, DoubleSided = DoubleSided,
        };
        foreach (var kv in _floats) m._floats[kv.Key] = kv.Value;
        foreach (var kv in _colors) m._colors[kv.Key] = kv.Value;
        foreach (var kv in _textures) m._textures[kv.Key] = kv.Value;
        return m;
    }

    /// <summary>Copies every setting of <paramref name="other"/> into this material.</summary>
    public void CopyPropertiesFrom(Material other)
    {
        _color = other._color; _emission = other._emission; _texture = other._texture;
        _transparent = other._transparent; _renderQueue = other._renderQueue;
        Unlit = other.Unlit; DoubleSided = other.DoubleSided;
        _floats.Clear(); _colors.Clear(); _textures.Clear();
        foreach (var kv in other._floats) _floats[kv.Key] = kv.Value;
        foreach (var kv in other._colors) _colors[kv.Key] = kv.Value;
        foreach (var kv in other._textures) _textures[kv.Key] = kv.Value;
        Version++;
    }

    /// <summary>A plain opaque lit material of one colour.</summary>
    public static Material Lit(Color color, string name = "Lit") => new(color, name);
    public static Material UnlitColor(Color color, string name = "Unlit") => new(color, name) { Unlit = true };
    public static Material TransparentColor(Color color, string name = "Transparent") => new(color, name) { Transparent = true };

    /// <summary>The light grey used when a renderer has no material.</summary>
    public static Material Default { get; } = new(new Color(0.85f, 0.85f, 0.85f), "Default");

    public override string ToString() => $"Material({Name})";
}
