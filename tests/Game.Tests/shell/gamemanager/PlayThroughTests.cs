using System.Numerics;
using System.Text.Json;
using CharacterSelection;
using Engine;
using Engine.Hosting;
using Home;
using Minigames.Desk.Email;
using OfficeDays;
using Services.Sdk;
using Shell.Boot;
using Shell.GameManagement;
using Xunit;

namespace Game.Tests.Shell.GameManagement;

/// <summary>The game as a player meets it, from the boot scene to the start of day 2, driven only by the pointer.</summary>
public class PlayThroughTests
{
    private static string Read(HeadlessHost host, string file)
    {
        var path = Path.Combine(host.DataPath, file);
        return File.Exists(path) ? File.ReadAllText(path).Replace(" ", "") : null;
    }

    private static List<(string Event, JsonElement Params)> AnalyticsLines(HeadlessHost host)
    {
        var path = Path.Combine(host.DataPath, "analytics.jsonl");
        if (!File.Exists(path)) return new();
        return File.ReadAllLines(path).Where(l => l.Length > 0).Select(l =>
        {
            var e = JsonDocument.Parse(l).RootElement.Clone();
            return (e.GetProperty("event").GetString(), e.GetProperty("params"));
        }).ToList();
    }

    private static void TapWhenShown(HeadlessHost host, Engine.UI.RectTransform element, string what)
    {
        host.StepUntil(() => element.GameObject.ActiveInHierarchy && FullyGrown(element.Transform), 900, what);
        host.StepSeconds(0.5f); // let its show animation settle
        host.TapUI(element);
        host.Step();
    }

    /// <summary>Whether the element and every parent have grown to full size (buttons pop in by scale).</summary>
    private static bool FullyGrown(Transform t)
    {
        for (; t != null; t = t.Parent)
            if (t.LocalScale.X < 0.99f) return false;
        return true;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BootToTheStartOfDayTwo(bool watchVideo)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 5);
        // Day 2 is pinned to the email stage, so this walk does not change as minigames join the repository.
        File.WriteAllText(Path.Combine(host.DataPath, "remote-settings.json"),
            "{\"daySettings\":{\"daySubsequence\":[{\"subsequenceName1\":\"email\"},{\"subsequenceName1\":\"email\"},{\"subsequenceName1\":\"email\"}]}}");
        SceneCatalogue.RegisterAll();
        Assert.True(host.LoadScene(BootScene.SceneName));
        var manager = GameObject.FindObjectOfType<GameManager>();

        // Character selection: tap the male director, then confirm.
        host.StepUntil(() => GameObject.FindObjectOfType<CharacterSelectionManager>()?.IsStarted == true, 900, "character selection");
        var selection = GameObject.FindObjectOfType<CharacterSelectionManager>();
        host.StepSeconds(0.5f);
        host.TapWorld(selection._maleHRD.Transform.Position + new Vector3(0f, 1.1f, 0f), selection._raycaster._camera);
        host.Step();
        Assert.Same(selection._maleHRD, selection.SelectedHRD);
        TapWhenShown(host, selection._confirmButton.GameObject.RectTransform, "the confirm button");

        // Day 1: the inbox, every mail answered right.
        host.StepUntil(() => SceneManager.ActiveScene?.Name == EmailScene.SceneName
            && GameObject.FindObjectOfType<EmailGameplay>()?.allowShowMail == true, 1800, "the email stage");
        var game = GameObject.FindObjectOfType<EmailGameplay>();
        host.Tap(host.ScreenCenterOf(game.inboxRect));
        host.Step();
        for (var answered = 0; game.mailCount > 0 && answered < 10; answered++)
        {
            var mail = game.mailScripts.First(m => m.Answer == null);
            var button = mail.isSpam ? mail.spamBtn : mail.isValid ? mail.approveBtn : mail.rejectBtn;
            host.TapUI(button.RectTransform);
            host.StepSeconds(MailScript.AnswerPlayTime + 0.6f);
        }

        // The result screen: once watching the salary video, once not.
        var screen = manager.ViewManager.ResultScreen;
        host.StepUntil(() => screen.GameObject.ActiveSelf && screen.CurrentData != null, 900, "the result screen");
        var data = screen.CurrentData;
        Assert.Equal(global::Shell.Result.GameResultScreen.Verdict.Perfect, data.Verdict);
        if (watchVideo)
        {
            TapWhenShown(host, screen.adButton.GameObject.RectTransform, "the video button");
            Assert.Equal(1, Umbrella.Ads.RewardedRequests);
            host.StepUntil(() => data.IsContinueTriggered, 3600, "the video to finish");
        }
        else
        {
            TapWhenShown(host, screen.continueButton.GameObject.RectTransform, "the collect button");
        }
        int paid = data.BaseEarning * 2 * (watchVideo ? data.AdMultiplier : 1);

        // End of day: the outfit offer fills by the day's share, and moves on by itself while it is not full.
        var offer = manager.ViewManager.CosmeticOffer;
        host.StepUntil(() => offer.GameObject.ActiveInHierarchy && offer.CurrentData != null, 900, "the outfit offer");
        var fromPct = offer.CurrentData.FromPct;
        var toPct = offer.CurrentData.ToPct;
        Assert.True(toPct > fromPct);
        if (toPct >= 100) TapWhenShown(host, offer._noThanksButton.GameObject.RectTransform, "the offer's decline button");

        // The office, and on to day 2.
        host.StepUntil(() => GameObject.FindObjectOfType<OfficeManager>()?.IsStarted == true, 900, "the office");
        var office = GameObject.FindObjectOfType<OfficeManager>();
        TapWhenShown(host, office.StartGameButton.GameObject.RectTransform, "the office start button");
        host.StepUntil(() => SceneManager.ActiveScene?.Name == EmailScene.SceneName && manager.StageLevelManager.GetCurrentLevel() == 2, 1800, "day 2");

        // The save files.
        Assert.Equal("{\"money\":" + paid + ",\"is_vibrate_mute\":false}", Read(host, "game.dat"));
        var cosmetic = Read(host, "cosmetic.dat");
        Assert.Contains("\"selected_gender\":1", cosmetic);
        Assert.Contains("\"active_cosmetic\":\"hrd_male_vip\"", cosmetic);
        Assert.Contains("\"hrd_male_vip\"", cosmetic);
        Assert.Contains("\"offer_pct\":" + toPct, cosmetic);
        var stageLevel = Read(host, "stage_level.dat");
        Assert.Contains("\"level\":2,\"stage_complete_count\":0,\"acc_stage_complete_count\":1", stageLevel);
        Assert.Contains("\"stages\":[\"email\"]", stageLevel);
        Assert.Equal("{\"new_task_shown_games\":[],\"games_complete_count\":{\"email\":1}}", Read(host, "play_stats.dat"));
        // The office upgrades and the house keep their records to themselves until the player uses them.
        Assert.Null(Read(host, "house.dat"));
        var homeUpgrade = Read(host, "home_upgrade.dat");
        Assert.True(homeUpgrade == null || homeUpgrade.Contains("\"unlocked_items\":[]"), homeUpgrade);

        // The analytics file: the finished stage, the payment and the video's outcome; day 2's stage is still open.
        var lines = AnalyticsLines(host);
        var expected = new List<string> { "game_over_stats", "currency_transaction" };
        if (data.AdMultiplier > 0) expected.Add("game_item");
        Assert.Equal(expected, lines.Select(l => l.Event).Where(n => n != "reward_ad_offered"));
        var tx = lines.First(l => l.Event == "currency_transaction").Params;
        Assert.Equal(JsonValueKind.Object, tx.ValueKind);
        Assert.Contains(paid.ToString(System.Globalization.CultureInfo.InvariantCulture), tx.GetRawText());
        Assert.Contains(watchVideo ? (data.AdMultiplier == 3 ? "triple_reward" : "double_reward") : "level_complete", tx.GetRawText());

        // The social SDK saw day 2 begin.
        var starts = global::Services.Social.SocialSdk.LoggedEvents.Where(e => e.Name == "start_level").ToList();
        Assert.Equal(2, starts.Count);
        Assert.Equal(1, Convert.ToInt32(starts[1].Parameters["game_level_value"], System.Globalization.CultureInfo.InvariantCulture));
    }
}
