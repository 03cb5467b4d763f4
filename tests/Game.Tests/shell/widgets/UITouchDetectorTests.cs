/*
 * Checks that UITouchDetector reports the pointer as over the interface only when it is on an
 * element whose image accepts raycasts.
 */
using System.Numerics;
using Engine.Hosting;
using Shell.Widgets;
using Xunit;

namespace Game.Tests.Shell.Widgets;

public class UITouchDetectorTests
{
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)] // a picture that lets touches through does not count
    [InlineData(false, true, false)] // beside the element
    public void AnswersWhetherARaycastTargetIsUnderThePointer(bool onElement, bool raycastTarget, bool expected)
    {
        using var host = HeadlessHost.CreateTemporary();
        var canvas = UIKitFixture.Canvas();
        var panel = UIKitFixture.Panel(canvas.Transform, "Panel", new Vector2(300, 300));
        panel.RaycastTarget = raycastTarget;
        host.Step();

        // The panel is centred on the canvas, so (5, 5) near a corner lies beside it. The step
        // afterwards lets the move take effect before the query.
        host.MovePointer(onElement ? host.ScreenCenterOf(panel.RectTransform) : new Vector2(5, 5));
        host.Step();

        Assert.Equal(expected, UITouchDetector.IsPointerOverUIObject());
    }
}
