/*
 * Plays small judge scripts and checks which node each id leads to, how the answer views are
 * filled and coloured, and how the text filter rewrites a line. With builds a scenario and makes
 * it the game's whole scenario list, so no other script can be drawn. The tests then call the chat
 * or dialog manager directly, let host seconds pass, and read the outcome from the message thread,
 * the balloons and the callbacks. Callbacks are set before the walk starts, since the walk reports
 * its end through them. Time.TimeScale is shared by the whole engine, so a test that stops it must
 * put it back to one.
 */
using System.Collections.Generic;
using System.Linq;
using Engine;
using Engine.Hosting;
using Judge;
using Services.Localisation;
using Shell.SaveData;
using Xunit;
using static Judge.JudgeDialogEmotion;
using static Judge.JudgeDialogSource;

namespace Game.Tests.Minigames.People.Judge;

/// <summary>The chat and dialog walks on small scripts of their own, played in the judge scene.</summary>
public class JudgeScriptTests
{
    /// <summary>
    /// The dialog scripts below end on this chat constant too, so they hold only while both
    /// managers treat the same id as the end.
    /// </summary>
    private const string End = JudgeChatManager.EndID;

    /// <summary>
    /// The punishments are added after the script callback, so a test writes only its lines and
    /// choices and still gets a complete scenario. Passing `s =&gt; s` gives one with no lines, for
    /// tests that never walk the script.
    /// </summary>
    private static JudgeFixture With(HeadlessHost host, System.Func<JudgeScenarioBuilder, JudgeScenarioBuilder> script,
        BaseL10NManager l10n = null) =>
        JudgeFixture.UnderShell(host, prepare: g =>
            g._scenarioList = new[] { script(new JudgeScenarioBuilder("Test", "Test", null)).Punishments("s1", "f1", "s2", "f2") }, l10n: l10n);

    /// <summary>
    /// Tests compare this whole list, so a message shown twice, out of order or in excess fails as
    /// surely as a missing one.
    /// </summary>
    private static string[] Thread(JudgeFixture f) => f.Chat.Messages.Select(m => m.MessageText.Value).ToArray();

    /// <summary>
    /// An id such as "abort-fail" is both reserved and the name of a line and a choice here. The
    /// walk must raise the matching callback once and show neither node, so the reserved ids have
    /// to be tested before any lookup.
    /// </summary>
    [Theory]
    [InlineData("end", "end")]
    [InlineData("abort-success", "success")]
    [InlineData("abort-fail", "fail")]
    public void ReservedIdsWinOverNodesOfTheSameId(string id, string raised)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = With(host, s => s.ChatLine("root", "hello", id).ChatLine(id, "never shown", End).ChatChoice(id, ("wrong", "never", End)));
        var seen = new List<string>();
        f.Chat.EndCallback = () => seen.Add("end");
        f.Chat.AbortCallback = ok => seen.Add(ok ? "success" : "fail");
        f.Chat.StartChat();
        // One message delay separates "hello" from the step to its next id; the extra tenth
        // carries the clock past that moment.
        host.StepSeconds(f.Chat.PerMessageDelay + 0.1f);
        Assert.Equal(new[] { raised }, seen);
        Assert.Equal(new[] { "hello" }, Thread(f));
        Assert.DoesNotContain(f.Chat.ChoiceViews, JudgeFixture.IsShown);
    }

    [Fact]
    public void AMessageWinsOverAChoiceOfItsIdTheFirstOfTwoWinsAndAnUnknownIdStops()
    {
        using var host = HeadlessHost.CreateTemporary();
        // The root choice stands first in the list, yet "first" is shown, so messages are looked
        // up before choices. Of the two root lines the earlier one is used. "then" leads to an id
        // that no node has, where the walk halts without calling the end.
        var f = With(host, s => s
            .ChatChoice("root", ("wrong", "choice first in the list", End))
            .ChatLine("root", "first", "next")
            .ChatLine("root", "second", End)
            .ChatLine("next", "then", "nowhere"));
        bool ended = false;
        f.Chat.EndCallback = () => ended = true;
        f.Chat.StartChat();
        // Two delays cover "first" and "then"; the third leaves room for an end or a further
        // message that must not come.
        host.StepSeconds(3 * f.Chat.PerMessageDelay + 0.1f);
        Assert.Equal(new[] { "first", "then" }, Thread(f));
        Assert.False(ended);
        Assert.DoesNotContain(f.Chat.ChoiceViews, JudgeFixture.IsShown);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(4, 3)]
    [InlineData(1, 1)]
    public void ChatAnswersFillTheFirstViewsAndHideTheRest(int entries, int shown)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = With(host, s => s.ChatLine("root", "hi", "c"));
        var list = Enumerable.Range(0, entries).Select(i => new JudgeChatChoiceView.Data("a" + i, "", End)).ToList();
        // The answers are handed straight to the view code, so the script's own "c" is never
        // reached. Four entries for three views must drop the last one without failing.
        f.Chat.ShowChoice(list);
        // With one entry the expected pattern is shown, hidden, hidden. Comparing sequences also
        // pins the number of views at three.
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i < shown), f.Chat.ChoiceViews.Select(JudgeFixture.IsShown));
        Assert.Equal(list.Take(shown).Select(d => d.Choice), f.Chat.ChoiceViews.Take(shown).Select(v => v.Text.Value));
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(1, 1)]
    public void DialogAnswersFillTheFirstViewsAndHideTheRest(int entries, int shown)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = With(host, s => s);
        var list = Enumerable.Range(0, entries).Select(i => new JudgeDialogChoiceView.Data("a" + i, End)).ToList();
        f.Dialog.ShowChoice(list);
        // The dialog has two views where the chat has three, so three entries here leave the third
        // one out.
        Assert.Equal(Enumerable.Range(0, 2).Select(i => i < shown), f.Dialog.ChoiceViews.Select(JudgeFixture.IsShown));
    }

    /// <summary>
    /// Scheme names are matched by exact case: "Correct" gets the same colours as "neutral", not
    /// those of "correct".
    /// </summary>
    [Theory]
    [InlineData("correct", "#64C378", "#2D8C41")]
    [InlineData("wrong", "#EE5858", "#B93535")]
    [InlineData("neutral", "#FFA317", "#BC7723")]
    [InlineData("Correct", "#FFA317", "#BC7723")]
    public void AnAnswersSchemeNameColoursItsButton(string scheme, string face, string shadow)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = With(host, s => s);
        var view = f.Chat.ChoiceViews[0];
        view.SetData(new JudgeChatChoiceView.Data("x", scheme, End));
        view.UpdateView();
        Assert.Equal(Color.Hex(face), view.ButtonImage.Color);
        Assert.Equal(Color.Hex(shadow), view.ShadowImage.Color);
        Assert.Equal(Color.White, view.Text.Color);
    }

    [Fact]
    public void AnAnswerGoesOnTheRightOnceAndTheChatWaitsInRealTime()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = With(host, s => s.ChatLine("root", "hi", "c").ChatChoice("c", ("correct", "ok", End), ("wrong", "no", End)));
        bool ended = false;
        f.Chat.EndCallback = () => ended = true;
        // With scaled time stopped, the end can arrive only if the chat counts its delay in
        // unscaled time.
        Time.TimeScale = 0f;
        try
        {
            f.Chat.StartChat();
            // Both choices lead to the same id, and the thread must then hold "ok", the text of
            // the first one, a single time.
            f.AnswerChat(End);
            Assert.Equal(new[] { "hi", "ok" }, Thread(f));
            Assert.DoesNotContain(f.Chat.ChoiceViews, JudgeFixture.IsShown);
            host.StepSeconds(f.Chat.PerMessageDelay + 0.1f);
            Assert.True(ended);
        }
        finally { Time.TimeScale = 1f; }
    }

    [Fact]
    public void DialogLinesTurnTheCameraToColleaguesButNotForTheDirectorAndWaitInScaledTime()
    {
        using var host = HeadlessHost.CreateTemporary();
        // The last line carries "abort-fail", which is reserved in the chat. The dialog must treat
        // it as an ordinary node, show its text and go on to the end.
        var f = With(host, s => s
            .Say("root", Person2, Angry, "p2 line", "h")
            .Say("h", HRD, None, "my line", "abort-fail")
            .Say("abort-fail", Person1, Happy, "an ordinary id here", End));
        var cam = f.Camera.Transform;
        var rig = f.Game.CameraManager;
        bool ended = false;
        f.Dialog.EndCallback = () => ended = true;
        f.Dialog.StartDialog();
        host.StepSeconds(rig.PersonFocusDuration + 0.05f);
        // Half a degree of tolerance absorbs rounding once the focus time has run out.
        Assert.True(Quat.Angle(cam.Rotation, Quat.Euler(rig.Person2CamRot)) < 0.5f);
        Assert.Equal("p2 line", f.Dialog.PersonBalloon.BalloonText.Value);

        // Five seconds at scale zero must not bring the director's balloon up, which shows that
        // the wait between lines uses scaled time.
        Time.TimeScale = 0f;
        host.StepSeconds(5f);
        Time.TimeScale = 1f;
        Assert.Equal(0f, f.Dialog.HRDBalloon.Transform.LocalScale.X);

        host.StepSeconds(f.Dialog.PerMessageDuration);
        // The rotation is taken once the director's line is up and compared half a message later,
        // when a camera turn for that line would already show.
        var before = cam.Rotation;
        Assert.Equal("my line", f.Dialog.HRDBalloon.BalloonText.Value);
        Assert.Equal(0f, f.Dialog.PersonBalloon.Transform.LocalScale.X);
        host.StepSeconds(f.Dialog.PerMessageDuration * 0.5f);
        Assert.Equal(before, cam.Rotation);

        host.StepSeconds(f.Dialog.PerMessageDuration);
        Assert.Equal("an ordinary id here", f.Dialog.PersonBalloon.BalloonText.Value);
        Assert.False(ended);
        host.StepSeconds(f.Dialog.PerMessageDuration + 0.1f);
        Assert.True(ended);
        // The end is reported before the last balloon has closed, so its hiding gets half a second
        // of its own.
        host.StepSeconds(0.5f);
        Assert.Equal(0f, f.Dialog.PersonBalloon.Transform.LocalScale.X);
        Assert.Equal(0f, f.Dialog.HRDBalloon.Transform.LocalScale.X);
    }

    /// <summary>Words by key, so the test sees which ones the filter asked for.</summary>
    private sealed class Upper : BaseL10NManager
    {
        /// <summary>
        /// Only keys under "General." come back in capitals. A pronoun in capitals therefore proves
        /// that it was looked up there with its default word, and not written in directly.
        /// </summary>
        public override string Locallise(string key, string defVal) => key.StartsWith("General.") ? defVal.ToUpperInvariant() : defVal;
    }

    /// <summary>
    /// The first case turns a backslash followed by n into a real line break. A backslash before t,
    /// or at the end of the line, stays as it is, and a token in the wrong case is left unfilled.
    /// </summary>
    [Theory]
    [InlineData("a\\nb", "a\nb")]
    [InlineData("a\\tb\\", "a\\tb\\")]
    [InlineData("{p1FirstName} & {p2FirstName}", "P1 & P2")]
    [InlineData("{p1HeOrShe} {p1HimOrHer} {p1HisOrHer}", "HE HIM HIS")]
    [InlineData("{p2HeOrShe} {p2HimOrHer} {p2HisOrHer}", "SHE HER HER")]
    [InlineData("{P1FIRSTNAME}", "{P1FIRSTNAME}")]
    public void TheFilterFillsLineBreaksNamesAndPronouns(string line, string expected)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = With(host, s => s, new Upper());
        // "P1 Last" must yield "P1", so the first name is the part before the space.
        f.Game.Person1.SetName("P1 Last");
        f.Game.Person2.SetName("P2 Last");
        SetGender(f.Game.Person1, Gender.Male);
        // Gender.None is expected to read as she, her and her; the male forms need Gender.Male.
        SetGender(f.Game.Person2, Gender.None);
        Assert.Equal(expected, f.Game.SanitizeText(line));
    }

    private static void SetGender(JudgePerson person, Gender gender) => person.PersonData._gender = gender;
}
