namespace Shell.Repositories;

/// <summary>
/// Names of the random characters. First names have at most seven letters: the ID-card game prints them on a
/// card of fixed width.
/// </summary>
internal static class PersonNameRepoContent
{
    public const int MaxFirstNameLength = 7;

    public static readonly string[] MaleFirstNames =
    {
        "Adam", "Ben", "Carl", "Daniel", "Eric", "Frank", "George", "Henry", "Isaac", "Jack",
        "Kevin", "Liam", "Mark", "Nathan", "Oscar", "Peter", "Ryan", "Samuel", "Thomas", "Victor",
        "Walter", "Lucas",
    };

    public static readonly string[] FemaleFirstNames =
    {
        "Alice", "Bella", "Clara", "Diana", "Emma", "Fiona", "Grace", "Hannah", "Irene", "Julia",
        "Kate", "Laura", "Maria", "Nora", "Olivia", "Paula", "Rachel", "Sarah", "Tina", "Vera",
        "Wendy", "Zoe",
    };

    public static readonly string[] LastNames =
    {
        "Smith", "Johnson", "Brown", "Taylor", "Miller", "Wilson", "Moore", "Clark", "Lewis", "Walker",
        "Hall", "Young", "King", "Wright", "Scott", "Green", "Baker", "Adams", "Nelson", "Carter",
        "Mitchell", "Turner",
    };
}
