/*
 * Covers the photo step: how framing is scored, where the camera starts, how drags move it, and
 * when a capture counts. The score depends on the distance between the phone camera and
 * CameraCorrectPos, a place that is fitted to the employee's head before the photo. Some tests
 * place the camera directly with PutCamera, while others play through both names so that drags are
 * accepted. Several call OnPhoneCapture themselves, to reach moments when a tap on the button
 * would not do.
 */
using System;
using System.Numerics;
using CardMake;
using Engine;
using Engine.Hosting;
using Xunit;
using Step = CardMake.CardMakeGameplayManager.GameStep;

namespace Game.Tests.Minigames.Desk.IdCard;

public class CardMakePhoneTests
{
    /// <summary>
    /// The score is 1 minus the distance in Y and Z, and 0.9 is just enough. Offsets of 0.06 and
    /// 0.08 give a distance of 0.1 and so 0.9, with the 0.7 in X ignored; 0.1 and 0.01 give about
    /// 0.1005, so 0.8995 and a miss.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 1f, true)]
    [InlineData(0f, 0.1f, 0f, 0.9f, true)]
    [InlineData(0f, 0f, 0.1f, 0.9f, true)]
    [InlineData(0.7f, 0.06f, 0.08f, 0.9f, true)]
    [InlineData(0f, 0.1f, 0.01f, 0.8995f, false)]
    [InlineData(0f, 0.3f, 0.4f, 0.5f, false)]
    [InlineData(0f, 0.6f, 0.8f, 0f, false)]
    public void TheFramingScoreFallsWithTheDistanceInTheYZPlaneOnly(float dx, float dy, float dz, float pct, bool correct)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new CardMakeFixture(host);
        f.PutCamera(new Vector3(dx, dy, dz));
        Assert.Equal(pct, f.Game.Phone.GetCameraCorrectPct(), 4);
        Assert.Equal(correct, f.Game.Phone.IsCameraCorrect());
    }

    [Fact]
    public void TheCameraStartsOnTheEllipseAroundTheRightPlaceAtItsDepth()
    {
        // The start is drawn at random, so several seeds are tried.
        for (int seed = 1; seed <= 6; seed++)
        {
            using var host = HeadlessHost.CreateTemporary(seed);
            var f = new CardMakeFixture(host);
            var d = f.Game.Phone.Camera.Transform.Position - f.Game.Phone.CameraCorrectPos;
            var r = CardMakingScene.CameraStartDistance;
            Assert.Equal(0f, d.X, 5);
            // The ellipse equation: r.X is the radius along Z and r.Y the one along Y, so a point
            // on the rim gives 1.
            Assert.Equal(1f, MathF.Sqrt(d.Z / r.X * (d.Z / r.X) + d.Y / r.Y * (d.Y / r.Y)), 3);
            Assert.False(f.Game.Phone.IsCameraCorrect());
        }
    }

    [Fact]
    public void DragsMoveThePictureWithTheFingerAndStopAtTheMaximumOffset()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new CardMakeFixture(host);
        f.TypeBothNames();
        var phone = f.Game.Phone;
        var correct = phone.CameraCorrectPos;
        // Starting from the right place lets the direction of the drag be read from which side the
        // camera ends up on.
        f.PutCamera(Vector3.Zero);

        // Right and up on the screen: the face follows the finger, so the camera goes to +Z and down.
        host.Drag(new Vector2(200f, 560f), new Vector2(240f, 520f));
        var p = phone.Camera.Transform.Position;
        Assert.True(p.Z > correct.Z && p.Y < correct.Y, $"camera at {p}");

        // Down and to the right, far enough to hit the limit on both axes; the second drag must
        // not push the camera past it.
        host.Drag(new Vector2(60f, 300f), new Vector2(500f, 900f));
        host.Drag(new Vector2(60f, 300f), new Vector2(500f, 900f));
        p = phone.Camera.Transform.Position;
        var max = CardMakingScene.CameraMaxOffset;
        Assert.Equal(correct.Z + max.X, p.Z, 4);
        Assert.Equal(correct.Y + max.Y, p.Y, 4);
        Assert.Equal(correct.X, p.X, 5);
        Assert.Equal(Color.White, phone.FaceMarkImage.Color);
    }

    [Fact]
    public void FramingStopsAtTheCaptureSoALateDragCannotChangeTheScore()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new CardMakeFixture(host);
        f.TypeBothNames();
        f.FrameAt(Vector2.Zero);
        f.Capture();
        var at = f.Game.Phone.Camera.Transform.Position;
        host.Drag(new Vector2(100f, 500f), new Vector2(400f, 700f));
        Assert.Equal(at, f.Game.Phone.Camera.Transform.Position);
        // A pointer held and moved all through the ending must not shift the camera either. The
        // loop stops at completion or after 400 steps, with X sweeping from 100 to 399.
        host.Press(new Vector2(100f, 500f));
        host.Step();
        for (int i = 0; i < 400 && f.Completions.Count == 0; i++)
        {
            host.MovePointer(new Vector2(100f + i % 300, 500f));
            host.Step();
        }
        host.Release();
        f.WaitForEnd();
        Assert.Equal(at, f.Game.Phone.Camera.Transform.Position);
        Assert.Equal((3, 3, "Card made perfectly"), Assert.Single(f.Completions));
    }

    [Fact]
    public void OnlyTheFirstCaptureInThePhotoStepActs()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new CardMakeFixture(host);
        f.BeginPlay();
        // Called in the first name step, the handler must do nothing and leave the button usable
        // for the real capture.
        f.Game.OnPhoneCapture();
        Assert.Equal(Step.FirstName, f.Game.CurrentGameStep);
        Assert.True(f.Game.Phone.CaptureButton.Interactable);

        f.Enter();
        f.WaitForKeys();
        f.Enter();
        f.WaitForPhone();
        f.Capture();
        Assert.False(f.Game.Phone.CaptureButton.Interactable);
        // Repeats the call at once and again half a second later, so that both the start of the
        // print and its course are covered.
        f.Game.OnPhoneCapture();
        host.StepSeconds(0.5f);
        f.Game.OnPhoneCapture();
        f.WaitForEnd();
        // Leaves time for a second ending to show itself, if one had been started.
        host.StepSeconds(8f);
        Assert.Single(f.Completions);
    }

    [Fact]
    public void ACaptureWhileThePhoneIsStillRisingLeavesTheDragOffAndTheFieldsQuiet()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new CardMakeFixture(host);
        f.BeginPlay();
        f.Type(f.FirstName);
        f.Enter();
        f.WaitForKeys();
        f.Enter();
        var phone = f.Game.Phone;
        // Stops once the phone has left its hidden place, before waiting for its drag to come on.
        host.StepUntil(() => Vector3.Distance(phone._phoneTransform.Position, CardMakingScene.PhoneHidePos) > 0.05f, 300, "the phone rising");
        f.Game.OnPhoneCapture();
        // Gives the interrupted rise time to run on; it must not switch the drag on after the
        // capture.
        host.StepSeconds(1f);

        Assert.False(phone.DragEmitter.IsEmit);
        Assert.False(f.Game.Screen.GraphicRaycaster.Enabled);
        Assert.False(f.LastField.BorderImage.Enabled);
        f.WaitForEnd();
        Assert.Single(f.Completions);
    }

    /// <summary>
    /// One employee smaller and one larger than full size, so the head sits at different heights.
    /// </summary>
    [Theory]
    [InlineData(0.8f)]
    [InlineData(1.05f)]
    public void TheRightPlaceIsLevelWithThisEmployeesHeadAndTheStartOffsetStays(float scale)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new CardMakeFixture(host);
        f.BeginPlay();
        var person = f.Game.Employee;
        // Must be set before the last Enter, because the right place is worked out from the head
        // after the names are done.
        person.Transform.LocalScale = new Vector3(scale, scale, scale);
        var phone = f.Game.Phone;
        var offset = phone.Camera.Transform.Position - phone.CameraCorrectPos;
        f.Enter();
        f.WaitForKeys();
        f.Enter();

        // The expected point is the head centre carried through the head bone, so it includes the
        // scale set above.
        var head = person.CharacterCustomization.GetBone(Engine.Characters.CharacterBones.Head)
            .TransformPoint(Engine.Characters.CharacterBuilder.HeadCentre);
        Assert.Equal(head.Y, phone.CameraCorrectPos.Y, 4);
        Assert.Equal(head.Z, phone.CameraCorrectPos.Z, 4);
        // Only Y and Z follow the head; the depth stays at the scene's own value.
        Assert.Equal(CardMakingScene.CameraCorrectPos.X, phone.CameraCorrectPos.X, 5);
        // The camera moves along with the right place, so the employee's size does not make the
        // framing easier or harder at the start.
        Assert.True(Vector3.Distance(offset, phone.Camera.Transform.Position - phone.CameraCorrectPos) < 1e-4f);
    }
}
