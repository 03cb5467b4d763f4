/*
 * Checks the interview's rules and content without a host or a scene. The first tests build small
 * lists through List and look at the verdict and the player's marks; the others check how a stored
 * count picks a set, what every requirement set must contain, and which number an instruction asks
 * for.
 */
using System.Collections.Generic;
using System.Linq;
using Minigames.People.Interview;
using Xunit;

namespace Game.Tests.PeopleGames.Interview;

public class InterviewDataTests
{
    /// <summary>
    /// The flag becomes the entry's expected result. The index in each text keeps the labels
    /// distinct, so no two entries can be taken for each other.
    /// </summary>
    private static List<InterviewAskData> List(params bool[] valid) =>
        valid.Select((v, i) => new InterviewAskData("Req" + i, "Requirement " + i, "Q" + i, "A" + i, v)).ToList();

    [Theory]
    [InlineData(new[] { true, true, true }, true)]
    [InlineData(new[] { true, false, true }, false)]
    [InlineData(new[] { false, false, true }, false)]
    [InlineData(new bool[0], true)]
    public void AHireIsRightExactlyWhenEveryDrawnAnswerMeetsItsRequirement(bool[] valid, bool hireIsRight)
    {
        var list = List(valid);
        // The player's own marks never enter the truth.
        foreach (var data in list) data.SetAnsweredResult(!data.ExpectedResult);
        // One failed requirement is enough to make a hire wrong: true, false, true gives false. An
        // empty list has nothing that fails, so it gives true.
        Assert.Equal(hireIsRight, list.GetResult());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnyMarkCountsAsAnswered(bool mark)
    {
        var list = List(true, false, true);
        // Fresh entries hold null, which is neither approved nor rejected. A rejection must count
        // as an answer too, so a test for true alone would not do.
        Assert.False(list.IsAnyAnswered());
        list[1].SetAnsweredResult(mark);
        Assert.True(list.IsAnyAnswered());
        Assert.Equal(mark, list[1].AnsweredResult);
        Assert.Null(list[0].AnsweredResult);
    }

    /// <summary>
    /// The slot must stay within the sets even for odd stored values. In C# -1 % 10 is -1, so a
    /// negative count has to be wrapped to 9, while 2147483647 leaves 7.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0)]
    [InlineData(13, 10, 3)]
    [InlineData(9, 4, 1)]
    [InlineData(-1, 10, 9)]
    [InlineData(int.MaxValue, 10, 7)]
    public void TheStoredCountPicksItsSetModuloTheSetCount(int stored, int count, int slot) =>
        Assert.Equal(slot, InterviewGameplayManager.RepoSlot(stored, count));

    /// <summary>
    /// The closed list of labels that content may use, each without the key prefix that is added in
    /// the check below.
    /// </summary>
    private static readonly string[] ShortLabels =
    {
        "Cheerful", "Chinese", "Clean", "Communication", "CrimeFighter", "English", "Experience", "French", "Friendly", "HealthyEye",
        "Knowledgeable", "Leadership", "MartialArts", "Motivation", "Skill", "TechSavvy", "TimeManagement", "TrackRecord", "VirusExpert",
        "WeaponSavvy",
    };

    [Fact]
    public void TenSetsOfThreeDistinctRequirementsThatCanEachGoEitherWay()
    {
        var sets = InterviewRepoContent.All();
        Assert.Equal(10, sets.Length);
        foreach (var set in sets)
        {
            Assert.False(string.IsNullOrWhiteSpace(set.JobNeeded));
            Assert.Null(set.PersonPrefab);
            Assert.Equal(InterviewScreen2Ask.ReqCount, set.DataList.Length);
            // Both key and shown text must differ within a set, because a row is found by its
            // label and two equal ones would put the mark on the first.
            Assert.Equal(3, set.DataList.Select(d => d.ShortReqL10N.Key).Distinct().Count());
            Assert.Equal(3, set.DataList.Select(d => d.ShortReqL10N.Value).Distinct().Count());
            foreach (var data in set.DataList)
            {
                Assert.Contains(data.ShortReqL10N.Key, ShortLabels.Select(l => "Interview.ShortReq." + l));
                // At least one valid and one invalid response each, or the draw could only ever go
                // one way for that requirement.
                Assert.Contains(data.ResponseCandidates, r => r.IsValid);
                Assert.Contains(data.ResponseCandidates, r => !r.IsValid);
                Assert.All(data.ResponseCandidates, r => Assert.False(string.IsNullOrWhiteSpace(r.ResponseText)));
            }
        }
    }

    /// <summary>
    /// 112 wins over 110 whichever comes first in the text, so the choice follows a fixed
    /// preference and not the position. The digits are found in any language.
    /// </summary>
    [Theory]
    [InlineData("Call 911", "911")]
    [InlineData("Rufen Sie 112 an", "112")]
    [InlineData("110 に電話", "110")]
    [InlineData("112 oder 110", "112")]
    [InlineData("110 or 112", "112")]
    [InlineData("", "911")]
    public void TheDialledNumberFollowsTheInstruction(string instruction, string target) =>
        Assert.Equal(target, global::EmergencyPhone.EmergencyPhone.TargetFor(instruction, "911"));
}
