/*
 * Runs the UI tween shortcuts on a headless host and checks where the animated values end up. Each
 * test starts tweens, steps the host by simulated seconds and then asserts, so nothing waits on
 * real time. The second test also destroys an element while its tween is running.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class UITweenTests
{
    [Fact]
    public void ShortcutsReachTheirEndValuesAndTargetTheirComponent()
    {
        using var host = HeadlessHost.CreateTemporary();
        var canvas = UiFixture.ScreenCanvas();
        var image = UiFixture.Panel(canvas.Transform, "Image", new Vector2(100, 100));
        var group = image.GameObject.AddComponent<CanvasGroup>();
        var label = GameObject.CreateUI("Label", canvas.Transform).AddComponent<Text>();
        var rt = image.RectTransform;

        // These two fades act on separate alphas: the image's own colour and the group on the same
        // object.
        image.TweenFade(0.25f, 0.5f);
        group.TweenFade(0f, 0.5f);
        image.TweenFillAmount(0.4f, 0.5f);
        rt.TweenAnchorPos(new Vector2(30, 40), 0.5f);
        rt.TweenSizeDelta(new Vector2(10, 20), 0.5f);
        label.TweenColor(Color.Red, 0.5f);
        label.TweenText("hello", 0.5f);
        host.StepSeconds(0.25f);
        // Half way through, some of the five letters must show, but not all.
        Assert.InRange(label.Value.Length, 1, 4);
        // 0.75 seconds in total, past the end of the 0.5 second tweens.
        host.StepSeconds(0.5f);

        Assert.Equal(0.25f, image.Color.A, 3);
        Assert.Equal(0f, group.Alpha, 3);
        Assert.Equal(0.4f, image.FillAmount, 3);
        Assert.Equal(new Vector2(30, 40), rt.AnchoredPosition);
        Assert.Equal(new Vector2(10, 20), rt.SizeDelta);
        Assert.Equal(Color.Red, label.Color);
        Assert.Equal("hello", label.Value);
    }

    [Fact]
    public void JumpArcsAndLandsAndDestroyingTheElementKillsIt()
    {
        using var host = HeadlessHost.CreateTemporary();
        var canvas = UiFixture.ScreenCanvas();
        var rt = UiFixture.Element(canvas.Transform, "Coin", new Vector2(50, 50));
        // A single jump 80 high over one second peaks at 0.5 seconds, where the first check looks.
        rt.TweenJumpAnchorPos(new Vector2(100, 0), 80, 1, 1f);
        host.StepSeconds(0.5f);
        Assert.InRange(rt.AnchoredPosition.Y, 70f, 80.01f);
        host.StepSeconds(0.6f);
        Assert.Equal(new Vector2(100, 0), rt.AnchoredPosition);

        var other = UiFixture.Panel(canvas.Transform, "Gone", new Vector2(10, 10));
        other.TweenFade(0f, 1f);
        Assert.True(Engine.Tweening.Tweens.IsTweening(other));
        EngineObject.Destroy(other.GameObject);
        // The tween is looked up by its component, whose C# reference is still usable here after
        // the element is destroyed.
        host.Step(2);
        Assert.False(Engine.Tweening.Tweens.IsTweening(other));
    }
}
