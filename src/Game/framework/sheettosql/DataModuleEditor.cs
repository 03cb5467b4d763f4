using Engine;
using Microsoft.Data.Sqlite;

namespace Talsen.SheetDataProcessor;

/// <summary>Builds the shipped database of static tables from a folder of sheets.</summary>
public static class DataModuleEditor
{
    public const string AssetPathName = "Assets";

    private static string _dataPath;

    /// <summary>The project's data folder; the current folder followed by "Assets" unless set.</summary>
    public static string DataPath
    {
        get => _dataPath ?? Path.Combine(Directory.GetCurrentDirectory(), AssetPathName);
        set => _dataPath = value;
    }

    /// <summary>The data folder with a final "Assets" cut off, leaving the project root with its separator.</summary>
    public static string BaseDirectory
    {
        get
        {
            var path = DataPath;
            return path.EndsWith(AssetPathName, StringComparison.Ordinal) ? path[..^AssetPathName.Length] : path;
        }
    }

    /// <summary>
    /// Builds the database at <paramref name="databaseRelativePath"/> in the shipped-files folder from the
    /// sheets in <paramref name="localSheetDirectory"/> (under <see cref="BaseDirectory"/>). The database is
    /// built beside its target and moved over it only when complete, so a failed build keeps the old file
    /// and leaves nothing new behind. Failures are thrown to the caller.
    /// </summary>
    /// <param name="localWorkingDirectory">Unused; kept for callers of the editor command.</param>
    /// <param name="scriptPath">When given, the build script is also written there.</param>
    public static void BuildDatabase(string localWorkingDirectory, string localSheetDirectory, string databaseRelativePath,
        string scriptPath = null)
    {
        var databasePath = Path.GetFullPath(Path.Combine(StreamingAssets.Path, databaseRelativePath));
        var sheetDirectory = Path.Combine(BaseDirectory, localSheetDirectory);
        var script = new SQLCommandMaker().MakeSQLCommandFromSheetDirectory(sheetDirectory);
        if (scriptPath != null) AtomicFile.WriteAllText(scriptPath, script);

        Directory.CreateDirectory(Path.GetDirectoryName(databasePath)!);
        var temp = databasePath + "." + Guid.NewGuid().ToString("N") + ".tmp";
        try
        {
            RunScript(temp, script);
            File.Move(temp, databasePath, overwrite: true);
        }
        finally
        {
            if (File.Exists(temp)) File.Delete(temp);
            if (File.Exists(temp + "-journal")) File.Delete(temp + "-journal");
        }
        Log.Info("Build database completed!");
    }

    private static void RunScript(string databasePath, string script)
    {
        var text = new SqliteConnectionStringBuilder
        {
            DataSource = databasePath,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString();
        using var connection = new SqliteConnection(text);
        connection.Open();
        using (var command = connection.CreateCommand())
        {
            command.CommandText = script;
            command.ExecuteNonQuery();
        }
        connection.Close();
    }
}
