namespace Shell.Minigame;

/// <summary>
/// A press and release at window pixel (<see cref="X"/>, <see cref="Y"/>) of a 540x960 window, at frame
/// <see cref="Frame"/> (from 1); a <see cref="Held"/> one keeps pressing to the end of the run (a screen mid-drag).
/// </summary>
public readonly record struct SmokeTap(int X, int Y, int Frame, bool Held = false);
