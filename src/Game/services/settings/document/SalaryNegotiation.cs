/*
 * Holds the salary negotiation section: candidate bounds, a string and nested records, which
 * ServerObjectReader fills recursively.
 */
using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>The salary negotiation minigame.</summary>
public class SalaryNegotiation : ServerObjectBase
{
    [JsonPropertyName("approvalRate")] public ApprovalRate approvalRate;
    [JsonPropertyName("budget")] public Budget budget;
    [JsonPropertyName("noOfCandidatesMax")] public int noOfCandidatesMax;
    [JsonPropertyName("noOfCandidatesMin")] public int noOfCandidatesMin;
    /// <summary>
    /// Merged step by step: if step1 is already 0.5, a later object carrying only step2 leaves
    /// step1 at 0.5.
    /// </summary>
    [JsonPropertyName("offer")] public Offer offer;
    [JsonPropertyName("salaryRequest")] public SalaryRequest salaryRequest;
    [JsonPropertyName("subsequenceName")] public string subsequenceName;
}
