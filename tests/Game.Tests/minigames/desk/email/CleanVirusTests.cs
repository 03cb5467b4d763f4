/*
 * Checks the virus interlude of the email game, from the choice to include a virus mail to the
 * inbox moving on afterwards. After the second answer the virus opens its windows and offers two
 * ways out: a rewarded video that cleans by itself, or a steering game in which the arrow's zone
 * moves a progress bar. EmailFixture plays the shell and records events, progress, ad results and
 * completions, which the tests compare with the state of the interlude. ReachOffer has to run
 * before either button is tapped, and the second answer is only counted once the interlude closes.
 */
using System.Linq;
using Engine.Hosting;
using Minigames.Desk.Email;
using Services.Ads;
using Xunit;

namespace Game.Tests.Minigames.Desk.Email;

public class CleanVirusTests
{
    /// <summary>A second play with the virus switched on and certain: five mails, the virus after mail 2.</summary>
    private static EmailFixture VirusGame(HeadlessHost host, int mails = 5) =>
        EmailFixture.UnderShell(host, EmailFixture.Mails(mails, virus: true), statsCompleteCount: 1, g => g.virusChance = 100f);

    /// <summary>Answers the two mails before the virus and waits until the offer is up.</summary>
    private static void ReachOffer(EmailFixture f)
    {
        f.OpenInbox();
        f.Answer(f.CurrentMail, MailAnswer.Spam);
        f.Answer(f.CurrentMail, MailAnswer.Spam);
        host(f).StepUntil(() => f.Virus.State == VirusInterludeState.Offer, 300, "the offer");
        // The state can already read Offer while the buttons are at scale 0, so the tests that tap
        // them need this extra time.
        host(f).StepSeconds(1.1f);
    }

    private static HeadlessHost host(EmailFixture f) => f.Host;

    [Theory]
    [InlineData(0, true, 100f)]   // first play: never, whatever the switch and the chance say
    [InlineData(1, false, 100f)]  // switched off
    [InlineData(1, true, 0f)]     // chance 0 never reaches a draw of 1..100
    public void NoVirusMail(int completions, bool switchOn, float chance)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = EmailFixture.UnderShell(host, EmailFixture.Mails(5, switchOn), completions, g => g.virusChance = chance);
        // An index of -1 together with a null script means that this inbox has no virus mail.
        Assert.Equal(-1, f.Game.virusMailIndex);
        Assert.Null(f.Game.virusMailScript);
        Assert.Equal(6, f.Game.mailsRect.ChildCount); // five mails and the end panel
    }

    [Fact]
    public void SwitchedOffMakesNoDrawForTheVirus()
    {
        // With the same seed, a switched-off second play fills its inbox exactly like a first play: no extra draw.
        string[] Bodies(int completions)
        {
            // Each run gets its own host with the same seed, so two inboxes differ only if the
            // game made a different number or order of random draws.
            using var host = HeadlessHost.CreateTemporary(seed: 42);
            var f = EmailFixture.UnderShell(host, EmailFixture.Mails(5, virus: false), completions, g => g.virusChance = 100f);
            return f.Game.mailScripts.Select(m => m.contentText.Value + "|" + m.senderName.Value).ToArray();
        }
        string[] Drawn()
        {
            using var host = HeadlessHost.CreateTemporary(seed: 42);
            // Switched on with chance 0, the game draws for the virus and loses. The inbox gets no
            // virus, but the draw shifts the random sequence, so the texts come out different.
            var f = EmailFixture.UnderShell(host, EmailFixture.Mails(5, virus: true), 1, g => g.virusChance = 0f);
            return f.Game.mailScripts.Select(m => m.contentText.Value + "|" + m.senderName.Value).ToArray();
        }
        Assert.Equal(Bodies(0), Bodies(1));
        Assert.NotEqual(Bodies(1), Drawn()); // the fixture does tell a draw apart
    }

    [Fact]
    public void VirusMailSitsAfterMailTwoAndOpensAfterTheSecondAnswer()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = VirusGame(host);
        Assert.Equal(2, f.Game.virusMailIndex);
        Assert.Equal(5, f.Game.mailScripts.Count);
        // The virus mail is a child of the row but not an entry in mailScripts, so from the third
        // mail on the child index is one higher than the list index: mailScripts[2] is child 3.
        Assert.Same(f.Game.virusMailScript.GameObject, f.Game.mailsRect.GetChild(2).GameObject);
        Assert.Same(f.Game.mailScripts[2].GameObject, f.Game.mailsRect.GetChild(3).GameObject);
        Assert.Equal("virus.exe", f.Game.virusMailScript.attachmentText.Value);

        f.OpenInbox();
        f.Answer(f.CurrentMail, MailAnswer.Spam);
        // Two seconds are ample for an opening, so staying idle shows that one answer is not
        // enough.
        host.StepSeconds(2f);
        Assert.Equal(VirusInterludeState.Idle, f.Virus.State);
        f.Answer(f.CurrentMail, MailAnswer.Spam);
        host.StepUntil(() => f.Virus.State != VirusInterludeState.Idle, 120, "the virus to open");
        Assert.Equal("offer", f.Events.Last());
        Assert.Equal("1/5", f.Progress.Last().Text); // the second answer is counted when the interlude ends
        // mailCount counts down the mails left. It went from 5 to 4 with the first answer and
        // stays there until the interlude closes.
        Assert.Equal(4, f.Game.mailCount); // the virus slide answers nothing
        Assert.False(f.Virus.contentGO.ActiveSelf);
        Assert.Equal(CleanVirusGameplay.InfectedColor, f.Virus.bgImage.Color);
    }

    [Fact]
    public void WindowsOpenInTurnAndTheButtonsRiseAfterTheLast()
    {
        using var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.05f; // whole steps land on the window times
        var f = VirusGame(host);
        f.Game.cleanVirusScript.SetDependency(f.Game);
        // Starts the offer directly, without playing through the inbox, so that t counts from the
        // moment the animation begins.
        f.Virus.AnimateVirusOffer(1200);

        int Open() => f.Virus.windowGO.Count(w => w.ActiveSelf);
        float[] expected = { 0.3f, 0.6f, 0.9f, 1.2f };
        float t = 0f;
        for (int i = 0; i < 4; i++)
        {
            // The loop stops one step short of the window's time, and two more steps carry it
            // past. For the first window that means none open at 0.25 s and one open at 0.35 s,
            // which leaves room for rounding in t around 0.3 s.
            while (t < expected[i] - 0.051f) { host.Step(); t += 0.05f; }
            Assert.Equal(i, Open());
            host.Step(); t += 0.05f;
            host.Step(); t += 0.05f;
            Assert.Equal(i + 1, Open());
        }
        Assert.Equal(VirusInterludeState.Offer, f.Virus.State);
        Assert.Equal(0f, f.Virus.cleanButton.LocalScale.X);

        // The buttons are at scale 0 at about 1.25 s, still short of full size at about 2.1 s, and
        // full by about 2.3 s.
        while (t < 2.1f) { host.Step(); t += 0.05f; }
        Assert.True(f.Virus.cleanButton.LocalScale.X < 1f, "buttons still growing before 2.2 s");
        while (t < 2.3f) { host.Step(); t += 0.05f; }
        Assert.Equal(1f, f.Virus.cleanButton.LocalScale.X, 3);
        Assert.Equal(1f, f.Virus.noThanksButton.LocalScale.X, 3);
        Assert.Equal(11f, f.Virus.offerTitleText.RectTransform.AnchoredPosition.Y, 3);
    }

    /// <summary>
    /// Holding drives the arrow right and letting go drives it left, so without any correction it
    /// ends at 20 or -20. Six seconds are enough to get there and to drain the bar.
    /// </summary>
    [Theory]
    [InlineData(false, -20f)]
    [InlineData(true, 20f)]
    public void SteeringArrowStopsAtTheEndsOfTheBar(bool held, float end)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = VirusGame(host);
        ReachOffer(f);
        host.TapUI(f.Virus.noThanksButton);
        Assert.True(f.Game.isVirusGame);
        if (held) host.Press(new System.Numerics.Vector2(5f, 5f));
        host.StepSeconds(6f);
        Assert.Equal(end, f.Virus.barArrow.RectTransform.AnchoredPosition.X, 4);
        Assert.Equal(VirusZone.Red, CleanVirusGameplay.ZoneOf(end));
        // Sitting in the red zone loses ground, and the bar never goes below empty.
        Assert.Equal(0f, f.Virus.progressLerpValue);
        Assert.Equal("0%", f.Virus.percentageText.Value);
        host.Release();
    }

    /// <summary>
    /// The zones are symmetric around 0, and a limit belongs to the inner zone: up to 5.5 either
    /// way is green, up to 14 is yellow, and anything beyond is red.
    /// </summary>
    [Theory]
    [InlineData(0f, VirusZone.Green)]
    [InlineData(5.5f, VirusZone.Green)]
    [InlineData(-5.5f, VirusZone.Green)]
    [InlineData(5.6f, VirusZone.Yellow)]
    [InlineData(-14f, VirusZone.Yellow)]
    [InlineData(14.01f, VirusZone.Red)]
    [InlineData(-20f, VirusZone.Red)]
    public void ZonesByArrowPosition(float x, VirusZone zone) => Assert.Equal(zone, CleanVirusGameplay.ZoneOf(x));

    /// <summary>
    /// 0.125 and 0.375 are exact in binary, so 12.5 and 37.5 are true ties: they go to the even
    /// neighbours 12 and 38, where rounding halves up would give 13 and 38.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "50%")]
    [InlineData(0.125f, "12%")]
    [InlineData(0.375f, "38%")]
    [InlineData(0f, "0%")]
    [InlineData(1f, "100%")]
    public void PercentTextRoundsHalvesToEven(float value, string text) => Assert.Equal(text, CleanVirusGameplay.PercentText(value));

    /// <summary>
    /// All three zones get the same speed, so the outcome does not depend on where the arrow
    /// drifts. The speeds are large enough for half a second to reach an end of the bar, which is
    /// why only 0% and 100% are accepted.
    /// </summary>
    [Theory]
    [InlineData(50f, 50f, 50f)]
    [InlineData(-50f, -50f, -50f)]
    public void ProgressStaysWithinTheBarWhateverTheSpeeds(float green, float yellow, float red)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = VirusGame(host);
        f.Virus.greenLerpSpeed = green;
        f.Virus.yellowLerpSpeed = yellow;
        f.Virus.redLerpSpeed = red;
        ReachOffer(f);
        host.TapUI(f.Virus.noThanksButton);
        host.StepSeconds(0.5f);
        Assert.InRange(f.Virus.progressLerpValue, 0f, 1f);
        Assert.InRange(f.Virus.progressImage.FillAmount, 0f, 1f);
        Assert.Contains(f.Virus.percentageText.Value, new[] { "0%", "100%" });
    }

    [Fact]
    public void WatchedVideoCleansThenReportsAndTheInboxMovesOn()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = VirusGame(host);
        VLRVHandler handler = null;
        string placement = null;
        // Stands in for the ad service: it keeps the handler instead of showing a video, so the
        // test itself decides when the video is skipped or watched.
        f.Game.TriggerRVCallback = (h, p) => { handler = h; placement = p; f.Events.Add("trigger"); };
        ReachOffer(f);

        host.TapUI(f.Virus.cleanButton);
        Assert.Equal("virus_scan_reward", placement);
        Assert.Equal(VirusInterludeState.Offer, f.Virus.State); // nothing until the video answers

        // A skipped video changes nothing: the offer stays and can be pressed again.
        handler.AdSkippedCallback?.Invoke();
        host.Step();
        Assert.Empty(f.RVResults);
        Assert.True(f.Virus.offerGO.ActiveSelf);
        host.TapUI(f.Virus.cleanButton);
        // The second tap asked for a video again, so a skip does not use up the offer.
        Assert.Equal(2, f.Events.Count(e => e == "trigger"));

        handler.AdSuccessCallback();
        Assert.Equal(("clean_virus", true), f.RVResults.Single());
        // The recorded state shows that the interlude had already switched to AutoClean when the
        // result was reported.
        Assert.Equal("result clean_virus True while AutoClean", f.Events.Last());

        host.StepSeconds(2.1f);
        Assert.True(f.Virus.cleaningGO.ActiveSelf);
        Assert.False(f.Virus.barGO.ActiveSelf);
        // Closing the interlude counts the answer it held back, so mailCount drops from 4 to 3 and
        // the progress jumps from 1/5 to 2/5.
        host.StepUntil(() => f.Game.mailCount == 3, 600, "the inbox to move on");
        Assert.Equal("2/5", f.Progress.Last().Text);
        Assert.False(f.Virus.cleanVirusGO.ActiveSelf);
        Assert.True(f.Virus.contentGO.ActiveSelf);
        Assert.All(f.Virus.windowGO.Take(3), w => Assert.False(w.ActiveSelf));
        Assert.True(f.Virus.windowGO[3].ActiveSelf); // the last window went only with the whole interlude
        Assert.False(f.Virus.tileImage.GameObject.ActiveSelf);
        Assert.Equal(CleanVirusGameplay.CleanColor, f.Virus.bgImage.Color);
    }

    [Fact]
    public void NoThanksReportsFirstThenCleansBySkillAndTheGameEnds()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = VirusGame(host);
        ReachOffer(f);
        host.TapUI(f.Virus.noThanksButton);
        // Declining still reports a result, with false, and it goes out at once rather than after
        // the cleaning.
        Assert.Equal("result clean_virus False while SkillClean", f.Events.Last());
        Assert.True(f.Virus.antiVirusGO.ActiveSelf);
        Assert.False(f.Virus.cleaningGO.ActiveSelf);

        // Keep the arrow near the middle: hold while it is left of centre, let go while right of it.
        int frames = 0;
        // The frame limit turns a steering game that never finishes into a failed assertion below
        // instead of an endless loop.
        while (f.Game.isVirusGame && frames++ < 3000)
        {
            // Steering always pushes back toward 0, which keeps the arrow around the green zone,
            // where the bar gains ground.
            if (f.Virus.barArrow.RectTransform.AnchoredPosition.X < 0f) host.Press(new System.Numerics.Vector2(5f, 5f));
            else host.Release();
            host.Step();
        }
        host.Release();
        Assert.False(f.Game.isVirusGame);
        Assert.Equal(1f, f.Virus.progressLerpValue);
        Assert.True(f.Virus.cleanedText.GameObject.ActiveSelf);
        Assert.All(f.Virus.windowGO, w => Assert.False(w.ActiveSelf)); // each quarter of the way closed one
        // Winning the steering game does not count the held answer yet; that happens when the
        // interlude closes, a little later.
        Assert.Equal(4, f.Game.mailCount);

        host.StepUntil(() => f.Game.mailCount == 3, 600, "the interlude to close");
        Assert.Equal("2/5", f.Progress.Last().Text);
        host.StepSeconds(0.6f); // the row slides the next mail in
        while (f.Game.mailCount > 0) f.Answer(f.CurrentMail, MailAnswer.Spam);
        host.StepSeconds(2f);
        // The whole game produced one ad result, the refusal, and one completion.
        Assert.Single(f.RVResults);
        var completion = Assert.Single(f.Completions);
        // The maximum is the five real mails; the virus mail adds nothing to it.
        Assert.Equal(5, completion.Max);
    }
}
