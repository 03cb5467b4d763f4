/*
 * Tests the SQL storage and its SQLiteManager against a real database built from the "people"
 * sheet. Open prepares the workspace, the file and a PeopleStorage, whose Built counter shows how
 * many row objects were made. Together with reference comparisons, that counter shows when a
 * result comes from the row cache.
 */
using Microsoft.Data.Sqlite;
using Talsen.StaticDataManagementV2;
using Xunit;

namespace Game.Tests.Framework.Sqlite;

public class SQLStaticStorageTests
{
    /// <summary>
    /// The caller owns the returned workspace and must dispose it, which deletes the folder and
    /// restores the static paths.
    /// </summary>
    private static (SqlWorkspace ws, PeopleStorage storage, string db) Open()
    {
        var ws = new SqlWorkspace();
        People.Write(ws);
        var db = ws.Build();
        return (ws, new PeopleStorage(new SQLiteManager(ws.DbFolder, "static.db")), db);
    }

    [Fact]
    public void GetByID_builds_a_row_once_and_serves_it_from_the_cache()
    {
        var (ws, storage, db) = Open();
        using var _ = ws;

        var first = storage.GetByID(5);
        File.Delete(db); // any further query would now fail
        var second = storage.GetByID(5);

        Assert.Equal("Ann", first.Name);
        Assert.Same(first, second);
        Assert.Equal(1, storage.Built);
    }

    [Fact]
    public void Later_results_share_the_cached_row_objects()
    {
        var (ws, storage, _) = Open();
        using var __ = ws;

        var five = storage.GetByID(5);
        var all = storage.GetAll();

        Assert.Equal(new[] { 5, 6, 7 }, all.Select(r => r.ID));
        Assert.Same(five, all[0]);
        Assert.Same(all[1], storage.GetByName("O'Brien"));
        // Row 5 was built by the id lookup, so GetAll added just 6 and 7, and the name lookup
        // reused row 6.
        Assert.Equal(3, storage.Built);
        Assert.Equal(new[] { 7, 6 }, storage.Oldest().Select(r => r.ID));
    }

    [Theory]
    [InlineData("O'Brien", 6)]
    [InlineData("\"Quoted\" Bob", 7)]
    [InlineData("o'brien", 0)]
    [InlineData("' OR '1'='1", 0)]
    [InlineData("Ann' --", 0)]
    public void GetByName_binds_the_name_as_a_parameter(string name, int expectedId)
    {
        var (ws, storage, _) = Open();
        using var __ = ws;

        var row = storage.GetByName(name);

        // Zero stands for "no row" in the cases, which works because the sheet's ids start at 5.
        // The lower-case o'brien finds nothing, as names match by exact case.
        Assert.Equal(expectedId, row?.ID ?? 0);
        if (row != null) Assert.Equal(45L, ((PersonRow)storage.GetByName("O'Brien")).Age);
        Assert.Null(storage.GetByID(99));
    }

    [Fact]
    public void A_failed_query_throws_instead_of_answering_with_part_of_the_rows()
    {
        using var ws = new SqlWorkspace();
        People.Write(ws);
        ws.Build();
        var missingTable = new SQLiteManager(ws.DbFolder, "static.db");

        Assert.Throws<SqliteException>(() => missingTable.GetQueryResult("SELECT * FROM \"nothing\";"));
        Assert.Throws<SqliteException>(() => new PeopleStorage(new SQLiteManager(ws.DbFolder, "absent.db")).GetAll());
        // SQLite can create a missing file when it opens one, so this checks that a mistyped name
        // leaves no empty database behind.
        Assert.False(File.Exists(Path.Combine(ws.DbFolder, "absent.db")));
        // The connection was closed after the failure, so the next query works.
        Assert.Equal(3, missingTable.GetQueryResult("SELECT * FROM \"people\";").Count);
    }

    /// <summary>
    /// A null expected text means the fragment must be refused. The refused ones hold a string
    /// quote, a semicolon, a comment mark or a parenthesis; column names, operators and $
    /// parameters pass. A null or empty fragment leaves its clause out.
    /// </summary>
    [Theory]
    [InlineData(null, null, "SELECT * FROM \"people\";")]
    [InlineData("`id`=5", "", "SELECT * FROM \"people\" WHERE `id`=5;")]
    [InlineData("`age`>$min AND `id`<>$id", "age DESC, `name`", "SELECT * FROM \"people\" WHERE `age`>$min AND `id`<>$id ORDER BY age DESC, `name`;")]
    [InlineData("`name`='Ann'", null, null)]
    [InlineData("1=1; DROP TABLE people", null, null)]
    [InlineData("`id`=5 -- ", null, null)]
    [InlineData(null, "age; DROP TABLE people", null)]
    [InlineData(null, "(SELECT 1)", null)]
    public void Query_fragments_must_be_plain_code_constants(string filter, string order, string expected)
    {
        using var ws = new SqlWorkspace();
        // No database is built here, since composing the query text does not open one.
        var storage = new PeopleStorage(new SQLiteManager(ws.DbFolder, "static.db"));

        if (expected == null) Assert.Throws<ArgumentException>(() => storage.Query(filter, order));
        else Assert.Equal(expected, storage.Query(filter, order));
    }
}
