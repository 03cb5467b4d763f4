namespace Minigames.Desk.Email;

/// <summary>How well an answer fits a mail: 2 points, 1 point or none.</summary>
public enum MailVerdict
{
    Correct,
    Average,
    Wrong,
}
