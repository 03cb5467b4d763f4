using System;
using System.Collections.Generic;

namespace House;

/// <summary>The house's prop groups and the group and prop the first-visit tutorial walks through.</summary>
public sealed class HousePropRepo
{
    internal List<HousePropGroupData> _propGroupList = new();
    internal string _tutorialGroupName = "";
    internal string _tutorialPropName = "";

    public HousePropRepo() { }

    public HousePropRepo(IEnumerable<HousePropGroupData> groups, string tutorialGroupName, string tutorialPropName)
    {
        if (groups != null) _propGroupList.AddRange(groups);
        _tutorialGroupName = tutorialGroupName ?? "";
        _tutorialPropName = tutorialPropName ?? "";
    }

    public IReadOnlyList<HousePropGroupData> PropGroupList => _propGroupList;
    public string TutorialGroupName => _tutorialGroupName;
    public string TutorialPropName => _tutorialPropName;

    /// <summary>The first group of that name, else null.</summary>
    public HousePropGroupData GetGroupData(string groupName)
    {
        foreach (var group in _propGroupList)
            if (string.Equals(group.GroupName, groupName, StringComparison.Ordinal)) return group;
        return null;
    }
}
