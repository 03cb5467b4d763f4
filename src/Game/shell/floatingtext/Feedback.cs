using System.Collections.Generic;
using Engine;

namespace Shell.FloatingText;

/// <summary>
/// The colours and words a minigame floats over a decision, the same in every minigame so the player learns them
/// once: green for right, orange for half right, red for wrong.
/// </summary>
public static class Feedback
{
    public static readonly Color Right = new(0f, 1f, 0f, 1f);
    public static readonly Color Fair = new(1f, 0.589f, 0f, 1f);
    public static readonly Color Wrong = new(1f, 0f, 0f, 1f);

    /// <summary>"Great!", "Fantastic!", "Wonderful!": one is drawn for a right answer.</summary>
    public static readonly IReadOnlyList<(string Key, string Fallback)> Praise = new[]
    {
        ("UI.FloatingText.Great", "Great!"), ("UI.FloatingText.Fantastic", "Fantastic!"), ("UI.FloatingText.Wonderful", "Wonderful!"),
    };

    /// <summary>"Alright", "Okay", "Fine": one is drawn for a half-right answer.</summary>
    public static readonly IReadOnlyList<(string Key, string Fallback)> FairWords = new[]
    {
        ("UI.FloatingText.Alright", "Alright"), ("ForceUpgrade.Button", "Okay"), ("UI.FloatingText.Fine", "Fine"),
    };
}
