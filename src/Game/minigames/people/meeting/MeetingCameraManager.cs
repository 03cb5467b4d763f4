using System.Numerics;
using Engine;
using Engine.Tweening;
using Shell.Motion;

namespace Meeting;

/// <summary>The camera behind the head seat: the player turns its yaw within limits, and it flies to a colleague and back.</summary>
public sealed class MeetingCameraManager : Behaviour
{
    // Set in the scene.
    internal Camera _camera;
    internal PositionShaker _positionShaker;
    internal float _rotateMinY = -13f;
    internal float _rotateMaxY = 13f;
    internal Vector3 _origPos;
    internal Vector3 _origRot;
    internal bool _isInitOrigOnAwake;

    public Camera Camera => _camera;
    public PositionShaker PositionShaker => _positionShaker;
    public Vector3 OrigPos => _origPos;
    public Vector3 OrigRot => _origRot;

    protected override void Awake()
    {
        if (!_isInitOrigOnAwake || _camera == null) return;
        _origPos = _camera.Transform.Position;
        _origRot = _camera.Transform.EulerAngles;
    }

    /// <summary>Turns the yaw by <paramref name="angle"/> degrees, kept within the limits; pitch and roll stay.</summary>
    public void Rotate(float angle)
    {
        var t = _camera.Transform;
        var euler = t.EulerAngles;
        float yaw = Mathf.Clamp(NormalizeAngle(euler.Y) + angle, _rotateMinY, _rotateMaxY);
        t.EulerAngles = new Vector3(euler.X, yaw, euler.Z);
    }

    /// <summary>An angle of 0 to 180 as it is; any other as the same turn the other way round (350 is -10).</summary>
    public static float NormalizeAngle(float angle) => angle >= 0f && angle <= 180f ? angle : angle - 360f;

    /// <summary>Moves the camera to <paramref name="personFrontPos"/> while it turns to look at the colleague's head.</summary>
    public Sequence AnimateSetupToPerson(MeetingPerson person, Vector3 personFrontPos, float duration)
    {
        var look = new GameObject("Camera Look Target");
        look.Transform.Position = personFrontPos;
        var head = person.HeadTransform != null ? person.HeadTransform.Position : person.Transform.Position;
        look.Transform.LookAt(head, Vec.Up);
        var t = _camera.Transform;
        return Tweens.Sequence()
            .Append(t.TweenMove(personFrontPos, duration))
            .Join(t.TweenRotate(look.Transform.EulerAngles, duration))
            .AppendCallback(() => GameObject.Destroy(look));
    }

    public Sequence AnimateSetupToOrigin(float duration)
    {
        var t = _camera.Transform;
        return Tweens.Sequence()
            .Append(t.TweenMove(_origPos, duration))
            .Join(t.TweenRotate(_origRot, duration));
    }
}
