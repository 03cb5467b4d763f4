using System;
using System.Collections.Generic;
using System.Linq;
using Engine;
using Engine.Hosting;
using Engine.UI;
using Game.Tests.Shell.Minigame;
using Minigames.Desk.Email;
using Shell.Minigame;
using Xunit;

namespace Game.Tests.Minigames.Desk.Email;

/// <summary>
/// The email scene on a headless host, with everything it reports recorded. Alone it starts itself with the
/// stand-alone services; "under the shell" a stand-in host object keeps it waiting until the test starts it.
/// </summary>
internal sealed class EmailFixture : ProbedFixture<EmailGameplay>, IDisposable
{
    public readonly CleanVirusGameplay Virus;
    public readonly List<string> Events = new();

    private EmailFixture(HeadlessHost host, bool underShell) : base(host, new EmailScene(), underShell)
    {
        Virus = GameObject.FindObjectOfType<CleanVirusGameplay>(includeInactive: true);
        Game.GameProgressCallback += p => Events.Add("progress " + p.Text);
        Game.GameCompleteCallback += (s, m, f) => Events.Add("complete");
        Game.ShowConfettiCallback += () => Events.Add("confetti");
        Game.OfferRVCallback += () => Events.Add("offer");
        Game.RVResultCallback += (t, w) => Events.Add($"result {t} {w} while {Virus.State}");
    }

    public static EmailFixture StandAlone(HeadlessHost host)
    {
        var f = new EmailFixture(host, underShell: false);
        host.Step();
        return f;
    }

    /// <summary>Started as the shell would, with a record and an earlier completion count of our choice.</summary>
    public static EmailFixture UnderShell(HeadlessHost host, EmailGameplay.Setting setting, int statsCompleteCount, Action<EmailGameplay> tune = null)
    {
        var f = new EmailFixture(host, underShell: true);
        host.Step();
        tune?.Invoke(f.Game);
        MinigameSceneLoader.Start(f.Game, setting, statsCompleteCount);
        return f;
    }

    public static EmailGameplay.Setting Mails(int count, bool virus = false) => new(virus, 1200, count, count, 0.5f);

    /// <summary>Runs the intro and makes the first press, which brings the inbox up.</summary>
    public void OpenInbox()
    {
        Host.StepUntil(() => Game.allowShowMail, 600, "the loading bar to finish");
        Host.Tap(new System.Numerics.Vector2(5f, 5f));
        Host.Step();
        Assert.True(Game.isGameStarted);
        Assert.True(Game.inboxRect.GameObject.ActiveInHierarchy);
    }

    /// <summary>The mail in view, the one waiting for its answer.</summary>
    public MailScript CurrentMail => Game.mailScripts.First(m => m.Answer == null);

    public static MailAnswer RightAnswer(MailScript mail) =>
        mail.isSpam ? MailAnswer.Spam : mail.isValid ? MailAnswer.Approve : MailAnswer.Reject;

    public static MailAnswer WrongAnswer(MailScript mail) =>
        mail.isSpam ? MailAnswer.Approve : mail.isValid ? MailAnswer.Spam : MailAnswer.Approve; // wrong-job has no wrong answer

    /// <summary>Taps one of the mail's buttons on the monitor and waits until the inbox has moved on.</summary>
    public void Answer(MailScript mail, MailAnswer answer)
    {
        var button = answer switch
        {
            MailAnswer.Approve => mail.approveBtn,
            MailAnswer.Reject => mail.rejectBtn,
            _ => mail.spamBtn,
        };
        Assert.True(button.ActiveInHierarchy, "the answer buttons of the mail in view are shown");
        Host.TapUI(button.RectTransform);
        Assert.Equal(answer, mail.Answer);
        Host.StepSeconds(MailScript.AnswerPlayTime + 0.6f);
    }

    public void Dispose() { }
}
