/*
 * Plays the dress code stage with simulated taps and drags and checks kicks, scoring, calling
 * employees forward, the timing of a kick, scrolling and the first-game guide. Tests start a stage
 * with DressCodeFixture.StandAlone and, in nearly every case, call BeginPlay, which taps once and
 * waits until choosing opens. CallForward, Kick and KickOut then act on an employee by index, and
 * the host must be stepped before any movement or delayed effect shows. Seeds fix the random
 * line-up, so expectations tied to one seed depend on what it draws.
 */
using System.Linq;
using Engine;
using Engine.Hosting;
using System.Numerics;
using Xunit;

namespace Game.Tests.Minigames.People.DressCode;

/// <summary>
/// Covers the rules of play, from the first press to the final report. A CurrentPerson of -1 means
/// nobody stands forward. It changes as soon as the input is handled, while positions follow over
/// time, so position checks come after a wait.
/// </summary>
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
        // Single also proves that exactly one progress report is made before play begins.
        Assert.Equal("0/" + v, f.Progress.Single().Text);
        Assert.Equal("Inspect dress code", f.Instruction);

        f.BeginPlay();
        Assert.Equal(1, f.StartViewHides);
        // The loop walks a copy, so it does not depend on the list staying unchanged while
        // employees are kicked.
        foreach (int i in f.Game.WrongIndexes.ToArray()) f.KickOut(i);

        host.StepUntil(() => f.Completions.Count > 0, 600, "the report");
        // The extra seconds give a second report or confetti burst time to appear, which the
        // checks for exactly one would then catch.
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
        // While f is null the comparison with 3 is true, so the first pass runs. Each pass
        // disposes the previous host, and if no seed up to 39 gives three violators the assert
        // after the loop fails.
        for (int seed = 1; seed < 40 && f?.Game.Violators != 3; seed++)
        {
            host?.Dispose();
            host = HeadlessHost.CreateTemporary(seed: seed);
            f = DressCodeFixture.StandAlone(host);
        }
        // Disposal is tied to the host that survived the loop; a using declared earlier could not
        // be reassigned.
        using var _ = host;
        Assert.Equal(3, f.Game.Violators);
        // The player gets as many kicks as there are violators, so each innocent kicked costs one
        // possible find.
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
        // Progress counts kicks used, not violators found: it reaches 3/3 although the report says
        // 2 of 3.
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
        // Calling the handler directly gets past any change in the button itself, so the game's
        // own state has to refuse the repeat.
        f.Game.kickButtonPressed();
        host.StepSeconds(ImpostorScript.ButtonHideDelay + ImpostorScript.ButtonScaleDuration + 0.1f);
        Assert.Equal(1, f.Game.DoneCount);
        // One report from the start of the stage and one from the single kick that counted.
        Assert.Equal(2, f.Progress.Count);
        // Cancel does nothing once the kick runs.
        f.Game.cancelButtonPressed();
        Assert.Equal(who, f.Game.CurrentPerson);
        Assert.Equal(ImpostorScript.ForwardZ, f.Game.People[who].Transform.Position.Z, 2);
    }

    /// <summary>
    /// The limit itself is excluded: 29 pixels from the press still calls employee 0, while 30
    /// calls nobody.
    /// </summary>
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
    public void ADragSendsTheEmployeeBack()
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
        // Six pixels is far below the tap limit of 30, yet it is enough here, because moving with
        // the button held sends the employee back before any release.
        host.MovePointer(at + new System.Numerics.Vector2(6f, 0f));
        host.Step();
        Assert.Equal(-1, f.Game.CurrentPerson);
        Assert.False(f.Game.ShowKickButton);
        host.Release();
        // CurrentPerson is cleared at once, but the walk back to the line takes time.
        host.StepSeconds(0.6f);
        Assert.Equal(DressCodeScene.LineZ, person.Position.Z, 2);

        // Nobody forward: a tap on the floor calls nobody, though the last press was on employee 1.
        host.Tap(DressCodeFixture.EmptyFloor);
        Assert.Equal(-1, f.Game.CurrentPerson);
    }

    // Seed 7 draws a sleeves rule; in its close-up on employee 1 the line's neighbours stand at the screen's edges.
    [Theory]
    [InlineData("the employee forward", 270f, 330f, true, -1)]
    [InlineData("the wall beside them", 150f, 400f, false, -1)]
    [InlineData("the wall over everyone", 270f, 120f, false, -1)]
    [InlineData("the floor under the buttons", 150f, 940f, false, -1)]
    [InlineData("the next employee along", 510f, 400f, true, 2)]
    public void ATapWithAnEmployeeForwardSendsThemBackUnlessItCallsAnother(string what, float x, float y, bool onSomeone, int forwardAfter)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 7);
        var f = DressCodeFixture.StandAlone(host);
        f.BeginPlay();
        f.CallForward(1);
        host.StepSeconds(0.5f);
        var at = new System.Numerics.Vector2(x, y);
        var ray = f.Game.MainCamera.ScreenPointToRay(at);
        // The table's points depend on the framing. This ray looks at the person layer alone and
        // fails with a clear message if a point no longer hits or misses an employee as its row
        // says, before the tap is judged.
        Assert.True(onSomeone == Physics.Raycast(ray, out _, 1000f, 1 << DressCodeScene.PersonLayer), $"{what} at {at} is not where the table says");

        host.Tap(at);
        Assert.Equal(forwardAfter, f.Game.CurrentPerson);
        host.StepSeconds(0.6f);
        // Employee 1 must be back in the line in every row, including the one where employee 2 is
        // called instead.
        Assert.Equal(DressCodeScene.LineZ, f.Game.People[1].Transform.Position.Z, 2);
    }

    [Fact]
    public void CallingAnotherEmployeeSendsTheFirstBack()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 8);
        var f = DressCodeFixture.StandAlone(host);
        f.BeginPlay();
        f.CallForward(0);
        // CallForward scrolls before it taps. Employee 2 is not centred yet, so the first drag
        // already sends employee 0 back, and the tap then calls 2.
        f.CallForward(2);
        host.StepSeconds(0.6f);
        Assert.Equal(DressCodeScene.LineZ, f.Game.People[0].Transform.Position.Z, 2);
        Assert.Equal(ImpostorScript.ForwardZ, f.Game.People[2].Transform.Position.Z, 2);
        // The camera must share the X of the employee standing forward, so the close-up is centred
        // on them.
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

        // A second stage on the same host sees the key that the finished first game saved, so it
        // starts outside tutorial mode.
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
        // Stops 0.1 s before choosing is due. A tap on employee 0 must then be ignored, and the
        // 0.2 s stepped afterwards carry the clock past the mark.
        host.StepSeconds(ImpostorScript.CameraTurnDuration + ImpostorScript.ChooseModeDelay - 0.1f);
        Assert.False(f.Game.ChooseMode);
        host.Tap(f.ScreenOf(0));
        Assert.Equal(-1, f.Game.CurrentPerson);
        host.StepSeconds(0.2f);
        Assert.True(f.Game.ChooseMode);
        Assert.All(f.Game.People, p => Assert.Equal(180f, p.Transform.EulerAngles.Y, 0));
    }
}

/// <summary>
/// Checks the kick sequence just before and just after each of its marks. The marks are built from
/// the game's own delays, so retuning a delay moves the test with it.
/// </summary>
public class DressCodeTimingTests
{
    // From the press of Kick: the buttons shrink, the camera returns, the director points, the employee reacts and walks off.
    private const float ChainStart = ImpostorScript.ButtonHideDelay + ImpostorScript.ButtonScaleDuration;
    /// <summary>
    /// Seconds from the press of Kick; each later mark adds its delays to the one before, so a
    /// change to an early delay shifts all that follow.
    /// </summary>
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

        // The steps add up to FireAt - 0.1, FireAt + 0.1, WalkAt - 0.1, WalkAt + 0.1, ResumeAt -
        // 0.1 and ResumeAt + 0.1. Two neighbouring marks therefore have to lie more than 0.2 s
        // apart, or a step between them would come out zero or negative.
        host.StepSeconds(FireAt - 0.1f);
        Assert.False(f.Game.HrdAnimator.GetBool("Fire"));
        host.StepSeconds(0.2f);
        Assert.True(f.Game.HrdAnimator.GetBool("Fire"));
        host.StepSeconds(WalkAt - FireAt - 0.2f);
        Assert.True(f.Game.HrdAnimator.GetBool("Fire"));
        // The employee still stands forward just before the walk is due, although the director has
        // been pointing for some time.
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

/// <summary>The line scrolls in an invisible scroll view whose content drives the camera, and the buttons shield the employee they cover.</summary>
public class DressCodeScrollTests
{
    /// <summary>
    /// The camera X that the scroll position calls for. ScrollX falls as the line moves on, so at
    /// -2 * ScrollStep the camera stands two person spacings beyond its start.
    /// </summary>
    private static float CameraXFor(DressCodeFixture f) =>
        DressCodeScene.StartCameraPosition.X - f.Game.ScrollX / ImpostorScript.ScrollStep * DressCodeScene.PersonDistance;

    [Fact]
    public void AFlingCoastsOnAndAPullPastTheEndSpringsBackWithTheCameraOneSpacingPerStep()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 6);
        var f = DressCodeFixture.StandAlone(host);
        f.BeginPlay();
        Assert.True(f.Game.ScrollEnabled);

        // A quick flick to the left: the line keeps going after the finger lets go, then stops.
        host.Drag(new Vector2(400f, 940f), new Vector2(260f, 940f), steps: 4);
        // Read straight after the release, so any further fall in ScrollX comes from coasting and
        // not from the finger.
        float released = f.Game.ScrollX;
        host.StepSeconds(0.5f);
        Assert.True(f.Game.ScrollX < released - 5f, $"the line stopped at {f.Game.ScrollX} from {released}");
        host.StepSeconds(4f);
        float settled = f.Game.ScrollX;
        host.Step();
        // Compared exactly across one more frame: the line must have come to rest, not merely be
        // slowing down.
        Assert.Equal(settled, f.Game.ScrollX);
        // Zero centres the first employee and -ScrollStep * (Count - 1) the last; the half unit
        // allows for a line still resting slightly past the end.
        Assert.InRange(f.Game.ScrollX, -ImpostorScript.ScrollStep * (f.Game.People.Count - 1) - 0.5f, 0f);
        Assert.Equal(CameraXFor(f), f.Game.MainCamera.Transform.Position.X, 3);

        // Pulled well past the last employee, the line gives a little and springs back to them.
        f.ScrollTo(f.Game.People.Count - 1);
        float end = f.Game.ScrollX;
        host.Press(new Vector2(400f, 940f));
        host.Step();
        for (int i = 1; i <= 10; i++) { host.MovePointer(new Vector2(400f - 30f * i, 940f)); host.Step(); }
        // The finger pulls 300 pixels in ten moves of 30. ScrollX must pass the end by at least 1,
        // but fall short of the full 300 * DragToScroll, which shows that the line resists.
        Assert.InRange(f.Game.ScrollX, end - 300f * ImpostorScript.DragToScroll + 1f, end - 1f);
        host.Release();
        host.StepSeconds(1.5f);
        Assert.Equal(end, f.Game.ScrollX, 0);
        Assert.Equal(f.Game.People[^1].Transform.Position.X, f.Game.MainCamera.Transform.Position.X, 2);
    }

    [Fact]
    public void TheLineDoesNotScrollWhileAnEmployeeStandsForward()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 6);
        var f = DressCodeFixture.StandAlone(host);
        f.BeginPlay();
        f.CallForward(2);
        Assert.False(f.Game.ScrollEnabled);
        // CallForward scrolled employee 2 to the centre, and this is the value the drag below must
        // leave unchanged.
        Assert.Equal(-2f * ImpostorScript.ScrollStep, f.Game.ScrollX, 2);
        // A drag across the floor sends the employee back but leaves the line where it is.
        host.Drag(new Vector2(150f, 940f), new Vector2(400f, 940f));
        Assert.Equal(-1, f.Game.CurrentPerson);
        Assert.Equal(-2f * ImpostorScript.ScrollStep, f.Game.ScrollX, 2);
        // Once the camera is back the line scrolls again.
        host.StepSeconds(ImpostorScript.ZoomDuration + 0.1f);
        Assert.True(f.Game.ScrollEnabled);
        host.Drag(new Vector2(150f, 940f), new Vector2(290f, 940f));
        // Dragging to the right raises ScrollX, back towards the first employee.
        Assert.True(f.Game.ScrollX > -2f * ImpostorScript.ScrollStep + 20f, $"the line stayed at {f.Game.ScrollX}");
    }

    [Fact]
    public void OnlyTheForwardEmployeesButtonColliderStandsBehindTheButtons()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 8);
        var f = DressCodeFixture.StandAlone(host);
        f.BeginPlay();
        Assert.All(f.Game.ButtonColliders, c => Assert.False(c.GameObject.ActiveSelf));
        f.CallForward(3);
        host.StepSeconds(0.5f);
        // Colliders share the employees' indexes, so calling employee 3 must switch on collider 3
        // and no other.
        for (int i = 0; i < f.Game.ButtonColliders.Count; i++) Assert.Equal(i == 3, f.Game.ButtonColliders[i].GameObject.ActiveSelf);
        foreach (var button in new[] { f.Game.KickButton, f.Game.CancelButton })
        {
            var ray = f.Game.MainCamera.ScreenPointToRay(host.ScreenCenterOf(button));
            // The mask limits the ray to the button collider layer, so an employee in front cannot
            // be the hit.
            Assert.True(Physics.Raycast(ray, out var hit, 1000f, 1 << DressCodeScene.ButtonColliderLayer), button.GameObject.Name);
            Assert.Same(f.Game.ButtonColliders[3], hit.Collider);
        }
        // Just over the buttons the employee is tapped as ever.
        var over = host.ScreenRectOf(f.Game.KickButton);
        // Screen y grows downwards, so YMin - 8 is eight pixels above the Kick button's top edge,
        // where the shield must already have ended.
        Assert.False(Physics.Raycast(f.Game.MainCamera.ScreenPointToRay(new Vector2(over.Center.X, over.YMin - 8f)), 1000f,
            1 << DressCodeScene.ButtonColliderLayer));

        host.TapUI(f.Game.CancelButton);
        host.StepSeconds(0.6f);
        Assert.Equal(-1, f.Game.CurrentPerson);
        Assert.All(f.Game.ButtonColliders, c => Assert.False(c.GameObject.ActiveSelf));
    }
}

/// <summary>
/// Covers the finger that shows a first-time player where to press. It needs a fresh host, since a
/// finished first game turns tutorial mode off.
/// </summary>
public class DressCodeGuideTests
{
    [Fact]
    public void TheKickFingerPulsesOnTheKickButtonAndStaysOnScreen()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 9);
        var f = DressCodeFixture.StandAlone(host);
        Assert.True(f.Game.IsTutorialMode);
        f.BeginPlay();
        f.CallForward(f.Game.WrongIndexes[0]);
        var finger = FindFinger();
        Assert.True(finger.GameObject.ActiveSelf);
        float small = float.MaxValue, large = 0f;
        // Measured once before the loop, so the button has to be at its final size already;
        // CallForward waits for that.
        var kick = host.ScreenRectOf(f.Game.KickButton);
        // Over more than one whole pulse, a frame at a time.
        for (int frame = 0; frame < 90; frame++)
        {
            host.Step();
            small = System.MathF.Min(small, finger.LocalScale.X);
            large = System.MathF.Max(large, finger.LocalScale.X);
            // The ring is taken to be the finger's first child. Reordering the children would make
            // this check follow another part.
            var ring = host.ScreenCenterOf(finger.GetChild(0) as Engine.UI.RectTransform);
            Assert.True(kick.Contains(ring), $"the finger presses {ring}, off the kick button {kick}");
            for (int i = 0; i < finger.ChildCount; i++)
            {
                var r = host.ScreenRectOf(finger.GetChild(i) as Engine.UI.RectTransform);
                Assert.True(r.XMax <= 540f && r.YMax <= 960f, $"{finger.GetChild(i).GameObject.Name} {r} runs off screen");
            }
        }
        // The ratio of largest to smallest scale measures the pulse whatever the base scale is. It
        // is a range because frame-by-frame samples can miss the exact extremes.
        Assert.InRange(large / small, 1.2f, 1.26f);
    }

    /// <summary>
    /// Looked up by object name, so renaming the finger in the scene makes this lookup fail.
    /// </summary>
    private static Engine.UI.RectTransform FindFinger() =>
        (Engine.UI.RectTransform)Engine.GameObject.Find("Kick Finger")!.Transform;
}
