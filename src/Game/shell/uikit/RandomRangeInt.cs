using System;

namespace Shell.UIKit;

/// <summary>
/// An integer range drawn uniformly, both ends included: from base + min variant to base + max variant.
/// A value type so that settings records can hand it around by copy.
/// </summary>
[Serializable]
public struct RandomRangeInt
{
    private int _baseValue;
    private int _minRandomVariant;
    private int _maxRandomVariant;

    /// <summary>A range between the two values, in either order.</summary>
    public RandomRangeInt(int minValue, int maxValue)
    {
        int low = Math.Min(minValue, maxValue);
        int high = Math.Max(minValue, maxValue);
        _baseValue = low;
        _minRandomVariant = 0;
        // Widened so a range spanning most of the int domain does not wrap.
        _maxRandomVariant = (int)Math.Min((long)high - low, int.MaxValue);
    }

    public int MinValue => _baseValue + _minRandomVariant;
    public int MaxValue => _baseValue + _maxRandomVariant;

    /// <summary>A uniform draw from <see cref="MinValue"/> to <see cref="MaxValue"/>, both included.</summary>
    public int GetRandomRange()
    {
        long low = (long)_baseValue + _minRandomVariant;
        long high = (long)_baseValue + _maxRandomVariant;
        if (high <= low) return (int)low;
        // The engine's draw excludes its upper bound, so the span is capped one below int.MaxValue.
        long span = Math.Min(high - low, int.MaxValue - 1L);
        return (int)(low + Engine.Random.Range(0, (int)span + 1));
    }

    public override string ToString() => $"{MinValue}..{MaxValue}";
}
