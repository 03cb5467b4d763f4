using System;
using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Game.Tests.Meta.Office;
using Game.Tests.Shell.Minigame;
using Minigames.Desk.Temperature;
using Services.Localisation;
using Xunit;

namespace Game.Tests.Minigames.Desk.Temperature;

/// <summary>
/// The temperature scene on a headless host with everything it reports recorded. Alone it starts itself;
/// "held" keeps it waiting behind a stand-in shell so a test can change the scene's tuning before the start.
/// </summary>
internal sealed class TemperatureFixture : ProbedFixture<TemperatureGameplayScript>
{
    /// <summary>A screen point over the office, away from every button.</summary>
    public static readonly Vector2 Open = new(270f, 300f);

    public readonly TemperaturePersonManager People;
    public readonly List<string> Events = new();
    public RecordingVibrateManager Vibrate;

    private TemperatureFixture(HeadlessHost host, bool held) : base(host, new TemperatureScene(), held)
    {
        People = Game.personManager;
        Game.GameCompleteCallback += (s, m, f) => Events.Add("complete");
        Game.ShowConfettiCallback += () => Events.Add("confetti");
    }

    public static TemperatureFixture StandAlone(HeadlessHost host)
    {
        var f = new TemperatureFixture(host, held: false);
        host.Step();
        return f;
    }

    /// <summary>Started by the test, as the shell would, after <paramref name="tune"/> has changed the scene.</summary>
    public static TemperatureFixture Held(HeadlessHost host, Action<TemperatureGameplayScript> tune = null)
    {
        var f = new TemperatureFixture(host, held: true);
        host.Step();
        tune?.Invoke(f.Game);
        f.Vibrate = new RecordingVibrateManager();
        f.Game.SetSetting(null);
        f.Game.SetDependency(f.Vibrate, new DummyL10NManager(), 0);
        f.Game.StartGame();
        host.Step();
        return f;
    }

    public float Yaw => Game.rotatorTransform.LocalEulerAngles.Y;

    /// <summary>Screen pixels of horizontal drag that turn the dial from where it is to show <paramref name="temperature"/>.</summary>
    public float PixelsTo(float temperature)
    {
        float now = ThermostatDial.Signed(Yaw);
        float to = ThermostatDial.YawFor(temperature, Game.minTemperature, Game.maxTemperature);
        return (to - now) / Game.rotationMultiplier;
    }

    /// <summary>Drags sideways from the open floor by <paramref name="dx"/> pixels, in small steps, and lets go.</summary>
    public void DragBy(float dx, int steps = 20)
    {
        Host.Drag(Open, Open + new Vector2(dx, 0f), steps);
    }

    public void TurnTo(float temperature) => DragBy(PixelsTo(temperature));

    /// <summary>Sets each employee's comfort range so that the first <paramref name="comfy"/> are comfortable at the dial's reading.</summary>
    public void MakeComfortable(int comfy)
    {
        float t = Game.currentTemperature;
        for (int i = 0; i < People.selectedPersons.Count; i++)
        {
            var p = People.selectedPersons[i];
            p.comfortTemperatureMin = i < comfy ? t - 1f : t + 1f;
            p.comfortTemperatureMax = i < comfy ? t + 1f : t + 3f;
        }
    }

    /// <summary>A press and hold without moving, which makes the game read the balloons again.</summary>
    public void Hold(int frames = 2)
    {
        Host.Press(Open);
        Host.Step(frames);
        Host.Release();
        Host.Step();
    }

    public void PressFinish()
    {
        Assert.True(Game.finishBtnRect.GameObject.ActiveInHierarchy, "Finish is shown");
        Host.TapUI(Game.finishBtnRect);
    }
}
