using Services.Localisation;
using Shell.Progression;

namespace Services.Settings;

/// <summary>The five job titles and the days that grant them; not tunable from the remote document.</summary>
internal static class PromotionTable
{
    public static PromotionManager.Setting Create() => new(new List<PromotionManager.Setting.Data>
    {
        new("promotion01", 3, new L10NString("Promotion.Level01", "HR Assistant")),
        new("promotion02", 10, new L10NString("Promotion.Level02", "HR Supervisor")),
        new("promotion03", 17, new L10NString("Promotion.Level03", "HR Manager")),
        new("promotion04", 24, new L10NString("Promotion.Level04", "Senior HR Manager")),
        new("promotion05", 31, new L10NString("Promotion.Level05", "Executive HR Manager")),
    });
}
