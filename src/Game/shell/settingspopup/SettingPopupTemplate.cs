/*
 * Creates the settings panel's object tree in code under the given parent and hands back the
 * SettingPopup component that sits on its root. Build adds the dimming layer and the card, then
 * works down the card control by control, storing in the popup's fields each reference it will
 * need. Wire then runs on the filled component, and the root is deactivated last, so the caller
 * receives a hidden panel and has to activate it.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Shell.Hud;
using Shell.UIKit;
using static Shell.UIKit.ScreenKit;

namespace Shell.SettingsPopup;

/// <summary>Builds the settings panel: title and close, the vibration switch, three link buttons and the version.</summary>
public static class SettingPopupTemplate
{
    /// <summary>
    /// Offsets from this anchor run down from the card's top edge to a control's centre: the
    /// vibration row at -290, 150 high, covers 215 to 365 below the edge, and the email button
    /// starts at 420.
    /// </summary>
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    public static SettingPopup Build(Transform ui)
    {
        var root = Stretch("Setting Popup", ui);
        Dim(root);
        var popup = root.GameObject.AddComponent<SettingPopup>();
        var card = Card("Card", root, Vector2.Zero, new Vector2(860f, 1180f), ScreenPalette.Paper, 72f).Transform;
        popup._titleText = Label("Title Text", card, Top, new Vector2(0f, -100f), new Vector2(600f, 110f), "Settings", 80f, ScreenPalette.Ink);
        // A radius of half the 110 side makes the face a disc.
        var (close, _) = PlainButton("Close Button", card, new Vector2(1f, 1f), new Vector2(-90f, -90f), new Vector2(110f, 110f), ScreenPalette.Coral,
            "X", 56f, Color.White, radius: 55f);
        popup._closeButton = close;

        // The vibration row: the label and the switch both toggle.
        var row = Panel("Vibrate Row", card, Top, new Vector2(0f, -290f), new Vector2(740f, 150f), ScreenPalette.Cream, 50f, raycast: true);
        var rowButton = row.GameObject.AddComponent<Button>();
        rowButton.TargetGraphic = row;
        Label("Vibrate Label", row.Transform, new Vector2(0f, 0.5f), new Vector2(200f, 0f), new Vector2(340f, 100f), "Vibration", 52f, ScreenPalette.Ink);
        // The switch takes raycasts itself, so it needs a button of its own besides the row's.
        var track = Panel("Vibrate Switch", row.Transform, new Vector2(1f, 0.5f), new Vector2(-170f, 0f), new Vector2(230f, 110f), ScreenPalette.Track, 55f,
            raycast: true);
        var trackButton = track.GameObject.AddComponent<Button>();
        trackButton.TargetGraphic = track;
        popup._vibrateButtons = new[] { rowButton, trackButton };
        // The two marks carry no graphic; they record the sign's resting places. At 58 the
        // 100-wide sign reaches 108 of the track's 115 half-width, leaving a margin of 7.
        popup._vibrateOffRectTransform = Rect("Off Mark", track.Transform, Middle, new Vector2(-58f, 0f), new Vector2(10f, 10f));
        popup._vibrateOnRectTransform = Rect("On Mark", track.Transform, Middle, new Vector2(58f, 0f), new Vector2(10f, 10f));
        var sign = Panel("Vibrate Sign", track.Transform, Middle, new Vector2(58f, 0f), new Vector2(100f, 100f), Color.White, 0f);
        popup._vibrateSignRectTransform = sign.RectTransform;
        popup._vibrateSignImage = sign;
        popup._vibrateOnSprite = ScreenPictures.VibrateOn;
        popup._vibrateOffSprite = ScreenPictures.VibrateOff;
        // Matches the sign's starting place at the on mark; change both together.
        sign.Sprite = popup._vibrateOnSprite;

        var (email, _) = RaisedButton("Email Button", card, Top, new Vector2(0f, -490f), new Vector2(740f, 140f), ScreenPalette.Sky,
            ScreenPalette.SkyDark, "Feedback", 54f, radius: 60f);
        popup._emailButton = email;
        var (privacy, privacyText) = PlainButton("Privacy Policy Button", card, Top, new Vector2(0f, -670f), new Vector2(740f, 130f), ScreenPalette.Track,
            "Privacy", 50f, ScreenPalette.Ink, radius: 60f);
        popup._privacyPolicyButton = privacy;
        popup._privacyPolicyText = privacyText;

        var (banner, bannerText) = PlainButton("Banner Button", card, Top, new Vector2(0f, -880f), new Vector2(740f, 200f), ScreenPalette.Sun,
            "Are you a game developer?\nSubmit your game!", 44f, ScreenPalette.Ink, radius: 50f);
        bannerText.LineSpacing = 1.1f;
        popup._bannerButton = banner;

        // Anchored to the bottom edge, so a positive y moves it up; the text starts empty.
        popup._versionNumberText = Label("Version Number Text", card, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(600f, 60f), "", 36f,
            ScreenPalette.InkSoft, bold: false);
        // Must follow the last field assignment, or it would run while later references are still
        // null.
        popup.Wire();
        root.GameObject.SetActive(false);
        return popup;
    }
}
