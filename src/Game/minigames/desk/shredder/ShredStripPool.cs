using System.Collections.Generic;
using Engine;

namespace Minigames.Desk.Shredder;

/// <summary>
/// Strips made while the scene is built and kept switched off until a row of the shredder takes them: making
/// a row's strips one by one as the paper goes in hitches the frame. Each strip is taken once (they stay in
/// the bin); past the last one, strips are made as before.
/// </summary>
public sealed class ShredStripPool
{
    private readonly Template _template;
    private readonly Stack<GameObject> _ready;

    public ShredStripPool(Template template, int count)
    {
        _template = template;
        _ready = new Stack<GameObject>(count);
        for (int i = 0; i < count; i++)
        {
            var strip = template.Instantiate();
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
        return _template.Instantiate();
    }
}
