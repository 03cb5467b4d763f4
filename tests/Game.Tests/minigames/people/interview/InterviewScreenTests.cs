/*
 * Tests InterviewScreen apart from the interview itself. A private scene builder makes the canvas
 * and fills the component's fields in code, and Load brings that scene up and hands the screen its
 * data. The tests cover the data object alone, then the texts and button callbacks set up by
 * Initialize, then the look AnimateScreenView gives to a step. Animated values are read after a
 * second of stepping, when they have settled.
 */
using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Engine.UI;
using Minigames.People.Interview;
using Shell.UIKit;
using Shell.Widgets;
using Xunit;

namespace Game.Tests.PeopleGames.Interview;

/// <summary>The step monitor on its own: three circles, a strip of three texts, Ask, Hire and Reject on a screen canvas.</summary>
public class InterviewScreenTests
{
    /// <summary>
    /// Wires by hand the references that Initialize and AnimateScreenView work on: three nodes,
    /// three texts, the strip and the buttons. A new field that the screen depends on has to be set
    /// here too.
    /// </summary>
    private sealed class StepMonitorScene : SceneBuilder
    {
        public override string Name => "Step Monitor";

        public override void Build(Scene scene)
        {
            var canvas = Canvas.CreateScreenCanvas("Canvas");
            var screen = canvas.GameObject.AddComponent<InterviewScreen>();
            screen._rotateTransform = canvas.Transform;
            var nodes = new InterviewScreenReqNode[3];
            for (int i = 0; i < nodes.Length; i++)
            {
                // The circles stand 200 apart and centred, at x of -200, 0 and 200.
                var outside = ScreenKit.Panel("Node " + i, canvas.Transform, new Vector2(0.5f, 0.5f), new Vector2(-200f + i * 200f, 600f), new Vector2(120f, 120f), Color.White, 60f);
                var node = outside.GameObject.AddComponent<InterviewScreenReqNode>();
                node._circleOutsideImage = outside;
                node._circleInsideImage = ScreenKit.Panel("Inside", outside.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100f, 100f), Color.White, 50f);
                node._text = ScreenKit.Label("Number", outside.Transform, "", 40f, Color.White);
                node._iconImage = ScreenKit.Panel("Icon", outside.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(80f, 80f), Color.White, 0f);
                node._correctSprite = ScreenPictures.Tick;
                node._wrongSprite = ScreenPictures.Cross;
                nodes[i] = node;
            }
            screen._reqNodes = nodes;
            var strip = ScreenKit.Rect("Strip", canvas.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(800f, 200f));
            screen._reqTextParentRectTransform = strip;
            var texts = new List<Text>();
            // The texts lie 800 apart, the same number given to _reqTextWidth below. The two must
            // agree, because the strip slides by that width for each step to bring the next text
            // to the middle.
            for (int i = 0; i < 3; i++)
                texts.Add(ScreenKit.Label("Text " + i, strip, new Vector2(0.5f, 0.5f), new Vector2(i * 800f, 0f), new Vector2(760f, 180f), "", 40f, Color.White));
            screen._reqTexts = texts.ToArray();
            screen._reqTextWidth = 800f;
            screen._askButton = Button("Ask", canvas.Transform, -400f);
            screen._hireButton = Button("Hire", canvas.Transform, -600f, -250f);
            screen._rejectButton = Button("Reject", canvas.Transform, -600f, 250f);
        }

        /// <summary>
        /// The name serves as the caption as well. The vertical position comes before the
        /// horizontal one, so Ask can leave x at its default of 0.
        /// </summary>
        private static ButtonView Button(string name, Transform parent, float y, float x = 0f) =>
            ScreenKit.RaisedButton(name, parent, new Vector2(0.5f, 0.5f), new Vector2(x, y), new Vector2(400f, 150f), Color.White, Color.Black, name, 40f).view;
    }

    /// <summary>
    /// Loads the scene and steps once before looking the screen up. Initialize has already run when
    /// this returns, so a test that calls it again is making a second call.
    /// </summary>
    private static InterviewScreen Load(HeadlessHost host, InterviewScreen.Data data)
    {
        SceneRegistry.Register(new StepMonitorScene());
        Assert.True(host.LoadScene("Step Monitor"));
        host.Step();
        var screen = GameObject.FindObjectOfType<InterviewScreen>();
        screen.Initialize(data);
        return screen;
    }

    /// <summary>
    /// Questions and results stay at three however many requests are given. The false in the middle
    /// is what gives the second circle its cross.
    /// </summary>
    private static InterviewScreen.Data Sample(params string[] requests) =>
        new(requests, new[] { "Q1", "Q2", "Q3" }, new[] { true, false, true });

    [Fact]
    public void TheDataCopiesItsListsAndAnswersNothingPastTheLastStep()
    {
        var requests = new List<string> { "A", "B" };
        var data = new InterviewScreen.Data(requests, new[] { "Q1", "Q2" }, new[] { false, true });
        // Added after construction: were the caller's list shared, the count below would be 3.
        requests.Add("C");
        Assert.Equal(2, data.RequestCount);
        Assert.Equal(("Q1", false), (data.GetCurrentQuestion(), data.GetCurrentResult()));
        data.DoProgress();
        Assert.Equal(("Q2", true), (data.GetCurrentQuestion(), data.GetCurrentResult()));
        // Two requests, two advances: the position is now past the end, where the getters give an
        // empty question and false instead of throwing.
        data.DoProgress();
        Assert.Equal(("", false), (data.GetCurrentQuestion(), data.GetCurrentResult()));
    }

    [Fact]
    public void InitialiseNumbersTheCirclesFillsTheStripAndWiresTheButtonsOnce()
    {
        using var host = HeadlessHost.CreateTemporary();
        var data = Sample("Speaks French", "Knows Chinese");
        var screen = Load(host, data);
        // Second call with the same data, on top of the one in Load. If it subscribed the buttons
        // again, the taps below would count two asks, two hires and two rejects.
        screen.Initialize(data);
        // Numbering follows the circles, not the requests: there are two requests but the third
        // circle still reads 3.
        Assert.Equal(new[] { "1", "2", "3" }, System.Array.ConvertAll(screen._reqNodes, n => n.Number.Value));
        // More texts than requirements: the spare one stays empty.
        Assert.Equal(new[] { "Speaks French", "Knows Chinese", "" }, System.Array.ConvertAll(screen._reqTexts, t => t.Value));

        var asked = new List<InterviewScreen.Data>();
        int hires = 0, rejects = 0;
        screen.AskCallback += d => asked.Add(d);
        screen.HireCallback += () => hires++;
        screen.RejectCallback += () => rejects++;
        host.TapUI(screen._askButton.GameObject.RectTransform);
        host.TapUI(screen._hireButton.GameObject.RectTransform);
        host.TapUI(screen._rejectButton.GameObject.RectTransform);
        Assert.Same(data, Assert.Single(asked));
        Assert.Equal((1, 1), (hires, rejects));
    }

    [Fact]
    public void AStepViewMarksTheDoneStepsLightsTheCurrentOneAndSlidesTheStrip()
    {
        using var host = HeadlessHost.CreateTemporary();
        var screen = Load(host, Sample("A", "B", "C"));
        // The argument is the zero-based current step, so steps 0 and 1 are done and take their
        // mark from the sample's results: true gives a tick, false a cross.
        screen.AnimateScreenView(2);
        host.StepSeconds(1f);
        var nodes = screen._reqNodes;
        Assert.Equal(nodes[0]._circleTickColor, nodes[0].CircleOutside.Color);
        Assert.Equal(nodes[1]._circleCrossColor, nodes[1].CircleOutside.Color);
        Assert.Same(ScreenPictures.Cross, nodes[1].Icon.Sprite);
        Assert.Equal(1f, nodes[1].Icon.Color.A, 3);
        Assert.Equal(nodes[2]._circleOutsideActiveColor, nodes[2].CircleOutside.Color);
        Assert.False(nodes[2].Icon.Enabled);
        // Two steps of 800 to the left put the third text in the middle.
        Assert.Equal(-1600f, screen.ReqTextStrip.AnchoredPosition.X, 2);
        Assert.Equal(1f, screen._askButton.Transform.LocalScale.X, 3);
        Assert.Equal(0f, screen._hireButton.Transform.LocalScale.X);

        // Past the last step: every circle marked, the strip gone, the decision offered.
        screen.AnimateScreenView(3);
        host.StepSeconds(1f);
        Assert.Equal(nodes[2]._circleTickColor, nodes[2].CircleOutside.Color);
        Assert.False(screen.ReqTextStrip.GameObject.ActiveSelf);
        Assert.Equal(0f, screen._askButton.Transform.LocalScale.X);
        Assert.Equal(1f, screen._hireButton.Transform.LocalScale.X, 3);
        Assert.Equal(1f, screen._rejectButton.Transform.LocalScale.X, 3);
    }
}
