/*
 * Builds the four disputes as scenario objects under one new root, each through a single chain of
 * builder calls. A script is a graph: every line names the id of the next node, every answer names
 * its own, and a path closes on one of the shared end ids. Chat and dialog are looked up
 * separately, so both can start at "root" and both can have a "c1". Punishments has to close the
 * chain, since it gathers the finished nodes into the model's arrays and returns the model instead
 * of the builder.
 */
using Engine;
using Shell.People;
using Shell.SaveData;
using static Judge.JudgeDialogEmotion;
using static Judge.JudgeDialogSource;

namespace Judge;

/// <summary>The shipped disputes, in the order they come round: one per completed judge stage.</summary>
public static class JudgeScenarioContent
{
    /// <summary>
    /// These stand in a next-id slot where a node id would otherwise go. End closes the dialog
    /// paths as well as the chat, while Fail and Solved occur only in chat answers.
    /// </summary>
    private const string End = JudgeChatManager.EndID;
    private const string Fail = JudgeChatManager.AbortFailID;
    private const string Solved = JudgeChatManager.AbortSuccessID;
    /// <summary>
    /// Colour scheme names for chat answers, and they carry no outcome themselves: the third value
    /// of the answer decides where it leads. The scripts keep the two in step by hand, with Correct
    /// leading to End and Wrong to Fail.
    /// </summary>
    private const string Correct = JudgeChatChoiceView.CorrectColorSchemeName;
    private const string Wrong = JudgeChatChoiceView.WrongColorSchemeName;
    /// <summary>
    /// A literal, unlike the two names above, so a rename has to be carried by hand to wherever the
    /// scheme is matched. A neutral answer leads to a further question or to Solved.
    /// </summary>
    private const string Neutral = "neutral";

    /// <summary>
    /// Every call makes a new root and a new set of scenario objects, so a caller should keep the
    /// result rather than call again. The array order is the playing order, so inserting a dispute
    /// shifts those after it.
    /// </summary>
    public static JudgeScenarioModel[] Build()
    {
        var root = new GameObject("Judge Scenarios").Transform;
        // The indexing below needs at least two male templates and one female; with fewer it
        // throws before any scenario is returned.
        var men = PersonTemplates.Colleagues(Gender.Male);
        var women = PersonTemplates.Colleagues(Gender.Female);
        return new[]
        {
            Lunch(root, women[0], men[1]),
            Thermostat(root, men[0]),
            Credit(root),
            Stapler(root),
        };
    }

    /// <summary>
    /// Both looks are fixed here, a woman accusing a man. The chat runs root, m2, m3, c1; the
    /// neutral answer goes through m4 to c2, which has no neutral answer, so the player must then
    /// settle it. The dialog runs root to d6, then c1 picks d7 or d8, and both finish at End.
    /// Tokens such as {p2FirstName} are stored unexpanded, with p1 for the accuser and p2 for the
    /// accused.
    /// </summary>
    private static JudgeScenarioModel Lunch(Transform root, Template person1, Template person2) =>
        new JudgeScenarioBuilder("Lunch Thief", "Judge.Lunch", root, person1, person2)
            .ChatLine("root", "Hi boss, sorry to bother you...", "m2")
            .ChatLine("m2", "Someone ate my lunch from the fridge AGAIN!", "m3")
            .ChatLine("m3", "I'm sure it was {p2FirstName}.\\nI saw {p2HimOrHer} at the fridge at noon.", "c1")
            .ChatChoice("c1",
                (Correct, "Come to my office, both of you.", End),
                (Wrong, "It's just lunch. Get over it.", Fail),
                (Neutral, "Did you put your name on it?", "m4"))
            .ChatLine("m4", "Of course! In big red letters.", "c2")
            .ChatChoice("c2",
                (Correct, "Then bring {p2FirstName} over.", End),
                (Wrong, "Buy another one then.", Fail))
            .Say("root", Person1, Angry, "You ate my lunch!\\nIt had my name on it!", "d2")
            .Say("d2", Person2, Angry, "I did not! Who would eat your soggy salad?", "d3")
            .Say("d3", HRD, None, "Calm down. {p2FirstName}, where were you at noon?", "d4")
            .Say("d4", Person2, None, "At the fridge... but only for my yogurt!", "d5")
            .Say("d5", Person1, Angry, "Then why is there salad dressing on {p2HisOrHer} tie?", "d6")
            .Say("d6", Person2, Happy, "Okay... it was a really good salad.", "c1")
            .Answer("c1",
                ("So you admit it.", "d7"),
                ("Let's not fight over food.", "d8"))
            .Say("d7", Person1, Happy, "Thank you! Finally some justice.", End)
            .Say("d8", Person2, None, "Fine, I'll buy {p1HimOrHer} a new one.", End)
            .Punishments(
                "{p1FirstName}, no more drama over a salad.\\nLabel it and move on.",
                "{p1FirstName}, you wasted my whole afternoon.\\nYou're fired!",
                "{p2FirstName}, hands off other people's food!",
                "{p2FirstName}, stealing lunch? Pack your things!");

    /// <summary>
    /// Only the accuser's look is given; the second template stays null, so lines about colleague 2
    /// must use the pronoun tokens to fit whoever appears. Text keys come from the prefix, the node
    /// id and the answer's position: "Have you asked..." is third in c1 and gets
    /// "Judge.Thermostat.Chat.c1.2". Reordering answers or renaming a node therefore changes keys,
    /// and existing translations have to follow.
    /// </summary>
    private static JudgeScenarioModel Thermostat(Transform root, Template person1) =>
        new JudgeScenarioBuilder("Thermostat War", "Judge.Thermostat", root, person1)
            .ChatLine("root", "Boss, it's freezing in here.", "m2")
            .ChatLine("m2", "{p2FirstName} keeps turning the air conditioning down to 16 degrees!", "m3")
            .ChatLine("m3", "I'm typing with gloves on.\\nPlease help.", "c1")
            .ChatChoice("c1",
                (Correct, "I'll talk to you both. Come in.", End),
                (Wrong, "Wear a bigger jumper.", Fail),
                (Neutral, "Have you asked {p2HimOrHer} nicely?", "m4"))
            .ChatLine("m4", "Three times! {p2HeOrShe} just laughs.", "c2")
            .ChatChoice("c2",
                (Correct, "Alright, my office, now.", End),
                (Wrong, "Not my problem.", Fail))
            .Say("root", Person1, Angry, "It's 16 degrees in here! My fingers are blue!", "d2")
            .Say("d2", Person2, Angry, "It's 30 degrees outside! I'm melting!", "d3")
            .Say("d3", HRD, None, "Who touched the thermostat last?", "d4")
            .Say("d4", Person2, Happy, "Me. But I put a cute sticker on it.", "d5")
            .Say("d5", Person1, Angry, "A sticker that says\\n\"DO NOT TOUCH\"!", "d6")
            .Say("d6", Person2, None, "Well, {p1HeOrShe} touched it first this morning.", "c1")
            .Answer("c1",
                ("Nobody touches it but me.", "d7"),
                ("Let's meet at 22 degrees.", "d8"))
            .Say("d7", Person1, Happy, "Thank you. Finally.", End)
            .Say("d8", Person2, None, "22? I'll need a fan on my desk then.", End)
            .Punishments(
                "{p1FirstName}, bring a cardigan and stop the fuss.",
                "{p1FirstName}, you can stay warm at home. You're fired!",
                "{p2FirstName}, hands off the thermostat. Last warning.",
                "{p2FirstName}, you froze the whole floor. You're fired!");

    /// <summary>
    /// Neither look is given, so both sides are worded with tokens. This chat has a single choice:
    /// its neutral answer ends at Solved instead of asking more, so there is no m4 or c2. The
    /// dialog keeps the usual shape, where d7 is the accuser's reply to the first answer and d8 the
    /// accused's reply to the second.
    /// </summary>
    private static JudgeScenarioModel Credit(Transform root) =>
        new JudgeScenarioBuilder("Stolen Credit", "Judge.Credit", root)
            .ChatLine("root", "Got a minute? It's about the sales report.", "m2")
            .ChatLine("m2", "I worked on it all weekend.", "m3")
            .ChatLine("m3", "Then {p2FirstName} presented it as {p2HisOrHer} own work!\\nI'm so angry.", "c1")
            .ChatChoice("c1",
                (Correct, "Let's hear both sides. Come in.", End),
                (Wrong, "Only results matter. Stop whining.", Fail),
                (Neutral, "I saw your name on it. I'll thank you at the meeting.", Solved))
            .Say("root", Person1, Angry, "That report was mine! Every single chart!", "d2")
            .Say("d2", Person2, Angry, "I fixed all your typos! That makes it ours.", "d3")
            .Say("d3", HRD, None, "{p2FirstName}, did you tell the client who wrote it?", "d4")
            .Say("d4", Person2, Happy, "I might have forgotten that part...", "d5")
            .Say("d5", Person1, Angry, "{p2HeOrShe} took the bonus too!", "d6")
            .Say("d6", Person2, None, "The bonus was for teamwork! I was the team.", "c1")
            .Answer("c1",
                ("Credit goes to who did the work.", "d7"),
                ("You two share the bonus.", "d8"))
            .Say("d7", Person1, Happy, "That's all I wanted.", End)
            .Say("d8", Person2, Angry, "Half?! That's... fair, I suppose.", End)
            .Punishments(
                "{p1FirstName}, next time sign your work and speak up.",
                "{p1FirstName}, whining is not a job. You're fired!",
                "{p2FirstName}, give the credit back. And the bonus.",
                "{p2FirstName}, taking others' work? You're fired!");

    /// <summary>
    /// Ids are matched exactly, case included, and a next id that names no node makes the lookup
    /// return null, so check each link when editing. The four closing strings are scold 1, fire 1,
    /// scold 2, fire 2; all are plain strings, so the compiler accepts them in the wrong order.
    /// </summary>
    private static JudgeScenarioModel Stapler(Transform root) =>
        new JudgeScenarioBuilder("Missing Stapler", "Judge.Stapler", root)
            .ChatLine("root", "Hello boss. My red stapler is gone.", "m2")
            .ChatLine("m2", "And it's on {p2FirstName}'s desk now.", "m3")
            .ChatLine("m3", "{p2HeOrShe} says it's {p2HisOrHer} stapler.\\nIt is NOT.", "c1")
            .ChatChoice("c1",
                (Correct, "Bring the stapler and {p2FirstName}.", End),
                (Wrong, "I'm busy. Staple by hand.", Fail),
                (Neutral, "Are you sure it's yours?", "m4"))
            .ChatLine("m4", "My initials are scratched on the bottom!", "c2")
            .ChatChoice("c2",
                (Correct, "Fine, come to my office.", End),
                (Wrong, "Use a paper clip.", Fail))
            .Say("root", Person1, Angry, "That's my stapler and you know it!", "d2")
            .Say("d2", Person2, Angry, "It was on my desk, so it's mine!", "d3")
            .Say("d3", HRD, None, "Turn it over, {p2FirstName}. What's written there?", "d4")
            .Say("d4", Person2, Happy, "Uh... the initials of {p1FirstName}. Funny.", "d5")
            .Say("d5", Person1, Angry, "{p2HeOrShe} takes my pens too!", "d6")
            .Say("d6", Person2, None, "Borrowing isn't stealing!", "c1")
            .Answer("c1",
                ("Give the stapler back.", "d7"),
                ("I'll order a second stapler.", "d8"))
            .Say("d7", Person1, Happy, "My precious stapler! Thank you!", End)
            .Say("d8", Person2, Happy, "Great, then I'll keep this one.", End)
            .Punishments(
                "{p1FirstName}, it's a stapler. Let it go.",
                "{p1FirstName}, enough about staplers. You're fired!",
                "{p2FirstName}, give things back when you borrow them.",
                "{p2FirstName}, you took one stapler too many. You're fired!");
}
