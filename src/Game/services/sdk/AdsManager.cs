namespace Services.Sdk;

/// <summary>Names the SDK's advert results.</summary>
public static class AdsManager
{
    /// <summary>How a rewarded video ended.</summary>
    public enum VideoResult
    {
        Failed = 0,
        FailedNoInternet = 1,
        Skipped = 2,
        Finished = 3,
    }
}
