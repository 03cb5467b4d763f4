using Shell.Minigame;
using Services.Settings;

namespace Minigames.People.Interview;

public partial class InterviewGameplayManager : BaseGame
{
    /// <summary>Speech timing and the furious-candidate switch of the interview minigame.</summary>
    public class Setting
    {
        /// <summary>Seconds a speech balloon stays up.</summary>
        [SettingRange(SettingKind.Seconds)]
        public float TextBoxTime;
        public bool IsFuriousOnOff;

        public Setting() : this(1.5f, false) { }

        public Setting(float textBoxTime, bool isFuriousOnOff)
        {
            TextBoxTime = textBoxTime;
            IsFuriousOnOff = isFuriousOnOff;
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
