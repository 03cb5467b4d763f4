using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Game.Tests.Shell.Minigame;
using Meeting;
using Xunit;

namespace Game.Tests.Minigames.People.Meeting;

/// <summary>
/// The meeting scene on a headless host with everything it reports recorded, and pointer helpers that start the
/// meeting, tap a colleague, drag the view and press Approve or Reject.
/// </summary>
internal sealed class MeetingFixture : ProbedFixture<MeetingGameplayManager>
{
    /// <summary>The wall above the table, where no colleague sits.</summary>
    public static readonly Vector2 EmptyWall = new(270f, 60f);

    private MeetingFixture(HeadlessHost host, bool underShell) : base(host, new MeetingScene(), underShell) { }

    public static MeetingFixture StandAlone(HeadlessHost host)
    {
        var f = new MeetingFixture(host, underShell: false);
        host.Step();
        return f;
    }

    /// <summary>Started by a shell after <paramref name="completions"/> earlier plays, with <paramref name="repos"/> as the meeting sets when given.</summary>
    public static MeetingFixture UnderShell(HeadlessHost host, int completions = 0, params MeetingRepo[] repos)
    {
        var f = new MeetingFixture(host, underShell: true);
        host.Step();
        if (repos.Length > 0) f.Game._meetingRepos = repos;
        MinigameSceneLoader.Start(f.Game, null, completions);
        return f;
    }

    public MeetingPersonChooser Chooser => Game.PersonChooser;
    public List<MeetingPerson> Real => Game.PersonManager.RealPersons;
    public List<MeetingPerson> Raised => Real.Where(p => p.IsSelectable).ToList();
    public MeetingPerson CorrectOne => Raised.Single(p => p.CurrentAnswer.IsCorrect);
    public MeetingPerson WrongOne => Raised.First(p => !p.CurrentAnswer.IsCorrect);
    public string DirectorLine => Game.HRDBalloon.BalloonText;

    /// <summary>The first press starts the meeting; waits for the first hands to be up and choosing on.</summary>
    public void BeginPlay()
    {
        Host.Tap(EmptyWall);
        Assert.True(Game.IsGameStarted);
        WaitForChoosing();
    }

    public void WaitForChoosing() => Host.StepUntil(() => Chooser.IsChoosing, 900, "the hands to go up");

    /// <summary>A point of the colleague's box above the heads in front, where the ray meets this colleague first.</summary>
    public Vector2 ScreenOf(MeetingPerson person) =>
        Host.WorldToScreen(person.Transform.Position + new Vector3(0f, 1.42f, 0f) + person.Transform.Forward * 0.05f);

    /// <summary>The middle of the colleague's answer tag where the layout has put it.</summary>
    public Vector2 TagOf(MeetingPerson person) => Host.WorldToScreen(person.Arrow.TagTransform.Position);

    /// <summary>Taps a colleague's answer tag, as a player taps the words, and waits until the answer is heard and the panel is up.</summary>
    public void Choose(MeetingPerson person)
    {
        Host.Tap(TagOf(person));
        Assert.Same(person, Chooser.LastChosenPerson);
        Host.StepUntil(() => Game.Decider.IsAwaitingVerdict && Game.Decider.Container.LocalScale.X > 0.99f, 600, "the decider");
    }

    public void Approve() => Host.TapUI(Game.Decider.ApproveButton.Transform as Engine.UI.RectTransform);
    public void Reject() => Host.TapUI(Game.Decider.RejectButton.Transform as Engine.UI.RectTransform);

    /// <summary>From a verdict to the end of its line, the camera's return and what follows.</summary>
    public void WaitForVerdict() => Host.StepSeconds(VerdictSeconds);

    public float VerdictSeconds =>
        Game.Decider.AnimateDuration + MeetingGameplayManager.BeforeVerdictLineSeconds + 0.25f + MeetingGameplayManager.VerdictLineSeconds
        + 0.2f + Game.OrigCamSetupDuration + 0.1f;

    public static bool IsClapping(MeetingPerson person)
    {
        var animator = person.GetAnimator();
        return animator.GetCurrentStateInfo().Name.EndsWith("Clap") || animator.GetNextStateInfo().Name?.EndsWith("Clap") == true;
    }

    /// <summary>A colour without its alpha, which the rising text fades.</summary>
    public static (float R, float G, float B) Rgb(Color c) => (c.R, c.G, c.B);

    public string LastFloat => GameObject.FindObjectOfType<global::Shell.FloatingText.UIFloatingText>(includeInactive: true).Text.Value;
    public Color LastFloatColor => GameObject.FindObjectOfType<global::Shell.FloatingText.UIFloatingText>(includeInactive: true).Text.Color;
}
