namespace Judge;

/// <summary>Who speaks a dialog line.</summary>
public enum JudgeDialogSource
{
    Person1 = 0,
    Person2 = 1,
    /// <summary>The player's own director.</summary>
    HRD = 2,
}
