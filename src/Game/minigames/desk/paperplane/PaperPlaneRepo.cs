namespace Minigames.Desk.PaperPlane;

/// <summary>
/// What is said after the plane lands: the player's scolding of the woken sleeper, and what a colleague hit by
/// mistake answers. Keys and English fallbacks run in parallel, index for index.
/// </summary>
public sealed class PaperPlaneRepo
{
    public string[] wakeUpKey = { "PaperPlane.Scold1", "PaperPlane.Scold2", "PaperPlane.Scold3" };
    public string[] wakeUpString = { "No sleeping on the job!", "Rise and shine, the report is due!", "Wake up, coffee is in the kitchen!" };
    public string[] wrongTargetKey = { "PaperPlane.WrongTarget1", "PaperPlane.WrongTarget2", "PaperPlane.WrongTarget3" };
    public string[] wrongTargetString = { "Hey! I was working!", "Ouch! Watch where you throw that!", "Not me, boss! Try the sleepy one." };
}
