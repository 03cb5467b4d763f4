/*
 * Tests the CSV-backed storage, its reader and the manager that holds the storages. SheetFixtures
 * registers a text as a resource under a fresh name, and a ScoreStorage loads it through
 * ResouceCSVReader. The first three non-empty lines are headings and the rest become ScoreRow
 * objects. Bad rows are expected as warnings in the host's log, and a sheet too short to have
 * headings as an error.
 */
using Engine;
using Engine.Hosting;
using Talsen.StaticDataManagementV2;
using Xunit;

namespace Game.Tests.Framework.Staticdata;

public class CSVStaticStorageTests
{
    /// <summary>
    /// Empty lines are dropped before the headings are counted. In the "\r\r" case that makes
    /// "1|a|10" the third line, so it is taken as the column names and no row is left. A line
    /// holding one space still counts as a line. Surplus fields are ignored, and text keeps its
    /// padding while an integer may have it.
    /// </summary>
    public static TheoryData<string, string, string> Sheets => new()
    {
        // text, expected "id:name:score" rows, expected logged warning fragments ("" = none)
        { SheetFixtures.Head, "", "" },
        { SheetFixtures.Head + "1|a|10\n2|b|20", "1:a:10,2:b:20", "" },
        { "\n\nINTEGER|TEXT|INTEGER\n\nNOT NULL||\n\n\nid|name|score\n\n1|a|10\n\n", "1:a:10", "" },
        { SheetFixtures.Head.Replace("\n", "\r\n") + "1|a|10\r\n2|b|20\r\n", "1:a:10,2:b:20", "" },
        { "INTEGER|TEXT|INTEGER\r\rid|name|score\r1|a|10", "", "" },
        { " \nt\nid|name|score\n1|a|10", "1:a:10", "" },
        { SheetFixtures.Head + "1|a|10|extra|more", "1:a:10", "" },
        { SheetFixtures.Head + " 7| padded |-3", "7: padded :-3", "" },
        { SheetFixtures.Head + "1|a|10\n2|b\n3|c|30", "1:a:10,3:c:30", "line 4" },
        { SheetFixtures.Head + "x|a|10\n2|b|20", "2:b:20", "line 3" },
        { SheetFixtures.Head + "99999999999|a|10\n2|b|1.5\n3|c|30", "3:c:30", "line 3|line 4" },
        { "a|b\nc|d\nid|score\n1|5", "", "line 3" },
    };

    [Theory]
    [MemberData(nameof(Sheets))]
    public void Rows_follow_the_sheet_and_bad_rows_are_logged_and_skipped(string text, string expected, string logged)
    {
        using var host = HeadlessHost.CreateTemporary();
        var storage = SheetFixtures.Load(text, out var name);

        var rows = string.Join(",", storage.GetAll().Cast<ScoreRow>().Select(r => $"{r.ID}:{r.Name}:{r.Score}"));
        Assert.Equal(expected, rows);
        Assert.DoesNotContain(host.Log, e => e.Level == LogLevel.Error);
        var warnings = host.Log.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message).ToList();
        // Splitting an empty string would give one empty fragment, and the count check below would
        // then demand a warning.
        var fragments = logged.Length == 0 ? Array.Empty<string>() : logged.Split('|');
        Assert.Equal(fragments.Length, warnings.Count);
        for (int i = 0; i < fragments.Length; i++)
        {
            Assert.Contains(name, warnings[i]);
            Assert.Contains(fragments[i], warnings[i]);
        }
    }

    /// <summary>
    /// The second text has two lines once the empty ones are gone. Null stands for a name under
    /// which no sheet is registered.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("INTEGER|TEXT\n\n\nNOT NULL|\n")]
    [InlineData(null)]
    public void A_sheet_of_fewer_than_three_lines_logs_the_error_and_stays_empty(string text)
    {
        using var host = HeadlessHost.CreateTemporary();
        var name = text == null ? "missing_" + Guid.NewGuid().ToString("N") : SheetFixtures.Register(text);

        var storage = new ScoreStorage(name, new ResouceCSVReader("Sheets", "|"));

        Assert.Empty(storage.GetAll());
        var error = Assert.Single(host.Log, e => e.Level == LogLevel.Error);
        Assert.Equal("Error Read CSV: " + name, error.Message);
    }

    [Fact]
    public void Lookups_take_the_first_exact_match()
    {
        using var host = HeadlessHost.CreateTemporary();
        var storage = SheetFixtures.Load(SheetFixtures.Head + "5|Email|1\n5|Judge|2\n6|email|3", out _);

        Assert.Equal(1, ((ScoreRow)storage.GetByID(5)).Score);
        Assert.Null(storage.GetByID(7));
        // Id 5 holds "Email", which differs in case, so the search goes on to id 6 with score 3.
        Assert.Equal(3, ((ScoreRow)storage.GetByName("email")).Score);
        Assert.Null(storage.GetByName("EMAIL"));
        Assert.Same(storage.GetAll(), storage.GetAll());
    }

    [Fact]
    public void The_delimiter_is_a_whole_string_and_keeps_empty_fields()
    {
        var name = SheetFixtures.Register("a<>b\n\nx<><>y|z<>");
        var rows = new ResouceCSVReader("Sheets/", "<>").Read(name);

        Assert.Equal(new[] { "a", "b" }, rows[0]);
        // Two delimiters in a row and one at the end each give an empty field, and the single "|"
        // is plain text here.
        Assert.Equal(new[] { "x", "", "y|z", "" }, rows[1]);
        Assert.Equal(2, rows.Count);
    }

    [Fact]
    public void The_manager_finds_tables_by_their_exact_class()
    {
        using var host = HeadlessHost.CreateTemporary();
        var manager = new StaticDataManager();
        var first = SheetFixtures.Load(SheetFixtures.Head + "1|a|1", out var name);
        manager.AddStorage(first);

        Assert.Null(manager.GetStorage<OtherStorage>());
        // CSVStaticStorage is the base class of the stored table, yet asking for it finds nothing.
        Assert.Null(manager.GetStorage<CSVStaticStorage>());
        Assert.Throws<ArgumentException>(() => manager.AddStorage(new ScoreStorage(name, new ResouceCSVReader("Sheets", "|"))));
        Assert.Same(first, manager.GetStorage<ScoreStorage>());
    }
}
