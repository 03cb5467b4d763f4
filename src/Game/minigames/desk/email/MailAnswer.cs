namespace Minigames.Desk.Email;

/// <summary>The three buttons under a mail.</summary>
public enum MailAnswer
{
    Approve,
    Reject,
    Spam,
}
