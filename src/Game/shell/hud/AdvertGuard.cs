using Services.Sdk;

namespace Shell.Hud;

/// <summary>
/// The stand-in advert is a modal over the whole game: a tap that reaches a HUD button while it plays is a tap
/// through the advert, so the HUD's offer screens ignore it.
/// </summary>
internal static class AdvertGuard
{
    public static bool IsAdvertPlaying
    {
        get
        {
            var advert = Umbrella.Ads.CurrentAdvert;
            return advert != null && !advert.IsAnswered;
        }
    }
}
