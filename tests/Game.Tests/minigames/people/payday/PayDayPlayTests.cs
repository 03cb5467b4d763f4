/*
 * Plays pay day through its fixture and checks how decisions are judged, counted and shown. A
 * typical test begins play, overwrites the note's ratings or salary with known values, presses a
 * decision, and then either reads the note at once or runs on to the next note or the final
 * report. Decisions 1, 2 and 3 are pay rise, pay cut and firing. The recorded progress and
 * completions show that each employee is counted once.
 */
using System.Linq;
using Engine.Hosting;
using Minigames.People.Payday;
using Shell.Repositories;
using Xunit;

namespace Game.Tests.Minigames.People.Payday;

public class PayDayPlayTests
{
    [Fact]
    public void AloneOnAFreshSaveFiveEmployeesFromTheFirstTapEndInOneReport()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 3);
        var f = PayDayFixture.StandAlone(host);
        Assert.NotNull(f.Game.Hrd);
        Assert.Equal(5, f.Game.PersonManager.Persons.Count);
        Assert.Equal("0/5", Assert.Single(f.Progress).Text);
        Assert.Equal("Tap to start", f.Instruction);
        // The buttons have zero scale until the first tap; Begin waits for them to grow before a
        // decision is pressed.
        Assert.All(f.Game.Buttons, b => Assert.Equal(0f, b.LocalScale.X));

        f.Begin();
        Assert.Equal(1, f.StartViewHides);
        // Three of the five fit (every decision fits a middling note); the fourth and fifth do not.
        var plays = new[] { (2, 2, 2, 1), (2, 3, 1, 2), (1, 2, 1, 3), (3, 3, 3, 3), (1, 1, 1, 1) };
        foreach (var (a, b, c, decision) in plays)
        {
            // Ratings are replaced while the buttons are up and before the press, so the decision
            // is judged against known stars.
            f.Game.SetRatings(a, b, c);
            f.Decide(decision);
            f.WaitNext();
        }
        // Runs on after the end so that a second report, if one came late, would break the Single
        // check below.
        host.StepSeconds(2f);

        Assert.Equal((3, 5, "{0}/{1} paychecks given accordingly"), Assert.Single(f.Completions));
        Assert.Equal(1, f.Confetti);
        // Progress counts decisions, not successes: it reaches 5/5 although the score is 3.
        Assert.Equal(new[] { "0/5", "1/5", "2/5", "3/5", "4/5", "5/5" }, f.Progress.Select(p => p.Text));
        Assert.Equal(1f, f.Progress.Last().Pct);
    }

    /// <summary>
    /// Three stars in each row accept only the pay rise, and one star in each row accepts only
    /// firing. One star away from either end is enough for another decision to fit: 2+1+1 accepts a
    /// cut, and 3+3+2 accepts even firing.
    /// </summary>
    [Theory]
    // ratings, decision, fits, the failure word
    [InlineData(3, 3, 3, 1, true, null)]
    [InlineData(3, 3, 3, 2, false, "Too harsh!")]
    [InlineData(3, 3, 3, 3, false, "Too harsh!")]
    [InlineData(1, 1, 1, 1, false, "Too kind!")]
    [InlineData(1, 1, 1, 2, false, "Too kind!")]
    [InlineData(1, 1, 1, 3, true, null)]
    [InlineData(2, 1, 1, 2, true, null)]
    [InlineData(3, 3, 2, 3, true, null)]
    public void TheStarsDecideWhichDecisionsFitAndOneEmployeeEndsTheGame(int a, int b, int c, int decision, bool fits, string failure)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 8);
        var f = PayDayFixture.UnderShell(host, people: 1);
        f.Begin();
        f.Game.SetRatings(a, b, c);
        f.Decide(decision);
        // A success shows one of several words, so only membership can be checked; a failure has
        // one fixed word for each direction.
        if (fits) Assert.Contains(f.LastFloat, new[] { "Great!", "Fantastic!", "Wonderful!" });
        else Assert.Equal(failure, f.LastFloat);
        // The verdict appears at once, but the report must wait until the employee has been dealt
        // with.
        Assert.Empty(f.Completions);
        f.WaitNext();
        Assert.Equal((fits ? 1 : 0, 1), (f.Completions.Single().Score, f.Completions.Single().Max));
    }

    [Fact]
    public void TheFirstOfQuickDecisionsCountsAndTheEmployeeLeavesOnce()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 12);
        var f = PayDayFixture.UnderShell(host, people: 2);
        f.Begin();
        // All three decisions fit this middling note, so each extra press that counted would raise
        // Correct above 1.
        f.Game.SetRatings(2, 2, 2);
        f.Decide(1);
        f.Decide(2);
        f.Decide(3);
        // The press after this pause tests a late one, made while the first decision is still
        // playing out.
        host.StepSeconds(0.6f);
        f.Decide(3);
        Assert.Equal(1, f.Game.Correct);
        f.WaitNext();
        Assert.Single(f.Game.PersonManager.Persons);
        Assert.Equal(new[] { "0/2", "1/2" }, f.Progress.Select(p => p.Text));
        // The pay rise's envelope, not the firing's stamp.
        Assert.False(f.Game.Note.FiredBox.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The expected figures match 1.3 and 0.7 times the salary with the fraction dropped: 2345
    /// gives 3048.5 and 1641.5, shown as 3048 and 1641. 1290 gives exactly 1677 and 903, so a
    /// product falling just short of the whole number would show up here.
    /// </summary>
    [Theory]
    [InlineData(2345, 1, "Salary: $3048")]
    [InlineData(2345, 2, "Salary: $1641")]
    [InlineData(1290, 1, "Salary: $1677")]
    [InlineData(1290, 2, "Salary: $903")]
    public void APayRiseOrCutFlashesTheNewSalaryInItsColourThenFadesToBlack(int salary, int decision, string shown)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 4);
        var f = PayDayFixture.UnderShell(host, people: 1);
        f.Begin();
        f.Game.SetSalary(salary);
        Assert.Equal("Salary: $" + salary, f.Game.Note.Salary.Value);
        f.Decide(decision);
        Assert.Equal(shown, f.Game.Note.Salary.Value);
        Assert.Equal(decision == 1 ? f.Game.goodNoteColor : f.Game.badNoteColor, f.Game.Note.Salary.Color);
        // The extra 0.05 s carries the clock past the end of the fade, because the colour must
        // then equal black exactly.
        host.StepSeconds(PayDayScript.SalaryFlashDelay + PayDayScript.SalaryFadeDuration + 0.05f);
        Assert.Equal(Engine.Color.Black, f.Game.Note.Salary.Color);
    }

    [Fact]
    public void FiringHidesTheSalaryAndStampsTheNote()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 4);
        var f = PayDayFixture.UnderShell(host, people: 1);
        f.Begin();
        f.Decide(3);
        Assert.False(f.Game.Note.Salary.GameObject.ActiveSelf);
        Assert.True(f.Game.Note.FiredBox.GameObject.ActiveSelf);
        // Decide has already stepped the host, so the stamp may have begun to shrink; hence a
        // range and not exactly 2.
        Assert.InRange(f.Game.Note.FiredBox.LocalScale.X, 1.5f, 2f); // it lands from twice its size
        host.StepSeconds(PayDayScript.FiredBoxDuration + 0.05f);
        Assert.Equal(1f, f.Game.Note.FiredBox.LocalScale.X, 3);
        host.StepSeconds(PayDayScript.FireDelay + PayDayScript.BalloonShowDelay + PayDayScript.BalloonScaleDuration);
        Assert.Contains(f.Game.HrdText.Value, PayDayRepo.Default().FireDialog);
        Assert.False(f.Game.EnvelopeOnHand.ActiveSelf);
    }

    [Fact]
    public void TheNoteShowsEachRowsStarsInTheColourOfItsRating()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 4);
        var f = PayDayFixture.UnderShell(host, people: 1);
        // A different rating in each row shows up swapped rows: row 0 must have one star, row 1
        // two and row 2 three.
        f.Game.SetRatings(1, 2, 3);
        var expected = new[] { PayDayScript.OneStarColor, PayDayScript.TwoStarColor, PayDayScript.ThreeStarColor };
        for (int row = 0; row < 3; row++)
        {
            var stars = f.Game.Note.Stars[row].star;
            Assert.Equal(row + 1, stars.Count(s => s.GameObject.ActiveSelf));
            // Hidden stars are checked too, so the whole row must take the colour, not just the
            // stars that show.
            Assert.All(stars, s => Assert.Equal(expected[row], s.Color));
        }
        Assert.Equal(new[] { 1, 2, 3 }, f.Game.CorrectAnswers);
        // The loop compares against the script's own constants, so this pins the actual value of
        // one of them.
        Assert.Equal(new Engine.Color(1f, 235f / 255f, 4f / 255f, 1f), PayDayScript.TwoStarColor);
    }

    [Theory]
    // the saved outfit: an ordinary one, an exclusive one, or one the outfit list does not hold (the gender's default stands in)
    [InlineData("plain", false)]
    [InlineData("exclusive", true)]
    [InlineData("unknown", false)]
    public void TheDirectorHoldsNoteAndEnvelopeAtTheOutfitsOffsets(string saved, bool exclusive)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 4);
        // Keys are picked from the repository by their exclusive flag, so the test doesn't depend
        // on particular outfit names.
        string outfit = saved switch
        {
            "exclusive" => GameRepos.Cosmetic.DataList.First(d => d.IsExclusive).Key,
            "plain" => GameRepos.Cosmetic.DataList.First(d => !d.IsExclusive).Key,
            _ => "no_such_outfit",
        };
        var f = PayDayFixture.UnderShell(host, people: 1, outfit: outfit);
        Assert.NotNull(f.Game.Hrd);
        Assert.Equal(Engine.Characters.CharacterBones.HandL, f.Game.NoteOnHand.Transform.Parent.GameObject.Name);
        Assert.Equal(Engine.Characters.CharacterBones.HandR, f.Game.EnvelopeOnHand.Transform.Parent.GameObject.Name);
        // The unknown outfit expects the ordinary offsets, the same as a plain one.
        Assert.Equal(exclusive ? PayDayScript.NoteOffsetExclusive : PayDayScript.NoteOffset, f.Game.NoteOnHand.Transform.LocalPosition);
        Assert.Equal(exclusive ? PayDayScript.EnvelopeOffsetExclusive : PayDayScript.EnvelopeOffset, f.Game.EnvelopeOnHand.Transform.LocalPosition);
        // An outfit missing from the list must be handled without an error in the log.
        Assert.DoesNotContain(host.Log, e => e.Level == Engine.LogLevel.Error);
    }

    [Fact]
    public void SalariesAreTruncatedWholeNumbers()
    {
        // Checks the arithmetic without a game, using the same figures that the note must show
        // above.
        Assert.Equal((3048, 1641), (PayDayScript.RaisedSalary(2345), PayDayScript.CutSalary(2345)));
        Assert.Equal((1677, 903), (PayDayScript.RaisedSalary(1290), PayDayScript.CutSalary(1290)));
    }
}
