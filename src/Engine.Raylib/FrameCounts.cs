using System.Globalization;

namespace Engine.RaylibHost;

/// <summary>
/// What one frame submitted to the GPU: mesh draws, their triangles, world-canvas repaints and
/// render-texture passes. On software GL these predict the frame time, and unlike times they repeat
/// exactly from run to run.
/// </summary>
public struct FrameCounts
{
    public double Draws;
    public double Triangles;
    public double CanvasRepaints;
    public double RenderPasses;

    public void Add(in FrameCounts other)
    {
        Draws += other.Draws;
        Triangles += other.Triangles;
        CanvasRepaints += other.CanvasRepaints;
        RenderPasses += other.RenderPasses;
    }

    /// <summary>These totals divided over <paramref name="frames"/> frames.</summary>
    public readonly FrameCounts Mean(int frames)
    {
        if (frames <= 0) return default;
        return new FrameCounts
        {
            Draws = Draws / frames,
            Triangles = Triangles / frames,
            CanvasRepaints = CanvasRepaints / frames,
            RenderPasses = RenderPasses / frames,
        };
    }

    /// <summary>One line per count, as <c>draws N</c>, <c>triangles N</c>, <c>canvas repaints N</c>, <c>render passes N</c>.</summary>
    public readonly string Lines() => string.Create(CultureInfo.InvariantCulture,
        $"draws {Draws:0.#}\ntriangles {Triangles:0}\ncanvas repaints {CanvasRepaints:0.##}\nrender passes {RenderPasses:0.##}");
}
