/*
 * Turns a start point and waypoints into a curve that can be sampled by distance. The constructor
 * walks the curve once and records the running length at each sample; Evaluate searches that table
 * for the wanted distance and hands the matching parameter to At. The points and type must be set
 * before the table is built, because building it calls At.
 */
using System.Numerics;

namespace Engine.Tweening;

/// <summary>A path through points, walked by distance so the speed stays even along it.</summary>
internal sealed class TweenPath
{
    private const int SamplesPerSegment = 16;
    private readonly Vector3[] _points;
    private readonly PathType _type;
    // Arc-length table: distance along the path at each sample and the curve parameter there.
    private readonly float[] _distance;
    private readonly float[] _param;

    public TweenPath(Vector3 start, Vector3[] waypoints, PathType type)
    {
        _type = type;
        _points = new Vector3[waypoints.Length + 1];
        _points[0] = start;
        Array.Copy(waypoints, 0, _points, 1, waypoints.Length);
        int segments = _points.Length - 1;
        int perSegment = type == PathType.Linear ? 1 : SamplesPerSegment;
        // Three waypoints make three segments: 4 samples when linear, 49 when curved. No waypoints
        // leave one sample and a length of zero.
        int samples = segments * perSegment + 1;
        _distance = new float[samples];
        _param = new float[samples];
        var prev = _points[0];
        for (int i = 1; i < samples; i++)
        {
            float u = i / (float)perSegment;
            var p = At(u);
            _distance[i] = _distance[i - 1] + Vector3.Distance(prev, p);
            _param[i] = u;
            prev = p;
        }
    }

    public float Length => _distance[^1];

    public Vector3 Evaluate(float progress)
    {
        int last = _distance.Length - 1;
        if (last == 0 || Length <= 0f) return _points[^1];
        float d = progress * Length;
        // Easing can pass a negative progress, which continues backward along the first segment's
        // direction.
        if (d <= 0f) return progress < 0f ? Extrapolate(d) : _points[0];
        if (d >= Length) return _points[^1];
        // The search keeps _distance[lo] <= d < _distance[hi]. With linear segments of 2 and 6
        // units, progress 0.5 gives d = 4, f = 1/3 and parameter 1.33.
        int lo = 0, hi = last;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (_distance[mid] <= d) lo = mid; else hi = mid;
        }
        float span = _distance[hi] - _distance[lo];
        float f = span > 0f ? (d - _distance[lo]) / span : 0f;
        return At(_param[lo] + (_param[hi] - _param[lo]) * f);
    }

    private Vector3 Extrapolate(float d)
    {
        var dir = Vec.SafeNormalize(_points[1] - _points[0]);
        return _points[0] + dir * d;
    }

    /// <summary>The curve at parameter u: segment index plus the fraction into it.</summary>
    private Vector3 At(float u)
    {
        int segments = _points.Length - 1;
        // At the very end u equals the segment count, so the clamp picks the last segment with f =
        // 1.
        int i = Math.Clamp((int)MathF.Floor(u), 0, segments - 1);
        float f = u - i;
        var p1 = _points[i];
        var p2 = _points[i + 1];
        if (_type == PathType.Linear) return Vector3.Lerp(p1, p2, f);
        // The end segments lack an outer neighbour, so one is mirrored from the segment itself.
        var p0 = i > 0 ? _points[i - 1] : p1 + (p1 - p2);
        var p3 = i + 2 < _points.Length ? _points[i + 2] : p2 + (p2 - p1);
        float f2 = f * f, f3 = f2 * f;
        // Catmull-Rom cubic: f = 0 gives p1 and f = 1 gives p2, so the curve passes through every
        // waypoint.
        return 0.5f * (2f * p1 + (p2 - p0) * f + (2f * p0 - 5f * p1 + 4f * p2 - p3) * f2 + (3f * p1 - p0 - 3f * p2 + p3) * f3);
    }
}
