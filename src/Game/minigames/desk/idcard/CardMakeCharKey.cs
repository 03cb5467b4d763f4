using Engine.UI;

namespace CardMake;

/// <summary>A letter key: it adds its letter to the name.</summary>
public sealed class CardMakeCharKey : CardMakeBaseKey
{
    // Set in the scene.
    internal string _keyValue = "-";
    internal Text _keyText;

    public string KeyValue => _keyValue;

    protected override void Awake() => SetKeyValue(_keyValue);

    public void SetKeyValue(string keyValue)
    {
        _keyValue = keyValue;
        if (_keyText != null) _keyText.Value = keyValue;
    }

    public override string ProcessString(string initialValue) => (initialValue ?? "") + _keyValue;
}
