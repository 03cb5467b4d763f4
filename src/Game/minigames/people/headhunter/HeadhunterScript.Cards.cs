/*
 * Deals one card per candidate when the game starts. populateCandidates gives each card a face, a
 * name and a line count, then a roll hands it to DealMisfit or DealFit, which redraw all its lines
 * until the card holds at least one line that settles its kind. The card's jobs and skills lists
 * run in step with its visible lines, and DrawSkill reads them to avoid repeats.
 */
using Engine;
using Shell.SaveData;

/// <summary>Dealing the cards: who fits, how many lines each card shows and which skills they name.</summary>
public sealed partial class HeadhunterScript
{
    /// <summary>
    /// Call it once, after jobType is drawn and spawnCharacters has run: it adds to candidateScript
    /// and correctTarget without resetting them.
    /// </summary>
    public void populateCandidates()
    {
        personLeft = personCount;
        updateCandidateCount(0);
        doneText.Value = Localise("Headhunter.AllDone", doneText.Value);
        if (emptyListText != null) emptyListText.Value = Localise("Headhunter.NoneLeft", emptyListText.Value);
        var people = personManager.Persons;
        for (int i = 0; i < personCount; i++)
        {
            var card = candidatePrefab.Instantiate(candidateParent).GetComponent<HeadhunterCandidateScript>();
            candidateScript.Add(card);
            card.index = i;
            card.headhunterScript = this;
            // Person 0 is the manager, so card 0 takes person 1 and so on. If too few were created
            // the card has no photo and draws a female name.
            var model = i + 1 < people.Count ? people[i + 1].PersonData : null;
            card.photo.Texture = model?.Portrait;
            bool male = model != null && model.Gender == Gender.Male;
            card.name.Value = personNameRepo == null ? "" : male ? personNameRepo.GetRandomMaleName() : personNameRepo.GetRandomFemaleName();
            card.skillsLabel.Value = Localise("Headhunter.Skills", "Skills");
            card.contactedText.Value = Localise("Headhunter.Contacted", "Contacted");
            card.scoutText.Value = Localise("Headhunter.Scout", "Scout");
            if (card.skipText != null) card.skipText.Value = Localise("Headhunter.Skip", card.skipText.Value);
            foreach (var line in card.skillItem) line.GameObject.SetActive(false);

            // The upper bound is exclusive, so a card gets 2 to 4 lines, or fewer if it has fewer
            // rows.
            int lines = System.Math.Min(Engine.Random.Range(2, 5), card.skillItem.Length);
            int roll = Engine.Random.Range(1, 101);
            // The roll is 1 to 100, so a chance of 40 makes rolls 1 to 40 misfits, 0 never does
            // and 100 always does.
            if (wrongChance >= roll) DealMisfit(card, lines);
            else DealFit(card, lines);
            card.FitLines(lines);
        }
    }

    /// <summary>A candidate for another job: its skills are that job's, with at least one that no job wants.</summary>
    private void DealMisfit(HeadhunterCandidateScript card, int lines)
    {
        int otherJob = OtherJob();
        bool useless;
        // At a chance of 50, two lines both miss in a quarter of deals and the card is dealt
        // again. ClampTuning keeps the chance at 1 or more, so the loop can end.
        do
        {
            useless = false;
            ClearLines(card, lines);
            for (int j = 0; j < lines; j++)
            {
                int roll = Engine.Random.Range(1, 101);
                if (wrongJobIrrelevantChance >= roll)
                {
                    ShowLine(card, j, -1, DrawSkill(card, -1), IrrelevantColor, bold: true);
                    useless = true;
                }
                else ShowLine(card, j, otherJob, DrawSkill(card, otherJob), PlainColor, bold: false);
            }
        } while (!useless);
        card.canSkip = true;
    }

    /// <summary>A candidate for the job: at least one of the job's skills, maybe some of other jobs.</summary>
    private void DealFit(HeadhunterCandidateScript card, int lines)
    {
        // Counted once per card, outside the redraw loop; the done hint waits for correctScouted
        // to reach this total.
        correctTarget++;
        bool fits;
        do
        {
            fits = false;
            ClearLines(card, lines);
            for (int j = 0; j < lines; j++)
            {
                int roll = Engine.Random.Range(1, 101);
                if (correctJobIrrelevantChance >= roll)
                {
                    int other = OtherJob();
                    ShowLine(card, j, other, DrawSkill(card, other), PlainColor, bold: false);
                }
                else
                {
                    ShowLine(card, j, jobType, DrawSkill(card, jobType), FittingColor, bold: true);
                    fits = true;
                }
            }
        } while (!fits);
        card.canScout = true;
    }

    private int OtherJob()
    {
        int jobs = headhunterRepo.JobCount;
        // With a single job the redraw below could never find another one.
        if (jobs < 2) return jobType;
        int other;
        do other = Engine.Random.Range(0, jobs); while (other == jobType);
        return other;
    }

    /// <summary>A skill of <paramref name="job"/> (-1: one nobody wants) that no earlier line of the card shows.</summary>
    private int DrawSkill(HeadhunterCandidateScript card, int job)
    {
        int count = job < 0 ? headhunterRepo.irrelevantSkills.Length : headhunterRepo.skills[job].Count;
        int skill;
        // Ends only if the pool has a skill the card does not show yet; four lines may all come
        // from one pool, so each needs at least four. The same index under another job is no
        // duplicate.
        do skill = Engine.Random.Range(0, count); while (isDuplicated(card.jobs, card.skills, job, skill));
        return skill;
    }

    /// <summary>
    /// Both lists must be emptied before a redraw, or DrawSkill would avoid skills from the
    /// discarded deal.
    /// </summary>
    private static void ClearLines(HeadhunterCandidateScript card, int lines)
    {
        card.jobs.Clear();
        card.skills.Clear();
        for (int j = 0; j < lines; j++) card.skillItem[j].GameObject.SetActive(false);
    }

    private void ShowLine(HeadhunterCandidateScript card, int line, int job, int skill, Color color, bool bold)
    {
        card.jobs.Add(job);
        card.skills.Add(skill);
        card.skillItem[line].GameObject.SetActive(true);
        card.skillBullet[line].Color = color;
        var text = card.skillItemText[line];
        text.Color = color;
        // Our text has no letter spacing: the marked lines stand out in bold alone.
        text.Bold = bold;
        text.Value = job < 0
            ? Text(headhunterRepo.irrelevantSkillsKey, headhunterRepo.irrelevantSkills, skill)
            : Text(headhunterRepo.skills[job].key, headhunterRepo.skills[job].skill, skill);
    }
}
