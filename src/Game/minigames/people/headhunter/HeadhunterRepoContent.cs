/*
 * Builds the text tables of the headhunting game as one fresh repository per call. Create writes
 * the requests, jobs, titles and responses out as literals and passes each job's skills through
 * Skills, which splits key and text pairs into the two parallel arrays the repository holds; Keys
 * puts the shared prefix on short names. Nothing is cached, so a caller that edits the result
 * changes only its own copy.
 */
using System.Linq;

/// <summary>
/// Five jobs with their managers, the skills each job wants and the skills nobody wants. Every job has at least
/// four skills and there are more than four useless ones, so a card of four lines always finds distinct lines.
/// </summary>
public static class HeadhunterRepoContent
{
    /// <summary>
    /// A job is held together by position alone: jobKey, job, personTitleKey, personTitle and
    /// skills must keep the same order, so index 1 gives the accountant, the Finance Manager and
    /// the accounting skills. A job added to only one of job and skills goes uncounted, since
    /// JobCount takes the shorter length. The last job has exactly four skills, so it cannot lose
    /// one without breaking the minimum.
    /// </summary>
    public static HeadhunterRepo Create() => new()
    {
        requestKey = new[] { "Headhunter.Request1", "Headhunter.Request2", "Headhunter.Request3" },
        requestText = new[]
        {
            "My team needs a new {0}. Find me someone good!",
            "I'm looking for a new {0}. Can you help?",
            "We need a new {0}, fast! Who have you got?",
        },
        jobKey = new[] { "Headhunter.JobTitle1", "Headhunter.JobTitle2", "Headhunter.JobTitle3", "Headhunter.JobTitle4", "Headhunter.JobTitle5" },
        job = new[] { "programmer", "accountant", "designer", "salesperson", "IT technician" },
        personTitleKey = new[]
        {
            "Headhunter.ManagerTitle1", "Headhunter.ManagerTitle2", "Headhunter.ManagerTitle3", "Headhunter.ManagerTitle4", "Headhunter.ManagerTitle5",
        },
        personTitle = new[] { "Head of Software", "Finance Manager", "Art Director", "Sales Manager", "IT Manager" },
        skills = new[]
        {
            Skills(("Programming", "Programming"), ("ComputerScience", "Computer science"), ("BugHunter", "Bug hunter"),
                ("Math", "Math"), ("SittingForHours", "Sitting for hours")),
            Skills(("Accounting", "Accounting"), ("MoneyCounting", "Money counting"), ("Spreadsheet", "Spreadsheets"),
                ("Taxation", "Taxation"), ("RepetitiveWork", "Repetitive work")),
            Skills(("Drawing", "Drawing"), ("Painting", "Painting"), ("3DModelling", "3D modelling"),
                ("BrandDesign", "Brand design"), ("UIUX", "UI/UX")),
            Skills(("Persuading", "Persuading"), ("ConvincingPeople", "Convincing people"), ("SweetTalking", "Sweet talking"),
                ("Upselling", "Upselling"), ("PublicSpeaking", "Public speaking")),
            Skills(("FixingComputers", "Fixing computers"), ("KillingViruses", "Killing viruses"), ("Hacking", "Hacking"),
                ("Patience", "Patience")),
        },
        irrelevantSkillsKey = Keys("AnnoyingPeople", "ArrivingLate", "BreakingThings", "DoingNothing", "Forgery", "PickingAFight",
            "PlayingGames", "Sleeping", "StaringAtPeople", "Stealing", "WastingMoney"),
        irrelevantSkills = new[]
        {
            "Annoying people", "Arriving late", "Breaking things", "Doing nothing", "Forgery", "Picking a fight",
            "Playing games", "Sleeping", "Staring at people", "Stealing", "Wasting money",
        },
        happyResponseKey = new[] { "Headhunter.Happy1", "Headhunter.Happy2", "Headhunter.Happy3" },
        happyResponse = new[] { "Great picks, thank you!", "Perfect, I'll call them right away!", "Wow, what a team! Thanks!" },
    };

    /// <summary>
    /// Both arrays come from the same pairs in the same order, so a key and its fallback share an
    /// index: ("BugHunter", "Bug hunter") gives "Headhunter.BugHunter" beside "Bug hunter".
    /// </summary>
    private static HeadhunterRepo.Skill Skills(params (string key, string text)[] skills) => new()
    {
        key = Keys(skills.Select(s => s.key).ToArray()),
        skill = skills.Select(s => s.text).ToArray(),
    };

    /// <summary>
    /// Order and length are kept, which lets irrelevantSkillsKey line up with irrelevantSkills.
    /// Pass names without the prefix, or they get it twice.
    /// </summary>
    private static string[] Keys(params string[] names) => names.Select(n => "Headhunter." + n).ToArray();
}
