using System.Numerics;
using Engine;
using Engine.Tweening;

namespace Minigames.Desk.BonusPayment;

/// <summary>One banknote of the stack: it waits, kinematic, until it is shot to an employee and drops.</summary>
public sealed class PaymentMoneyScript : Behaviour
{
    public Rigidbody rb;
    public Collider col;

    // The note flies itself rather than through a tween: a stream of notes then costs nothing per shot.
    private Vector3 _flightFrom, _flightTo;
    private float _flightTime, _flightDuration;
    private bool _flying;

    /// <summary>Eases the note to <paramref name="to"/> over <paramref name="duration"/> seconds, then lets it fall.</summary>
    public void Fly(Vector3 to, float duration)
    {
        _flightFrom = Transform.Position;
        _flightTo = to;
        _flightTime = 0f;
        _flightDuration = duration;
        _flying = true;
        if (duration <= 0f) Land();
    }

    protected override void Update()
    {
        if (!_flying) return;
        _flightTime += Time.DeltaTime;
        if (_flightTime >= _flightDuration) { Land(); return; }
        Transform.Position = Vector3.Lerp(_flightFrom, _flightTo, Easing.Evaluate(Ease.OutQuad, _flightTime / _flightDuration));
    }

    private void Land()
    {
        _flying = false;
        Transform.Position = _flightTo;
        Drop();
    }

    public void Drop()
    {
        if (rb != null) rb.IsKinematic = false;
    }
}
