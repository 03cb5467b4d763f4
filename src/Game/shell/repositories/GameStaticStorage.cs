using System.Collections.Generic;
using Talsen.StaticDataManagementV2;

namespace Shell.Repositories;

/// <summary>The table of the game sheet.</summary>
public sealed class GameStaticStorage : CSVStaticStorage
{
    public GameStaticStorage(string csvName, ResouceCSVReader resourceCSVReader) : base(csvName, resourceCSVReader) { }

    protected override StaticData MakeStaticData(Dictionary<string, object> rowData) => new GameStaticData(rowData);

    /// <summary>A new list of the enabled rows, in sheet order.</summary>
    public List<GameStaticData> GetAllEnabled()
    {
        var result = new List<GameStaticData>();
        foreach (var row in GetAll())
            if (row is GameStaticData g && g.IsEnabled) result.Add(g);
        return result;
    }
}
