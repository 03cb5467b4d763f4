namespace Engine;

/// <summary>
/// A set of the 32 object layers as bits. Layer names come from one table: "Default" 0, "TransparentFX" 1,
/// "Ignore Raycast" 2, "Water" 4, "UI" 5; games name their own layers with <see cref="Define"/>.
/// </summary>
public struct LayerMask : IEquatable<LayerMask>
{
    public const int LayerCount = 32;
    private static readonly string[] Names = CreateTable();

    public int Value;

    public LayerMask(int value) => Value = value;

    public static implicit operator int(LayerMask m) => m.Value;
    public static implicit operator LayerMask(int value) => new(value);

    public static LayerMask Everything => new(-1);
    public static LayerMask Nothing => new(0);

    public readonly bool Contains(int layer) => layer is >= 0 and < LayerCount && (Value & (1 << layer)) != 0;

    private static string[] CreateTable()
    {
        var t = new string[LayerCount];
        t[0] = "Default"; t[1] = "TransparentFX"; t[2] = "Ignore Raycast"; t[4] = "Water"; t[5] = "UI";
        return t;
    }

    /// <summary>The layer's index, or -1 for an unknown name.</summary>
    public static int NameToLayer(string name)
    {
        if (string.IsNullOrEmpty(name)) return -1;
        lock (Names)
            for (int i = 0; i < LayerCount; i++)
                if (Names[i] == name) return i;
        return -1;
    }

    /// <summary>The layer's name, or "" for an unnamed or out-of-range layer.</summary>
    public static string LayerToName(int layer)
    {
        if (layer is < 0 or >= LayerCount) return "";
        lock (Names) return Names[layer] ?? "";
    }

    /// <summary>The mask of the named layers; unknown names are skipped.</summary>
    public static int GetMask(params string[] names)
    {
        int mask = 0;
        if (names == null) return 0;
        foreach (var n in names)
        {
            int layer = NameToLayer(n);
            if (layer >= 0) mask |= 1 << layer;
        }
        return mask;
    }

    /// <summary>
    /// Names a layer for the game (layers 0 to 5 are the engine's). Naming the same layer the same way
    /// twice is fine; taking an engine layer or giving one name two layers is refused.
    /// </summary>
    public static void Define(int layer, string name)
    {
        if (layer is < 6 or >= LayerCount) throw new ArgumentOutOfRangeException(nameof(layer), "Game layers are 6 to 31.");
        if (string.IsNullOrWhiteSpace(name)) throw new ArgumentException("A layer needs a name.", nameof(name));
        lock (Names)
        {
            int existing = NameToLayer(name);
            if (existing >= 0 && existing != layer) throw new InvalidOperationException($"Layer name '{name}' is already layer {existing}.");
            if (Names[layer] != null && Names[layer] != name) throw new InvalidOperationException($"Layer {layer} is already '{Names[layer]}'.");
            Names[layer] = name;
        }
    }

    /// <summary>Names the first free game layer (or returns the one already so named).</summary>
    public static int Define(string name)
    {
        lock (Names)
        {
            int existing = NameToLayer(name);
            if (existing >= 0) return existing;
            for (int i = 6; i < LayerCount; i++)
                if (Names[i] == null) { Define(i, name); return i; }
        }
        throw new InvalidOperationException("All 32 layers are named.");
    }

    public readonly bool Equals(LayerMask other) => Value == other.Value;
    public override readonly bool Equals(object? obj) => obj is LayerMask m && m.Value == Value;
    public override readonly int GetHashCode() => Value;
    public override readonly string ToString() => $"LayerMask(0x{Value:X8})";
}
