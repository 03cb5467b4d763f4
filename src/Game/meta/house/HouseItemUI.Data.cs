/*
 * Plain values for one card, filled while the group's list is built and read when the card
 * redraws. The setters only store, so a change shows after the card's next UpdateView.
 */
using Engine;

namespace House;

public sealed partial class HouseItemUI
{
    /// <summary>What one card shows.</summary>
    public sealed class Data
    {
        public string PropName { get; private set; } = "";
        public Texture Sprite { get; private set; }
        public int Price { get; private set; }
        public bool IsOwned { get; private set; }
        public bool IsOnPreview { get; private set; }
        public bool IsUsed { get; private set; }

        /// <summary>
        /// Null becomes an empty string, so PropName can be compared without a null check.
        /// </summary>
        public void SetPropName(string value) => PropName = value ?? "";
        public void SetSprite(Texture value) => Sprite = value;
        public void SetPrice(int value) => Price = value;
        public void SetIsOwned(bool value) => IsOwned = value;
        public void SetIsOnPreview(bool value) => IsOnPreview = value;
        public void SetIsUsed(bool value) => IsUsed = value;
    }
}
