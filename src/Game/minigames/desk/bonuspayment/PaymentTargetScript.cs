using Engine;

namespace Minigames.Desk.BonusPayment;

/// <summary>On an employee's touch collider: which employee a hold pays.</summary>
public sealed class PaymentTargetScript : Behaviour
{
    public int targetIndex;
}
