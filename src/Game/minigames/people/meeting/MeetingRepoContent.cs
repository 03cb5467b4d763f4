/*
 * Builds the fixed list of meeting sets, with each text paired with a localisation key made from
 * its position. All nests calls to two helpers: Topic turns a question and its short and full
 * answer pairs into a MeetingRepo.Topic, and Set puts an opening line in front of the finished
 * topics. Correctness is not written in the data but follows from the order of the pairs, so
 * reordering answers changes both which one is right and which keys they use. The class holds no
 * state, and each call to All builds new objects.
 */
using Services.Localisation;

namespace Meeting;

/// <summary>
/// The meeting sets played in turn: five meetings of two topics each. Every topic has one sensible answer and
/// some that sound fine at first and are not; the first answer of each topic is the correct one.
/// </summary>
public static class MeetingRepoContent
{
    /// <summary>
    /// The set number is given to Set and again to each Topic inside it, and the two must agree,
    /// since nothing compares them and both go into the keys. Two topics with the same pair of
    /// numbers would share their keys. Topics may differ in length: topic 2 of set 2 has three
    /// answers, so asking it for one correct and three wrong answers yields only three in all.
    /// </summary>
    public static MeetingRepo[] All() => new[]
    {
        Set(1, "Thanks for coming, everyone. Let's keep this short!",
            Topic(1, 1, "The printer keeps jamming. What do we do?",
                ("Call the technician", "Let's call the technician and have it serviced properly."),
                ("Kick it", "A good kick always works. Trust me."),
                ("Stop printing", "We stop printing altogether. Paper is overrated."),
                ("Buy ten more", "Buy ten new printers, so one of them always works.")),
            Topic(1, 2, "The team is always late on Monday. Ideas?",
                ("Talk to them", "Let's ask them why and find a start time that works."),
                ("Lock the door", "Lock the door at nine sharp. Late is late."),
                ("Cancel Mondays", "Simple: no more Mondays. Work starts on Tuesday."),
                ("Fine them", "Everyone late pays for the coffee. For a month."))),
        Set(2, "Good morning! Two quick topics today.",
            Topic(2, 1, "A client complains about slow replies. Your plan?",
                ("Reply within a day", "We promise a reply within one working day and keep it."),
                ("Ignore them", "If we ignore them, they will stop writing."),
                ("Auto-reply only", "An auto-reply to every mail. Job done."),
                ("Blame the post", "We tell them the internet was down. Every time.")),
            Topic(2, 2, "How do we welcome the new hire?",
                ("Pair with a buddy", "Give them a buddy for the first weeks to show them around."),
                ("Sink or swim", "Throw them in at the deep end. That's how I learned."),
                ("Skip the welcome", "No welcome. They're here to work, not to party."))),
        Set(3, "Right, let's get started. I need your ideas!",
            Topic(3, 1, "Our budget is tight this quarter. What now?",
                ("Review the costs", "Let's go through the costs and cut what we don't use."),
                ("Spend it all now", "Spend the whole budget now, before it gets cut."),
                ("Sell the chairs", "Sell the office chairs. Standing is healthier anyway."),
                ("Print money", "We could just print more money. We have a printer.")),
            Topic(3, 2, "Two colleagues keep arguing. How do we fix it?",
                ("Sit them down", "Sit them down together and help them talk it through."),
                ("Let them fight", "Let them fight it out. The winner keeps the desk."),
                ("Move one away", "Move one of them to the basement. Problem solved."),
                ("Pretend not to see", "If we don't look, there's no argument."))),
        Set(4, "Hello all! The agenda has two points.",
            Topic(4, 1, "Staff say they feel tired. What should we do?",
                ("Encourage breaks", "Encourage short breaks and keep the workload fair."),
                ("More coffee", "Double the coffee. Triple it, even."),
                ("Longer hours", "Longer hours. They'll get used to being tired."),
                ("Hide the clocks", "Take down the clocks, so nobody knows it's late.")),
            Topic(4, 2, "We need a new team leader. Who do we pick?",
                ("The fairest one", "The one the team trusts and who treats everyone fairly."),
                ("The loudest one", "Whoever shouts the loudest. Leaders need a voice."),
                ("My best friend", "My best friend, obviously. We go way back."),
                ("Draw straws", "Draw straws. It's the only fair way."))),
        Set(5, "Welcome back! Let's make good decisions today.",
            Topic(5, 1, "Someone leaked the holiday plans. What now?",
                ("Calm and clear", "Share the plans openly now, so nobody relies on rumours."),
                ("Cancel holidays", "Cancel all holidays. That will teach them."),
                ("Find and shout", "Find who did it and shout at them in front of everyone."),
                ("Say nothing", "Say nothing and hope everyone forgets.")),
            Topic(5, 2, "The office kitchen is a mess. Ideas?",
                ("A cleaning rota", "Set up a fair cleaning rota that everyone takes part in."),
                ("Close the kitchen", "Close the kitchen for good. No kitchen, no mess."),
                ("Blame the intern", "The intern cleans it. Every day. Forever."),
                ("Buy paper plates", "Paper plates only, and we throw everything away."))),
    };

    /// <summary>
    /// Only the opening line gets its key here, for example Meeting.Repo3.Intro for set 3; the
    /// topics arrive already built with their own keys and keep the order they are written in.
    /// </summary>
    private static MeetingRepo Set(int set, string intro, params MeetingRepo.Topic[] topics) =>
        new(new L10NString($"Meeting.Repo{set}.Intro", intro), topics);

    /// <summary>A topic whose first answer is the correct one.</summary>
    private static MeetingRepo.Topic Topic(int set, int topic, string question, params (string Short, string Full)[] answers)
    {
        // Shared start of the topic's keys: set 2, topic 1 gives Meeting.Repo2.Topic1, and its
        // question then uses Meeting.Repo2.Topic1.Question.
        string prefix = $"Meeting.Repo{set}.Topic{topic}";
        var list = new MeetingRepo.Topic.Answer[answers.Length];
        // Keys count from 1 while the index counts from 0, so the pair at index 0 becomes
        // ShortAnswer1 and Answer1 and is the one marked correct. Inserting a pair in the middle
        // shifts the key numbers of all pairs after it, so their localised texts must move too.
        for (int i = 0; i < answers.Length; i++)
            list[i] = new MeetingRepo.Topic.Answer(
                new L10NString($"{prefix}.ShortAnswer{i + 1}", answers[i].Short),
                new L10NString($"{prefix}.Answer{i + 1}", answers[i].Full),
                i == 0);
        // The topic keeps this very array, not a copy. Later draws filter on the correct flag, so
        // position no longer matters once the answers are built.
        return new MeetingRepo.Topic(new L10NString($"{prefix}.Question", question), list);
    }
}
