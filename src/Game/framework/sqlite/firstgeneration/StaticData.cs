using Talsen.StaticDataManagementV2;

namespace Talsen.StaticDataManagement;

/// <summary>One row of a database table, keyed by its stored integer id and its name.</summary>
public class StaticData
{
    public const string IDKey = "id";
    public const string NameKey = "name";

    public int ID { get; protected set; }
    public string Name { get; protected set; }

    /// <summary>The id must be stored as an integer; it is not parsed from text.</summary>
    public StaticData(Dictionary<string, object> values)
    {
        ID = SqliteQuery.ToId(values[IDKey]);
        Name = values[NameKey] as string;
    }
}
