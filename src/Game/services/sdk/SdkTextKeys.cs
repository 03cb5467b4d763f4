namespace Services.Sdk;

/// <summary>Keys of the SDK's own screens in its text table.</summary>
internal static class SdkTextKeys
{
    public const string InfoTitle = "PopupInfo.Title";
    public const string NoConnectionBody = "PopupNoConnection.Body";
    public const string NoAdToShow = "PopupNoConnection.NoAdToShow";
    public const string PopUpClose = "PopupNoConnection.Close";
    public const string PrivacyBody = "PopupPrivacy.Body";
    public const string AdvertTitle = "PopupAdvert.Title";
    public const string AdvertCountdown = "PopupAdvert.Countdown";
    public const string AdvertClose = "PopupAdvert.Close";
    /// <summary>Prefix of the line that says what an advert pays, one key per placement ("PopupAdvert.Reward.double_reward").</summary>
    public const string AdvertRewardPrefix = "PopupAdvert.Reward.";
    public const string AdvertRewardAny = "PopupAdvert.Reward";
}
