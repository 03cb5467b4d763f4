using System;
using Engine;

namespace Services.Haptics;

/// <summary>The stand-alone haptics: one log line per feedback.</summary>
public sealed class DummyVibrateManager : BaseVibrateManager
{
    // Made once, indexed by the mode's value: a game buzzes ten times a second while the finger is down.
    private static readonly string[] Lines = Array.ConvertAll(new int[(int)VibrateMode.Fail + 1], _ => "");

    static DummyVibrateManager()
    {
        for (int i = 0; i < Lines.Length; i++) Lines[i] = "Handle Vibrate " + (VibrateMode)i;
    }

    protected override void HandleVibrate(VibrateMode mode) =>
        Log.Info((uint)mode < (uint)Lines.Length ? Lines[(int)mode] : "Handle Vibrate " + mode);
}
