namespace Services.Sdk;

/// <summary>
/// The only door from the game into the publisher's services. Each property hands out one access object of the
/// stand-in that runs on a desktop: adverts as an in-game modal, analytics as JSON lines, texts from the assets.
/// </summary>
/// <remarks>The stand-in is tied to the engine runtime that was current when it was first reached; a new runtime
/// (each test makes its own) gets fresh state.</remarks>
public static partial class Umbrella
{
    public static CoreAccess Core => PublisherSdk.Current.Core;
    public static AdsAccess Ads => PublisherSdk.Current.Ads;
    public static AnalyticsAccess Analytics => PublisherSdk.Current.Analytics;
    public static GameSettingsAccess GameSettings => GameSettingsAccess.Instance;
    public static RatingAccess Rating => PublisherSdk.Current.Rating;
    public static GDPRAccess GDPR => PublisherSdk.Current.GDPR;
    public static LocalisationAccess Localisation => PublisherSdk.Current.Localisation;
    public static ServerAccess Server => PublisherSdk.Current.Server;
    public static GameCoreAccess GameCore => PublisherSdk.Current.GameCore;
}
