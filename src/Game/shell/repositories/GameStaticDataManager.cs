using Talsen.StaticDataManagementV2;

namespace Shell.Repositories;

/// <summary>The game's static tables: the sheet "game" of the folder "Sheets", read once at boot.</summary>
public sealed class GameStaticDataManager : StaticDataManager
{
    public const string SheetFolder = "Sheets";
    public const string SheetName = "game";
    public const string Delimiter = "|";

    public static GameStaticDataManager Instance { get; set; }

    public static void SetInstance(GameStaticDataManager value) => Instance = value;

    public GameStaticDataManager()
    {
        var reader = new ResouceCSVReader(SheetFolder, Delimiter);
        AddStorage(new GameStaticStorage(SheetName, reader));
    }
}
