using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Shell.Motion;

/// <summary>A tutorial hand that runs along a path of points, one pass per duration, forever.</summary>
public sealed class InfinityCursor : LoopingTweenBehaviour
{
    public const string PathsChildName = "Paths";

    // Set in the scene.
    internal RectTransform _cursorRectTransform;
    internal List<Vector3> _pathLocalPositions = new();
    internal float _duration = 1f;
    internal bool _isPlayOnAwake;

    protected override void Awake()
    {
        _cursorRectTransform ??= Transform as RectTransform;
        if (_isPlayOnAwake) Play();
    }

    public Tween Play()
    {
        KillTween();
        var cursor = _cursorRectTransform;
        if (cursor == null || _pathLocalPositions == null || _pathLocalPositions.Count == 0) return null;
        cursor.LocalPosition = _pathLocalPositions[0];
        var rest = _pathLocalPositions.Count > 1 ? _pathLocalPositions.Skip(1).ToArray() : new[] { _pathLocalPositions[0] };
        var tween = cursor.TweenLocalPath(rest, _duration, PathType.Linear).SetEase(Ease.Linear);
        // A pass that takes no time would loop without a frame going by.
        if (_duration > 0f) tween.SetLoops(-1, LoopType.Restart);
        _tween = tween;
        return tween;
    }

    public void Stop() => KillTween();

    /// <summary>Scene set-up: the path is the local positions of the children of the child object "Paths", in order.</summary>
    public void PopulatePathPositionsContext()
    {
        var paths = Transform.Find(PathsChildName);
        _pathLocalPositions = new List<Vector3>();
        if (paths == null) return;
        for (int i = 0; i < paths.ChildCount; i++) _pathLocalPositions.Add(paths.GetChild(i).LocalPosition);
    }

    private protected override void Replay() => Play();
    private protected override void Halt() => Stop();
}
