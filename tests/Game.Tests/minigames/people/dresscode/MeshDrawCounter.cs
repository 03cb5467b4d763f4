using System.Collections.Generic;
using Engine;
using Engine.Hosting;
using Engine.RaylibHost;

namespace Game.Tests.Minigames.People.DressCode;

/// <summary>
/// Counts, frame by frame on the headless host, the mesh draws the window would issue: the merged draws of the
/// mesh groups plus every shown renderer no group took in. Nothing is culled by the view, so the figures are
/// an upper bound of what the window prints with --fps.
/// </summary>
internal sealed class MeshDrawCounter
{
    // What the window's merged draw holds under Mesa's software GL, where the budgets are measured.
    private const int SlotsPerDraw = 128;

    private readonly HeadlessHost _host;
    private readonly MeshGroupBatches _batches = new(SlotsPerDraw);

    public MeshDrawCounter(HeadlessHost host) => _host = host;

    /// <summary>The most draws and triangles of any frame sampled, and the renderers drawn alone in that frame.</summary>
    public int MaxDraws { get; private set; }
    public long MaxTriangles { get; private set; }
    public List<string> AloneAtMax { get; } = new();

    /// <summary>Steps the host <paramref name="seconds"/> long, sampling every frame.</summary>
    public void StepSeconds(float seconds)
    {
        int frames = System.Math.Max(1, (int)System.MathF.Ceiling(seconds / _host.FixedStep - 1e-4f));
        for (int i = 0; i < frames; i++)
        {
            _host.Step();
            Sample();
        }
    }

    public (int Draws, long Triangles) Sample()
    {
        _batches.Update(_host.Runtime);
        int mask = Camera.Main?.CullingMask ?? ~0;
        int draws = 0;
        long triangles = 0;
        var alone = new List<string>();
        var renderers = _host.Runtime.Tracked<MeshRenderer>();
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (_batches.Grouped(r) || !r.IsDrawn || r.Mesh == null || (mask & (1 << r.GameObject.Layer)) == 0) continue;
            draws++;
            triangles += r.Mesh.TriangleCount;
            alone.Add(r.GameObject.Name);
        }
        foreach (var b in _batches.Active)
        {
            if ((mask & (1 << b.Layer)) == 0) continue;
            foreach (var chunk in b.Chunks)
            {
                draws++;
                triangles += chunk.Mesh.TriangleCount;
            }
        }
        if (draws > MaxDraws)
        {
            MaxDraws = draws;
            AloneAtMax.Clear();
            AloneAtMax.AddRange(alone);
        }
        if (triangles > MaxTriangles) MaxTriangles = triangles;
        return (draws, triangles);
    }

    /// <summary>Draws of one character's group this frame: its merged chunks plus its parts drawn alone.</summary>
    public int DrawsOf(GameObject character)
    {
        int draws = 0;
        foreach (var b in _batches.Active)
            if (b.Group.GameObject == character) draws += b.Chunks.Count;
        foreach (var r in character.GetComponentsInChildren<MeshRenderer>())
            if (!_batches.Grouped(r) && r.IsDrawn && r.Mesh != null) draws++;
        return draws;
    }
}
