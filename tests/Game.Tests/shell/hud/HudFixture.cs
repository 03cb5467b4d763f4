using Engine;
using Shell.Hud;

namespace Game.Tests.Shell.Hud;

/// <summary>The game's HUD, built from its template in the current runtime.</summary>
internal static class HudFixture
{
    public static GameViewManager Build() => GameViewManagerTemplate.Template.Instantiate().GetComponent<GameViewManager>();
}
