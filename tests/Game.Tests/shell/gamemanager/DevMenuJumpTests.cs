/*
 * Boots the game from its boot scene with a saved day, waits for the email stage, then uses the
 * developer menu to jump to every minigame in the catalogue. The save files are written before the
 * boot scene loads, so the game starts on the prepared day. After each jump the test waits for the
 * scene, for its hosted game and for the fade to clear, because the next tap would otherwise land
 * on the fade's blocker.
 */
using Engine;
using Engine.Hosting;
using Minigames;
using OfficeDays;
using Shell.Boot;
using Shell.GameManagement;
using Shell.Minigame;
using Xunit;

namespace Game.Tests.Shell.GameManagement;

/// <summary>The developer menu in a running game: each jump button starts the minigame it names.</summary>
public class DevMenuJumpTests
{
    [Fact]
    public void EveryMinigameButtonLoadsAndHostsItsMinigame()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 3);
        File.WriteAllText(Path.Combine(host.DataPath, "cosmetic.dat"), "{\"selected_gender\":1}");
        File.WriteAllText(Path.Combine(host.DataPath, "stage_level.dat"), LoopFixture.Day(2, 0, 3, "email", "stamp"));
        SceneCatalogue.RegisterAll();
        Assert.True(host.LoadScene(BootScene.SceneName));
        var manager = GameObject.FindObjectOfType<GameManager>();
        host.StepUntil(() => SceneManager.ActiveScene?.Name == "Email" && GameObject.FindObjectOfType<BaseGame>() != null, 1800, "the first stage");
        WaitForTheFade(host);

        var menu = manager.ViewManager.DevMenuPopup;
        menu.Show();
        // Both lists are sorted, so order does not matter, but a missing, extra or repeated button
        // fails the comparison.
        Assert.Equal(MinigameList.All.Select(m => m.Stage).OrderBy(n => n),
            menu._changeGameButtons.Select(b => b.GameObject.GetComponentInChildren<Engine.UI.Text>().Value).OrderBy(n => n));
        foreach (var minigame in MinigameList.All.Reverse())
        {
            // Show is called on every pass, so the menu is open whatever state the last jump left
            // it in.
            menu.Show();
            host.Step();
            var button = Array.Find(menu._changeGameButtons, b => b.GameObject.GetComponentInChildren<Engine.UI.Text>().Value == minigame.Stage);
            host.TapUI(button.GameObject.RectTransform);
            // The scene name alone is not enough: a completion callback on the game shows that it
            // has been hooked up as well as loaded. While no game is found the expression is null
            // and the wait goes on.
            host.StepUntil(() => SceneManager.ActiveScene?.Name == minigame.SceneName
                && GameObject.FindObjectOfType<BaseGame>()?.GameCompleteCallback != null, 900, minigame.Stage);
            WaitForTheFade(host);
        }
        // The jumps leave the day as it was.
        Assert.Equal("email", manager.StageLevelManager.GetCurrentStageName());
        Assert.DoesNotContain(host.Log, e => e.Level == LogLevel.Error);
    }

    /// <summary>The fade's blocker takes every tap until the new scene has faded in.</summary>
    private static void WaitForTheFade(HeadlessHost host) =>
        host.StepUntil(() => Engine.UI.EventSystem.Current.RaycastTop(new System.Numerics.Vector2(5f, 5f)).Canvas?.GameObject.Name != "ScreenTransition",
            600, "the fade to clear");
}
