using System.Numerics;
using Engine;
using Shell.UIKit;

namespace Shell.Motion;

/// <summary>Scales an object with its distance to a reference (the main camera unless set) so it keeps its size on screen.</summary>
public sealed class DistanceScaler : Behaviour
{
    // Set in the scene.
    internal Transform _refTransform;
    internal Vector3 _defaultScale = Constants.Vec3One;
    internal float _defaultDistance = 10f;

    protected override void Awake()
    {
        if (_refTransform == null) _refTransform = Camera.Main?.Transform;
        UpdateScale();
    }

    protected override void LateUpdate() => UpdateScale();

    public void UpdateScale()
    {
        var reference = _refTransform;
        if (reference == null || !EngineObject.IsAlive(reference)) return;
        // A zero reference distance has no meaningful scale; the object keeps the one it has.
        if (_defaultDistance == 0f) return;
        float distance = Vector3.Distance(Transform.Position, reference.Position);
        Transform.LocalScale = _defaultScale * (distance / _defaultDistance);
    }

    public void UpdateScaleContext() => UpdateScale();
}
