using System;
using System.Collections.Generic;
using System.Numerics;
using Engine;

namespace Minigames.Desk.Toss;

/// <summary>The path as a row of dots that shrink towards its end; the dots are made once and reused.</summary>
public class DotTrajectorDrawer : BaseTrajectorDrawer
{
    // Set in the scene.
    internal Template _dotPrefab;
    internal float _initialScale = 1f;
    internal float _scaleDownsize = 0.95f;
    // Optional: a flat disc laid where the path ends, so the end reads even when the row runs straight away from the camera.
    internal GameObject _endMarker;

    internal readonly List<GameObject> _dots = new();

    public IReadOnlyList<GameObject> Dots => _dots;

    public void PrepareDots(int count)
    {
        if (_dotPrefab == null) return;
        while (_dots.Count < count) _dots.Add(_dotPrefab.Instantiate());
    }

    public override void Draw(Vector3 fromPos, Trajector.LaunchData launchData, float gravityY)
    {
        int resolution = _resolution;
        PrepareDots(resolution);
        var gravity = new Vector3(0f, gravityY, 0f);
        int shown = Math.Min(resolution, _dots.Count);
        float scale = _initialScale;
        for (int i = 1; i <= shown; i++)
        {
            var dot = _dots[i - 1];
            dot.SetActive(true);
            float t = launchData.TimeToTarget * i / resolution;
            dot.Transform.Position = fromPos + launchData.InitialVelocity * t + 0.5f * gravity * t * t;
            dot.Transform.LocalScale = new Vector3(scale);
            scale *= _scaleDownsize;
        }
        if (_endMarker != null)
        {
            float end = launchData.TimeToTarget;
            _endMarker.Transform.Position = fromPos + launchData.InitialVelocity * end + 0.5f * gravity * end * end;
            _endMarker.SetActive(true);
        }
    }

    public override void Hide()
    {
        foreach (var dot in _dots) dot.SetActive(false);
        _endMarker?.SetActive(false);
    }
}
