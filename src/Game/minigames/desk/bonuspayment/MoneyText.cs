using System.Collections.Generic;
using System.Globalization;

namespace Minigames.Desk.BonusPayment;

/// <summary>"$" and the amount in plain digits, each amount made once: the texts change with every note paid.</summary>
public static class MoneyText
{
    private static readonly Dictionary<int, string> Made = new();

    public static string Of(int amount)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(amount, out var text)) Made[amount] = text = "$" + amount.ToString(CultureInfo.InvariantCulture);
            return text;
        }
    }
}
