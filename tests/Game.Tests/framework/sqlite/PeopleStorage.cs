/*
 * Supplies the "people" sheet and the row and storage classes through which the SQL storage tests
 * read it. People.Write must run before the workspace is built; PeopleStorage then turns each
 * result row into a PersonRow.
 */
using Talsen.StaticDataManagementV2;

namespace Game.Tests.Framework.Sqlite;

internal sealed class PersonRow : Talsen.StaticDataManagementV2.StaticData
{
    public long Age { get; }
    /// <summary>
    /// The cast unboxes, so the value must be a boxed long, which is how SQLite integers arrive.
    /// </summary>
    public PersonRow(Dictionary<string, object> values) : base(values) => Age = (long)values["age"];
}

/// <summary>A table over "people" that counts the rows it builds and exposes its query text.</summary>
internal sealed class PeopleStorage : SQLStaticStorage
{
    public int Built { get; private set; }
    public PeopleStorage(SQLiteManager manager) : base("people", manager) { }

    protected override Talsen.StaticDataManagementV2.StaticData MakeStaticData(Dictionary<string, object> rowData)
    {
        Built++;
        return new PersonRow(rowData);
    }

    public string Query(string filter, string order) => MakeQueryString(filter, order);

    public List<Talsen.StaticDataManagementV2.StaticData> Oldest() => GetQueryResult(MakeQueryString("`age`>=$min", "`age` DESC, name"),
        new Dictionary<string, object> { ["$min"] = 40 });
}

internal static class People
{
    /// <summary>
    /// Tests rely on these exact ids, ages and quote characters in the names.
    /// </summary>
    public static void Write(SqlWorkspace ws) => ws.Sheet("people.csv",
        "INTEGER|TEXT|INTEGER",
        "NOT NULL||DEFAULT 0",
        "id|name|age",
        "5|Ann|31",
        "6|O'Brien|45",
        "7|\"Quoted\" Bob|52");
}
