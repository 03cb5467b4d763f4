/*
 * Plays the level panel's show and hide animations in a headless host and checks the state they
 * settle in, then hands the panel two localisation managers in turn to check its title. Each test
 * creates its host before building the HUD, because the template is instantiated in the current
 * runtime.
 */
using Engine.Hosting;
using global::Services.Localisation;
using Shell.Hud;
using Xunit;

namespace Game.Tests.Shell.Hud;

public class LevelInfoViewTests
{
    private sealed class TableL10N : BaseL10NManager
    {
        public override string Locallise(string key, string defVal) => key == LevelInfoView.TitleKey ? "Jour" : defVal;
    }

    [Fact]
    public void ShowTicksPlayedStagesAndCelebratesTheLastOne()
    {
        using var host = HeadlessHost.CreateTemporary();
        var panel = HudFixture.Build().LevelInfoView;

        panel.AnimateShow(new LevelInfoView.Data(4, 2, 3, true, false));
        // Three seconds must outlast the whole show animation, since the position, ticks and shine
        // are read as settled values.
        host.StepSeconds(3f);

        Assert.True(panel.GameObject.ActiveSelf);
        Assert.Equal("4", panel._levelText.Value);
        Assert.Equal(panel._showPos, panel._rectTransform.AnchoredPosition);
        for (int i = 0; i < panel._nodes.Length; i++) Assert.Equal(i < 3, panel._nodes[i].GameObject.ActiveSelf);
        Assert.True(panel._nodes[0]._checkImage.Enabled);
        Assert.True(panel._nodes[2]._checkImage.Enabled);
        Assert.True(panel._shineGO.ActiveSelf);

        // Completing the hide tween jumps to its end, so the panel is inactive without another
        // step.
        panel.AnimateHide().Complete();
        Assert.False(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheTitleIsLocalisedAndKeepsItsTextWithoutAKey()
    {
        using var host = HeadlessHost.CreateTemporary();
        var panel = HudFixture.Build().LevelInfoView;
        // The dummy manager leaves "Day" in place, so "Jour" can only come from the table's answer
        // for TitleKey.
        panel.Localise(new DummyL10NManager());
        Assert.Equal("Day", panel._titleText.Value);
        panel.Localise(new TableL10N());
        Assert.Equal("Jour", panel._titleText.Value);
    }
}
