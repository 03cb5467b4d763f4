using Engine;

namespace Services.Sdk;

/// <summary>Privacy consent. The desktop build collects nothing beyond the local analytics file, so there is no
/// consent screen: the button text is empty, which tells the settings popup to hide its button.</summary>
public sealed class GDPRAccess
{
    public string GetPrivacyButtonText() => "";

    public void OnPrivacyButtonClicked() => Log.Info("Privacy screen not available on this platform");
}
