namespace SalaryNego;

/// <summary>How one candidate went; the values are the points the candidate scores.</summary>
public enum SalaryNegoVerdict
{
    Bad = 0,
    Normal = 50,
    Good = 100,
}
