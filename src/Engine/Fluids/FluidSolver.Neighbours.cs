using System.Numerics;

namespace Engine;

public sealed partial class FluidSolver
{
    // A hashed grid of cells one particle diameter wide, rebuilt by counting sort each substep: no allocation.
    private int[] _cellOf = Array.Empty<int>();
    private int[] _cellX = Array.Empty<int>(), _cellY = Array.Empty<int>(), _cellZ = Array.Empty<int>();
    private int[] _cellStart = Array.Empty<int>();
    private int[] _sorted = Array.Empty<int>();
    private int _tableMask;

    private void AllocateGrid()
    {
        int table = 64;
        while (table < _capacity * 2) table <<= 1;
        _tableMask = table - 1;
        _cellOf = new int[_capacity];
        _cellX = new int[_capacity];
        _cellY = new int[_capacity];
        _cellZ = new int[_capacity];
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
            _cellX[i] = x; _cellY[i] = y; _cellZ[i] = z;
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

    // The cell itself and the 13 of its 26 neighbours that come "after" it: every pair of neighbouring cells is
    // visited once, from one side, which halves the work of a full neighbourhood.
    private static readonly (int X, int Y, int Z)[] HalfStencil =
    {
        (1, 0, 0), (-1, 1, 0), (0, 1, 0), (1, 1, 0),
        (-1, -1, 1), (0, -1, 1), (1, -1, 1), (-1, 0, 1), (0, 0, 1), (1, 0, 1), (-1, 1, 1), (0, 1, 1), (1, 1, 1),
    };

    /// <summary>Pushes every pair closer than a diameter apart along the line between them, half each.</summary>
    private void SeparateParticles()
    {
        float rest = ParticleRadius * 2f;
        float k = Math.Clamp(Stiffness, 0f, 1f) * 0.5f;
        for (int i = 0; i < ParticleCount; i++)
        {
            int own = _cellOf[i];
            if (own < 0) continue;
            int cx = _cellX[i], cy = _cellY[i], cz = _cellZ[i];
            Push(i, own, own, rest, k);
            for (int s = 0; s < HalfStencil.Length; s++)
            {
                var (dx, dy, dz) = HalfStencil[s];
                int c = Hash(cx + dx, cy + dy, cz + dz);
                // A neighbour that hashes into the particle's own bucket was visited with it already.
                if (c != own) Push(i, own, c, rest, k);
            }
        }
    }

    private void Push(int i, int own, int cell, float rest, float k)
    {
        float restSq = rest * rest;
        int end = _cellStart[cell + 1];
        var predicted = _predicted;
        ref var pi = ref predicted[i];
        for (int s = _cellStart[cell]; s < end; s++)
        {
            int j = _sorted[s];
            // Within one bucket each pair once; across buckets the stencil already visits each pair once.
            if (cell == own && j <= i) continue;
            ref var pj = ref predicted[j];
            float dx = pj.X - pi.X, dy = pj.Y - pi.Y, dz = pj.Z - pi.Z;
            float sq = dx * dx + dy * dy + dz * dz;
            if (sq >= restSq) continue;
            Vector3 push;
            if (sq < 1e-12f)
            {
                // Two particles on one point: part them along a fixed axis chosen by their indices.
                push = (((i + j) & 1) == 0 ? Vector3.UnitX : Vector3.UnitZ) * (rest * k);
            }
            else
            {
                float dist = MathF.Sqrt(sq);
                float f = (rest - dist) * k / dist;
                push = new Vector3(dx * f, dy * f, dz * f);
            }
            pi -= push;
            pj += push;
        }
    }
}
