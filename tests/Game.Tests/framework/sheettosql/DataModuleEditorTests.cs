/*
 * Checks that sheet files are built into a SQLite database and that the base directory is derived
 * from the data path. Each test makes a SqlWorkspace, which points the static tool paths at
 * temporary folders, writes sheets into it and calls Build. The results are then read back through
 * SQLiteManager, from the raw file bytes, or from the host's log.
 */
using Engine;
using Engine.Hosting;
using Game.Tests.Framework.Sqlite;
using Microsoft.Data.Sqlite;
using Talsen.SheetDataProcessor;
using Talsen.StaticDataManagementV2;
using Xunit;

namespace Game.Tests.Framework.SheetToSql;

public class DataModuleEditorTests
{
    [Fact]
    public void The_built_database_holds_every_sheet_value_as_written()
    {
        using var host = HeadlessHost.CreateTemporary();
        using var ws = new SqlWorkspace();
        // The two JSON fields cover both forms: the quoted one loses its outer quotes and has its
        // doubled quotes halved, and the bare one is stored as it stands. The TEXT name keeps its
        // quotes.
        ws.Sheet("items.csv",
            "INTEGER|TEXT|JSON_TEXT|REAL",
            "NOT NULL||DEFAULT '{}'|",
            "id|name|data|price",
            "1|Bob's \"best\" mug|\"{\"\"size\"\":2}\"|2.5",
            "2|x'); DROP TABLE items; --|{\"a\":[1]}|0");

        var db = ws.Build();

        var rows = new SQLiteManager(ws.DbFolder, "static.db").GetQueryResult("SELECT * FROM \"items\" ORDER BY id;");
        Assert.Equal(2, rows.Count);
        Assert.Equal(1L, rows[0]["id"]);
        Assert.Equal("Bob's \"best\" mug", rows[0]["name"]);
        Assert.Equal("{\"size\":2}", rows[0]["data"]);
        Assert.Equal(2.5, rows[0]["price"]);
        Assert.Equal("x'); DROP TABLE items; --", rows[1]["name"]);
        Assert.Equal("{\"a\":[1]}", rows[1]["data"]);
        Assert.Contains(host.Log, e => e.Level == LogLevel.Info && e.Message == "Build database completed!");
        Assert.Equal(new[] { "static.db" }, Directory.GetFiles(Path.GetDirectoryName(db)!).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("id|name", "1|a", "1|b")]        // duplicate primary key
    [InlineData("name|other", "a|b", "c|d")]     // no id column
    [InlineData("id|name", "one|a", "2|b")]      // an id that is no integer
    public void A_failed_build_keeps_the_old_database_and_leaves_no_file_behind(string header, string row1, string row2)
    {
        using var host = HeadlessHost.CreateTemporary();
        using var ws = new SqlWorkspace();
        ws.Sheet("t.csv", "INTEGER|TEXT", "|", "id|name", "7|old");
        var db = ws.Build();
        var before = File.ReadAllBytes(db);
        // The first build logged its completion message, so the log is emptied to let the last
        // assertion see just the failing builds.
        host.Runtime.Logger.Clear();

        ws.Sheet("t.csv", "INTEGER|TEXT", "|", header, row1, row2);
        Assert.Throws<SqliteException>(() => ws.Build());
        // The second failure targets a name that has no file yet, so the folder listing below also
        // proves that no partial fresh.db remains.
        Assert.Throws<SqliteException>(() => ws.Build("fresh.db"));

        Assert.Equal(before, File.ReadAllBytes(db));
        Assert.Equal(new[] { "static.db" }, Directory.GetFiles(Path.GetDirectoryName(db)!).Select(Path.GetFileName));
        Assert.DoesNotContain(host.Log, e => e.Message == "Build database completed!");
    }

    [Theory]
    [InlineData("/home/dev/game/Assets", "/home/dev/game/")]
    [InlineData("/home/dev/game/", "/home/dev/game/")]
    [InlineData("/home/dev/assets", "/home/dev/assets")]
    public void The_base_directory_drops_a_final_Assets(string dataPath, string expected)
    {
        using var ws = new SqlWorkspace();
        // DataPath is static; disposing the workspace puts the old value back.
        DataModuleEditor.DataPath = dataPath;
        Assert.Equal(expected, DataModuleEditor.BaseDirectory);
    }
}
