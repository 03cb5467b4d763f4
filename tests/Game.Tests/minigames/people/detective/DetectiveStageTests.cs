/*
 * Checks which repos the detective stage draws, how its tutorial moves through its steps, and
 * which parts of the avatar are visible. Each test builds its own headless host, puts a stage on
 * it through DetectiveFixture.UnderShell and reads the result from f.Game, stepping time where the
 * stage has to run. The tutorial test puts two stages on one host in turn, because the preference
 * saved by the first must silence the second.
 */
using System.Linq;
using Detective;
using Engine;
using Engine.Hosting;
using Xunit;
using Step = Detective.DetectiveTutorialManager.TutorialStep;

namespace Game.Tests.Minigames.People.Detective;

/// <summary>How a stage draws its candidates, the one-time tutorial, and the avatar's hands.</summary>
public class DetectiveStageTests
{
    /// <summary>
    /// With one repo for two candidates, the same repo plays twice and Distinct gives 1. With six
    /// for two, the distinct check is skipped, since a draw of two cannot hold all six.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(6, 2)]
    public void TheStageDrawsItsCountOfCandidatesRepeatingReposWhenThereAreTooFew(int repoCount, int total)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 7);
        var repos = Enumerable.Range(0, repoCount).Select(_ => DetectiveFixture.Repo(true)).ToArray();
        var f = DetectiveFixture.UnderShell(host, repos, total);

        Assert.Equal(total, f.Game.PlayRepos.Count);
        Assert.All(f.Game.PlayRepos, r => Assert.Contains(r, repos));
        // Every repo is in the grown list at least once before the cut, so with fewer repos than candidates each plays.
        if (repoCount <= total) Assert.Equal(repoCount, f.Game.PlayRepos.Distinct().Count());
        Assert.Equal(total, f.Game.PersonManager.Persons.Count);
        // Sequences are compared element by element, so person i must carry repo i, not just some
        // drawn repo.
        Assert.Equal(f.Game.PlayRepos, f.Game.PersonManager.Persons.Select(p => p.Repo));
    }

    [Fact]
    public void TheTutorialPointsAtTheRightButtonIsSavedAndNeverShowsAgain()
    {
        using var host = HeadlessHost.CreateTemporary();
        // One candidate whose first page is true and second is false; the taps below rely on that
        // order to reach both hints.
        var f = DetectiveFixture.UnderShell(host, new[] { DetectiveFixture.Repo(true, false) }, totalScenario: 1);
        var tutorial = f.Game.TutorialManager;
        Assert.Equal(Step.None, tutorial.CurrentStep);
        Assert.False(tutorial.SwipeHand.ActiveSelf);

        f.BeginPlay();
        host.StepSeconds(0.1f);
        Assert.Equal(Step.Swipe, tutorial.CurrentStep);
        Assert.True(tutorial.SwipeHand.ActiveSelf);

        f.TapTab(f.Tablet.PageNames[1]); // a false page
        Assert.Equal(Step.ButtonLie, tutorial.CurrentStep);
        Assert.True(tutorial.LieHand.ActiveSelf);
        Assert.False(tutorial.SwipeHand.ActiveSelf);
        f.TapTab(f.Tablet.PageNames[0]); // a true page
        Assert.Equal(Step.ButtonTruth, tutorial.CurrentStep);
        Assert.True(tutorial.TruthHand.ActiveSelf);
        Assert.False(tutorial.LieHand.ActiveSelf);

        f.TapTruth();
        Assert.Equal(Step.Completed, tutorial.CurrentStep);
        Assert.False(tutorial.TruthHand.ActiveSelf || tutorial.LieHand.ActiveSelf || tutorial.SwipeHand.ActiveSelf);
        // A missing key would read as the default 0, so a 1 proves that completing the tutorial
        // wrote it.
        Assert.Equal(1, Prefs.GetInt(DetectiveTutorialManager.TutorialPrefKey, 0));

        // The next stage: no hand at all.
        var again = DetectiveFixture.UnderShell(host, new[] { DetectiveFixture.Repo(true, false) }, totalScenario: 1);
        again.BeginPlay();
        host.StepSeconds(0.5f);
        again.TapTab(again.Tablet.PageNames[1]);
        // In the first stage this same tap on a false page brought up the lie hand, so None here
        // shows the saved key at work.
        Assert.Equal(Step.None, again.Game.TutorialManager.CurrentStep);
        Assert.False(again.Game.TutorialManager.SwipeHand.ActiveSelf || again.Game.TutorialManager.LieHand.ActiveSelf);
    }

    [Theory]
    [InlineData("Hand.L", true)]
    [InlineData("Arm.R", true)]
    [InlineData("Head", false)]
    [InlineData("Torso", false)]
    [InlineData("hand", false)]
    public void OnlyTheAvatarsHandsAndArmsAreDrawn(string part, bool drawn)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = DetectiveFixture.UnderShell(host, totalScenario: 1);
        Assert.Equal(drawn, f.Game.IsHRDPartActive(part));
        var custom = f.Game.Avatar.GetComponentInChildren<Engine.Characters.CharacterCustomization>();
        // The stage's rule and the avatar's actual visibility are compared with the same
        // expectation, so the two cannot drift apart.
        Assert.Equal(drawn, custom.IsBodyPartVisible(part));
    }
}
