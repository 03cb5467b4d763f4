/*
 * Works the stapler for StaplerGameplayManager, which sets the two input flags and calls for moves
 * and staples. While aiming is on, Update casts a ray down from the head, puts the aim marker on
 * the point hit and passes the hit to HitCallback. The last cast stays in RaycastHitInfo, where
 * the gameplay code reads it once the lever is down.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;

namespace Minigames.Desk.Stapler;

/// <summary>Slides the stapler within its limits, casts its staple ray, shows the aim on the paper and works the lever.</summary>
public sealed class StaplerManager : Behaviour
{
    public const float RayLength = 10f;

    // Set in the scene.
    internal Stapler _stapler;
    internal float _minX;
    internal float _maxX;
    internal int _paperLayerMask;
    internal MeshRenderer _staplesAimRenderer;
    internal Vector3 _leverUpAngle;
    internal Vector3 _leverDownAngle;
    internal float _leverDownDuration = 0.12f;
    internal float _leverIdleDuration = 0.08f;
    internal float _leverUpDuration = 0.15f;

    private bool _isAiming;
    private bool _isCanStaple;
    private RaycastHit _raycastHitInfo;

    public System.Action<RaycastHit> HitCallback;

    public Stapler Stapler => _stapler;
    public bool IsAiming => _isAiming;
    public bool IsCanStaple => _isCanStaple;
    public RaycastHit RaycastHitInfo => _raycastHitInfo;
    public MeshRenderer AimRenderer => _staplesAimRenderer;

    public void SetIsAiming(bool value) => _isAiming = value;
    public void SetIsCanStaple(bool value) => _isCanStaple = value;

    protected override void Awake()
    {
        if (_stapler?.LeverTransform != null) _stapler.LeverTransform.LocalEulerAngles = _leverUpAngle;
    }

    protected override void Update()
    {
        // One flag covers both ways to have no target, aiming switched off and a ray that misses,
        // so the marker is hidden in one place.
        bool hit = false;
        if (_isAiming)
        {
            var info = UpdateAndGetRaycastHit();
            if (info.Collider != null)
            {
                hit = true;
                if (_staplesAimRenderer != null)
                {
                    _staplesAimRenderer.Enabled = true;
                    _staplesAimRenderer.Transform.Position = info.Point;
                }
                HitCallback?.Invoke(info);
            }
        }
        if (!hit && _staplesAimRenderer != null) _staplesAimRenderer.Enabled = false;
    }

    public RaycastHit UpdateAndGetRaycastHit()
    {
        var origin = _stapler.StaplesRefTransform.Position;
        // A miss clears the stored hit, so a null Collider means no paper and an older hit can't
        // linger.
        if (!Physics.Raycast(origin, -Vector3.UnitY, out _raycastHitInfo, RayLength, _paperLayerMask)) _raycastHitInfo = default;
        return _raycastHitInfo;
    }

    public void MoveStapler(float distanceX)
    {
        var t = _stapler.Transform;
        var p = t.Position;
        // Min and Max let the limits be set in either order; Clamp throws when its lower bound is
        // the greater.
        t.Position = new Vector3(System.Math.Clamp(p.X + distanceX, System.MathF.Min(_minX, _maxX), System.MathF.Max(_minX, _maxX)), p.Y, p.Z);
    }

    /// <summary>
    /// The callback runs with the lever at the bottom, before the pause and the rise: with the
    /// default times, at 0.12 s of 0.35 s.
    /// </summary>
    public Sequence AnimateStaple(System.Action onDownComplete)
    {
        var lever = _stapler.LeverTransform;
        return Tweens.Sequence()
            .Append(lever.TweenLocalRotate(_leverDownAngle, _leverDownDuration).SetEase(Ease.OutBack))
            .AppendCallback(() => onDownComplete?.Invoke())
            .AppendInterval(_leverIdleDuration)
            .Append(lever.TweenLocalRotate(_leverUpAngle, _leverUpDuration).SetEase(Ease.Linear));
    }
}
