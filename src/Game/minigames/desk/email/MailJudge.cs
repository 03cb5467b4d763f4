namespace Minigames.Desk.Email;

/// <summary>
/// The answer table: approving a valid application, rejecting one for a job we do not offer and binning spam
/// are right; the half-right answers (spam for a wrong-job mail, approve for it, reject for spam) still count.
/// </summary>
public static class MailJudge
{
    public static MailVerdict Judge(bool isValid, bool isSpam, MailAnswer answer)
    {
        if (isSpam)
            return answer switch
            {
                MailAnswer.Spam => MailVerdict.Correct,
                MailAnswer.Reject => MailVerdict.Average,
                _ => MailVerdict.Wrong,
            };
        if (isValid)
            return answer == MailAnswer.Approve ? MailVerdict.Correct : MailVerdict.Wrong;
        return answer == MailAnswer.Reject ? MailVerdict.Correct : MailVerdict.Average;
    }

    /// <summary>Points towards the score (out of 2 per mail).</summary>
    public static int Points(MailVerdict verdict) => verdict switch
    {
        MailVerdict.Correct => 2,
        MailVerdict.Average => 1,
        _ => 0,
    };
}
