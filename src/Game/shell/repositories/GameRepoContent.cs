using System.Collections.Generic;

namespace Shell.Repositories;

/// <summary>
/// The minigames a day may name: one entry per declared minigame, in the order of <see cref="Minigames.MinigameList"/>
/// (the day composition shuffles it with a saved seed), so a day never names a scene that cannot load.
/// </summary>
internal static class GameRepoContent
{
    public static IEnumerable<GameRepo.Data> Minigames()
    {
        foreach (var minigame in global::Minigames.MinigameList.All)
            yield return new GameRepo.Data(minigame.Stage, minigame.SceneName, minigame.DisplayName, minigame.DisplayKey);
    }
}
