using System.Numerics;
using Engine.Tweening;

namespace Shell.Motion;

/// <summary>Scales an object to each listed scale in turn, pausing after each, forever.</summary>
public sealed class ScaleSequencer : LoopingSequencer
{
    // Set in the scene.
    internal Vector3[] _scales = System.Array.Empty<Vector3>();
    internal float _duration = 0.35f;
    internal float _perScaleDelay;

    public override void Play()
    {
        KillTween();
        var sequence = Tweens.Sequence();
        var scales = _scales ?? System.Array.Empty<Vector3>();
        foreach (var scale in scales)
        {
            // Each step keeps the default ease; the sequence as a whole runs linear.
            sequence.Append(Transform.TweenScale(scale, _duration));
            sequence.AppendInterval(_perScaleDelay);
        }
        // An empty or zero-length list would loop without ever taking time; it plays nothing.
        if (scales.Length == 0 || sequence.Duration <= 0f)
        {
            sequence.Kill();
            IsPlaying = false;
            return;
        }
        _tween = sequence.SetTarget(Transform).SetEase(Ease.Linear).SetLoops(-1);
        IsPlaying = true;
    }
}
