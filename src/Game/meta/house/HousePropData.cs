using System;
using Engine;

namespace House;

/// <summary>One prop of a group as the shop knows it: its key, price, card picture and whether it is sold.</summary>
[Serializable]
public sealed class HousePropData
{
    internal string _propName = "";
    internal int _price;
    internal Texture _propSprite;
    internal bool _isPurchasable = true;

    public HousePropData() { }

    public HousePropData(string propName, int price, Texture propSprite = null, bool isPurchasable = true)
    {
        _propName = propName ?? "";
        _price = price;
        _propSprite = propSprite;
        _isPurchasable = isPurchasable;
    }

    public string PropName => _propName;
    public int Price => _price;
    public Texture PropSprite => _propSprite;
    public bool IsPurchasable => _isPurchasable;

    public void SetPrice(int price) => _price = price;
}
