using System.Collections.Generic;

namespace Services.Sdk;

/// <summary>Balances per currency id; a null id is the main (soft) currency.</summary>
public sealed class BaseBank
{
    private const string MainCurrency = "";
    private readonly Dictionary<string, long> _balances = new();

    public void OverrideMoney(long money, string currencyID) => _balances[currencyID ?? MainCurrency] = money;

    public long GetMoney(string currencyID = null) => _balances.TryGetValue(currencyID ?? MainCurrency, out var m) ? m : 0;
}
