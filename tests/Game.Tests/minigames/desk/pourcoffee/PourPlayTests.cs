/*
 * Plays the coffee-pouring game by pointer on a headless host, from the first tap to the
 * completion report. A first tap starts the round and raises the dripper; a later press charges
 * and tilts it until coffee flows, while dragging moves it along the counter. The round ends when
 * the glass is full, or when the pot is empty and the falling coffee has settled. PourFixture
 * supplies the waits and the recorded events, and PressAndDragTo leaves the pointer down, so a
 * test that needs the release makes it itself.
 */
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Engine.UI;
using Minigames.Desk.PourCoffee;
using Xunit;

namespace Game.Tests.Minigames.Desk.PourCoffee;

public class PourPlayTests
{
    /// <summary>Where the dripper stands when its stream lands in the middle of the glass.</summary>
    private const float OverTheGlassX = -1.25f;

    /// <summary>Presses on the counter and drags until the dripper stands at world x <paramref name="x"/>, holding.</summary>
    private static void PressAndDragTo(PourFixture f, float x)
    {
        var camera = Camera.Main;
        var p = PourFixture.Counter;
        // Measured on the drag surface at the height the press lands on it.
        Assert.True(Physics.Raycast(camera.ScreenPointToRay(p), out var hit, 1000f, 1 << PourCoffeeScene.DragSurfaceLayer));
        // The press does not land under the dripper, so the drag is worked out as a difference:
        // the screen distance from the dripper's present x to the wanted x, both at the depth of
        // the hit. That offset is then added to the press point.
        var from = f.Host.WorldToScreen(new Vector3(f.Dripper.DripperTransform.Position.X, hit.Point.Y, hit.Point.Z), camera);
        var to = f.Host.WorldToScreen(new Vector3(x, hit.Point.Y, hit.Point.Z), camera);
        f.Host.Press(p);
        f.Host.Step();
        // Moves in eight equal parts, one per frame, so the game sees a drag and not a jump; at i
        // = 4 the pointer is halfway.
        for (int i = 1; i <= 8; i++)
        {
            f.Host.MovePointer(p + (to - from) * (i / 8f));
            f.Host.Step();
        }
    }

    [Fact]
    public void FillingTheGlassEndsAtOnceWithTheTopRowItsTextAndTheBadge()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new PourFixture(host);
        // These are the only events allowed before the first tap, in this order.
        Assert.Equal(new[] { "progress 0/1", "instruction Hold to pour, drag to aim" }, f.Probe.Events);
        Assert.Equal("", f.Glass.ProgressText.Value);
        Assert.Equal(0f, f.Glass.CompleteImage.Alpha);
        f.BeginPlay();
        Assert.Equal(1, f.Probe.StartViewHides);

        PressAndDragTo(f, OverTheGlassX);
        Assert.Equal(OverTheGlassX, f.Dripper.DripperTransform.Position.X, 2);
        // The same hold that dragged the dripper has been charging it too, so no second press is
        // needed.
        f.Host.StepUntil(() => f.Dripper.CurrentDripState == PourDripperManager.DripState.Drip, 300, "the coffee to flow");
        f.PourUntil(() => f.Glass.FinishedCount > PourCoffeeScene.FullGlassParticles);

        // The full glass ends the game the step it fills: nothing waits for the pot to run dry.
        Assert.Equal(PourGameplayManager.GameState.Complete, f.Game.CurrentGameState);
        // Coffee was still left in the pot, which proves that the full glass ended the round and
        // not an empty pot.
        Assert.True(f.Emitter.EmittedCount < PourCoffeeScene.ParticleCapacity);
        Assert.Equal(0f, f.Emitter.Speed);
        Assert.Equal("1/1", f.Probe.Progress.Last().Text);
        Assert.Contains(f.LastFloat, new[] { "Perfect!", "Great!" });
        // The swell comes after the floating text has had its time, and by the completion report
        // the scale is back at 1.
        host.StepSeconds(PourCoffeeScene.FloatDuration + 0.5f);
        Assert.True(f.Glass.Transform.LocalScale.X > 1.01f, "the glass swells");
        f.WaitForCompletion();

        Assert.Equal((100, 100, "Coffee served!"), Assert.Single(f.Probe.Completions));
        Assert.Equal(1f, f.Glass.CompleteImage.Alpha, 3);
        Assert.Equal(0f, f.Glass.ProgressText.Color.A, 3);
        Assert.Equal(1f, f.Glass.Transform.LocalScale.X, 3);
        host.Release();
        host.StepSeconds(1f);
        host.Tap(PourFixture.Counter);
        host.StepSeconds(2f);
        // Neither letting go nor tapping again after the end may bring a second report.
        Assert.Single(f.Probe.Completions);
        Assert.DoesNotContain(host.Log, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void RunningThePotDryNearHalfFullWaitsForTheFallingCoffeeThenScoresTheThirdRowWithAShakeAndNoBadge()
    {
        using var host = HeadlessHost.CreateTemporary();
        const int pot = 220;
        // The smaller pot is set on the emitter and on the dripper manager alike, since each holds
        // its own capacity. The fixture runs this before its first step.
        var f = new PourFixture(host, g =>
        {
            g.DripperManager.Emitter.Capacity = pot;
            g.DripperManager._emitterCapacity = pot;
        });
        f.BeginPlay();
        int atLastDrop = -1;
        // Notes how full the glass is when the last drop leaves the pot, to be compared with the
        // count after settling.
        f.Dripper.EmitCompleteCallback += () => atLastDrop = f.Glass.FinishedCount;
        PressAndDragTo(f, OverTheGlassX);
        f.PourUntil(() => f.Emitter.EmittedCount >= pot);
        // PourUntil also stops on completion, so this shows that the empty pot stopped it and that
        // the round is still open.
        Assert.Equal(PourGameplayManager.GameState.Start, f.Game.CurrentGameState);
        Assert.True(f.Game.IsWaitingToSettle);
        host.StepUntil(() => f.Game.CurrentGameState == PourGameplayManager.GameState.Complete, 200, "the liquid to settle");

        // The drops still in the air when the pot ran dry were counted too.
        Assert.True(f.Glass.FinishedCount > atLastDrop, $"{f.Glass.FinishedCount} counted, {atLastDrop} at the last drop");
        // Around half full falls in the row that scores 40 of 100.
        Assert.InRange(f.Glass.FillPct, 0.45f, 0.56f);
        Assert.True(f.Game.CameraManager.PositionShaker.IsShaking());
        Assert.Contains(f.LastFloat, new[] { "Okay", "Alright" });
        f.WaitForCompletion();
        Assert.Equal((40, 100, "Not enough coffee..."), Assert.Single(f.Probe.Completions));
        Assert.Equal(0f, f.Glass.CompleteImage.Alpha);
        Assert.Equal(1f, f.Glass.Transform.LocalScale.X);
    }

    [Fact]
    public void TheFirstTapStartsButNeverPoursEvenWhenHeldThroughTheLift()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new PourFixture(host);
        host.Press(PourFixture.Counter);
        host.Step();
        // The press alone starts the round, without waiting for a release.
        Assert.Equal(PourGameplayManager.GameState.Start, f.Game.CurrentGameState);
        host.StepUntil(() => f.Dripper.IsCanDrip, 600, "the dripper to be ready");
        // The pointer is still down from that first press. Being ready to drip does not turn it
        // into a pour; a new press is needed.
        host.StepSeconds(1.5f);
        Assert.Equal(PourDripperManager.DripState.Idle, f.Dripper.CurrentDripState);
        Assert.Equal(0, f.Emitter.EmittedCount);
    }

    [Fact]
    public void LettingGoBeforeTheChargeIsFullTiltsTheDripperBackWithoutADrop()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new PourFixture(host);
        f.BeginPlay();
        host.Press(PourFixture.Counter);
        host.Step();
        Assert.Equal(PourDripperManager.DripState.IdleToDrip, f.Dripper.CurrentDripState);
        host.StepSeconds(0.5f);
        Assert.True(f.Dripper.ProgressRenderer.Enabled, "the charge ring shows");
        float cutoff = f.Dripper.ProgressRenderer.Material.GetFloat(PourDripperManager.ProgressCutoffShaderParam);
        // A value strictly between the ends shows a ring that is partly filled, so the release
        // below comes in the middle of the charge.
        Assert.InRange(cutoff, 0.01f, 0.99f);
        host.Release();
        host.Step();
        Assert.Equal(PourDripperManager.DripState.Idle, f.Dripper.CurrentDripState);
        Assert.False(f.Dripper.ProgressRenderer.Enabled);
        // The state is idle one step after the release, but the dripper takes time to tilt back,
        // so its angle is checked only after this second.
        host.StepSeconds(1f);
        Assert.Equal(0, f.Emitter.EmittedCount);
        Assert.Equal(f.Dripper.OrigRot.X, f.Dripper.DripperTransform.EulerAngles.X, 2);
    }

    [Fact]
    public void APressOverTheInterfaceNeitherStartsNorPours()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new PourFixture(host);
        // A panel stretched over the whole screen on a high canvas takes the pointer, so every
        // press below lands on the interface first.
        var cover = Runtime.Current.Build(() =>
        {
            var canvas = Canvas.CreateScreenCanvas("Cover", 500);
            var image = GameObject.CreateUI("Panel", canvas.Transform).AddComponent<Image>();
            image.RectTransform.StretchToParent();
            return canvas;
        });
        host.Tap(PourFixture.Counter);
        host.StepSeconds(1f);
        Assert.Equal(PourGameplayManager.GameState.Idle, f.Game.CurrentGameState);
        Assert.Equal(0, f.Probe.StartViewHides);

        // The cover has to go while play begins, because that tap must reach the game. It then
        // returns to test a press during play.
        cover.GameObject.SetActive(false);
        f.BeginPlay();
        cover.GameObject.SetActive(true);
        host.Press(PourFixture.Counter);
        host.StepSeconds(1.5f);
        Assert.Equal(PourDripperManager.DripState.Idle, f.Dripper.CurrentDripState);
        Assert.Equal(PourDripperManager.MoveState.Idle, f.Dripper.CurrentMoveState);
        Assert.Equal(0, f.Emitter.EmittedCount);
    }

    /// <summary>
    /// A drag to -9 stops at the left bound of -1.8 and one to 9 at the right bound of -0.3, while
    /// -1 lies between them and is reached as asked.
    /// </summary>
    [Theory]
    [InlineData(-9f, -1.8f)]
    [InlineData(9f, -0.3f)]
    [InlineData(-1f, -1f)]
    public void DraggingMovesTheDripperAlongTheCounterWithinItsBounds(float target, float expected)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new PourFixture(host);
        f.BeginPlay();
        var before = f.Dripper.DripperTransform.Position;
        PressAndDragTo(f, target);
        Assert.Equal(PourDripperManager.MoveState.Moving, f.Dripper.CurrentMoveState);
        var after = f.Dripper.DripperTransform.Position;
        Assert.Equal(expected, after.X, 2);
        // Only x may follow the pointer; height and depth stay as they were.
        Assert.Equal(before.Y, after.Y, 4);
        Assert.Equal(before.Z, after.Z, 4);
        host.Release();
        host.Step();
        Assert.Equal(PourDripperManager.MoveState.Idle, f.Dripper.CurrentMoveState);
    }
}
