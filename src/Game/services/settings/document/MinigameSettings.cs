/*
 * Groups the minigame records found under the root's minigameSettings key. ServerObjectReader
 * creates a section's record when its key first carries an object, and a later pass over the same
 * root merges into that record instead of replacing it. A section absent from the document stays
 * null and an explicit JSON null sets it back to null, so code that reads a section has to allow
 * for both.
 */
using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>Per-minigame sections and the day flow.</summary>
public class MinigameSettings : ServerObjectBase
{
    [JsonPropertyName("askForLeave")] public AskForLeave askForLeave;
    [JsonPropertyName("backup")] public Backup backup;
    [JsonPropertyName("bonusPayment")] public BonusPayment bonusPayment;
    [JsonPropertyName("cardMaking")] public CardMaking cardMaking;
    [JsonPropertyName("detective")] public Detective detective;
    [JsonPropertyName("dresscode")] public Dresscode dresscode;
    [JsonPropertyName("emailSettings")] public EmailSettings emailSettings;
    [JsonPropertyName("findObjectSettings")] public FindObjectSettings findObjectSettings;
    [JsonPropertyName("flowSettings")] public FlowSettings flowSettings;
    [JsonPropertyName("headhunter")] public Headhunter headhunter;
    [JsonPropertyName("interviewSettings")] public InterviewSettings interviewSettings;
    [JsonPropertyName("judgeSettings")] public JudgeSettings judgeSettings;
    [JsonPropertyName("meetingSettings")] public MeetingSettings meetingSettings;
    /// <summary>
    /// This key is lower case throughout, unlike its neighbours. Keys are compared ordinally, so
    /// paperPlaneSettings in a document would be skipped without a problem being reported.
    /// </summary>
    [JsonPropertyName("paperplanesettings")] public Paperplanesettings paperplanesettings;
    [JsonPropertyName("paydaySettings")] public PaydaySettings paydaySettings;
    /// <summary>
    /// The key ends in Coffe with one e; changing the attribute would stop it matching documents
    /// that use this spelling.
    /// </summary>
    [JsonPropertyName("pourCoffeSettings")] public PourCoffeSettings pourCoffeSettings;
    [JsonPropertyName("salaryNegotiation")] public SalaryNegotiation salaryNegotiation;
    [JsonPropertyName("schedule")] public Schedule schedule;
    [JsonPropertyName("shreddingSettings")] public ShreddingSettings shreddingSettings;
    [JsonPropertyName("sortCVSettings")] public SortCVSettings sortCVSettings;
    [JsonPropertyName("stampSettings")] public StampSettings stampSettings;
    [JsonPropertyName("stapler")] public Stapler stapler;
    [JsonPropertyName("temperature")] public Temperature temperature;
    [JsonPropertyName("tossSettings")] public TossSettings tossSettings;
    [JsonPropertyName("virusSettings")] public VirusSettings virusSettings;
}
