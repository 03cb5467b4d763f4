/*
 * Checks ButtonView, which passes on a button's clicks with a minimum interval between them and
 * recolours its face and shadow when it is enabled or disabled. MakeButton builds the expected
 * hierarchy and calls InitializeContext, after which tests tap through the host and watch the
 * view's callbacks. The last test uses a bare view with neither button nor images.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Engine.UI;
using Shell.Widgets;
using Xunit;

namespace Game.Tests.Shell.Widgets;

public class ButtonViewTests
{
    private static readonly Color Face = new(0.2f, 0.6f, 1f);
    private static readonly Color Shadow = new(0.1f, 0.3f, 0.5f);

    /// <summary>
    /// A button whose first child is the shadow and whose grandchild is the face, set up as a scene would, or by
    /// code after the view was created.
    /// </summary>
    private static ButtonView MakeButton(out Button button, bool inSceneBatch = true)
    {
        ButtonView view = null;
        Button made = null;
        // The order matters: the shadow and face must exist and have their colours before
        // InitializeContext runs, because it picks up both images and takes their colours as the
        // enabled ones.
        void Make()
        {
            var canvas = UIKitFixture.Canvas();
            var root = UIKitFixture.Panel(canvas.Transform, "Button", new Vector2(400, 160));
            made = root.GameObject.AddComponent<Button>();
            var shadow = UIKitFixture.Panel(root.Transform, "Shadow", new Vector2(400, 160));
            shadow.Color = Shadow;
            var face = UIKitFixture.Panel(shadow.Transform, "Face", new Vector2(400, 150));
            face.Color = Face;
            view = root.GameObject.AddComponent<ButtonView>();
            view.InitializeContext();
        }
        // Build runs the set-up as one scene batch; the direct call adds the components one by one
        // to a running host.
        if (inSceneBatch) Runtime.Current.Build(Make); else Make();
        button = made;
        return view;
    }

    /// <summary>
    /// The interval is 0.5 seconds, counted from the last accepted click. With clicks at 0.0, 0.2,
    /// 0.4, 0.6 and 0.8, the one at 0.6 passes because 0.0 was the last accepted, and 0.8 is then
    /// only 0.2 later.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.0, 0.3, 0.6 }, new[] { 0.0, 0.6 })]
    [InlineData(new[] { 0.0, 0.5 }, new[] { 0.0, 0.5 })] // exactly the interval is enough
    [InlineData(new[] { 0.0, 0.45 }, new[] { 0.0 })]
    [InlineData(new[] { 0.0, 0.2, 0.4, 0.6, 0.8 }, new[] { 0.0, 0.6 })] // dropped clicks do not push the window on
    [InlineData(new[] { 0.0, 1.0, 1.2, 2.0 }, new[] { 0.0, 1.0, 2.0 })]
    public void ClicksCloserThanTheIntervalToTheLastAcceptedOneAreDropped(double[] clickTimes, double[] expectedAccepted)
    {
        using var host = HeadlessHost.CreateTemporary();
        // A step of 0.05 divides all the click times in the rows evenly, so each click can land on
        // its own frame.
        host.FixedStep = 0.05f;
        var view = MakeButton(out var button);
        var rect = button.GameObject.RectTransform;
        var clock = Runtime.Current.Clock;
        var accepted = new List<double>();
        view.ClickCallback += () => accepted.Add(clock.MonotonicSeconds);
        host.Step();

        // A tap is a press frame and a release frame; the click lands on the release frame.
        double dt = host.FixedStep;
        double first = clock.MonotonicSeconds + 2 * dt;
        foreach (var time in clickTimes)
        {
            // Stepping stops two frames early, as the press and release frames make up the rest.
            // For a click at 0.3 that is first + 0.2. The small tolerance absorbs rounding in the
            // summed clock.
            host.StepUntil(() => clock.MonotonicSeconds >= first + time - 2 * dt - 1e-6, 200, $"the click at {time}");
            host.PressUI(rect);
            host.Release();
            host.Step();
        }

        // Times are taken relative to the first click and rounded to two decimals, since adding
        // steps of 0.05 is not exact.
        Assert.Equal(expectedAccepted, accepted.Select(t => System.Math.Round(t - first, 2)));
    }

    [Fact]
    public void AButtonSetUpInCodeAfterCreationClicksAndItsDebounceRunsOnRealTimeWhileTheGameIsPaused()
    {
        using var host = HeadlessHost.CreateTemporary();
        var view = MakeButton(out var button, inSceneBatch: false);
        int clicks = 0;
        view.ClickCallback += () => clicks++;
        // Game time stands still from here on. The 0.6 second wait is longer than the interval
        // only in real time, so a debounce on scaled time would drop the second tap and leave one
        // click.
        Time.TimeScale = 0f;

        host.TapUI(button.GameObject.RectTransform);
        host.StepSeconds(0.6f);
        host.TapUI(button.GameObject.RectTransform);

        Assert.Equal(2, clicks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SetIsButtonEnabledSwitchesInteractionAndColoursThenReports(bool enabled)
    {
        using var host = HeadlessHost.CreateTemporary();
        var view = MakeButton(out var button);
        var grey = new Color(0.5f, 0.5f, 0.5f);
        var darkGrey = new Color(0.3f, 0.3f, 0.3f);
        // The disabled colours have to be in place before SetIsButtonEnabled, which applies them.
        view._buttonDisabledColor = grey;
        view._shadowDisabledColor = darkGrey;
        var reports = new List<bool>();
        int clicks = 0;
        view.IsButtonEnabledChangedCallback += v => reports.Add(v);
        view.ClickCallback += () => clicks++;
        host.Step();

        view.SetIsButtonEnabled(enabled);
        host.TapUI(button.GameObject.RectTransform);

        Assert.Equal(enabled, view.IsButtonEnabled);
        Assert.Equal(enabled ? Face : grey, view._buttonImage.Color);
        Assert.Equal(enabled ? Shadow : darkGrey, view._shadowImage.Color);
        // One report is expected for true as well as for false.
        Assert.Equal(new[] { enabled }, reports);
        Assert.Equal(enabled ? 1 : 0, clicks);
    }

    [Fact]
    public void InitializeContextTakesTheShadowAndFaceAndKeepsTheEngineTintOffTheDisabledLook()
    {
        using var host = HeadlessHost.CreateTemporary();
        var view = MakeButton(out var button);

        Assert.Same(button, view._button);
        Assert.Equal("Shadow", view._shadowImage.GameObject.Name);
        Assert.Equal("Face", view._buttonImage.GameObject.Name);
        // The child images let the pointer through, so that the root image, which stays a target,
        // receives the tap.
        Assert.False(view._shadowImage.RaycastTarget || view._buttonImage.RaycastTarget);
        Assert.True(button.GetComponent<Image>().RaycastTarget);
        // With equal normal and disabled tints the engine adds no change of its own on top of the
        // colours set by the view.
        Assert.Equal(button.NormalColor, button.DisabledColor);
        // The disabled colours start as copies of the enabled ones, so a button without its own
        // disabled colours looks the same in both states.
        Assert.Equal((Face, Face, Shadow, Shadow),
            (view._buttonEnabledColor, view._buttonDisabledColor, view._shadowEnabledColor, view._shadowDisabledColor));
    }

    [Fact]
    public void WithoutAButtonNothingIsSubscribedAndMissingImagesAreSkipped()
    {
        using var host = HeadlessHost.CreateTemporary();
        var go = new GameObject("Bare");
        var view = go.AddComponent<ButtonView>();
        bool reported = false;
        view.IsButtonEnabledChangedCallback += _ => reported = true;

        // With no button or images to act on, the call still has to store the state and report it.
        // The step that follows gives the view a frame in which an error would reach the log.
        view.SetIsButtonEnabled(false);
        host.Step();

        Assert.False(view.IsButtonEnabled);
        Assert.True(reported);
        Assert.DoesNotContain(host.Log, e => e.Level == LogLevel.Error);
    }
}
