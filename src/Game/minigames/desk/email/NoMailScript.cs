using Engine;
using Engine.UI;

namespace Minigames.Desk.Email;

/// <summary>The panel at the end of the inbox row.</summary>
public sealed class NoMailScript : Behaviour
{
    // Set in the template.
    public Text noMailText;
}
