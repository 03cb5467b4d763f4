using System.Numerics;
using Engine;
using Shell.UIKit;

namespace Shell.Motion;

/// <summary>Keeps an object's forward axis turned to a reference, the main camera unless set.</summary>
public sealed class LookAtBehaviour : Behaviour
{
    // Set in the scene.
    internal Transform _refTransform;
    internal bool _useRefUp = true;
    internal Vector3 _overrideUp = Constants.Vec3Up;

    protected override void Awake()
    {
        if (_refTransform == null) _refTransform = Camera.Main?.Transform;
        UpdateLookAt();
    }

    // After the frame's tweens, so a moving camera is faced where it ends the frame.
    protected override void LateUpdate() => UpdateLookAt();

    public void UpdateLookAt()
    {
        var reference = _refTransform;
        if (reference == null || !EngineObject.IsAlive(reference)) return;
        Transform.LookAt(reference.Position, _useRefUp ? reference.Up : _overrideUp);
    }

    public void UpdateLookAtContext() => UpdateLookAt();
}
