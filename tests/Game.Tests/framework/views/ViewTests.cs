/*
 * Pins the order in which a View runs its callbacks and animation, and what happens when a
 * sequence is interrupted. SteppedView writes each callback and animation start into one Events
 * list, so a single comparison checks both presence and order. Show and Hide set the state at once
 * but leave the sequence to run as the host steps, while CompleteRunningSequence finishes it
 * inside the call.
 */
using Engine;
using Engine.Hosting;
using Engine.Tweening;
using Talsen;
using Xunit;

namespace Game.Tests.Framework.Views;

public class ViewTests
{
    /// <summary>A view whose show and hide each take one second and note their middle step.</summary>
    private sealed class SteppedView : View
    {
        public readonly List<string> Events = new();

        /// <summary>
        /// The callback comes before the interval, so "show anim" marks the start of the animation
        /// and the ended callbacks follow a second later.
        /// </summary>
        protected override Sequence MakeShowSequence() =>
            Tweens.Sequence().AppendCallback(() => Events.Add("show anim")).AppendInterval(1f);

        protected override Sequence MakeHideSequence() =>
            Tweens.Sequence().AppendCallback(() => Events.Add("hide anim")).AppendInterval(1f);

        public void Listen()
        {
            ShowBeginCallback = () => Events.Add("ShowBegin");
            ShowEndedCallback = () => Events.Add("ShowEnded");
            HideBeginCallback = () => Events.Add("HideBegin");
            HideEndedCallback = () => Events.Add("HideEnded");
        }
    }

    /// <summary>
    /// Needs a running host, so tests create one first. Listening begins before any Show or Hide,
    /// so no event is missed.
    /// </summary>
    private static SteppedView MakeView()
    {
        var view = new GameObject("Panel").AddComponent<SteppedView>();
        view.Listen();
        return view;
    }

    [Fact]
    public void ShowRunsBeginExtraBeginAnimationEndedExtraEndedAndNothingInsideTheCall()
    {
        using var host = HeadlessHost.CreateTemporary();
        var view = MakeView();
        Assert.Equal(View.ViewState.None, view.CurrentState);

        view.Show(() => view.Events.Add("extra begin"), () => view.Events.Add("extra end"));
        // The state is already Show although no callback has run: callers can rely on the state at
        // once, but not on the begin action.
        Assert.Empty(view.Events);
        Assert.Equal(View.ViewState.Show, view.CurrentState);

        host.Step();
        Assert.Equal(new[] { "ShowBegin", "extra begin", "show anim" }, view.Events);
        // 1.1 seconds passes the one-second interval, so the ended callback and then the caller's
        // end action run.
        host.StepSeconds(1.1f);
        Assert.Equal(new[] { "ShowBegin", "extra begin", "show anim", "ShowEnded", "extra end" }, view.Events);
    }

    [Fact]
    public void HideWhileShowingFinishesTheShowFirst()
    {
        using var host = HeadlessHost.CreateTemporary();
        var view = MakeView();

        view.Show(null, () => view.Events.Add("show extra end"));
        view.Hide(null, () => view.Events.Add("hide extra end"));

        // No step has been taken, so these four events come from Hide itself, which completes the
        // pending show at once, including its end action. The hide's own events wait for the next
        // steps.
        Assert.Equal(new[] { "ShowBegin", "show anim", "ShowEnded", "show extra end" }, view.Events);
        Assert.Equal(View.ViewState.Hide, view.CurrentState);
        host.StepSeconds(1.1f);
        Assert.Equal(new[] { "ShowBegin", "show anim", "ShowEnded", "show extra end", "HideBegin", "hide anim", "HideEnded", "hide extra end" }, view.Events);
    }

    [Fact]
    public void CompleteRightAfterHideGivesTheHiddenLookWithBothCallbacks()
    {
        using var host = HeadlessHost.CreateTemporary();
        var view = MakeView();

        view.Hide();
        view.CompleteRunningSequence();

        Assert.Equal(new[] { "HideBegin", "hide anim", "HideEnded" }, view.Events);
        Assert.Equal(View.ViewState.Hide, view.CurrentState);
        // Steps well past the one-second hide to show that the completed sequence does not run
        // again and repeat its callbacks.
        host.StepSeconds(2f);
        Assert.Equal(3, view.Events.Count);
    }

    [Fact]
    public void CompleteWithoutARunningSequenceDoesNothing()
    {
        using var host = HeadlessHost.CreateTemporary();
        var view = MakeView();
        view.CompleteRunningSequence();
        Assert.Empty(view.Events);

        view.Show();
        host.StepSeconds(1.2f);
        Assert.Equal(new[] { "ShowBegin", "show anim", "ShowEnded" }, view.Events);
        // The show has ended by itself after 1.2 seconds, so completing it now, even twice, must
        // not repeat ShowEnded.
        view.CompleteRunningSequence();
        view.CompleteRunningSequence();
        Assert.Equal(3, view.Events.Count);
        Assert.Equal(View.ViewState.Show, view.CurrentState);
    }

    [Fact]
    public void APausedSequenceIsDroppedWithoutCompleting()
    {
        using var host = HeadlessHost.CreateTemporary();
        var view = new GameObject("Paused").AddComponent<PausingView>();
        view.Show();
        host.Step();
        // Pausing makes the sequence count as not running, so the complete call drops it. Two
        // further seconds would have finished the one-second show had it still been alive.
        view.Paused.Pause();
        view.CompleteRunningSequence();
        host.StepSeconds(2f);
        Assert.False(view.EndedRan);
    }

    private sealed class PausingView : View
    {
        public Sequence Paused;
        public bool EndedRan;
        /// <summary>
        /// Keeps a reference to the sequence handed to the base class, which lets the test pause it
        /// from outside.
        /// </summary>
        protected override Sequence MakeShowSequence() => Paused = Tweens.Sequence().AppendInterval(1f);
        protected override Sequence MakeHideSequence() => Tweens.Sequence();
        protected override void OnShowEnded() => EndedRan = true;
    }
}
