/*
 * Tests floating text placed in the world, where each float is a new copy of a template that is
 * destroyed at its end. The manager holds the defaults that Float uses, while CustomFloat takes
 * the values from its arguments. Tests start floats, advance the host and compare scale, height
 * and alpha with hand-calculated values, then check that the copies are gone.
 */
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Shell.FloatingText;
using Xunit;

namespace Game.Tests.Shell.FloatingText;

public class WorldFloatingTextManagerTests
{
    private static readonly Color Orange = new(1f, 0.589f, 0f);

    /// <summary>A manager whose template has a fade delay of 0.2 s and a scale of 2.</summary>
    private static WorldFloatingTextManager Make()
    {
        // The template carries its own scale and fade delay, both distinct from the manager's
        // settings, so the tests can tell which side a value came from.
        var template = new Template("Praise", parent =>
        {
            var go = WorldFloatingText.Build(parent, "Praise");
            go.Transform.LocalScale = new Vector3(2f);
            go.GetComponent<WorldFloatingText>().SetFadeDelay(0.2f);
            return go;
        });
        var manager = new GameObject("Floats").AddComponent<WorldFloatingTextManager>();
        manager._prefab = template;
        manager._originPos = new Vector3(1, 2, 3);
        manager._originEulerAngle = new Vector3(0, 90, 0);
        manager._scale = 1.5f;
        manager._floatDistance = 2f;
        manager._floatDuration = 1f;
        return manager;
    }

    [Fact]
    public void AFloatRisesFromTheOriginFadesWithTheTemplatesDelayAndIsDestroyedAtItsEnd()
    {
        using var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.05f;
        var manager = Make();

        var floating = manager.Float("Good", Orange);
        // The manager's scale multiplies the template's instead of replacing it: 2 * 1.5 = 3.
        Assert.Equal(new Vector3(3f), floating.Transform.LocalScale);
        Assert.True(Vector3.Distance(new Vector3(0, 90, 0), floating.Transform.EulerAngles) < 1e-3f);
        Assert.Equal("Good", floating.Text.Value);
        host.StepSeconds(0.6f);

        Assert.Equal(0.5f, floating.Text.Color.A, 2); // 0.4 s into a 0.8 s fade
        // Starts at the origin's y of 2 and covers 60 percent of the distance of 2, giving 3.2.
        // The next check confirms that x and z don't move, even with the text turned by 90
        // degrees.
        Assert.Equal(2f + 2f * 0.6f, floating.Transform.Position.Y, 2);
        Assert.Equal((1f, 3f), (floating.Transform.Position.X, floating.Transform.Position.Z));
        host.StepSeconds(0.45f);
        Assert.False(EngineObject.IsAlive(floating.GameObject));
    }

    [Fact]
    public void ACustomFloatUsesEveryGivenValue()
    {
        using var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.05f;
        var manager = Make();

        // The last four numbers are scale 0.5, distance 1, duration 2 and fade delay 1, each
        // unlike the default it overrides. After 1 s the text is halfway up at 0.5, and its scale
        // is the template's 2 * 0.5 = 1.
        var floating = manager.CustomFloat("-5", Orange, new Vector3(-1, 0, 4), new Vector3(10, 0, 0), 0.5f, 1f, 2f, 1f);
        host.StepSeconds(1f);

        Assert.Equal(1f, floating.Text.Color.A, 3); // still inside its own fade delay
        Assert.Equal(0.5f, floating.Transform.Position.Y, 2);
        Assert.Equal(new Vector3(1f), floating.Transform.LocalScale);
        host.StepSeconds(0.5f);
        // At 1.5 s the text is half a second into the one-second fade that remains after its
        // delay.
        Assert.Equal(0.5f, floating.Text.Color.A, 2);
        host.StepSeconds(0.55f);
        Assert.False(EngineObject.IsAlive(floating.GameObject));
    }

    [Fact]
    public void SeveralFloatsRunAtOnceEachOnItsOwnCopy()
    {
        using var host = HeadlessHost.CreateTemporary();
        var manager = Make();

        var first = manager.Float("One", Orange);
        host.StepSeconds(0.5f);
        var second = manager.Float("Two", Orange);
        // The clock stands at 1.05 s: the first float has passed its one-second life, while the
        // second, started at 0.5 s, is only 0.55 s old. Ending one copy must not touch the other.
        host.StepSeconds(0.55f);

        Assert.False(EngineObject.IsAlive(first.GameObject));
        Assert.True(EngineObject.IsAlive(second.GameObject));
        host.StepSeconds(0.5f);
        Assert.False(EngineObject.IsAlive(second.GameObject));
        // Nothing may be left in the scene, neither a finished copy nor the template itself.
        Assert.Empty(GameObject.FindObjectsOfType<WorldFloatingText>());
    }

    [Fact]
    public void WithoutATemplateAFloatIsSkippedWithAWarning()
    {
        using var host = HeadlessHost.CreateTemporary();
        var manager = new GameObject("Floats").AddComponent<WorldFloatingTextManager>();

        // A manager without a template returns null, so callers must not use the result unchecked.
        // The warning quotes the text, which helps to find the call that was skipped.
        Assert.Null(manager.Float("Lost", Orange));
        Assert.Contains(host.Log, e => e.Level == LogLevel.Warning && e.Message.Contains("Lost"));
    }
}
