/*
 * Checks how a folder of pipe-separated CSV sheets becomes one SQL script. Each test writes sheets
 * into a temporary SqlWorkspace, runs SQLCommandMaker on that folder and compares the text; no
 * database is opened. A sheet's first three lines give column types, constraints and names, and
 * the remaining lines are rows. The tests separate two kinds of trouble: a bad row or an empty
 * file is logged and the build goes on, while a bad declaration or two sheets claiming one table
 * throws InvalidDataException.
 */
using Engine;
using Engine.Hosting;
using Game.Tests.Framework.Sqlite;
using Talsen.SheetDataProcessor;
using Xunit;

namespace Game.Tests.Framework.SheetToSql;

public class SQLCommandMakerTests
{
    [Fact]
    public void A_one_row_sheet_makes_the_exact_script()
    {
        using var ws = new SqlWorkspace();
        // The constraint line "NOT NULL|" splits into two fields, the second empty, so only id
        // gets a constraint. The first column becomes the primary key.
        ws.Sheet("email.csv", "INTEGER|TEXT", "NOT NULL|", "id|name", "1|email");

        var script = new SQLCommandMaker().MakeSQLCommandFromSheetDirectory(ws.Sheets);

        Assert.Equal(
            "BEGIN TRANSACTION;\n" +
            "CREATE TABLE IF NOT EXISTS \"email\" (`id` INTEGER NOT NULL,`name` TEXT,PRIMARY KEY (`id`));\n" +
            "INSERT INTO \"email\" VALUES(1,'email');\n" +
            "END TRANSACTION;",
            script);
    }

    [Theory]
    [InlineData("TEXT", "email", "'email'")]
    [InlineData("TEXT", "O'Brien", "'O''Brien'")]
    [InlineData("TEXT", "say \"hi\"", "'say \"hi\"'")]
    [InlineData("TEXT", "x'); DROP TABLE t; --", "'x''); DROP TABLE t; --'")]
    [InlineData("TEXT", "", "''")]
    [InlineData("JSON_TEXT", "{\"a\":1}", "'{\"a\":1}'")]
    [InlineData("JSON_TEXT", "\"{\"\"a\"\":'1'}\"", "'{\"a\":''1''}'")]
    [InlineData("INTEGER", "-12", "-12")]
    [InlineData("REAL", "1.5e3", "1.5e3")]
    [InlineData("INTEGER", "null", "null")]
    [InlineData("INTEGER", "1); DROP TABLE t; --", "'1); DROP TABLE t; --'")]
    [InlineData("INTEGER", "", "''")]
    public void Values_are_written_as_literals_that_cannot_end_the_statement(string type, string field, string expected)
    {
        using var ws = new SqlWorkspace();
        ws.Sheet("t.csv", "INTEGER|" + type, "|", "id|v", "1|" + field);

        var script = new SQLCommandMaker().MakeSQLCommandFromSheetDirectory(ws.Sheets);

        // The leading line break and the closing ");" pin the whole statement, so a value that
        // ended it early could not match.
        Assert.Contains("\nINSERT INTO \"t\" VALUES(1," + expected + ");\n", script);
    }

    [Fact]
    public void Names_are_quoted_identifiers_and_sheets_go_in_name_order()
    {
        using var ws = new SqlWorkspace();
        // Only the last extension is dropped, giving the table name b"x.v2. The double quote is
        // doubled inside the quoted table name and the backtick is doubled inside the column name.
        ws.Sheet("b\"x.v2.csv", "INTEGER|TEXT", "|UNIQUE", "id|we`ird", "1|a");
        // Written second but expected first in the script. It has no rows, so it yields a CREATE
        // TABLE without an INSERT.
        ws.Sheet("a.csv", "INTEGER", "", "id");
        ws.Sheet("notes.txt", "ignored");

        var script = new SQLCommandMaker().MakeSQLCommandFromSheetDirectory(ws.Sheets);

        Assert.Equal(
            "BEGIN TRANSACTION;\n" +
            "CREATE TABLE IF NOT EXISTS \"a\" (`id` INTEGER,PRIMARY KEY (`id`));\n" +
            "CREATE TABLE IF NOT EXISTS \"b\"\"x.v2\" (`id` INTEGER,`we``ird` TEXT UNIQUE,PRIMARY KEY (`id`));\n" +
            "INSERT INTO \"b\"\"x.v2\" VALUES(1,'a');\n" +
            "END TRANSACTION;",
            script);
    }

    [Fact]
    public void Rows_of_the_wrong_width_are_dropped_and_logged_with_their_line_numbers()
    {
        // The host is created before the build so that its log captures the warnings.
        using var host = HeadlessHost.CreateTemporary();
        using var ws = new SqlWorkspace();
        ws.Sheet("t.csv", "INTEGER|TEXT", "|", "id|name", "", "1|a", "2|b|extra", "3", "4|d");

        var script = new SQLCommandMaker().MakeSQLCommandFromSheetDirectory(ws.Sheets);

        Assert.Contains("VALUES(1,'a')", script);
        Assert.Contains("VALUES(4,'d')", script);
        Assert.DoesNotContain("VALUES(2", script);
        Assert.DoesNotContain("VALUES(3", script);
        var warnings = host.Log.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message).ToArray();
        Assert.Equal(new[]
        {
            "Sheet t: line 4 skipped (1 fields for 2 columns)",
            "Sheet t: line 6 skipped (3 fields for 2 columns)",
            "Sheet t: line 7 skipped (1 fields for 2 columns)",
        }, warnings);
    }

    [Theory]
    [InlineData("INTEGER|TEXT", "NOT NULL|")]
    [InlineData("INTEGER|TEXT", "NOT NULL|", "id")]
    [InlineData("INTEGER|TEXT", "NOT NULL", "id|name")]
    [InlineData("INTEGER|TEXT); DROP TABLE x; --", "|", "id|name")]
    [InlineData("INTEGER|TEXT", "|DEFAULT 'a'); DROP TABLE x; --", "id|name")]
    [InlineData("INTEGER|TEXT", "|NOT NULL, evil TEXT", "id|name")]
    public void A_sheet_that_cannot_declare_its_table_fails_the_build(params string[] lines)
    {
        using var ws = new SqlWorkspace();
        ws.Sheet("t.csv", lines);

        Assert.Throws<InvalidDataException>(() => new SQLCommandMaker().MakeSQLCommandFromSheetDirectory(ws.Sheets));
    }

    [Theory]
    [InlineData("rooms.v1.csv", "Rooms.v1.csv")]
    [InlineData("staff.csv", "Staff.csv")]
    public void Two_sheets_of_one_table_fail_the_build_naming_both(string first, string second)
    {
        using var ws = new SqlWorkspace();
        ws.Sheet(first, "INTEGER", "", "id", "1");
        ws.Sheet(second, "INTEGER", "", "id", "2");

        var e = Assert.Throws<InvalidDataException>(() => new SQLCommandMaker().MakeSQLCommandFromSheetDirectory(ws.Sheets));

        Assert.Contains(first, e.Message);
        Assert.Contains(second, e.Message);
    }

    [Fact]
    public void Versions_of_a_sheet_name_tables_of_their_own()
    {
        using var ws = new SqlWorkspace();
        ws.Sheet("a.v1.csv", "INTEGER", "", "id", "1");
        ws.Sheet("a.v2.csv", "INTEGER", "", "id", "2");
        ws.Sheet("a.csv", "INTEGER", "", "id", "3");

        var script = new SQLCommandMaker().MakeSQLCommandFromSheetDirectory(ws.Sheets);

        // The version part stays in the table name, so these three sheets do not collide and each
        // row lands in its own table.
        Assert.Contains("INSERT INTO \"a.v1\" VALUES(1);", script);
        Assert.Contains("INSERT INTO \"a.v2\" VALUES(2);", script);
        Assert.Contains("INSERT INTO \"a\" VALUES(3);", script);
    }

    [Fact]
    public void An_empty_sheet_is_logged_as_an_error_naming_its_table()
    {
        using var host = HeadlessHost.CreateTemporary();
        using var ws = new SqlWorkspace();
        ws.Sheet("staff.csv", "INTEGER", "", "id", "1");
        // Written directly because the Sheet helper ends its text with a line break and so cannot
        // produce a file of zero bytes.
        File.WriteAllBytes(Path.Combine(ws.Sheets, "rooms.csv"), Array.Empty<byte>());

        var script = new SQLCommandMaker().MakeSQLCommandFromSheetDirectory(ws.Sheets);

        // The other sheet still reaches the script, so one empty file does not stop the build.
        Assert.Contains("INSERT INTO \"staff\" VALUES(1);", script);
        var error = Assert.Single(host.Log, e => e.Level == LogLevel.Error);
        Assert.Contains("rooms.csv", error.Message);
        Assert.Contains("\"rooms\"", error.Message);
    }
}
