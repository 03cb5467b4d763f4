/*
 * Boots the real game manager on a headless host and plays the first day's email stage from the
 * intro to the result screen. Control runs from the boot step to the active email scene, then
 * through taps on the mails' buttons to the result screen and the saved play counts. The email
 * fixture is not used, because here the shell itself loads and starts the scene.
 */
using System.IO;
using System.Linq;
using Engine;
using Engine.Hosting;
using Minigames.Desk.Email;
using OfficeDays;
using Shell.Boot;
using Shell.GameManagement;
using Xunit;

namespace Game.Tests.Minigames.Desk.Email;

public class EmailUnderShellTests
{
    [Fact]
    public void FirstDayPlaysTheInboxThroughTheHudAndShowsTheResult()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 3);
        SceneCatalogue.RegisterAll();
        // Written before the manager is built, so that the boot finds the file already in the data
        // folder.
        File.WriteAllText(Path.Combine(host.DataPath, "cosmetic.dat"), "{\"selected_gender\":2}");
        GameManager manager = null;
        host.Runtime.Build(() => manager = BootScene.BuildGameManager());
        manager.RunBootStep();

        // An active scene is not enough: the mail count stays at 0 until the shell has started the
        // game, and the values read below depend on that start.
        host.StepUntil(() => SceneManager.ActiveScene?.Name == EmailScene.SceneName
            && GameObject.FindObjectOfType<EmailGameplay>()?.initialMailCount > 0, 600, "the email stage to start");
        var game = GameObject.FindObjectOfType<EmailGameplay>();
        Assert.Equal(0, game.StatsCompleteCount);
        Assert.Equal(-1, game.virusMailIndex);

        host.StepUntil(() => game.allowShowMail, 600, "the intro");
        // The first press lands on the monitor, whose canvas does not take the pointer yet.
        host.Tap(host.ScreenCenterOf(game.inboxRect));
        host.Step();
        Assert.True(game.isGameStarted);

        int answered = 0;
        // The limit of 10 ends the loop if the mail count never falls; the comparison after it
        // then fails instead of the test hanging.
        while (game.mailCount > 0 && answered < 10)
        {
            var mail = game.mailScripts.First(m => m.Answer == null);
            var button = mail.isSpam ? mail.spamBtn : mail.isValid ? mail.approveBtn : mail.rejectBtn;
            host.TapUI(button.RectTransform);
            Assert.NotNull(mail.Answer);
            host.StepSeconds(MailScript.AnswerPlayTime + 0.6f);
            answered++;
        }
        Assert.Equal(game.initialMailCount, answered);

        var screen = manager.ViewManager.ResultScreen;
        host.StepUntil(() => screen.GameObject.ActiveSelf && screen.CurrentData != null, 600, "the result screen");
        Assert.Equal($"{answered}/{answered} emails filtered correctly", screen.CurrentData.EvaluationText);
        // Spaces are stripped so the check does not depend on the file's formatting. The count was
        // 0 when the stage started, so the 1 is this play.
        Assert.Contains("\"email\":1", File.ReadAllText(Path.Combine(host.DataPath, "play_stats.dat")).Replace(" ", ""));
    }
}
