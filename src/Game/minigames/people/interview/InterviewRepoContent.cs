/*
 * Writes the interview's question sets as plain code and turns them into InterviewRepo objects.
 * All lists the sets through two short helpers: Req packs the texts and answers of one
 * requirement, and Set takes those packs and numbers them. Set also builds the localisation keys
 * from the set number and the positions of requirements and answers, so the layout of the table
 * decides which translation belongs to which text. No state is kept here: each call to All builds
 * a new array with new objects.
 */
using System.Collections.Generic;
using System.Globalization;
using Services.Localisation;

namespace Minigames.People.Interview;

/// <summary>
/// The ten question sets, played one per completed stage in this order. Each requirement has at least one answer
/// that meets it and one that does not, so every set can go either way; no set names its candidate, so the
/// candidate is drawn from the colleagues each time.
/// </summary>
public static class InterviewRepoContent
{
    /// <summary>
    /// The number given to Set goes into the keys, while the place in this array is what an index
    /// picks; the two agree because the list runs from 1 upwards without gaps. RepoSlot(12, 10),
    /// for instance, gives 2, the third entry, which is Set(3). Moving a set changes when it is
    /// picked but leaves its keys alone, whereas changing its number points it at other
    /// translations. A new set needs an unused number, or two sets would share keys.
    /// </summary>
    public static InterviewRepo[] All() => new[]
    {
        Set(1, "Security Guard",
            Req("MartialArts", "Martial arts", "Can stop an intruder with bare hands", "Do you know any martial arts?",
                ("Black belt in karate, since I was ten.", true), ("I once watched a kung fu film.", false)),
            Req("HealthyEye", "Healthy eyes", "Has sharp eyesight", "How is your eyesight?",
                ("I can read a number plate at 100 metres.", true), ("Sorry, where are you? I can't see you.", false)),
            Req("CrimeFighter", "Crime fighter", "Has stopped a crime before", "Have you ever stopped a crime?",
                ("I caught a bag thief at the station last week.", true), ("I prefer to look the other way.", false))),
        Set(2, "IT Support",
            Req("TechSavvy", "Tech savvy", "Fixes any computer", "What do you do when a computer freezes?",
                ("Check the logs, then the drivers, then the cables.", true), ("I hit it until it works.", false)),
            Req("VirusExpert", "Virus expert", "Knows how to remove viruses", "How would you clean a virus off a laptop?",
                ("Isolate it, scan it offline, restore from backup.", true), ("I'd give it some cough syrup.", false)),
            Req("Communication", "Communication", "Explains things simply", "How do you explain a problem to a user?",
                ("In plain words, step by step, with a smile.", true), ("I just sigh loudly until they leave.", false))),
        Set(3, "Translator",
            Req("English", "English", "Speaks fluent English", "Can you speak English?",
                ("Of course, it's my second mother tongue.", true), ("Yes, I know 'hello' and 'taxi'.", false)),
            Req("French", "French", "Speaks fluent French", "How is your French?",
                ("Très bien, I lived in Lyon for five years.", true), ("I like French fries, does that count?", false)),
            Req("Chinese", "Chinese", "Reads and writes Chinese", "Do you read Chinese?",
                ("Yes, I translated three novels from Chinese.", true), ("Only the menu at my favourite restaurant.", false))),
        Set(4, "Team Manager",
            Req("Leadership", "Leadership", "Leads a team of twenty", "Have you ever led a team?",
                ("I led a team of thirty for four years.", true), ("I can't even lead my dog on a walk.", false)),
            Req("TimeManagement", "Time", "Never misses a deadline", "How do you handle deadlines?",
                ("I plan backwards from the deadline and keep a buffer.", true), ("What is a deadline?", false)),
            Req("Motivation", "Motivation", "Keeps the team motivated", "How do you motivate people?",
                ("Clear goals, honest praise and pizza on Fridays.", true), ("I shout. A lot.", false))),
        Set(5, "Receptionist",
            Req("Friendly", "Friendly", "Greets every visitor warmly", "How do you greet a visitor?",
                ("With a smile and a cup of coffee.", true), ("I pretend I'm not there.", false)),
            Req("Cheerful", "Cheerful", "Stays cheerful all day", "How do you feel on a Monday morning?",
                ("Great! A new week, new people to meet.", true), ("Don't talk to me before noon.", false)),
            Req("Communication", "Communication", "Answers the phone clearly", "How do you answer the phone?",
                ("Good morning, how may I help you?", true), ("Whaaat?", false))),
        Set(6, "Cleaner",
            Req("Clean", "Clean", "Keeps every room spotless", "How clean is your own home?",
                ("You could eat off my floor.", true), ("I can't find my floor.", false)),
            Req("Skill", "Skill", "Knows every cleaning product", "What removes a coffee stain?",
                ("Cold water first, then a drop of vinegar.", true), ("More coffee, so it's one colour.", false)),
            Req("Motivation", "Motivation", "Works without being told", "What do you do when there's nothing to clean?",
                ("I look for dust where nobody looks.", true), ("I take a long nap.", false))),
        Set(7, "Sales Agent",
            Req("Communication", "Communication", "Talks to strangers with ease", "Could you sell me this pen?",
                ("This pen signs your next big deal. Only one left!", true), ("Um... it's a pen. Want it?", false)),
            Req("TrackRecord", "Track record", "Has beaten sales targets", "How were your sales last year?",
                ("Top seller of the region, two years running.", true), ("I sold my old bike. To my mum.", false)),
            Req("Cheerful", "Cheerful", "Stays positive after a no", "What do you do after a customer says no?",
                ("Smile, thank them and call the next one.", true), ("I cry in the car park.", false))),
        Set(8, "Museum Guide",
            Req("Knowledgeable", "Knowledgeable", "Knows the history of art", "Who painted the famous smiling lady?",
                ("An Italian master, around the year 1500.", true), ("The guy who invented smiling?", false)),
            Req("English", "English", "Guides tours in English", "Could you welcome a group in English?",
                ("Welcome, everyone! Please follow me.", true), ("Er... welcome... museum... yes.", false)),
            Req("Friendly", "Friendly", "Patient with children", "A child touches a statue. What do you do?",
                ("I kneel down and tell its story.", true), ("I call security at once.", false))),
        Set(9, "Bodyguard",
            Req("WeaponSavvy", "Weapon savvy", "Handles weapons safely", "Have you trained with weapons?",
                ("Ten years of licensed range training.", true), ("I once held a water pistol.", false)),
            Req("MartialArts", "Martial arts", "Fights off attackers", "Someone grabs your client. What then?",
                ("I step in, block and get the client clear.", true), ("I run. Fast.", false)),
            Req("HealthyEye", "Healthy eyes", "Spots danger in a crowd", "Can you spot trouble in a crowd?",
                ("I notice a hand in a pocket from across the street.", true), ("I can barely see the crowd.", false))),
        Set(10, "Senior Accountant",
            Req("Experience", "Experience", "Ten years in accounting", "How long have you worked in accounting?",
                ("Twelve years, the last five as head of team.", true), ("Does doing my own taxes count?", false)),
            Req("TimeManagement", "Time", "Closes the books on time", "When do you close the monthly books?",
                ("Always by the third working day.", true), ("Whenever I find them.", false)),
            Req("Knowledgeable", "Knowledgeable", "Knows the tax rules", "What is a balance sheet?",
                ("What a company owns and owes on one day.", true), ("A sheet for my yoga balance?", false))),
    };

    /// <summary>
    /// Carries one table entry from Req to Set. It holds no finished keys, because they depend on
    /// the entry's position, which is known only in Set. Label ends up in a key and in Data.Name,
    /// while ShortFallback, Req and Question are the texts themselves.
    /// </summary>
    private readonly record struct Requirement(string Label, string ShortFallback, string Req, string Question, (string Text, bool Valid)[] Answers);

    /// <summary>
    /// The params array lets answers be written as bare tuples at the end of the call; their items
    /// become Text and Valid by position. An entry without answers would still compile and give the
    /// requirement an empty ResponseCandidates, with nothing to draw from.
    /// </summary>
    private static Requirement Req(string label, string shortFallback, string req, string question, params (string, bool)[] answers) =>
        new(label, shortFallback, req, question, answers);

    /// <summary>
    /// The order of requirements and answers is part of the keys. Swapping two answers in the table
    /// moves each valid flag along with its text, but a translation stored under Answer1.1 stays
    /// where it is and would then be judged by the other answer's flag. Append new answers at the
    /// end, or move the translations too.
    /// </summary>
    private static InterviewRepo Set(int n, string job, params Requirement[] reqs)
    {
        var data = new List<InterviewRepo.Data>(reqs.Length);
        for (int k = 0; k < reqs.Length; k++)
        {
            var r = reqs[k];
            // For n = 3 this gives "Interview.Repo3." with the closing dot; the invariant culture
            // keeps keys independent of the device's regional settings.
            string prefix = string.Format(CultureInfo.InvariantCulture, "Interview.Repo{0}.", n);
            // Keys count from 1 while the loops count from 0: the second requirement of set 3 (k =
            // 1) gets Interview.Repo3.Req2 and Interview.Repo3.Question2, and its first answer (m
            // = 0) gets Interview.Repo3.Answer2.1.
            string index = (k + 1).ToString(CultureInfo.InvariantCulture);
            var responses = new InterviewRepo.Response[r.Answers.Length];
            for (int m = 0; m < responses.Length; m++)
                responses[m] = new InterviewRepo.Response(prefix + "Answer" + index + "." + (m + 1).ToString(CultureInfo.InvariantCulture),
                    r.Answers[m].Text, r.Answers[m].Valid);
            // The short label's key has no set number, so sets using the same label share one
            // translation: Communication in sets 2, 5 and 7 leads to
            // Interview.ShortReq.Communication each time. Keep the fallback the same wherever a
            // label is reused, as TimeManagement does with "Time", or one key would stand for two
            // texts.
            data.Add(new InterviewRepo.Data(r.Label, new L10NString("Interview.ShortReq." + r.Label, r.ShortFallback),
                prefix + "Req" + index, r.Req, prefix + "Question" + index, r.Question, responses));
        }
        // The null is the candidate template, which InterviewPersonManager.CreatePerson answers
        // with a random pick from its _personPrefabs. The list keeps the table's order, so
        // DataList[0] is the requirement numbered 1 in the keys.
        return new InterviewRepo(string.Format(CultureInfo.InvariantCulture, "Interview.Repo{0}.Job", n), job, null, data.ToArray());
    }
}
