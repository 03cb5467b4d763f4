/*
 * Checks that the job card stays clear of the day header above and the candidate's face below, for
 * several seeds. The card is measured once the candidate sits and again after the laptop has
 * opened, and both frames must be equal, so opening may not shift it.
 */
using Engine.Characters;
using Engine.Hosting;
using Engine.UI;
using Game.Tests.Shell.Minigame;
using Minigames.People.Interview;
using Xunit;

namespace Game.Tests.PeopleGames.Interview;

public class InterviewFramingTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(9)]
    public void TheJobCardHangsBetweenTheDayHeaderAndTheSeatedCandidatesFace(int seed)
    {
        using var host = HeadlessHost.CreateTemporary(seed: seed);
        // Started through the shell with the furious switch off.
        var f = InterviewFixture.UnderShell(host, new InterviewGameplayManager.Setting(1.5f, false));
        f.WaitSeated();
        var intro = DayHeaderFrame.AssertBelowHeader(host, f.Game.JobCard as RectTransform, "the job card");
        f.Open();
        var card = DayHeaderFrame.AssertBelowHeader(host, f.Game.JobCard as RectTransform, "the job card over the questions");
        Assert.Equal(intro, card);

        // A tall hat or hair may reach up behind the card; the face may not.
        float face = DayHeaderFrame.HeadTop(host, f.Game.PersonManager.Person.CharacterCustomization, CharacterParts.Face);
        // Screen heights grow downwards here, so the top of the face must be at or beyond the
        // card's YMax, its lower edge.
        Assert.True(face >= card.YMax, $"the candidate's face at {face} is under the card {card}");
        foreach (var text in new[] { f.Game.JobNeededText, f.Game.RequirementsText })
            Assert.False(string.IsNullOrEmpty(text.Value));
    }
}
