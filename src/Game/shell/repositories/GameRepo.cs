using System.Collections.Generic;

namespace Shell.Repositories;

/// <summary>The minigames a day can hold: name, scene and display name of each.</summary>
public sealed class GameRepo
{
    /// <summary>One minigame.</summary>
    public sealed class Data
    {
        private readonly string _name;
        private readonly string _sceneName;
        private readonly string _displayName;
        private readonly string _displayNameL10NKey;
        private readonly bool _isEnabled;
        private readonly bool _isShowNewTask;

        public Data(string name, string sceneName, string displayName, string displayNameL10NKey, bool isEnabled = true, bool isShowNewTask = true)
        {
            _name = name ?? "";
            _sceneName = sceneName ?? "";
            _displayName = displayName ?? "";
            _displayNameL10NKey = displayNameL10NKey ?? "";
            _isEnabled = isEnabled;
            _isShowNewTask = isShowNewTask;
        }

        /// <summary>The stage name used by day lists, remote settings and play statistics (e.g. "email").</summary>
        public string Name => _name;
        public string SceneName => _sceneName;
        /// <summary>The English display name, the fallback of the localised one.</summary>
        public string DisplayName => _displayName;
        public string DisplayNameL10NKey => _displayNameL10NKey;
        public bool IsEnabled => _isEnabled;
        public bool IsShowNewTask => _isShowNewTask;
    }

    private readonly List<Data> _dataList;

    public GameRepo(IEnumerable<Data> dataList) => _dataList = new List<Data>(dataList);

    public IReadOnlyList<Data> DataList => _dataList;

    public Data GetByName(string name)
    {
        foreach (var d in _dataList)
            if (string.Equals(d.Name, name, System.StringComparison.Ordinal)) return d;
        return null;
    }

    public List<Data> GetAllEnabled()
    {
        var result = new List<Data>();
        foreach (var d in _dataList)
            if (d.IsEnabled) result.Add(d);
        return result;
    }
}
