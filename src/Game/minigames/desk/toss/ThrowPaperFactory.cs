using System.Collections.Generic;
using Engine;

using Random = Engine.Random;

namespace ThrowPaper;

/// <summary>Makes the papers of a game; some kinds of trash only join after the player has played more.</summary>
public class ThrowPaperFactory : Behaviour
{
    /// <summary>One kind of trash and the number of earlier completions from which it may appear.</summary>
    public struct ObjectLevelMapModel
    {
        internal string _key;
        internal int _level;
        internal Template _prefab;

        public ObjectLevelMapModel(string key, int level, Template prefab)
        {
            _key = key;
            _level = level;
            _prefab = prefab;
        }

        public string Key => _key;
        public int Level => _level;
        public Template Prefab => _prefab;
    }

    // Set in the scene; at least one entry of level 0, so every player gets trash.
    internal ObjectLevelMapModel[] _objectLevelMaps = System.Array.Empty<ObjectLevelMapModel>();

    private readonly List<ObjectLevelMapModel> _open = new();

    /// <summary>A new paper of a kind open at <paramref name="level"/>; none when no kind is open yet.</summary>
    public ThrowPaper Create(int level)
    {
        _open.Clear();
        foreach (var map in _objectLevelMaps)
            if (map.Level <= level) _open.Add(map);
        if (_open.Count == 0)
        {
            Log.Error($"No trash is open at level {level}.");
            return null;
        }
        var chosen = _open[Random.Range(0, _open.Count)];
        var paper = chosen.Prefab?.Instantiate()?.GetComponent<ThrowPaper>();
        if (paper == null)
        {
            Log.Error($"Trash template {chosen.Key} has no ThrowPaper.");
            return null;
        }
        paper.Initialize();
        return paper;
    }
}
