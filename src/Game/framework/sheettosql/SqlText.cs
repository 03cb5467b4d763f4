using System.Text.RegularExpressions;

namespace Talsen.SheetDataProcessor;

/// <summary>
/// How sheet text enters the build script: names are quoted identifiers, values are literals with their
/// quotes doubled, and column types and properties must be plain declarations. Nothing a sheet holds can
/// end a statement or start a new one.
/// </summary>
internal static partial class SqlText
{
    [GeneratedRegex(@"^[+-]?(\d+(\.\d*)?|\.\d+)([eE][+-]?\d+)?$")]
    private static partial Regex NumberPattern();

    [GeneratedRegex(@"^[A-Za-z_][A-Za-z0-9_]*( +[A-Za-z_][A-Za-z0-9_]*)*( ?\( *[+-]?\d+ *(, *[+-]?\d+ *)?\))?$")]
    private static partial Regex TypePattern();

    /// <summary>Words, numbers and single-quoted texts separated by blanks: "NOT NULL", "DEFAULT 'none'", "UNIQUE".</summary>
    [GeneratedRegex(@"^(\s*([A-Za-z_][A-Za-z0-9_]*|[+-]?\d+(\.\d+)?|'([^']|'')*'))*\s*$")]
    private static partial Regex PropertyPattern();

    public static string TableName(string name) => "\"" + name.Replace("\"", "\"\"", StringComparison.Ordinal) + "\"";

    public static string ColumnName(string name) => "`" + name.Replace("`", "``", StringComparison.Ordinal) + "`";

    public static string Literal(string text) => "'" + text.Replace("'", "''", StringComparison.Ordinal) + "'";

    /// <summary>A number or NULL as it stands; anything else as a text literal, which the column's type then converts.</summary>
    public static string Value(string field)
    {
        if (NumberPattern().IsMatch(field) || string.Equals(field, "NULL", StringComparison.OrdinalIgnoreCase)) return field;
        return Literal(field);
    }

    /// <summary>
    /// A JSON field wrapped in double quotes carries its text inside them, with inner quotes doubled;
    /// an unwrapped field is the text itself.
    /// </summary>
    public static string JsonValue(string field)
    {
        if (field.Length >= 2 && field[0] == '"' && field[^1] == '"')
            return Literal(field[1..^1].Replace("\"\"", "\"", StringComparison.Ordinal));
        return Literal(field);
    }

    public static bool IsType(string type) => TypePattern().IsMatch(type);

    public static bool IsProperty(string property) => PropertyPattern().IsMatch(property);
}
