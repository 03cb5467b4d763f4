using Engine;

namespace Services.Sdk;

/// <summary>Privacy consent. The desktop build collects nothing beyond the local analytics file, so there is no
/// consent to give: the button keeps the game's own label, and a tap says so in the SDK's information pop-up
/// rather than doing nothing.</summary>
public sealed class GDPRAccess
{
    public string GetPrivacyButtonText() => "";

    public void OnPrivacyButtonClicked()
    {
        Log.Info("Privacy screen: nothing to consent to on this platform");
        Umbrella.Core.ShowPopUpInfo(null, Umbrella.Localisation.GetLocalisedString(SdkTextKeys.PrivacyBody));
    }
}
