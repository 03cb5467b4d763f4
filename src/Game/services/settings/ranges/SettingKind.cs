namespace Services.Settings;

/// <summary>What a tunable number of a settings record stands for; each kind has the range the game can play.</summary>
public enum SettingKind
{
    /// <summary>How many tasks a minigame builds at its start (mails, papers, people, documents): 1 to 50.</summary>
    TaskCount,
    /// <summary>Any other count (days, steps, videos): 0 to 50.</summary>
    Count,
    /// <summary>A duration in seconds: 0 to 60.</summary>
    Seconds,
    /// <summary>A duration in milliseconds: 0 to 60000.</summary>
    Milliseconds,
    /// <summary>A chance or share as a fraction: 0 to 1.</summary>
    Chance,
    /// <summary>A price, a reward or an amount of money: 0 to 1,000,000.</summary>
    Money,
    /// <summary>A factor applied to money: 0 to 100.</summary>
    Multiplier,
}
