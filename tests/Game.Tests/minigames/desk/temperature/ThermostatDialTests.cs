using Minigames.Desk.Temperature;
using Xunit;

namespace Game.Tests.Minigames.Desk.Temperature;

public class ThermostatDialTests
{
    [Theory]
    [InlineData(0f, 10f, 10f)]      // inside the sweep: turns freely
    [InlineData(0f, -10f, 350f)]
    [InlineData(100f, 4f, 104f)]
    [InlineData(100f, 5f, 105f)]    // a step that lands on the warm end stays there
    [InlineData(100f, 30f, 105f)]   // ... and one that would pass it stops on it
    [InlineData(105f, 1f, 105f)]    // at the end, turning further does nothing
    [InlineData(105f, -1f, 104f)]   // turning back leaves the end
    [InlineData(260f, -10f, 255f)]  // the cold end: 255° is −105°
    [InlineData(255f, -1f, 255f)]
    [InlineData(255f, 1f, 256f)]
    [InlineData(100f, 100f, 105f)]  // one frame's step past 180° is held at the end too
    [InlineData(260f, -100f, 255f)]
    [InlineData(30f, 0f, 30f)]      // no movement, no turn
    public void TurnStopsOnTheEndsOfTheSweep(float yaw, float degrees, float expected)
    {
        Assert.Equal(expected, ThermostatDial.Turn(yaw, degrees), 3);
    }

    [Theory]
    [InlineData(255f, 16f)]
    [InlineData(0f, 23f)]
    [InlineData(105f, 30f)]
    [InlineData(52.5f, 26.5f)]
    [InlineData(307.5f, 19.5f)]
    [InlineData(150f, 30f)]   // outside the sweep the reading holds at the ends
    [InlineData(200f, 16f)]
    [InlineData(180f, 30f)]
    public void TemperatureMapsTheSweepOntoTheScale(float yaw, float expected)
    {
        Assert.Equal(expected, ThermostatDial.TemperatureAt(yaw, 16f, 30f), 3);
    }

    [Theory]
    [InlineData(16f, -105f)]
    [InlineData(30f, 105f)]
    [InlineData(23f, 0f)]
    public void YawShowsATemperature(float temperature, float expected)
    {
        Assert.Equal(expected, ThermostatDial.YawFor(temperature, 16f, 30f), 3);
    }

    [Fact]
    public void AnEmptyScaleShowsItsColdEndRatherThanNoNumber()
    {
        Assert.Equal(-105f, ThermostatDial.YawFor(20f, 20f, 20f));
        Assert.Equal(20f, ThermostatDial.TemperatureAt(0f, 20f, 20f));
    }

    [Theory]
    [InlineData(22.25f, 22.2f)]   // exact halves (in binary too) go to the even tenth
    [InlineData(22.75f, 22.8f)]
    [InlineData(-0.25f, -0.2f)]
    [InlineData(22.26f, 22.3f)]
    public void TenthsRoundHalvesToEven(float value, float expected)
    {
        Assert.Equal(expected, ThermostatDial.RoundToTenth(value), 3);
    }
}
