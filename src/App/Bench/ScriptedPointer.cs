using System.Numerics;
using Engine;
using Shell.Minigame;

namespace OfficeDays;

/// <summary>
/// Plays a smoke run's taps on a headless runtime as the window plays them: a tap presses on its frame (from 1) and
/// releases on the next, a held one presses from its frame to the end; between taps the pointer is left alone.
/// </summary>
public sealed class ScriptedPointer
{
    private readonly IReadOnlyList<SmokeTap> _taps;

    public ScriptedPointer(IReadOnlyList<SmokeTap> taps) => _taps = taps;

    /// <summary>The last frame on which the script changes the pointer: a tap's release, a held press's start.</summary>
    public int LastInputFrame
    {
        get
        {
            int last = 0;
            foreach (var tap in _taps) last = Math.Max(last, tap.Held ? tap.Frame : tap.Frame + 1);
            return last;
        }
    }

    public void Feed(InputState input, int frame)
    {
        foreach (var tap in _taps)
        {
            var at = new Vector2(tap.X, tap.Y);
            if (tap.Held)
            {
                if (frame >= tap.Frame) { input.SetPointer(at, true); return; }
                continue;
            }
            if (tap.Frame == frame) { input.SetPointer(at, true); return; }
            if (tap.Frame == frame - 1) { input.SetPointer(at, false); return; }
        }
    }
}
