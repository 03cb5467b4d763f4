using System.Collections.Generic;
using System.Numerics;
using Engine;

using Random = Engine.Random;

namespace ThrowPaper;

/// <summary>
/// Lays the papers out in a row of equal slots across the desk, every other one nearer the player, so that
/// neighbours never hide each other.
/// </summary>
public class ScatterManager : Behaviour
{
    // Set in the scene: two corners of the lay-out area.
    internal Vector3 _minPos;
    internal Vector3 _maxPos;

    public void Scatter(IReadOnlyList<ThrowPaper> papers)
    {
        int count = papers.Count;
        if (count == 0) return;
        var xs = GetBetweenPositions(_minPos.X, _maxPos.X, count);
        var zs = GetBetweenPositions(_minPos.Z, _maxPos.Z, 2);
        for (int i = 0; i < count; i++)
        {
            var paper = papers[i];
            if (paper == null) continue;
            float x = (xs[i] + xs[i + 1]) / 2f;
            float z = i % 2 == 0 ? Random.Range(zs[0], zs[1]) : Random.Range(zs[1], zs[2]);
            paper.Transform.Position = new Vector3(x, paper.TableYOffset, z);
        }
    }

    /// <summary>The ends and the <paramref name="count"/> − 1 evenly spaced points between them.</summary>
    public static float[] GetBetweenPositions(float minPos, float maxPos, int count)
    {
        if (count <= 0) return new[] { minPos };
        var result = new float[count + 1];
        result[0] = minPos;
        for (int i = 1; i < count; i++) result[i] = minPos + (maxPos - minPos) * i / count;
        result[count] = maxPos;
        return result;
    }
}
