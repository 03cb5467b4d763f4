/*
 * Follows the tutorial from None through Drag and Select to Completed, and checks when its end
 * reaches the preferences file. Each test builds the fixture, steps the host once, begins play and
 * then drags, chooses or does both. The step and the hints are read from the running game, while
 * the saved flag is read from disk, so a value held only in memory is told apart from a saved one.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Meeting;
using Xunit;
using Step = Meeting.MeetingTutorialManager.TutorialStep;

namespace Game.Tests.Minigames.People.Meeting;

public class MeetingTutorialTests
{
    /// <summary>
    /// Opens a new store on the host's file, so it sees only what has been written there. The
    /// result -1 means the key is absent.
    /// </summary>
    private static int SavedFlag(HeadlessHost host) =>
        new PrefsStore(host.Runtime.Prefs.FilePath).GetInt(MeetingTutorialManager.TutorialPrefKey, -1);

    [Fact]
    public void FirstPlayShowsTheDragThenPointsAtTheGoodAnswerAndSavesItsEndOnTheFirstChoice()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 3);
        var f = MeetingFixture.UnderShell(host);
        var tutorial = f.Game.TutorialManager;
        var steps = new List<(Step, Step)>();
        // Subscribed before the first step of the host, so that the list below holds every change
        // from None onwards.
        tutorial.TutorialStepChangedCallback += (a, b) => steps.Add((a, b));
        host.Step();
        Assert.Equal(Step.None, tutorial.CurrentStep);
        Assert.False(tutorial.IsHandShown);

        f.BeginPlay();
        Assert.Equal(Step.Drag, tutorial.CurrentStep);
        Assert.True(tutorial.IsHandShown);

        host.Drag(new Vector2(200f, 500f), new Vector2(320f, 500f));
        Assert.Equal(Step.Select, tutorial.CurrentStep);
        Assert.False(tutorial.IsHandShown);
        host.StepSeconds(0.3f);
        var good = f.CorrectOne;
        Assert.True(good.SelectHint.IsShown);
        Assert.All(f.Real.Where(p => p != good), p => Assert.False(p.SelectHint.IsShown));
        // Reaching Select saves nothing; only the choice below writes the flag.
        Assert.Equal(-1, SavedFlag(host));

        f.Choose(good);
        Assert.Equal(Step.Completed, tutorial.CurrentStep);
        Assert.All(f.Real, p => Assert.False(p.SelectHint.IsShown));
        Assert.Equal(1, SavedFlag(host));
        // Compares the whole list, so a repeated or skipped change fails even when the final step
        // is right.
        Assert.Equal(new[] { (Step.None, Step.Drag), (Step.Drag, Step.Select), (Step.Select, Step.Completed) }, steps);
    }

    [Fact]
    public void AChoiceWithoutADragAlsoEndsTheTutorial()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 3);
        var f = MeetingFixture.UnderShell(host);
        host.Step();
        f.BeginPlay();
        // No drag came first, so the tutorial is still at Drag here and must finish without
        // passing through Select.
        f.Choose(f.CorrectOne);
        Assert.Equal(Step.Completed, f.Game.TutorialManager.CurrentStep);
        Assert.False(f.Game.TutorialManager.IsHandShown);
        Assert.Equal(1, SavedFlag(host));
    }

    [Fact]
    public void WhenTheTutorialIsDoneNothingIsShownAndAChoiceWritesNothing()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 3);
        // Done in memory but never saved: a save by the tutorial would show in the file.
        Prefs.SetInt(MeetingTutorialManager.TutorialPrefKey, 1);
        var f = MeetingFixture.UnderShell(host);
        var tutorial = f.Game.TutorialManager;
        host.Step();
        f.BeginPlay();
        Assert.Equal(Step.None, tutorial.CurrentStep);
        Assert.False(tutorial.IsHandShown);
        host.Drag(new Vector2(200f, 500f), new Vector2(320f, 500f));
        host.StepSeconds(0.3f);
        // The same drag moves an unfinished tutorial on to Select; here it must change nothing.
        Assert.Equal(Step.None, tutorial.CurrentStep);
        Assert.All(f.Real, p => Assert.False(p.SelectHint.IsShown));

        f.Choose(f.CorrectOne);
        // The choice still sets Completed, so the step alone can't show that nothing was saved.
        // The file check that follows does.
        Assert.Equal(Step.Completed, tutorial.CurrentStep);
        Assert.Equal(-1, SavedFlag(host));
    }
}
