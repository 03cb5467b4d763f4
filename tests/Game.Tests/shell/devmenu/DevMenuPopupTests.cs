/*
 * Tests the developer menu popup: how it writes the list of stages, and how taps on its buttons
 * reach the callbacks. The tap test builds the popup from its template with two game labels, wires
 * the callbacks and then presses the buttons through the host's pointer input.
 */
using Engine;
using Engine.Hosting;
using Game.Tests.Shell.Hud;
using global::Shell.DevMenu;
using Xunit;

namespace Game.Tests.Shell.DevMenu;

public class DevMenuPopupTests
{
    [Fact]
    public void TheStageListEndsEachNameWithASeparator()
    {
        using var host = HeadlessHost.CreateTemporary();
        var menu = HudFixture.Build().DevMenuPopup;
        menu.UpdateStagesText(new[] { "email", "payday", "judging" });
        Assert.Equal("STAGES: email | payday | judging | ", menu.StagesText.Value);
        // Null and empty names are dropped along with their separator, so no blank entry appears
        // between two bars.
        menu.UpdateStagesText(new[] { "email", null, "" });
        Assert.Equal("STAGES: email | ", menu.StagesText.Value);
    }

    [Fact]
    public void AGameButtonRaisesItsLabelAndAnUnknownLabelIsSkipped()
    {
        using var host = HeadlessHost.CreateTemporary();
        var menu = Runtime.Current.Build(() =>
            DevMenuPopupTemplate.Build(Engine.UI.Canvas.CreateScreenCanvas("Menu Canvas").Transform, new[] { "stamp", "email" }));
        var asked = new List<string>();
        bool? ui = null;
        menu.ChangeGameCallback += asked.Add;
        menu.ToggleUICallback += v => ui = v;
        // Both labels get a button, but only "stamp" counts as known. The tap on "email" must
        // therefore write a log entry and leave the callback alone.
        menu.IsKnownStageFunc = name => name == "stamp";
        menu.Show();
        host.Step();

        var stamp = Array.Find(menu._changeGameButtons, b => b.GameObject.GetComponentInChildren<Engine.UI.Text>().Value == "stamp");
        var email = Array.Find(menu._changeGameButtons, b => b.GameObject.GetComponentInChildren<Engine.UI.Text>().Value == "email");
        host.TapUI(stamp.GameObject.RectTransform);
        host.TapUI(email.GameObject.RectTransform);
        host.TapUI(menu._turnOffUIButton.GameObject.RectTransform);

        Assert.Equal(new[] { "stamp" }, asked);
        // The variable starts as null, and Assert.False fails on null, so this also proves that
        // the callback ran.
        Assert.False(ui);
        Assert.Contains(host.Log, e => e.Message.Contains("no minigame named \"email\""));
    }
}
