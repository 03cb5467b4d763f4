using System.Globalization;
using System.Text;
using Engine;

namespace Talsen.SheetDataProcessor;

/// <summary>
/// Writes the SQL that builds one table per sheet: line 0 the column types, line 1 the column properties,
/// line 2 the column names, later lines the rows, all split on "|".
/// </summary>
public class SQLCommandMaker
{
    public const string SheetDataSearchPattern = "*.csv";
    public const char SheetDataSeparator = '|';

    private const string TextType = "TEXT";
    private const string JsonTextType = "JSON_TEXT";
    private const int FirstRowLine = 3;

    /// <summary>
    /// One transaction creating and filling a table for every sheet at the top of the folder, in name order
    /// so that the same sheets always give the same script.
    /// </summary>
    public string MakeSQLCommandFromSheetDirectory(string sheetDirectoryPath)
    {
        var files = Directory.GetFiles(sheetDirectoryPath, SheetDataSearchPattern, SearchOption.TopDirectoryOnly);
        Array.Sort(files, StringComparer.Ordinal);
        // Table names are matched without regard to case, as the database does: two sheets of one table would
        // otherwise merge their rows into it.
        var sheetOfTable = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var file in files)
        {
            var table = GetTableName(file);
            if (sheetOfTable.TryGetValue(table, out var other))
                throw new InvalidDataException($"Sheets {other} and {file} both make the table \"{table}\".");
            sheetOfTable[table] = file;
        }
        var sb = new StringBuilder("BEGIN TRANSACTION;\n");
        foreach (var file in files)
            sb.Append(MakeSQLCommandFromSheet(file));
        sb.Append("END TRANSACTION;");
        return sb.ToString();
    }

    private string MakeSQLCommandFromSheet(string sheetPath)
    {
        var lines = File.ReadAllLines(sheetPath);
        if (lines.Length == 0)
        {
            // Most likely a sheet whose export failed: its table is missing from the database, so say so.
            Log.Error($"Sheet {sheetPath} is empty; no table \"{GetTableName(sheetPath)}\" is made from it");
            return string.Empty;
        }
        if (lines.Length < FirstRowLine)
            throw new InvalidDataException($"Sheet {sheetPath} needs lines of types, properties and names; it has {lines.Length}.");

        var tableName = GetTableName(sheetPath);
        var columnTypes = lines[0].Split(SheetDataSeparator);
        var columnProperties = lines[1].Split(SheetDataSeparator);
        var columnNames = lines[2].Split(SheetDataSeparator);
        if (columnProperties.Length < columnTypes.Length || columnNames.Length < columnTypes.Length)
            throw new InvalidDataException($"Sheet {sheetPath}: the property and name lines must cover all {columnTypes.Length} typed columns.");

        return MakeTableDeclarationCommand(tableName, columnNames, columnTypes, columnProperties)
            + MakeInsertCommand(tableName, columnTypes, lines);
    }

    /// <summary>The file name after the last "/" without its last extension: "a.v1.csv" makes the table "a.v1".</summary>
    private static string GetTableName(string sheetPath)
    {
        var start = Math.Max(sheetPath.LastIndexOf('/'), sheetPath.LastIndexOf(Path.DirectorySeparatorChar)) + 1;
        var dot = sheetPath.LastIndexOf('.');
        if (dot < start) throw new InvalidDataException($"Sheet {sheetPath} has no extension to cut its table name from.");
        return sheetPath[start..dot];
    }

    private static string MakeTableDeclarationCommand(string tableName, string[] columnNames, string[] columnTypes, string[] columnProperties)
    {
        var sb = new StringBuilder("CREATE TABLE IF NOT EXISTS ").Append(SqlText.TableName(tableName)).Append(" (");
        for (int i = 0; i < columnTypes.Length; i++)
        {
            if (!SqlText.IsType(columnTypes[i]))
                throw new InvalidDataException($"Table {tableName}, column {columnNames[i]}: \"{columnTypes[i]}\" is not a column type.");
            if (!SqlText.IsProperty(columnProperties[i]))
                throw new InvalidDataException($"Table {tableName}, column {columnNames[i]}: \"{columnProperties[i]}\" is not a column property.");
            // The trim drops the space left at the end when the property is empty.
            var clause = string.Format(CultureInfo.InvariantCulture, "{0} {1} {2}",
                SqlText.ColumnName(columnNames[i]), columnTypes[i], columnProperties[i]).TrimEnd(' ');
            // The comma is right even after the last column, because the PRIMARY KEY clause
            // follows.
            sb.Append(clause).Append(',');
        }
        // The key is fixed, so each sheet needs a column named id or SQLite rejects the statement.
        return sb.Append("PRIMARY KEY (`id`));").Append('\n').ToString();
    }

    /// <summary>One insert per row; a row with a wrong field count is left out and logged with its line number.</summary>
    private static string MakeInsertCommand(string tableName, string[] columnTypes, string[] lines)
    {
        if (lines.Length <= FirstRowLine) return string.Empty;
        var sb = new StringBuilder();
        for (int l = FirstRowLine; l < lines.Length; l++)
        {
            var fields = lines[l].Split(SheetDataSeparator);
            if (fields.Length != columnTypes.Length)
            {
                Log.Warning(string.Format(CultureInfo.InvariantCulture,
                    "Sheet {0}: line {1} skipped ({2} fields for {3} columns)", tableName, l + 1, fields.Length, columnTypes.Length));
                continue;
            }
            // No column list is given, so the fields must stand in the order of the declared
            // columns.
            sb.Append("INSERT INTO ").Append(SqlText.TableName(tableName)).Append(" VALUES(");
            for (int j = 0; j < fields.Length; j++)
            {
                if (j > 0) sb.Append(',');
                // The type text is matched exactly, case included; whatever is neither TEXT nor
                // JSON_TEXT goes through SqlText.Value.
                sb.Append(columnTypes[j] switch
                {
                    TextType => SqlText.Literal(fields[j]),
                    JsonTextType => SqlText.JsonValue(fields[j]),
                    _ => SqlText.Value(fields[j]),
                });
            }
            sb.Append(");").Append('\n');
        }
        return sb.ToString();
    }
}
