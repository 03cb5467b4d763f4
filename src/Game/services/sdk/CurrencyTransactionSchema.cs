/*
 * Carries one balance change from the caller to the analytics file, with every value fixed at
 * construction. It keeps the inherited IsOpenEvent of false, so AnalyticsAccess.AddEvent writes it
 * at once.
 */
using System.Collections.Generic;

namespace Services.Sdk;

/// <summary>A change of the player's balance.</summary>
public sealed class CurrencyTransactionSchema : AnalyticsSchema
{
    public enum CurrencyType
    {
        SOFT = 0,
        HARD = 1,
    }

    public CurrencyTransactionSchema(CurrencyType currencyType, string currencyCode, long currencyValue, long newBalance, string description)
    {
        Type = currencyType;
        // A null code becomes empty because RecordedCurrencyType reads its length: SOFT with "gem"
        // gives "soft_currency_gem", while HARD ignores the code.
        Code = currencyCode ?? "";
        Adjustment = currencyValue;
        Balance = newBalance;
        Context = description ?? "";
    }

    public CurrencyType Type { get; }
    public string Code { get; }
    public long Adjustment { get; }
    public long Balance { get; }
    public string Context { get; }

    /// <summary>"hard_currency", or "soft_currency_" with the code ("soft_currency" without one).</summary>
    public string RecordedCurrencyType =>
        Type == CurrencyType.HARD ? "hard_currency" : Code.Length == 0 ? "soft_currency" : "soft_currency_" + Code;

    public override string EventName => "currency_transaction";

    /// <summary>
    /// Adjustment and Balance stay boxed longs, which AnalyticsAccess.WriteValue writes as JSON
    /// numbers; a type without a case there would turn into text.
    /// </summary>
    public override IEnumerable<KeyValuePair<string, object>> GetParameters()
    {
        yield return P("game_currency_type", RecordedCurrencyType);
        yield return P("game_currency_adjustment", Adjustment);
        yield return P("game_currency_balance", Balance);
        yield return P("game_currency_context", Context);
    }
}
