using System.Collections.Generic;
using Engine;

namespace Minigames.Desk.Shredder;

/// <summary>
/// Strips made while the scene is built and kept switched off until a row of the shredder takes them: making
/// a row's strips one by one as the paper goes in hitches the frame. Each strip is taken once (they stay in
/// the bin); past the last one, strips are made as before. They all hang under one merged group, so a bin
/// full of strips is a few draws rather than one a strip.
/// </summary>
public sealed class ShredStripPool
{
    private readonly Template _template;
    private readonly Stack<GameObject> _ready;

    /// <summary>The object the strips hang under (at the world's origin, so their places are world places).</summary>
    public Transform Parent { get; }

    public ShredStripPool(Template template, int count)
    {
        _template = template;
        _ready = new Stack<GameObject>(count);
        var parent = new GameObject("Strips");
        // Waiting strips are merged too, so a row switching on does not re-merge the bin.
        parent.AddComponent<MeshGroup>().IncludeInactive = true;
        Parent = parent.Transform;
        for (int i = 0; i < count; i++)
        {
            var strip = template.Instantiate(Parent);
            strip.SetActive(false);
            _ready.Push(strip);
        }
    }

    /// <summary>Strips still waiting.</summary>
    public int Ready => _ready.Count;

    /// <summary>A strip switched on and ready to place.</summary>
    public GameObject Take()
    {
        while (_ready.Count > 0)
        {
            var strip = _ready.Pop();
            if (!EngineObject.IsAlive(strip)) continue;
            strip.SetActive(true);
            return strip;
        }
        return _template.Instantiate(Parent);
    }
}
