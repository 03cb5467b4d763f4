/*
 * Decides what each mail in the inbox says and whether it is a fitting application, a wrong-job
 * application or spam. StartGame calls FillMails after the mails and the poster are built, since
 * the draws compare against the poster's jobs. For each mail it draws a sender, then a kind, then
 * a body through ApplicationBody or SpamBody, and records the kind in isValid or isSpam. Missing
 * repositories give empty text rather than an error.
 */
using System;
using Engine;
using Engine.UI;
using Random = Engine.Random;

namespace Minigames.Desk.Email;

public partial class EmailGameplay
{
    /// <summary>Gives every mail a sender and a body, in row order, keeping spam plus wrong-job mails within the cap.</summary>
    private void FillMails()
    {
        // Counts spam and wrong-job mails together; once it reaches maxInvalidEmail, each later
        // mail is a valid application.
        int invalid = 0;
        foreach (var mail in mailScripts)
        {
            // Must come before the body, which quotes the sender's name.
            FillSender(mail);
            LocaliseLabels(mail);

            int c = Random.Range(1, 101);
            // The draw is 1 to 100, so a chance of 70 makes an application for draws 1 to 70. At
            // the cap, the other draws do too.
            if (validEmailChance >= c || invalid >= maxInvalidEmail)
            {
                int e = Random.Range(1, 101);
                int job;
                // A second, separate draw: with SpamChance 0.5, wrongJobChance is 50 and half the
                // applications name a job off the poster, while the cap allows.
                if (wrongJobChance >= e && invalid < maxInvalidEmail)
                {
                    job = DrawJobOffPoster();
                    mail.isValid = false;
                    invalid++;
                }
                else
                {
                    // An empty poster falls back to a job from the whole list.
                    job = availableJobs.Count > 0 ? availableJobs[Random.Range(0, availableJobs.Count)] : DrawAnyJob();
                    mail.isValid = true;
                }
                if (mail.contentText != null) mail.contentText.Value = ApplicationBody(job, mail.senderName?.Value ?? "");
            }
            else
            {
                mail.isSpam = true;
                if (mail.contentText != null) mail.contentText.Value = SpamBody();
                invalid++;
            }
        }

        // The sender line holds a new portrait and name: lay it out afresh.
        mailsRect?.Canvas?.Prepare();
        foreach (var mail in mailScripts)
        {
            if (mail.senderLayoutGroup == null) continue;
            mail.senderLayoutGroup.Enabled = false;
            mail.senderLayoutGroup.Enabled = true;
        }
        mailsRect?.Canvas?.Prepare();
    }

    private void FillSender(MailScript mail)
    {
        // One draw picks both photo and name, so the two agree.
        bool female = Random.Range(0, 2) == 1;
        var photos = female ? femalePhotos : malePhotos;
        if (mail.senderPhoto != null && photos is { Length: > 0 })
            mail.senderPhoto.Sprite = photos[Random.Range(0, photos.Length)];
        string name = personRepo == null ? "" : female ? personRepo.GetRandomFemaleName() : personRepo.GetRandomMaleName();
        if (mail.senderName != null) mail.senderName.Value = name;
    }

    private void LocaliseLabels(MailScript mail)
    {
        Relabel(mail.deletedText, "Email.UI.Deleted");
        Relabel(mail.replySentText, "Email.UI.ReplySent");
        Relabel(mail.rejectSentText, "Email.UI.Rejected");
        Relabel(mail.approveBtnText, "Scheduling.UI.Approve");
        Relabel(mail.rejectBtnText, "General.Reject");
        Relabel(mail.spamBtnText, "Email.UI.Spam");
    }

    private void Relabel(Text text, string key)
    {
        if (text != null) text.Value = Localise(key, text.Value);
    }

    /// <summary>A job that is not on the poster; the poster always leaves one out.</summary>
    private int DrawJobOffPoster()
    {
        int jobCount = emailRepo?.JobCount ?? 0;
        // Redrawing ends only if some job is off the poster. With 5 jobs and 0, 2 and 3 posted, it
        // repeats until 1 or 4 comes up.
        if (jobCount <= availableJobs.Count) return DrawAnyJob();
        int job;
        do job = Random.Range(0, jobCount);
        while (availableJobs.Contains(job));
        return job;
    }

    /// <summary>
    /// With no jobs this gives 0, which ApplicationBody checks against JobCount before looking up a
    /// title.
    /// </summary>
    private int DrawAnyJob() => Random.Range(0, Math.Max(1, emailRepo?.JobCount ?? 1));

    private string ApplicationBody(int job, string sender)
    {
        if (emailRepo == null || emailRepo.MailContentCount == 0) return "";
        int i = Random.Range(0, emailRepo.MailContentCount);
        // Key and text arrays are read with the same index, so they must stay parallel.
        string format = Localise(emailRepo.mailContentKey[i], emailRepo.mailContent[i]);
        string title = job < emailRepo.JobCount ? JobTitle(job) : "";
        try
        {
            // In the body text, {0} is the job title and {1} the sender.
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, format, title, sender);
        }
        catch (FormatException)
        {
            // A translated text with a broken placeholder still shows, unformatted, rather than ending the game.
            Log.Warning($"Email body \"{emailRepo.mailContentKey[i]}\" is not a valid format text.");
            return format;
        }
    }

    private string SpamBody()
    {
        if (emailRepo == null || emailRepo.SpamContentCount == 0) return "";
        int i = Random.Range(0, emailRepo.SpamContentCount);
        return Localise(emailRepo.spamContentKey[i], emailRepo.spamContent[i]);
    }
}
