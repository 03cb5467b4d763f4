/*
 * Builds the default text set as one new EmailRepo per call, with generated localisation keys
 * beside the English fallbacks. Key and fallback are paired by index alone, so the order of a list
 * is part of its meaning: moving a sentence without its translations shows the wrong text in other
 * languages.
 */
namespace Minigames.Desk.Email;

public sealed partial class EmailRepo
{
    /// <summary>The texts the game ships with.</summary>
    public static EmailRepo CreateDefault() => new()
    {
        jobsKey = Keys("Email.Job.", 10),
        jobs = new[]
        {
            "Accountant", "Graphic Designer", "Software Developer", "Receptionist", "Sales Manager",
            "Office Cleaner", "Copywriter", "Barista", "Data Analyst", "Delivery Driver",
        },
        mailContentKey = Keys("Email.Application.", 8),
        mailContent = new[]
        {
            "Hello! I saw your poster and I would love to work as your new {0}. I am punctual, friendly and I bring my own mug.\nBest regards, {1}",
            "Dear HR team, please accept my application for the {0} position. I have five years of experience and great references.\nSincerely, {1}",
            "Hi there, I am applying for the {0} job. I learn fast, I love teamwork and I never miss a deadline.\nCheers, {1}",
            "Good morning! Being a {0} has been my dream since school. My CV is attached, and I can start on Monday.\nKind regards, {1}",
            "To whom it may concern: I would like to be considered for the role of {0}. I am calm under pressure and good with people.\nThank you, {1}",
            "Hey! A friend told me you need a {0}. I am organised, creative and I always water the office plants.\nYours, {1}",
            "Dear hiring manager, I am excited to apply as {0}. I am looking for a team where I can grow and help.\nWarm wishes, {1}",
            "Hello, my name is {1} and I am writing about the {0} opening. I am reliable, curious and happy to learn.\nHope to hear from you!",
        },
        spamContentKey = Keys("Email.Spam.", 8),
        spamContent = new[]
        {
            "CONGRATULATIONS!!! You have won a brand new yacht! Click here and send us your bank password to claim it today!",
            "Lose 10 kilos in 2 days with this one weird tea! Doctors hate it! Order now, only 99.99!",
            "Dear friend, I am a prince with 5 million gold coins. I only need your credit card number to send them to you.",
            "Your mailbox is FULL. Reply with your login and password within 24 hours or lose all your emails forever!",
            "Hot singles in your office want to meet you! Click the link below, it is totally safe!!!",
            "Buy cheap watches, sunglasses and miracle hair cream! 90% OFF! Limited offer! Act NOW!",
            "You are our 1,000,000th visitor! Spin the wheel to win a free phone. Just pay a small shipping fee.",
            "URGENT: your parcel is waiting. Pay 2 coins of customs fee at this strange website to get it delivered.",
        },
    };

    /// <summary>
    /// Numbers the keys from 1 while the arrays count from 0, so Keys("Email.Spam.", 8) runs from
    /// "Email.Spam.1" at index 0 to "Email.Spam.8" at index 7. The count passed in has to match the
    /// length of the fallback list: the repo's counts take the shorter of the two, so a ninth spam
    /// text with a count of 8 would not be counted.
    /// </summary>
    private static string[] Keys(string prefix, int count)
    {
        // A count of 0 gives an empty array, which the repo counts as no texts.
        var keys = new string[count];
        // Invariant formatting keeps the keys the same whatever the player's locale.
        for (int i = 0; i < count; i++) keys[i] = prefix + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        return keys;
    }
}
