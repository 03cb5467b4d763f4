using Microsoft.Data.Sqlite;

namespace Talsen.StaticDataManagementV2;

/// <summary>Runs one query on a connection and reads every row, for both generations of SQL storages.</summary>
internal static class SqliteQuery
{
    /// <summary>
    /// The connection text for a database file: the folder (ending with a separator) and the file name
    /// joined as they are. Read-only, so a mistyped path fails instead of creating an empty database, and
    /// unpooled, so the file can be replaced by a new shipped copy between queries.
    /// </summary>
    public static string ConnectionText(string folder, string dbName) => new SqliteConnectionStringBuilder
    {
        DataSource = (folder ?? string.Empty) + dbName,
        Mode = SqliteOpenMode.ReadOnly,
        Pooling = false,
    }.ToString();

    /// <summary>
    /// All rows as column-name-to-value maps, in result order. A failure to open, run or read throws
    /// after the connection is closed, so the caller never takes part of a result for the whole.
    /// </summary>
    public static List<Dictionary<string, object>> Run(SqliteConnection connection, string query,
        IReadOnlyDictionary<string, object> parameters)
    {
        ArgumentNullException.ThrowIfNull(connection);
        using var command = connection.CreateCommand();
        command.CommandText = query;
        if (parameters != null)
            foreach (var (name, value) in parameters)
                command.Parameters.AddWithValue(name, value ?? DBNull.Value);

        connection.Open();
        try
        {
            var rows = new List<Dictionary<string, object>>();
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                var row = new Dictionary<string, object>(reader.FieldCount, StringComparer.Ordinal);
                for (int i = 0; i < reader.FieldCount; i++)
                    row[reader.GetName(i)] = reader.IsDBNull(i) ? null : reader.GetValue(i);
                rows.Add(row);
            }
            return rows;
        }
        finally
        {
            connection.Close();
        }
    }

    /// <summary>An id as the database stores it (a 64-bit integer here) narrowed to 32 bits; text is refused.</summary>
    public static int ToId(object value) => value switch
    {
        int i => i,
        long l => checked((int)l),
        short s => s,
        byte b => b,
        _ => throw new InvalidCastException($"The id {value ?? "null"} is not a stored integer."),
    };
}
