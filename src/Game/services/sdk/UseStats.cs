using Engine;

namespace Services.Sdk;

/// <summary>Counts the plays: this boot in memory, all time in the preference "total_number_of_plays".</summary>
public sealed class UseStats
{
    public const string TotalNumberOfPlaysKey = "total_number_of_plays";

    public int PlaysThisBoot { get; private set; }

    public int TotalNumberOfPlays => Prefs.GetInt(TotalNumberOfPlaysKey, 0);

    public void RecordANewPlay()
    {
        PlaysThisBoot++;
        int total = TotalNumberOfPlays;
        Prefs.SetInt(TotalNumberOfPlaysKey, total == int.MaxValue ? total : total + 1);
        Prefs.Save();
    }
}
