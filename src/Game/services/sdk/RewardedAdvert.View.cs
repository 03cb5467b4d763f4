using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Services.Sdk;

public sealed partial class RewardedAdvert
{
    private Text _countdownText;
    private Text _rewardText;

    /// <summary>The line that says what watching pays, as it stands on screen.</summary>
    public string RewardLine => _rewardText?.Value ?? "";
    /// <summary>
    /// SecondsShown is never below 0, so -1 makes the first RefreshView draw, even for a zero
    /// duration.
    /// </summary>
    private int _secondsDrawn = -1;

    /// <summary>The button that skips the video.</summary>
    public Button CloseButton { get; private set; }

    /// <summary>The countdown as it stands on screen.</summary>
    public string CountdownText => _countdownText?.Value ?? "";

    /// <summary>What watching pays, in words: the placement's line of the text table, else a general one.</summary>
    public static string RewardText(string placement)
    {
        if (!string.IsNullOrEmpty(placement))
        {
            var text = SdkScreens.Text(SdkTextKeys.AdvertRewardPrefix + placement);
            if (text != LocalisationAccess.KeyNotFound) return text;
        }
        var any = SdkScreens.Text(SdkTextKeys.AdvertRewardAny);
        return any != LocalisationAccess.KeyNotFound ? any : "Watch to the end for your reward";
    }

    private static GameObject CreateRoot(string name) => SdkScreens.CreateRoot(name);

    private void BuildView()
    {
        SdkScreens.Blocker(GameObject, new Color(0.07f, 0.08f, 0.12f, 0.97f));
        var t = Transform;
        SdkScreens.Box("Screen", t, new Vector2(0, 60), new Vector2(880, 880), new Color(0.93f, 0.95f, 1f), 48f);
        SdkScreens.Label("Title", t, new Vector2(0, 380), new Vector2(800, 120), SdkScreens.Text(SdkTextKeys.AdvertTitle), 64f, SdkScreens.Ink).Bold = true;
        _rewardText = SdkScreens.Label("Reward", t, new Vector2(0, 80), new Vector2(800, 120), RewardText(Location), 44f, SdkScreens.Ink);
        _countdownText = SdkScreens.Label("Countdown", t, new Vector2(0, -160), new Vector2(800, 120), "", 52f, SdkScreens.Ink);
        CloseButton = SdkScreens.TextButton("Close", t, new Vector2(360, 840), new Vector2(240, 110), SdkScreens.Text(SdkTextKeys.AdvertClose), Close);
        RefreshView();
    }

    private void RefreshView()
    {
        // Seconds are rounded up: 4.2 left shows 5, and the text is next rewritten when Remaining
        // reaches 4.0.
        if (_countdownText == null || _secondsDrawn == SecondsShown) return;
        _secondsDrawn = SecondsShown;
        // The countdown text changes once a second, not every frame.
        _countdownText.Value = string.Format(CultureInfo.InvariantCulture, SdkScreens.Text(SdkTextKeys.AdvertCountdown), _secondsDrawn);
    }
}
