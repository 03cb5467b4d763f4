/*
 * Follows the stapler's tutorial through its steps by playing with the pointer, checking at each
 * one whether the hand or the release text is showing. The first test goes from start to
 * completion, then looks for the saved flag on disk and plays a second game on the same host. The
 * second test covers a tap that skips the slide, and the way back from the text to the hand.
 */
using System.IO;
using Engine;
using Engine.Hosting;
using Minigames.Desk.Stapler;
using Xunit;

namespace Game.Tests.Minigames.Desk.Stapler;

public class StaplerTutorialTests
{
    /// <summary>
    /// The step is None on loading, Drag once the first paper is ready, Release during the slide
    /// and Completed after the staple. Both games share one host because the saved flag lives in
    /// that host's data folder.
    /// </summary>
    [Fact]
    public void TheHandShowsOnArrivalTheWordOnTheFirstSlideAndTheFirstStapleEndsItForGood()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new StaplerFixture(host);
        var tutorial = f.Game.TutorialManager;
        Assert.Equal(TutorialStep.None, tutorial.CurrentStep);
        Assert.False(tutorial.Hand.ActiveSelf);
        Assert.False(tutorial.DragReleaseText.GameObject.ActiveSelf);
        Assert.Equal("Release to staple!", tutorial.DragReleaseText.Value);

        f.BeginPlay();
        Assert.Equal(TutorialStep.Drag, tutorial.CurrentStep);
        Assert.True(tutorial.Hand.ActiveSelf);

        f.SlideTo(0.3f);
        Assert.Equal(TutorialStep.Release, tutorial.CurrentStep);
        Assert.False(tutorial.Hand.ActiveSelf);
        Assert.True(tutorial.DragReleaseText.GameObject.ActiveSelf);

        f.ReleaseAndWait();
        Assert.Equal(TutorialStep.Completed, tutorial.CurrentStep);
        Assert.False(tutorial.Hand.ActiveSelf);
        Assert.False(tutorial.DragReleaseText.GameObject.ActiveSelf);
        Assert.False(tutorial.IsNeedTutorial());
        // Flushed at once: the flag is on disk before the game ends.
        Assert.Contains(StaplerTutorialManager.TutorialPrefKey, File.ReadAllText(Path.Combine(host.DataPath, "prefs.json")));

        // A new paper is the moment at which an unfinished tutorial shows its hand, so the check
        // is repeated there.
        f.StapleOnlyPlainPaper();
        f.WaitForNextPaper();
        Assert.Equal(TutorialStep.Completed, tutorial.CurrentStep);
        Assert.False(tutorial.Hand.ActiveSelf);

        // A second game in the same data folder shows no tutorial.
        var second = new StaplerFixture(host);
        // Plays up to the point where the first game showed the hand, so that None here means
        // skipped and not merely too early.
        second.BeginPlay();
        Assert.Equal(TutorialStep.None, second.Game.TutorialManager.CurrentStep);
        Assert.False(second.Game.TutorialManager.Hand.ActiveSelf);
    }

    /// <summary>
    /// A press and release on one spot puts in a staple but never reaches Release, so the tutorial
    /// stays on Drag and is still needed.
    /// </summary>
    [Fact]
    public void ATapWithoutASlideStaplesAndLeavesTheHandForTheNextPaper()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new StaplerFixture(host);
        f.BeginPlay();
        host.Tap(StaplerFixture.Desk);
        host.StepSeconds(StaplerFixture.StapleSeconds);
        Assert.Equal(1, f.Current.StapleCount);
        Assert.Equal(TutorialStep.Drag, f.Game.TutorialManager.CurrentStep);
        Assert.True(f.Game.TutorialManager.IsNeedTutorial());

        // Back to the slide from the word: the word goes and the hand comes back.
        var tutorial = f.Game.TutorialManager;
        // Sets the steps directly, since this checks only that going backwards swaps the text for
        // the hand.
        tutorial.SetStep(TutorialStep.Release);
        tutorial.SetStep(TutorialStep.Drag);
        Assert.True(tutorial.Hand.ActiveSelf);
        Assert.False(tutorial.DragReleaseText.GameObject.ActiveSelf);
    }
}
