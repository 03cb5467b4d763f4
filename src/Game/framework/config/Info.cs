namespace Talsen;

/// <summary>A bag of named values of any kind.</summary>
public class Info
{
    private readonly Dictionary<string, object> _info;

    public Info() => _info = new Dictionary<string, object>();

    /// <summary>A copy of the other bag's map; the values themselves are shared.</summary>
    public Info(Info other) => _info = new Dictionary<string, object>(other._info);

    public bool HasInfo(string key) => _info.ContainsKey(key);

    public object GetInfo(string key) => _info.TryGetValue(key, out var value) ? value : null;

    public void SetInfo(string key, object value) => _info[key] = value;

    public void RemoveInfo(string key) => _info.Remove(key);

    public void RemoveAllInfo() => _info.Clear();

    /// <summary>Sets every entry of <paramref name="other"/> here, so its values win.</summary>
    public void Merge(Info other)
    {
        foreach (var pair in other._info) SetInfo(pair.Key, pair.Value);
    }
}
