/*
 * Holds the skin tones in a fixed order and finds one by its saved key, with the tone flagged as
 * default standing in for an unknown key.
 */
using System.Collections.Generic;
using Engine;

namespace Shell.Repositories;

/// <summary>The skin tones a character can have.</summary>
public sealed class PersonSkinRepo
{
    /// <summary>One skin tone with the eye colour that goes with it.</summary>
    public sealed class Data
    {
        private readonly string _name;
        private readonly Color _skinColor;
        private readonly Color _eyeColor;
        private readonly bool _isDefault;

        public Data(string name, Color skinColor, Color eyeColor, bool isDefault = false)
        {
            // A null name becomes the empty text, so a null key matches no entry.
            _name = name ?? "";
            _skinColor = skinColor;
            _eyeColor = eyeColor;
            _isDefault = isDefault;
        }

        /// <summary>The key saved as the selected skin.</summary>
        public string Name => _name;
        public Color SkinColor => _skinColor;
        public Color EyeColor => _eyeColor;
        public bool IsDefault => _isDefault;
    }

    private readonly List<Data> _dataList;

    public PersonSkinRepo(IEnumerable<Data> dataList) => _dataList = new List<Data>(dataList);

    public IReadOnlyList<Data> DataList => _dataList;
    public int DataCount => _dataList.Count;

    public Data GetByKey(string key)
    {
        int i = GetIndexByKey(key);
        return i < 0 ? null : _dataList[i];
    }

    /// <summary>
    /// Exact, case-sensitive scan in list order, so the first of two equal names wins. In the
    /// shipped list "skin_tan" gives 2; an unknown key gives -1.
    /// </summary>
    public int GetIndexByKey(string key)
    {
        for (int i = 0; i < _dataList.Count; i++)
            if (string.Equals(_dataList[i].Name, key, System.StringComparison.Ordinal)) return i;
        return -1;
    }

    /// <summary>
    /// The first flagged tone wins if several are flagged; null when none is.
    /// </summary>
    public Data GetDefault()
    {
        foreach (var d in _dataList)
            if (d.IsDefault) return d;
        return null;
    }

    /// <summary>
    /// Null only when the key is unknown and no tone is flagged as default.
    /// </summary>
    public Data GetByKeyOrDefault(string key) => GetByKey(key) ?? GetDefault();
}
