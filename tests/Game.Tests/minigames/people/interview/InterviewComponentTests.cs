/*
 * Tests single parts of the interview scene without playing a whole interview: the laptop lid's
 * turning, the lookup of a row by its label, the officer's switch from animation to physics, and
 * the size of the text in each view. Every test loads the scene through
 * InterviewFixture.StandAlone and then drives the part directly or steps the host to the moment in
 * question.
 */
using System.Linq;
using Engine;
using Engine.Hosting;
using Game.Tests.Minigames.Desk;
using Minigames.People.Interview;
using Xunit;

namespace Game.Tests.PeopleGames.Interview;

public class InterviewComponentTests
{
    [Fact]
    public void OpeningWhileClosingTurnsFromWhereTheLidIs()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = InterviewFixture.StandAlone(host);
        var screen = f.Game.Screen;
        var lid = screen._rotateTransform;
        screen.AnimateScreenOpen();
        host.StepSeconds(0.6f);
        Assert.Equal(InterviewScene.MonitorOpenEuler.X, lid.LocalEulerAngles.X, 1);

        screen.AnimateScreenClose();
        // Stops partway through the closing. The check below that the lid has left its open angle
        // keeps the test from passing when nothing moved.
        host.StepSeconds(0.2f);
        float midway = lid.LocalEulerAngles.X;
        Assert.NotEqual(InterviewScene.MonitorOpenEuler.X, midway, 1);
        // The opening is started while the closing still runs, so it has to take over the lid from
        // it; the returned handle must be inactive once the lid is open.
        var open = screen.AnimateScreenOpen();
        host.Step();
        // No jump back to either end: the new turn starts near the angle the closing reached.
        Assert.True(System.MathF.Abs(lid.LocalEulerAngles.X - midway) < 10f, $"{midway} -> {lid.LocalEulerAngles.X}");
        host.StepSeconds(0.6f);
        Assert.Equal(InterviewScene.MonitorOpenEuler.X, lid.LocalEulerAngles.X, 1);
        Assert.False(open.IsActive);
    }

    [Fact]
    public void TwoRowsWithOneLabelPopTheMarkOnTheFirst()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = InterviewFixture.StandAlone(host);
        var list = f.Game.AskDataList.ToList();
        // The twin shares only its short label with the first entry. GetReqView therefore has to
        // match by label and return the first row that carries it, not the twin's own second row.
        var twin = new InterviewAskData(list[0].ShortReq, "other", "q", "a", true);
        f.AskView.UpdateView(new[] { list[0], twin, list[2] });
        Assert.Same(f.AskView.ReqViews[0], f.AskView.GetReqView(twin));
        // A label that no row shows gives null, so callers have to allow for it.
        Assert.Null(f.AskView.GetReqView(new InterviewAskData("Nobody", "", "", "", true)));
    }

    [Fact]
    public void TheOfficerFallsFreeAtTheTopOfTheJump()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = InterviewFixture.StandAlone(host);
        var police = f.Game.Police;
        var hip = police._hipRigidBody;
        Assert.NotNull(hip);
        Assert.Equal(2, police._shouldersRigidBody.Count(b => b != null));
        // Activating the officer starts the jump. Until the top the animator leads and the hip
        // stays kinematic, so physics can't pull at the body.
        police.GameObject.SetActive(true);
        Assert.True(hip.IsKinematic);
        // JumpTopTime is a share of the jump's length, so the product is the time of the top in
        // seconds; the check falls 0.05 s before it.
        host.StepSeconds(InterviewAnimations.JumpLength * InterviewAnimations.JumpTopTime - 0.05f);
        Assert.True(police.Animator.Enabled);
        // Ends 0.05 s after the top plus the officer's own delay, when the animator must be off
        // and the hip left to physics.
        host.StepSeconds(0.1f + police._animatorDisableDelay);
        Assert.False(police.Animator.Enabled);
        Assert.False(hip.IsKinematic);
    }

    [Fact]
    public void EveryWordOnTheLaptopTheBalloonsAndThePhoneReadsAt540x960()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = InterviewFixture.StandAlone(host);
        f.Open();
        // The check sees what is on show at the moment, so it is repeated for each stage: the
        // questions, the answer, the judge view and the phone.
        Assert.Empty(ReadableText.TooSmall());
        f.Tap(f.AskView.ReqViews[0].AskButton);
        host.StepSeconds(InterviewGameplayManager.AnswerDelay + 0.6f);
        Assert.Empty(ReadableText.TooSmall());
        host.StepUntil(() => f.JudgeView.GameObject.ActiveSelf, 600, "the judge view");
        // The judge view becomes active before its buttons have grown, so it gets half a second to
        // reach its full size.
        host.StepSeconds(0.5f);
        Assert.Empty(ReadableText.TooSmall());
        f.HoldPhoneUp();
        Assert.Empty(ReadableText.TooSmall());
    }
}
