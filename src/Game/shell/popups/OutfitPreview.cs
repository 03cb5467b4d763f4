using System.Numerics;
using Engine;

namespace Shell.Popups;

/// <summary>The figure on the outfit offer's turntable, dressed in the offered outfit's colours.</summary>
public sealed class OutfitPreview : Behaviour
{
    internal MeshRenderer _jacket;
    internal MeshRenderer _trousers;
    internal MeshRenderer _hair;

    public string ShownKey { get; private set; } = "";

    /// <summary>Dresses the figure in the outfit's colours; the same key always gives the same look.</summary>
    public void ShowOutfit(string key)
    {
        ShownKey = key ?? "";
        uint hash = 2166136261;
        foreach (char c in ShownKey) hash = (hash ^ c) * 16777619;
        var jacket = Jackets[(int)(hash % (uint)Jackets.Length)];
        var trousers = Trousers[(int)(hash / 7 % (uint)Trousers.Length)];
        Paint(_jacket, jacket);
        Paint(_trousers, trousers);
        if (_hair != null) _hair.Transform.LocalScale = ShownKey.Contains("female", StringComparison.Ordinal)
            ? new Vector3(0.62f, 0.7f, 0.62f) : new Vector3(0.58f, 0.4f, 0.58f);
    }

    private static void Paint(MeshRenderer renderer, Color color)
    {
        if (renderer?.Material != null) renderer.Material.Color = color;
    }

    private static readonly Color[] Jackets =
    {
        new(0.36f, 0.48f, 0.78f), new(0.90f, 0.52f, 0.48f), new(0.44f, 0.72f, 0.58f), new(0.62f, 0.50f, 0.82f),
        new(0.95f, 0.74f, 0.36f), new(0.30f, 0.32f, 0.40f),
    };

    private static readonly Color[] Trousers =
    {
        new(0.22f, 0.24f, 0.32f), new(0.40f, 0.34f, 0.30f), new(0.26f, 0.34f, 0.50f),
    };
}
