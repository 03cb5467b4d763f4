namespace Shell.People;

public static class JobExtension
{
    /// <summary>The English display name of a job; empty for <see cref="Job.Unknown"/> and any other value.</summary>
    public static string GetDisplayName(this Job job) => job switch
    {
        Job.GraphicDesigner => "Graphic Designer",
        Job.Janitor => "Janitor",
        Job.Sales => "Sales",
        Job.CustomerService => "Customer Service",
        _ => "",
    };
}
