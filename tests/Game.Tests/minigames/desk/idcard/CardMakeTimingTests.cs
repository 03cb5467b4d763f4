/*
 * Drives the card-making game through its fixture on a headless host and checks when each move
 * happens, not only that it does. Until steps the game to a condition and turns the frames it took
 * into seconds; the tests add these up into a running time since a press and compare it with the
 * expected beat. The waits must therefore stay in the order the game plays them, because each one
 * starts counting where the last one stopped.
 */
using System;
using System.Numerics;
using CardMake;
using Engine;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Minigames.Desk.IdCard;

/// <summary>When each move of the game happens, measured in fixed frames from the press that starts it.</summary>
public class CardMakeTimingTests
{
    private const float Frame = 1f / 60f;
    /// <summary>
    /// Two and a half frames is about 0.042 s, so a beat expected at 0.5 s (frame 30) passes from
    /// frame 28 to frame 32.
    /// </summary>
    private const float Tolerance = 2.5f * Frame;

    private static float Until(HeadlessHost host, Func<bool> condition, string what)
    {
        // The limit of 900 frames is 15 seconds of play, well past the longest beat measured here.
        int frames = host.StepUntil(condition, 900, what);
        return frames * Frame;
    }

    private static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;

    [Fact]
    public void TheCameraComesDownInHalfASecondAndTheKeysPopInOverTheNextFrames()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new CardMakeFixture(host);
        var cam = f.Game.MainCamera.Transform;
        var typing = f.Game.TypingCameraRef.Position;
        host.Press(CardMakeFixture.Open);
        float t = Until(host, () => Near(cam.Position, typing), "the typing view");
        Assert.Equal(0.5f, t, Tolerance);

        var person = f.Game.Employee;
        var desk = f.Game.PersonManager.FrontDeskPos;
        // The walk itself has no expected length; it is timed only so that the keys can be
        // measured from the employee's arrival.
        float walked = t + Until(host, () => Near(person.Transform.Position, desk), "the employee at the desk");
        var key = f.Keyboard.CharKeys[0];
        float keys = walked + Until(host, () => key.Transform.LocalScale == key.LocalOrigScale, "the keys shown");
        Assert.Equal(CardMakeBaseKey.DefaultShowDuration, keys - walked, Tolerance);
        host.Release();
    }

    [Fact]
    public void ThePhoneRisesInFourTenthsAfterTheCameraIsBack()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new CardMakeFixture(host);
        // A right first name and an empty last name: no mark fades before the camera goes.
        f.BeginPlay();
        f.Type(f.FirstName);
        f.Enter();
        f.WaitForKeys();
        var phone = f.Game.Phone;
        var cam = f.Game.MainCamera.Transform;
        f.Press(f.Keyboard.EnterKey);
        // The phone leaves its hiding place the moment the camera is back.
        float back = Until(host, () => !Near(phone._phoneTransform.Position, CardMakingScene.PhoneHidePos), "the phone moving");
        Assert.True(Vector3.Distance(cam.Position, f.Game.OrigMainCamSetting.WorldPos) < 1e-3f);
        // Here up - back is just this second wait, so the rise is judged apart from the camera's
        // return. The drag emitter switching on marks its end, and the position is checked
        // afterwards.
        float up = back + Until(host, () => phone.DragEmitter.IsEmit, "the phone up");
        Assert.Equal(0.5f, back, Tolerance);
        Assert.Equal(0.4f, up - back, Tolerance);
        Assert.True(Near(CardMakingScene.PhoneShowPos, phone._phoneTransform.Position));
    }

    [Fact]
    public void ThePrintAndHandOverFollowTheirBeats()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new CardMakeFixture(host);
        f.TypeBothNames();
        f.FrameAt(Vector2.Zero);
        var phone = f.Game.Phone;
        var flash = phone._shutterImage;
        var card = f.Game.CardManager.Card.Transform;
        var cam = f.Game.MainCamera.Transform;
        var animator = f.Game.Employee.GetAnimator();

        var capture = CaptureCentre(f);
        host.Press(capture);
        host.Step();
        host.Release();
        // The single step between press and release has already used one frame, so the running
        // time starts there and not at zero.
        float t = Frame;
        t += Until(host, () => flash.Color.A >= 1f, "the flash on");
        // From here on each expected value is the total since the press, so the tolerance covers
        // the whole sequence and small delays cannot pile up unseen.
        Assert.Equal(0.1f, t, Tolerance);
        t += Until(host, () => flash.Color.A <= 0f, "the flash off");
        Assert.Equal(0.3f, t, Tolerance);
        t += Until(host, () => Near(phone._phoneTransform.Position, CardMakingScene.PhoneHidePos), "the phone down");
        Assert.Equal(0.3f + 0.3f + 0.4f, t, Tolerance);
        t += Until(host, () => Near(cam.Position, CardMakingScene.PrintCameraPos), "the print view");
        Assert.Equal(1.4f, t, Tolerance);
        t += Until(host, () => Near(card.Position, CardMakingScene.PrintPos), "the card printed");
        Assert.Equal(1.75f, t, Tolerance);
        // Waits for the card to leave the print position, not to arrive somewhere, so the 0.33 s
        // is how long it rests there.
        t += Until(host, () => !Near(card.Position, CardMakingScene.PrintPos), "the card lifted");
        Assert.Equal(1.75f + 0.33f, t, Tolerance);
        t += Until(host, () => Near(card.Position, CardMakingScene.ZoomPos) && Near(cam.Position, CardMakingScene.StartCameraPos), "the zoom");
        Assert.Equal(2.48f, t, Tolerance);
        t += Until(host, () => animator.GetBool("receive"), "the employee reaching out");
        Assert.Equal(2.98f, t, Tolerance);
        t += Until(host, () => Near(card.Position, CardMakingScene.GivePos), "the card given");
        Assert.Equal(3.38f, t, Tolerance);
        t += Until(host, () => card.LocalScale == Vector3.Zero, "the card gone");
        Assert.Equal(3.78f, t, Tolerance);
        // The reaching pose must already have ended by the time the card has shrunk away, before
        // the employee walks off.
        Assert.False(animator.GetBool("receive"));
        t += Until(host, () => animator.GetBool("walk"), "the walk away");
        Assert.Equal(3.78f + 0.4f + 1.5f, t, Tolerance);
        f.WaitForEnd();
    }

    private static Vector2 CaptureCentre(CardMakeFixture f)
    {
        // The midpoint of two opposite corners is the button's centre wherever its pivot lies.
        var corners = new Vector3[4];
        ((Engine.UI.RectTransform)f.Game.Phone.CaptureButton.Transform).GetWorldCorners(corners);
        return f.Host.WorldToScreen((corners[0] + corners[2]) / 2f);
    }
}
