/*
 * Tweens a material's colours and float and a camera's field of view on a headless host stepped by
 * hand, then checks the midpoint, the exact end values and that a killed fade stays put.
 */
using Engine;
using Engine.Hosting;
using Engine.Tweening;
using Xunit;

namespace Engine.Tests.Rendering;

public class RenderingTweenTests
{
    [Fact]
    public void MaterialAndCameraTweensReachTheirEndsAndStopWhenKilled()
    {
        using var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.02f;
        var m = new Material(Color.White);
        m.SetFloat("_AlphaCutoff", 0f);
        var cam = new GameObject("cam").AddComponent<Camera>();
        m.TweenColor(Color.Red.WithAlpha(1f), 0.5f).SetEase(Ease.Linear);
        m.TweenFloat(1f, "_AlphaCutoff", 0.5f).SetEase(Ease.Linear);
        m.TweenColor(Color.Blue, "_Tint", 0.5f);
        cam.TweenFieldOfView(30f, 0.5f);

        host.Step(13); // just past half way
        // Thirteen steps of 0.02 s make 0.26 s, so a linear 0.5 s tween stands near 0.52, while
        // green, falling from 1 to 0, stands near 0.48.
        Assert.InRange(m.GetFloat("_AlphaCutoff"), 0.45f, 0.6f);
        Assert.InRange(m.Color.G, 0.4f, 0.55f);
        host.Step(20);
        Assert.Equal(1f, m.GetFloat("_AlphaCutoff"));
        Assert.Equal(Color.Red, m.Color);
        Assert.Equal(Color.Blue, m.GetColor("_Tint"));
        Assert.Equal(30f, cam.FieldOfView);

        m.TweenFade(0f, 1f);
        host.Step(10);
        Engine.Tweening.Tweens.Kill(m);
        // Ten steps cover 0.2 s of a one second fade, so alpha is caught between its ends and
        // later movement would show.
        float alpha = m.Color.A;
        host.Step(60);
        Assert.Equal(alpha, m.Color.A);
        Assert.InRange(alpha, 0.01f, 0.99f);
    }
}
