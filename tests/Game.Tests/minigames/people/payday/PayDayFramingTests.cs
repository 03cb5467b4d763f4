/*
 * Measures screen rectangles to keep the title, the note and the paid employee's head in order
 * down the screen, both alone and under the shell. The note is measured before the first tap and
 * again once the buttons are up.
 */
using System.Linq;
using Engine.Hosting;
using Engine.UI;
using Game.Tests.Shell.Minigame;
using Xunit;

namespace Game.Tests.Minigames.People.Payday;

public class PayDayFramingTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTitleAndTheNoteHangBelowTheDayHeaderAndAboveTheEmployeeBeingPaid(bool underShell)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 5);
        var f = underShell ? PayDayFixture.UnderShell(host) : PayDayFixture.StandAlone(host);
        var title = DayHeaderFrame.AssertBelowHeader(host, f.Game.paydayTimeText.RectTransform, "the title");
        var note = DayHeaderFrame.AssertBelowHeader(host, f.Game.noteScript.Transform as RectTransform, "the note");
        // Y grows downwards, so the note's upper edge must lie at or below the title's lower edge.
        Assert.True(note.YMin >= title.YMax, $"the note {note} covers the title {title}");

        f.Begin();
        f.WaitButtons();
        // Beginning play must not move the note, or the header check made above would no longer
        // cover it.
        Assert.Equal(note, host.ScreenRectOf(f.Game.noteScript.Transform as RectTransform));
        var front = f.Game.PersonManager.Persons.First();
        float head = DayHeaderFrame.HeadTop(host, front.CharacterCustomization);
        Assert.True(head >= note.YMax, $"the paid employee's head at {head} is under the note {note}");
    }
}
