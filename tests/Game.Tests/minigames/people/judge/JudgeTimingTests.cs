/*
 * Measures the waits between the stages of the judge game by bracketing them: a test steps to just
 * before a stage is due, checks that it has not come, then steps just past it and checks that it
 * has. Fixture helpers first bring the game to the stage under test. The steps within a test add
 * up, so each later duration allows for the slack already spent, and changing one step shifts
 * those after it. The last test measures memory instead, on the layout of a long chat.
 */
using Engine.Diagnostics;
using System;
using System.Linq;
using Engine;
using Engine.Hosting;
using Engine.UI;
using Judge;
using Xunit;

namespace Game.Tests.Minigames.People.Judge;

/// <summary>When each step of the stage comes, measured on the host's fixed steps.</summary>
public class JudgeTimingTests
{
    /// <summary>
    /// Half the width of each bracket: a stage due at time t is checked at t - 0.1 and again at t +
    /// 0.1.
    /// </summary>
    private const float Slack = 0.1f;

    /// <summary>
    /// Reads the animator's flag, which says that sitting was ordered, not that the movement has
    /// finished.
    /// </summary>
    private static bool Sitting(global::Shell.People.Person p) => p.GetAnimator().GetBool("sit");

    [Fact]
    public void TheDialogStartsAfterTheColleaguesSitAndTheQuestionAfterTheCameraSettles()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 4);
        var f = JudgeFixture.UnderShell(host);
        f.Start();
        f.AnswerChat(JudgeChatManager.EndID);
        host.StepUntil(() => Sitting(f.Game.Person1) && Sitting(f.Game.Person2), 1200, "both colleagues seated");
        host.StepSeconds(JudgeGameplayManager.DialogStartDelay - Slack);
        Assert.Equal("", f.Dialog.PersonBalloon.BalloonText.Value);
        host.StepSeconds(2 * Slack);
        Assert.NotEqual("", f.Dialog.PersonBalloon.BalloonText.Value);

        f.AnswerDialog();
        // Also stops if the dialog offers another choice, so an unexpected one fails the next
        // assertion at once instead of using up all 3000 steps.
        host.StepUntil(() => f.Game.GuiltyChooser.TitleText.GameObject.ActiveSelf || f.Dialog.ChoiceViews.Any(JudgeFixture.IsShown), 3000, "the end");
        Assert.True(f.Game.GuiltyChooser.IsChoosing);
    }

    [Fact]
    public void TheQuestionComesHalfASecondAfterTheCameraAndThePanelHalfASecondAfterTheTurn()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 4);
        var f = JudgeFixture.UnderShell(host, prepare: g => g._isSkipChat = true);
        f.Start();
        var rig = f.Game.CameraManager;
        // Straight to the end of the dialog, as its "end" would.
        f.Dialog.ProgressWithID(JudgeDialogManager.EndID);
        host.StepSeconds(rig.SetupDuration + JudgeGameplayManager.ChooserDelay - Slack);
        Assert.False(f.Game.GuiltyChooser.IsChoosing);
        host.StepSeconds(2 * Slack);
        Assert.True(f.Game.GuiltyChooser.IsChoosing);

        f.Game.OnGuiltyChooserHit(f.Game.Person2);
        host.StepSeconds(rig.PersonFocusDuration + JudgeGameplayManager.PanelDelay - Slack);
        Assert.Equal(0f, f.Game.Punisher.Container.LocalScale.X);
        // The panel starts to open within the bracket, so its full opening time is added before
        // the scale is expected to be one.
        host.StepSeconds(2 * Slack + f.Game.Punisher.AnimateDuration);
        Assert.Equal(1f, f.Game.Punisher.Container.LocalScale.X, 3);
    }

    [Fact]
    public void ScoldingShowsTheLineThenDisbeliefAfterASecondAndReportsTwoSecondsLater()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 4);
        var f = JudgeFixture.UnderShell(host);
        f.PlayToPanel(f.Game.Person1);
        var person = f.Game.Person1;
        // The think delay starts only after the panel has closed and the director's balloon has
        // opened, so both durations come first.
        float line = f.Game.Punisher.AnimateDuration + f.Dialog.HRDBalloon.ShowDuration;
        f.Press(f.Game.Punisher.ScoldButton);
        Assert.Equal("2/2", f.Progress.Last().Text);

        StepTo(host, line + JudgeGameplayManager.ScoldThinkDelay - Slack);
        Assert.False(person.GetAnimator().GetBool(JudgePerson.AnimParamDisbelief));
        StepTo(host, 2 * Slack);
        Assert.True(person.GetAnimator().GetBool(JudgePerson.AnimParamDisbelief));
        // The clock already stands one slack past the disbelief, so taking off two slacks lands
        // one slack before the report is due.
        StepTo(host, JudgeGameplayManager.ScoldEndDelay - 2 * Slack);
        Assert.Empty(f.Completions);
        StepTo(host, 2 * Slack);
        Assert.Single(f.Completions);
    }

    [Fact]
    public void FiringPointsStandsUpGetsAngryAndWalksBackBeforeTheReport()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 4);
        var f = JudgeFixture.UnderShell(host);
        f.PlayToPanel(f.Game.Person2);
        var person = f.Game.Person2;
        var hrd = f.Game.HRDAnimator;
        float panel = f.Game.Punisher.AnimateDuration;
        float line = panel + f.Dialog.HRDBalloon.ShowDuration;
        f.Press(f.Game.Punisher.FireButton);

        StepTo(host, panel + Slack);
        Assert.True(hrd.GetBool(JudgeGameplayManager.AnimParamHRDFire));
        // The previous step ended at panel + Slack. Subtracting the panel and two slacks brings
        // the total to line + FireStandDelay - Slack, just before the colleague stands.
        StepTo(host, line + JudgeGameplayManager.FireStandDelay - 2 * Slack - panel);
        Assert.True(Sitting(person));
        StepTo(host, 2 * Slack);
        Assert.False(Sitting(person));
        StepTo(host, JudgeGameplayManager.FireAngryDelay + JudgeGameplayManager.FireEndDelay - 2 * Slack);
        Assert.True(hrd.GetBool(JudgeGameplayManager.AnimParamHRDFire));
        StepTo(host, 2 * Slack);
        Assert.False(hrd.GetBool(JudgeGameplayManager.AnimParamHRDFire));
        // The director's anger is over here but the colleague is still walking, so the report must
        // wait for the arrival at the spawn point.
        Assert.Empty(f.Completions);
        f.WaitComplete();
        Assert.True(System.Numerics.Vector3.Distance(f.Game.PersonManager.Person2SpawnPos, person.Transform.Position) < 0.01f);
    }

    /// <summary>
    /// The differences passed in can shrink to zero or below when a delay is short; at least one
    /// fixed step is still run, so the game gets to update.
    /// </summary>
    private static void StepTo(HeadlessHost host, float seconds) => host.StepSeconds(Math.Max(host.FixedStep, seconds));

    [Fact]
    public void TheChatsEveryFrameLayoutOfALongThreadAllocatesNothing()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 4);
        var f = JudgeFixture.UnderShell(host);
        for (int i = 0; i < 12; i++) f.Chat.ShowHRDMessage("a message long enough to wrap onto a second line of the bubble " + i);
        var content = f.Chat.Messages[0].Transform.Parent as RectTransform;
        // One rebuild before the meter starts keeps the costs of a first layout out of the count.
        // The hundred that follow must allocate zero bytes in total.
        LayoutRebuilder.ForceRebuildLayoutImmediate(content);
        using var meter = AllocationMeter.Start();
        for (int i = 0; i < 100; i++) LayoutRebuilder.ForceRebuildLayoutImmediate(content);
        Assert.Equal(0, meter.Bytes);
    }
}
