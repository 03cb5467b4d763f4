namespace Minigames.Desk.Email;

/// <summary>The three zones of the steering bar, from its middle outwards.</summary>
public enum VirusZone
{
    Green,
    Yellow,
    Red,
}
