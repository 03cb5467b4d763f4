/*
 * Checks when each stage of the headhunter game's opening and ending happens, against the duration
 * constants of HeadhunterScript. Both tests walk one clock forward with StepSeconds: they stop
 * just short of a stage and assert that it has not happened, then step over it and assert that it
 * has. The steps add up, so changing one of them shifts every later check in the same test.
 */
using System.Numerics;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Minigames.People.Headhunter;

public class HeadhunterTimingTests
{
    // Each link of a chain of delays starts on the frame after the last one ended: a few frames of slack.
    private const float Eps = 0.08f;

    [Fact]
    public void ThePhoneComesUpTwoSecondsAfterThePressLoadsForOneAndAHalfAndShowsTheCardsHalfASecondLater()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 3);
        var f = HeadhunterFixture.Tuned(host, null);
        var game = f.Game;
        Assert.Equal(game.PhoneHidePos, game.Phone.Position);
        Assert.Equal(0f, game.Balloon.LocalScale.X);

        f.Begin();
        host.StepSeconds(HeadhunterScript.BalloonScaleDuration + Eps);
        Assert.Equal(1f, game.Balloon.LocalScale.X, 3);
        // This takes off the balloon's time and both slacks already spent, so the clock stands at
        // PhoneShowDelay - Eps: the last moment at which the phone must still be hidden.
        host.StepSeconds(HeadhunterScript.PhoneShowDelay - HeadhunterScript.BalloonScaleDuration - 2 * Eps);
        Assert.Equal(game.PhoneHidePos, game.Phone.Position);

        // Now at PhoneShowDelay + Eps, so the phone has left its hidden place and shows the splash
        // on its way up.
        host.StepSeconds(2 * Eps);
        Assert.NotEqual(game.PhoneHidePos, game.Phone.Position);
        Assert.True(game.Splash.GameObject.ActiveSelf);
        host.StepSeconds(HeadhunterScript.PhoneMoveDuration);
        Assert.True(Vector3.Distance(game.PhoneShowPos, game.Phone.Position) < 1e-4f);
        // Loading starts together with the phone's rise and outlasts it, so the bar must be partly
        // filled here. The wide range leaves room for the slack.
        Assert.InRange(game.LoadingBar.SizeDelta.X, 0.3f * game.LoadingBarFullSize.X, 0.95f * game.LoadingBarFullSize.X);

        // The rise has used up part of the loading time, so only the rest is stepped. The bar is
        // then full, but the splash still covers the cards for SplashHideDelay.
        host.StepSeconds(HeadhunterScript.LoadingDuration - HeadhunterScript.PhoneMoveDuration);
        Assert.Equal(game.LoadingBarFullSize.X, game.LoadingBar.SizeDelta.X, 2);
        Assert.True(game.Splash.GameObject.ActiveSelf);
        Assert.False(game.IsCandidatesDisplayed);
        // The slack carried along from the earlier steps turns this into one Eps before the cards
        // appear, and the next step into one Eps after.
        host.StepSeconds(HeadhunterScript.SplashHideDelay - 2 * Eps);
        Assert.False(game.IsCandidatesDisplayed);
        host.StepSeconds(2 * Eps);
        Assert.True(game.IsCandidatesDisplayed);
        Assert.False(game.Splash.GameObject.ActiveSelf);
    }

    [Fact]
    public void DoneWaitsAQuarterSecondPutsThePhoneAwayInThreeQuartersAndEndsTwoSecondsAfterTheReaction()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 3);
        var f = HeadhunterFixture.Tuned(host, g => g.wrongChance = 0f);
        var game = f.Game;
        f.BeginAndWaitCards();
        foreach (var card in game.Candidates) f.Scout(card);
        f.PressDone();

        // Counted from the return of PressDone, the checks here fall two Eps before each stage and
        // then on its nominal time, since no slack was added at the start.
        host.StepSeconds(HeadhunterScript.FinishDelay - 2 * Eps);
        Assert.Equal(game.PhoneShowPos, game.Phone.Position);
        Assert.Equal(1f, game.Balloon.LocalScale.X, 3);
        host.StepSeconds(2 * Eps);
        Assert.NotEqual(game.PhoneShowPos, game.Phone.Position);
        host.StepSeconds(HeadhunterScript.PhoneMoveDuration - 2 * Eps);
        Assert.NotEqual(game.PhoneHidePos, game.Phone.Position);
        // The thanks may not replace the balloon's words while the phone is still on its way down.
        Assert.DoesNotContain(game.Repo.happyResponse, r => r == game.BalloonText.Value);

        host.StepSeconds(2 * Eps);
        Assert.Equal(game.PhoneHidePos, game.Phone.Position);
        Assert.Contains(game.BalloonText.Value, game.Repo.happyResponse);
        // The reaction runs its full length before the report goes out, so the completions must
        // still be empty just before its end.
        host.StepSeconds(HeadhunterScript.ReactionDuration - 2 * Eps);
        Assert.Empty(f.Completions);
        host.StepSeconds(2 * Eps);
        Assert.Equal((5, 5, "Perfect talent scouting!"), Assert.Single(f.Completions));
        Assert.Equal(1, f.Confetti);
    }
}
