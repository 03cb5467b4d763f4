/*
 * Sizes its own rectangle after another one, with each axis switched on separately, either from
 * Update or when a caller invokes Follow.
 */
using Engine;
using Engine.UI;

namespace Shell.Widgets;

/// <summary>Copies the width and/or height of another rectangle, plus a margin, once or every frame.</summary>
public sealed class RectTransformSizeFollower : Behaviour
{
    // Set in the scene.
    internal RectTransform _rectTransform;
    internal RectTransform _followRectTransform;
    internal bool _isFollowWidth;
    internal float _widthAddition;
    internal bool _isFollowHeight;
    internal float _heightAddition;
    internal bool _isFollowOnUpdate;

    protected override void Awake() => _rectTransform ??= Transform as RectTransform;

    protected override void Update()
    {
        if (_isFollowOnUpdate) Follow();
    }

    public void Follow() => Follow(_followRectTransform);

    public void Follow(RectTransform other)
    {
        // Resolved here as well as in Awake, so Follow does not depend on Awake having run.
        var own = _rectTransform ??= Transform as RectTransform;
        if (other == null || own == null) return;
        var size = own.SizeDelta;
        var followed = other.SizeDelta;
        // An axis that is not followed keeps its size: following 300 by 80 by width only, with an
        // addition of 20, gives 320 and the old height.
        own.SizeDelta = new System.Numerics.Vector2(
            _isFollowWidth ? followed.X + _widthAddition : size.X,
            _isFollowHeight ? followed.Y + _heightAddition : size.Y);
    }
}
