using System;

namespace Shell.UIKit;

/// <summary>A float range set in a scene, drawn uniformly with both ends included.</summary>
[Serializable]
public struct RandomRangeFloat
{
#pragma warning disable CS0649 // set by scenes and data files
    private float _baseValue;
    private float _minRandomVariant;
    private float _maxRandomVariant;
#pragma warning restore CS0649

    public float MinValue => _baseValue + _minRandomVariant;
    public float MaxValue => _baseValue + _maxRandomVariant;

    /// <summary>base + a uniform float from the min variant to the max variant.</summary>
    public float GetRandomRange() => _baseValue + Engine.Random.Range(_minRandomVariant, _maxRandomVariant);

    /// <summary>A range built in code (scenes have no editor to fill the fields).</summary>
    public static RandomRangeFloat Of(float baseValue, float minVariant, float maxVariant)
    {
        var r = new RandomRangeFloat();
        r._baseValue = baseValue;
        r._minRandomVariant = minVariant;
        r._maxRandomVariant = maxVariant;
        return r;
    }
}
