using System.Globalization;
using Engine;

namespace Talsen.StaticDataManagementV2;

/// <summary>
/// A static table read once from a sheet: line 2 (of the non-empty lines) names the columns, every
/// later line is one row. Concrete tables override <see cref="MakeStaticData"/> to build their row class.
/// </summary>
public class CSVStaticStorage : StaticStorage
{
    protected readonly List<StaticData> _dataList = new();

    private const int HeaderRow = 2;

    public CSVStaticStorage(string csvName, ResouceCSVReader resourceCSVReader)
    {
        ReadDataFromResource(csvName, resourceCSVReader);
    }

    protected override StaticData MakeStaticData(Dictionary<string, object> rowData)
        => throw new NotImplementedException($"{GetType().Name} must build its own rows.");

    public override StaticData GetByID(int id)
    {
        foreach (var data in _dataList)
            if (data.ID == id) return data;
        return null;
    }

    public override StaticData GetByName(string name)
    {
        foreach (var data in _dataList)
            if (string.Equals(data.Name, name, StringComparison.Ordinal)) return data;
        return null;
    }

    public override List<StaticData> GetAll() => _dataList;

    private void ReadDataFromResource(string csvName, ResouceCSVReader reader)
    {
        var rows = reader.Read(csvName);
        if (rows.Count < HeaderRow + 1)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Error Read CSV: {0}", csvName));
            return;
        }

        var header = rows[HeaderRow];
        WarnOnRepeatedColumns(csvName, header);
        for (int i = HeaderRow + 1; i < rows.Count; i++)
        {
            var data = MakeRow(csvName, i, header, rows[i]);
            if (data != null) _dataList.Add(data);
        }
    }

    /// <summary>
    /// One bad row (too few fields, an id that is no integer, a missing column) is logged and left out
    /// so that a single typo in a sheet cannot keep the game from starting.
    /// </summary>
    private StaticData MakeRow(string csvName, int rowIndex, List<string> header, List<string> fields)
    {
        if (fields.Count < header.Count)
        {
            LogSkipped(csvName, rowIndex, $"{fields.Count} fields for {header.Count} columns");
            return null;
        }

        var map = new Dictionary<string, object>(header.Count, StringComparer.Ordinal);
        for (int c = 0; c < header.Count; c++)
            map.TryAdd(header[c], fields[c]);

        try
        {
            return MakeStaticData(map);
        }
        catch (Exception e) when (e is FormatException or OverflowException or KeyNotFoundException or InvalidCastException)
        {
            LogSkipped(csvName, rowIndex, e.Message);
            return null;
        }
    }

    private static void WarnOnRepeatedColumns(string csvName, List<string> header)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var column in header)
            if (!seen.Add(column))
                Log.Warning(string.Format(CultureInfo.InvariantCulture,
                    "Sheet {0} repeats the column \"{1}\"; the first one is used", csvName, column));
    }

    private static void LogSkipped(string csvName, int rowIndex, string reason)
        => Log.Warning(string.Format(CultureInfo.InvariantCulture,
            "Sheet {0}: row on non-empty line {1} skipped ({2})", csvName, rowIndex, reason));
}
