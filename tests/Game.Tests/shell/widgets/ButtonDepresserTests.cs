/*
 * Checks that ButtonDepresser eases a panel's height down while it is pressed and back up on
 * release, leaving the width alone.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Shell.Widgets;
using Xunit;

namespace Game.Tests.Shell.Widgets;

public class ButtonDepresserTests
{
    [Fact]
    public void HoldingSquashesTheHeightAndReleasingRestoresItWithoutTouchingTheWidth()
    {
        using var host = HeadlessHost.CreateTemporary();
        ButtonDepresser depresser = null;
        var rect = Runtime.Current.Build(() =>
        {
            var panel = UIKitFixture.Panel(UIKitFixture.Canvas().Transform, "Button", new Vector2(400, 160));
            depresser = panel.GameObject.AddComponent<ButtonDepresser>();
            depresser.InitializeHeightsContext();
            return panel.RectTransform;
        });
        host.Step();

        host.PressUI(rect);
        host.StepSeconds(0.05f);
        // Shortly after the press the height is still moving between 160 and 144; a further 0.1
        // seconds brings it to 144, which is 90 percent.
        Assert.InRange(rect.SizeDelta.Y, 144.01f, 159.99f);
        host.StepSeconds(0.1f);
        Assert.Equal(new Vector2(400, 144), rect.SizeDelta);

        rect.SizeDelta = rect.SizeDelta with { X = 420 }; // a layout may widen it meanwhile
        host.Release();
        host.StepSeconds(0.15f);

        Assert.Equal(new Vector2(420, 160), rect.SizeDelta);
        // The remembered height must stay at 160, or later presses would start from a squashed
        // value.
        Assert.Equal(160f, depresser._origHeight);
    }
}
