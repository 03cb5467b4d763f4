namespace Minigames.Desk.BonusPayment;

/// <summary>How the other employees take a payout: thinking it over, annoyed, or furious.</summary>
public enum PaymentReactionStage
{
    None = -1,
    Neutral = 0,
    Annoyed = 1,
    Angry = 2,
}
