using System;
using Engine;

namespace Shell.Progression;

/// <summary>Turns a stage's score into a salary; holds the salary video's rule.</summary>
public partial class EarningManager : Behaviour
{
    public CurrencySetting CurrentCurrencySetting { get; set; }
    public EarnBonusSetting CurrentEarnBonusSetting { get; set; }

    public void SetCurrencySetting(CurrencySetting setting) => CurrentCurrencySetting = setting;
    public void SetEarnBonusSetting(EarnBonusSetting setting) => CurrentEarnBonusSetting = setting;

    /// <summary>
    /// Every point of the maximum is worth an equal share of the day's salary; a missed point still pays the
    /// wrong-answer share of it. Rounded half to even.
    /// </summary>
    public int CalculateEarning(int correctCount, int count, int level) =>
        CalculateEarning(CurrentCurrencySetting, correctCount, count, level);

    public static int CalculateEarning(CurrencySetting setting, int correctCount, int count, int level)
    {
        // A stage without a maximum has no share to pay out (and dividing by it would pay NaN).
        if (setting == null || count <= 0) return 0;
        float m = setting.GetLevelMultiplier(level);
        float unit = m * setting.BaseEarning / count;
        float value = unit * correctCount + unit * (count - (float)correctCount) * setting.WrongPct;
        if (float.IsNaN(value)) return 0;
        float rounded = MathF.Round(value, MidpointRounding.ToEven);
        if (rounded >= int.MaxValue) return int.MaxValue;
        if (rounded <= int.MinValue) return int.MinValue;
        return (int)rounded;
    }
}
