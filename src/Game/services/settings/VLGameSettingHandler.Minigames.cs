/*
 * Turns sections of the remote settings document into the records that the house scene and the
 * minigames read. Each getter that reads the document checks that its section is present, copies
 * the values into a new record and passes it through Clamped; a missing section sends the call to
 * the same getter on Fallback. The house, email and negotiation getters can also fill a gap inside
 * a record that is only partly covered. Callers with a running minigame arrive through
 * GetMinigameSetting in the base class, which picks the getter by controller class.
 */
using System.Globalization;
using House;
using Leave2;
using Minigames.Desk.BonusPayment;
using Minigames.Desk.Email;
using Minigames.Desk.Schedule;
using Minigames.Desk.Stamp;
using Minigames.People.Interview;
using SalaryNego;
using Shell.UIKit;
using SortCV;

namespace Services.Settings;

using VLGameSettings.GameSettings;

public partial class VLGameSettingHandler
{
    /// <summary>Seconds a speech balloon of the interview stays up; not tunable remotely.</summary>
    public const float InterviewTextBoxTime = 1.5f;

    /// <summary>
    /// Prices and reward numbers are resolved separately, so a document can supply the prop prices
    /// while the reward part still comes from Fallback.
    /// </summary>
    public override HouseSetting GetHouseSetting()
    {
        if (Document?.mainMenu?.collectibleRoom is not { } room) return Fallback.GetHouseSetting();
        // Keys compare ordinally, so a lookup must use the exact lower-case prop name plus its
        // digit, such as "coffee_table1".
        var map = new Dictionary<string, int>(StringComparer.Ordinal);
        AddProp(map, "bed", room.bed?.cheap, room.bed?.normal, room.bed?.expensive);
        AddProp(map, "carpet", room.carpet?.cheap, room.carpet?.normal, room.carpet?.expensive);
        AddProp(map, "clock", room.clock?.cheap, room.clock?.normal, room.clock?.expensive);
        AddProp(map, "coffee_table", room.coffeeTable?.cheap, room.coffeeTable?.normal, room.coffeeTable?.expensive);
        AddProp(map, "floor", room.floor?.cheap, room.floor?.normal, room.floor?.expensive);
        AddProp(map, "painting", room.painting?.cheap, room.painting?.normal, room.painting?.expensive);
        AddProp(map, "sofa", room.sofa?.cheap, room.sofa?.normal, room.sofa?.expensive);
        AddProp(map, "tv", room.tv?.cheap, room.tv?.normal, room.tv?.expensive);
        AddProp(map, "wall", room.wall?.cheap, room.wall?.normal, room.wall?.expensive);
        AddProp(map, "wardrobe", room.wardrobe?.cheap, room.wardrobe?.normal, room.wardrobe?.expensive);
        // Without a reward section only the three reward numbers are borrowed from Fallback; the
        // map built above from the document is kept.
        if (room.rewardPrice is not { } reward)
        {
            var fallback = Fallback.GetHouseSetting();
            return Clamped(new HouseSetting(fallback.RewardIncreaseFrequency, fallback.RewardIncreaseValue, fallback.RewardBaseValue, map));
        }
        // The arguments go in as frequency, increase, then base value, the same order as in the
        // fallback branch; keep the two calls aligned.
        return Clamped(new HouseSetting(reward.frequencyIncreasing, reward.increasingNumber, reward.rewardPrice, map));
    }

    /// <summary>
    /// Adds a prop group's three prices: base + "0" the cheap price, base + "1" and base + "2" the cheap price
    /// times the normal and the expensive multiplier, each rounded to the nearest whole number, halves to even.
    /// </summary>
    public void AddPropPricemap(Dictionary<string, int> map, string propBaseName, int cheapPrice,
        float normalMultiplier, float expensiveMultiplier)
    {
        // Assigning through the indexer replaces an existing key instead of throwing. For "bed"
        // with 100, 1.5 and 2.25 the map gets bed0 = 100, bed1 = 150 and bed2 = 225.
        map[string.Format(CultureInfo.InvariantCulture, "{0}0", propBaseName)] = cheapPrice;
        map[string.Format(CultureInfo.InvariantCulture, "{0}1", propBaseName)] = MultipliedPrice(cheapPrice, normalMultiplier);
        map[string.Format(CultureInfo.InvariantCulture, "{0}2", propBaseName)] = MultipliedPrice(cheapPrice, expensiveMultiplier);
    }

    /// <summary>
    /// Only exact halves go to the even neighbour: 5 times 1.5 is 7.5 and gives 8, while 5 times
    /// 2.5 is 12.5 and gives 12.
    /// </summary>
    internal static int MultipliedPrice(int cheapPrice, float multiplier)
    {
        // The price is converted to float here, so whole numbers above 16,777,216 may lose their
        // last digits before rounding.
        float product = cheapPrice * multiplier;
        return (int)MathF.Round(product, MidpointRounding.ToEven);
    }

    // A prop group the document does not price keeps the prices set in the house scene.
    private void AddProp(Dictionary<string, int> map, string baseName, int? cheap, float? normal, float? expensive)
    {
        // The cheap price decides whether the group is added at all; a null multiplier counts as 0
        // and makes that variant's price 0.
        if (cheap is { } c) AddPropPricemap(map, baseName, c, normal ?? 0f, expensive ?? 0f);
    }

    /// <summary>
    /// The test reaches down to angryReact, so interview settings without that part use Fallback as
    /// well.
    /// </summary>
    public override object GetInterviewMinigameSetting() => Clamped(
        Minigames?.interviewSettings?.angryReact is { } angry
            ? new InterviewGameplayManager.Setting(InterviewTextBoxTime, angry.angryReactOnOff)
            : Fallback.GetInterviewMinigameSetting());

    public override object GetScheduleMinigameSetting() => Clamped(
        Minigames?.schedule is { } s
            ? new LeaveGameplayManager.Setting(s.includeWeekends, new RandomRangeInt(s.noOfTasksMin, s.noOfTasksMax), s.tutorialLevelOnOff)
            : Fallback.GetScheduleMinigameSetting());

    /// <summary>The email record; the virus and the mail values each come from their own section, or the record's defaults.</summary>
    public override object GetApplicationMinigameSetting()
    {
        var minigames = Minigames;
        // A default-constructed record supplies the values for whichever section is absent, so
        // they come from the record class and not from Fallback.
        var defaults = new EmailGameplay.Setting();
        var virus = minigames?.virusSettings;
        var email = minigames?.emailSettings;
        // Fallback answers only when both sections are missing; with just the virus section, the
        // mail counts and spam chance are the record's defaults.
        if (virus == null && email == null) return Fallback.GetApplicationMinigameSetting();
        return Clamped(new EmailGameplay.Setting(
            virus?.onAndOff ?? defaults.IsVirusOnOff,
            virus?.virusGamefrequency ?? defaults.VirusFrequencyMs,
            email?.noOfTasksMin ?? defaults.MailCountMin,
            email?.noOfTasksMax ?? defaults.MailCountMax,
            email?.spamApplication ?? defaults.SpamChance));
    }

    /// <summary>
    /// Answers null whatever the document holds, without asking Fallback.
    /// </summary>
    public override object GetFindObjectMinigameSetting() => null;

    public override object GetStampMinigameSetting() => Clamped(
        Minigames?.stampSettings is { } s
            ? new StampGameplayManager.Setting(s.accuracyNeeded, new RandomRangeInt(s.noOfTasksMin, s.noOfTasksMax), s.movementSensitivity)
            : Fallback.GetStampMinigameSetting());

    public override object GetPaydayMinigameSetting() => null;

    public override object GetSortMinigameSetting() => Clamped(
        Minigames?.sortCVSettings is { } s
            ? new SortCVGameplayManager.Setting(new RandomRangeInt(s.noOfTasksMin, s.noOfTasksMax))
            : Fallback.GetSortMinigameSetting());

    public override object GetTossMinigameSetting() => null;

    /// <summary>The negotiation record; a part the section lacks keeps the record's default for it.</summary>
    public override object GetSalaryNegoMinigameSetting()
    {
        if (Minigames?.salaryNegotiation is not { } s) return Fallback.GetSalaryNegoMinigameSetting();
        // Supplies the approval, budget, offer and request parts when they are null; the candidate
        // range is read straight from the section and has no such default.
        var defaults = new SalaryNegoGameplayManager.Setting();
        // Each step list keeps the order step1, step2, step3, so a value's position in the list is
        // its step.
        return Clamped(new SalaryNegoGameplayManager.Setting(
            s.approvalRate is { } a ? new List<float> { a.step1, a.step2, a.step3 } : defaults.ApprovePcts,
            new RandomRangeInt(s.noOfCandidatesMin, s.noOfCandidatesMax),
            s.budget is { } b ? new RandomRangeInt(b.min, b.max) : defaults.BudgetRange,
            s.offer is { } o ? new List<float> { o.step1, o.step2, o.step3 } : defaults.OfferPcts,
            s.salaryRequest is { } r ? new RandomRangeInt(r.min, r.max) : defaults.AskRange));
    }

    public override object GetAskForLeaveMinigameSetting() => Clamped(
        Minigames?.askForLeave is { } s
            ? new Leave2GameplayManager.Setting(s.importantMeetingOnOff, s.includeWeekends,
                new RandomRangeInt(s.noOfTasksMin, s.noOfTasksMax), s.tutorialLevelOnOff)
            : Fallback.GetAskForLeaveMinigameSetting());

    public override object GetBonusPaymentMinigameSetting() => Clamped(
        Minigames?.bonusPayment is { } s
            ? new PaymentScript.Setting(s.noOfBudgetMax, s.noOfBudgetMin, s.speedOfFlyingCash)
            : Fallback.GetBonusPaymentMinigameSetting());
}
