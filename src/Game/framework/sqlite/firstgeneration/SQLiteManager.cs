using Microsoft.Data.Sqlite;
using Talsen.StaticDataManagementV2;

namespace Talsen.StaticDataManagement;

/// <summary>Static rows from one SQLite database file; the connection is made by <see cref="ConnectToSource"/>.</summary>
public class SQLiteManager : IStaticSourceHandler
{
    protected SqliteConnection _connection;
    protected readonly string _connectionString;
    protected readonly string _dbName;

    /// <param name="connectionString">The folder of the database, ending with a separator.</param>
    public SQLiteManager(string connectionString, string dbName)
    {
        _connectionString = connectionString;
        _dbName = dbName;
    }

    /// <summary>(Re)creates the connection, disposing of the previous one.</summary>
    public virtual void ConnectToSource()
    {
        _connection?.Dispose();
        _connection = new SqliteConnection(SqliteQuery.ConnectionText(_connectionString, _dbName));
    }

    public virtual List<Dictionary<string, object>> GetQueryResult(string query) => GetQueryResult(query, null);

    /// <summary>Every row of the query; throws when not connected, when the file cannot be opened or the query fails.</summary>
    public List<Dictionary<string, object>> GetQueryResult(string query, IReadOnlyDictionary<string, object> parameters)
    {
        if (_connection == null) throw new InvalidOperationException("ConnectToSource has not been called.");
        return SqliteQuery.Run(_connection, query, parameters);
    }
}
