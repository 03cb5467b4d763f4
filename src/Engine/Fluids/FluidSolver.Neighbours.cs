using System.Numerics;

namespace Engine;

public sealed partial class FluidSolver
{
    // A hashed grid of cells one particle diameter wide, rebuilt by counting sort each substep: no allocation.
    private int[] _cellOf = Array.Empty<int>();
    private int[] _cellStart = Array.Empty<int>();
    private int[] _sorted = Array.Empty<int>();
    private int _tableMask;

    private void AllocateGrid()
    {
        int table = 64;
        while (table < _capacity * 2) table <<= 1;
        _tableMask = table - 1;
        _cellOf = new int[_capacity];
        _cellStart = new int[table + 1];
        _sorted = new int[_capacity];
    }

    private float CellSize => MathF.Max(1e-4f, ParticleRadius * 2f);

    private int Hash(int x, int y, int z) => (int)((uint)(x * 73856093 ^ y * 19349663 ^ z * 83492791) & (uint)_tableMask);

    private void Cell(Vector3 p, out int x, out int y, out int z)
    {
        float inv = 1f / CellSize;
        x = (int)MathF.Floor(p.X * inv);
        y = (int)MathF.Floor(p.Y * inv);
        z = (int)MathF.Floor(p.Z * inv);
    }

    private void BuildGrid()
    {
        Array.Clear(_cellStart);
        int gridded = 0;
        for (int i = 0; i < ParticleCount; i++)
        {
            if (!_alive[i]) { _cellOf[i] = -1; continue; }
            Cell(_predicted[i], out int x, out int y, out int z);
            int c = Hash(x, y, z);
            _cellOf[i] = c;
            _cellStart[c + 1]++;
            gridded++;
        }
        for (int c = 0; c < _tableMask + 1; c++) _cellStart[c + 1] += _cellStart[c];
        // Fill from each cell's end backwards, reusing the starts as cursors, then they are starts again.
        for (int i = ParticleCount - 1; i >= 0; i--)
        {
            int c = _cellOf[i];
            if (c < 0) continue;
            _sorted[--_cellStart[c + 1]] = i;
        }
        // Now _cellStart[c + 1] holds the start of cell c; shift down so cell c runs [_cellStart[c], _cellStart[c + 1]).
        for (int c = 0; c < _tableMask + 1; c++) _cellStart[c] = _cellStart[c + 1];
        _cellStart[_tableMask + 1] = gridded;
    }

    /// <summary>Pushes every pair closer than a diameter apart along the line between them, half each.</summary>
    private void SeparateParticles()
    {
        float rest = ParticleRadius * 2f, restSq = rest * rest;
        float k = Math.Clamp(Stiffness, 0f, 1f) * 0.5f;
        for (int i = 0; i < ParticleCount; i++)
        {
            if (_cellOf[i] < 0) continue;
            Cell(_predicted[i], out int cx, out int cy, out int cz);
            for (int dx = -1; dx <= 1; dx++)
            for (int dy = -1; dy <= 1; dy++)
            for (int dz = -1; dz <= 1; dz++)
            {
                int c = Hash(cx + dx, cy + dy, cz + dz);
                int end = _cellStart[c + 1];
                for (int s = _cellStart[c]; s < end; s++)
                {
                    int j = _sorted[s];
                    if (j <= i) continue;
                    var d = _predicted[j] - _predicted[i];
                    float sq = d.LengthSquared();
                    if (sq >= restSq) continue;
                    Vector3 n;
                    float dist;
                    if (sq < 1e-12f)
                    {
                        // Two particles on one point: part them along a fixed axis chosen by their indices.
                        n = ((i + j) & 1) == 0 ? Vector3.UnitX : Vector3.UnitZ;
                        dist = 0f;
                    }
                    else
                    {
                        dist = MathF.Sqrt(sq);
                        n = d / dist;
                    }
                    var push = n * ((rest - dist) * k);
                    _predicted[i] -= push;
                    _predicted[j] += push;
                }
            }
        }
    }
}
