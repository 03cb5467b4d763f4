using Engine.Tweening;

namespace Home;

/// <summary>An office item bought with money or a video; its key is what the save keeps.</summary>
public sealed class UpgradeItem : BaseUpgradeItem
{
    internal string _key = "";

    public string Key => _key;

    public override Tween AnimateEntrance(float duration) => PopIn(duration);
}
