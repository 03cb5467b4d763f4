/*
 * Checks how the headhunter minigame deals its candidate cards and the content they are dealt
 * from. Most tests start the scene through HeadhunterFixture with a fixed seed, changing the
 * tuning before the game starts, and then compare each card's job and skill indexes with the
 * texts, colours and buttons shown. A job index of -1 marks a line that belongs to no job, and
 * that convention runs through the card checks and the helpers at the end. The duplicate check and
 * the content check need no host and call the code directly.
 */
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using Engine.Hosting;
using Services.Localisation;
using Xunit;

namespace Game.Tests.Minigames.People.Headhunter;

public class HeadhunterCardTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(11)]
    [InlineData(29)]
    public void EveryCardShowsTwoToFourDistinctLinesThatGiveItsAnswerAway(int seed)
    {
        using var host = HeadlessHost.CreateTemporary(seed: seed);
        // A chance between 0 and 100 lets fits and misfits turn up together, so both branches
        // below get cards to check.
        var f = HeadhunterFixture.Tuned(host, g => g.wrongChance = 40f);
        var game = f.Game;
        int job = game.JobType;

        foreach (var card in game.Candidates)
        {
            // Exactly one of the two answers is right for a card; both or neither fails.
            Assert.NotEqual(card.CanScout, card.CanSkip);
            Assert.InRange(card.LineCount, 2, 4);
            Assert.Equal(card.LineCount, card.Jobs.Count);
            // A line is identified by job and skill together, since the same skill index means
            // another text under another job.
            var pairs = card.Jobs.Zip(card.Skills).ToList();
            Assert.Equal(pairs.Count, pairs.Distinct().Count());
            for (int i = 0; i < card.LineCount; i++)
            {
                Assert.True(card.SkillItems[i].GameObject.ActiveSelf);
                var text = card.SkillTexts[i];
                Assert.Equal(LineText(game, card.Jobs[i], card.Skills[i]), text.Value);
                Assert.Equal(text.Color, card.SkillBullets[i].Color);
            }
            // A card holds more line items than it may use, and the spare ones must be hidden so
            // that no stale text shows.
            for (int i = card.LineCount; i < card.SkillItems.Count; i++) Assert.False(card.SkillItems[i].GameObject.ActiveSelf);

            var lines = Enumerable.Range(0, card.LineCount).ToList();
            if (card.CanSkip)
            {
                // A misfit: red bold lines nobody wants, the rest black from one other job.
                Assert.Contains(lines, i => card.Jobs[i] == -1);
                foreach (int i in lines.Where(i => card.Jobs[i] == -1)) AssertLook(card, i, HeadhunterScript.IrrelevantColor, bold: true);
                var others = lines.Where(i => card.Jobs[i] != -1).ToList();
                foreach (int i in others) AssertLook(card, i, HeadhunterScript.PlainColor, bold: false);
                // Zero is allowed too, for a misfit whose lines are all irrelevant.
                Assert.True(others.Select(i => card.Jobs[i]).Distinct().Count() <= 1);
                // A line of the wanted job on a misfit would make the card look like a fit.
                Assert.DoesNotContain(others, i => card.Jobs[i] == job);
            }
            else
            {
                // A fit: green bold lines of the job, maybe black ones of other jobs.
                Assert.Contains(lines, i => card.Jobs[i] == job);
                foreach (int i in lines)
                {
                    if (card.Jobs[i] == job) AssertLook(card, i, HeadhunterScript.FittingColor, bold: true);
                    else AssertLook(card, i, HeadhunterScript.PlainColor, bold: false);
                    Assert.NotEqual(-1, card.Jobs[i]);
                }
            }
        }
        // The target is the number of fitting cards, so it has to follow from the same draw.
        Assert.Equal(game.Candidates.Count(c => c.CanScout), game.CorrectTarget);
    }

    [Theory]
    [InlineData(0f, 5)]
    [InlineData(100f, 0)]
    public void TheMisfitChanceOfNoneOrAllMakesEveryCardFitOrNone(float wrongChance, int fitting)
    {
        // Several seeds show that the result comes from the chance and not from one lucky draw;
        // each pass has its own host, disposed before the next.
        for (int seed = 1; seed <= 4; seed++)
        {
            using var host = HeadlessHost.CreateTemporary(seed: seed);
            var f = HeadhunterFixture.Tuned(host, g => g.wrongChance = wrongChance);
            // The card count is left at its default of five, so a chance of 0 gives 5 fits and a
            // chance of 100 gives none.
            Assert.Equal(fitting, f.Game.CorrectTarget);
            Assert.Equal(fitting, f.Game.Candidates.Count(c => c.CanScout));
        }
    }

    [Fact]
    public void ScoutButtonsOfFittingCardsPulseOnlyInTheFirstGame()
    {
        // The block disposes the first host before the second one is created.
        using (var first = HeadlessHost.CreateTemporary(seed: 4))
        {
            var f = HeadhunterFixture.StandAlone(first);
            Assert.True(f.Game.IsTutorialMode);
            f.BeginAndWaitCards();
            first.StepSeconds(0.25f);
            // The equality works both ways: a fitting card's button must have grown past 1.01 by
            // now, and a misfit's must not.
            Assert.All(f.Game.Candidates, c => Assert.Equal(c.CanScout, c.ScoutButton.LocalScale.X > 1.01f));
        }
        using var later = HeadlessHost.CreateTemporary(seed: 4);
        // Set after the new host exists and before the scene is built, so the game finds the
        // tutorial already done when it starts.
        Engine.Prefs.SetInt("HeadhunterTutorial", 1);
        var g = HeadhunterFixture.StandAlone(later);
        Assert.False(g.Game.IsTutorialMode);
        g.BeginAndWaitCards();
        later.StepSeconds(0.25f);
        Assert.All(g.Game.Candidates, c => Assert.Equal(1f, c.ScoutButton.LocalScale.X));
    }

    [Theory]
    // tuning out of range, and what the game plays with
    [InlineData(0, 100f, 0f, 100f, 1)]
    [InlineData(-3, -10f, -5f, 150f, 1)]
    [InlineData(50, 40f, 50f, 30f, 20)]
    public void OutOfRangeTuningIsHeldWhereEveryDrawEnds(int count, float wrong, float misfitUseless, float fitOther, int cards)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 2);
        var f = HeadhunterFixture.Tuned(host, g =>
        {
            g.personCount = count;
            g.wrongChance = wrong;
            g.wrongJobIrrelevantChance = misfitUseless;
            g.correctJobIrrelevantChance = fitOther;
        });
        // The count is held between 1 and 20: 0 and -3 both become 1, and 50 becomes 20.
        Assert.Equal(cards, f.Game.Candidates.Count);
        Assert.Equal(cards, f.Game.PersonCount);
        // A misfit must show at least one irrelevant line, which a chance of 0 could never draw,
        // so the floor is 1. A fit must likewise show a line of its own job, so its chance of
        // other lines stops at 99.
        Assert.InRange(f.Game.wrongJobIrrelevantChance, 1f, 100f);
        Assert.InRange(f.Game.correctJobIrrelevantChance, 0f, 99f);
    }

    /// <summary>
    /// Both values must match at the same position. Job 0 with skill 3 is no duplicate, although 0
    /// stands at the first place and 3 at the last, and empty lists never match.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, -1 }, new[] { 2, 2, 3 }, 1, 2, true)]
    [InlineData(new[] { 0, 1, -1 }, new[] { 2, 2, 3 }, -1, 3, true)]
    [InlineData(new[] { 0, 1, -1 }, new[] { 2, 2, 3 }, 0, 3, false)]
    [InlineData(new[] { 0, 1, -1 }, new[] { 2, 2, 3 }, -1, 2, false)]
    [InlineData(new int[0], new int[0], 0, 0, false)]
    public void ALineIsADuplicateOnlyWithTheSameJobAndSkill(int[] jobs, int[] skills, int job, int skill, bool duplicate) =>
        Assert.Equal(duplicate, HeadhunterScript.isDuplicated(jobs, skills, job, skill));

    [Fact]
    public void TheContentHoldsFiveJobsWithEnoughSkillsAndNamesEveryTextByAKnownKey()
    {
        var repo = HeadhunterRepoContent.Create();
        Assert.Equal(5, repo.JobCount);
        Assert.Equal(5, repo.jobKey.Length);
        Assert.Equal(5, repo.personTitle.Length);
        Assert.Equal(5, repo.personTitleKey.Length);
        // A card can show four distinct lines from a single source, so each job and the irrelevant
        // list need at least four to draw from.
        Assert.All(repo.skills, s => Assert.True(s.Count >= 4));
        Assert.True(repo.irrelevantSkills.Length >= 4);
        Assert.Equal(3, repo.requestText.Length);
        Assert.All(repo.requestText, r => Assert.Contains("{0}", r));
        Assert.Equal(3, repo.happyResponse.Length);

        var skillKeys = repo.skills.SelectMany(s => s.key).Concat(repo.irrelevantSkillsKey).ToList();
        // The total covers the five jobs and the irrelevant list together, and the distinct count
        // shows that none of them share a key.
        Assert.Equal(35, skillKeys.Count);
        Assert.Equal(35, skillKeys.Distinct().Count());
        // Reads the constants by reflection, so a newly added key is known without touching the
        // test. GetRawConstantValue throws on a field that is not const.
        var known = typeof(LocalisationKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(k => (string)k.GetRawConstantValue()).ToHashSet();
        var keys = skillKeys.Concat(repo.requestKey).Concat(repo.jobKey).Concat(repo.personTitleKey).Concat(repo.happyResponseKey);
        Assert.All(keys, k => Assert.Contains(k, known));
        // Keys must be unique within each array; this does not compare one array with another.
        Assert.All(new[] { repo.requestKey, repo.jobKey, repo.personTitleKey, repo.happyResponseKey, repo.irrelevantSkillsKey },
            a => Assert.Equal(a.Length, a.Distinct().Count()));
    }

    private static void AssertLook(HeadhunterCandidateScript card, int line, Engine.Color color, bool bold)
    {
        Assert.Equal(color, card.SkillTexts[line].Color);
        Assert.Equal(bold, card.SkillTexts[line].Bold);
    }

    /// <summary>
    /// Looks up the text a line should show: a negative job selects the irrelevant list, any other
    /// the skills of that job, with the skill as index in both.
    /// </summary>
    private static string LineText(HeadhunterScript game, int job, int skill) =>
        job < 0 ? game.Repo.irrelevantSkills[skill] : game.Repo.skills[job].skill[skill];
}
