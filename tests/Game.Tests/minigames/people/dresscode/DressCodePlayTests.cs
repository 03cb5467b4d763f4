using System.Linq;
using Engine;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Minigames.People.DressCode;

public class DressCodePlayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void KickingEveryViolatorReportsOnceWithConfettiAndEndsTheGuidedGame(int seed)
    {
        using var host = HeadlessHost.CreateTemporary(seed: seed);
        var f = DressCodeFixture.StandAlone(host);
        int v = f.Game.Violators;
        Assert.Equal("0/" + v, f.Progress.Single().Text);
        Assert.Equal("Inspect dress code", f.Instruction);

        f.BeginPlay();
        Assert.Equal(1, f.StartViewHides);
        foreach (int i in f.Game.WrongIndexes.ToArray()) f.KickOut(i);

        host.StepUntil(() => f.Completions.Count > 0, 600, "the report");
        host.StepSeconds(3f);
        Assert.Equal((v, v, "{0}/{1} violators found"), f.Completions.Single());
        Assert.Equal(1, f.Confetti);
        Assert.Equal($"{v}/{v}", f.Progress.Last().Text);
        Assert.Equal(1, Prefs.GetInt(ImpostorScript.TutorialKey, 0));
        // On disk at once: a game closed right after the stage does not show the guide again.
        Assert.Equal(1, new Engine.PrefsStore(host.Runtime.Prefs.FilePath).GetInt(ImpostorScript.TutorialKey, 0));
        Assert.False(f.Game.RuleSymbol.GameObject.ActiveSelf);
    }

    [Fact]
    public void AnInnocentKickUsesUpAKick()
    {
        // The first seed whose line holds three violators.
        HeadlessHost host = null;
        DressCodeFixture f = null;
        for (int seed = 1; seed < 40 && f?.Game.Violators != 3; seed++)
        {
            host?.Dispose();
            host = HeadlessHost.CreateTemporary(seed: seed);
            f = DressCodeFixture.StandAlone(host);
        }
        using var _ = host;
        Assert.Equal(3, f.Game.Violators);
        Assert.Equal("3", f.Game.KicksLeftText.Value);
        f.BeginPlay();

        var wrong = f.Game.WrongIndexes.ToArray();
        f.KickOut(f.Innocents[0]);
        Assert.Equal(0, f.Game.Correct);
        Assert.Equal("2", f.Game.KicksLeftText.Value);
        Assert.Empty(f.Completions);
        f.KickOut(wrong[0]);
        f.KickOut(wrong[1]);

        host.StepUntil(() => f.Completions.Count > 0, 600, "the report");
        Assert.Equal((2, 3, "{0}/{1} violators found"), f.Completions.Single());
        Assert.Equal(new[] { "0/3", "1/3", "2/3", "3/3" }, f.Progress.Select(p => p.Text));
    }

    [Fact]
    public void ASecondKickPressKicksNobody()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 4);
        var f = DressCodeFixture.StandAlone(host);
        f.BeginPlay();
        int who = f.Game.WrongIndexes[0];
        f.CallForward(who);
        f.Kick();
        f.Kick();
        f.Game.kickButtonPressed();
        host.StepSeconds(ImpostorScript.ButtonHideDelay + ImpostorScript.ButtonScaleDuration + 0.1f);
        Assert.Equal(1, f.Game.DoneCount);
        Assert.Equal(2, f.Progress.Count);
        // Cancel does nothing once the kick runs.
        f.Game.cancelButtonPressed();
        Assert.Equal(who, f.Game.CurrentPerson);
        Assert.Equal(ImpostorScript.ForwardZ, f.Game.People[who].Transform.Position.Z, 2);
    }

    [Theory]
    [InlineData(29f, true)]
    [InlineData(30f, false)]
    public void AReleaseNearThePressIsATap(float offset, bool tap)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 6);
        var f = DressCodeFixture.StandAlone(host);
        f.BeginPlay();
        var at = f.ScreenOf(0);
        host.Press(at);
        host.Step();
        host.Release(at + new System.Numerics.Vector2(offset, 0f));
        host.Step();
        Assert.Equal(tap ? 0 : -1, f.Game.CurrentPerson);
    }

    [Fact]
    public void ADragOrATapBesideSendsTheEmployeeBack()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 7);
        var f = DressCodeFixture.StandAlone(host);
        f.BeginPlay();
        f.CallForward(1);
        var person = f.Game.People[1].Transform;
        Assert.Equal(ImpostorScript.ForwardZ, person.Position.Z, 2);

        // The button held and moved 6 px.
        var at = new System.Numerics.Vector2(270f, 480f);
        host.Press(at);
        host.Step();
        host.MovePointer(at + new System.Numerics.Vector2(6f, 0f));
        host.Step();
        Assert.Equal(-1, f.Game.CurrentPerson);
        Assert.False(f.Game.ShowKickButton);
        host.Release();
        host.StepSeconds(0.6f);
        Assert.Equal(DressCodeScene.LineZ, person.Position.Z, 2);

        // A second tap on the employee forward.
        f.CallForward(1);
        host.Tap(new System.Numerics.Vector2(270f, 330f));
        Assert.Equal(-1, f.Game.CurrentPerson);
        host.StepSeconds(0.6f);
        Assert.Equal(DressCodeScene.LineZ, person.Position.Z, 2);
        // Nobody forward: a tap on the floor calls nobody, though the last press was on employee 1.
        host.Tap(DressCodeFixture.EmptyFloor);
        Assert.Equal(-1, f.Game.CurrentPerson);
    }

    [Fact]
    public void CallingAnotherEmployeeSendsTheFirstBack()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 8);
        var f = DressCodeFixture.StandAlone(host);
        f.BeginPlay();
        f.CallForward(0);
        f.CallForward(2);
        host.StepSeconds(0.6f);
        Assert.Equal(DressCodeScene.LineZ, f.Game.People[0].Transform.Position.Z, 2);
        Assert.Equal(ImpostorScript.ForwardZ, f.Game.People[2].Transform.Position.Z, 2);
        Assert.Equal(f.Game.People[2].Transform.Position.X, f.Game.MainCamera.Transform.Position.X, 2);
    }

    [Fact]
    public void MarkersShowOverTheViolatorsInTheFirstGameOnly()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 9);
        var f = DressCodeFixture.StandAlone(host);
        Assert.True(f.Game.IsTutorialMode);
        f.BeginPlay();
        host.Tap(DressCodeFixture.EmptyFloor);
        for (int i = 0; i < f.Game.People.Count; i++)
            Assert.Equal(f.Game.WrongIndexes.Contains(i), f.Game.People[i].tutorialMarker.GameObject.ActiveSelf);

        foreach (int i in f.Game.WrongIndexes.ToArray()) f.KickOut(i);
        host.StepUntil(() => f.Completions.Count > 0, 600, "the report");

        var again = DressCodeFixture.StandAlone(host);
        Assert.False(again.Game.IsTutorialMode);
        again.BeginPlay();
        host.Tap(DressCodeFixture.EmptyFloor);
        Assert.All(again.Game.People, p => Assert.False(p.tutorialMarker.GameObject.ActiveSelf));
    }

    [Fact]
    public void TheLineFormsBeforeChoosingOpens()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 10);
        var f = DressCodeFixture.StandAlone(host);
        host.Tap(DressCodeFixture.EmptyFloor);
        host.StepSeconds(ImpostorScript.CameraTurnDuration + ImpostorScript.ChooseModeDelay - 0.1f);
        Assert.False(f.Game.ChooseMode);
        host.Tap(f.ScreenOf(0));
        Assert.Equal(-1, f.Game.CurrentPerson);
        host.StepSeconds(0.2f);
        Assert.True(f.Game.ChooseMode);
        Assert.All(f.Game.People, p => Assert.Equal(180f, p.Transform.EulerAngles.Y, 0));
    }
}

public class DressCodeTimingTests
{
    // From the press of Kick: the buttons shrink, the camera returns, the director points, the employee reacts and walks off.
    private const float ChainStart = ImpostorScript.ButtonHideDelay + ImpostorScript.ButtonScaleDuration;
    private const float FireAt = ChainStart + ImpostorScript.FireDelay;
    private const float WalkAt = FireAt + ImpostorScript.ReactionDelay + ImpostorScript.WalkAwayDelay;
    private const float ResumeAt = WalkAt + ImpostorScript.ResumeDelay;

    [Fact]
    public void TheKickChainRunsInItsOrder()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 11);
        var f = DressCodeFixture.StandAlone(host);
        f.BeginPlay();
        int who = f.Game.WrongIndexes[0];
        f.CallForward(who);
        f.Kick();
        var person = f.Game.People[who];

        host.StepSeconds(FireAt - 0.1f);
        Assert.False(f.Game.HrdAnimator.GetBool("Fire"));
        host.StepSeconds(0.2f);
        Assert.True(f.Game.HrdAnimator.GetBool("Fire"));
        host.StepSeconds(WalkAt - FireAt - 0.2f);
        Assert.True(f.Game.HrdAnimator.GetBool("Fire"));
        Assert.Equal(ImpostorScript.ForwardZ, person.Transform.Position.Z, 2);
        host.StepSeconds(0.2f);
        Assert.False(f.Game.HrdAnimator.GetBool("Fire"));
        host.StepSeconds(ResumeAt - WalkAt - 0.2f);
        Assert.True(person.GameObject.ActiveSelf);
        host.StepSeconds(0.2f);
        Assert.False(person.GameObject.ActiveSelf);
        Assert.Equal(-1, f.Game.CurrentPerson);
        Assert.Empty(f.Completions);
    }
}
