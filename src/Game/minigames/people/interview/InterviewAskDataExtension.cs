using System.Collections.Generic;

namespace Minigames.People.Interview;

/// <summary>What a list of requirements says as a whole.</summary>
public static class InterviewAskDataExtension
{
    /// <summary>True when every drawn answer meets its requirement (an empty list too): then a hire is right.</summary>
    public static bool GetResult(this IReadOnlyList<InterviewAskData> list)
    {
        foreach (var data in list)
            if (!data.ExpectedResult) return false;
        return true;
    }

    /// <summary>True once the player has judged at least one answer.</summary>
    public static bool IsAnyAnswered(this IReadOnlyList<InterviewAskData> list)
    {
        foreach (var data in list)
            if (data.AnsweredResult.HasValue) return true;
        return false;
    }
}
