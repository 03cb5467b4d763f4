/*
 * Checks the state the temperature minigame opens with: the target, the start reading, the dial's
 * yaw and the employees seated at the desks. The tests that need a scene create a headless host,
 * pass it to TemperatureFixture.Held, where a callback may alter the game's settings, and then
 * read the game and its people. The start values are read before any drag, so they come from the
 * setup alone. The comfort range check works on a bare TemperaturePerson and needs no host.
 */
using System.Linq;
using Engine.Hosting;
using Minigames.Desk.Temperature;
using Xunit;

namespace Game.Tests.Minigames.Desk.Temperature;

public class TemperatureSetupTests
{
    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    [InlineData(14)]
    public void EveryComfortRangeHoldsTheTargetWithItsMargin(int seed)
    {
        using var host = HeadlessHost.CreateTemporary(seed);
        var f = TemperatureFixture.Held(host);
        var g = f.Game;
        // Rounding again leaves the value unchanged only if it already sits on a tenth, so this
        // needs no tolerance.
        Assert.Equal(g.targetTemperature, ThermostatDial.RoundToTenth(g.targetTemperature));
        Assert.InRange(g.targetTemperature, g.minTemperature, g.maxTemperature);
        Assert.InRange(g.currentTemperature, g.minTemperature, g.maxTemperature);
        // YawFor answers in signed degrees, while the dial may hold the same position as 255
        // instead of −105. Signed brings both to one form before they are compared.
        Assert.Equal(ThermostatDial.YawFor(g.currentTemperature, g.minTemperature, g.maxTemperature), ThermostatDial.Signed(f.Yaw), 2);
        for (int i = 0; i < 4; i++)
        {
            var p = f.People.selectedPersons[i];
            Assert.Equal(i, p.index);
            Assert.True(p.GameObject.ActiveSelf);
            Assert.Equal(g.originTransform[i].LocalPosition, p.Transform.LocalPosition);
            Assert.True(p.GetAnimator().GetBool(TemperaturePerson.TypingParameter));
            // At the start each employee already shows how they feel, without a blend.
            string state = p.FeelingAt(g.currentTemperature) switch
            {
                TemperatureFeeling.Cold => TemperaturePerson.FeelingColdState,
                TemperatureFeeling.Hot => TemperaturePerson.FeelingHotState,
                _ => TemperaturePerson.TypingState,
            };
            Assert.Equal(state, p.CurrentStateName);
            var sprite = p.FeelingAt(g.currentTemperature) switch
            {
                TemperatureFeeling.Cold => f.People.coldEmoji,
                TemperatureFeeling.Hot => f.People.hotEmoji,
                _ => f.People.comfyEmoji,
            };
            Assert.Same(sprite, f.People.EmojiAt(i));
            float width = p.comfortTemperatureMax - p.comfortTemperatureMin;
            Assert.InRange(width, g.minTolerance, g.maxTolerance);
            // The margin is measured against the rounded width, so it may fall short by up to the rounding.
            Assert.True(g.targetTemperature - p.comfortTemperatureMin >= g.overlapTolerance - 1e-3f);
            // Rounding to a tenth moves a value by at most 0.05, and 1e-3 covers float error. With
            // a margin of 1, a maximum 0.95 above the target still passes.
            Assert.True(p.comfortTemperatureMax - g.targetTemperature >= g.overlapTolerance - 0.05f - 1e-3f);
        }
        // The start reading counts who is comfortable before any drag.
        int comfy = f.People.selectedPersons.Count(p => p.FeelingAt(g.currentTemperature) == TemperatureFeeling.Comfortable);
        Assert.Equal(comfy, f.People.comfyPeople);
        Assert.All(f.People.persons.Except(f.People.selectedPersons), p => Assert.False(p.GameObject.ActiveSelf));
    }

    /// <summary>
    /// The rows sit on each bound and 0.01 outside it, so a strict comparison at either end would
    /// fail the 20 or the 24 row.
    /// </summary>
    [Theory]
    [InlineData(19.99f, TemperatureFeeling.Cold)]
    [InlineData(20f, TemperatureFeeling.Comfortable)]
    [InlineData(24f, TemperatureFeeling.Comfortable)]
    [InlineData(24.01f, TemperatureFeeling.Hot)]
    public void ARangeIncludesBothEnds(float temperature, TemperatureFeeling expected)
    {
        var p = new TemperaturePerson { comfortTemperatureMin = 20f, comfortTemperatureMax = 24f };
        Assert.Equal(expected, p.FeelingAt(temperature));
    }

    [Fact]
    public void AStartDistanceWiderThanTheScaleStartsAtTheFartherEndInsteadOfDrawingForEver()
    {
        using var host = HeadlessHost.CreateTemporary();
        // No reading on the scale lies 100 away from the target, so no draw can succeed and the
        // fallback has to choose.
        var f = TemperatureFixture.Held(host, g => g.minStartDistance = 100f);
        var game = f.Game;
        // A tie goes to the cold end. On a scale of 16 to 30 with the target at 21, the distances
        // are 5 and 9, so the start would be 30.
        float expected = game.targetTemperature - game.minTemperature >= game.maxTemperature - game.targetTemperature
            ? game.minTemperature : game.maxTemperature;
        Assert.Equal(expected, game.currentTemperature);
        Assert.Contains(host.Log, e => e.Message.Contains("no start temperature"));
    }

    [Fact]
    public void FewerCandidatesThanDesksSeatsThoseThereAre()
    {
        using var host = HeadlessHost.CreateTemporary();
        // Cuts the pool from index 3 onwards, which leaves three candidates for four desks.
        var f = TemperatureFixture.Held(host, g => g.personManager.persons.RemoveRange(3, g.personManager.persons.Count - 3));
        Assert.Equal(3, f.People.selectedPersons.Count);

        f.MakeComfortable(3);
        f.Hold();
        f.PressFinish();
        // The result comes only ReportDelay after the finish press, so the time has to pass before
        // the completion is read.
        host.StepSeconds(TemperatureGameplayScript.ReportDelay);
        // The maximum is the number of people seated, 3, and not the number of desks.
        Assert.Equal((3, 3, "{0}/{1} comfortable employees"), Assert.Single(f.Completions));
    }
}
