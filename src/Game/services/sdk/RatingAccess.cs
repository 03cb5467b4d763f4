using Engine;

namespace Services.Sdk;

/// <summary>The rating prompt. A desktop build has no store to rate in, so the rules never allow it.</summary>
public sealed class RatingAccess
{
    public int Requests { get; private set; }

    public void TryShowRatingPopUp()
    {
        Requests++;
        Log.Info("Rating prompt not shown: no store on this platform");
    }
}
