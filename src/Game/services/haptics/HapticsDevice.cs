using Engine;

namespace Services.Haptics;

/// <summary>The haptics plug-in of a desktop: there is no motor, so each feedback is logged and counted.</summary>
public static class HapticsDevice
{
    public static HapticFeedback? LastFeedback { get; private set; }
    public static int FeedbackCount { get; private set; }

    public static void Play(HapticFeedback feedback)
    {
        LastFeedback = feedback;
        FeedbackCount++;
        Log.Info("Haptics: " + feedback);
    }
}
