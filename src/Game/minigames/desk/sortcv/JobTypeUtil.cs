/*
 * Maps a job to its localisation key; None and undefined values give an empty key, while JobText
 * supplies the enum name as fallback.
 */
namespace SortCV;

/// <summary>Text keys of the jobs.</summary>
public static class JobTypeUtil
{
    public static string ToLocalisationKey(JobType jobType) => jobType switch
    {
        JobType.IT => "Job.IT",
        JobType.Artist => "Job.Artist",
        JobType.Sales => "Job.Sales",
        JobType.Admin => "Job.Admin",
        JobType.Finance => "Job.Finance",
        JobType.Production => "Job.Production",
        _ => "",
    };
}
