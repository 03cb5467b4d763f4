/*
 * Supplies GetBonusPaymentMinigameSetting, which passes on the two budget bounds and the cash
 * speed but not subsequenceName.
 */
using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>The bonus-payment minigame.</summary>
public class BonusPayment : ServerObjectBase
{
    [JsonPropertyName("noOfBudgetMax")] public int noOfBudgetMax;
    [JsonPropertyName("noOfBudgetMin")] public int noOfBudgetMin;
    [JsonPropertyName("speedOfFlyingCash")] public float speedOfFlyingCash;
    [JsonPropertyName("subsequenceName")] public string subsequenceName;
}
