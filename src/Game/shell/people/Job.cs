namespace Shell.People;

/// <summary>What a character does at the company.</summary>
public enum Job
{
    Unknown = 0,
    GraphicDesigner = 1,
    Janitor = 2,
    Sales = 3,
    CustomerService = 4,
}
