/*
 * Checks how GetMinigameSetting picks a settings getter from the class of the minigame it is
 * given. NamingHandler overrides the getters to return their own names, so the result of a
 * dispatch shows which getter was called. Routes lists controller classes with the expected name,
 * and the theory adds each one to a game object in a headless host. The last test repeats the
 * dispatch with real handlers to show that it returns their actual records.
 */
using Engine;
using Engine.Hosting;
using Leave2;
using Minigames.Desk.BonusPayment;
using Minigames.Desk.Email;
using Minigames.Desk.FindObject;
using Minigames.Desk.Schedule;
using Minigames.Desk.Stamp;
using Minigames.People.Interview;
using Minigames.People.Payday;
using SalaryNego;
using Services.Settings;
using Shell.Minigame;
using SortCV;
using ThrowPaper;
using Xunit;

namespace Game.Tests.Services.Settings;

public class MinigameDispatchTests
{
    /// <summary>Answers each minigame getter with its own name, so the test sees which one the dispatch called.</summary>
    private sealed class NamingHandler : DummyGameSettingHandler
    {
        public override object GetInterviewMinigameSetting() => "interview";
        public override object GetScheduleMinigameSetting() => "schedule";
        public override object GetApplicationMinigameSetting() => "application";
        public override object GetFindObjectMinigameSetting() => "findObject";
        public override object GetStampMinigameSetting() => "stamp";
        public override object GetPaydayMinigameSetting() => "payday";
        public override object GetSortMinigameSetting() => "sort";
        public override object GetTossMinigameSetting() => "toss";
        public override object GetSalaryNegoMinigameSetting() => "salaryNego";
        public override object GetAskForLeaveMinigameSetting() => "askForLeave";
        public override object GetBonusPaymentMinigameSetting() => "bonusPayment";
    }

    /// <summary>
    /// An empty subclass, used to show that the dispatch accepts derived controllers and does not
    /// compare exact types.
    /// </summary>
    private sealed class SpecialStamp : StampGameplayManager { }

    private sealed class SpecialInterview : InterviewGameplayManager { }

    /// <summary>A minigame that takes no remote settings.</summary>
    private sealed class PlainGame : BaseGame
    {
        public override void SetSetting(object setting) { }
        public override void StartGame() { }
    }

    /// <summary>
    /// Class names and getters don't always line up: LeaveGameplayManager takes the schedule
    /// record, while Leave2GameplayManager takes the one for asking for leave. A null means that no
    /// getter is used. That holds for PaymentScript too, although a bonus payment getter exists, so
    /// it gets null and not "bonusPayment".
    /// </summary>
    public static TheoryData<Type, string> Routes() => new()
    {
        { typeof(InterviewGameplayManager), "interview" },
        { typeof(LeaveGameplayManager), "schedule" },
        { typeof(EmailGameplay), "application" },
        { typeof(FindObjectScript), "findObject" },
        { typeof(StampGameplayManager), "stamp" },
        { typeof(PayDayScript), "payday" },
        { typeof(SortCVGameplayManager), "sort" },
        { typeof(ThrowPaperGameplayManager), "toss" },
        { typeof(SalaryNegoGameplayManager), "salaryNego" },
        { typeof(Leave2GameplayManager), "askForLeave" },
        { typeof(SpecialStamp), "stamp" },
        { typeof(SpecialInterview), "interview" },
        { typeof(PaymentScript), null },
        { typeof(PlainGame), null },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void Each_controller_class_gets_the_record_of_its_getter(Type controller, string expected)
    {
        using var host = HeadlessHost.CreateTemporary();
        // The controller is known only as a runtime Type, so the added component has to be cast to
        // BaseGame.
        var game = (BaseGame)new GameObject("minigame").AddComponent(controller);

        Assert.Equal(expected, new NamingHandler().GetMinigameSetting(game));
    }

    [Fact]
    public void No_game_gets_no_record()
    {
        // A null game returns null instead of throwing, and needs no host because no game object
        // is made.
        Assert.Null(new NamingHandler().GetMinigameSetting(null));
    }

    [Fact]
    public void The_dispatch_goes_through_the_handler_s_own_getters()
    {
        using var host = HeadlessHost.CreateTemporary();
        var email = new GameObject("email").AddComponent<EmailGameplay>();
        var stamp = new GameObject("stamp").AddComponent<StampGameplayManager>();

        // The same dispatch gives different results per handler: the stand-alone one has an email
        // record but none for stamp.
        Assert.IsType<EmailGameplay.Setting>(new DummyGameSettingHandler().GetMinigameSetting(email));
        Assert.Null(new DummyGameSettingHandler().GetMinigameSetting(stamp));
        // This handler builds its records from a document, so the stamp game that got null above
        // now gets one carrying the 0.5 accuracy.
        var remote = new VLGameSettingHandler(() => Documents.Parse("""
            { "minigameSettings": { "stampSettings": { "accuracyNeeded": 0.5, "noOfTasksMin": 2, "noOfTasksMax": 2 } } }
            """));
        Assert.Equal(0.5f, Assert.IsType<StampGameplayManager.Setting>(remote.GetMinigameSetting(stamp)).AccuraccyNeeded);
    }
}
