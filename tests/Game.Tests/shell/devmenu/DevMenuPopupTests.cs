/*
 * Checks the developer menu popup in three ways: the text that lists the stages, the callbacks its
 * buttons raise, and the fit of the button labels. A temporary headless host is created first in
 * every test, because the popup is built against the running runtime. One test takes its popup
 * from the HUD fixture; the other two build one from the template inside Runtime.Current.Build,
 * then show it and step the host before tapping or measuring.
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
        // Null and empty names are dropped together with their separator, so three entries leave
        // one.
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
        // Starts as null because Assert.False fails on null, which proves the callback ran and
        // passed false.
        bool? ui = null;
        menu.ChangeGameCallback += asked.Add;
        menu.ToggleUICallback += v => ui = v;
        // Accepts "stamp" alone, so the tap on "email" must add nothing to the list and write a
        // log line instead.
        menu.IsKnownStageFunc = name => name == "stamp";
        menu.Show();
        host.Step();

        var stamp = Array.Find(menu._changeGameButtons, b => b.GameObject.GetComponentInChildren<Engine.UI.Text>().Value == "stamp");
        var email = Array.Find(menu._changeGameButtons, b => b.GameObject.GetComponentInChildren<Engine.UI.Text>().Value == "email");
        host.TapUI(stamp.GameObject.RectTransform);
        host.TapUI(email.GameObject.RectTransform);
        host.TapUI(menu._turnOffUIButton.GameObject.RectTransform);

        Assert.Equal(new[] { "stamp" }, asked);
        Assert.False(ui);
        Assert.Contains(host.Log, e => e.Message.Contains("no minigame named \"email\""));
    }

    [Fact]
    public void EveryJumpButtonNameFitsOnOneLineInsideItsButton()
    {
        using var host = HeadlessHost.CreateTemporary();
        var names = DevMenuPopupTemplate.StageNames();
        Assert.Contains("salaryNegotiation", names);
        var menu = Runtime.Current.Build(() =>
            DevMenuPopupTemplate.Build(Engine.UI.Canvas.CreateScreenCanvas("Menu Canvas").Transform, names));
        menu.Show();
        host.Step();

        foreach (var button in menu._changeGameButtons)
        {
            var label = button.GameObject.GetComponentInChildren<Engine.UI.Text>();
            // The padding is taken off both sides; the 0.01 allowed below absorbs float rounding.
            float room = button.GameObject.RectTransform.Rect.Width - 2f * DevMenuPopupTemplate.ChangeGameLabelPadding;
            Assert.Equal(1, label.LineCount);
            Assert.True(label.Layout.MaxLineWidth <= room + 0.01f, $"\"{label.Value}\" is {label.Layout.MaxLineWidth} wide in {room}");
            Assert.True(label.ResolvedFontSize >= label.MinSize, label.Value);
        }
        var shortName = Array.Find(menu._changeGameButtons, b => b.GameObject.GetComponentInChildren<Engine.UI.Text>().Value == "email");
        // A name this short needs no shrinking, so its label must keep the size of 34.
        Assert.Equal(34f, shortName.GameObject.GetComponentInChildren<Engine.UI.Text>().ResolvedFontSize);
    }
}
