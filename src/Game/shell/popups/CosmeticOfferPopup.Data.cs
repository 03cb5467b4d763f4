using Engine;

namespace Shell.Popups;

public partial class CosmeticOfferPopup
{
    /// <summary>One day's fill of the outfit offer.</summary>
    public sealed class Data : RewardPopupData
    {
        public string CosmeticKey;
        public Texture BgSprite;
        public Texture FillSprite;
        public int FromPct;
        /// <summary>May exceed 100; the bar stops at 100.</summary>
        public int ToPct;

        public Data(string cosmeticKey, Texture bgSprite, Texture fillSprite, int fromPct, int toPct)
        {
            CosmeticKey = cosmeticKey;
            BgSprite = bgSprite;
            FillSprite = fillSprite;
            FromPct = fromPct;
            ToPct = toPct;
        }

        public bool IsComplete() => ToPct >= 100;
    }
}
