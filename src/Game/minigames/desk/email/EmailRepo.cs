using System;

namespace Minigames.Desk.Email;

/// <summary>
/// The email minigame's texts: job titles, application bodies and spam bodies, each a localisation key with its
/// English fallback at the same index. Application bodies are format strings: "{0}" the job title, "{1}" the
/// sender's name.
/// </summary>
public sealed partial class EmailRepo
{
    public string[] jobsKey = Array.Empty<string>();
    public string[] jobs = Array.Empty<string>();
    public string[] mailContentKey = Array.Empty<string>();
    public string[] mailContent = Array.Empty<string>();
    public string[] spamContentKey = Array.Empty<string>();
    public string[] spamContent = Array.Empty<string>();

    public int JobCount => Math.Min(jobsKey.Length, jobs.Length);
    public int MailContentCount => Math.Min(mailContentKey.Length, mailContent.Length);
    public int SpamContentCount => Math.Min(spamContentKey.Length, spamContent.Length);
}
