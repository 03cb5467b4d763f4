using Engine;
using Engine.UI;

namespace OfficeDays;

/// <summary>
/// Counts, frame by frame, the world-space canvases whose paint changed: what a window would repaint into
/// their textures (it also skips canvases no camera sees, so this is the most it would).
/// </summary>
public sealed class CanvasRepaintCounter
{
    private readonly PaintFingerprint _fingerprint = new();
    private readonly Dictionary<Canvas, ulong> _last = new(ReferenceEqualityComparer.Instance as IEqualityComparer<Canvas>);

    public long Total { get; private set; }

    public void Count(Runtime runtime)
    {
        var list = runtime.Tracked<Canvas>();
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.RenderMode != RenderMode.WorldSpace || !c.IsRootCanvas || !c.IsActiveAndEnabled) continue;
            ulong now = _fingerprint.Of(c);
            if (_last.TryGetValue(c, out var before) && before == now) continue;
            _last[c] = now;
            Total++;
        }
    }
}
