using System;
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Shell.UIKit;
using Shell.Widgets;

namespace Minigames.People.Interview;

/// <summary>
/// A monitor that walks through the requirements one at a time: numbered circles along the top, a strip of
/// requirement texts that slides to the current one, one Ask button, then Hire and Reject at the end. The interview
/// plays with the two-view monitor instead; this one stands alone.
/// </summary>
public sealed partial class InterviewScreen : Behaviour
{
    // Set in the scene.
    internal Transform _rotateTransform;
    internal Vector3 _openRotation;
    internal Vector3 _closeRotation;
    internal float _rotateDuration = 0.5f;
    internal InterviewScreenReqNode[] _reqNodes = Array.Empty<InterviewScreenReqNode>();
    internal RectTransform _reqTextParentRectTransform;
    internal Text[] _reqTexts = Array.Empty<Text>();
    internal float _reqTextWidth = 800f;
    internal float _slideDuration = 0.4f;
    internal ButtonView _askButton;
    internal ButtonView _hireButton;
    internal ButtonView _rejectButton;
    internal float _buttonScaleDuration = 0.25f;

    public Action<Data> AskCallback;
    public Action HireCallback;
    public Action RejectCallback;

    private Tween _rotationTween;
    private bool _wired;

    public Data CurrentData { get; private set; }
    public RectTransform ReqTextStrip => _reqTextParentRectTransform;

    public void Initialize(Data data)
    {
        CurrentData = data;
        for (int i = 0; i < _reqNodes.Length; i++) _reqNodes[i].SetText((i + 1).ToString(CultureInfo.InvariantCulture));
        // A strip with more texts than requirements shows the spare ones empty rather than reading past the list.
        for (int i = 0; i < _reqTexts.Length; i++) _reqTexts[i].Value = i < data.Requests.Count ? data.Requests[i] : "";
        if (_wired) return;
        _wired = true;
        _askButton.ClickCallback += () => AskCallback?.Invoke(CurrentData);
        _hireButton.ClickCallback += () => HireCallback?.Invoke();
        _rejectButton.ClickCallback += () => RejectCallback?.Invoke();
    }

    public Tween AnimateScreenOpen() => RotateTo(_openRotation);

    public Tween AnimateScreenClose() => RotateTo(_closeRotation);

    private Tween RotateTo(Vector3 euler)
    {
        _rotationTween?.Kill();
        _rotationTween = _rotateTransform.TweenLocalRotate(euler, _rotateDuration);
        return _rotationTween;
    }

    /// <summary>The view of step <paramref name="index"/>: the requirement to ask about, or, past the last, the decision.</summary>
    public Sequence AnimateScreenView(int index)
    {
        var data = CurrentData;
        if (index < data.RequestCount)
        {
            return Tweens.Sequence()
                .AppendCallback(() =>
                {
                    SetScale(_askButton, 0f);
                    SetScale(_hireButton, 0f);
                    SetScale(_rejectButton, 0f);
                    for (int i = 0; i < _reqNodes.Length; i++)
                    {
                        if (i < index) _reqNodes[i].AnimateComplete(ResultAt(i)).Complete();
                        else if (i == index) _reqNodes[i].UpdateActiveView();
                        else _reqNodes[i].UpdateDefaultView();
                    }
                })
                .Append(_reqTextParentRectTransform.TweenAnchorPosX(-(_reqTextWidth * index), _slideDuration))
                .Append(_askButton.Transform.TweenScale(1f, _buttonScaleDuration));
        }
        return Tweens.Sequence()
            .AppendCallback(() =>
            {
                for (int i = 0; i < _reqNodes.Length; i++) _reqNodes[i].AnimateComplete(ResultAt(i)).Complete();
                SetScale(_askButton, 0f);
                _reqTextParentRectTransform.GameObject.SetActive(false);
            })
            .Append(_hireButton.Transform.TweenScale(1f, _buttonScaleDuration))
            .Join(_rejectButton.Transform.TweenScale(1f, _buttonScaleDuration));
    }

    public Sequence AnimateAskButtonShow(bool show) =>
        Tweens.Sequence().Append(_askButton.Transform.TweenScale(show ? 1f : 0f, _buttonScaleDuration));

    public Sequence AnimateHireRejectButtonShow(bool show) => Tweens.Sequence()
        .Append(_hireButton.Transform.TweenScale(show ? 1f : 0f, _buttonScaleDuration))
        .Join(_rejectButton.Transform.TweenScale(show ? 1f : 0f, _buttonScaleDuration));

    public Sequence AnimateCompleteReqNode(int index, bool isCorrect) => Tweens.Sequence().Append(_reqNodes[index].AnimateComplete(isCorrect));

    private bool ResultAt(int i) => i < CurrentData.Results.Count && CurrentData.Results[i];

    private static void SetScale(ButtonView button, float scale) => button.Transform.LocalScale = scale == 0f ? Constants.Vec3Zero : new Vector3(scale);

    protected override void OnDestroy() => _rotationTween?.Kill();
}
