/*
 * Holds the fixed script of the game: six candidates with their pages of claims, dialog lines for
 * each kind of page, and the lines that go with hiring or rejecting. All and Dialogs pass plain
 * English texts through the helpers Page and Lines, which wrap each one in an L10NString under a
 * key built from the candidate's number, the page name and the line's index. The methods build new
 * objects on each call, while the three prompts are shared instances. The page names tie this data
 * to the tablet's tabs and pages.
 */
using Services.Localisation;

namespace Detective;

/// <summary>The candidates, their lines and the player's verdicts, with the English texts behind their keys.</summary>
public static class DetectiveRepoContent
{
    /// <summary>
    /// These names are matched by exact, case-sensitive comparison in DetectiveRepo.GetData and are
    /// also part of localisation keys. "CV" gives Detective.Tab.CV, Detective.Caption.CV and
    /// Detective.Dialog.CV0, so changing a value here changes those keys too.
    /// </summary>
    public const string PageCV = "CV";
    public const string PageLetter = "Letter";
    public const string PageChirper = "Chirper";
    public const string PageTestimony = "Testimony";

    /// <summary>
    /// Use a page name once per candidate: GetData returns the first match, and a second page of
    /// that name would get the same key. The number given to Page must be the candidate's own,
    /// since the key is made from it. A testimony holds one quote per line, and the tablet has rows
    /// for three.
    /// </summary>
    public static DetectiveRepo[] All() => new[]
    {
        // All true.
        Repo(0,
            Page(0, PageCV, "Accountant, 6 years.\nBalanced the books of a bakery chain.\nExcel, payroll, taxes.", true),
            Page(0, PageChirper, "Closed the month two days early again. Treating the team to doughnuts!", true),
            Page(0, PageTestimony, "Never late, not once.\nShe found the missing invoice in ten minutes.", true)),
        // All true.
        Repo(1,
            Page(1, PageLetter, "I would love to join your support desk. I answered 80 calls a day at my last job.", true),
            Page(1, PageCV, "Customer support, 4 years.\nSpeaks English and Spanish.\nFirst aid course.", true)),
        // The post gives the CV away.
        Repo(2,
            Page(2, PageCV, "Senior developer, 10 years.\nNever missed a deadline.\nLoves working late.", true),
            Page(2, PageChirper, "Day 3 of pretending to work from home. My boss still thinks I wrote that code lol", false),
            Page(2, PageTestimony, "Good with computers.\nQuiet in meetings.\nAlways has headphones on.", true)),
        // A colleague gives the letter away.
        Repo(3,
            Page(3, PageLetter, "I am a real team player. Everybody I worked with would hire me again.", true),
            Page(3, PageTestimony, "Took the credit for my project.\nAte my lunch from the fridge.\nWe were glad when he left.", false),
            Page(3, PageCV, "Sales manager, 5 years.\nTeam of eight.\nDriving licence.", true),
            Page(3, PageChirper, "New shoes for the interview tomorrow. Wish me luck!", true)),
        // The CV is made up.
        Repo(4,
            Page(4, PageCV, "Pilot, surgeon and astronaut.\nAll before turning 22.\nFluent in 14 languages.", false),
            Page(4, PageChirper, "Finally finished school! Now looking for my first real job.", true)),
        // The letter is copied.
        Repo(5,
            Page(5, PageTestimony, "Kind to everyone.\nTrained our new cashiers.", true),
            Page(5, PageLetter, "Dear Sir or Madam, [YOUR NAME HERE] is the perfect candidate for [COMPANY].", false),
            Page(5, PageCV, "Shop assistant, 3 years.\nCash desk and stock.\nEmployee of the month.", true)),
    };

    public static DetectiveDialogRepo Dialogs() => new(
        Lines(PageCV, "It's all on my CV.", "Every word is true, I promise.", "I'm proud of that career."),
        Lines(PageLetter, "I wrote that letter myself.", "I meant every word of it.", "Did you like my letter?"),
        Lines(PageChirper, "Oh, you found my posts?", "That's just me having fun.", "Everybody posts things like that."),
        Lines(PageTestimony, "My old colleagues loved me.", "Ask anyone who worked with me.", "They would say that, wouldn't they?"));

    public static L10NString[] HireLines() => new[]
    {
        new L10NString("Detective.Hire0", "You're hired!"),
        new L10NString("Detective.Hire1", "Welcome aboard!"),
        new L10NString("Detective.Hire2", "You start on Monday!"),
    };

    public static L10NString[] RejectLines() => new[]
    {
        new L10NString("Detective.Reject0", "Nice try. Next!"),
        new L10NString("Detective.Reject1", "I don't believe you."),
        new L10NString("Detective.Reject2", "We'll call you. Never."),
    };

    public static readonly L10NString Instruction = new("Detective.Instruction", "Truth or lie?");
    public static readonly L10NString Loading = new("Detective.Loading", "Next candidate...");
    public static readonly L10NString AllDone = new("Detective.AllDone", "All done!");

    private static DetectiveRepo Repo(int index, params DetectiveRepo.Data[] pages) => new(null, pages);

    /// <summary>
    /// The key joins candidate and page: Page(3, PageLetter, ...) gives Detective.Repo3.Letter.
    /// Renumbering a candidate therefore points its pages at other keys.
    /// </summary>
    private static DetectiveRepo.Data Page(int repo, string page, string text, bool isTruth) =>
        new(page, new L10NString($"Detective.Repo{repo}.{page}", text), isTruth);

    /// <summary>
    /// The key ends in the line's position, so the second CV line is Detective.Dialog.CV1.
    /// Inserting a line before others shifts their keys, while adding one at the end leaves them
    /// alone.
    /// </summary>
    private static DetectiveDialogRepo.Data Lines(string page, params string[] lines)
    {
        var list = new L10NString[lines.Length];
        for (int i = 0; i < lines.Length; i++) list[i] = new L10NString($"Detective.Dialog.{page}{i}", lines[i]);
        return new DetectiveDialogRepo.Data(page, list);
    }
}
