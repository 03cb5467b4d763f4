/*
 * Checks the show animation of a result panel: TweenShow activates the panel, deactivates the
 * listed objects and grows the text from nearly nothing to full size. The test builds the small
 * canvas by hand, runs one frame to look at the start, then runs past the end.
 */
using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Engine.UI;
using Shell.Motion;
using Xunit;

namespace Game.Tests.Shell.Motion;

public class ScreenResultTests
{
    [Fact]
    public void TweenShowShowsTheResultHidesWhatItReplacesAndGrowsTheText()
    {
        using var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.025f;
        var canvas = Canvas.CreateScreenCanvas("Canvas");
        var hud = GameObject.CreateUI("Hud", canvas.Transform);
        var timer = GameObject.CreateUI("Timer", canvas.Transform);
        var panel = GameObject.CreateUI("Result", canvas.Transform);
        var label = GameObject.CreateUI("Label", panel.Transform).AddComponent<Text>();
        var result = panel.AddComponent<ScreenResult>();
        result._resultText = label;
        result._showDuration = 0.4f;
        result._inactiveGOs = new List<GameObject> { hud, timer };
        // The panel is hidden first, so TweenShow has to work on an inactive object and activate
        // it itself.
        panel.SetActive(false);

        result.SetResultText("3/5");
        var show = result.TweenShow();
        host.Step();

        Assert.True(panel.ActiveSelf);
        Assert.False(hud.ActiveSelf || timer.ActiveSelf);
        Assert.Equal("3/5", label.Value);
        // One frame is 0.025 of 0.4 s, about 6 percent. The range leaves room for an ease but
        // rejects a text that has not begun to grow or is already large.
        Assert.InRange(label.Transform.LocalScale.X, 0.01f, 0.3f);
        host.StepSeconds(0.4f);

        Assert.False(show.IsActive);
        Assert.Equal(Vector3.One, label.Transform.LocalScale);
    }
}
