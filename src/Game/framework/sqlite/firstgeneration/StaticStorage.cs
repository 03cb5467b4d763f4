/*
 * Serves rows of one table as shared objects, going to the source handler only when a lookup by id
 * or name misses its cache. Every query funnels through the two-argument GetQueryResult, which
 * turns rows into objects through the subclass's MakeStaticData and fills both caches. The handler
 * must be connected before the first query.
 */
using System.Globalization;
using Talsen.StaticDataManagementV2;

namespace Talsen.StaticDataManagement;

/// <summary>A static table over one database table, caching each row object by id and by name.</summary>
public abstract class StaticStorage
{
    protected readonly string _storageName;
    protected readonly IStaticSourceHandler _staticDataProvider;
    protected readonly Dictionary<int, StaticData> _idToDataCache = new();
    /// <summary>
    /// Leads only to an id, so a lookup by name needs a hit in both caches.
    /// </summary>
    protected readonly Dictionary<string, int> _nameToIDCache = new(StringComparer.Ordinal);

    private const string NameParameter = "$name";

    protected StaticStorage(string storageName, IStaticSourceHandler staticDataProvider)
    {
        _storageName = storageName;
        _staticDataProvider = staticDataProvider;
    }

    protected abstract StaticData MakeStaticData(Dictionary<string, object> rowData);

    public List<StaticData> GetAll() => GetQueryResult(MakeQueryString(null, null));

    public StaticData GetByID(int id)
    {
        if (_idToDataCache.TryGetValue(id, out var cached)) return cached;
        // The invariant culture keeps the digits and sign valid SQL: id 7 gives the filter `id`=7.
        // A miss is not remembered, so an unknown id queries again on each call.
        return First(GetQueryResult(MakeQueryString(string.Format(CultureInfo.InvariantCulture, "`id`={0}", id), null)));
    }

    public StaticData GetByName(string name)
    {
        if (name == null) return null;
        if (_nameToIDCache.TryGetValue(name, out var id) && _idToDataCache.TryGetValue(id, out var cached)) return cached;
        return First(GetQueryResult(MakeQueryString("`name`=" + NameParameter, null),
            new Dictionary<string, object> { [NameParameter] = name }));
    }

    public List<StaticData> GetQueryResult(string query) => GetQueryResult(query, null);

    /// <summary>The query's rows as cached row objects, one object per id; a failed query throws and caches nothing.</summary>
    public List<StaticData> GetQueryResult(string query, IReadOnlyDictionary<string, object> parameters)
    {
        var rows = _staticDataProvider.GetQueryResult(query, parameters);
        var result = new List<StaticData>(rows.Count);
        foreach (var row in rows)
        {
            // The query must return a column named exactly "id"; a 64-bit value beyond the int
            // range throws.
            int id = SqliteQuery.ToId(row[StaticData.IDKey]);
            if (!_idToDataCache.TryGetValue(id, out var data))
            {
                data = MakeStaticData(row);
                // Stored under the built object's ID, so MakeStaticData must keep the row's id or
                // later lookups miss.
                _idToDataCache[data.ID] = data;
                if (data.Name != null) _nameToIDCache[data.Name] = data.ID;
            }
            result.Add(data);
        }
        return result;
    }

    /// <summary>The select for this table; filter and order are code constants, values are bound parameters.</summary>
    protected string MakeQueryString(string filterString, string orderString)
        => QueryFragments.Select(_storageName, filterString, orderString);

    private static StaticData First(List<StaticData> rows) => rows.Count > 0 ? rows[0] : null;
}
