using Shell.Minigame;

namespace Minigames.Desk.Email;

public partial class EmailGameplay : BaseGame
{
    /// <summary>Mail count, spam share and the virus interlude of the email minigame.</summary>
    public class Setting
    {
        public bool IsVirusOnOff;
        /// <summary>Milliseconds over which the virus windows open.</summary>
        public int VirusFrequencyMs;
        public int MailCountMin;
        public int MailCountMax;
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

    public Setting CurrentSetting { get; private set; }

    /// <summary>Keeps the record when it is this minigame's own; anything else, null included, gives the defaults.</summary>
    public override void SetSetting(object setting)
    {
        CurrentSetting = setting as Setting ?? new Setting();
    }

    // Placeholder: play is built with the minigame itself. Until then the controller only lets the host
    // recognise and configure it.
    public override void StartGame()
    {
    }
}
