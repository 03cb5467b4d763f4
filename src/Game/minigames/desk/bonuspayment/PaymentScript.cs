using Shell.Minigame;
using Services.Settings;

namespace Minigames.Desk.BonusPayment;

public partial class PaymentScript : BaseGame
{
    /// <summary>Budget range and banknote speed of the bonus-payment minigame.</summary>
    public class Setting
    {
        [SettingRange(SettingKind.Money)]
        public int NoOfBudgetMax;
        [SettingRange(SettingKind.Money)]
        public int NoOfBudgetMin;
        public float FlySpeed;

        public Setting() : this(15000, 10000, 1f) { }

        public Setting(int noOfBudgetMax, int noOfBudgetMin, float flySpeed)
        {
            NoOfBudgetMax = noOfBudgetMax;
            NoOfBudgetMin = noOfBudgetMin;
            FlySpeed = flySpeed;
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
