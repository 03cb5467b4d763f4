using System;
using System.Collections.Generic;

namespace House;

/// <summary>A prop group of the house: its key, its props in shop order and the prop every new player gets.</summary>
[Serializable]
public sealed class HousePropGroupData
{
    internal string _groupName = "";
    internal string _groupDisplayName = "";
    internal List<HousePropData> _propDataList = new();
    internal string _defaultPropName = "";

    public HousePropGroupData() { }

    public HousePropGroupData(string groupName, string displayName, IEnumerable<HousePropData> props, string defaultPropName = "")
    {
        _groupName = groupName ?? "";
        _groupDisplayName = displayName ?? "";
        if (props != null) _propDataList.AddRange(props);
        _defaultPropName = defaultPropName ?? "";
    }

    public string GroupName => _groupName;
    public string DisplayName => _groupDisplayName;
    public IReadOnlyList<HousePropData> PropDataList => _propDataList;

    /// <summary>The first prop of that name, else null.</summary>
    public HousePropData GetProp(string propName)
    {
        foreach (var prop in _propDataList)
            if (string.Equals(prop.PropName, propName, StringComparison.Ordinal)) return prop;
        return null;
    }

    /// <summary>The prop given to new players, or null when the group gives none.</summary>
    public HousePropData GetDefaultProp() => string.IsNullOrEmpty(_defaultPropName) ? null : GetProp(_defaultPropName);
}
