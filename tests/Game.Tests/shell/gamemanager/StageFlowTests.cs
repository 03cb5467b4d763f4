/*
 * Runs whole stages through the shell on a headless host and checks what they leave behind:
 * analytics events, money, save files, the result screen and the day bar. Each test boots the
 * shell through LoopFixture, waits for the minigame in its scene and then speaks for it by calling
 * its report methods. A completion report leads to the result screen, and leaving that screen, by
 * continue or by a watched video, settles the pay. Money and the completion's analytics must
 * therefore be read after the right step: complete_level right after the report,
 * currency_transaction only once the screen is left.
 */
using Engine;
using Engine.Hosting;
using Shell.Result;
using Shell.SaveData;
using Talsen.PersonalDataManagement;
using Xunit;

namespace Game.Tests.Shell.GameManagement;

public class StageFlowTests
{
    /// <summary>
    /// Steps the host until the result screen is both active and filled. Waiting for the data as
    /// well keeps callers from reading a null CurrentData, and the limit of 600 makes a screen that
    /// never comes fail with a readable reason.
    /// </summary>
    private static GameResultScreen ShownResult(HeadlessHost host, global::Shell.GameManagement.GameManager manager)
    {
        var screen = manager.ViewManager.ResultScreen;
        host.StepUntil(() => screen.GameObject.ActiveSelf && screen.CurrentData != null, 600, "result screen shown");
        return screen;
    }

    [Fact]
    public void AStageSendsItsEventsInOrderWithTheirParameters()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (manager, analytics) = LoopFixture.Boot(host, LoopFixture.Day(2, 0, 1, "alpha", "beta"));
        var game = LoopFixture.WaitForGame(host, LoopFixture.SceneA);
        Assert.Equal(1, game.StartCount);

        var start = analytics.Last("start_level");
        // The two counters differ: level_name goes from 2 here to 3 at the next stage, while
        // game_stage_value goes from 0 to 1 within the same day.
        Assert.Equal(2, start["level_name"]);
        Assert.Equal(1, start["game_level_value"]);
        Assert.Equal(0, start["game_stage_value"]);
        Assert.Equal("alpha", start["game_stage_player_object_id"]);
        Assert.Equal(0, start["game_stage_score"]);
        Assert.Equal("hrd_male_vip", start["game_stage_item"]);

        // Gives the stage a length to report. The duration is checked as 3 to 4 because the frames
        // around these three seconds may count too.
        host.StepSeconds(3f);
        // Score 3 of a maximum of 4. The format is filled with the two numbers, so the screen
        // later reads "3/4".
        game.ReportGameComplete(3, 4, "{0}/{1}");
        var complete = analytics.Last("complete_level");
        Assert.Equal(2, complete["level_name"]);
        Assert.Equal(1, complete["game_level_value"]);
        Assert.Equal(0, complete["game_stage_value"]);
        Assert.Equal(2, complete["game_level_stage_count"]);
        Assert.InRange((int)complete["game_stage_duration"], 3, 4);
        Assert.Equal(1, complete["game_stage_outcome"]);
        // The maximum travels as the object count and the score as the object health, so swapping
        // the two report arguments would show here.
        Assert.Equal(4, complete["game_stage_env_object_count"]);
        Assert.Equal(3, complete["game_stage_env_object_health"]);

        // Counted and saved before the player sees the result.
        var saved = File.ReadAllText(Path.Combine(host.DataPath, "stage_level.dat"));
        // Spaces are stripped before the search, so the check holds however the JSON is spaced.
        // The file is read before any further step of the host, which proves the save happens
        // within the report itself.
        Assert.Contains("\"stage_complete_count\":1", saved.Replace(" ", ""));
        Assert.Contains("\"alpha\":1", File.ReadAllText(Path.Combine(host.DataPath, "play_stats.dat")).Replace(" ", ""));

        var screen = ShownResult(host, manager);
        Assert.Equal("3/4", screen.CurrentData.EvaluationText);
        screen.TriggerContinue();
        // The full list is compared, so an extra, missing or moved event fails. The next stage's
        // start_level comes before the currency_transaction and game_item of the stage just left.
        Assert.Equal(new[] { "start_level", "complete_level", "ad_reward_offered", "start_level", "currency_transaction", "game_item" },
            analytics.Names);
        var next = analytics.Last("start_level");
        Assert.Equal("beta", next["game_stage_player_object_id"]);
        Assert.Equal(1, next["game_stage_value"]);
        Assert.Equal(3, next["level_name"]);
        LoopFixture.WaitForGame(host, LoopFixture.SceneB);
    }

    /// <summary>
    /// The base pay is doubled in both cases, and a watched video multiplies that again by the
    /// offered 3. A base of 100 would pay 200 without the video and 600 with it.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 6)] // the third completed stage offers a triple: 3 x 2
    public void PayIsDoubledAndMultipliedWhenTheVideoWasWatched(bool watched, int factor)
    {
        using var host = HeadlessHost.CreateTemporary();
        var (manager, analytics) = LoopFixture.Boot(host, LoopFixture.Day(2, 0, 3, "alpha", "beta"));
        // Put in place before the completion is reported, so the offer on the result screen is
        // made under this setting.
        manager.EarningManager.CurrentEarnBonusSetting = new global::Shell.Progression.EarningManager.EarnBonusSetting(true, 3);
        var game = LoopFixture.WaitForGame(host, LoopFixture.SceneA);
        game.ReportGameComplete(4, 4, "");
        var screen = ShownResult(host, manager);
        var data = screen.CurrentData;
        Assert.Equal(3, data.AdMultiplier);
        var baseEarning = data.BaseEarning;
        Assert.True(baseEarning > 0);
        // The watched case calls the manager's success handler directly, so no video has to play.
        // The other case leaves by the screen's own continue.
        if (watched) manager.OnMultiplyEarnSuccess();
        else screen.TriggerContinue();

        var money = PersonalDataManager.Instance.GetPersonalData<GamePersonalData>().Money;
        // The temporary host starts without a save, so the balance after one stage equals that
        // stage's pay. The transaction's adjustment and balance are the same number for that
        // reason.
        Assert.Equal(baseEarning * factor, money);
        var tx = analytics.Last("currency_transaction");
        Assert.Equal(baseEarning * factor, tx["game_currency_adjustment"]);
        Assert.Equal(money, tx["game_currency_balance"]);
        Assert.Equal(watched ? "triple_reward" : "level_complete", tx["game_currency_context"]);
        Assert.Equal(watched ? 1 : 0, analytics.Last("game_item")["game_item_value"]);
        Assert.Contains("\"money\":" + money, File.ReadAllText(Path.Combine(host.DataPath, "game.dat")).Replace(" ", ""));
    }

    /// <summary>
    /// The salary here is -1062. From 5000 that leaves 3938; from 30 it would give -1032, so the
    /// money is held at 0.
    /// </summary>
    [Theory]
    [InlineData(5000, 3938)]
    [InlineData(30, 0)] // less than the salary takes: the money stops at 0
    public void ANegativeSalaryLowersTheMoneyNeverBelowZeroAndReportsWhatWasTaken(int money, int expected)
    {
        using var host = HeadlessHost.CreateTemporary();
        // The save must exist before the boot, which loads it as the player's starting money.
        File.WriteAllText(Path.Combine(host.DataPath, "game.dat"), "{\"money\":" + money + "}");
        var (manager, analytics) = LoopFixture.Boot(host, LoopFixture.Day(2, 0, 1, "alpha", "beta"));
        var game = LoopFixture.WaitForGame(host, LoopFixture.SceneA);
        game.ReportGameComplete(-40, 2, "");
        var screen = ShownResult(host, manager);
        var shown = screen.CurrentData.GetFinalEarning();
        // The screen shows the full loss whatever the player owns: -531 doubled is -1062 in both
        // cases.
        Assert.Equal(-1062, shown); // -40 of 2, doubled
        screen.TriggerContinue();

        Assert.Equal(expected, PersonalDataManager.Instance.GetPersonalData<GamePersonalData>().Money);
        // The event reports the real change in money and not the salary shown. With 30 in hand it
        // is 0 - 30 = -30, with 5000 it is -1062.
        Assert.Equal(expected - money, analytics.Last("currency_transaction")["game_currency_adjustment"]);
        Assert.Equal(expected, analytics.Last("currency_transaction")["game_currency_balance"]);
        Assert.Contains("\"money\":" + expected, File.ReadAllText(Path.Combine(host.DataPath, "game.dat")).Replace(" ", ""));
    }

    /// <summary>
    /// With a maximum of 0 there is no ratio of score to maximum to judge by. Even a score of 5
    /// must then give the Bad verdict, no confetti, a base pay of 0 and outcome 0.
    /// </summary>
    [Fact]
    public void AStageWithoutAMaximumIsBadAndPaysNothing()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (manager, analytics) = LoopFixture.Boot(host, LoopFixture.Day(2, 0, 1, "alpha", "beta"));
        var game = LoopFixture.WaitForGame(host, LoopFixture.SceneA);
        game.ReportGameComplete(5, 0, "{0}/{1}");
        var screen = ShownResult(host, manager);
        Assert.Equal(GameResultScreen.Verdict.Bad, screen.CurrentData.Verdict);
        Assert.False(screen.CurrentData.IsShowConfetti);
        Assert.Equal(0, screen.CurrentData.BaseEarning);
        Assert.Equal(0, analytics.Last("complete_level")["game_stage_outcome"]);
    }

    /// <summary>
    /// Pins the threshold from both sides: 0.96 leaves the bar empty and 0.97 fills this stage's
    /// share, which is half of a day made of two stages.
    /// </summary>
    [Fact]
    public void ProgressReportsFillTheDayBarFromPointNinetySeven()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (manager, _) = LoopFixture.Boot(host, LoopFixture.Day(2, 0, 1, "alpha", "beta"));
        var game = LoopFixture.WaitForGame(host, LoopFixture.SceneA);
        var bar = manager.ViewManager.DayInfoView;
        game.ReportGameProgress(new global::Shell.Minigame.GameProgressModel(0.96f, ""));
        // Time for any movement of the bar to end, so the check sees its resting value and not one
        // on the way.
        host.StepSeconds(2f);
        Assert.Equal(0f, bar._barFillImage.FillAmount, 3);
        game.ReportGameProgress(new global::Shell.Minigame.GameProgressModel(0.97f, ""));
        host.StepSeconds(2f);
        Assert.Equal(0.5f, bar._barFillImage.FillAmount, 3);
    }
}
