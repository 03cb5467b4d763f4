/*
 * Plays the email game through its on-screen buttons and checks how mails are made, scored,
 * counted down and reported. A test opens the inbox, takes the first unanswered mail and answers
 * it; the fixture then steps past the answer's animation, so the next mail can be taken straight
 * away. Tests that need their own mail count or chances start under the shell, where the tuning
 * callback runs before the game starts and so before the mails exist. The others start stand-alone
 * and get five mails.
 */
using System.Linq;
using Engine;
using Engine.Hosting;
using Minigames.Desk.Email;
using Shell.People;
using Xunit;

namespace Game.Tests.Minigames.Desk.Email;

public class EmailGameplayTests
{
    [Fact]
    public void StandAloneGameOfFiveMailsAnsweredThroughTheButtonsReportsOnce()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 7);
        var f = EmailFixture.StandAlone(host);
        Assert.Equal(5, f.Game.initialMailCount);
        Assert.Equal(-1, f.Game.virusMailIndex); // a first play never shows the virus
        // Reading it with Single also proves that exactly one progress report was sent before
        // play.
        Assert.Equal("0/5", f.Progress.Single().Text);

        // Presses during the intro do nothing.
        host.Tap(new System.Numerics.Vector2(5f, 5f));
        Assert.False(f.Game.isGameStarted);
        f.OpenInbox();
        Assert.Equal(1, f.StartViewHides);
        Assert.Equal("Filter Email", f.Instruction);

        // Three right answers, two wrong ones (a wrong-job mail has no wrong answer, so it is answered rightly).
        int expectedCorrect = 0;
        for (int i = 0; i < 5; i++)
        {
            var mail = f.CurrentMail;
            // Wrong-job mails among the last two raise the expected count, so it ends between 3
            // and 5 depending on the mails drawn.
            bool right = i < 3 || (!mail.isValid && !mail.isSpam);
            if (right) expectedCorrect++;
            f.Answer(mail, right ? EmailFixture.RightAnswer(mail) : EmailFixture.WrongAnswer(mail));
            // Progress counts answered mails, right or wrong: after the second mail it reads 2/5
            // with a fraction of 0.4.
            Assert.Equal($"{i + 1}/5", f.Progress.Last().Text);
            Assert.Equal((i + 1) / 5f, f.Progress.Last().Pct, 4);
        }

        host.StepSeconds(2f);
        var completion = Assert.Single(f.Completions);
        // The text is reported as an unfilled pattern, with the count and the maximum beside it;
        // the fixture records all three.
        Assert.Equal((expectedCorrect, 5, "{0}/{1} emails filtered correctly"), completion);
        Assert.True(f.Game.IsFinished);
        Assert.Equal("complete", f.Events.Last());

        // The extra seconds give a second completion report time to turn up if the ending ran
        // twice.
        host.StepSeconds(3f);
        Assert.Single(f.Completions);
    }

    [Fact]
    public void SendersArePicturedFromTheCharacterKitAndTheSittersThenRest()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = EmailFixture.StandAlone(host);
        Assert.NotEmpty(f.Game.malePhotos);
        Assert.NotEmpty(f.Game.femalePhotos);
        Assert.All(f.Game.malePhotos.Concat(f.Game.femalePhotos), p => Assert.IsType<RenderTexture>(p));
        Assert.All(f.Game.mailScripts, m => Assert.Contains(m.senderPhoto.Sprite, f.Game.malePhotos.Concat(f.Game.femalePhotos)));
        // Splitting on the space must give two parts, so a name holds exactly one space.
        Assert.All(f.Game.mailScripts, m => Assert.Equal(2, m.senderName.Value.Split(' ').Length));

        var studio = GameObject.FindObjectOfType<PortraitStudio>();
        host.Step(10);
        Assert.True(studio.IsDone);
        // The sitters stay in the scene as children of the studio, but inactive once their
        // pictures are done.
        for (int i = 0; i < studio.Transform.ChildCount; i++) Assert.False(studio.Transform.GetChild(i).GameObject.ActiveSelf);
    }

    /// <summary>
    /// The kinds map to two flags on the mail: Valid sets isValid, Spam sets isSpam, and WrongJob
    /// is what remains when neither is set.
    /// </summary>
    public enum Kind { Valid, WrongJob, Spam }

    /// <summary>
    /// Columns are kind, answer, points and filtered count. A right answer earns 2 points, an
    /// average one 1 and a wrong one 0. The filtered count rises for 1 point as well as for 2, so
    /// approving a wrong-job mail still counts as filtered. A valid mail has no average answer:
    /// rejecting it scores as low as calling it spam.
    /// </summary>
    [Theory]
    [InlineData(Kind.Valid, MailAnswer.Approve, 2, 1)]
    [InlineData(Kind.Valid, MailAnswer.Reject, 0, 0)]
    [InlineData(Kind.Valid, MailAnswer.Spam, 0, 0)]
    [InlineData(Kind.WrongJob, MailAnswer.Approve, 1, 1)]
    [InlineData(Kind.WrongJob, MailAnswer.Reject, 2, 1)]
    [InlineData(Kind.WrongJob, MailAnswer.Spam, 1, 1)]
    [InlineData(Kind.Spam, MailAnswer.Approve, 0, 0)]
    [InlineData(Kind.Spam, MailAnswer.Reject, 1, 1)]
    [InlineData(Kind.Spam, MailAnswer.Spam, 2, 1)]
    public void AnswerTableScoresThroughTheButtons(Kind kind, MailAnswer answer, int score, int correct)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = EmailFixture.StandAlone(host);
        f.OpenInbox();
        var mail = f.CurrentMail;
        // The flags are overwritten on a finished mail, so its text may belong to another kind.
        // That does not matter here, because the answer is judged by the flags at the press.
        mail.isValid = kind == Kind.Valid;
        mail.isSpam = kind == Kind.Spam;
        var cameraBefore = Camera.Main.Transform.Position;

        f.Answer(mail, answer);

        Assert.Equal(score, f.Game.score);
        Assert.Equal(correct, f.Game.correct);
        Assert.False(mail.approveBtn.ActiveSelf || mail.rejectBtn.ActiveSelf || mail.spamBtn.ActiveSelf);
        var praise = f.Game.floatingTextManager.FloatingText.Text;
        var expectedColor = score == 2 ? new Color(0f, 1f, 0f, 1f) : score == 1 ? new Color(1f, 0.589f, 0f, 1f) : new Color(1f, 0f, 0f, 1f);
        // Alpha is zeroed on both sides so that only the colour counts: green for 2 points, orange
        // for 1, red for 0, however far the text has faded.
        Assert.Equal(expectedColor with { A = 0f }, praise.Color with { A = 0f });
        // A wrong answer shakes the camera, which is back on its place afterwards.
        Assert.Equal(cameraBefore, Camera.Main.Transform.Position);
        Assert.Equal(f.Game.targetCameraPos, f.Game.cameraPos);
    }

    /// <summary>
    /// Five mails are worth 10 points and a third of that is about 3.33, so 4 points bring confetti
    /// and 3 do not. The rows with 4 and 3 points sit on either side of that limit.
    /// </summary>
    [Theory]
    [InlineData(5, 0, true)]    // 10 of 10 points
    [InlineData(1, 2, true)]    // 4 of 10
    [InlineData(0, 5, true)]    // every answer average: 5 of 10, and all five count as filtered
    [InlineData(0, 3, false)]   // 3 of 10 is below a third
    [InlineData(1, 0, false)]   // 2 of 10
    [InlineData(0, 0, false)]   // all wrong
    public void ConfettiNeedsAThirdOfThePoints(int rightAnswers, int averageAnswers, bool expectConfetti)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = EmailFixture.StandAlone(host);
        f.OpenInbox();
        for (int i = 0; i < 5; i++)
        {
            var mail = f.CurrentMail;
            // Turn each mail into spam so Spam is right, Reject average and Approve wrong.
            mail.isSpam = true;
            mail.isValid = false;
            // The first mails are answered right, the next ones average and the rest wrong. With 1
            // right and 2 average the answers are Spam, Reject, Reject, Approve, Approve, which
            // makes 2 + 1 + 1 = 4 points.
            var answer = i < rightAnswers ? MailAnswer.Spam : i < rightAnswers + averageAnswers ? MailAnswer.Reject : MailAnswer.Approve;
            f.Answer(mail, answer);
        }
        host.StepSeconds(2f);
        int points = 2 * rightAnswers + averageAnswers;
        Assert.Equal(points, f.Game.score);
        Assert.Equal(expectConfetti ? 1 : 0, f.Confetti);
        // The completion counts average answers in full, unlike the points: five average answers
        // report 5 of 5 while scoring only 5 of 10.
        Assert.Equal((rightAnswers + averageAnswers, 5, "{0}/{1} emails filtered correctly"), f.Completions.Single());
        // Confetti has to be asked for before completion is reported, so the order of the recorded
        // events is checked and not just their presence.
        if (expectConfetti) Assert.True(f.Events.IndexOf("confetti") < f.Events.IndexOf("complete"));
    }

    [Fact]
    public void SingleMailInboxHeaderShowsTheCountThenTheBareWord()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = EmailFixture.UnderShell(host, EmailFixture.Mails(1), 0);
        // The number leaves out the mail in view, so a single mail starts at zero. The bare word
        // appears only after an answer, not whenever the number is zero.
        Assert.Equal("INBOX(0)", f.Game.inboxText.Value);
        f.OpenInbox();
        f.Answer(f.CurrentMail, MailAnswer.Spam);
        Assert.Equal("INBOX", f.Game.inboxText.Value);
        host.StepSeconds(1.5f);
        Assert.Single(f.Completions);
    }

    [Fact]
    public void InboxHeaderCountsDownTheMailsStillWaiting()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = EmailFixture.UnderShell(host, EmailFixture.Mails(3), 0);
        Assert.Equal("INBOX(2)", f.Game.inboxText.Value);
        f.OpenInbox();
        f.Answer(f.CurrentMail, MailAnswer.Spam);
        Assert.Equal("INBOX(1)", f.Game.inboxText.Value);
        f.Answer(f.CurrentMail, MailAnswer.Spam);
        // Two of three mails are answered and the last is in view, so nothing waits behind it and
        // the number is dropped.
        Assert.Equal("INBOX", f.Game.inboxText.Value);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void RemoteMailCountBelowOnePlaysOneMail(int count)
    {
        using var host = HeadlessHost.CreateTemporary();
        // Everything else favours a virus: the setting allows it, three earlier completions rule
        // out the first-play exception, and the chance is 100. Its absence therefore comes from
        // the mail count alone.
        var f = EmailFixture.UnderShell(host, new EmailGameplay.Setting(true, 1200, count, count, 0.5f), 3,
            g => g.virusChance = 100f);
        Assert.Equal(1, f.Game.initialMailCount);
        Assert.Single(f.Game.mailScripts);
        Assert.Equal(-1, f.Game.virusMailIndex); // a lone mail never gets a virus in front of it
        Assert.Null(f.Game.virusMailScript);
        f.OpenInbox();
        f.Answer(f.CurrentMail, MailAnswer.Approve);
        host.StepSeconds(1.5f);
        Assert.Equal(1, f.Completions.Single().Max);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void InvalidMailsStopAtTheCap(int cap)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 99);
        // Every mail would be spam without the cap.
        var f = EmailFixture.UnderShell(host, EmailFixture.Mails(8), 0, g =>
        {
            g.validEmailChance = 0f;
            g.maxInvalidEmail = cap;
        });
        var kinds = f.Game.mailScripts.Select(m => m.isValid).ToArray();
        Assert.Equal(cap, kinds.Count(v => !v));
        // The cap is used up in the order the mails are made. With a valid chance of 0 and a cap
        // of 2, the first two of eight are invalid and the other six are forced to be valid.
        Assert.All(kinds.Take(cap), v => Assert.False(v));
        Assert.All(kinds.Skip(cap), v => Assert.True(v));
    }

    [Fact]
    public void WrongJobMailsNameJobsOffThePosterAndValidOnesJobsOnIt()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 5);
        // The cap is raised to the number of mails so that it cannot force later ones to be valid
        // and thin out the wrong-job mails this test looks at.
        var f = EmailFixture.UnderShell(host, new EmailGameplay.Setting(false, 1200, 12, 12, 0.5f), 0, g => g.maxInvalidEmail = 12);
        var repo = f.Game.emailRepo;
        var posted = f.Game.availableJobs.Select(j => repo.jobs[j]).ToArray();
        Assert.Equal(EmailScene.AvailableJobsCount, posted.Distinct().Count());
        // The comparison is by position, so the poster's lines must show the jobs in the order
        // they were picked.
        Assert.Equal(posted, f.Game.jobText.Select(t => t.Value));
        foreach (var mail in f.Game.mailScripts.Where(m => !m.isSpam))
        {
            bool onPoster = posted.Any(job => mail.contentText.Value.Contains(job));
            // Job names are searched for in the finished text, which ties the flag to what the
            // player can read: a valid mail names a posted job, a wrong-job mail names none.
            Assert.Equal(mail.isValid, onPoster);
            Assert.Contains(mail.senderName.Value, mail.contentText.Value);
        }
    }

    /// <summary>
    /// One job must stay off the poster so that wrong-job mails have something to name. Asking for
    /// 10 or 40 of 10 jobs gives 9, and asking for the only job gives an empty poster.
    /// </summary>
    [Theory]
    [InlineData(10, 10)]
    [InlineData(10, 40)]
    [InlineData(1, 1)]
    public void PosterAlwaysLeavesAJobOff(int jobs, int asked)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = EmailFixture.UnderShell(host, EmailFixture.Mails(5), 0, g =>
        {
            g.availableJobsCount = asked;
            // The small repository has to be in place before the game starts, because the start
            // picks the poster's jobs from it.
            g.emailRepo = new EmailRepo
            {
                jobsKey = Enumerable.Range(0, jobs).Select(i => "Job." + i).ToArray(),
                jobs = Enumerable.Range(0, jobs).Select(i => "Job " + i).ToArray(),
                mailContentKey = new[] { "Body" },
                mailContent = new[] { "{1} wants {0}" },
                spamContentKey = new[] { "Spam" },
                spamContent = new[] { "spam" },
            };
        });
        Assert.Equal(System.Math.Max(0, jobs - 1), f.Game.availableJobs.Count);
        Assert.Equal(f.Game.availableJobs.Count, f.Game.availableJobs.Distinct().Count());
    }
}
