using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.UI;
using Shell.FloatingText;
using Shell.Minigame;
using Shell.Repositories;
using Services.Settings;

namespace Minigames.Desk.Email;

/// <summary>
/// The email minigame: a job poster beside the monitor and an inbox of applications and spam, each answered
/// with Approve, Reject or Spam. From the second play on, when the remote switch allows, one virus mail can open
/// the clean-up interlude in the middle of the inbox.
/// </summary>
public partial class EmailGameplay : BaseGame
{
    /// <summary>Mail count, spam share and the virus interlude of the email minigame.</summary>
    public class Setting
    {
        public bool IsVirusOnOff;
        /// <summary>Milliseconds over which the virus windows open.</summary>
        [SettingRange(SettingKind.Milliseconds)]
        public int VirusFrequencyMs;
        [SettingRange(SettingKind.TaskCount)]
        public int MailCountMin;
        [SettingRange(SettingKind.TaskCount)]
        public int MailCountMax;
        [SettingRange(SettingKind.Chance)]
        public float SpamChance;

        public Setting() : this(false, 1200, 5, 5, 0.5f) { }

        public Setting(bool isVirusOnOff, int virusFrequencyMs, int mailCountMin, int mailCountMax, float spamChance)
        {
            IsVirusOnOff = isVirusOnOff;
            VirusFrequencyMs = virusFrequencyMs;
            MailCountMin = mailCountMin;
            MailCountMax = mailCountMax;
            SpamChance = spamChance;
        }
    }

    // Set in the scene: data and references.
    public EmailRepo emailRepo;
    public PersonNameRepo personRepo;
    public CleanVirusGameplay cleanVirusScript;
    public Texture[] malePhotos = System.Array.Empty<Texture>();
    public Texture[] femalePhotos = System.Array.Empty<Texture>();
    public Transform pinTransform;
    public RectTransform jobPosterRect;
    public RectTransform loadingBarRect;
    public RectTransform mailsRect;
    public RectTransform jobsRect;
    public GameObject startUpScreen;
    public RectTransform inboxRect;
    public UIFloatingTextManager floatingTextManager;
    public GraphicRaycaster monitorGraphicRaycaster;
    public Text posterTitleText;
    public Text posterAddressText;
    public Text inboxText;
    public Template mailPrefab;
    public Template noMailPrefab;
    public Template virusMailPrefab;
    public Template jobPrefab;

    // Set in the scene: tuning.
    public int availableJobsCount;
    /// <summary>Percent chance that a mail is an application rather than spam.</summary>
    public float validEmailChance;
    public int maxInvalidEmail;
    /// <summary>Percent chance of a virus mail when the setting allows one.</summary>
    public float virusChance;
    public Vector3 _floatingTextFromPos;
    public Vector3 _floatingTextToPos;
    public float _floatingTextDuration = 1f;
    public float _floatingTextFadeDelay = 0.5f;
    public Vector3 startCameraPos = new(-0.5f, 1.56f, 2.133f);
    public Vector3 startCameraRot = new(0f, 90f, 0f);
    public Vector3 targetCameraPos = new(-1.03f, 1.39f, 2.133f);
    // Looking down only a little, so under the shell the poster and its pin hang clear of the day header.
    public Vector3 targetCameraRot = new(6.8f, 90f, 0f);

    // Run-time state.
    public int mailCount;
    public int initialMailCount;
    public float wrongJobChance;
    public int virusMailIndex = -1;
    public int currentMailIndex;
    public float mailWidth;
    public Vector3 cameraPos;
    public readonly List<MailScript> mailScripts = new();
    public VirusMailScript virusMailScript;
    public readonly List<Text> jobText = new();
    public readonly List<int> availableJobs = new();
    public bool isGameStarted;
    public bool allowShowMail;
    public bool isVirusGame;
    public int score;
    public int correct;

    public Setting CurrentSetting { get; private set; }

    /// <summary>True once completion has been reported; the controller then does nothing more.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>Keeps the record when it is this minigame's own; anything else, null included, gives the defaults.</summary>
    public override void SetSetting(object setting)
    {
        CurrentSetting = setting as Setting ?? new Setting();
    }
}
