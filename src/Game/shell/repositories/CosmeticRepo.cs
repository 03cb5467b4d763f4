using System.Collections.Generic;
using Engine;
using Shell.SaveData;

namespace Shell.Repositories;

/// <summary>The outfits of the player's character, in a fixed order; lookups by key.</summary>
public sealed class CosmeticRepo
{
    /// <summary>One outfit.</summary>
    public sealed class Data
    {
        private readonly string _key;
        private readonly Template _prefab;
        private readonly Gender _gender;
        private readonly Texture _circleSprite;
        private readonly Texture _bgSprite;
        private readonly Texture _fillSprite;
        private readonly bool _isDefault;
        private readonly bool _isExclusive;

        public Data(string key, Gender gender, bool isDefault = false, bool isExclusive = false,
            Template prefab = null, Texture circleSprite = null, Texture bgSprite = null, Texture fillSprite = null)
        {
            _key = key ?? "";
            _gender = gender;
            _isDefault = isDefault;
            _isExclusive = isExclusive;
            _prefab = prefab;
            _circleSprite = circleSprite;
            _bgSprite = bgSprite;
            _fillSprite = fillSprite;
        }

        /// <summary>The key saved as the active and owned outfit.</summary>
        public string Key => _key;
        /// <summary>The whole character wearing this outfit.</summary>
        public Template Prefab => _prefab;
        public Gender Gender => _gender;
        public Texture CircleSprite => _circleSprite;
        public Texture BgSprite => _bgSprite;
        public Texture FillSprite => _fillSprite;
        /// <summary>What a character of this gender wears when nothing else is chosen.</summary>
        public bool IsDefault => _isDefault;
        /// <summary>Never handed out by the outfit offer.</summary>
        public bool IsExclusive => _isExclusive;

        /// <summary>The same outfit with its round picture (for the office's swap button).</summary>
        public Data WithCircleSprite(Texture circleSprite) =>
            new(_key, _gender, _isDefault, _isExclusive, _prefab, circleSprite, _bgSprite, _fillSprite);
    }

    private readonly List<Data> _dataList;

    public CosmeticRepo(IEnumerable<Data> dataList) => _dataList = new List<Data>(dataList);

    public IReadOnlyList<Data> DataList => _dataList;

    public Data GetByKey(string key)
    {
        int i = GetIndexByKey(key);
        return i < 0 ? null : _dataList[i];
    }

    public int GetIndexByKey(string key)
    {
        for (int i = 0; i < _dataList.Count; i++)
            if (string.Equals(_dataList[i].Key, key, System.StringComparison.Ordinal)) return i;
        return -1;
    }

    /// <summary>The key of the gender's first default outfit, or the empty text.</summary>
    public string GetGenderDefaultKey(Gender gender)
    {
        foreach (var d in _dataList)
            if (d.Gender == gender && d.IsDefault) return d.Key;
        return "";
    }

    public int GetGenderTotalCount(Gender gender)
    {
        int n = 0;
        foreach (var d in _dataList)
            if (d.Gender == gender) n++;
        return n;
    }
}
