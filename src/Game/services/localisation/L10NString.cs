using System;

namespace Services.Localisation;

/// <summary>A text key with its English fallback, as set in a scene or template.</summary>
[Serializable]
public readonly struct L10NString
{
    private readonly string _key;
    private readonly string _value;

    public L10NString(string key, string value)
    {
        _key = key;
        _value = value;
    }

    public string Key => _key;
    public string Value => _value;
}
