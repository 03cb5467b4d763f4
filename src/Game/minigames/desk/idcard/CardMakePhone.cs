using System;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Localisation;
using Shell.Widgets;
using Talsen.Extension;
using Random = Engine.Random;

namespace CardMake;

/// <summary>
/// The phone the photo is taken with: it rises into view, its camera is dragged in the plane facing the
/// employee until the face sits in the frame, and one press of its button takes the picture.
/// </summary>
public sealed class CardMakePhone : Behaviour
{
    // Set in the scene.
    internal Transform _phoneTransform;
    internal Vector3 _phoneShowPos;
    internal Vector3 _phoneHidePos;
    internal float _phoneShowDuration = 0.4f;
    internal float _phoneHideDuration = 0.4f;
    internal Text _snapInstructionText;
    internal Image _faceMarkImage;
    internal Color _faceMarkCorrectColor = new(0f, 1f, 0f, 1f);
    internal Color _faceMarkDefaultColor = Color.White;
    internal Image _shutterImage;
    internal float _shutterShowDuration = 0.1f;
    internal float _shutterIdleDuration = 0.1f;
    internal float _shutterHideDuration = 0.1f;
    internal Camera _camera;
    internal Button _captureButton;
    internal Vector3 _cameraCorrectPos;
    internal Vector2 _cameraRandomDistanceFactor;
    internal Vector2 _cameraDragFactor = Vector2.One;
    internal Vector2 _cameraMaxOffset = Vector2.One;
    internal float _cameraJudgeDistance = 1f;
    internal float _cameraMinCorrectPct = 0.9f;
    internal int _cameraFinalLayerMask = ~0;
    internal DragEmitter _dragEmitter;

    private Tween _showHideTween;

    public Action CaptureCallback;

    public Camera Camera => _camera;
    public Vector3 CameraCorrectPos => _cameraCorrectPos;
    public float CameraMinCorrectPct => _cameraMinCorrectPct;
    public Image FaceMarkImage => _faceMarkImage;
    public Button CaptureButton => _captureButton;
    public DragEmitter DragEmitter => _dragEmitter;

    public void OnStartGame(BaseL10NManager l10nManager)
    {
        if (_snapInstructionText != null && l10nManager != null)
            _snapInstructionText.Value = l10nManager.Locallise("CardMaking.SnapInstruction", _snapInstructionText.Value);
        AnimateHidePhone().Complete();
        PlaceCameraAtRandomStart();
        _dragEmitter.DraggingCallback += OnDragEmitterDragging;
        _dragEmitter.IsEmit = false;
        _captureButton.OnClick.AddListener(OnCaptureButtonClicked);
    }

    /// <summary>Somewhere on the ellipse around the right place in the plane facing the employee; the depth stays.</summary>
    private void PlaceCameraAtRandomStart()
    {
        var d = Random.InsideUnitCircle;
        d = d.Length() <= 0.00001f ? Vector2.Zero : Vector2.Normalize(d);
        _camera.Transform.Position = new Vector3(
            _cameraCorrectPos.X,
            _cameraCorrectPos.Y + d.Y * _cameraRandomDistanceFactor.Y,
            _cameraCorrectPos.Z + d.X * _cameraRandomDistanceFactor.X);
    }

    /// <summary>
    /// Moves the place that frames the face perfectly, carrying the camera along so it keeps its offset from it.
    /// </summary>
    public void SetCameraCorrectPos(Vector3 position)
    {
        var delta = position - _cameraCorrectPos;
        _cameraCorrectPos = position;
        _camera.Transform.Position += delta;
    }

    private void OnCaptureButtonClicked() => CaptureCallback?.Invoke();

    /// <summary>The camera draws its live picture only while the phone is up to show it.</summary>
    public Tween AnimateShowPhone()
    {
        _camera.RenderEveryFrame = true;
        return Move(_phoneShowPos, _phoneShowDuration);
    }

    public Tween AnimateHidePhone() => Move(_phoneHidePos, _phoneHideDuration).OnComplete(() => _camera.RenderEveryFrame = false);

    private Tween Move(Vector3 to, float duration)
    {
        _showHideTween.KillAndNull();
        return _showHideTween = _phoneTransform.TweenMove(to, duration);
    }

    public Sequence AnimateShutter() => Tweens.Sequence()
        .Append(_shutterImage.TweenFade(1f, _shutterShowDuration))
        .AppendInterval(_shutterIdleDuration)
        .Append(_shutterImage.TweenFade(0f, _shutterHideDuration));

    /// <summary>Moves the camera by the drag in world Y and Z, inside the box around the right place, and colours the frame.</summary>
    public void OnDragEmitterDragging(Vector3 oldPos, Vector3 newPos)
    {
        var p = _camera.Transform.Position;
        float y = Math.Clamp(p.Y + (newPos.Y - oldPos.Y) * _cameraDragFactor.Y,
            _cameraCorrectPos.Y - _cameraMaxOffset.Y, _cameraCorrectPos.Y + _cameraMaxOffset.Y);
        float z = Math.Clamp(p.Z + (newPos.Z - oldPos.Z) * _cameraDragFactor.X,
            _cameraCorrectPos.Z - _cameraMaxOffset.X, _cameraCorrectPos.Z + _cameraMaxOffset.X);
        _camera.Transform.Position = new Vector3(p.X, y, z);
        if (_faceMarkImage != null) _faceMarkImage.Color = IsCameraCorrect() ? _faceMarkCorrectColor : _faceMarkDefaultColor;
    }

    /// <summary>1 on the right place, falling linearly to 0 at the judge distance, measured in the Y-Z plane only.</summary>
    public float GetCameraCorrectPct()
    {
        var p = _camera.Transform.Position;
        float dy = p.Y - _cameraCorrectPos.Y, dz = p.Z - _cameraCorrectPos.Z;
        float dist = MathF.Sqrt(dy * dy + dz * dz);
        return 1f - MathF.Min(dist, _cameraJudgeDistance) / _cameraJudgeDistance;
    }

    public bool IsCameraCorrect() => GetCameraCorrectPct() >= _cameraMinCorrectPct;

    /// <summary>One last picture with the final layers; the camera then goes off and its texture keeps the photo.</summary>
    public void FinalizeCapture()
    {
        _camera.CullingMask = _cameraFinalLayerMask;
        _camera.Render();
        _camera.GameObject.SetActive(false);
    }

    public RenderTexture GetCameraRenderTexture() => _camera.TargetTexture;

    public void SetCaptureButtonEnabled(bool value) => _captureButton.Interactable = value;

    public void SetDragEnabled(bool value) => _dragEmitter.IsEmit = value;

    protected override void OnDestroy()
    {
        _showHideTween.KillAndNull();
        if (_dragEmitter != null) _dragEmitter.DraggingCallback -= OnDragEmitterDragging;
    }
}
