/*
 * Checks that taps switch a toggle and that pointer enter and exit events follow the pointer
 * across nested elements. Both tests build panels on a screen canvas under a headless host, feed
 * it simulated pointer input and collect what happens in a list, so the order and the number of
 * events count too.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class ToggleAndHoverTests
{
    private sealed class HoverLog : Behaviour, IPointerEnterHandler, IPointerExitHandler
    {
        /// <summary>
        /// Has to be set before the host handles pointer input. Both elements share one list, which
        /// shows the order of events between them.
        /// </summary>
        public List<string> Log;
        public void OnPointerEnter(PointerEventData e) => Log.Add("enter " + GameObject.Name);
        public void OnPointerExit(PointerEventData e) => Log.Add("exit " + GameObject.Name);
    }

    [Fact]
    public void ToggleFlipsOnClickAndShowsItsMark()
    {
        using var host = HeadlessHost.CreateTemporary();
        var canvas = UiFixture.ScreenCanvas();
        var box = UiFixture.Panel(canvas.Transform, "Sound", new Vector2(100, 100));
        var mark = UiFixture.Panel(box.Transform, "Mark", new Vector2(50, 50));
        var toggle = box.GameObject.AddComponent<Toggle>();
        toggle.Graphic = mark;
        // The start state is set before the listener is added, so the list holds only changes made
        // by taps.
        toggle.SetIsOnWithoutNotify(true);
        var seen = new List<bool>();
        toggle.OnValueChanged.AddListener(seen.Add);

        host.TapUI(box.RectTransform);
        Assert.False(toggle.IsOn);
        Assert.False(mark.Enabled);
        // The mark is off, so the tap lands on the box again.
        host.TapUI(box.RectTransform);
        Assert.True(toggle.IsOn);
        toggle.Interactable = false;
        // This tap must add nothing: the list still ends with the two earlier changes.
        host.TapUI(box.RectTransform);
        Assert.Equal(new[] { false, true }, seen);
    }

    [Fact]
    public void EnterAndExitFollowThePointerAcrossNestedElements()
    {
        using var host = HeadlessHost.CreateTemporary();
        var log = new List<string>();
        var canvas = UiFixture.ScreenCanvas();
        var outer = UiFixture.Panel(canvas.Transform, "Outer", new Vector2(400, 400));
        outer.GameObject.AddComponent<HoverLog>().Log = log;
        var inner = UiFixture.Panel(outer.Transform, "Inner", new Vector2(100, 100));
        inner.GameObject.AddComponent<HoverLog>().Log = log;
        var centre = new Vector2(270, 480);

        // At scale 0.5, Outer reaches 100 pixels from the centre and Inner 25, so 80 pixels to the
        // right is over Outer alone.
        host.MovePointer(centre + new Vector2(80, 0)); host.Step();
        // Moving onto a child doesn't leave its parent, so no exit is logged for Outer here and no
        // second enter on the way back.
        host.MovePointer(centre); host.Step();
        host.MovePointer(centre + new Vector2(80, 0)); host.Step();
        host.MovePointer(new Vector2(5, 5)); host.Step();
        Assert.Equal(new[] { "enter Outer", "enter Inner", "exit Inner", "exit Outer" }, log);
    }
}
