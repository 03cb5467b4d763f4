using System.Linq;
using Engine.Hosting;
using Engine.UI;
using Game.Tests.Shell.Minigame;
using Xunit;

namespace Game.Tests.Minigames.People.Payday;

public class PayDayFramingTests
{
    [Fact]
    public void TheNoteHangsBelowTheDayHeaderAndAboveTheEmployeeBeingPaid()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 5);
        var f = PayDayFixture.UnderShell(host);
        var note = DayHeaderFrame.AssertBelowHeader(host, f.Game.noteScript.Transform as RectTransform, "the note");

        f.Begin();
        f.WaitButtons();
        Assert.Equal(note, host.ScreenRectOf(f.Game.noteScript.Transform as RectTransform));
        var front = f.Game.PersonManager.Persons.First();
        float head = DayHeaderFrame.HeadTop(host, front.CharacterCustomization);
        Assert.True(head >= note.YMax, $"the paid employee's head at {head} is under the note {note}");
    }
}
