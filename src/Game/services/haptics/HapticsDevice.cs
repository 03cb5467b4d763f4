using System;
using Engine;

namespace Services.Haptics;

/// <summary>The haptics plug-in of a desktop: there is no motor, so each feedback is logged and counted.</summary>
public static class HapticsDevice
{
    // Made once, indexed by the feedback's value: a game buzzes many times a second while the finger is down.
    private static readonly string[] Lines = MakeLines();

    public static HapticFeedback? LastFeedback { get; private set; }
    public static int FeedbackCount { get; private set; }

    public static void Play(HapticFeedback feedback)
    {
        LastFeedback = feedback;
        FeedbackCount++;
        Log.Info((uint)feedback < (uint)Lines.Length ? Lines[(int)feedback] : "Haptics: " + feedback);
    }

    private static string[] MakeLines()
    {
        var kinds = Enum.GetValues<HapticFeedback>();
        var lines = new string[kinds.Length];
        foreach (var kind in kinds) lines[(int)kind] = "Haptics: " + kind;
        return lines;
    }
}
