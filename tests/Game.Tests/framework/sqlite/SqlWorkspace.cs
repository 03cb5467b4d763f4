using Talsen;
using Talsen.SheetDataProcessor;

namespace Game.Tests.Framework.Sqlite;

/// <summary>
/// A temporary project: a sheet folder, a shipped-files folder, and the static paths of the database tools
/// pointed at them (restored on dispose).
/// </summary>
internal sealed class SqlWorkspace : IDisposable
{
    public string Root { get; }
    public string Sheets => Path.Combine(Root, "sheets");
    public string Shipped => Path.Combine(Root, "shipped");

    private readonly string _oldShipped;
    private readonly string _oldDataPath;

    public SqlWorkspace()
    {
        Root = Path.Combine(Path.GetTempPath(), "office-days-sql-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Sheets);
        Directory.CreateDirectory(Shipped);
        _oldShipped = StreamingAssets.Path;
        _oldDataPath = DataModuleEditor.DataPath;
        StreamingAssets.Path = Shipped;
        DataModuleEditor.DataPath = Root + Path.DirectorySeparatorChar;
    }

    public string Sheet(string fileName, params string[] lines)
    {
        var path = Path.Combine(Sheets, fileName);
        File.WriteAllText(path, string.Join("\n", lines) + "\n");
        return path;
    }

    /// <summary>Builds "db/{name}" in the shipped folder from the sheet folder and returns its full path.</summary>
    public string Build(string name = "static.db")
    {
        DataModuleEditor.BuildDatabase(Root, "sheets", Path.Combine("db", name));
        return Path.Combine(Shipped, "db", name);
    }

    /// <summary>The folder of built databases, with its separator, as the SQL managers take it.</summary>
    public string DbFolder => Path.Combine(Shipped, "db") + Path.DirectorySeparatorChar;

    public void Dispose()
    {
        StreamingAssets.Path = _oldShipped;
        DataModuleEditor.DataPath = _oldDataPath;
        try { Directory.Delete(Root, true); } catch (IOException) { }
    }
}
