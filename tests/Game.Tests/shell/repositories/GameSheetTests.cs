/*
 * Checks the sheet that lists the minigames, first as shipped and then as a small sheet made up in
 * memory. Both tests read rows through GameStaticStorage, the first by way of the shared
 * GameStaticDataManager and the second with a reader of its own.
 */
using Engine;
using Engine.Hosting;
using Shell.Repositories;
using Talsen.StaticDataManagementV2;
using Xunit;

namespace Game.Tests.Shell.Repositories;

public class GameSheetTests
{
    [Fact]
    public void TheShippedSheetLoadsEveryRowWithoutComplaint()
    {
        using var host = HeadlessHost.CreateTemporary();
        var manager = new GameStaticDataManager();
        GameStaticDataManager.SetInstance(manager);
        var storage = GameStaticDataManager.Instance.GetStorage<GameStaticStorage>();
        // The count is exact, so adding or removing a row in the shipped sheet means changing this
        // number too.
        Assert.Equal(23, storage.GetAll().Count);
        Assert.DoesNotContain(host.Log, e => e.Level != LogLevel.Info);
        var email = (GameStaticData)storage.GetByName("email");
        Assert.Equal((1, "Email", "Email", true), (email.ID, email.SceneName, email.DisplayName, email.IsEnabled));
        Assert.Equal(storage.GetAll().Count, storage.GetAll().Select(r => r.ID).Distinct().Count());
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData(" 1", true)]
    [InlineData("0", false)]
    [InlineData("2", false)]
    public void OnlyOneMeansEnabled(string cell, bool enabled)
    {
        using var host = HeadlessHost.CreateTemporary();
        // A fresh name for each case keeps one registered sheet from standing in for another.
        var name = "game_" + Guid.NewGuid().ToString("N");
        // Column types come first, then an empty row, then the column names, and data from the
        // fourth row on.
        Resources.Register("Sheets/" + name, new TextAsset(name,
            $"INTEGER|TEXT|TEXT|TEXT|INTEGER\n||||\nid|name|scene_name|display_name|is_enabled\n4|a|A|Ay|{cell}\n5|b|B|Bee|1\n"));
        var storage = new GameStaticStorage(name, new ResouceCSVReader("Sheets", "|"));
        Assert.Equal(enabled, ((GameStaticData)storage.GetByID(4)).IsEnabled);
        Assert.Equal(enabled ? new[] { "a", "b" } : new[] { "b" }, storage.GetAllEnabled().Select(r => r.Name));
    }
}
