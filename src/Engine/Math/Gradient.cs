namespace Engine;

/// <summary>Colours keyed over 0..1, blended linearly between neighbouring keys; before the first key and after the last it holds.</summary>
public sealed class Gradient
{
    private readonly (float Time, Color Color)[] _keys;

    /// <param name="keys">Keys in rising time order; none gives white.</param>
    public Gradient(params (float Time, Color Color)[] keys) => _keys = keys ?? System.Array.Empty<(float, Color)>();

    public Color Evaluate(float t)
    {
        if (_keys.Length == 0) return Color.White;
        if (float.IsNaN(t) || t <= _keys[0].Time) return _keys[0].Color;
        for (int i = 1; i < _keys.Length; i++)
        {
            var (t1, c1) = _keys[i];
            if (t > t1) continue;
            var (t0, c0) = _keys[i - 1];
            float span = t1 - t0;
            return span <= 0f ? c1 : Color.Lerp(c0, c1, (t - t0) / span);
        }
        return _keys[^1].Color;
    }
}
