using Microsoft.Data.Sqlite;

namespace Talsen.StaticDataManagementV2;

/// <summary>Queries one SQLite database file, opening the connection around each query.</summary>
public class SQLiteManager
{
    protected readonly SqliteConnection _connection;

    /// <param name="connectionString">The folder of the database, ending with a separator.</param>
    /// <param name="dbName">The database file name, appended to the folder as it is.</param>
    public SQLiteManager(string connectionString, string dbName)
    {
        _connection = new SqliteConnection(SqliteQuery.ConnectionText(connectionString, dbName));
    }

    /// <summary>Every row of the query; throws when the database cannot be opened or the query fails.</summary>
    public List<Dictionary<string, object>> GetQueryResult(string query) => GetQueryResult(query, null);

    /// <summary>As <see cref="GetQueryResult(string)"/>, with values bound to the query's named parameters.</summary>
    public List<Dictionary<string, object>> GetQueryResult(string query, IReadOnlyDictionary<string, object> parameters)
        => SqliteQuery.Run(_connection, query, parameters);
}
