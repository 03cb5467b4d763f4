using System.Globalization;

namespace Talsen.StaticDataManagementV2;

/// <summary>
/// A static table over one database table. Each row object is built once per id and shared by every
/// later result; the caches only grow.
/// </summary>
public class SQLStaticStorage : StaticStorage
{
    protected readonly string _tableName;
    protected readonly SQLiteManager _sqliteManager;
    protected readonly Dictionary<int, StaticData> _idToDataCache = new();
    protected readonly Dictionary<string, int> _nameToIDCache = new(StringComparer.Ordinal);

    private const string NameParameter = "$name";

    public SQLStaticStorage(string tableName, SQLiteManager sqliteManager)
    {
        _tableName = tableName;
        _sqliteManager = sqliteManager;
    }

    protected override StaticData MakeStaticData(Dictionary<string, object> rowData)
        => throw new NotImplementedException($"{GetType().Name} must build its own rows.");

    public override List<StaticData> GetAll() => GetQueryResult(MakeQueryString(null, null));

    public override StaticData GetByID(int id)
    {
        if (_idToDataCache.TryGetValue(id, out var cached)) return cached;
        var filter = string.Format(CultureInfo.InvariantCulture, "`id`={0}", id);
        return First(GetQueryResult(MakeQueryString(filter, null)));
    }

    public override StaticData GetByName(string name)
    {
        if (name == null) return null;
        if (_nameToIDCache.TryGetValue(name, out var id) && _idToDataCache.TryGetValue(id, out var cached)) return cached;
        var query = MakeQueryString("`name`=" + NameParameter, null);
        return First(GetQueryResult(query, new Dictionary<string, object> { [NameParameter] = name }));
    }

    protected List<StaticData> GetQueryResult(string query) => GetQueryResult(query, null);

    /// <summary>Runs the query and maps its rows to the cached row objects; a failed query throws and caches nothing.</summary>
    protected List<StaticData> GetQueryResult(string query, IReadOnlyDictionary<string, object> parameters)
    {
        var rows = _sqliteManager.GetQueryResult(query, parameters);
        var result = new List<StaticData>(rows.Count);
        foreach (var row in rows)
        {
            int id = SqliteQuery.ToId(row[StaticData.IDKey]);
            if (!_idToDataCache.TryGetValue(id, out var data))
            {
                data = MakeStaticData(row);
                AddToCache(data);
            }
            result.Add(data);
        }
        return result;
    }

    /// <summary>
    /// "SELECT * FROM table[ WHERE filter][ ORDER BY order];". Filter and order are constants of the calling
    /// code; values go in as bound parameters (a fragment holding a text literal is refused).
    /// </summary>
    protected string MakeQueryString(string filterString, string orderString)
        => QueryFragments.Select(_tableName, filterString, orderString);

    private void AddToCache(StaticData data)
    {
        _idToDataCache[data.ID] = data;
        if (data.Name != null) _nameToIDCache[data.Name] = data.ID;
    }

    private static StaticData First(List<StaticData> rows) => rows.Count > 0 ? rows[0] : null;
}
