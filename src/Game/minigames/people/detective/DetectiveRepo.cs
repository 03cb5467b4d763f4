using System;
using System.Collections.Generic;
using Engine;
using Services.Localisation;

namespace Detective;

/// <summary>One candidate: the character to show (empty lets the person manager pick) and the pages of claims, in display order.</summary>
public sealed class DetectiveRepo
{
    /// <summary>One page of claims: its kind (the name of a tab and a content of the tablet), its text and whether it tells the truth.</summary>
    public sealed class Data
    {
        internal string _pageName = "";
        internal L10NString _pageContentL10N;
        internal bool _isTruth;

        public Data() { }

        public Data(string pageName, L10NString pageContentL10N, bool isTruth)
        {
            _pageName = pageName ?? "";
            _pageContentL10N = pageContentL10N;
            _isTruth = isTruth;
        }

        public string PageName => _pageName;
        public L10NString PageContentL10N => _pageContentL10N;
        public bool IsTruth => _isTruth;
    }

    internal Template _personPrefab;
    internal Data[] _dataList = Array.Empty<Data>();

    public DetectiveRepo() { }

    public DetectiveRepo(Template personPrefab, params Data[] dataList)
    {
        _personPrefab = personPrefab;
        _dataList = dataList ?? Array.Empty<Data>();
    }

    public Template PersonPrefab => _personPrefab;
    public Data[] DataList => _dataList;

    /// <summary>A new list of the pages' names, in order.</summary>
    public List<string> PageNames
    {
        get
        {
            var names = new List<string>(_dataList.Length);
            foreach (var data in _dataList) names.Add(data.PageName);
            return names;
        }
    }

    /// <summary>The first page of that exact name, or null.</summary>
    public Data GetData(string pageName)
    {
        foreach (var data in _dataList)
            if (string.Equals(data.PageName, pageName, StringComparison.Ordinal)) return data;
        return null;
    }
}
