/*
 * Checks the result screen shown after a stage: the earning arithmetic in its Data, the texts,
 * colours and faces it displays, and the way its buttons report back. Most tests create a headless
 * host, get the screen through Screen, start the animation with AnimateShow or PlayOut, and read
 * the screen's public parts once enough simulated time has passed. Time moves only when a test
 * steps the host, so one step shows the opening state and five seconds the finished one. Continue
 * and video results come back through callbacks the tests subscribe to before they tap.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Game.Tests.Shell.Hud;
using global::Services.Sdk;
using Shell.Result;
using Xunit;
using static Shell.Result.GameResultScreen;

namespace Game.Tests.Shell.Result;

public class GameResultScreenTests
{
    /// <summary>
    /// The salary of 50 is doubled to 100 whether or not a video was watched. The multiplier counts
    /// only after a watched video, so 3 gives 300, and a multiplier of 0 then acts as 1 and still
    /// leaves 100 instead of wiping the earning.
    /// </summary>
    [Theory]
    [InlineData(0, false, 100)]
    [InlineData(2, false, 100)]
    [InlineData(2, true, 200)]
    [InlineData(3, true, 300)]
    [InlineData(1, true, 100)]
    [InlineData(0, true, 100)]
    public void FinalEarningIsDoubledAndMultipliedByAWatchedVideo(int multiplier, bool watched, int expected)
    {
        var data = new Data(Verdict.Good, true, "", 50, multiplier);
        data.SetAdWatched(watched);
        Assert.Equal(expected, data.GetFinalEarning());
    }

    [Fact]
    public void AHugeSalaryStopsAtTheLargestAmount()
    {
        // Half of int.MaxValue is 1073741823. Doubled it is 2147483646, which still fits an int,
        // so it is the factor of 3 that passes the limit and must saturate instead of wrapping to
        // a negative amount.
        var data = new Data(Verdict.Perfect, true, "", int.MaxValue / 2, 3);
        data.SetAdWatched(true);
        Assert.Equal(int.MaxValue, data.GetFinalEarning());
    }

    /// <summary>
    /// Takes the host as a parameter because one must already be running when the screen is built.
    /// The single step gives the new objects a frame before a test uses them.
    /// </summary>
    private static GameResultScreen Screen(HeadlessHost host)
    {
        var screen = HudFixture.Build().ResultScreen;
        host.Step();
        return screen;
    }

    /// <summary>
    /// Five simulated seconds are enough for the show animation to reach its end, so the values
    /// read afterwards are final ones.
    /// </summary>
    private static void PlayOut(HeadlessHost host, GameResultScreen screen, Data data)
    {
        screen.AnimateShow(data);
        host.StepSeconds(5f);
    }

    [Theory]
    [InlineData(Verdict.Bad)]
    [InlineData(Verdict.Good)]
    [InlineData(Verdict.Perfect)]
    public void PraiseAndFaceFollowTheVerdict(Verdict verdict)
    {
        using var host = HeadlessHost.CreateTemporary();
        var screen = Screen(host);
        // The expected collection and face are chosen here independently of the screen, with Bad
        // as the fallback arm. The praise is only checked for membership, so any entry of the
        // right collection passes.
        var praise = verdict switch
        {
            Verdict.Good => screen.goodStringCollection,
            Verdict.Perfect => screen.perfectStringCollection,
            _ => screen.badStringCollection,
        };
        var face = verdict switch { Verdict.Good => screen.goodEmo, Verdict.Perfect => screen.perfectEmo, _ => screen.badEmo };

        PlayOut(host, screen, new Data(verdict, verdict != Verdict.Bad, "2/3", 40, 0));

        Assert.Contains(screen.praiseText.Value, praise);
        Assert.Same(face, screen.emoImage.Sprite);
        Assert.Same(face, screen.GetEmoSprite(verdict));
        // Confetti appears for Good and Perfect and stays off for Bad.
        Assert.Equal(verdict != Verdict.Bad, screen.confettiGO.ActiveSelf);
        Assert.Equal("2/3", screen.evaluationText.Value);
    }

    /// <summary>
    /// A multiplier of 0 means no video offer: the button's parent is scaled to zero, which hides
    /// the whole row, while Continue still reaches full size. The particle runs only for the triple
    /// offer.
    /// </summary>
    [Theory]
    [InlineData(0, "", "x0", false)]
    [InlineData(2, "Double", "x2", false)]
    [InlineData(3, "Triple", "x3", true)]
    public void TheVideoRowFollowsTheMultiplier(int multiplier, string buttonText, string badge, bool particle)
    {
        using var host = HeadlessHost.CreateTemporary();
        var screen = Screen(host);

        PlayOut(host, screen, new Data(Verdict.Good, false, "", 120, multiplier));

        Assert.Equal(buttonText, screen.adButtonText.Value);
        Assert.Equal(badge, screen.adMultButtonText.Value);
        Assert.Equal(multiplier > 0 ? Vector3.One : Vector3.Zero, screen.adButton.Transform.Parent.LocalScale);
        Assert.Equal(Vector3.One, screen.continueButton.Transform.LocalScale);
        Assert.Equal(particle, screen.adButtonParticle.ActiveSelf);
        // Only a multiplier of exactly 3 takes the triple colour. The hidden row of multiplier 0
        // is expected to carry the double colour too.
        var face = screen.adButton._buttonImage.Color;
        Assert.Equal(multiplier == 3 ? screen.adTripleButtonColor : screen.adDoubleButtonColor, face);
    }

    [Fact]
    public void TheSalaryDoublesOnScreenAndTheLabelsAreLocalised()
    {
        using var host = HeadlessHost.CreateTemporary();
        var screen = Screen(host);
        screen.Localise(new global::Services.Localisation.DummyL10NManager());
        Assert.Equal("Collect", screen.continueText.Value);

        // A salary of zero still goes through the doubling step: the amount reads $0 before and
        // after, yet the label gains its (x2) ending.
        screen.AnimateShow(new Data(Verdict.Good, false, "", 0, 0));
        host.Step();
        Assert.Equal("$0", screen.earningText.Value);
        host.StepSeconds(5f);
        Assert.Equal("$0", screen.earningText.Value);
        Assert.EndsWith(" (x2)", screen.earningLabel.Value);

        screen.AnimateShow(new Data(Verdict.Good, false, "", 75, 0));
        host.StepSeconds(5f);
        Assert.Equal("$150", screen.earningText.Value);
    }

    /// <summary>
    /// The sign goes before the currency mark, so -40 reads -$40 and then -$80. Doubling
    /// int.MinValue gives -4294967296, which no int can hold, so the displayed amount has to be
    /// computed in a wider type and is not capped as GetFinalEarning is.
    /// </summary>
    [Theory]
    [InlineData(-40, "-$40", "-$80", true)]
    [InlineData(150, "$150", "$300", false)]
    [InlineData(int.MinValue, "-$2147483648", "-$4294967296", true)]
    public void ALossReadsWithItsSignBeforeTheCurrencyAndInRed(int salary, string shown, string doubled, bool loss)
    {
        using var host = HeadlessHost.CreateTemporary();
        var screen = Screen(host);

        screen.AnimateShow(new Data(Verdict.Bad, false, "-3/10", salary, 0));
        host.Step();
        Assert.Equal(shown, screen.earningText.Value);
        host.StepSeconds(5f);
        Assert.Equal(doubled, screen.earningText.Value);
        Assert.Equal(loss ? global::Shell.UIKit.ScreenPalette.CoralDark : global::Shell.UIKit.ScreenPalette.Money, screen.earningText.Color);

        // The next stage's gain is green again.
        screen.AnimateShow(new Data(Verdict.Good, false, "", 10, 0));
        host.Step();
        Assert.Equal(global::Shell.UIKit.ScreenPalette.Money, screen.earningText.Color);
    }

    /// <summary>
    /// The two localisation managers give different doubled labels: one appends (x2) to the full
    /// text, the other has a shorter wording of its own.
    /// </summary>
    [Theory]
    [InlineData(false, "Salary earned", "Salary earned (x2)")]
    [InlineData(true, "Salary earned", "Salary (x2)")]
    public void EveryResultOfASessionReadsTheSameSalaryLabel(bool textTable, string before, string doubled)
    {
        using var host = HeadlessHost.CreateTemporary();
        var screen = Screen(host);
        screen.Localise(textTable ? new global::Services.Localisation.VLL10NManager() : new global::Services.Localisation.DummyL10NManager());

        // Three rounds on one screen catch a label that is built from its own previous text. The
        // doubled wording of one stage must be gone one step into the next, or the suffix would
        // pile up.
        for (int stage = 0; stage < 3; stage++)
        {
            screen.AnimateShow(new Data(Verdict.Good, false, "", 30, 2));
            host.Step();
            Assert.Equal(before, screen.earningLabel.Value);
            host.StepSeconds(5f);
            Assert.Equal(doubled, screen.earningLabel.Value);
            screen.TriggerContinue();
            screen.Hide();
        }
    }

    [Fact]
    public void ContinueIsReportedOncePerResult()
    {
        using var host = HeadlessHost.CreateTemporary();
        var screen = Screen(host);
        var reported = new List<Data>();
        screen.ContinueCallback += reported.Add;
        var data = new Data(Verdict.Good, false, "", 10, 2);
        PlayOut(host, screen, data);

        // Two taps and a direct call all concern the same Data, and only the first may reach the
        // callback. The Data carries the flag, so a new result can be continued again.
        host.TapUI(screen.continueButton.GameObject.RectTransform);
        host.TapUI(screen.continueButton.GameObject.RectTransform);
        screen.TriggerContinue();

        Assert.Single(reported);
        Assert.True(data.IsContinueTriggered);

        var next = new Data(Verdict.Bad, false, "", 10, 0);
        PlayOut(host, screen, next);
        screen.TriggerContinue();
        Assert.Equal(2, reported.Count);
        Assert.Same(next, reported[1]);
    }

    [Fact]
    public void WhileTheVideoPlaysTheButtonsTakeNoInput()
    {
        using var host = HeadlessHost.CreateTemporary();
        var screen = Screen(host);
        int continues = 0, videos = 0;
        screen.ContinueCallback += _ => continues++;
        // Stands in for the game's own handler: it starts the rewarded video, and when that ends
        // it marks the Data as watched before triggering Continue, so the continue handler sees
        // the multiplied earning.
        screen.MultiplyEarnCallback += d => { videos++; Umbrella.Ads.ShowRewardAd("double_reward", _ => { d.SetAdWatched(true); screen.TriggerContinue(); }); };
        var data = new Data(Verdict.Good, false, "", 10, 2);
        PlayOut(host, screen, data);

        host.TapUI(screen.adButton.GameObject.RectTransform);
        Assert.Equal(1, videos);
        // With the video running, neither a tap on Continue nor a second tap on the video button
        // may get through, so both counters keep their values.
        host.TapUI(screen.continueButton.GameObject.RectTransform);
        host.TapUI(screen.adButton.GameObject.RectTransform);
        Assert.Equal(0, continues);
        Assert.Equal(1, videos);

        host.StepUntil(() => continues > 0, 600, "the watched video to continue");
        Assert.True(data.IsAdWatched);
        // The salary of 10 is doubled to 20, then multiplied by 2 for the watched video.
        Assert.Equal(40, data.GetFinalEarning());
    }

    [Fact]
    public void ANewShowStopsTheOldOneAndStartsFromTransparent()
    {
        using var host = HeadlessHost.CreateTemporary();
        var screen = Screen(host);
        screen.AnimateShow(new Data(Verdict.Good, false, "", 10, 2));
        host.StepSeconds(0.5f);
        // The tween is kept before the second show replaces it, so the test can see that the old
        // one was stopped. Left running, it would go on changing the same texts and alpha as the
        // new one.
        var first = screen.ShowTween;

        screen.AnimateShow(new Data(Verdict.Bad, false, "", 10, 0));
        Assert.False(first.IsActive);
        // Read without a step in between: the alpha must already be zero when AnimateShow returns,
        // or the old result would stay visible for a frame.
        Assert.Equal(0f, screen.canvasGroup.Alpha);

        screen.Hide();
        Assert.False(screen.GameObject.ActiveSelf);
        Assert.Null(screen.ShowTween);
    }
}
