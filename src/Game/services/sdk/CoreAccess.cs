using System;
using System.Collections.Generic;
using Engine;

namespace Services.Sdk;

/// <summary>The SDK's core: usage statistics and its information pop-up.</summary>
public sealed class CoreAccess
{
    private readonly UseStats _useStats = new();
    private readonly List<InfoPopUp> _openPopUps = new();

    public UseStats GetUseStats() => _useStats;

    /// <summary>
    /// Whether the SDK has other games to show in its cross-promotion badge. The desktop stand-in has none, so
    /// the badge stays hidden rather than showing an empty square that leads nowhere.
    /// </summary>
    public bool HasCrossPromotion { get; internal set; }

    /// <summary>The pop-up shown last and still open, or null.</summary>
    public InfoPopUp CurrentPopUp => _openPopUps.Count == 0 ? null : _openPopUps[^1];

    /// <summary>Every information pop-up still open, oldest first.</summary>
    public IReadOnlyList<InfoPopUp> OpenPopUps => _openPopUps;

    /// <summary>
    /// Shows the information pop-up with <paramref name="overrideBodyText"/>, or the SDK's own no-connection text
    /// when it is null; <paramref name="closedCallback"/> runs once when the player closes it. Without a runtime
    /// there is no screen: nothing shows and the action never runs.
    /// </summary>
    public void ShowPopUpInfo(Action closedCallback, string overrideBodyText)
    {
        if (!PublisherSdk.HasScreens) return;
        var body = overrideBodyText ?? Umbrella.Localisation.GetLocalisedString(SdkTextKeys.NoConnectionBody);
        var popUp = InfoPopUp.Create(body, closedCallback, p => _openPopUps.Remove(p));
        _openPopUps.Add(popUp);
        Log.Info($"SDK info pop-up: {body}");
    }
}
