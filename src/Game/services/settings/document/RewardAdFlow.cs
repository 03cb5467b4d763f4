/*
 * Gathers the rewarded-video sections under flowSettings, each a nested record that stays null
 * until the document supplies it.
 */
using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>Rewarded-video offers around a day and the popups' decline delay.</summary>
public class RewardAdFlow : ServerObjectBase
{
    [JsonPropertyName("giftReward")] public GiftReward giftReward;
    [JsonPropertyName("newMinigame")] public NewMinigame newMinigame;
    /// <summary>
    /// Whole numbers only: 1.5 is reported as a problem and the earlier value, 0 on a new record,
    /// remains.
    /// </summary>
    [JsonPropertyName("noThanksTimer")] public int noThanksTimer;
    [JsonPropertyName("progressReward")] public ProgressReward progressReward;
    [JsonPropertyName("salaryBonus")] public SalaryBonus salaryBonus;
}
