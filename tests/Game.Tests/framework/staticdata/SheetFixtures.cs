using Engine;
using Talsen.StaticDataManagementV2;

namespace Game.Tests.Framework.Staticdata;

/// <summary>A row with one extra integer column, as a game table would read it.</summary>
internal sealed class ScoreRow : StaticData
{
    public int Score { get; }
    public ScoreRow(Dictionary<string, object> values) : base(values) => Score = ParseIntValue(values["score"]);
}

internal sealed class ScoreStorage : CSVStaticStorage
{
    public ScoreStorage(string csvName, ResouceCSVReader reader) : base(csvName, reader) { }
    protected override StaticData MakeStaticData(Dictionary<string, object> rowData) => new ScoreRow(rowData);
}

internal sealed class OtherStorage : CSVStaticStorage
{
    public OtherStorage(string csvName, ResouceCSVReader reader) : base(csvName, reader) { }
    protected override StaticData MakeStaticData(Dictionary<string, object> rowData) => new ScoreRow(rowData);
}

internal static class SheetFixtures
{
    public const string Head = "INTEGER|TEXT|INTEGER\nNOT NULL||\nid|name|score\n";

    /// <summary>Registers <paramref name="text"/> as a sheet under a fresh name in "Sheets" and returns the name.</summary>
    public static string Register(string text)
    {
        var name = "sheet_" + Guid.NewGuid().ToString("N");
        Resources.Register("Sheets/" + name, new TextAsset(name, text));
        return name;
    }

    public static ScoreStorage Load(string text, out string name)
    {
        name = Register(text);
        return new ScoreStorage(name, new ResouceCSVReader("Sheets", "|"));
    }
}
