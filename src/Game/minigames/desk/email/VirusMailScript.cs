using Engine;
using Engine.UI;

namespace Minigames.Desk.Email;

/// <summary>The mail that carries the virus; opening it is the controller's and the interlude's business.</summary>
public sealed class VirusMailScript : Behaviour
{
    // Set in the template and when the mail is made.
    public EmailGameplay emailGameplayScript;
    public Text anonymousText;
    public Text attachmentText;
}
