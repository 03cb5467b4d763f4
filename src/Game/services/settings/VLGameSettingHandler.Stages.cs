using Shell.Progression;
using Shell.UIKit;

namespace Services.Settings;

using VLGameSettings.GameSettings;

public partial class VLGameSettingHandler
{
    private const int MinStages = StageLevelManager.Setting.MinStagesPerDay;
    private const int MaxStages = StageLevelManager.Setting.MaxStagesPerDay;

    /// <summary>
    /// The day composition. Every stage count the document gives is kept within what a day can hold
    /// (<see cref="StageLevelManager.Setting.MinStagesPerDay"/> to <see cref="StageLevelManager.Setting.MaxStagesPerDay"/>).
    /// </summary>
    public override StageLevelManager.Setting GetStageLevelSetting()
    {
        var minigames = Minigames;
        var days = Document?.daySettings;
        if (minigames?.flowSettings is not { } flow || days == null) return Fallback.GetStageLevelSetting();

        var dayLists = new List<List<string>>();
        if (days.daySubsequence != null)
            foreach (var entry in days.daySubsequence)
                dayLists.Add(FitDay(ParseDayList(entry?.subsequenceName1)));

        return Clamped(new StageLevelManager.Setting(
            ClampStages(flow.baseDayLength),
            Math.Max(flow.increaseLengthEveryXDays, 0),
            ClampStages(flow.maxDayLength),
            flow.stagesOrder,
            GetBlockedStages(minigames),
            dayLists,
            new RandomRangeInt(ClampStages(days.defaultNoOfGamesMin), ClampStages(days.defaultNoOfGamesMax)),
            !flow.stagesOrderOnOff));
    }

    /// <summary>The minigames switched off remotely; a section the document lacks switches nothing off.</summary>
    private static List<string> GetBlockedStages(MinigameSettings minigames)
    {
        var blocked = new List<string>();
        if (minigames.judgeSettings is { onANDoff: false }) blocked.Add("judging");
        if (minigames.meetingSettings is { onAndoff: false }) blocked.Add("meeting");
        if (minigames.paperplanesettings is { onAndoff: false }) blocked.Add("paperPlane");
        if (minigames.shreddingSettings is { onAndoff: false }) blocked.Add("shredder");
        if (minigames.pourCoffeSettings is { onAndoff: false }) blocked.Add("pourCoffee");
        return blocked;
    }

    /// <summary>One day's names from text such as "email, stamp,,sort": split at commas and blanks, empty pieces dropped.</summary>
    internal static List<string> ParseDayList(string text) =>
        string.IsNullOrEmpty(text)
            ? new List<string>()
            : new List<string>(text.Split(new[] { ',', ' ' }, StringSplitOptions.RemoveEmptyEntries));

    /// <summary>
    /// A day list the HUD can show: names past the last slot are dropped, and an empty list becomes one
    /// open slot that the day composition fills at random.
    /// </summary>
    private static List<string> FitDay(List<string> names)
    {
        if (names.Count == 0) return new List<string> { null };
        if (names.Count > MaxStages) names.RemoveRange(MaxStages, names.Count - MaxStages);
        return names;
    }

    private static int ClampStages(int count) => Math.Clamp(count, MinStages, MaxStages);
}
