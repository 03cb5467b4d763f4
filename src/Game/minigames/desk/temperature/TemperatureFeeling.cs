namespace Minigames.Desk.Temperature;

/// <summary>How an employee feels at the room's temperature.</summary>
public enum TemperatureFeeling
{
    Comfortable,
    Cold,
    Hot,
}
