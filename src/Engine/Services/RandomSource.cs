using System.Numerics;

namespace Engine;

/// <summary>A small xorshift generator: reproducible from a seed and allocation-free.</summary>
public sealed class RandomSource
{
    private ulong _state;

    public RandomSource(int seed) => Seed(seed);

    public void Seed(int seed)
    {
        _state = (ulong)(uint)seed * 0x9E3779B97F4A7C15UL + 0x632BE59BD9B4E019UL;
        // Xorshift turns zero into zero, so a zero state would repeat forever.
        if (_state == 0) _state = 1;
        for (int i = 0; i < 4; i++) NextUInt();
    }

    public uint NextUInt()
    {
        ulong x = _state;
        x ^= x << 13; x ^= x >> 7; x ^= x << 17;
        _state = x;
        return (uint)(x >> 32);
    }

    public int Range(int min, int max)
    {
        if (min >= max) return min;
        ulong span = (ulong)((long)max - min);
        // Scales 32 random bits onto the span: for Range(0, 10) a draw of 0x80000000 gives 5, and
        // max is never reached.
        return (int)(min + (long)((NextUInt() * span) >> 32));
    }

    public float Range(float min, float max) => min + (max - min) * Value();

    public float Value() => NextUInt() / (float)uint.MaxValue;

    /// <summary>
    /// An identifier made of sixteen drawn bytes. Shuffles order by a fresh identifier per item; drawn here, a run
    /// started from one seed deals every such order the same way.
    /// </summary>
    public Guid NextGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        for (int i = 0; i < 16; i += 4)
        {
            uint v = NextUInt();
            bytes[i] = (byte)v;
            bytes[i + 1] = (byte)(v >> 8);
            bytes[i + 2] = (byte)(v >> 16);
            bytes[i + 3] = (byte)(v >> 24);
        }
        return new Guid(bytes);
    }

    public Vector2 InsideUnitCircle()
    {
        // Retries points from the square until one lies in the circle, which keeps the density
        // even.
        while (true)
        {
            var v = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
            if (v.LengthSquared() <= 1f) return v;
        }
    }

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var v = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (v.LengthSquared() <= 1f) return v;
        }
    }
}
