using System.Collections.Generic;
using Shell.Minigame;

namespace Minigames;

/// <summary>
/// Every playable minigame, one line each; everything else that names minigames is derived from this list.
/// To add a minigame, declare its descriptor in its own folder and append one line here. Keep the order and add
/// at the end: the day composition shuffles this list with a saved seed, so reordering it changes saved days.
/// </summary>
public static class MinigameList
{
    public static readonly IReadOnlyList<MinigameDescriptor> All = new[]
    {
        Desk.Email.EmailMinigame.Descriptor,
        Desk.Temperature.TemperatureMinigame.Descriptor,
        Desk.Shredder.ShredderMinigame.Descriptor,
        Desk.Toss.TossMinigame.Descriptor,
        Desk.Backup.BackupMinigame.Descriptor,
        Desk.Stamp.StampMinigame.Descriptor,
        global::SortCV.SortCVMinigame.Descriptor,
        global::CardMake.CardMakingMinigame.Descriptor,
        Desk.Schedule.ScheduleMinigame.Descriptor,
        global::Leave2.AskForLeaveMinigame.Descriptor,
        Desk.Stapler.StaplerMinigame.Descriptor,
        Desk.PaperPlane.PaperPlaneMinigame.Descriptor,
        People.Interview.InterviewMinigame.Descriptor,
        Desk.BonusPayment.BonusPaymentMinigame.Descriptor,
        Desk.PourCoffee.PourCoffeeMinigame.Descriptor,
        global::Judge.JudgeMinigame.Descriptor,
        global::SalaryNego.SalaryNegoMinigame.Descriptor,
        global::Meeting.MeetingMinigame.Descriptor,
        global::Detective.DetectiveMinigame.Descriptor,
        Desk.FindObject.FindObjectMinigame.Descriptor,
        People.Payday.PayDayMinigame.Descriptor,
        global::DressCodeMinigame.Descriptor,
        global::HeadhunterMinigame.Descriptor,
        // New minigames: one line above this comment.
    };
}
