/*
 * Turns a reaction stage into what the employee plays: neutral and annoyed each play an emotion
 * for 2 seconds, while angry plays one for 2.5 seconds and adds a body animation, all at the same
 * weight.
 */
using Engine.Characters;
using Shell.People;

namespace Minigames.Desk.BonusPayment;

/// <summary>An employee waiting for a bonus, who reacts to how the others are paid.</summary>
public class PaymentPerson : Person
{
    public const float ReactionDuration = 2f;
    public const float AngryDuration = 2.5f;
    public const float ReactionWeight = 1.25f;

    public void PlayReaction(PaymentReactionStage reactionStage)
    {
        // None matches no case, so it plays nothing.
        switch (reactionStage)
        {
            case PaymentReactionStage.Neutral: PlayReactionNeutral(); break;
            case PaymentReactionStage.Annoyed: PlayReactionAnnoyed(); break;
            case PaymentReactionStage.Angry: PlayReactionAngry(); break;
        }
    }

    public void PlayReactionNeutral() => PlayEmotionToughtful(ReactionDuration, ReactionWeight);

    public void PlayReactionAnnoyed() => PlayEmotionAngry(ReactionDuration, ReactionWeight);

    public void PlayReactionAngry()
    {
        PlayEmotion(EmotionPresets.AngryAndSurprise, AngryDuration, ReactionWeight);
        PlayAngryAnimation();
    }
}
