using Engine;

namespace Minigames.Desk.BonusPayment;

/// <summary>One banknote of the stack: it waits, kinematic, until it is shot to an employee and drops.</summary>
public sealed class PaymentMoneyScript : Behaviour
{
    public Rigidbody rb;
    public Collider col;
    private System.Action _drop;

    /// <summary>Lets the note fall from where its flight ended; one delegate for the note's whole life.</summary>
    public System.Action DropAction => _drop ??= Drop;

    public void Drop()
    {
        if (rb != null) rb.IsKinematic = false;
    }
}
