using Engine;
using Services.Haptics;
using Services.Sdk;
using Shell.SaveData;
using Shell.UIKit;
using Talsen.Analytic;
using Talsen.PersonalDataManagement;

namespace Shell.GameManagement;

public sealed partial class GameManager
{
    /// <summary>The publisher's page for developers who want to submit a game.</summary>
    public const string PublisherSubmitGameUrl = "https://www.example.com/publishing/submit-your-game";

    public const int DevAddMoneyAmount = 50000;

    public void OnSettingButtonClicked()
    {
        _vibrateManager.Vibrate(VibrateMode.Light);
        _viewManager.SettingPopup.AnimateVibrate(_vibrateManager.IsVibrateEnabled, 0.5f).Complete();
        _viewManager.SettingPopup.Show();
    }

    public void OnSettingToggleVibrate()
    {
        _vibrateManager.ToggleVibration();
        if (_vibrateManager.IsVibrateEnabled) _vibrateManager.Vibrate(VibrateMode.Light);
    }

    public void OnVibrateManagerIsVibrateEnabledChanged(bool value) => _viewManager.SettingPopup.AnimateVibrate(value, 0.5f);

    public void OnSettingEmail()
    {
        var subject = SdkText("Feedback.EmailSubject", "{0} feedback").Replace("{0}", SdkText("Generic.GameName", "Office Days"));
        var body = SdkText("SettingsScreen.EmailBody", "\n\nPlayer ID: {0}").Replace("{0}", Umbrella.Server.GetPlayerID());
        var recipient = SdkText("Feedback.EmailRecipient", FeedbackRecipientFallback);
        OpenLink(BuildFeedbackMailLink(recipient, subject, body), recipient);
    }

    public const string LinkFailedKey = "UI.Toast.LinkFailed";
    public const string LinkFailedFallback = "Could not open {0}";

    /// <summary>
    /// Opens a link for the player; when nothing on the machine can take it, the tap still gets an answer: a
    /// notice with the address (<paramref name="shown"/>, e.g. a mail's recipient rather than its whole body).
    /// </summary>
    private void OpenLink(string url, string shown)
    {
        if (Application.OpenURL(url)) return;
        Log.Warning($"Could not open link {url}");
        var text = _l10nManager.Locallise(LinkFailedKey, LinkFailedFallback);
        _viewManager.ShowToast(text.Replace("{0}", shown));
    }

    /// <summary>Where feedback goes when the text table has no address of its own.</summary>
    public const string FeedbackRecipientFallback = "feedback@officedays.example";

    /// <summary>The SDK's text, or the English fallback when its table lacks the key.</summary>
    private static string SdkText(string key, string fallback)
    {
        var text = Umbrella.Localisation.GetLocalisedString(key);
        return string.IsNullOrEmpty(text) || text == LocalisationAccess.KeyNotFound ? fallback : text;
    }

    /// <summary>
    /// The feedback link. Every part is escaped, the recipient too: a text-table entry holding "?", "&amp;" or a
    /// line break must not add headers or recipients to the mail.
    /// </summary>
    internal static string BuildFeedbackMailLink(string recipient, string subject, string body) =>
        "mailto:" + EscapeMailPart(recipient) + "?subject=" + EscapeMailPart(subject) + "&body=" + EscapeMailPart(body);

    private static string EscapeMailPart(string text)
    {
        // Form escaping writes a blank as "+", which mail programs show as a plus sign.
        var escaped = StringUtil.EscapeURL(text ?? "").Replace("+", "%20");
        // The address keeps its "@" readable; everything else stays escaped.
        return escaped.Replace("%40", "@");
    }

    public void OnSettingPrivacyPolicy() => Umbrella.GDPR.OnPrivacyButtonClicked();

    public void OnSettingBanner() => OpenLink(PublisherSubmitGameUrl, PublisherSubmitGameUrl);

    public void OnDevToggleUI(bool value) => _viewManager.SetGameUICanvasActive(value);

    public void OnDevAddMoney()
    {
        GameData.AddMoney(DevAddMoneyAmount);
        PersonalDataManager.Instance.SavePersonalData<GamePersonalData>();
    }

    public void OnDevResetMoney()
    {
        GameData.SetMoney(0);
        PersonalDataManager.Instance.SavePersonalData<GamePersonalData>();
    }

    public void OnDevUnlockCharacter() => _cosmeticManager.UnlockAllCosmetics();

    public void OnDevResetCharacter() => _cosmeticManager.ResetOwnedAndActiveCosmetic();

    public void OnDevFinishLevel()
    {
        _stageLevelManager.FinishLevelStages();
        LoadGameScene(_stageLevelManager.GetCurrentStageSceneName(), null);
    }

    public void OnDevChangeGame(string gameName)
    {
        AnalyticManager.Instance.SendEvent("complete_level", new System.Collections.Generic.Dictionary<string, object>());
        LoadGameScene(_stageLevelManager.GetStageSceneName(gameName), null);
    }
}
