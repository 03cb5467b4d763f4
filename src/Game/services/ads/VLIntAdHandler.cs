using System;

namespace Services.Ads;

/// <summary>The interstitial step between a result and the next scene: the game shows none, so it goes straight on.</summary>
public sealed class VLIntAdHandler
{
    public void TryShowInterstitial(string locationName, Action callback) => callback?.Invoke();
}
