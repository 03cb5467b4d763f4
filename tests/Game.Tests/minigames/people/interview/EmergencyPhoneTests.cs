/*
 * Tests the dial pad of the emergency phone by itself: what the keys enter, how a wrong number is
 * shown and cleared, and when the keys lock and unlock. HeldUp puts the phone in front of the
 * camera without playing the interview, and Dial taps keys by name with 0.1 s after each, time
 * that counts in the sums below.
 */
using Engine.Hosting;
using Minigames.People.Interview;
using Xunit;
using Phone = global::EmergencyPhone.EmergencyPhone;

namespace Game.Tests.PeopleGames.Interview;

public class EmergencyPhoneTests
{
    private static (InterviewFixture f, Phone phone) HeldUp(HeadlessHost host)
    {
        var f = InterviewFixture.StandAlone(host);
        f.HoldPhoneUp();
        return (f, f.Game.Phone);
    }

    [Fact]
    public void AWrongNumberShowsTheMarkEmptiesTheBoxesAndLocksTheKeysUntilItHasShaken()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (f, phone) = HeldUp(host);
        int completes = 0;
        phone.CompleteCallback += () => completes++;

        // Two of three digits start no check, so the keys stay open.
        f.Dial("1", "1");
        Assert.Equal("11_", f.Digits);
        Assert.True(phone.DialPads[0].IsInteractable);
        f.Dial("2"); // 0.1 s already gone
        Assert.False(phone.DialPads[0].IsInteractable);
        // By now the mark has grown to full size and the boxes are empty, although the result is
        // still running.
        host.StepSeconds(Phone.MarkDelay + Phone.RowScaleDuration + phone.ResultShowDuration + 0.1f);
        Assert.True(phone.WrongResultTransform.LocalScale.X > 0.99f);
        Assert.Equal("___", f.Digits);

        // Keys pressed while the result runs enter nothing.
        f.Dial("9");
        Assert.Equal("___", f.Digits);
        // The lock should last 2.4 s plus twice ResultShowDuration from the third digit. The waits
        // so far are taken off, including 0.1 s for each of the two Dial calls, which leaves the
        // clock 0.1 s before the end; the next 0.2 s carries it 0.1 s past.
        host.StepSeconds(2.4f + 2f * phone.ResultShowDuration - (Phone.MarkDelay + Phone.RowScaleDuration + phone.ResultShowDuration + 0.1f) - 0.3f);
        Assert.False(phone.DialPads[0].IsInteractable);
        host.StepSeconds(0.2f);
        Assert.True(phone.DialPads[0].IsInteractable);
        Assert.Equal(0f, phone.WrongResultTransform.LocalScale.X);

        f.Dial("9", "1", "1");
        host.StepSeconds(Phone.MarkDelay + Phone.RowScaleDuration + phone.ResultShowDuration + Phone.ResultHoldDuration + 0.1f);
        // The callback has counted since before the wrong number, so a total of 1 also shows that
        // 112 did not complete the call.
        Assert.Equal(1, completes);
        Assert.True(phone.CorrectResultTransform.LocalScale.X > 0.99f);
        Assert.False(phone.DialPads[0].IsInteractable); // done: the keys stay locked
    }

    [Theory]
    [InlineData("*")]
    [InlineData("#")]
    public void AKeyWithoutADigitEntersNothing(string key)
    {
        using var host = HeadlessHost.CreateTemporary();
        var (f, _) = HeldUp(host);
        // The two extra presses must not use up boxes either: the digits that follow still land in
        // the second and third box.
        f.Dial("9", key, key);
        Assert.Equal("9__", f.Digits);
        f.Dial("1", "1");
        Assert.Equal("911", f.Digits);
    }
}
