namespace Home;

/// <summary>What the office asks of the promotion rules for the day about to be played.</summary>
internal interface IOfficePromotion
{
    bool HasOngoingPromotion { get; }
    bool IsHaveMorePromotion(int day);
    int GetPromotionIndex(int day);
    void GetPromotionDayRange(int day, out int min, out int max);
}
