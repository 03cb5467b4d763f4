/*
 * Handles one mail from the press of a button to the move to the next mail. The three handlers
 * lead to Answered, which has MailJudge rate the answer, asks the controller for the matching
 * praise or blame, and plays either a sliding panel or the delete animation. A delayed call then
 * tells the controller to go on. isValid and isSpam must be set before the first press, because
 * the verdict is taken at once.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Minigames.Desk.Email;

/// <summary>One mail of the inbox: who sent it, what it says, and the three answer buttons.</summary>
public sealed class MailScript : Behaviour
{
    /// <summary>Seconds from a press until the inbox moves on.</summary>
    public const float AnswerPlayTime = 1.5f;

    // Set in the template.
    public EmailGameplay emailGameplayScript;
    public GameObject content;
    public Text deletedText;
    public Image senderPhoto;
    public HorizontalLayoutGroup senderLayoutGroup;
    public Text senderName;
    public Text contentText;
    public GameObject approveBtn, rejectBtn, spamBtn;
    public Text approveBtnText, rejectBtnText, spamBtnText;
    public RectTransform replyRect, rejectRect;
    public CanvasGroup replyCanvasGroup, rejectCanvasGroup;
    public Text replySentText, rejectSentText;

    public bool isValid;
    /// <summary>
    /// Outranks isValid, since MailJudge tests it first: with both set, Approve is still Wrong.
    /// </summary>
    public bool isSpam;

    /// <summary>The answer given, or null while the mail waits.</summary>
    public MailAnswer? Answer { get; private set; }

    public void OnApprovePressed() => Answered(MailAnswer.Approve);
    public void OnRejectPressed() => Answered(MailAnswer.Reject);
    public void OnSpamPressed() => Answered(MailAnswer.Spam);

    private void Answered(MailAnswer answer)
    {
        // The first answer stands. A second press during the wait would otherwise be judged again
        // and skip a further mail.
        if (Answer != null) return;
        Answer = answer;
        HideButtons();

        var game = emailGameplayScript;
        switch (MailJudge.Judge(isValid, isSpam, answer))
        {
            case MailVerdict.Correct: game?.ShowCorrectloatingText(); break;
            case MailVerdict.Average: game?.ShowAverageloatingText(); break;
            default: game?.ShowWrongFloatingText(); break;
        }

        switch (answer)
        {
            case MailAnswer.Approve: ShowPanel(replyRect, replyCanvasGroup); break;
            case MailAnswer.Reject: ShowPanel(rejectRect, rejectCanvasGroup); break;
            default: Delete(); break;
        }

        // The 1.5 s outlast the longest animation, the delete, at 0.5 + 0.1 + 0.2 = 0.8 s. Tying
        // the call to this mail lets OnDestroy cancel it.
        Tweens.DelayedCall(AnswerPlayTime, () =>
        {
            if (game != null && !IsDestroyed) game.nextMail();
        }).SetTarget(this);
    }

    private void HideButtons()
    {
        approveBtn?.SetActive(false);
        rejectBtn?.SetActive(false);
        spamBtn?.SetActive(false);
    }

    /// <summary>
    /// The panel rises two units, from -13 to -11, while it fades in. Without a group it just
    /// slides; without a panel nothing happens.
    /// </summary>
    private static void ShowPanel(RectTransform panel, CanvasGroup group)
    {
        if (panel == null) return;
        panel.GameObject.SetActive(true);
        panel.AnchoredPosition = new Vector2(0f, -13f);
        if (group != null)
        {
            group.Alpha = 0f;
            group.TweenFade(1f, 0.25f);
        }
        panel.TweenAnchorPosY(-11f, 0.25f);
    }

    private void Delete()
    {
        if (deletedText != null)
        {
            deletedText.GameObject.SetActive(true);
            // Active but transparent, so the text can fade in after the content has shrunk away.
            deletedText.Alpha = 0f;
        }
        if (content == null) return;
        var body = content;
        body.Transform.TweenScale(Vector3.Zero, 0.5f).OnComplete(() =>
        {
            body.SetActive(false);
            if (deletedText != null) deletedText.TweenFade(1f, 0.2f).SetDelay(0.1f);
        });
    }

    protected override void OnDestroy() => Tweens.Kill(this);
}
