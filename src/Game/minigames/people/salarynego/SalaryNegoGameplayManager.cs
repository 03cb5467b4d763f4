using Shell.Minigame;
using Shell.UIKit;
using Services.Settings;

namespace SalaryNego;

public partial class SalaryNegoGameplayManager : BaseGame
{
    /// <summary>Candidates, budgets, asked salaries and the chances of counter-offers in the salary negotiation.</summary>
    public class Setting
    {
        [SettingRange(SettingKind.Chance)]
        private readonly List<float> _approvePcts;
        [SettingRange(SettingKind.TaskCount)]
        private readonly RandomRangeInt _candidateCountRange;
        [SettingRange(SettingKind.Money)]
        private readonly RandomRangeInt _budgetRange;
        [SettingRange(SettingKind.Chance)]
        private readonly List<float> _offerPcts;
        [SettingRange(SettingKind.Money)]
        private readonly RandomRangeInt _askRange;

        public Setting()
            : this(new List<float> { 0.1f, 0.6f, 1.0f }, new RandomRangeInt(2, 2), new RandomRangeInt(2000, 2000),
                new List<float> { 0.6f, 0.8f, 0.9f }, new RandomRangeInt(1800, 10000))
        {
        }

        /// <summary>Copies both lists.</summary>
        public Setting(List<float> approvePcts, RandomRangeInt candidateCountRange, RandomRangeInt budgetRange,
            List<float> offerPcts, RandomRangeInt askRange)
        {
            _approvePcts = approvePcts == null ? new List<float>() : new List<float>(approvePcts);
            _candidateCountRange = candidateCountRange;
            _budgetRange = budgetRange;
            _offerPcts = offerPcts == null ? new List<float>() : new List<float>(offerPcts);
            _askRange = askRange;
        }

        public List<float> ApprovePcts => _approvePcts;
        public RandomRangeInt CandidateCountRange => _candidateCountRange;
        public RandomRangeInt BudgetRange => _budgetRange;
        public List<float> OfferPcts => _offerPcts;
        public RandomRangeInt AskRange => _askRange;
    }

    private Setting _currentSetting;

    /// <summary>Keeps the record when it is this minigame's own; anything else, null included, gives the defaults.</summary>
    public override void SetSetting(object setting)
    {
        _currentSetting = setting as Setting ?? new Setting();
    }

    // Placeholder: play is built with the minigame itself. Until then the controller only lets the host
    // recognise and configure it.
    public override void StartGame()
    {
    }
}
