using System.Collections.Generic;

namespace Shell.Repositories;

/// <summary>
/// The minigames a day may name. An entry is added together with its minigame's scene, never before, so a day
/// never names a scene that cannot load; a test checks each entry's scene is in the App's scene catalogue.
/// Keep the list in a fixed order: the day composition shuffles it with a saved seed.
/// </summary>
internal static class GameRepoContent
{
    public static IEnumerable<GameRepo.Data> Minigames()
    {
        yield return new GameRepo.Data("email", global::Minigames.Desk.Email.EmailScene.SceneName, "Email", "Minigame.Email");
        yield return new GameRepo.Data("temperature", global::Minigames.Desk.Temperature.TemperatureScene.SceneName, "Temperature", "Minigame.Temperature");
        yield return new GameRepo.Data("shredder", global::Minigames.Desk.Shredder.ShredderScene.SceneName, "Shredder", "Minigame.Shredder");
        yield return new GameRepo.Data("toss", global::Minigames.Desk.Toss.TossTrashScene.SceneName, "Toss the trash", "Minigame.Toss");
        yield return new GameRepo.Data("backup", global::Minigames.Desk.Backup.BackupScene.SceneName, "Backup", "Minigame.Backup");
        yield return new GameRepo.Data("stamp", global::Minigames.Desk.Stamp.StampScene.SceneName, "Stamp", "Minigame.Stamp");
        yield return new GameRepo.Data("sort", global::SortCV.SortCVScene.SceneName, "Sort CVs", "Minigame.Sort");
    }
}
