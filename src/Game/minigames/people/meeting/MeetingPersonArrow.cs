using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Meeting;

/// <summary>The bobbing tag over a raised hand with the colleague's answer in a few words.</summary>
public sealed class MeetingPersonArrow : MeetingBillboard
{
    // Set on the template.
    internal Text _shortAnswerText;
    internal Color _correctColor = Color.White;
    internal Color _wrongColor = Color.White;
    /// <summary>The part that bobs: the pointer under the tag.</summary>
    internal Transform _arrowTransform;
    internal MeshRenderer _pointerRenderer;
    internal float _upY = 0.06f;
    internal float _upDuration = 0.45f;
    internal Ease _upEase = Ease.OutSine;
    internal float _downDuration = 0.45f;
    internal Ease _downEase = Ease.InSine;
    /// <summary>The card's own canvas, which the tag layout may slide away from the head, and its size in canvas units.</summary>
    internal Transform _tagTransform;
    internal System.Numerics.Vector2 _tagUnits;
    /// <summary>Holds the bobbing pointer; it goes where the card goes.</summary>
    internal Transform _pointerAnchor;

    private System.Numerics.Vector3 _tagBaseScale = System.Numerics.Vector3.One;

    public Text ShortAnswerText => _shortAnswerText;
    /// <summary>The colleague the tag speaks for.</summary>
    public MeetingPerson Person { get; internal set; }
    public Transform TagTransform => _tagTransform;

    /// <summary>The card's world size where it stands over the head.</summary>
    public System.Numerics.Vector2 TagWorldSize => _tagUnits * (Transform.LossyScale.X * _tagBaseScale.X);

    /// <summary>The card's world size where it stands now.</summary>
    public System.Numerics.Vector2 PlacedTagWorldSize => _tagTransform == null ? default : _tagUnits * _tagTransform.LossyScale.X;

    protected override void Awake()
    {
        if (_tagTransform != null) _tagBaseScale = _tagTransform.LocalScale;
        base.Awake();
    }

    /// <summary>Stands the card at <paramref name="position"/>, square to the view, at <paramref name="scale"/> times its own size.</summary>
    public void PlaceTag(System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, float scale)
    {
        if (_tagTransform == null) return;
        _tagTransform.Position = position;
        _tagTransform.Rotation = rotation;
        _tagTransform.LocalScale = _tagBaseScale * scale;
        if (_pointerAnchor == null) return;
        _pointerAnchor.Position = position;
        _pointerAnchor.Rotation = rotation;
        _pointerAnchor.LocalScale = new System.Numerics.Vector3(scale);
    }

    protected override Tween CreateLoopTween()
    {
        if (_arrowTransform == null) return null;
        return Tweens.Sequence()
            .Append(_arrowTransform.TweenLocalMoveY(_upY, _upDuration).SetEase(_upEase))
            .Append(_arrowTransform.TweenLocalMoveY(0f, _downDuration).SetEase(_downEase))
            .SetLoops(-1);
    }

    protected override void OnShowOrHide(bool isShow)
    {
        if (_pointerRenderer != null) _pointerRenderer.Enabled = isShow;
    }

    public void SetShortAnswerText(string text)
    {
        if (_shortAnswerText != null) _shortAnswerText.Value = text ?? "";
    }

    public void SetShortAnswerColor(bool isCorrect)
    {
        if (_shortAnswerText != null) _shortAnswerText.Color = isCorrect ? _correctColor : _wrongColor;
    }
}
