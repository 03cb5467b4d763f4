/*
 * Plays the whole ID-card game through the fixture, from the first tap to the completion report,
 * and checks the score, the result text, the employee's reaction and the confetti. The order is
 * fixed: BeginPlay, the first name and Enter, WaitForKeys, the last name and Enter, WaitForPhone,
 * framing, capture, and then the wait for completion. One test follows a perfect round stage by
 * stage, and the other compares rounds with different mistakes. Completions arrive as a tuple of
 * score, maximum and text.
 */
using System.Linq;
using System.Numerics;
using CardMake;
using Engine;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Minigames.Desk.IdCard;

public class CardMakeGameplayTests
{
    private static readonly Vector2 Right = Vector2.Zero;
    /// <summary>
    /// An offset in Z and Y. Its length is about 0.36, which would score about 0.64, well under the
    /// 0.9 that counts as a right photo.
    /// </summary>
    private static readonly Vector2 Off = new(0.3f, 0.2f);
    private static readonly string[] Praise = { "Great!", "Superb!", "Wonderful!" };

    [Fact]
    public void StandAloneGameFromFirstTapToAPerfectCardReportsOnceWithConfetti()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 7);
        var f = new CardMakeFixture(host);
        var progress = Assert.Single(f.Probe.Progress);
        Assert.Equal((0f, ""), (progress.Pct, progress.Text));
        Assert.Equal("Make Employee Card", f.Probe.Instruction);
        Assert.True(f.Game.Screen.IsLoadingShown);
        // The keys have no size until play begins, which is why BeginPlay waits for them before
        // anything is typed.
        Assert.Equal(Vector3.Zero, f.Keyboard.EnterKey.Transform.LocalScale);

        f.BeginPlay();
        Assert.Equal(1, f.Probe.StartViewHides);
        Assert.True(f.Game.Screen.IsContentShown);
        Assert.True(Vector3.Distance(f.Game.PersonManager.FrontDeskPos, f.Game.Employee.Transform.Position) < 1e-3f);
        Assert.True(f.FirstField.BorderImage.Enabled);
        Assert.Contains("<b><color=#", f.Game.Balloon.Text);
        Assert.False(f.Game.Phone.Camera.RenderEveryFrame, "no live picture while the phone is down");

        f.Type(f.FirstName);
        Assert.Equal(f.FirstName, f.FirstField.ContentValue);
        f.Enter();
        Assert.Contains(f.LastWord, Praise);
        Assert.Equal(CardMakeGameplayManager.GameStep.LastName, f.Game.CurrentGameStep);
        f.WaitForKeys();
        Assert.Equal(1f, f.FirstField.TickImage.Color.A);
        Assert.True(f.LastField.BorderImage.Enabled);

        f.Type(f.LastName);
        f.Enter();
        f.WaitForPhone();
        Assert.Equal(CardMakeGameplayManager.GameStep.Photo, f.Game.CurrentGameStep);
        Assert.True(f.Game.Phone.Camera.RenderEveryFrame);
        Assert.Equal(f.FirstName + " " + f.LastName, f.Game.CardManager.Card.NameValue);

        f.FrameAt(Right);
        Assert.True(f.Game.Phone.IsCameraCorrect(), $"camera at {f.Game.Phone.Camera.Transform.Position}");
        // The face mark takes this colour only while the framing is right; with the camera far off
        // it is white.
        Assert.Equal(new Color(0x6C / 255f, 0xF0 / 255f, 0x8A / 255f), f.Game.Phone.FaceMarkImage.Color);
        f.Capture();
        Assert.Contains(f.LastWord, Praise);
        Assert.Equal(CardMakeGameplayManager.GameStep.Print, f.Game.CurrentGameStep);
        f.WaitForEnd();

        Assert.Equal((3, 3, "Card made perfectly"), Assert.Single(f.Completions));
        Assert.Equal(1, f.Confetti);
        Assert.False(f.Game.Phone.Camera.GameObject.ActiveSelf);
        // The monitor must show the very texture the phone camera drew into, so the picture has to
        // outlive the camera object being switched off.
        Assert.Same(f.Game.Phone.GetCameraRenderTexture(), f.Game.Screen.CaptureImage.Texture);
        // Runs on well past the end, so that a second report would be caught.
        host.StepSeconds(4f);
        Assert.Single(f.Completions);
    }

    public enum Typed { Right, Wrong }

    /// <summary>
    /// Each right part earns one point out of three. A wrong name decides the text even when the
    /// photo is wrong too: in the last row only the first name counts, giving 1 point and the name
    /// message. One mistake is enough for the angry reaction.
    /// </summary>
    [Theory]
    [InlineData(Typed.Right, Typed.Right, true, 3, "Card made perfectly", "happy")]
    [InlineData(Typed.Right, Typed.Right, false, 2, "That's not the face...", "angry")]
    [InlineData(Typed.Wrong, Typed.Right, true, 2, "Whose name did you type?!", "angry")]
    [InlineData(Typed.Right, Typed.Wrong, false, 1, "Whose name did you type?!", "angry")]
    public void TheScoreCountsTheFirstNameTheLastNameAndThePhoto(Typed first, Typed last, bool photoRight, int score, string text, string reaction)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 11);
        var f = new CardMakeFixture(host);
        f.BeginPlay();
        // Both wrong spellings are built from letters of the name itself, because Type throws for
        // a letter that has no key on the board.
        f.Type(first == Typed.Right ? f.FirstName : f.FirstName.Substring(1));
        f.Enter();
        f.WaitForKeys();
        f.Type(last == Typed.Right ? f.LastName : f.LastName + f.LastName[0]);
        f.Enter();
        f.WaitForPhone();
        f.FrameAt(photoRight ? Right : Off);
        f.Capture();
        var animator = f.Game.Employee.GetAnimator();
        var states = new System.Collections.Generic.HashSet<string>();
        // The reaction may be over by the time the game completes, so the state names are gathered
        // while stepping. The next state is read as well, to catch one that is still being blended
        // in.
        host.StepUntil(() =>
        {
            states.Add(animator.GetCurrentStateInfo().Name ?? "");
            states.Add(animator.GetNextStateInfo().Name ?? "");
            return f.Completions.Count > 0;
        }, 1200, "the game to complete");

        var (s, max, format) = Assert.Single(f.Completions);
        Assert.Equal((score, 3, text), (s, max, format));
        string other = reaction == "happy" ? "angry" : "happy";
        Assert.True(states.Any(n => n.Contains(reaction, System.StringComparison.OrdinalIgnoreCase)), string.Join(",", states));
        // The opposite reaction must not appear at any sampled moment, not merely be absent at the
        // end.
        Assert.DoesNotContain(states, n => n.Contains(other, System.StringComparison.OrdinalIgnoreCase));
        Assert.Equal(score == 3 ? 1 : 0, f.Confetti);
    }
}
