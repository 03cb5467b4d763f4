using System.Numerics;
using Engine;
using Engine.UI;

namespace Shell.Popups;

/// <summary>
/// A small 3D stage far below the office, filmed by its own camera into a render texture that a raw image on
/// a popup shows. The camera films only while the image is on screen, and the stage turns slowly, or, for a
/// figure that should keep facing the player, sways a little either way of facing the camera.
/// </summary>
public sealed class TurntableStage : Behaviour
{
    internal RawImage _rawImage;
    internal Camera _camera;
    internal Transform _turntable;
    internal float _turnSpeed = 40f;
    // When above zero the stage sways this many degrees either side of its start instead of turning round.
    internal float _swayDegrees;
    internal float _swayPeriod = 5f;
    private float _swayTime;
    private Quaternion _swayRest = Quaternion.Identity;
    internal int _textureWidth = 512;
    internal int _textureHeight = 640;

    public Camera Camera => _camera;

    protected override void Awake()
    {
        if (_camera != null && _camera.TargetTexture == null) _camera.TargetTexture = new RenderTexture(_textureWidth, _textureHeight);
        if (_rawImage != null && _camera != null) _rawImage.Texture = _camera.TargetTexture;
        SetFilming(IsActiveAndEnabled);
    }

    protected override void OnEnable()
    {
        SetFilming(true);
        if (_turntable == null) return;
        // Every showing starts facing the camera.
        if (_swayDegrees > 0f) _turntable.LocalRotation = _swayRest;
        _swayTime = 0f;
    }

    protected override void OnDisable() => SetFilming(false);

    private void SetFilming(bool on)
    {
        if (_camera != null) _camera.Enabled = on;
    }

    protected override void Update()
    {
        if (_turntable == null) return;
        if (_swayDegrees > 0f)
        {
            _swayTime += Time.DeltaTime;
            float angle = _swayDegrees * MathF.Sin(_swayTime * MathF.Tau / MathF.Max(0.1f, _swayPeriod));
            _turntable.LocalRotation = _swayRest * Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle * MathF.PI / 180f);
        }
        else
            _turntable.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, _turnSpeed * Time.DeltaTime * MathF.PI / 180f);
    }
}
