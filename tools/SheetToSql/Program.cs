using Talsen;
using Talsen.SheetDataProcessor;

// Turns a folder of "|"-separated sheets into the SQLite database of static tables (and, on request,
// the build script it ran).
//   SheetToSql [--root DIR] [--assets DIR] [--script FILE] SHEET_FOLDER DATABASE
// SHEET_FOLDER is taken under --root (default: the current folder), DATABASE under --assets
// (default: src/Game/assets under the root).

string root = Directory.GetCurrentDirectory();
string assets = null;
string script = null;
var positional = new List<string>();
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--root" when i + 1 < args.Length: root = args[++i]; break;
        case "--assets" when i + 1 < args.Length: assets = args[++i]; break;
        case "--script" when i + 1 < args.Length: script = args[++i]; break;
        case "-h" or "--help": return Usage(0);
        default:
            if (args[i].StartsWith("--", StringComparison.Ordinal)) return Usage(2);
            positional.Add(args[i]);
            break;
    }
}
if (positional.Count != 2) return Usage(2);

root = Path.GetFullPath(root);
DataModuleEditor.DataPath = root + Path.DirectorySeparatorChar;
StreamingAssets.Path = Path.GetFullPath(assets ?? Path.Combine(root, "src", "Game", "assets"));
try
{
    DataModuleEditor.BuildDatabase(root, positional[0], positional[1], script);
    return 0;
}
catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException
                          or Microsoft.Data.Sqlite.SqliteException)
{
    Console.Error.WriteLine($"Build database failed: {e.Message}");
    return 1;
}

static int Usage(int code)
{
    Console.Error.WriteLine("usage: SheetToSql [--root DIR] [--assets DIR] [--script FILE] SHEET_FOLDER DATABASE");
    return code;
}
