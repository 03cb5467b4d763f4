using System;
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Shell.Minigame;
using Random = Engine.Random;

namespace Minigames.Desk.Email;

public partial class EmailGameplay
{
    public const string InboxKey = "Email.UI.Inbox";
    public const string InboxFallback = "INBOX";
    public const string ResultKey = "Email.Result";
    public const string ResultFallback = "{0}/{1} emails filtered correctly";

    /// <summary>Builds the inbox and the poster, then runs the intro until the first press is allowed.</summary>
    public override void StartGame()
    {
        // A setting handed over earlier through SetSetting is kept; without one the defaults give
        // 5 mails and a spam chance of 0.5.
        CurrentSetting ??= new Setting();
        var setting = CurrentSetting;

        // A remote count of 0 (or a range below it) would leave an inbox that can never end: play at least one.
        int n = Math.Max(1, Random.Range(Math.Min(setting.MailCountMin, setting.MailCountMax), Math.Max(setting.MailCountMin, setting.MailCountMax) + 1));
        // Both counters start equal, and the virus mail is not part of either.
        mailCount = initialMailCount = n;

        // The roll below runs from 1 to 100, so a chance of 0 can never pass and a chance of 100
        // always does. Zeroing it here keeps the first play free of the virus.
        if (StatsCompleteCount == 0) virusChance = 0f;
        virusMailIndex = -1;
        if (setting.IsVirusOnOff && virusChance >= Random.Range(1, 101))
            virusMailIndex = n / 2;
        // With a single mail the virus would stand first in the row, where no answer ever opens it.
        if (n < 2) virusMailIndex = -1;

        // Turns a share into a percentage: a SpamChance of 0.2 gives 80.
        wrongJobChance = (1f - setting.SpamChance) * 100f;

        BuildMails(n);
        BuildPoster();
        FillMails();

        // The number leaves out one mail, so a round of 5 opens with "INBOX(4)".
        SetInboxText(n - 1, withCount: true);
        StartIntro();

        if (cleanVirusScript != null)
        {
            cleanVirusScript.SetDependency(this);
            cleanVirusScript.Localise(L10NManager);
        }

        ReportGameProgress(new GameProgressModel(0f, string.Format(CultureInfo.InvariantCulture, "0/{0}", n)));
    }

    private void BuildMails(int n)
    {
        for (int i = 0; i < n; i++)
        {
            if (i == virusMailIndex && virusMailPrefab != null)
            {
                virusMailScript = virusMailPrefab.Instantiate<VirusMailScript>(mailsRect);
                if (virusMailScript != null)
                {
                    virusMailScript.emailGameplayScript = this;
                    if (virusMailScript.anonymousText != null)
                        virusMailScript.anonymousText.Value = Localise("Email.Virus.Anonymous", virusMailScript.anonymousText.Value);
                    if (virusMailScript.attachmentText != null)
                        virusMailScript.attachmentText.Value = Localise("Email.Virus.Attachment", "virus") + ".exe";
                }
            }
            var mail = mailPrefab?.Instantiate<MailScript>(mailsRect);
            if (mail == null) continue;
            mail.emailGameplayScript = this;
            mailScripts.Add(mail);
        }
        if (mailScripts.Count > 0 && mailScripts[0].Transform is RectTransform first)
            mailWidth = first.Rect.Width;

        var noMail = noMailPrefab?.Instantiate<NoMailScript>(mailsRect);
        if (noMail?.noMailText != null) noMail.noMailText.Value = Localise("Email.UI.NoNewMails", "NO NEW EMAILS");
    }

    private void BuildPoster()
    {
        int jobCount = emailRepo?.JobCount ?? 0;
        // The poster must leave at least one job off it, or the draw for a wrong-job mail would never end.
        int slots = jobCount > 1 ? Math.Clamp(availableJobsCount, 1, jobCount - 1) : 0;

        for (int i = 0; i < slots; i++)
        {
            var text = jobPrefab?.Instantiate<Text>(jobsRect);
            if (text != null) jobText.Add(text);
        }
        if (posterTitleText != null) posterTitleText.Value = Localise("Email.UI.WeAreHiring", posterTitleText.Value);
        if (posterAddressText != null) posterAddressText.Value = Localise("Email.UI.ApplyToday", posterAddressText.Value);

        for (int i = 0; i < slots; i++)
        {
            int job;
            do job = Random.Range(0, jobCount);
            while (availableJobs.Contains(job));
            availableJobs.Add(job);
            if (i < jobText.Count) jobText[i].Value = JobTitle(job);
        }
    }

    private void StartIntro()
    {
        var cam = Camera.Main;
        if (cam != null)
        {
            cameraPos = cam.Transform.Position;
            cam.Transform.Position = startCameraPos;
            cam.Transform.EulerAngles = startCameraRot;
        }
        pinTransform?.GameObject.SetActive(false);

        // The whole intro is one timeline made now: the poster drops, the pin goes in, the camera turns to the
        // monitor while the inbox loads. Made step by step as each one ended, its later steps cost the frames
        // they began on an allocation.
        var intro = Tweens.Sequence().SetTarget(this);
        if (jobPosterRect != null)
        {
            jobPosterRect.AnchoredPosition = new Vector2(0f, 1.17f);
            intro.Append(jobPosterRect.TweenAnchorPosY(0f, 1f).SetEase(Ease.InOutSine));
        }
        if (pinTransform != null)
        {
            var pin = pinTransform;
            intro.AppendCallback(() => pin.GameObject.SetActive(true));
            intro.Append(pin.TweenLocalMove(new Vector3(0f, 0.39f, -0.005f), 0.3f));
        }
        intro.AppendInterval(0.75f);
        float turnAt = intro.Duration;
        if (cam != null)
        {
            intro.Append(cam.Transform.TweenMove(targetCameraPos, 1f));
            intro.Join(cam.Transform.TweenRotate(targetCameraRot, 1f));
            intro.AppendCallback(ShowInstruction);
        }
        else
        {
            intro.AppendCallback(ShowInstruction);
        }
        if (loadingBarRect != null)
        {
            intro.Insert(turnAt, loadingBarRect.TweenSizeDelta(new Vector2(40f, 1f), 1.6f));
            intro.InsertCallback(turnAt + 1.6f, AllowShowMail);
        }
        else
        {
            intro.InsertCallback(turnAt, AllowShowMail);
        }
    }

    private void ShowInstruction() => TriggerInstructionShow(Localise("Email.Instruction", "Filter Email"));

    private void AllowShowMail() => allowShowMail = true;

    private void SetInboxText(int count, bool withCount)
    {
        if (inboxText == null) return;
        string word = Localise(InboxKey, InboxFallback);
        inboxText.Value = withCount ? word + string.Format(CultureInfo.InvariantCulture, "({0})", count) : word;
    }

    private string JobTitle(int job) => Localise(emailRepo.jobsKey[job], emailRepo.jobs[job]);

    /// <summary>Localised text, or the fallback when no localisation manager was lent.</summary>
}
