using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.Tweening;

namespace Minigames.Desk.Stapler;

/// <summary>
/// The papers of one game: index 0 of <see cref="Papers"/> is the paper at the stapling spot. A finished paper leaves
/// the list once it lies on the done pile, and stays in the scene there.
/// </summary>
public sealed partial class PaperManager : Behaviour
{
    // Set in the scene.
    internal Template[] _paperPrefabs = System.Array.Empty<Template>();
    internal Vector3 _spawnPos;
    internal Vector3 _originPos;
    internal float _hintNearDistance = 0.02f;
    internal Color _hintNearColor = new(0.3f, 0.8f, 0.4f, 1f);
    internal Color _hintFarColor = new(0.95f, 0.35f, 0.35f, 1f);
    internal Template _staplePrefab;
    internal float _hintFadeDuration = 0.3f;
    internal float _stapledPressedDistance = 0.004f;
    internal float _stapledPressedDuration = 0.06f;
    internal TransformRecordModel[] _putTransformRecords = System.Array.Empty<TransformRecordModel>();
    internal Vector3 _putBasePosition;
    internal Vector3 _putPerDocumentAddition;
    internal float _putDropSpeed = 1f;

    public List<Paper> Papers { get; } = new();
    public Paper CurrentPaper => Papers.Count > 0 ? Papers[0] : null;
    public float HintNearDistance => _hintNearDistance;
    public Color HintNearColor => _hintNearColor;
    public Color HintFarColor => _hintFarColor;
    public Vector3 OriginPos => _originPos;

    public void AddPapers(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var paper = GetRandomPrefab().Instantiate<Paper>(Transform);
            paper.Transform.Position = _spawnPos;
            Papers.Add(paper);
        }
    }

    private Template GetRandomPrefab() => _paperPrefabs[Engine.Random.Range(0, _paperPrefabs.Length)];

    public Paper PopPaper()
    {
        var paper = CurrentPaper;
        if (paper != null) Papers.RemoveAt(0);
        return paper;
    }

    public Tween AnimateMoveToOrigin(Paper paper, float duration) => paper.Transform.TweenMove(_originPos, duration);

    /// <summary>Within reach: at most <see cref="HintNearDistance"/> apart in the horizontal plane, whatever the heights.</summary>
    public bool IsWithinReach(StaplesHint hint, Vector3 pos)
    {
        var p = hint.Transform.Position;
        float dx = p.X - pos.X, dz = p.Z - pos.Z;
        return dx * dx + dz * dz <= _hintNearDistance * _hintNearDistance;
    }

    public void UpdateUnstapledHintColorByDistance(Paper paper, Vector3 pos)
    {
        foreach (var hint in paper.Hints)
            if (!hint.IsStapled) hint.SetColor(IsWithinReach(hint, pos) ? _hintNearColor : _hintFarColor);
    }

    /// <summary>Puts one staple at <paramref name="pos"/>; true when it covered at least one spot.</summary>
    public bool Staple(Paper paper, Vector3 pos)
    {
        paper.AddStapleCount(1);
        bool covered = false;
        foreach (var hint in paper.Hints)
        {
            if (hint.IsStapled || !IsWithinReach(hint, pos)) continue;
            hint.SetIsStapled(true);
            hint.AnimateFade(_hintFadeDuration);
            covered = true;
        }
        if (_staplePrefab != null)
        {
            var staple = _staplePrefab.Instantiate();
            staple.Transform.SetParent(paper.Transform, true);
            staple.Transform.Position = pos;
        }
        return covered;
    }

    public Sequence AnimateStaplePressed(Paper paper) => Tweens.Sequence()
        .Append(paper.Transform.TweenMoveY(-_stapledPressedDistance, _stapledPressedDuration).SetRelative())
        .Append(paper.Transform.TweenMoveY(_stapledPressedDistance, _stapledPressedDuration).SetRelative());

    /// <summary>The way onto the done pile, on top of the <paramref name="count"/> papers already there.</summary>
    public Sequence AnimatePutPaper(Paper paper, int count)
    {
        var t = paper.Transform;
        var sequence = Tweens.Sequence();
        var last = new TransformRecordModel();
        foreach (var record in _putTransformRecords)
        {
            sequence.Append(t.TweenMove(record.Position, record.Duration).SetEase(record.Ease))
                .Join(t.TweenRotate(record.EulerAngle, record.Duration).SetEase(record.Ease))
                .Join(t.TweenScale(record.Scale, record.Duration).SetEase(record.Ease));
            last = record;
        }
        var target = _putBasePosition + count * _putPerDocumentAddition;
        sequence.Append(t.TweenMove(target, DropDuration(last.Position, target)).SetEase(Ease.InSine));
        return sequence;
    }

    /// <summary>A drop speed of 0 or less drops at once rather than taking forever.</summary>
    internal float DropDuration(Vector3 from, Vector3 to) =>
        _putDropSpeed > 0f ? Vector3.Distance(from, to) / _putDropSpeed : 0f;
}
