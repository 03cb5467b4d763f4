using System.Text.RegularExpressions;

namespace Talsen.StaticDataManagementV2;

/// <summary>
/// Guards for the WHERE and ORDER BY fragments that storages put into their queries. Fragments are meant
/// to be constants written in code with the values bound as parameters; one that carries a literal text,
/// a second statement or a comment is refused, so that data can never be spliced into a query.
/// </summary>
internal static partial class QueryFragments
{
    [GeneratedRegex(@"^\s*[`""]?[A-Za-z_][A-Za-z0-9_]*[`""]?(\s+(ASC|DESC))?(\s*,\s*[`""]?[A-Za-z_][A-Za-z0-9_]*[`""]?(\s+(ASC|DESC))?)*\s*$", RegexOptions.IgnoreCase)]
    private static partial Regex OrderPattern();

    public static string Quote(string identifier) => "\"" + identifier.Replace("\"", "\"\"", StringComparison.Ordinal) + "\"";

    public static void CheckFilter(string filter)
    {
        if (string.IsNullOrEmpty(filter)) return;
        if (filter.Contains('\'') || filter.Contains(';') || filter.Contains("--", StringComparison.Ordinal)
            || filter.Contains("/*", StringComparison.Ordinal))
            throw new ArgumentException("A filter may not hold text literals, statements or comments; bind values as parameters.", nameof(filter));
    }

    public static void CheckOrder(string order)
    {
        if (string.IsNullOrEmpty(order)) return;
        if (!OrderPattern().IsMatch(order))
            throw new ArgumentException("An order must be a list of column names, each optionally ASC or DESC.", nameof(order));
    }

    /// <summary>"SELECT * FROM table[ WHERE filter][ ORDER BY order];" with the table name quoted.</summary>
    public static string Select(string tableName, string filter, string order)
    {
        CheckFilter(filter);
        CheckOrder(order);
        var query = "SELECT * FROM " + Quote(tableName);
        if (!string.IsNullOrEmpty(filter)) query += " WHERE " + filter;
        if (!string.IsNullOrEmpty(order)) query += " ORDER BY " + order;
        return query + ";";
    }
}
