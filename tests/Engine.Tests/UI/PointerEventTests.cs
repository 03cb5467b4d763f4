/*
 * Checks how presses, moves and releases of a simulated pointer turn into down, up, click and drag
 * events, and who receives them. Each test builds a few elements on a screen canvas, attaches
 * handlers that append to a shared list, drives the pointer through the host and compares the
 * list. Order in the list matters, since it shows the sequence of events as well as their
 * receivers. Pointer positions are screen pixels on a 540x960 screen, while element sizes are
 * canvas units, two to a pixel.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class PointerEventTests
{
    private static readonly Vector2 Centre = new(270, 480);

    /// <summary>Writes every pointer event it gets as "name.Kind".</summary>
    private sealed class Recorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        /// <summary>
        /// Must be assigned before the first event arrives, because Add uses it without a null
        /// check.
        /// </summary>
        public List<string> Log;
        private void Add(string kind) => Log.Add($"{GameObject.Name}.{kind}");
        public void OnPointerDown(PointerEventData e) => Add("Down");
        public void OnPointerUp(PointerEventData e) => Add("Up");
        public void OnPointerClick(PointerEventData e) => Add("Click");
        public void OnBeginDrag(PointerEventData e) => Add("BeginDrag");
        public void OnDrag(PointerEventData e) => Add("Drag");
        public void OnEndDrag(PointerEventData e) => Add("EndDrag");
    }

    /// <summary>
    /// Stands in for a scrolling list: it handles drags but no press or click, so those events can
    /// only be logged by the elements inside it.
    /// </summary>
    private sealed class DragOnly : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Log;
        /// <summary>
        /// Sum of the deltas of the drag events, to be compared with the whole pointer movement.
        /// </summary>
        public Vector2 Moved;
        public void OnBeginDrag(PointerEventData e) => Log.Add("list.BeginDrag");
        public void OnDrag(PointerEventData e) { Moved += e.Delta; Log.Add("list.Drag"); }
        public void OnEndDrag(PointerEventData e) => Log.Add("list.EndDrag");
    }

    [Fact]
    public void TapClicksTheButtonUnderThePointerOnly()
    {
        using var host = HeadlessHost.CreateTemporary();
        var log = new List<string>();
        var canvas = UiFixture.ScreenCanvas();
        var a = UiFixture.Button(canvas.Transform, "A", new Vector2(200, 100), new Vector2(-200, 0), log);
        UiFixture.Button(canvas.Transform, "B", new Vector2(200, 100), new Vector2(200, 0), log);

        host.TapUI(a.GameObject.RectTransform);
        // The corner is outside both buttons, which are centred at x 170 and 370, so this tap must
        // add nothing.
        host.Tap(new Vector2(10, 10));
        Assert.Equal(new[] { "A" }, log);
    }

    [Fact]
    public void ButtonTintsWhilePressedAndIgnoresClicksWhenNotInteractable()
    {
        using var host = HeadlessHost.CreateTemporary();
        var log = new List<string>();
        var canvas = UiFixture.ScreenCanvas();
        var button = UiFixture.Button(canvas.Transform, "A", new Vector2(200, 100), Vector2.Zero, log);
        var image = button.GetComponent<Image>();

        host.PressUI(button.GameObject.RectTransform);
        Assert.Equal(button.PressedColor, image.TintColor);
        // The release is followed by a step, because the frame has to process it before the tint
        // and the click can be checked.
        host.Release(); host.Step();
        Assert.Equal(button.NormalColor, image.TintColor);
        Assert.Equal(new[] { "A" }, log);
        log.Clear();

        button.Interactable = false;
        host.TapUI(button.GameObject.RectTransform);
        Assert.Equal(button.DisabledColor, image.TintColor);
        button.Interactable = true;
        // The button itself is interactable again here, so only the group on the canvas above can
        // stop the click. The log was cleared before both taps, so the final check covers the two
        // ways of disabling.
        canvas.GameObject.AddComponent<CanvasGroup>().Interactable = false;
        host.TapUI(button.GameObject.RectTransform);
        Assert.Empty(log);
        // A non-interactable group still keeps the pointer off the scene behind it.
        Assert.True(EventSystem.Current.IsPointerOverUI(Centre));
    }

    [Fact]
    public void ClickNeedsReleaseOverThePressedObjectButUpGoesToIt()
    {
        using var host = HeadlessHost.CreateTemporary();
        var log = new List<string>();
        var canvas = UiFixture.ScreenCanvas();
        var a = UiFixture.Element(canvas.Transform, "A", new Vector2(200, 200), new Vector2(-300, 0));
        a.GameObject.AddComponent<Image>();
        a.GameObject.AddComponent<Recorder>().Log = log;

        // The three moves give three Drag events, with BeginDrag ahead of the first. A covers 70
        // to 170 by 430 to 530, so the release at 500,900 is outside it: Up and EndDrag still
        // reach A, but no Click does.
        host.Drag(host.ScreenCenterOf(a), new Vector2(500, 900), 3);
        Assert.Equal(new[] { "A.Down", "A.BeginDrag", "A.Drag", "A.Drag", "A.Drag", "A.Up", "A.EndDrag" }, log);
    }

    [Theory]
    [InlineData(3f, true)]    // under the 5-pixel threshold at 540x960
    [InlineData(40f, false)]
    public void SmallMovesStillClickButDragsGoToTheScrollingParent(float move, bool clicks)
    {
        using var host = HeadlessHost.CreateTemporary();
        var log = new List<string>();
        var canvas = UiFixture.ScreenCanvas();
        var list = UiFixture.Panel(canvas.Transform, "List", new Vector2(800, 800));
        // The item has no drag handler, so the drag goes to the parent that has one.
        var drag = list.GameObject.AddComponent<DragOnly>();
        drag.Log = log;
        var item = UiFixture.Button(list.Transform, "Item", new Vector2(300, 100), Vector2.Zero, log);

        host.DragUI(item.GameObject.RectTransform, new Vector2(0, move), 4);
        if (clicks) Assert.Equal(new[] { "Item" }, log);
        else
        {
            Assert.DoesNotContain("Item", log);
            Assert.Equal("list.BeginDrag", log[0]);
            Assert.Equal("list.EndDrag", log[^1]);
            // The 40 pixels come in four moves of 10. The full distance must arrive, so the
            // movement used to cross the threshold is not lost.
            Assert.Equal(move, drag.Moved.Y, 3);
        }
    }

    [Fact]
    public void ReleasingElsewhereGivesUpWithoutClick()
    {
        using var host = HeadlessHost.CreateTemporary();
        var log = new List<string>();
        var canvas = UiFixture.ScreenCanvas();
        var a = UiFixture.Element(canvas.Transform, "A", new Vector2(200, 200));
        a.GameObject.AddComponent<Image>();
        var listener = PointerListener.Get(a.GameObject);
        listener.Down += _ => log.Add("A.Down");
        listener.Up += _ => log.Add("A.Up");
        listener.Click += _ => log.Add("A.Click");

        host.PressUI(a);
        // Leaves the element, which covers 220 to 320 by 430 to 530, while the button is still
        // held.
        host.MovePointer(new Vector2(5, 5)); host.Step();
        host.Release(); host.Step();
        // A full tap afterwards clicks as usual, which shows that the abandoned press left no
        // state behind. The expected list therefore has two Down and Up pairs but only one Click.
        host.TapUI(a);
        Assert.Equal(new[] { "A.Down", "A.Up", "A.Down", "A.Up", "A.Click" }, log);
    }

    [Fact]
    public void PointerListenerWithPressCallbacksDoesNotStealTheDrag()
    {
        using var host = HeadlessHost.CreateTemporary();
        var log = new List<string>();
        var canvas = UiFixture.ScreenCanvas();
        var list = UiFixture.Panel(canvas.Transform, "List", new Vector2(800, 800));
        list.GameObject.AddComponent<DragOnly>().Log = log;
        var item = UiFixture.Panel(list.Transform, "Item", new Vector2(300, 100));
        // Only press callbacks are subscribed. The listener sits between the pointer and the list,
        // and the drag must still reach the list behind it.
        var listener = PointerListener.Get(item.GameObject);
        listener.Down += e => log.Add($"down@{e.PressPosition.X:0}");
        listener.Up += _ => log.Add("up");

        host.DragUI(item.RectTransform, new Vector2(0, 60), 3);
        Assert.Equal("down@270", log[0]);
        Assert.Contains("list.BeginDrag", log);
        Assert.Contains("up", log);
    }

    [Fact]
    public void PointerOverUiFollowsThePointer()
    {
        using var host = HeadlessHost.CreateTemporary();
        var canvas = UiFixture.ScreenCanvas();
        UiFixture.Panel(canvas.Transform, "Panel", new Vector2(200, 200));
        var seen = new List<bool>();
        var probe = new GameObject("Probe").AddComponent<PointerProbe>();
        probe.Seen = seen;

        // Each step runs the probe's Update once, so the list gets one entry per pointer position:
        // first over the panel, then off it.
        host.MovePointer(Centre); host.Step();
        host.MovePointer(new Vector2(5, 5)); host.Step();
        Assert.Equal(new[] { true, false }, seen);
    }

    private sealed class PointerProbe : Behaviour
    {
        public List<bool> Seen;
        /// <summary>
        /// Asks from inside a frame, the way game code would, so it sees the pointer state that
        /// holds while behaviours update.
        /// </summary>
        protected override void Update() => Seen.Add(EventSystem.Current.IsPointerOverUI());
    }

    [Fact]
    public void HandlerThatThrowsIsLoggedAndTheFrameGoesOn()
    {
        using var host = HeadlessHost.CreateTemporary();
        var canvas = UiFixture.ScreenCanvas();
        var button = UiFixture.Panel(canvas.Transform, "Boom", new Vector2(200, 200)).GameObject.AddComponent<Button>();
        var after = false;
        button.OnClick.AddListener(() => throw new InvalidOperationException("boom"));
        // Added after the throwing listener, so it runs only if the exception is caught per
        // listener and does not end the whole click.
        button.OnClick.AddListener(() => after = true);

        host.TapUI(button.GameObject.RectTransform);
        Assert.True(after);
        Assert.Contains(host.Log, e => e.Level == LogLevel.Error && e.Message.Contains("boom"));
    }
}
