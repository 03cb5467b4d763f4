/*
 * Plays the temperature scene from the first drag to the reported score. A drag turns the dial,
 * the dial gives the reading, and the reading decides each employee's feeling, balloon and
 * animation as well as the count of comfortable people. Finish answers at once with words and
 * colour, and the score follows after ReportDelay. Tests that change the comfort ranges must hold
 * the pointer down afterwards, because the game counts the balloons again only while it is being
 * pressed. StandAlone lets the scene start itself, while Held allows tuning before the start and
 * records vibrations.
 */
using System.Linq;
using Engine;
using Engine.Hosting;
using Minigames.Desk.Temperature;
using Services.Haptics;
using Shell.Motion;
using Xunit;

namespace Game.Tests.Minigames.Desk.Temperature;

public class TemperatureGameplayTests
{
    /// <summary>
    /// Covers a whole game without a shell: the opening state, the drag that starts it, the Finish
    /// button and the single report.
    /// </summary>
    [Fact]
    public void StandAloneGameTurnedToTheTargetScoresEveryEmployeeOnce()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 11);
        var f = TemperatureFixture.StandAlone(host);
        var game = f.Game;
        Assert.Equal("Adjust Temperature", f.Instruction);
        Assert.Equal("Finish", game.finishBtnText.Value);
        Assert.False(game.finishBtnRect.GameObject.ActiveSelf);
        Assert.True(game.tutorialFingerRect.GameObject.ActiveSelf);
        Assert.True(game.tutorialFingerRect.GetComponentInChildren<AnchorTweener>().IsTweenActive);
        Assert.Equal(4, f.People.selectedPersons.Count);
        Assert.Equal(4, f.People.selectedPersonsIndex.Distinct().Count());
        // The dial has to begin further from the target than this distance, or the game could open
        // already solved.
        Assert.True(System.MathF.Abs(game.currentTemperature - game.targetTemperature) > game.minStartDistance);
        // Every range holds the target, so one reading suits all four.
        Assert.All(f.People.selectedPersons, p => Assert.Equal(TemperatureFeeling.Comfortable, p.FeelingAt(game.targetTemperature)));

        f.TurnTo(game.targetTemperature);
        Assert.Equal(1, f.StartViewHides);
        Assert.True(game.isGameStarted);
        Assert.True(game.finishBtnRect.GameObject.ActiveSelf);
        Assert.False(game.tutorialFingerRect.GameObject.ActiveSelf);
        Assert.False(game.tutorialFingerRect.GetComponentInChildren<AnchorTweener>(includeInactive: true).IsTweenActive);
        // One decimal is enough here, as the dial is turned by a drag measured in pixels.
        Assert.Equal(game.targetTemperature, game.currentTemperature, 1);
        Assert.Equal(4, f.People.comfyPeople);
        Assert.All(Enumerable.Range(0, 4), i => Assert.Same(f.People.comfyEmoji, f.People.EmojiAt(i)));

        // The Finish button grows in after the start and has to reach full size within this time,
        // before it is pressed.
        host.StepSeconds(0.4f);
        Assert.Equal(1f, game.finishBtnRect.LocalScale.X, 3);
        f.PressFinish();
        Assert.Equal(1, f.Confetti);
        Assert.Contains(game.floatingTextManager.FloatingText.Text.Value, new[] { "Great!", "Fantastic!", "Wonderful!" });
        // The words and confetti come with the press itself, but the completion has to wait for
        // ReportDelay.
        Assert.Empty(f.Completions);

        host.StepSeconds(TemperatureGameplayScript.ReportDelay);
        Assert.Equal((4, 4, "{0}/{1} comfortable employees"), Assert.Single(f.Completions));
        Assert.Equal(0f, game.finishBtnRect.LocalScale.X, 3);

        // Leaves time for a second report to turn up if there were one.
        host.StepSeconds(2f);
        Assert.Single(f.Completions);
    }

    /// <summary>
    /// Of four employees, 0 or 1 comfortable is a failure with red words and a camera shake, 2 or 3
    /// gives orange words and nothing more, and all 4 give green words and confetti. The medium
    /// vibration comes in every case.
    /// </summary>
    [Theory]
    [InlineData(0, "Uh oh!|Oh no!", 1f, 0f, 0f, 0, true)]
    [InlineData(1, "Uh oh!|Oh no!", 1f, 0f, 0f, 0, true)]
    [InlineData(2, "Alright|Okay|Fine", 1f, 0.589f, 0f, 0, false)]
    [InlineData(3, "Alright|Okay|Fine", 1f, 0.589f, 0f, 0, false)]
    [InlineData(4, "Great!|Fantastic!|Wonderful!", 0f, 1f, 0f, 1, false)]
    public void FinishScoresTheComfortableEmployeesWithTheirWords(int comfy, string words, float r, float g, float b, int confetti, bool shakes)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = TemperatureFixture.Held(host);
        // With 2, for example, the first two ranges run from one below the reading to one above
        // it. The other two start one above it, so those employees feel cold.
        f.MakeComfortable(comfy);
        f.Hold(); // holding still recounts the balloons
        Assert.Equal(comfy, f.People.comfyPeople);

        f.PressFinish();
        var text = f.Game.floatingTextManager.FloatingText.Text;
        Assert.Contains(text.Value, words.Split('|'));
        Assert.Equal(new Color(r, g, b, 1f), text.Color);
        Assert.Equal(confetti, f.Confetti);
        Assert.Equal(shakes, f.Game.camPosShaker.IsShaking());
        Assert.Equal(VibrateMode.Medium, f.Vibrate.Modes.Last());

        host.StepSeconds(TemperatureGameplayScript.ReportDelay + 0.1f);
        Assert.Equal((comfy, 4, "{0}/{1} comfortable employees"), Assert.Single(f.Completions));
        // The shake puts the camera back where it stood.
        host.StepSeconds(0.5f);
        Assert.Equal(TemperatureScene.CameraPosition, Camera.Main.Transform.Position);
    }

    /// <summary>
    /// After the first press, neither a drag nor another press on Finish may change the dial, the
    /// reading or the score, and there is still just one report.
    /// </summary>
    [Fact]
    public void AfterFinishTheDialAndTheScoreNoLongerMove()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = TemperatureFixture.Held(host);
        f.MakeComfortable(2);
        f.Hold();
        f.PressFinish();
        float yaw = f.Yaw, reading = f.Game.currentTemperature;

        f.DragBy(300f);
        f.PressFinish();
        Assert.Equal(yaw, f.Yaw, 3);
        Assert.Equal(reading, f.Game.currentTemperature);

        host.StepSeconds(TemperatureGameplayScript.ReportDelay);
        Assert.Equal(2, Assert.Single(f.Completions).Score);
    }

    /// <summary>
    /// The dial's ends lie 105 degrees to either side of zero. The yaw here runs from 0 to 360, so
    /// the cold end at -105 reads as 255.
    /// </summary>
    [Theory]
    [InlineData(-2000f, 255f, 16f)]
    [InlineData(2000f, 105f, 30f)]
    public void DraggingFarHoldsTheDialOnItsEnd(float dx, float yaw, float temperature)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = TemperatureFixture.Held(host);
        f.DragBy(dx, steps: 40);
        Assert.Equal(yaw, f.Yaw, 2);
        Assert.Equal(temperature, f.Game.currentTemperature, 3);

        // A flick in a single frame stops on the end as well, instead of swinging round to the other one.
        f.DragBy(-dx, steps: 1);
        // Each flick covers 2000 pixels in one frame, so the pair goes to the far end and back,
        // and the reading must match the one before them.
        f.DragBy(dx, steps: 1);
        Assert.Equal(temperature, f.Game.currentTemperature, 3);
    }

    /// <summary>
    /// With a range of 20 to 24, the dial visits 18, 20, 22 and 27: cold, comfortable, still
    /// comfortable, hot. Only the step from 20 to 22 leaves the feeling as it was.
    /// </summary>
    [Fact]
    public void BalloonsPopOnlyWhenTheFeelingChangesAndTheAnimationFollows()
    {
        using var host = HeadlessHost.CreateTemporary();
        // Fixes the dial's scale so that the readings used below, from 18 to 27, all lie on it.
        var f = TemperatureFixture.Held(host, g => { g.minTemperature = 16f; g.maxTemperature = 30f; });
        var people = f.People;
        var p = people.selectedPersons[0];
        p.comfortTemperatureMin = 20f;
        p.comfortTemperatureMax = 24f;

        f.TurnTo(18f);
        Assert.Same(people.coldEmoji, people.EmojiAt(0));
        // The balloon changes with the reading, but the animation needs some frames to move into
        // its new state.
        host.Step(20);
        Assert.Equal(TemperaturePerson.FeelingColdState, p.CurrentStateName);

        // Onto the cold end of the range: comfortable, and the balloon pops in again from nothing.
        f.TurnTo(20f);
        Assert.Equal(20f, f.Game.currentTemperature, 2);
        Assert.Same(people.comfyEmoji, people.EmojiAt(0));
        // The range is reached only at the very end of the drag, so the balloon is still growing
        // at this point.
        Assert.True(people.balloonRect[0].LocalScale.X < 1f);
        host.StepSeconds(0.3f);
        Assert.Equal(1f, people.balloonRect[0].LocalScale.X, 3);
        Assert.Equal(TemperaturePerson.TypingState, p.CurrentStateName);

        // Still comfortable a little warmer: no new pop.
        f.TurnTo(22f);
        // Read straight after the drag with no wait, so a pop started on the way would still show
        // as a scale below 1.
        Assert.Equal(1f, people.balloonRect[0].LocalScale.X, 3);

        f.TurnTo(27f);
        Assert.Same(people.hotEmoji, people.EmojiAt(0));
        host.Step(20);
        Assert.Equal(TemperaturePerson.FeelingHotState, p.CurrentStateName);
    }

    [Fact]
    public void DraggingVibratesLightlyEveryFifthOfASecond()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = TemperatureFixture.Held(host);
        // One second of steady dragging at 60 frames a second, small enough never to reach an end.
        f.DragBy(f.Game.currentTemperature < 23f ? 60f : -60f, steps: 60);
        int light = f.Vibrate.Modes.Count(m => m == VibrateMode.Light);
        // One second divided by 0.2 gives 5, and 4 is accepted because frame times may push the
        // last one past the end of the drag.
        Assert.InRange(light, 4, 5);
    }

    /// <summary>
    /// A first press on a button belongs to the interface, so it must neither start the game nor
    /// hide the start view.
    /// </summary>
    [Fact]
    public void ThePressThatStartsTheGameMustNotBeOverTheInterface()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = TemperatureFixture.Held(host);
        // The Finish button is hidden until the game starts, so it is shown and set to full size
        // by hand to give the tap something to land on.
        f.Game.finishBtnRect.GameObject.SetActive(true);
        f.Game.finishBtnRect.LocalScale = System.Numerics.Vector3.One;
        host.TapUI(f.Game.finishBtnRect);
        Assert.False(f.Game.isGameStarted);
        Assert.Equal(0, f.StartViewHides);
    }
}
