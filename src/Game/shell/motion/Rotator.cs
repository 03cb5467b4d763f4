using System.Numerics;
using Engine;

namespace Shell.Motion;

/// <summary>Spins an object at a constant rate per axis.</summary>
public sealed class Rotator : Behaviour
{
    // Set in the scene: degrees per second per axis.
    internal Vector3 _rotateVec;
    internal bool _isPaused;

    public bool IsPaused { get => _isPaused; set => _isPaused = value; }

    protected override void Update()
    {
        if (_isPaused) return;
        Transform.EulerAngles += _rotateVec * Time.DeltaTime;
    }
}
