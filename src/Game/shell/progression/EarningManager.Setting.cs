using Services.Settings;

namespace Shell.Progression;

public partial class EarningManager
{
    /// <summary>Salary of a stage: the base earning, a multiplier per day and the share paid for wrong answers.</summary>
    public class CurrencySetting
    {
        [SettingRange(SettingKind.Money)]
        public int BaseEarning;
        [SettingRange(SettingKind.Multiplier)]
        public List<float> LevelMultipliers;
        [SettingRange(SettingKind.Chance)]
        public float WrongPct;

        public CurrencySetting(int baseEarning, List<float> levelMultipliers, float wrongPct)
        {
            BaseEarning = baseEarning;
            LevelMultipliers = levelMultipliers == null ? new List<float>() : new List<float>(levelMultipliers);
            WrongPct = wrongPct;
        }

        /// <summary>The multiplier of a day (1-based); days past the list keep its last value, and no list means 1.</summary>
        public float GetLevelMultiplier(int level)
        {
            if (LevelMultipliers.Count == 0) return 1f;
            var index = Math.Clamp(level - 1, 0, LevelMultipliers.Count - 1);
            return LevelMultipliers[index];
        }

        public float GetMultipliedEarning(int level) => GetLevelMultiplier(level) * BaseEarning;
    }

    /// <summary>The result screen's salary video: whether it is offered and how often it triples.</summary>
    public class EarnBonusSetting
    {
        public bool IsAdOn;
        [SettingRange(SettingKind.Count)]
        public int TripleAdStep;

        public EarnBonusSetting(bool isAdOn, int tripleAdStep)
        {
            IsAdOn = isAdOn;
            TripleAdStep = tripleAdStep;
        }

        /// <summary>
        /// 0 without the video, otherwise 2, or 3 on every <see cref="TripleAdStep"/>-th completed stage from that
        /// step on. A step of 0 takes the count itself as the remainder: only a count of 0 triples.
        /// </summary>
        public int GetAdMultiplier(int accStageCompletedCount)
        {
            if (!IsAdOn) return 0;
            if (accStageCompletedCount < TripleAdStep) return 2;
            int remainder = TripleAdStep == 0 ? accStageCompletedCount : accStageCompletedCount % TripleAdStep;
            return remainder == 0 ? 3 : 2;
        }
    }
}
