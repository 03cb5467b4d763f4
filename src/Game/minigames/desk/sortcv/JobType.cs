namespace SortCV;

/// <summary>The jobs a CV can apply for.</summary>
public enum JobType
{
    None = 0,
    IT = 1,
    Artist = 2,
    Sales = 3,
    Admin = 4,
    Finance = 5,
    Production = 6,
}
