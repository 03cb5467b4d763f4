using System.Numerics;

namespace Engine;

/// <summary>
/// Leaves a fading ribbon behind its moving transform: a point is laid every <see cref="MinVertexDistance"/>
/// of travel and lives <see cref="Time"/> seconds. Points are world positions, oldest first; the newest one
/// follows the transform. Width and colour run from start (newest) to end (oldest).
/// </summary>
public sealed class TrailRenderer : Renderer
{
    private static readonly Material DefaultTrailMaterial = new(Color.White, "Default-Trail") { Unlit = true, DoubleSided = true, Transparent = true };
    private Vector3[] _points = new Vector3[64];
    private float[] _born = new float[64];
    private int _start, _count;
    private float _now;

    /// <summary>Seconds a point lives.</summary>
    public float Time { get; set; } = 1f;
    public float MinVertexDistance { get; set; } = 0.1f;
    public float StartWidth { get; set; } = 0.2f;
    public float EndWidth { get; set; }
    public float WidthMultiplier { get; set; } = 1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);
    /// <summary>False stops laying points; the trail left behind still fades.</summary>
    public bool Emitting { get; set; } = true;
    public int Version { get; private set; }

    public int PositionCount => _count;

    /// <summary>Point <paramref name="index"/>, 0 the oldest.</summary>
    public Vector3 GetPosition(int index) =>
        (uint)index < (uint)_count ? _points[(_start + index) % _points.Length] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Age of a point from 0 (just laid) to 1 (about to vanish).</summary>
    public float GetAge01(int index)
    {
        if ((uint)index >= (uint)_count) throw new ArgumentOutOfRangeException(nameof(index));
        return Time <= 0f ? 1f : Mathf.Clamp01((_now - _born[(_start + index) % _points.Length]) / Time);
    }

    public float WidthAt(float age01) => Mathf.Lerp(StartWidth, EndWidth, age01) * WidthMultiplier;
    public Color ColorAt(float age01) => Color.Lerp(StartColor, EndColor, age01);

    public void Clear()
    {
        _start = 0; _count = 0;
        Version++;
    }

    internal void Tick(float now)
    {
        _now = now;
        while (_count > 0 && now - _born[_start] > Time) { _start = (_start + 1) % _points.Length; _count--; Version++; }
        if (!Emitting || !IsDrawn) return;
        var pos = Transform.Position;
        if (_count < 2) { Push(pos, now); if (_count < 2) Push(pos, now); return; }
        // The newest point rides with the transform; once it is far enough from the one before, it stays put.
        int head = (_start + _count - 1) % _points.Length;
        int prev = (_start + _count - 2) % _points.Length;
        _points[head] = pos;
        _born[head] = now;
        if (Vector3.Distance(_points[prev], pos) >= MinVertexDistance) Push(pos, now);
        Version++;
    }

    private void Push(Vector3 p, float now)
    {
        if (_count == _points.Length) Grow();
        int i = (_start + _count) % _points.Length;
        _points[i] = p;
        _born[i] = now;
        _count++;
        Version++;
    }

    private void Grow()
    {
        var pts = new Vector3[_points.Length * 2];
        var born = new float[_points.Length * 2];
        for (int i = 0; i < _count; i++)
        {
            pts[i] = _points[(_start + i) % _points.Length];
            born[i] = _born[(_start + i) % _points.Length];
        }
        _points = pts; _born = born; _start = 0;
    }

    public override Bounds Bounds => PointBounds(_count, MathF.Max(StartWidth, EndWidth) * WidthMultiplier);

    private protected override System.Numerics.Vector3 BoundsPoint(int index) => GetPosition(index);

    private protected override Material FallbackMaterial => DefaultTrailMaterial;
    private protected override void Register() => Runtime.Current.Tracked<TrailRenderer>().Add(this);
    private protected override void Unregister() => Runtime.CurrentOrNull?.Tracked<TrailRenderer>().Remove(this);
}
