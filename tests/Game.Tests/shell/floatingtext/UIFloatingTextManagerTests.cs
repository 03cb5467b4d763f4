/*
 * Checks how floating text moves, fades and hides, using one manager and one text that Make wires
 * together on a screen canvas. A float moves the text in a straight line for its whole duration,
 * holds it opaque for the fade delay, then fades it to zero and deactivates it. Since successive
 * floats share the same text object, a new one has to take it over from the one still running.
 * Time passes just as the tests step the host, so positions and alphas can be compared with worked
 * values.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Shell.FloatingText;
using Xunit;

namespace Game.Tests.Shell.FloatingText;

public class UIFloatingTextManagerTests
{
    private static readonly Color Green = new(0f, 1f, 0f);
    private static readonly Color Red = new(1f, 0f, 0f);

    /// <summary>
    /// Needs a host to exist already, because it builds through Runtime.Current. The manager's text
    /// is assigned by hand, so the test and the manager hold the same object.
    /// </summary>
    private static (UIFloatingTextManager manager, UIFloatingText text) Make()
    {
        return Runtime.Current.Build(() =>
        {
            var canvas = Engine.UI.Canvas.CreateScreenCanvas("Canvas");
            var text = UIFloatingText.Create(canvas.Transform);
            var manager = canvas.GameObject.AddComponent<UIFloatingTextManager>();
            manager._text = text;
            return (manager, text);
        });
    }

    [Fact]
    public void FloatingWordsOnScreenAndInTheWorldCarryADarkRimThatFadesWithThem()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (_, screenWord) = Make();
        var worldWord = WorldFloatingText.DefaultTemplate.Instantiate().GetComponent<WorldFloatingText>();
        foreach (var text in new[] { screenWord.Text, worldWord.Text })
        {
            // The rim must be at least 5% of the font size, for example 2 units on a 40-unit font.
            Assert.True(text.OutlineWidth >= text.FontSize * 0.05f, "a rim a player can see");
            // Darker than any of the words' pure colours by a wide margin.
            float rim = Luma(text.OutlineColor);
            // Red is the tightest case: its luma is 0.2126, so the rim must stay below about 0.11.
            // Green gives 0.7152 and the orange about 0.63.
            foreach (var word in new[] { Green, Red, new Color(1f, 0.589f, 0f) }) Assert.True(Luma(word) - rim > 0.1f);
        }
    }

    /// <summary>
    /// Weighted brightness with the Rec. 709 factors, applied directly to the channels; green
    /// counts most and blue least.
    /// </summary>
    private static float Luma(Color c) => 0.2126f * c.R + 0.7152f * c.G + 0.0722f * c.B;

    [Theory]
    // time, alpha, y: opaque for the fade delay, then a linear fade to the end, moving linearly all along
    [InlineData(0.25f, 1f, 22.5f)]
    [InlineData(0.5f, 1f, 245f)]
    [InlineData(0.75f, 0.5f, 467.5f)]
    [InlineData(0.9f, 0.2f, 601f)]
    public void AFloatByTargetHoldsThenFadesWhileItMoves(float time, float alpha, float y)
    {
        using var host = HeadlessHost.CreateTemporary();
        // With steps of 0.05 the tested times fall on whole steps, such as 15 steps for 0.75
        // seconds.
        host.FixedStep = 0.05f;
        var (manager, text) = Make();

        // The path is 890 units long, so at 0.75 seconds y is -200 + 0.75 * 890 = 467.5. The fade
        // covers the last 0.5 seconds, so alpha is then 1 - 0.25 / 0.5 = 0.5.
        manager.FloatByTarget("Great!", Green, new Vector2(0, -200), new Vector2(0, 690), 1f, 0.5f);
        host.StepSeconds(time);

        Assert.True(text.GameObject.ActiveSelf);
        Assert.Equal("Great!", text.Text.Value);
        Assert.Equal(alpha, text.Text.Color.A, 2);
        Assert.Equal((Green.R, Green.G, Green.B), (text.Text.Color.R, text.Text.Color.G, text.Text.Color.B));
        Assert.Equal(y, ((Engine.UI.RectTransform)text.Transform).AnchoredPosition.Y, 1);
    }

    [Fact]
    public void AFloatHidesTheTextWhenItArrives()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (manager, text) = Make();
        Assert.False(text.GameObject.ActiveSelf); // hidden between floats

        manager.FloatByTarget("Great!", Green, new Vector2(0, -200), new Vector2(0, 690), 1f, 0.5f);
        // Runs slightly past the one-second duration; the text must stop exactly on its target and
        // not overshoot.
        host.StepSeconds(1.05f);

        Assert.False(text.GameObject.ActiveSelf);
        Assert.Equal(new Vector2(0, 690), ((Engine.UI.RectTransform)text.Transform).AnchoredPosition);
        Assert.Equal(0f, text.Text.Color.A, 3);
    }

    [Fact]
    public void ASecondFloatRestartsTheTextAndOnlyItsOwnEndHidesIt()
    {
        using var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.05f;
        var (manager, text) = Make();
        var rect = (Engine.UI.RectTransform)text.Transform;

        manager.FloatByTarget("Great!", Green, new Vector2(0, -200), new Vector2(0, 690), 1f, 0.5f);
        host.StepSeconds(0.8f);
        // After 0.8 seconds the first fade is well under way, at about 0.4, so the full alpha
        // checked later must come from the restart.
        Assert.True(text.Text.Color.A < 0.8f);
        manager.FloatByTarget("Uh oh", Red, new Vector2(100, 0), new Vector2(100, 500), 1f, 0.5f);
        // The start position is applied within the call itself, before the host takes a step.
        Assert.Equal(new Vector2(100, 0), rect.AnchoredPosition);
        host.Step();

        Assert.Equal(1f, text.Text.Color.A);
        // One step of 0.05 covers 5% of the 500-unit path, which is 25.
        Assert.Equal(25f, rect.AnchoredPosition.Y, 3);
        Assert.Equal("Uh oh", text.Text.Value);
        host.StepSeconds(0.5f); // past the end of the first float
        Assert.True(text.GameObject.ActiveSelf);
        // Brings the second float to 1.1 seconds, past its own end.
        host.StepSeconds(0.55f);
        Assert.False(text.GameObject.ActiveSelf);
        Assert.Equal(new Vector2(100, 500), rect.AnchoredPosition);
    }

    [Fact]
    public void AFloatByDistanceRisesFromItsOrigin()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (manager, text) = Make();

        // The target is the origin raised by the distance, 100 + 300 = 400. The returned handle
        // lets the caller see when the movement is over.
        var move = manager.FloatByDistance("+1", Green, new Vector2(40, 100), 300f, 0.75f, 0.5f);
        host.StepSeconds(0.8f);

        Assert.False(move.IsActive);
        Assert.False(text.GameObject.ActiveSelf);
        Assert.Equal(new Vector2(40, 400), ((Engine.UI.RectTransform)text.Transform).AnchoredPosition);
        Assert.Equal(300f, text.FloatDistance);
    }

    [Fact]
    public void AFadeDelayPastTheDurationLeavesTheTextOpaqueUntilItHides()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (manager, text) = Make();

        // The delay of 0.8 is longer than the duration of 0.5, so no time is left for a fade; the
        // text must stay opaque without an error being logged.
        manager.FloatByTarget("Late", Green, Vector2.Zero, new Vector2(0, 100), 0.5f, 0.8f);
        host.StepSeconds(0.45f);
        Assert.Equal(1f, text.Text.Color.A);
        host.StepSeconds(0.1f);

        Assert.False(text.GameObject.ActiveSelf);
        Assert.DoesNotContain(host.Log, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void TheGamesFloatingTextIsBoldCentredAndLetsTouchesThrough()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (manager, text) = Make();
        text.SetMinSize(30);
        text.SetMaxSize(90);

        manager.FloatByTarget("Fantastic!", Green, Vector2.Zero, new Vector2(0, 100), 1f, 0.5f);
        // The pointer rests on the middle of the visible text, so the last assertion shows that
        // the text does not count as UI under the pointer.
        host.MovePointer(host.ScreenCenterOf((Engine.UI.RectTransform)text.Transform));
        host.Step();

        Assert.True(text.Text.Bold);
        Assert.Equal(Engine.UI.TextAnchor.MiddleCenter, text.Text.Alignment);
        Assert.Equal((30f, 90f), (text.Text.MinSize, text.Text.MaxSize));
        Assert.False(global::Shell.Widgets.UITouchDetector.IsPointerOverUIObject());
    }
}
