/*
 * Plays the judge stage from the first tap to its completion report. The full path is chat,
 * dialog, a tap on the guilty colleague, then Scold or Fire, with progress at 0/2, 1/2 after the
 * chat and 2/2 at the end. JudgeFixture drives it, and its calls have to follow that order because
 * they wait for their own part of the stage to appear. Other tests leave the path early through an
 * aborting chat, skip the chat or press twice, and some look at portraits and balloons without
 * playing through.
 */
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Judge;
using Xunit;

namespace Game.Tests.Minigames.People.Judge;

public class JudgePlayTests
{
    /// <summary>
    /// The report expected of a won round, whichever colleague is punished and however. The first
    /// value is the score, which is 0 for a chat that fails.
    /// </summary>
    private static readonly (int, int, string) Solved = (1, 1, "Problem solved");

    [Fact]
    public void AloneTheFirstTapChatDialogATappedColleagueAndScoldEndInOneWin()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 5);
        var f = JudgeFixture.StandAlone(host);
        Assert.Equal("Solve Problem", f.Instruction);
        Assert.Equal(new[] { (0f, "0/2") }, f.Progress.Select(p => (p.Pct, p.Text)));
        // The camera already stands at the chat's position before the first tap.
        Assert.Equal(f.Game.CameraManager.ChatTransformRef.Position, f.Camera.Transform.Position);

        f.Start();
        Assert.Equal(1, f.StartViewHides);
        f.AnswerChat(JudgeChatManager.EndID);
        // The second progress entry marks the end of the chat; the first was made at the start.
        host.StepUntil(() => f.Progress.Count == 2, 600, "the chat's end");
        Assert.Equal((0.5f, "1/2"), (f.Progress[1].Pct, f.Progress[1].Text));

        f.PlayDialogToChoosing();
        Assert.True(f.Game.GuiltyChooser.TitleText.GameObject.ActiveSelf);
        Assert.All(f.Game.GuiltyChooser.Arrows, a => Assert.True(a.ArrowImage.Enabled));
        f.TapPerson(f.Game.Person2);
        Assert.Same(f.Game.Person2, f.Game.PunishedPerson);
        Assert.False(f.Game.GuiltyChooser.IsChoosing);
        // Only the chosen colleague keeps an arrow while the player decides what to do with them.
        Assert.Equal(new[] { false, true }, f.Game.GuiltyChooser.Arrows.Select(a => a.ArrowImage.Enabled));
        f.WaitPanel();
        f.Press(f.Game.Punisher.ScoldButton);
        Assert.All(f.Game.GuiltyChooser.Arrows, a => Assert.False(a.ArrowImage.Enabled));
        f.WaitComplete();
        // Keeps running after the report so that a late second one would be caught by the
        // comparison below.
        host.StepSeconds(3f);

        Assert.Equal(new[] { Solved }, f.Completions);
        Assert.Equal(new[] { "0/2", "1/2", "2/2" }, f.Progress.Select(p => p.Text));
        Assert.DoesNotContain(host.Log, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void EveryChatLineShowsTheFaceOfWhoeverWroteIt()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 5);
        var f = JudgeFixture.StandAlone(host);
        var colleague = f.Game.Person1.PersonData.Portrait;
        var director = f.Chat.CurrentData.HRDPortrait;
        Assert.NotNull(colleague);
        Assert.NotNull(director);
        // The face checks further down mean something only if the two portraits are different
        // textures.
        Assert.NotSame(colleague, director);
        Assert.Same(colleague, f.Chat.PortraitImage.Texture);

        f.Start();
        host.StepUntil(() => f.Chat.ChoiceViews.Any(v => v.Transform.Parent.GameObject.ActiveSelf), 1200, "the chat's answers");
        // The number of lines before the answer, which is also the index the answer itself will
        // get.
        int written = f.Chat.Messages.Count;
        Assert.True(written > 0);
        // An answer the colleague writes back to.
        var answer = f.Chat.ChoiceViews.Select(v => v.CurrentData)
            .First(d => d != null && d.NextId is not (JudgeChatManager.EndID or JudgeChatManager.AbortSuccessID or JudgeChatManager.AbortFailID));
        f.AnswerChat(answer.NextId);
        // Two and a half message delays leave room for the answer and at least one reply to be
        // written.
        host.StepSeconds(f.Chat.PerMessageDelay * 2.5f);

        var lines = f.Chat.Messages;
        Assert.True(lines.Count > written + 1, "the answer and the colleague's reply");
        // The list splits at the answer: lines before index written carry the colleague's face,
        // the line at that index the director's, and those after it the colleague's again.
        Assert.All(lines.Take(written), l => Assert.Same(colleague, l.PortraitRawImage.Texture));
        // The chat shows a sanitized form of the choice, so the raw text has to go through the
        // same method before comparing.
        Assert.Equal(f.Chat.SanitizeText(answer.Choice), lines[written].MessageText.Value);
        Assert.Same(director, lines[written].PortraitRawImage.Texture);
        Assert.All(lines.Skip(written + 1), l => Assert.Same(colleague, l.PortraitRawImage.Texture));
    }

    [Fact]
    public void TheColleagueBalloonPointsAtWhicheverColleagueSpeaks()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 5);
        var f = JudgeFixture.StandAlone(host);
        var balloon = f.Dialog.PersonBalloon;
        // Stays null until the first speaker has been shown; that first body position is then the
        // reference for the later ones.
        Vector3? body = null;

        // Colleague 1 sits on the screen's left, colleague 2 on its right.
        foreach (var (person, right) in new[] { (f.Game.Person2, true), (f.Game.Person1, false), (f.Game.Person2, true) })
        {
            // Calls the dialog directly, so neither the chat nor a first tap is needed.
            f.Dialog.AnimatePersonMessage(person, JudgeDialogEmotion.None, "Who, me?");
            host.StepSeconds(0.5f);
            Assert.True(right ? balloon.TailX > 100f : balloon.TailX < -100f, $"tail at {balloon.TailX} for {person.Name}");
            // The body stays put; only its tail moves.
            var now = balloon.Transform.FindDeep("Body")!.Position;
            body ??= now;
            Assert.True(Vector3.Distance(body.Value, now) < 0.5f, $"the body moved from {body} to {now}");
        }
    }

    [Fact]
    public void WaitingInTheHallNeitherColleagueShowsInTheOthersPortrait()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 5);
        var f = JudgeFixture.StandAlone(host);
        host.Step();
        // Checked both ways, since each colleague has a portrait camera of their own that could
        // catch the other.
        AssertOutOfPicture(f.Game.Person1, f.Game.Person2);
        AssertOutOfPicture(f.Game.Person2, f.Game.Person1);
    }

    /// <summary>
    /// Fails if a mesh of the other colleague overlaps the depth range of the sitter's portrait
    /// camera. Depth alone is compared, so a mesh far off to the side but within that range fails
    /// as well.
    /// </summary>
    private static void AssertOutOfPicture(JudgePerson sitter, JudgePerson other)
    {
        // The portrait camera is recognised by the texture it renders into. Single also fails the
        // test when none or several cameras draw to it.
        var camera = sitter.GetComponentsInChildren<Camera>(true).Single(c => c.TargetTexture == sitter.PersonData.Portrait);
        foreach (var r in other.GetComponentsInChildren<MeshRenderer>(true))
        {
            var b = r.Bounds;
            var forward = camera.Transform.Forward;
            float depth = Vector3.Dot(b.Center - camera.Transform.Position, forward);
            // Half the size of the box along the view direction. Looking along z, extents of (0.5,
            // 1, 0.3) give 0.3, so a box centred at depth 5 spans 4.7 to 5.3. Taking absolute
            // components keeps the value right when the camera looks along a negative axis.
            float reach = Vector3.Dot(Vector3.Abs(forward), b.Extents);
            // The whole box must lie in front of the near plane or beyond the far one; touching
            // the range between them counts as being in the picture.
            Assert.True(depth + reach < camera.NearClip || depth - reach > camera.FarClip,
                $"{r.GameObject.Name} of {other.Name} is in {sitter.Name}'s portrait");
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    public void ScoldingOrFiringEitherColleagueWins(int guilty, bool fire)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 7);
        var f = JudgeFixture.UnderShell(host);
        var person = guilty == 0 ? f.Game.Person1 : f.Game.Person2;
        // Kept for the end of the round, where the distance from this spot tells a fired colleague
        // from a scolded one.
        var spawn = guilty == 0 ? f.Game.PersonManager.Person1SpawnPos : f.Game.PersonManager.Person2SpawnPos;
        f.PlayToPanel(person);
        Assert.Same(person, f.Game.PunishedPerson);

        f.Press(fire ? f.Game.Punisher.FireButton : f.Game.Punisher.ScoldButton);
        var balloon = f.Dialog.HRDBalloon;
        // Long enough for the director's balloon to open fully, and early enough to read the line
        // before the round goes on.
        host.StepSeconds(0.3f + balloon.ShowDuration + 0.05f);
        string line = fire ? f.Game.GetFireText() : f.Game.GetScoldText();
        Assert.Equal(line, balloon.BalloonText.Value);
        // The punishment line has the chosen colleague's first name put into it, so punishing the
        // wrong one would show here.
        Assert.Contains(person.GetFirstName(), line);
        f.WaitComplete();

        Assert.Equal(new[] { Solved }, f.Completions);
        // A fired colleague has gone back to the spawn point by the time of the report, while a
        // scolded one is still more than a unit away from it.
        if (fire) Assert.True(Vector3.Distance(spawn, person.Transform.Position) < 0.01f);
        else Assert.True(Vector3.Distance(spawn, person.Transform.Position) > 1f);
        host.StepSeconds(2f);
        Assert.Single(f.Completions);
    }

    [Fact]
    public void PressingScoldAndFireTogetherPunishesAndReportsOnce()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 7);
        var f = JudgeFixture.UnderShell(host);
        f.PlayToPanel();
        f.Press(f.Game.Punisher.ScoldButton);
        Assert.False(f.Game.Punisher.FireButton.IsButtonEnabled);
        // The panel is still shrinking: the other button is under the pointer but must not act.
        f.Game.Punisher.OnFireButtonClicked();
        // The direct handler call above does not go through the button, and this tap does, so a
        // second punishment is tried by both ways in.
        f.Press(f.Game.Punisher.FireButton);
        f.WaitComplete();
        host.StepSeconds(6f);
        Assert.Equal(new[] { Solved }, f.Completions);
        Assert.Single(f.Progress, p => p.Text == "2/2");
        // The flag for the firing animation must stay unset, which shows that the later presses
        // did not start Fire alongside Scold.
        Assert.False(f.Game.HRDAnimator.GetBool(JudgeGameplayManager.AnimParamHRDFire));
    }

    [Theory]
    [InlineData(JudgeChatManager.AbortSuccessID, 1, "Problem solved")]
    [InlineData(JudgeChatManager.AbortFailID, 0, "Are you serious?")]
    public void AChatThatAbortsEndsTheStageAtOnce(string id, int score, string text)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 3);
        // The third shipped scenario is the one whose chat can settle the matter.
        var f = JudgeFixture.UnderShell(host, completions: 2);
        f.Start();
        f.AnswerChat(id);
        // One message delay, plus a small margin, is all that may pass between the aborting answer
        // and the report.
        host.StepSeconds(f.Chat.PerMessageDelay + 0.1f);
        Assert.Equal(new[] { (score, 1, text) }, f.Completions);
        host.StepSeconds(8f);
        Assert.Single(f.Completions);
        // An abort reports its score without moving the progress, so neither 1/2 nor 2/2 appears.
        Assert.Equal(new[] { "0/2" }, f.Progress.Select(p => p.Text));
        Assert.False(f.Game.GuiltyChooser.IsChoosing);
        // The dialog never began: its balloon is still at scale zero and the colleague has not
        // left the spawn point, even after the 8 s wait.
        Assert.Equal(0f, f.Dialog.PersonBalloon.Transform.LocalScale.X);
        Assert.Equal(f.Game.PersonManager.Person1SpawnPos, f.Game.Person1.Transform.Position);
    }

    [Fact]
    public void WithTheChatSkippedTheDialogPlaysFromTheScenesCameraAndProgressJumpsToTheEnd()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 3);
        // Set through the prepare hook because the flag has to be in place before the game starts.
        var f = JudgeFixture.UnderShell(host, prepare: g => g._isSkipChat = true);
        // Taken before the first tap; the comparison a second later shows that skipping the chat
        // leaves the camera where it was.
        var pose = (f.Camera.Transform.Position, f.Camera.Transform.Rotation);
        f.Start();
        host.StepSeconds(1f);
        Assert.Equal(pose, (f.Camera.Transform.Position, f.Camera.Transform.Rotation));
        Assert.Empty(f.Chat.Messages);
        f.PlayDialogToChoosing();
        f.TapPerson(f.Game.Person1);
        f.WaitPanel();
        f.Press(f.Game.Punisher.ScoldButton);
        f.WaitComplete();
        // The 1/2 entry belongs to the end of the chat, so without a chat the progress goes
        // straight from 0/2 to 2/2.
        Assert.Equal(new[] { "0/2", "2/2" }, f.Progress.Select(p => p.Text));
    }

    [Fact]
    public void ATapOnTheInterfaceDoesNotStartAndChoosingTakesOnlyAColleagueOnce()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 3);
        var f = JudgeFixture.UnderShell(host);
        // The panel is normally at scale zero before play. Opening it by force puts a real button
        // under the pointer, to show that a press on the interface is not taken as the starting
        // tap.
        f.Game.Punisher.Container.LocalScale = Vector3.One;
        host.Step();
        f.Press(f.Game.Punisher.ScoldButton);
        Assert.False(f.Game.IsGameStarted);
        // Closed again so that the rest of the round starts from the usual state, with the panel
        // hidden until a colleague is chosen.
        f.Game.Punisher.Container.LocalScale = Vector3.Zero;
        host.Step();

        f.Start();
        f.AnswerChat(JudgeChatManager.EndID);
        f.PlayDialogToChoosing();
        // The floor in front of the desk: no colleague there.
        host.TapWorld(new Vector3(-1.5f, 0f, 2.5f), f.Camera);
        host.Step();
        // A tap that hits nobody leaves the question open, with no one picked.
        Assert.True(f.Game.GuiltyChooser.IsChoosing);
        Assert.Null(f.Game.PunishedPerson);

        f.TapPerson(f.Game.Person1);
        // The first tap ended the choosing, so this one must not replace the colleague already
        // picked.
        f.TapPerson(f.Game.Person2);
        Assert.Same(f.Game.Person1, f.Game.PunishedPerson);
    }
}
