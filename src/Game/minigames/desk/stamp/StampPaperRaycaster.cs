using System.Numerics;
using Engine;

namespace Minigames.Desk.Stamp;

/// <summary>Casts straight down from the raised stamp onto the paper, in every physics step, so the aim follows it.</summary>
public sealed class StampPaperRaycaster : Behaviour
{
    public const float RayLength = 100f;

    // Set in the scene.
    internal int _paperLayerMask;

    private StampObject _stampObject;
    private RaycastHit _hitInfo;

    public System.Action<RaycastHit> HitPaperCallback;

    public StampObject StampObject => _stampObject;

    public void StartRaycast(StampObject stampObject) => _stampObject = stampObject;

    public void StopRaycast() => _stampObject = null;

    protected override void FixedUpdate()
    {
        if (_stampObject == null || !EngineObject.IsAlive(_stampObject)) return;
        if (Physics.Raycast(_stampObject.Transform.Position, -Vector3.UnitY, out _hitInfo, RayLength, _paperLayerMask))
            HitPaperCallback?.Invoke(_hitInfo);
    }
}
