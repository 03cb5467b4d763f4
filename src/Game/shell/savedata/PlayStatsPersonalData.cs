/*
 * Remembers which games have had their new-task popup shown and counts completions per game.
 * AddGameCompleteCount reads the present count, raises it by one and stores it through SetCount,
 * which Deserialize also uses, so the order list and the count map stay in step. Serialize writes
 * the counts as one JSON object with the game names as its property names.
 */
using System.Collections.Generic;
using Talsen.PersonalDataManagement;

namespace Shell.SaveData;

/// <summary>"play_stats.dat": which new-task popups were seen and how often each minigame was completed.</summary>
public sealed class PlayStatsPersonalData : BasePersonalData
{
    public const string NewTaskShownGamesKey = "new_task_shown_games";
    public const string GamesCompleteCountKey = "games_complete_count";

    private readonly List<string> _newTaskShownGames = new();
    // Kept in first-completion order so the file reads the same way each save.
    private readonly List<string> _completeOrder = new();
    /// <summary>
    /// Holds the same names as _completeOrder, which Serialize relies on when it looks up each
    /// listed name here.
    /// </summary>
    private readonly Dictionary<string, int> _gamesCompleteCount = new();

    public override string FileName => "play_stats.dat";

    public IReadOnlyList<string> NewTaskShownGames => _newTaskShownGames;
    public IReadOnlyDictionary<string, int> GamesCompleteCountMap => _gamesCompleteCount;

    public bool IsNewTaskShown(string gameName) => _newTaskShownGames.Contains(gameName);

    public bool AddNewTaskShown(string gameName)
    {
        if (gameName == null || _newTaskShownGames.Contains(gameName)) return false;
        _newTaskShownGames.Add(gameName);
        return true;
    }

    /// <summary>
    /// A null or never completed game counts as 0, so callers need no check of their own.
    /// </summary>
    public int GetGameCompleteCount(string gameName) =>
        gameName != null && _gamesCompleteCount.TryGetValue(gameName, out var n) ? n : 0;

    public void AddGameCompleteCount(string gameName)
    {
        if (gameName == null) return;
        int n = GetGameCompleteCount(gameName);
        SetCount(gameName, SavedRange.Increment(n));
    }

    private void SetCount(string gameName, int count)
    {
        // Must come before the assignment below, which creates the key; after it, a new game would
        // never reach the order list.
        if (!_gamesCompleteCount.ContainsKey(gameName)) _completeOrder.Add(gameName);
        _gamesCompleteCount[gameName] = count;
    }

    public override string Serialize() => SaveJson.Write(w =>
    {
        SaveJson.WriteStrings(w, NewTaskShownGamesKey, _newTaskShownGames);
        w.WriteStartObject(GamesCompleteCountKey);
        foreach (var name in _completeOrder) w.WriteNumber(name, _gamesCompleteCount[name]);
        w.WriteEndObject();
    });

    public override void Deserialize(string value)
    {
        using var doc = SaveJson.Parse(value);
        var root = doc.RootElement;
        if (SaveJson.TryGet(root, NewTaskShownGamesKey, out var e))
        {
            // The saved list replaces the one in memory; without the key, the one in memory stays.
            _newTaskShownGames.Clear();
            foreach (var name in SaveJson.ReadStrings(e)) AddNewTaskShown(name);
        }
        if (SaveJson.TryGet(root, GamesCompleteCountKey, out e))
        {
            if (e.ValueKind != System.Text.Json.JsonValueKind.Object) throw new System.FormatException("expected an object of counts");
            _gamesCompleteCount.Clear();
            _completeOrder.Clear();
            // A name that appears twice keeps its first place and takes the later count: a 2, b 1,
            // a 5 loads as a 5, b 1. The dotted key lets a range warning name the game concerned.
            foreach (var member in e.EnumerateObject())
                SetCount(member.Name, SavedRange.Count(FileName, GamesCompleteCountKey + "." + member.Name, SaveJson.ReadInt(member.Value)));
        }
    }
}
