using Minigames.Desk;

namespace Leave2;

/// <summary>The employees of the ask-for-leave desk.</summary>
public class Leave2PersonManager : LeaveDeskPersonManager<Leave2Person>
{
}
