using System.Numerics;

namespace Engine.UI;

public partial class RectTransform
{
    private Rect _rect;
    private bool _layoutDirty = true;
    private RectTransform? _parentSeen;
    private int _parentVersionSeen = -1;
    private Vector3 _applied;
    private bool _hasApplied;
    private bool _adoptLocalPosition;

    /// <summary>Bumped whenever <see cref="Rect"/> changes, so children and caches know to refresh.</summary>
    public int RectVersion { get; private set; }

    /// <summary>Picks up a move made through the plain transform (LocalPosition, Position) into the anchored position.</summary>
    private void Sync()
    {
        if (!_hasApplied || _adoptLocalPosition) return;
        var lp = LocalPosition;
        if (lp.X == _applied.X && lp.Y == _applied.Y) return;
        _anchoredPosition += new Vector2(lp.X - _applied.X, lp.Y - _applied.Y);
        _applied = lp;
    }

    private void Changed()
    {
        _layoutDirty = true;
        UpdateLayout();
    }

    protected override void OnParentChanged()
    {
        // A re-parent that kept the world position shows up as a new local position: keep it.
        var lp = LocalPosition;
        _adoptLocalPosition = _hasApplied && (lp.X != _applied.X || lp.Y != _applied.Y);
        _hasApplied = false;
        _layoutDirty = true;
        UpdateLayout();
    }

    /// <summary>Recomputes the rectangle and local position when anything they depend on changed.</summary>
    internal void UpdateLayout()
    {
        if (GameObject == null) return;
        Sync();
        var parent = Parent as RectTransform;
        if (parent != null)
        {
            parent.UpdateLayout();
            if (!_layoutDirty && ReferenceEquals(parent, _parentSeen) && parent.RectVersion == _parentVersionSeen) return;
        }
        else if (!_layoutDirty && _parentSeen == null) return;

        Vector2 size;
        if (parent != null)
        {
            var pr = parent._rect;
            var aMin = pr.Min + _anchorMin * pr.Size;
            var aMax = pr.Min + _anchorMax * pr.Size;
            size = aMax - aMin + _sizeDelta;
            var reference = aMin + (aMax - aMin) * _pivot;
            var lp = LocalPosition;
            if (_adoptLocalPosition) _anchoredPosition = new Vector2(lp.X, lp.Y) - reference;
            var pos = reference + _anchoredPosition;
            var target = new Vector3(pos.X, pos.Y, lp.Z);
            if (target != lp) LocalPosition = target;
            _applied = target;
            _hasApplied = true;
        }
        else
        {
            size = _sizeDelta;
            _hasApplied = false;
        }
        _adoptLocalPosition = false;
        _parentSeen = parent;
        _parentVersionSeen = parent?.RectVersion ?? -1;
        _layoutDirty = false;

        var rect = new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        if (rect == _rect && RectVersion != 0) return;
        _rect = rect;
        RectVersion++;
        // Children follow at once, so positions read right after a size change are current.
        for (int i = 0; i < ChildCount; i++)
            if (GetChild(i) is RectTransform child) child.UpdateLayout();
    }
}
