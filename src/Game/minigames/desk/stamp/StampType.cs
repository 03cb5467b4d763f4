namespace Minigames.Desk.Stamp;

/// <summary>The three stamps on the desk; also the stamp a document asks for.</summary>
public enum StampType
{
    Approve = 0,
    Reject = 1,
    Confidential = 2,
}
