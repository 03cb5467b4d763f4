using Engine.Tweening;

namespace Home;

/// <summary>A decoration a colleague gives; once received it stays in the office for good.</summary>
public sealed class EmpGiftItem : BaseUpgradeItem
{
    internal string _key = "";

    public string Key => _key;

    public override Tween AnimateEntrance(float duration) => PopIn(duration);
}
