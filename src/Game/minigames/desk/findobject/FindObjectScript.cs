using Shell.Minigame;

namespace Minigames.Desk.FindObject;

public partial class FindObjectScript : BaseGame
{
    /// <summary>This minigame has no settings record.</summary>
    public override void SetSetting(object setting)
    {
    }

    // Placeholder: play is built with the minigame itself. Until then the controller only lets the host
    // recognise and configure it.
    public override void StartGame()
    {
    }
}
