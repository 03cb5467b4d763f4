namespace Minigames.Desk.Email;

/// <summary>Where the virus interlude stands.</summary>
public enum VirusInterludeState
{
    Idle,
    WindowsOpening,
    Offer,
    AutoClean,
    SkillClean,
}
